/*
 * Plays the forest and the meadow in a full game opened by Open, with the pointer as the only
 * means of acting. Taps, presses, moves and waits chain on the game object, and the results are
 * read from the scene objects, their components and the saved counters. Each test opens its own
 * game and runs its steps in one continuous visit, so a step starts from what the earlier ones
 * left behind, such as the scroll position or a finger still down.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>The forest and the meadow played by pointer: the animals and the plants.</summary>
public sealed class OutdoorRoomTests
{
    [Fact]
    public void Ants_bee_butterfly_deer_and_cat_answer_in_the_forest()
    {
        using var game = Open("forest");
        var ant = Objects.Find("ant")!;
        game.Wait(0.5f).Tap(ant).Wait(0.3f);
        Assert.Equal(Vector3.Zero, ant.LocalScale);
        Assert.Equal(10, game.Saved("Ants"));

        var bee = Objects.Find("bee")!;
        var net = Objects.Find("bee net")!;
        // A carried thing rides above the finger, so the finger goes below the bee to bring the
        // net onto it.
        game.Press(net).Move(Under(bee)).Wait(0.3f);
        Assert.False(bee.ActiveSelf);
        Assert.True(net.Find("caught bee")!.ActiveSelf);
        // The catch does not last: within 5.2 seconds of letting go, the bee is out again and the
        // one in the net is hidden.
        game.Release().Wait(5.2f);
        Assert.True(bee.ActiveSelf);
        Assert.False(net.Find("caught bee")!.ActiveSelf);

        var butterfly = Objects.Find("butterfly")!;
        // Read before the tap, because the butterfly must end on exactly this spot once its
        // animator is switched off.
        var rest = butterfly.LocalPosition;
        game.Tap(butterfly).Wait(1);
        Assert.True(butterfly.Get<Animator>()!.Enabled);
        Assert.NotEqual(rest, butterfly.LocalPosition);
        game.Wait(7);
        Assert.False(butterfly.Get<Animator>()!.Enabled);
        Assert.Equal(rest, butterfly.LocalPosition);

        var deer = Objects.Find("deer")!;
        game.Tap(deer).Wait(0.6f);
        Assert.Equal(1, deer.Get<Deer_anim>()!.click);
        // IsType accepts no other type, so this shows that the tap replaced the deer's controller
        // with an override.
        Assert.IsType<AnimatorOverride>(deer.Get<Animator>()!.Controller);
        game.Tap("cat").Tap("telescope");
        Assert.Equal((50, 50), (game.Saved("Cat"), game.Saved("Telescope")));
    }

    [Fact]
    public void The_forest_ants_take_up_their_walks_again_after_a_visit_elsewhere()
    {
        using var game = Open("forest");
        // Several ants share one name and Find gives a single one, so the rest are gathered from
        // among its siblings.
        var ants = Objects.Find("ant")!.Parent!.Children.Where(static o => o.Name == "ant").ToArray();
        // Checked before the visit as well, so that a failure afterwards points at the return and
        // not at ants that never walked.
        Assert.True(Walking(game, ants), "the ants walk");
        game.Tap("map").Wait(0.2f).Tap("map lounge").Wait(5);
        game.Tap("map").Wait(0.2f).Tap("map forest").Wait(0.3f);
        // Past the walk that was under way when the forest was left, each ant sets off on a new one.
        game.Wait(20);
        Assert.True(Walking(game, ants), "the ants walk again after the visit");
    }

    // Whether every ant moves within the longest rest between two walks and the shortest walk.
    static bool Walking(Playtest.Playtest game, SceneObject[] ants)
    {
        // ToArray takes the starting positions now; a lazy query would read the current ones at
        // each comparison and find no movement.
        var from = ants.Select(static a => a.LocalPosition).ToArray();
        var moved = new bool[ants.Length];
        // Looks every half second, 24 times at most, so for up to 12 seconds, and stops early once
        // all have moved.
        for (var t = 0; t < 24 && !moved.All(static m => m); t++)
        {
            game.Wait(0.5f);
            // The |= keeps an ant marked once it has been more than 5 units from its start, so the
            // ants need not walk at the same time.
            for (var i = 0; i < ants.Length; i++) moved[i] |= Vector3.Distance(from[i], ants[i].LocalPosition) > 5;
        }
        return moved.All(static m => m);
    }

    [Fact]
    public void A_meadow_flower_is_picked_to_carry_while_the_balloon_drifts()
    {
        using var game = Open("meadow");
        var balloon = Objects.Find("balloon")!;
        var clump = Objects.Find("flowers")!;
        var at = balloon.LocalPosition;

        game.Press(clump).Wait(0.2f);
        // The press puts a new flower in the hand and leaves the clump where it grows, so the test
        // follows the dragged object.
        var flower = DragAndDropVessiq.Instance!.draggedObject!;
        Assert.NotSame(clump, flower);
        Assert.Equal("flower", flower.Tag);
        game.Move(Room(-120, 100)).Wait(0.2f).Release().Wait(1.5f);
        Assert.Equal(BodyType.Dynamic, flower.Get<Rigidbody>()!.Type);
        // A band around the floor line, since the check is that the flower came down, not its
        // exact resting height.
        Assert.InRange(InRoom(flower).Y, FloorY - 10, FloorY + 120);
        // Nobody touched the balloon: it drifted by itself in the 1.9 seconds that the picking
        // took.
        Assert.NotEqual(at, balloon.LocalPosition);
    }

    [Fact]
    public void The_meadow_balloon_plants_and_animals_answer_a_tap()
    {
        using var game = Open("meadow");
        var balloon = Objects.Find("balloon")!;
        game.Tap(balloon).Wait(0.1f);
        Assert.True(balloon.Get<AudioSource>()!.IsPlaying, "the burner roars");

        // Lavender and dandelions shake out a puff of petals and seeds.
        foreach (var name in new[] { "lavender", "dandelions" })
        {
            var plant = Objects.Find(name)!;
            game.Tap(plant).Wait(0.1f);
            Assert.True(plant.Find("puff")!.Get<ParticleEmitter>()!.ParticleCount > 0, name);
        }

        foreach (var name in new[] { "duck", "snail", "ladybird" })
        {
            // The short wait leaves a brief sound little time to end before it is checked.
            game.Tap(name).Wait(0.05f);
            Assert.True(Objects.Find(name)!.Get<AudioSource>()!.IsPlaying, name);
        }

        // At the right end of the meadow, the mushrooms hop at a tap and stand still at the next.
        game.Drag(Playtest.Target.At(1500, 250), Playtest.Target.At(900, 250)).Wait(2);
        var mushrooms = Objects.Find("mushrooms")!;
        var foot = mushrooms.LocalPosition.Y;
        game.Tap(mushrooms).Wait(0.2f);
        Assert.True(mushrooms.LocalPosition.Y > foot + 5, "they hop");
        // The wait lets the hop under way come to its end.
        game.Tap(mushrooms).Wait(0.6f);
        // Two readings half a second apart must match exactly, which proves rest without fixing
        // the height at which the mushrooms stop.
        var still = mushrooms.LocalPosition.Y;
        game.Wait(0.5f);
        Assert.Equal(still, mushrooms.LocalPosition.Y);
    }
}
