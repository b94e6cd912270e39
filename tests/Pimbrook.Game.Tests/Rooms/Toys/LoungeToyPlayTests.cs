/*
 * Plays two toys of the lounge in the opened town game, finding them by name and tapping them as a
 * player would. Game time passes through Wait and WaitUntil between a tap and its check.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Toys;

public sealed class LoungeToyPlayTests
{
    [Fact]
    public void The_wall_clock_runs_and_ticks_until_tapped_again_and_three_windings_earn_its_medal()
    {
        using var game = Open("lounge");
        var clock = Objects.Find("wall clock")!;
        var minute = Objects.Find("minute hand")!;
        var tick = clock.Get<AudioSource>()!;
        for (var winding = 1; winding <= 3; winding++)
        {
            game.Tap(clock).Wait(0.3f);
            // Two readings 0.3 seconds apart tell a running hand from a standing one.
            var at = minute.LocalRotation;
            game.Wait(0.3f);
            Assert.NotEqual(at, minute.LocalRotation);
            Assert.True(tick.IsPlaying, "the clock ticks while it runs");
            // Each start adds 50 and the stopping tap adds nothing, so three rounds store 50, 100
            // and 150.
            Assert.Equal(50f * winding, PreferenceStore.GetFloat("clock"));

            game.Tap(clock).Wait(0.3f);
            at = minute.LocalRotation;
            game.Wait(0.3f);
            Assert.Equal(at, minute.LocalRotation);
            Assert.False(tick.IsPlaying);
        }
        var unlocked = AchievementUpdater.Instance!.achivementUnlockNotification;
        game.WaitUntil(() => unlocked.Owner.ActiveSelf, 6, "the medal's pop-up");
        Assert.Equal("clock is Unlocked", unlocked.descriptionText.Value);
    }

    [Fact]
    public void The_picture_frame_shows_its_three_pictures_in_turn_one_a_tap()
    {
        using var game = Open("lounge");
        string[] pictures = ["frame-boat", "frame-hill", "frame-flower"];
        // Assert.Single also fails when no picture or more than one is showing.
        string Shown() => Assert.Single(pictures, p => Objects.Find(p) is { ActiveSelf: true });
        // The fourth entry proves that the turn wraps round to the first picture.
        foreach (var expected in new[] { "frame-boat", "frame-hill", "frame-flower", "frame-boat" })
        {
            Assert.Equal(expected, Shown());
            game.Tap("picture frame").Wait(0.2f);
        }
    }
}
