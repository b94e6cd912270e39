/*
 * Checks that the things to touch in the crew rooms answer a tap and lie clear of each other and
 * of the overlay. The tap test finds its things by their animations, the layout tests by their
 * touch areas. The layout tests turn objects into rectangles with Bounds and compare them with
 * Overlap, so zones and objects must share the same canvas units.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Tests.Station;

/// <summary>The little things of the crew rooms, touched one by one: each is reachable, moves and sounds, and keeps out of the overlay's way.</summary>
public sealed class RoomThingsTests
{
    /// <summary>
    /// The clip names that mark an object as a little thing; a button without one of these is left
    /// out of the tap test.
    /// </summary>
    static readonly string[] Fidgets = ["wobble", "hop", "spin", "swing", "shake"];

    [Theory]
    [InlineData("control-room")]
    [InlineData("lab")]
    [InlineData("dressing-room")]
    public void Every_little_thing_in_the_room_answers_a_tap_with_movement_and_its_sound(string place)
    {
        using var game = Playtest.Playtest.Open(place);
        // A thing counts when it has a button and a fidget clip that waits for a touch. Clips that
        // play by themselves do not qualify.
        var things = Objects.FindAll<Button>().Select(static b => b.Owner)
            .Where(static o => o.GetAll<Animation>().Any(static a => a.Clip is { } c && Fidgets.Contains(c.Name) && !a.PlayAutomatically)).ToList();
        // A room full of things to play with, beside its machines and doors.
        Assert.True(things.Count >= 12, $"{things.Count} things to touch in the {place}: {string.Join(", ", things.Select(static t => t.Name))}");

        foreach (var thing in things)
        {
            var face = thing.Find("face")!;
            // The tap moves the face, a child of the thing, so the pose to compare is the face's
            // own, taken before the tap.
            var (at, turned) = (face.LocalPosition, face.LocalRotation);
            game.Tap(thing).Frames(4);
            Assert.True(face.LocalPosition != at || face.LocalRotation != turned, $"{thing.Name} did not move");
            Assert.True(thing.Get<AudioSource>()!.IsPlaying, $"{thing.Name} made no sound");
            // The wait outlasts the fidget, after which the face must be exactly where it began.
            game.Wait(1.4f);
            Assert.Equal(at, face.LocalPosition);
            // A spin comes round to where it began.
            Assert.Equal(0, Math.Abs(Math.IEEERemainder(face.LocalRotation - turned, 360)), 0.01);
        }
    }

    [Theory]
    [InlineData("control-room")]
    [InlineData("lab")]
    [InlineData("dressing-room")]
    public void Nothing_to_touch_lies_in_the_overlay_corner_or_under_the_banner(string place)
    {
        using var game = Playtest.Playtest.Open(place);
        (string zone, Vector2 min, Vector2 max)[] kept = [("overlay corner", new(-960, 380), new(-500, 540)), ("banner", new(-320, 460), new(320, 540))];
        foreach (var area in Objects.FindAll<TouchArea>())
        {
            var o = area.Owner;
            // Zones and bounds are both measured from the middle of the canvas with y upward, so
            // the overlay corner is at the top left and the banner at the top centre.
            var (lo, hi) = Bounds(o);
            // An area passes if it keeps out of the zone, if it hangs under no canvas, or if its
            // canvas sorts above 20.
            foreach (var (zone, min, max) in kept)
                Assert.True(!Overlap(lo, hi, min, max) || o.GetInParent<Canvas>() is not { } c || c.SortingOrder > 20, $"{o.Name} reaches into the {zone}");
        }
    }

    [Fact]
    public void Every_thing_in_the_lab_has_room_of_its_own_and_the_robots_crew_bar_shows_over_none_of_them()
    {
        using var game = Playtest.Playtest.Open("lab");
        // Only areas on a canvas of order 20 or lower count as the room's things; what is drawn
        // above them is left out.
        var things = Objects.FindAll<TouchArea>().Select(static a => a.Owner)
            .Where(static o => o.GetInParent<Canvas>() is { SortingOrder: <= 20 }).ToList();
        Assert.True(things.Count >= 20, $"{things.Count} things in the lab");
        for (var i = 0; i < things.Count; i++)
            for (var j = i + 1; j < things.Count; j++)
            {
                var (a, b) = (Bounds(things[i]), Bounds(things[j]));
                Assert.False(Overlap(a.min, a.max, b.min, b.max), $"{things[i].Name} and {things[j].Name} share a spot");
            }

        // The robot's tap toggles the crew bar, and the wait lets it settle before its rectangle
        // is taken.
        game.Tap("robot").Wait(0.3f);
        var bar = Objects.Find("crew bar")!;
        Assert.True(bar.IsActive);
        var shown = Bounds(bar);
        foreach (var o in things)
        {
            var (min, max) = Bounds(o);
            Assert.False(Overlap(min, max, shown.min, shown.max), $"the crew bar covers the {o.Name}");
        }
        game.Tap("robot").Wait(0.3f);
        Assert.False(bar.IsActive);
    }

    // An object's rectangle in canvas units: the camera sits at the origin and a world unit is 108 of them.
    static (Vector2 min, Vector2 max) Bounds(SceneObject o)
    {
        var centre = o.Position2 * SpriteRenderer.UnitsPerWorldUnit;
        // Half the scaled size goes to each side of the centre. A thing of size 1 and scale 1 at x
        // = 2 has its centre at 216 and reaches from 162 to 270.
        var half = o.Size * new Vector2(o.LossyScale.X, o.LossyScale.Y) * SpriteRenderer.UnitsPerWorldUnit / 2;
        return (centre - half, centre + half);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: 0 to 10
    /// and 10 to 20 are apart.
    /// </summary>
    static bool Overlap(Vector2 aMin, Vector2 aMax, Vector2 bMin, Vector2 bMax) =>
        aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
}
