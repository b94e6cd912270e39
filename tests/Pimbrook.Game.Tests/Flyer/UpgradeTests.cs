/*
 * Checks the upgrade shop's buying rules against saved coins and levels, and that the side scenes
 * return to the flight. The preferences are filled before FlyerRun opens the scene, so the shop
 * starts from known numbers. Levels are then read back through DataController, and coins through
 * the store or CoinManager.
 */
using Pimbrook.Game.Minigames.Flyer;
using Pimbrook.Platform;
using Tarnhollow;

namespace Pimbrook.Game.Tests.Flyer;

[Collection("World")]
public sealed class UpgradeTests
{
    [Fact]
    public void Coins_buy_levels_until_they_run_short_or_the_level_is_full()
    {
        var prefs = PreferenceFile.InMemory();
        prefs.SetInt(CoinManager.PPK_COINS, 12);
        prefs.SetInt(DataController.TS_Level_PPK, 29);
        using var run = new FlyerRun("Upgrade", prefs);

        run.Tap("BuyBtn");
        Assert.Equal(2, DataController.Get_ST_Level());
        // Level 1 cost 12 - 7 = 5. Five times the current level fits each price used here: 5, 10
        // and 145.
        Assert.Equal(7, prefs.GetInt(CoinManager.PPK_COINS));

        // Level 2 costs 10: seven coins are not enough, and nothing changes.
        run.Tap("BuyBtn");
        Assert.Equal(2, DataController.Get_ST_Level());
        Assert.Equal(7, prefs.GetInt(CoinManager.PPK_COINS));

        // Level 29 to 30 costs 145; at the top the price gives way to the full badge and no coins go.
        CoinManager.Instance!.AddCoins(200);
        var turning = Pimbrook.Engine.Objects.Find("TurningCard")!.Get<UpgradeRow>()!;
        run.World.Frame(FlyerRun.Frame);
        // Looked up under its own card, because tapping plain BuyBtn reached the other upgrade's
        // row.
        turning.Owner.Find("Price/BuyBtn")!.Get<Pimbrook.Engine.Button>()!.Click();
        Assert.Equal(30, DataController.Get_TS_Level());
        Assert.Equal(207 - 145, CoinManager.Instance.Coins);
        // The full level has hidden the price, so it is shown again to let a click through. This
        // proves that the purchase itself refuses at level 30, not just that its button is out of
        // reach.
        turning.Owner.Find("Price")!.SetActive(true);
        turning.Owner.Find("Price/BuyBtn")!.Get<Pimbrook.Engine.Button>()!.Click();
        Assert.Equal(30, DataController.Get_TS_Level());
        Assert.Equal(62, CoinManager.Instance.Coins);
        Assert.False(turning.price.ActiveSelf);
        Assert.True(turning.full.ActiveSelf);
    }

    [Fact]
    public void The_workshop_and_the_pilot_page_lead_back_to_the_sky()
    {
        foreach (var scene in new[] { "Upgrade", "Character" })
        {
            using var run = new FlyerRun(scene);
            run.Tap("BackBtn");
            // The scene change asked for by the tap needs frames to take effect before the active
            // name is read.
            run.Frames(2);
            Assert.Equal("Flyer", Pimbrook.Engine.Scenes.ActiveName);
            Assert.Empty(run.Errors);
        }
    }
}
