using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

public sealed class HandTests
{
    [Fact]
    public void A_character_wears_a_hat_and_a_mask_holds_a_thing_and_gives_them_back()
    {
        using var game = Open("lounge");
        var finn = game.TakeOut("Boys", "Finn", Room(460, -150));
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

        var top = InRoom(hat);
        game.Drag(Room(top.X, top.Y + 60), Room(-200, -200)).Wait(0.6f);
        Assert.Equal("ItemParent", hat.Parent!.Name);
        Assert.False(finn.Owner.Find("hat")!.Get<ItemPickController>()!.isPickingItem);
    }

    [Fact]
    public void Food_held_to_the_mouth_goes_in_three_bites_and_a_cup_is_drunk_empty()
    {
        using var game = Open("lounge");
        var finn = game.TakeOut("Boys", "Finn", Room(800, -150));
        var mouth = finn.Owner.Find("mouth")!;
        var cake = Objects.Find("cake")!;

        game.Press(cake).Move(Under(mouth)).Wait(0.3f);
        Assert.InRange(cake.Get<Image>()!.ClipRight, 0.29f, 0.7f);
        Assert.True(GameManager.Instance.b_gift_p_1);
        game.Wait(4.5f).Release().Wait(0.2f);
        Assert.True(cake.IsGone());

        var cup = Objects.Find("cup")!;
        game.Press(cup).Move(Under(mouth)).Wait(0.3f).Release().Wait(0.2f);
        Assert.Equal("cup-empty", cup.Get<Image>()!.Sprite!.Name);
    }
}
