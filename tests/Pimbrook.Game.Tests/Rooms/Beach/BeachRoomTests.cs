/*
 * Plays the beach's toys and seats through pointer gestures in the opened room, then reads the
 * scene objects to see what the gestures did. Parents show where a thing or character ended up,
 * colliders whether it can be used again, and sprites or positions how it looks. Every test opens
 * its own game and disposes it at the end. The waits between gestures matter, since bites, drops
 * and swings take time to play out.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Beach;

/// <summary>The beach played by pointer in the real room.</summary>
public sealed class BeachRoomTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows whatever is the hook's first child at that moment.
    /// </summary>
    static SceneObject Hooked => Objects.Find("hook")!.Child(0);

    [Fact]
    public void Two_fish_are_caught_and_carried_into_the_pail()
    {
        using var game = Open("beach");
        var pail = Objects.Find("fish pail")!;
        for (var round = 1; round <= 2; round++)
        {
            // The first tap casts and the long wait leaves time for a bite; the second tap, after
            // the fish's image is enabled, brings it in.
            game.Tap("fishing rod").Wait(4.5f);
            Assert.True(Hooked.Get<Image>()!.Enabled, "a fish bites");
            game.Tap("fishing rod").Wait(1.5f);
            // Kept in a variable because the drag moves this fish to the pail, after which Hooked
            // would no longer return it.
            var fish = Hooked;
            game.Drag(fish, Under(pail)).Wait(0.5f);
            Assert.Same(pail, fish.Parent);
            // With its collider off, a fish in the pail no longer takes part in collider hits
            // while the next one is carried over.
            Assert.False(fish.Get<BoxCollider>()!.Enabled);
        }
        Assert.Equal(2, pail.Children.Count(static c => c.Name == "fish"));
    }

    [Fact]
    public void The_spade_fills_the_pail_and_the_palm_drops_coconuts()
    {
        using var game = Open("beach");
        // Two objects differ by case alone: "sand" is the one whose height is measured, "Sand" the
        // place where the spade is filled.
        var sand = Objects.Find("sand")!;
        var start = sand.LocalPosition.Y;
        for (var i = 0; i < 6; i++)
        {
            game.Drag("spade", Under(Objects.Find("Sand")!)).Wait(0.3f);
            game.Drag("spade", Under(Objects.Find("sand pail")!)).Wait(0.3f);
        }
        // Six trips must bring the sand to exactly this height; the comparison with the start
        // proves that it rose to get there.
        Assert.Equal(-40.5f, sand.LocalPosition.Y, 2);
        Assert.True(sand.LocalPosition.Y > start);

        // Counted before and after because the room may already hold coconuts; the tap must add
        // exactly one.
        var before = Objects.Find("ItemParent")!.Children.Count(static c => c.Name.StartsWith("coconut"));
        game.Tap("coconut palm").Wait(1.5f);
        Assert.Equal(before + 1, Objects.Find("ItemParent")!.Children.Count(static c => c.Name.StartsWith("coconut")));
    }

    [Theory]
    [InlineData("Girls", "Zuri", "Beach_Chair6")]
    [InlineData("Women", "June", "Beach_Chair6")]
    [InlineData("Women", "June", "Beach_Chair5")]
    [InlineData("Boys", "Finn", "Beach_Chair1")]
    public void Characters_sit_in_the_boats_and_on_the_beach_chairs(string family, string name, string seatName)
    {
        using var game = Open("beach");
        var seat = Objects.Find(seatName)!;
        var c = game.TakeOut(family, name, seat);
        Assert.True(c.isSitting);
        Assert.Same(seat, c.Owner.Parent);
        // Boats need more than the right parent: the rider must be the first child and sit at the
        // boat's own pose. A plain chair has no BoatController and skips this.
        if (seat.Get<BoatController>() is { } boat)
        {
            Assert.Same(c.Owner, seat.Child(0));
            // The pose goes by tag: a character tagged "Girl" is compared with childPosition, any
            // other with parentPosition.
            var pose = c.Owner.HasTag("Girl") ? boat.childPosition : boat.parentPosition;
            Assert.True(System.Numerics.Vector3.Distance(pose, c.Owner.LocalPosition) < 0.01f, $"sits at {c.Owner.LocalPosition}");
        }
    }

    [Fact]
    public void The_swing_hangs_still_until_a_child_takes_its_seat_swings_with_her_and_comes_to_rest_when_she_is_lifted_off()
    {
        using var game = Open("beach");
        var swing = Objects.Find("Beach_Swing")!;
        var pivot = swing.Parent!;
        game.Drag(Playtest.Target.At(1500, 250), Playtest.Target.At(900, 250)).Wait(2);
        // Empty, it never sweeps over someone standing beside it.
        Assert.Equal(0, pivot.LocalRotation);

        var c = game.TakeOut("Girls", "Zuri", swing);
        Assert.True(c.isSitting);
        Assert.Same(swing, c.Owner.Parent);
        Assert.Same(swing, c.TempChair);
        // The seat's collider is off while she sits and on again once she is lifted off, so it
        // tells whether the swing is free.
        Assert.False(swing.Get<BoxCollider>()!.Enabled);
        // The limits start at opposite extremes, so the first sample sets both. Twenty samples
        // 0.15 seconds apart cover three seconds of swinging.
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < 20; i++)
        {
            game.Wait(0.15f);
            least = MathF.Min(least, c.Owner.Position.X);
            most = MathF.Max(most, c.Owner.Position.X);
        }
        Assert.True(most - least > 0.2f, $"she swings to and fro, {least} to {most}");

        // Lifted off onto the sand, she stands, and the swing comes to rest, ready for the next child.
        game.Drag(c.Owner, Playtest.Target.At(1000, 1000)).Wait(2.5f);
        Assert.NotSame(swing, c.Owner.Parent);
        Assert.True(swing.Get<BoxCollider>()!.Enabled);
        Assert.Equal(0, pivot.LocalRotation);
    }

    [Fact]
    public void An_umbrella_shuts_at_a_tap_and_opens_with_a_puff_of_sand_when_planted_in_a_hole()
    {
        using var game = Open("beach");
        var umbrella = Objects.Find("umbrella1")!;
        string Look() => umbrella.Get<Image>()!.Sprite!.Name;
        // The tap lands on the canopy child, while the sprite that changes belongs to the umbrella
        // itself.
        game.Tap(umbrella.Find("canopy")!).Wait(0.3f);
        Assert.Equal("umbrella-coral-shut", Look());

        // Carried off, shut again on the open sand, and planted in its hole again, it opens there.
        game.Drag(umbrella, Room(-560, -100)).Wait(1);
        game.Tap(umbrella.Find("canopy")!).Wait(0.3f);
        Assert.Equal("umbrella-coral-shut", Look());
        var hole = Objects.Find("umbrella1 hole")!;
        var at = InRoom(hole);
        var puff = hole.Find("sand puff")!.Get<ParticleEmitter>()!;
        // The finger lets go 112 above the hole's centre (220 - 108). The wait is short so that
        // the puff is checked while its particles are still alive.
        game.Drag(umbrella, Room(at.X, at.Y + 220 - 108)).Wait(0.3f);
        Assert.True(puff.ParticleCount > 0, "the sand puffs up round the planted umbrella");
        Assert.Equal("umbrella-coral-open", Look());
        // Without gravity the planted umbrella stays in its hole instead of falling.
        Assert.Equal(0, umbrella.Get<Rigidbody>()!.GravityScale);
    }
}
