/*
 * Reports achievement progress in a running town and checks the pop-ups, trophy badge, panel rows
 * and saved values that follow. A test makes a RewardsTown, calls Add on the updater, steps frames
 * or seconds, then reads the scene. Points and claims are kept in PreferenceStore under string
 * keys, while the badge number is the static notificationCount.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Rewards;

[Collection("World")]
public sealed class AchievementTests
{
    /// <summary>
    /// Read anew at each use, so a town must exist first and no updater is held over from an
    /// earlier one.
    /// </summary>
    static AchievementUpdater Updater => AchievementUpdater.Instance!;

    /// <summary>
    /// Null stands for a hidden pop-up, so one comparison checks both visibility and text.
    /// </summary>
    static string? Shown(AchivementUnlockNotification popup) => popup.Owner.ActiveSelf ? popup.descriptionText.Value : null;

    /// <summary>
    /// Throws unless exactly one row has the key, which also catches rows left double by refilling
    /// the panel.
    /// </summary>
    static AchievementItem Row(string key) => Objects.FindAll<AchievementItem>().Single(r => r.key == key);

    static void Reopen(RewardsTown town)
    {
        town.Get("close_panel").Get<Button>()!.Click();
        town.Get("trophy_button").Get<Button>()!.Click();
        town.Frames(2);
    }

    [Fact]
    public void Reports_pop_up_one_at_a_time_in_the_order_made_from_the_first_of_the_run()
    {
        using var town = new RewardsTown();
        Updater.Add("Ants", 10);
        Updater.Add("clock", 50);
        Updater.Add("Snow Man", 50);
        var popup = Updater.achivementUpdateNotification;

        var seen = new List<string>();
        // At 60 frames a second this is 420 frames, enough for all three pop-ups to come and go.
        for (var f = 0; f < 60 * 7; f++)
        {
            town.Frames();
            // Text is noted only when it differs from the last noted, so a pop-up staying up for
            // many frames counts once, while an earlier one returning after another would break
            // the expected order.
            if (Shown(popup) is { } text && (seen.Count == 0 || seen[^1] != text)) seen.Add(text);
        }
        Assert.Equal(["Ants", "clock", "Snow Man"], seen);
        Assert.False(popup.Owner.ActiveSelf);
        Assert.Null(Shown(Updater.achivementUnlockNotification));
        Assert.Equal(50, PreferenceStore.GetFloat("clock"));
    }

    [Fact]
    public void The_progress_pop_up_shows_what_was_there_and_what_was_added()
    {
        using var town = new RewardsTown();
        Updater.Add("Chemical Reaction", 50);
        // Lets the first report's pop-up run its course, so that the second is shown with 50
        // already there.
        town.Seconds(2.5f);
        Updater.Add("Chemical Reaction", 50);
        town.Seconds(0.2f);
        var popup = Updater.achivementUpdateNotification;
        Assert.Equal(("50", "+50"), (popup.alreadyPoints!.Value, popup.addingPoints!.Value));
    }

    /// <summary>
    /// The target for this key lies above 149.5 and no higher than 150. The later 50 brings the
    /// totals to 200 and 199.5: the first must not unlock again, the second unlocks only then, so
    /// both end with a count of 1.
    /// </summary>
    [Theory]
    [InlineData(150f, true)]
    [InlineData(149.5f, false)]
    public void The_report_that_reaches_the_target_rings_the_unlock_once_and_counts_on_the_badge(float total, bool unlocks)
    {
        using var town = new RewardsTown();
        Assert.Equal(0, Qelvor_GlobalConstant.notificationCount);
        Updater.Add("clock", total);
        // Checked before any frame runs: the count rises within Add itself, not when the pop-up
        // appears.
        Assert.Equal(unlocks ? 1 : 0, Qelvor_GlobalConstant.notificationCount);
        town.Frames(2);
        Assert.Equal(unlocks ? "clock is Unlocked" : null, Shown(Updater.achivementUnlockNotification));
        Assert.Equal(!unlocks, Updater.achivementUpdateNotification.Owner.ActiveSelf || Updater.playing);
        Assert.Equal(unlocks ? 1 : 0, Qelvor_GlobalConstant.notificationCount);
        Assert.Equal(unlocks, town.Get("trophy_button").Find("badge")!.ActiveSelf);

        town.Seconds(2.5f);
        Updater.Add("clock", 50);
        town.Frames(2);
        // In the other case this second report is the one that unlocks, so its pop-up may rightly
        // be showing.
        if (unlocks) Assert.Null(Shown(Updater.achivementUnlockNotification));
        Assert.Equal(1, Qelvor_GlobalConstant.notificationCount);
        Assert.Equal(total + 50, PreferenceStore.GetFloat("clock"));
    }

    [Fact]
    public void A_claim_is_counted_once_kept_and_still_claimed_after_a_restart()
    {
        using (var town = new RewardsTown())
        {
            Updater.Add("Ants", 50);
            Updater.Add("Cat", 100);
            town.Frames(2);
            Assert.Equal(2, Qelvor_GlobalConstant.notificationCount);

            // Filling the panel again, and building the town again, counts nothing twice.
            Reopen(town);
            town.EnterTown();
            Assert.Equal(2, Qelvor_GlobalConstant.notificationCount);
            Assert.Equal("2", town.Get("badge_count").Get<Label>()!.Value);

            Reopen(town);
            // Looked up after the town was rebuilt and the panel refilled, so that the claim goes
            // to a current row.
            var row = Row("Ants");
            Assert.True(row.claimBtn.ActiveSelf);
            Assert.Equal("50", row.curentProgress.Value);
            row.claimBtn.Get<Button>()!.Click();
            town.Frames(30);
            Assert.Equal(1, Qelvor_GlobalConstant.notificationCount);
            Assert.True(row.claimedImage.ActiveSelf);
            Assert.False(row.claimBtn.ActiveSelf);
            // The leading space belongs to the key under which the claim is saved.
            Assert.Equal(1, PreferenceStore.GetInt(" is Ant Spotter"));
        }

        // The first town is disposed by now. The count of 1 comes from Cat, which is unlocked but
        // unclaimed, while Ants stays claimed.
        using var again = new RewardsTown(restart: true);
        Assert.Equal(1, Qelvor_GlobalConstant.notificationCount);
        Assert.True(Row("Ants").claimedImage.ActiveSelf);
        Assert.True(Row("Cat").claimBtn.ActiveSelf);
        Assert.Equal(Row("Cat").image.Sprite, Objects.FindFirst<AchievementManager>()!.Achievements.Single(a => a.Key == "Cat").IconComplete);
    }

    [Fact]
    public void A_key_no_panel_lists_is_kept_and_shows_nothing()
    {
        using var town = new RewardsTown();
        Updater.Add("Kite", 5);
        town.Seconds(0.5f);
        Assert.Equal(5, PreferenceStore.GetFloat("Kite"));
        Assert.False(Updater.achivementUpdateNotification.Owner.ActiveSelf);
        // An unlisted key must not stay queued, where it would wait for a pop-up that never comes.
        Assert.Empty(Updater.dictionaryToQue);
        Assert.Empty(town.Errors);
    }

    [Fact]
    public void The_trophy_slides_the_panel_in_and_the_close_button_puts_it_away()
    {
        using var town = new RewardsTown();
        var panel = town.Get("achievements_panel");
        town.Get("trophy_button").Get<Button>()!.Click();
        // Long enough for the slide to end, as the position is then compared exactly.
        town.Seconds(2.4f);
        Assert.Equal((279f, 0f), (panel.LocalPosition.X, panel.LocalPosition.Y));
        Assert.Equal(0, town.Get("trophy_button").LocalScale.X);
        town.Get("close_panel").Get<Button>()!.Click();
        town.Frames(2);
        // Closing takes effect within two frames, with no slide to wait for.
        Assert.Equal(3600, panel.LocalPosition.Y);
        Assert.Equal(0.8f, town.Get("trophy_button").LocalScale.X, 2);
    }
}
