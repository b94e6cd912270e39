/*
 * Plays the garden in the running game, where objects are looked up by name and moved with drags,
 * presses and taps. Results are read from the scene itself: the name of a picture's sprite, the
 * scale of a flower, the parent and tag of a carried thing, and a few saved scores. The waits
 * between steps matter, since growing, returning and eating take time, and a press without a
 * release keeps a thing in hand across several moves. Each test opens its own garden and disposes
 * it at the end.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using Pimbrook.Game.Tests.Rooms.Outdoor;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Garden;

/// <summary>The garden played by pointer: the bed, the pots, the holes, the sunflower, the apples and the bin.</summary>
public sealed class GardenRoomTests
{
    [Fact]
    public void The_bed_is_sown_watered_grown_pulled_and_sown_again()
    {
        using var game = Open("garden");
        var mud = Objects.Find("mud")!;
        var bed = mud.Get<GrowPlant>()!;
        var flowers = bed.flowers!.Owner;
        var tulips = Objects.Find("seed bag tulip")!;

        // Watering comes first on purpose: a bed with no seed in it must not start to grow.
        game.Drag("WaterCannon", Under(mud)).Wait(0.5f);
        Assert.False(bed.isGrow);

        game.Drag(tulips, Under(mud)).Wait(0.5f);
        Assert.True(bed.isSeeding);
        Assert.Equal("seedbag-tulip", bed.seedBag!.Sprite!.Name);
        Assert.True(bed.seedBag.Owner.LocalScale.X > 0.4f, "the planted bag shows on its marker");
        // The bag needs time to travel home after planting, and is then accepted within 4 units of
        // its stored position rather than exactly on it.
        game.Wait(2.2f);
        Assert.True(tulips.ActiveSelf);
        Assert.InRange(Vector3.Distance(tulips.Get<PlantSeeding>()!.myPosition, tulips.LocalPosition), 0, 4);

        game.Drag("WaterCannon", Under(mud)).Wait(3.5f);
        // Growth is read from the flowers' scale, where 1 is full grown and 0 is pulled up,
        // compared to two decimals.
        Assert.Equal(1, flowers.LocalScale.X, 2);
        Assert.Equal("flowers-tulip", bed.flowers.Sprite!.Name);

        game.Tap(flowers).Wait(0.4f);
        Assert.Equal(0, flowers.LocalScale.X, 2);
        Assert.Equal(10, game.Saved("Destroy plant"));

        // A different seed is used the second time, so the sunflower picture proves that the bed
        // took the new bag and did not just regrow its tulips.
        game.Drag("seed bag sunflower", Under(mud)).Wait(0.5f).Drag("WaterCannon", Under(mud)).Wait(3.5f);
        Assert.Equal("flowers-sunflower", bed.flowers.Sprite!.Name);
        Assert.Equal(1, flowers.LocalScale.X, 2);
    }

    [Fact]
    public void Pots_and_holes_bloom_in_the_colour_of_their_seed_and_the_sunflower_grows_under_the_cloud()
    {
        using var game = Open("garden");
        // Lifted beside the planter, the cloud starts the sunflower growing; carried away, the flower waits; held
        // still over the planter, it grows all the way.
        var sunflower = Objects.Find("flower")!;
        var before = sunflower.LocalScale.X;
        // The cloud stays in hand from this press until the release further down. The size is read
        // only after it has been carried away, so the next second can show that growth has
        // stopped.
        game.Press("shower").Move(Under(Objects.Find("hole")!)).Wait(0.3f).Move(Room(300, 200)).Wait(0.3f);
        var grown = sunflower.LocalScale.X;
        Assert.True(grown > before, "the sunflower grows under the cloud");
        game.Wait(1);
        Assert.Equal(grown, sunflower.LocalScale.X, 3);
        var planter = InRoom(Objects.Find("hole")!);
        // The cloud is held 160 units above the planter's middle, and the flower carries on from
        // the size it had reached up to full scale.
        game.Move(Room(planter.X, planter.Y + 160)).Wait(3.5f).Release().Wait(0.5f);
        Assert.Equal(1, sunflower.LocalScale.X, 3);
        Assert.True(game.Saved("Plant grow") >= 50 * 150, "every step under the cloud counts");

        var pot = Objects.Find("plant2")!;
        game.Drag("seeds_purple", Under(pot)).Wait(0.3f);
        Assert.Equal("pot-purple", pot.Get<Image>()!.Sprite!.Name);
        // A pot that already has a colour takes the next packet's, so the last one wins.
        game.Drag("seeds_red", Under(pot)).Wait(0.3f);
        Assert.Equal("pot-red", pot.Get<Image>()!.Sprite!.Name);
        // The pots along the front of the lawn take a packet's colour too.
        var front = Objects.Find("plant9")!;
        game.Drag("seeds_blue", Under(front)).Wait(0.3f);
        Assert.Equal("pot-blue", front.Get<Image>()!.Sprite!.Name);

        // The last bulb put in the hole chooses the colour; the cloud over it makes it bloom.
        var hole = InRoom(Objects.Find("hole3")!);
        var overHole = Room(hole.X, -390);
        // Two bulbs go in before the cloud comes. The sprout looks show that neither blooms
        // without water, and the pink bloom must come from seed2, the later one.
        game.Drag("seed4", overHole).Wait(0.5f).Drag("seed2", overHole).Wait(0.5f);
        Assert.Equal("sprout", Objects.Find("flower3")!.Get<Image>()!.Sprite!.Name);
        game.Drag("shower", overHole).Wait(0.5f);
        Assert.Equal("bloom-pink", Objects.Find("flower3")!.Get<Image>()!.Sprite!.Name);
        Assert.Equal(Vector3.One, Objects.Find("jar3")!.LocalScale);

    }

    [Fact]
    public void Every_pot_starts_empty_and_takes_the_colour_of_a_packet_held_to_it_wherever_it_stands()
    {
        using var game = Open("garden");
        // ToList fixes the left-to-right order once, before the loop starts bringing pots into
        // reach, so it is not worked out again later.
        var pots = Enumerable.Range(1, 10).Select(static k => Objects.Find("plant" + k)!).OrderBy(static p => InRoom(p).X).ToList();
        // A pot set where a packet waits would bloom before any child held a packet to it.
        Assert.All(pots, static p => Assert.Equal("pot-empty", p.Get<Image>()!.Sprite!.Name));
        foreach (var pot in pots)
        {
            // Bring runs before Under(pot) is evaluated, so the target is taken from where the pot
            // stands by then. The same packet serves all ten pots and so has to stay usable after
            // each one.
            game.Bring(pot).Drag("seeds_purple", Under(pot)).Wait(0.3f);
            Assert.True("pot-purple" == pot.Get<Image>()!.Sprite!.Name, pot.Name + " takes the packet's colour");
        }
    }

    [Fact]
    public void A_leaf_from_the_heap_goes_in_the_bin_and_an_apple_picked_from_the_tree_is_eaten_up()
    {
        using var game = Open("garden");
        var bin = Objects.Find("compost bin")!;
        game.Press(Objects.Find("tissue")!).Wait(0.2f);
        // Pressing the heap puts a leaf in the finger, so the leaf has to be read from the drag
        // while the press is still held.
        var leaf = DragAndDropVessiq.Instance!.draggedObject!;
        Assert.Equal(("BinItem", "garden-leaf"), (leaf.Tag, leaf.Get<Image>()!.Sprite!.Name));
        game.Move(Under(bin)).Wait(0.3f).Release().Wait(0.2f);
        Assert.Same(bin, leaf.Parent);
        Assert.False(leaf.ActiveSelf);

        var finn = game.TakeOut("Boys", "Finn", Room(-100, -150));
        var tree = Objects.Find("eatable")!;

        game.Press(tree).Wait(0.2f);
        var apple = DragAndDropVessiq.Instance!.draggedObject!;
        // The tree hands out a separate apple and stays where it is; the last check confirms it
        // outlives the eaten one.
        Assert.NotSame(tree, apple);
        Assert.Equal(("eatable", "CanEat"), (apple.Name, apple.Tag));
        Assert.Null(apple.Get<pluck_tissue>());
        Assert.Equal(PickHolderType.hand, apple.Get<GroundDetect>()!.itemType);
        // Held still at the mouth, the apple is bitten again and again until it is eaten up.
        game.Move(Under(finn.Owner.Find("mouth")!)).Wait(0.3f);
        Assert.True(apple.Get<Image>()!.ClipRight > 0.2f, "the apple is bitten at the mouth");
        // The finger is still down here, so the apple has to vanish from the hand and not on
        // release.
        game.Wait(4.5f);
        Assert.True(apple.IsGone(), "the apple is eaten up");
        game.Release().Wait(0.2f);
        Assert.False(tree.IsGone());
    }
}
