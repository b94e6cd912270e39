/*
 * Drives the dressing room by taps and drags, then reads the sprites and the necklace holder to
 * see what is worn. The necklace test is one sequence in which each pull relies on what the last
 * one left in the holder, so its steps cannot be reordered.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Station;

namespace Pimbrook.Game.Tests.Station;

/// <summary>The dressing room by pointer: the outfits come round, and necklaces pulled from the list snap on or fall away.</summary>
public sealed class DressingRoomTests
{
    [Fact]
    public void Twelve_taps_go_through_every_outfit_and_the_thirteenth_shows_the_first_again()
    {
        using var game = Playtest.Playtest.Open("dressing-room");
        var room = Objects.FindFirst<dressup>()!;
        var worn = room.character!.Get<Image>()!;
        var badge = room.char_symbol!.Get<Image>()!;
        for (var k = 1; k <= 13; k++)
        {
            game.Tap("character");
            // The outfit number wraps after 12: tap 1 gives 1, tap 12 gives 12, and tap 13 gives
            // (12 % 12) + 1 = 1.
            var expected = $"dress-outfit-{(k - 1) % 12 + 1}";
            Assert.Equal(expected, worn.Sprite!.Name);
            Assert.Equal(expected, badge.Sprite!.Name);
        }
        Assert.Equal(1, room.click_count);
    }

    [Fact]
    public void A_necklace_pulled_to_the_neck_snaps_on_in_place_of_the_last_and_one_let_go_elsewhere_falls_away()
    {
        using var game = Playtest.Playtest.Open("dressing-room");
        var holder = Objects.Find(Content.Station.Dressing.DressingRoomScene.Holder)!;

        PullTo(game, "necklace 1", "character");
        Assert.Equal(1, holder.ChildCount);
        Assert.Equal("dress-necklace-1", holder.Child(0).Get<SpriteRenderer>()!.Sprite!.Name);

        PullTo(game, "necklace 2", "character");
        // The frame gives the replaced necklace time to leave the holder before the children are
        // counted.
        game.Frames(1);
        Assert.Equal(1, holder.ChildCount);
        Assert.Equal("dress-necklace-2", holder.Child(0).Get<SpriteRenderer>()!.Sprite!.Name);

        PullTo(game, "necklace 3", "style machine");
        // A dropped necklace is told from the others by having no parent. Single also fails the
        // test if more than one is loose.
        var dropped = Objects.FindAll<SpriteRenderer>().Single(static r => r.Owner.Tag == Drag_Item.NecklaceTag && r.Owner.Parent is null);
        var from = dropped.Owner.Position.Y;
        game.Wait(0.5f);
        Assert.True(dropped.Owner.Position.Y < from);
        game.Wait(0.6f);
        Assert.True(dropped.Owner.IsGone());
        Assert.Equal("dress-necklace-2", holder.Child(0).Get<SpriteRenderer>()!.Sprite!.Name);
    }

    // A pull to the left out of the list lifts a copy, which the finger then carries.
    static void PullTo(Playtest.Playtest game, string entry, string target)
    {
        game.Press(entry);
        var at = Objects.Find(entry)!;
        var p = Camera.Main!.WorldToScreen(at.Position2);
        // WorldToScreen gives window pixels with y counted from the bottom, while Move takes a
        // 1920 by 1080 picture from the top left, hence the flip and the scaling. In a 960 by 540
        // window, (600, 270) becomes (400 * 2, 270 * 2) = "800,540".
        game.Move($"{(p.X - 200) * 1920 / Screen.Width},{(Screen.Height - p.Y) * 1080 / Screen.Height}");
        game.Move(target).Release();
    }
}
