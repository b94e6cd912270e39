/*
 * Tests the parallax layers, the shooting star and the colour roll by themselves, each in a
 * one-scene ShellWorld built by the test. Objects made in the scene's builder are kept in outer
 * variables, which are filled only once the world has been made. The tests then step frames and
 * compare positions, errors or colours.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Station;
using Pimbrook.Game.Tests.Shell;

namespace Pimbrook.Game.Tests.Station;

/// <summary>The space background's parts in a small scene of their own: a camera, layers and a shooting star.</summary>
public sealed class SpaceBackgroundTests
{
    /// <summary>
    /// Layers and the star take their bearings from the main camera, so a scene that holds them
    /// needs this one too.
    /// </summary>
    static SceneObject Camera()
    {
        var cam = new SceneObject("Main Camera") { Tag = Tags.MainCamera, LocalPosition = new Vector3(0, 0, -10) };
        cam.Add(new Engine.Camera { OrthographicSize = 5 });
        return cam;
    }

    [Fact]
    public void A_layer_follows_a_fraction_of_the_cameras_movement_and_comes_back_in_past_the_far_edge()
    {
        SceneObject? cam = null, layer = null;
        using var world = new ShellWorld(new SceneDefinition(0, "space", () =>
        {
            cam = Camera();
            layer = new SceneObject("layer");
            layer.Add(new SpriteRenderer());
            layer.Add(new ParallaxMovement());
        }));
        world.Frames(1);
        // The start is read after a first frame, so that any placing the layer does as it begins
        // is not counted as movement.
        var start = layer!.Position.X;
        cam!.Position = cam.Position with { X = 10 };
        world.Frames(1);
        // No space manager: left to right, at 0.2 to 0.6 of the camera's 10 units.
        Assert.InRange(layer.Position.X - start, 2, 6);

        cam.Position = cam.Position with { X = 100 };
        // The camera jumps 90 units and the layer follows by 54 at most, so it is left far behind
        // and has to wrap. It comes in at viewport x = 2, a full view's width past the right edge.
        world.Frames(1);
        var v = Engine.Camera.Main!.WorldToViewport(layer.Position2);
        Assert.Equal(2, v.X, 2);
        Assert.InRange(v.Y, 0, 1);
    }

    [Fact]
    public void Speeds_the_wrong_way_round_are_named_once_and_a_star_without_chance_keeps_its_time_and_step()
    {
        ShootingStar? star = null;
        using var world = new ShellWorld(new SceneDefinition(0, "space", () =>
        {
            Camera();
            new SceneObject("layer").Add(new ParallaxMovement { minSpeed = 0.6f, maxSpeed = 0.2f });
            star = new SceneObject("star").Add(new ShootingStar { randomize = false, spawnTime = 1, speed = 0.05f });
        }));
        world.Frames(30);
        // The wrong order is reported once, although 30 frames have run.
        Assert.Single(world.Errors, "The variable minSpeed cannot be greater than maxSpeed");
        Assert.False(star!.activated);
        // The star still waits after the first 30 frames; this stretch carries it past its
        // spawnTime of 1.
        world.Seconds(0.6f);
        Assert.True(star.activated);
        var a = star.Owner.Position2;
        world.Frames(1);
        var b = star.Owner.Position2;
        // One step a frame toward the camera's middle, whatever the frame's length.
        Assert.Equal(0.05f, (a - b).Length(), 3);
        // The camera sits at the origin, so a shorter position vector means that the star came
        // nearer the middle.
        Assert.True(b.Length() < a.Length());
    }

    /// <summary>
    /// Only the two ends of the chance are tried, because there the outcome is certain whatever the
    /// dice say: 0 never hides and 100 always does.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false)]
    [InlineData(100, 100, true)]
    public void A_colour_roll_hides_by_its_chance(int invisible, int rolls, bool allHidden)
    {
        RandomColor? colour = null;
        using var world = new ShellWorld(new SceneDefinition(0, "space", () =>
        {
            var o = new SceneObject("dot");
            o.Add(new SpriteRenderer());
            colour = o.Add(new RandomColor { colors = [Palette.Sun, Palette.Sky], invisibleProbability = invisible });
        }));
        world.Frames(1);
        for (var i = 0; i < rolls; i++)
        {
            colour!.Generate();
            var c = colour.spriteRenderer!.Color;
            Assert.Equal(allHidden, c.A == 0);
        }
    }
}
