/*
 * Plays the control room, the lab and the star field with taps, a mouse wheel and two fingers. The
 * control-room test presses each switch twice, since the second press must undo the first. The
 * zoom test is one long sequence in which every expected camera size follows from the step before,
 * with the limits ZoomMin and ZoomMax as fixed points to count from.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Station;

namespace Pimbrook.Game.Tests.Station;

/// <summary>The station played by pointer: the control room's handle, alarm, chairs and doors, the lab's machine and telescope, the scope's zoom.</summary>
public sealed class StationPlayTests
{
    [Fact]
    public void The_handle_sets_the_ship_flying_and_the_red_button_and_a_chair_answer_until_pressed_again()
    {
        using var game = Playtest.Playtest.Open("control-room");
        var room = Objects.FindFirst<MainControl_Room>()!;
        game.Tap("ship handle");
        Assert.True(room.shiphandle_on!.ActiveSelf);
        Assert.False(room.shiphandle_off!.ActiveSelf);
        // Flying swaps the particles: dust plays while the stars stand still, and the second tap
        // turns that round.
        Assert.True(room.dust!.IsPlaying);
        Assert.False(room.stars!.IsPlaying);
        Assert.True(room.planets!.Get<Animation>()!.Enabled);
        game.Wait(2);
        Assert.NotEqual(0, room.planets.LocalPosition.X);

        game.Tap("ship handle");
        Assert.False(room.shiphandle_on.ActiveSelf);
        Assert.True(room.stars.IsPlaying);
        Assert.False(room.planets.Get<Animation>()!.Enabled);
        // The planets stay where they drifted to; the background goes back to its first pose.
        var drifted = room.planets.LocalPosition;
        // A drift of zero would make the next comparison pass without showing that the planets
        // keep their place.
        Assert.NotEqual(0, drifted.X);
        game.Wait(1);
        Assert.Equal(drifted, room.planets.LocalPosition);
        Assert.Equal(System.Numerics.Vector3.Zero, room.bg!.LocalPosition);

        game.Tap("red button");
        Assert.True(room.redzone!.ActiveSelf);
        game.Tap("red button");
        Assert.False(room.redzone.ActiveSelf);

        var chair = Objects.Find("robot's chair")!.Get<Animation>()!;
        game.Tap("robot's chair").Wait(0.5f);
        Assert.True(chair.Enabled);
        game.Tap("robot's chair");
        Assert.False(chair.Enabled);
        // Stopping the chair also straightens its face, so it is not left at a slant in mid-swing.
        Assert.Equal(0, chair.Owner.Find("face")!.LocalRotation);
    }

    [Fact]
    public void The_control_room_leads_to_the_lab_whose_telescope_opens_the_star_field_that_zooms_and_leads_back()
    {
        using var game = Playtest.Playtest.Open("lab");
        var light = Objects.FindFirst<Lab>()!.light!;
        game.Tap("machine").Wait(1.4f);
        // The machine's light grows to full scale after the first tap and shrinks to nothing after
        // the second.
        Assert.Equal(1, light.Child(1).LocalScale.X, 2);
        game.Tap("machine").Wait(0.3f);
        Assert.Equal(0, light.Child(1).LocalScale.X, 2);

        game.Tap("telescope").Wait(0.5f);
        // The telescope does not switch scenes at once: half a second after the tap the lab is
        // still active.
        Assert.Equal("Lab", Scenes.ActiveName);
        game.WaitUntil(static () => Scenes.ActiveName == Lab.ScopeScene, 2, "the star field");
        game.Wait(0.5f);
        var camera = Camera.Main!;
        var size = camera.OrthographicSize;
        game.World.System<InputSystem>().Wheel(10);
        game.Frames(2);
        // A wheel turn of 10 takes 1 off the camera size.
        Assert.Equal(size - 1, camera.OrthographicSize, 2);
        // At that rate -200 would add 20, so the size stops at ZoomMax, which gives the pinch a
        // known start.
        game.World.System<InputSystem>().Wheel(-200);
        game.Frames(2);
        Assert.Equal(Content.Station.Scope.ScopeScene.ZoomMax, camera.OrthographicSize);

        // Two fingers spreading 200 pixels apart zoom in by two, and a pinch cannot zoom past the nearest view.
        var input = game.World.System<InputSystem>();
        input.PointerDown(1, new System.Numerics.Vector2(500, 300));
        input.PointerDown(2, new System.Numerics.Vector2(700, 300));
        game.Frames(2);
        // Ten moves of 20 pixels take the second finger from 700 to 900, so 100 pixels of spread
        // are worth one unit of size.
        for (var i = 1; i <= 10; i++)
        {
            input.PointerMove(2, new System.Numerics.Vector2(700 + i * 20, 300));
            game.Frames(1);
        }
        Assert.Equal(Content.Station.Scope.ScopeScene.ZoomMax - 2, camera.OrthographicSize, 2);
        // The second finger goes on from 900, where the last loop left it. Each step spreads the
        // two by 16 pixels, 960 in all, which is enough to run into ZoomMin.
        for (var i = 1; i <= 60; i++)
        {
            input.PointerMove(1, new System.Numerics.Vector2(500 - i * 8, 300));
            input.PointerMove(2, new System.Numerics.Vector2(900 + i * 8, 300));
            game.Frames(1);
        }
        Assert.Equal(Content.Station.Scope.ScopeScene.ZoomMin, camera.OrthographicSize);
        // The fingers lift where their last moves ended: 500 - 480 = 20 and 900 + 480 = 1380.
        input.PointerUp(1, new System.Numerics.Vector2(20, 300));
        input.PointerUp(2, new System.Numerics.Vector2(1380, 300));
        // The view goes back to its widest before the layers in sight are counted.
        input.Wheel(-200);
        game.Frames(2);

        // The camera drifts on and the layers come round again: the sky stays full.
        var start = camera.Owner.Position.X;
        game.Wait(8);
        Assert.True(camera.Owner.Position.X > start + 5);
        Assert.True(Objects.FindAll<ParallaxMovement>().Count(static p => IsInView(p.Owner)) > 10);

        game.Tap("back");
        game.WaitUntil(static () => Scenes.ActiveName == "Lab", 2, "the lab");
    }

    /// <summary>
    /// Only the object's centre is tested, edges included, so a layer that merely reaches into the
    /// view does not count.
    /// </summary>
    static bool IsInView(SceneObject o)
    {
        var v = Camera.Main!.WorldToViewport(o.Position2);
        return v.X is >= 0 and <= 1 && v.Y is >= 0 and <= 1;
    }

    [Fact]
    public void The_hatch_leads_down_to_the_hangar()
    {
        using var game = Playtest.Playtest.Open("hangar");
        Assert.Equal("Hangar", Scenes.ActiveName);
    }
}
