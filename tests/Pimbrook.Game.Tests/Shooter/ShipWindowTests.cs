using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;

namespace Pimbrook.Game.Tests.Shooter;

/// <summary>What happens to the window while a finger drags the ship loses nothing: the ship waits where it is and follows the next drag.</summary>
[Collection("World")]
public sealed class ShipWindowTests
{
    const float Row = -8.5f;

    static SceneObject Ship => Objects.Find("Player")!;

    static SceneObject Handle => Objects.Find("Move")!;

    [Theory]
    [InlineData("lose focus")]
    [InlineData("minimise")]
    public void A_ship_dragged_when_the_window_goes_away_is_let_go_where_it_is_and_follows_the_next_drag(string what)
    {
        using var game = ShooterRun.Level(0);
        game.Press(ShooterRun.At(new Vector2(0, Row - 1))).Move(ShooterRun.At(new Vector2(3, Row - 1))).Wait(1);
        Assert.InRange(Ship.Position.X, 2.5f, 3.5f);

        if (what == "minimise") game.Minimise(); else game.LoseFocus();
        game.Wait(0.5f);
        // The finger was lifted: the ship no longer steers, and the handle is back at rest, ready to be touched again.
        Assert.False(ShooterRun.Manage.Move);
        Assert.True(Handle.Get<BoxCollider>()!.Enabled);
        Assert.InRange(Ship.Position.X, 2.5f, 3.5f);

        game.Press(ShooterRun.At(new Vector2(3, Row - 1))).Move(ShooterRun.At(new Vector2(-3, Row - 1))).Wait(1);
        Assert.True(ShooterRun.Manage.Move);
        Assert.InRange(Ship.Position.X, -3.5f, -2.5f);
        game.Release().Frames(2);
        Assert.False(ShooterRun.Manage.Move);
    }

    [Fact]
    public void A_window_resized_in_the_middle_of_a_drag_keeps_the_ship_under_the_finger()
    {
        using var game = ShooterRun.Level(0);
        game.Press(ShooterRun.At(new Vector2(0, Row - 1))).Move(ShooterRun.At(new Vector2(2, Row - 1))).Wait(1);
        Assert.InRange(Ship.Position.X, 1.5f, 2.5f);

        game.Resize(800, 450).Wait(0.5f);
        Assert.Equal(450, Screen.Height);
        Assert.True(ShooterRun.Manage.Move);
        Assert.InRange(Ship.Position.X, 1.5f, 2.5f);

        game.Move(ShooterRun.At(new Vector2(-2, Row - 1))).Wait(1);
        Assert.InRange(Ship.Position.X, -2.5f, -1.5f);
        Assert.InRange(Ship.Position.Y, Row - 0.6f, Row + 0.6f);
    }
}
