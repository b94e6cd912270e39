/*
 * Plays the workshop through its LevelUp button until the bronze medal unlocks, claims it in the
 * trophy panel, then starts a second run on the same folder to see that the claim was kept. The
 * steps build on one another: the medal must be unlocked before its row can be claimed, and the
 * first run is disposed before the second reads the folder.
 */
using Pimbrook.Game.Tests.Services;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Rewards;

[Collection("World")]
public sealed class LevelUpTests
{
    [Fact]
    public void Three_level_ups_in_the_workshop_win_the_bronze_medal_which_is_claimed_in_the_panel_and_kept()
    {
        var folder = ServiceRun.NewFolder();
        using (var game = ServiceRun.Start(folder).Workshop())
        {
            game.Tap("LevelUp").Wait(0.3f);
            Assert.Equal("BronzeFree", AchievementUpdater.Instance!.achivementUpdateNotification.descriptionText.Value);
            game.Tap("LevelUp").Tap("LevelUp").Wait(0.3f);
            Assert.Equal("21", game.Pref("BronzeFree"));
            Assert.Equal("BronzeFree is Unlocked", AchievementUpdater.Instance.achivementUnlockNotification.descriptionText.Value);
            Assert.Equal("1", game.Pref("BronzeFreeunlock"));

            game.Wait(5).Tap("trophy_button").Wait(2.5f);
            var row = Objects.FindAll<AchievementItem>().Single(static r => r.key == "BronzeFree");
            // The medal is the list's last row: scroll to the bottom as a finger would.
            game.Drag("1239,900", "1239,250").Drag("1239,900", "1239,250").Wait(1);
            // The button's path is read from the row found earlier, but the tap has to wait until
            // the drags have brought that row into sight.
            game.Tap(row.claimBtn.Path).Wait(0.5f);
            Assert.Equal("1", game.Pref(" is Level Up"));
            Assert.Equal(0, Qelvor_GlobalConstant.notificationCount);
        }

        using var again = ServiceRun.Start(folder).Workshop();
        Assert.Equal(0, Qelvor_GlobalConstant.notificationCount);
        Assert.True(Objects.FindAll<AchievementItem>().Single(static r => r.key == "BronzeFree").claimedImage.ActiveSelf);
    }
}
