/*
 * Presses the on-screen joystick at chosen points and checks first the direction it reports, then
 * the velocity it gives the craft. Points are set in the stick's own local space, as fractions of
 * its size, and Screen turns them into the screen positions that the input takes. Press also runs
 * the frames in which the stick reads the finger.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;

namespace Pimbrook.Game.Tests.Flyer;

[Collection("World")]
public sealed class SteeringTests
{
    [Fact]
    public void The_stick_is_neutral_at_its_drawn_centre_and_full_a_little_way_out()
    {
        using var run = new FlyerRun();
        run.Tap("PlayBtn");
        var stick = run.Find("Joystick");
        var joystick = stick.Get<VirtualJoystick>()!;
        var centre = stick.LocalRect.Center;

        Press(run, stick, centre);
        Assert.True(joystick.InputDirection.Length() < 0.05f, $"{joystick.InputDirection}");
        // A twentieth of the stick's width already gives half deflection, so the press at 0.3
        // further down lies well past full and must come out as exactly one unit long.
        Press(run, stick, centre + new Vector2(stick.Size.X * 0.05f, 0));
        Assert.Equal(0.5f, joystick.InputDirection.X, 0.05f);
        Press(run, stick, centre + new Vector2(0, -stick.Size.Y * 0.3f));
        Assert.Equal(new Vector2(0, -1), joystick.InputDirection);

        run.Input.PointerUp(0, Screen(run, stick, centre));
        run.Frames();
        Assert.Equal(Vector2.Zero, joystick.InputDirection);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(-1, 0)]
    [InlineData(-1, -1)]
    [InlineData(1, -1)]
    [InlineData(0.1f, -1)]
    public void Holding_the_stick_turns_the_craft_to_fly_that_way(float x, float y)
    {
        using var run = new FlyerRun();
        run.Tap("PlayBtn");
        run.Player.isProtectorOn = true;
        var stick = run.Find("Joystick");
        // Normalised so that a diagonal such as (1, 1) is pushed no further out than a straight
        // direction.
        var want = Vector2.Normalize(new Vector2(x, y));
        var at = stick.LocalRect.Center + want * stick.Size.X * 0.4f;
        run.Input.PointerDown(0, Screen(run, stick, at));
        run.Seconds(2.5f);
        var moved = run.Player.Owner.Get<Rigidbody>()!.Velocity;
        // The dot product of two unit vectors is the cosine of the angle between them; 0.97 allows
        // about 14 degrees.
        Assert.True(Vector2.Dot(Vector2.Normalize(moved), want) > 0.97f, $"wanted {want}, flies {moved}");

        // Let go: the craft keeps to its way and never stops.
        run.Input.PointerUp(0, Screen(run, stick, at));
        run.Seconds(1);
        moved = run.Player.Owner.Get<Rigidbody>()!.Velocity;
        Assert.True(Vector2.Dot(Vector2.Normalize(moved), want) > 0.97f);
        // Letting go returns the stick to zero but must leave the speed at 10.
        Assert.Equal(10, moved.Length(), 0.01f);
    }

    static void Press(FlyerRun run, SceneObject stick, Vector2 local)
    {
        run.Input.PointerDown(0, Screen(run, stick, local));
        run.Frames();
    }

    static Vector2 Screen(FlyerRun run, SceneObject stick, Vector2 local) =>
        Camera.Main!.WorldToScreen(stick.TransformPoint(local));
}
