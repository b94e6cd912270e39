/*
 * Plays the kitchen's rules for food and breakage with the pointer in the running game. Things are
 * found by name, dragged to points given relative to other objects, and then judged by their
 * parent, tag, sprite and collider after a short wait. The room is scrolled before a drag whose
 * target lies towards one of its ends. The order of steps carries meaning: the fridge has to be
 * open before food can go in or out.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Tests.Town;
using Pimbrook.Game.Town;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Rooms;

/// <summary>The kitchen played by pointer in the running game.</summary>
public sealed class KitchenRoomTests
{
    [Fact]
    public void A_slice_from_the_bread_box_keeps_still_in_the_shut_fridge_comes_out_and_is_eaten_and_the_milk_is_drunk()
    {
        using var game = TownGame.Open("kitchen");
        var poppy = game.TakeOut("Girls", "Poppy", Over(Objects.Find("little fridge")!, 40, 0));
        var mouth = poppy.Owner.Find("mouth")!;
        var kitchen = Objects.FindFirst<Kitchen>()!;

        game.Tap("bread box").Wait(0.3f);
        var slice = kitchen._tempBreadSlice!;
        // While the first slice still lies on its spot, a second tap must leave the same slice in
        // place and not stack another.
        game.Tap("bread box").Wait(0.3f);
        Assert.Same(slice, kitchen._tempBreadSlice);

        game.ScrollTo(-1);
        game.Drag(slice, Under(Objects.Find("fridge shelf 3")!, 90, 60)).Wait(1);
        Assert.Equal("fridge", slice.Parent!.Name);
        // The fridge starts open, so tapping the open door shuts it, and tapping the shut door
        // further down opens it again. Being out of reach means that the food's collider is off.
        game.Tap("fridge door open").Wait(0.3f);
        Assert.False(slice.Get<BoxCollider>()!.Enabled, "the shut fridge keeps its food out of reach");
        game.Tap("fridge door").Wait(0.3f);
        Assert.True(slice.Get<BoxCollider>()!.Enabled);

        // The slice is held at the mouth for seven seconds, because it is eaten over time and not
        // in one go.
        game.Press(slice).Move(Under(mouth)).Wait(7).Release().Wait(0.2f);
        Assert.True(slice.IsGone(), "the slice is eaten up");
        // Once the slice has left its spot the box gives another.
        game.Tap("bread box").Wait(0.3f);
        Assert.NotSame(slice, kitchen._tempBreadSlice);

        var glass = Objects.Find("milk glass")!;
        game.Tap("milk machine").Wait(0.5f);
        Assert.True(Objects.Find("milk stream")!.Get<Image>()!.Enabled, "the milk pours");
        // With the half second above, the pour gets three seconds to fill the glass and switch its
        // stream off.
        game.Wait(2.5f);
        Assert.Equal("kit-milk-glass-full", glass.Get<Image>()!.Sprite!.Name);
        Assert.False(Objects.Find("milk stream")!.Get<Image>()!.Enabled);
        game.Press(glass).Move(Under(mouth)).Wait(0.3f).Release().Wait(0.2f);
        Assert.Equal("kit-milk-glass-empty", glass.Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void Food_let_go_on_other_food_in_the_fridge_joins_it_and_is_kept_still_by_the_shut_door()
    {
        using var game = TownGame.Open("kitchen");
        game.Tap("bread box").Wait(0.3f);
        var slice = Objects.FindFirst<Kitchen>()!._tempBreadSlice!;
        var juice = Objects.Find("juice box")!;

        game.ScrollTo(-1);
        // The slice is let go 110 units above the juice box, yet its parent must become the fridge
        // and not the box, since that is what lets the door control it.
        game.Drag(slice, Under(juice, 0, 110)).Wait(1);
        Assert.Equal("fridge", slice.Parent!.Name);
        Assert.True(InRoom(slice).Y > InRoom(juice).Y + 60, "the slice lies on the juice box, not on the shelf");
        game.Tap("fridge door open").Wait(0.3f);
        Assert.False(slice.Get<BoxCollider>()!.Enabled, "the shut fridge keeps the slice out of reach");
        game.Tap("fridge door").Wait(0.3f);
        // The door was opened again first, because the slice can't be picked up while its collider
        // is off. Out on the floor it goes back to the room's common parent.
        game.Drag(slice, Over(Objects.Find("little fridge")!, 300, 0)).Wait(1);
        Assert.Equal("ItemParent", slice.Parent!.Name);
    }

    [Fact]
    public void Plates_and_eggs_let_go_over_the_floor_break_and_the_pieces_go_in_the_bin()
    {
        using var game = TownGame.Open("kitchen");
        var ball = Objects.Find("ball")!;
        var plate = Objects.Find("plate1")!;
        var egg = Objects.Find("egg2")!;

        // The ball serves as a landmark for the floor, and the egg goes 120 units further along so
        // that it doesn't land on the plate.
        game.Drag(plate, Over(ball, 300, 0)).Wait(1);
        Assert.Equal("BinItem", plate.Tag);
        Assert.Equal(0, plate.Find("left half")!.LocalScale.X);
        Assert.Equal(0, plate.Find("right half")!.LocalScale.X);
        game.Drag(egg, Over(ball, 420, 0)).Wait(1);
        Assert.Equal("BinItem", egg.Tag);
        Assert.Equal("kit-egg-broken", egg.Get<Image>()!.Sprite!.Name);
        // The untouched egg is the control: breaking one must not change the other's parent or
        // tag.
        Assert.Equal("ItemParent", Objects.Find("egg1")!.Parent!.Name);
        Assert.NotEqual("BinItem", Objects.Find("egg1")!.Tag);

        game.ScrollTo(1);
        var bin = Objects.Find("kitchen bin")!;
        game.Drag(plate, Under(bin)).Wait(0.5f);
        // The broken plate is not destroyed: it becomes an inactive child of the bin.
        Assert.False(plate.IsActive, "the bin takes the broken plate");
        Assert.Same(bin, plate.Parent);
        game.Drag(egg, Under(bin)).Wait(0.5f);
        Assert.False(egg.IsActive);
    }
}
