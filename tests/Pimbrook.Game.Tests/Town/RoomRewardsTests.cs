/*
 * Covers characters that must be earned before they leave the picker, and loose things dropped out
 * of bounds. A guest is freed by watching a clip, and the unlock is read from the preference store
 * and tried again in a second game on the same data. The wolf is let in by a static call instead.
 * The last test compares room positions after a drop with the floor and the walls.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using Pimbrook.Platform;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

public sealed class RoomRewardsTests
{
    [Fact]
    public void The_guest_comes_out_of_its_padlock_after_a_clip_and_stays_free_after_a_restart()
    {
        var data = Path.Combine(Path.GetTempPath(), "town-" + Guid.NewGuid().ToString("N")[..8]);
        using (var game = Open("lounge", data))
        {
            game.Tap("picker").Wait(1.4f).Tap("family Men").Wait(0.9f);
            var ziggy = Objects.Find("Ziggy")!.Get<PimbrookCharacters>()!;
            // The lock works through the box: with it off, the pointer has nothing to take hold
            // of.
            Assert.False(ziggy.Owner.Get<BoxCollider>()!.Enabled, "locked, the guest cannot be picked up");

            game.Tap("guest-ziggy");
            game.WaitUntil(static () => PreferenceStore.GetInt("guest-ziggy") == 1, 15, "the clip's reward");
            // The card stays up after its reward until it is closed (the back key in the town asks to leave the game).
            game.Wait(1.2f).Tap("overlay-close").Wait(0.5f);
            game.Wait(0.5f);
            Assert.True(ziggy.Owner.Get<BoxCollider>()!.Enabled);
            Assert.True(ziggy.Owner.Child(0).Get<BoxCollider>()!.Enabled, "its head can be taken too");
            game.Drag("Ziggy", Room(460, -150)).Wait(0.8f);
            Assert.False(ziggy.inPanel);
        }
        using (var again = Open("lounge", data))
        {
            // No clip is watched in this game, so the drag inside TakeOut works only if the stored
            // unlock switched the box on again.
            var ziggy = again.TakeOut("Men", "Ziggy", Room(460, -150));
            Assert.False(ziggy.inPanel, "the unlock lasts");
        }
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void The_wolf_joins_the_picker_once_the_story_lets_it_and_comes_out_like_anyone()
    {
        using var game = Open("lounge");
        Assert.False(slider_script.WolfJoins);
        slider_script.LetWolfJoin();
        game.Tap("picker").Wait(1.4f).Tap("family Wolf").Wait(0.9f);
        // Found by its name: its panel bears another.
        var wolf = Objects.Find("Wolf")!.Get<PimbrookCharacters>()!;
        game.Drag(wolf.Owner, Room(460, -150)).Wait(0.8f);
        Assert.False(wolf.inPanel);
        Assert.Equal("ItemParent", wolf.Owner.Parent!.Name);
    }

    [Fact]
    public void Things_let_go_under_the_floor_or_past_the_wall_come_back_into_reach()
    {
        using var game = Open("lounge");
        var apple = Objects.Find("apple")!;
        game.Drag(apple, Playtest.Target.At(700, 1078)).Wait(1.5f);
        // Y grows upwards and the floor lies at -380, so the apple must rest between -380 and 0.
        Assert.InRange(InRoom(apple).Y, FloorY, 0);

        var cup = Objects.Find("cup")!;
        game.Press(cup).Move(Playtest.Target.At(1919, 700)).Wait(9).Release().Wait(1.5f);
        var at = InRoom(cup);
        // The upper bound comes to 1170, which keeps the cup 40 units short of 1210.
        Assert.InRange(at.X, 0, 1210 - 40);
        Assert.InRange(at.Y, FloorY, 0);
    }
}
