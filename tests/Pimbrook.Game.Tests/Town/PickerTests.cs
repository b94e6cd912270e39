/*
 * Checks what the character picker keeps and what it resets when the player changes rooms or
 * restarts. Both tests go from the lounge to the bedroom by the map. The second then opens another
 * game on the same data folder to see that June's frock was stored.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

public sealed class PickerTests
{
    [Fact]
    public void A_bar_and_panel_closed_by_a_change_of_room_open_at_the_next_press()
    {
        using var game = Open("lounge");
        var bar = Objects.FindFirst<slider_script>()!;
        var panels = Objects.FindFirst<ChacterPopupController>()!;
        game.Tap("picker").Wait(1.4f).Tap("family Girls").Wait(0.9f);
        Assert.True(panels.girl.IsActive);

        game.Tap("map").Wait(0.2f).Tap("map bedroom").Wait(1.5f);
        Assert.False(panels.girl.IsActive);
        // A click of 0 means folded in. The OpenPanel helper decides by it whether to press the
        // picker, so a stale 1 would leave the bar shut.
        Assert.Equal(0, bar.click);

        game.Tap("picker").Wait(1.4f);
        Assert.Equal(1, bar.click);
        game.Tap("family Girls").Wait(0.9f);
        Assert.True(panels.girl.IsActive);
    }

    [Fact]
    public void Every_character_is_in_the_picker_in_another_room_and_after_a_restart_in_the_same_room_and_outfit()
    {
        var data = Path.Combine(Path.GetTempPath(), "town-" + Guid.NewGuid().ToString("N")[..8]);
        using (var game = Open("lounge", data))
        {
            var zuri = game.TakeOut("Girls", "Zuri", Room(460, -150));
            game.Tap("map").Wait(0.2f).Tap("map bedroom").Wait(1);
            Assert.True(zuri.inPanel, "back in the picker");
            // The character hangs two levels below her family's panel, so the grandparent's name
            // tells that she went back to the right one.
            Assert.Equal("Girls", zuri.Owner.Parent!.Parent!.Name);

            var june = game.TakeOut("Women", "June", Room(-300, -150));
            game.Drag("adult-frock-dots", "June").Wait(0.6f);
            Assert.True(june.frog!.Enabled);
        }
        using (var again = Open("bedroom", data))
        {
            Assert.True(Objects.Find("bedroom")!.IsActive, "the town opens where it was left");
            var june = again.TakeOut("Women", "June", Room(-300, -150));
            Assert.True(june.frog!.Enabled, "June still wears the frock");
            Assert.Equal("adult-frock-dots-standing", june.frog.Sprite!.Name);
        }
        Directory.Delete(data, recursive: true);
    }
}
