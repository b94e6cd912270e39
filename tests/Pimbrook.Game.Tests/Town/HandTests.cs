/*
 * Checks what a character does with the loose things of the lounge: wearing, holding, eating and
 * drinking them. A thing dropped on a hat, mask or hand slot becomes a child of that slot, and
 * goes back under ItemParent when dragged off, so the tests follow it by its parent. Food and
 * drink work while the thing is still held at the mouth, so those steps press and move without
 * letting go. The final test calls the mouth's spawn method directly and inspects what it changed.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

public sealed class HandTests
{
    [Theory]
    [InlineData("Men", "Theo")]
    [InlineData("Women", "June")]
    [InlineData("Boys", "Finn")]
    [InlineData("Girls", "Poppy")]
    public void A_character_wears_a_hat_and_a_mask_holds_a_thing_and_gives_them_back(string family, string name)
    {
        using var game = Open("lounge");
        var finn = game.TakeOut(family, name, Room(460, -150));
        var hat = Objects.Find("hat-straw")!;

        game.Drag(hat, Under(finn.Owner.Find("hat")!)).Wait(0.5f);
        Assert.Equal("hat", hat.Parent!.Name);
        Assert.True(hat.Find("worn")!.Get<Image>()!.Enabled, "the hat shows its worn look");
        game.Drag("mask-cat", Under(Head(finn))).Wait(0.5f);
        Assert.Equal("mask", Objects.Find("mask-cat")!.Parent!.Name);
        game.Drag("apple", Under(finn.Owner.Find("arm/hand")!)).Wait(0.5f);
        Assert.Equal("hand", Objects.Find("apple")!.Parent!.Name);
        // Held things show at the size they have in the room.
        Assert.Equal(Objects.Find("ItemParent")!.LossyScale.X, Objects.Find("apple")!.LossyScale.X, 4);

        // The worn hat is grabbed by a point 60 units above its own position, which is read now
        // because it has moved with the drop.
        var top = InRoom(hat);
        game.Drag(Room(top.X, top.Y + 60), Room(-200, -200)).Wait(0.6f);
        Assert.Equal("ItemParent", hat.Parent!.Name);
        // The slot must be marked free as well, not just lose its child.
        Assert.False(finn.Owner.Find("hat")!.Get<ItemPickController>()!.isPickingItem);

        var mask = Objects.Find("mask-cat")!;
        game.Drag(mask, Room(-100, -200)).Wait(0.6f);
        Assert.Equal("ItemParent", mask.Parent!.Name);
        var apple = Objects.Find("apple")!;
        game.Drag(apple, Room(0, -200)).Wait(0.6f);
        Assert.Equal("ItemParent", apple.Parent!.Name);
        Assert.False(finn.Owner.Find("arm/hand")!.Get<ItemPickController>()!.isPickingItem, "the hand is free again");
    }

    [Theory]
    [InlineData("Men", "Theo")]
    [InlineData("Women", "June")]
    [InlineData("Boys", "Finn")]
    [InlineData("Girls", "Poppy")]
    public void Food_held_to_the_mouth_goes_in_bites_and_a_cup_is_drunk_empty(string family, string name)
    {
        using var game = Open("lounge");
        var finn = game.TakeOut(family, name, Room(800, -150));
        var mouth = finn.Owner.Find("mouth")!;
        var cake = Objects.Find("cake")!;

        // The cake stays pressed at the mouth, and the bites come with time: ClipRight is about
        // 0.3 after the first moment and 0.6 two seconds later, and the cake is gone after the
        // last 2.5 seconds.
        game.Press(cake).Move(Under(mouth)).Wait(0.3f);
        Assert.InRange(cake.Get<Image>()!.ClipRight, 0.29f, 0.31f);
        Assert.True(GameManager.Instance.b_gift_p_1);
        game.Wait(2);
        Assert.InRange(cake.Get<Image>()!.ClipRight, 0.59f, 0.61f);
        game.Wait(2.5f).Release().Wait(0.2f);
        Assert.True(cake.IsGone());

        var cup = Objects.Find("cup")!;
        // A cup needs no series of bites: one hold of 0.3 seconds changes its picture to the empty
        // one.
        game.Press(cup).Move(Under(mouth)).Wait(0.3f).Release().Wait(0.2f);
        Assert.Equal("cup-empty", cup.Get<Image>()!.Sprite!.Name);
    }

    // Nothing in the town calls it; called, it readies the mouth's spawner and wakes the hand without copying anything.
    [Fact]
    public void The_mouth_s_spawn_call_readies_its_spawner_and_wakes_the_hand_without_making_a_copy()
    {
        using var game = Open("lounge");
        var theo = game.TakeOut("Men", "Theo", Room(460, -150));
        var lips = theo.Owner.Find("mouth")!.Get<PimbrookEating>()!;
        // Kept in a variable before the call, which renames the object to "abc", so the path
        // "arm/hand" would no longer lead to it.
        var hand = theo.Owner.Find("arm/hand")!;
        var apple = Objects.Find("apple")!;
        // Counted beforehand, so that a copy added under ItemParent would show as a higher number
        // at the end.
        var things = Objects.Find("ItemParent")!.ChildCount;

        lips.generatePrefabs(apple, theo.Owner);
        game.Wait(0.2f);

        Assert.Same(apple, lips.prefabScript!.prefabToGenerate);
        Assert.Same(theo.Owner, lips.prefabScript.posWhereToGenerate);
        Assert.Same(hand, lips._abc);
        Assert.Equal(("abc", Rgba.White, true), (hand.Name, hand.Get<Image>()!.Color, hand.Get<BoxCollider>()!.Enabled));
        Assert.Equal(things, Objects.Find("ItemParent")!.ChildCount);
    }
}
