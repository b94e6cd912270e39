/*
 * Picks things from props that stay in place, then follows the picked copy to where it ends: on
 * the floor, in a mouth or in the basket. Picked starts each story and returns the copy with the
 * finger still down; the test then moves it and must release before the next pick.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>Things picked in the forest and the meadow, by pointer: carried and let go, eaten at a mouth, put in the bin.</summary>
public sealed class PluckingTests
{
    /// <summary>
    /// Presses the prop and returns what the drag controller now holds. That must be a new object
    /// without the plucking components, so a picked thing is not itself a source of more copies.
    /// </summary>
    static SceneObject Picked(Playtest.Playtest game, SceneObject prop)
    {
        game.Press(prop).Wait(0.2f);
        var copy = DragAndDropVessiq.Instance!.draggedObject!;
        Assert.NotSame(prop, copy);
        Assert.Null(copy.Get<pluck_flower>());
        Assert.Null(copy.Get<pluck_tissue>());
        return copy;
    }

    [Fact]
    public void A_cone_picked_in_the_forest_is_carried_and_falls_where_it_is_let_go_and_a_berry_is_eaten()
    {
        using var game = Open("forest");
        // The pine with its cones stands at the right end of the forest.
        game.Drag(Playtest.Target.At(1500, 250), Playtest.Target.At(900, 250)).Wait(0.5f);
        var branch = Objects.Find("pinecone")!;
        var cone = Picked(game, branch);
        Assert.Equal(("pinecone", "Untagged", "pinecone"), (cone.Name, cone.Tag, cone.Get<Image>()!.Sprite!.Name));
        game.Move(Playtest.Target.At(900, 400)).Wait(0.2f);
        // Compared with the branch, which stays put, so the distance shows that the cone followed
        // the finger and was not left behind.
        Assert.True(InRoom(cone).X < InRoom(branch).X - 300, "the cone goes with the finger");
        game.Release().Wait(1.5f);
        Assert.InRange(InRoom(cone).Y, FloorY - 10, FloorY + 120);
        Assert.True(InRoom(cone).X < InRoom(branch).X - 300, "the cone falls where it is let go");

        // A second pick from the same branch gives another cone.
        var again = Picked(game, branch);
        Assert.NotSame(cone, again);
        game.Release().Wait(0.5f);

        // Finn comes out before the berry is picked, because the finger then stays down until the
        // berry is eaten.
        var finn = game.TakeOut("Boys", "Finn", Room(-100, -150));
        var berry = Picked(game, Objects.Find("eatable")!);
        Assert.Equal("CanEat", berry.Tag);
        game.Move(Under(finn.Owner.Find("mouth")!)).Wait(0.3f);
        // The picture is clipped from the right as the berry is eaten; more than 0.2 is gone
        // within 0.3 seconds.
        Assert.True(berry.Get<Image>()!.ClipRight > 0.2f, "the berry is bitten at the mouth");
        game.Wait(4.5f);
        Assert.True(berry.IsGone(), "the berry is eaten up");
        // The berry is gone but the finger is still down, so it is lifted here.
        game.Release().Wait(0.2f);
    }

    [Fact]
    public void A_napkin_taken_at_the_meadow_picnic_goes_in_the_litter_basket_and_a_flower_is_carried_off()
    {
        using var game = Open("meadow");
        var basket = Objects.Find("litter basket")!;
        var napkin = Picked(game, Objects.Find("tissue")!);
        Assert.Equal(("BinItem", "meadow-napkin"), (napkin.Tag, napkin.Get<Image>()!.Sprite!.Name));
        game.Move(Under(basket)).Wait(0.3f).Release().Wait(0.2f);
        // A binned napkin is not destroyed: it is hidden and becomes a child of the basket.
        Assert.Same(basket, napkin.Parent);
        Assert.False(napkin.ActiveSelf);

        var flower = Picked(game, Objects.Find("flowers")!);
        Assert.Equal("flower", flower.Tag);
        game.Move(Room(620, -200)).Wait(0.2f).Release().Wait(1.5f);
        Assert.Equal(BodyType.Dynamic, flower.Get<Rigidbody>()!.Type);
        Assert.InRange(InRoom(flower).Y, FloorY - 10, FloorY + 120);
        // Let go at x = 620, the flower may land up to 80 units to either side.
        Assert.InRange(InRoom(flower).X, 540, 700);
    }
}
