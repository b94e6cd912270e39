/*
 * Plays the workshop's ad test panel by tapping its buttons, and runs a room's ad timer against
 * the clock. The panel tests start a whole game through ServiceRun and read the outcome from the
 * overlay: the ad showing, the toast, the share card or the banner. An ad or card has to be
 * closed, and a toast has to fade, before the next button's answer can be told apart. The timer
 * test needs no panel and uses an AdWorld that is forced offline.
 */
using Pimbrook.Content.Services;
using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Platform;
using Pimbrook.Platform.Ads;
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Game.Tests.Services;

public sealed class TestPanelTests
{
    [Fact]
    public void Every_button_of_the_test_panel_does_its_thing()
    {
        // IronSource is set to have no ad to give, so its button must answer with a toast where
        // the other networks show an ad.
        using var game = ServiceRun.Start(ServiceRun.NewFolder("""{"adFill.IronSource": "noFill"}""")).Workshop();
        var overlay = OverlayHost.Require();
        string? Answer(string button)
        {
            game.Tap(button).Wait(0.3f);
            // An ad wins over a toast and a toast over the share card; a button that brings up
            // none of them answers null.
            var answer = overlay.ShowingAd?.Network ?? overlay.ToastText ?? (overlay.ShareCardOpen ? "share card" : null);
            // After a close the network asks for its next ad, which takes a moment to come.
            if (overlay.ShowingAd is not null) game.Wait(1).Tap("overlay-close").Wait(0.8f);
            if (overlay.ShareCardOpen) game.Tap("overlay-close").Wait(0.1f);
            // A toast stays for its time; the next answer is only seen once it has gone.
            if (answer == overlay.ToastText) game.Wait(ToastMessage.LongSeconds);
            return answer;
        }

        Assert.Equal("AdMob", Answer("AdMob interstitial"));
        Assert.Equal("IS Not loaded ", Answer("IronSource interstitial"));
        Assert.Equal("Max", Answer("MAX interstitial"));
        Assert.Equal("EngineAds", Answer("Engine ads video"));
        Assert.Equal("Max", Answer("MAX video"));
        Assert.Equal("Calling banner ", Answer("Banner"));
        Assert.True(overlay.BannerVisible);
        foreach (var placement in new[] { "Static", "Game pause", "Game end", "Selection", "Menu" })
            Assert.Equal("AdMob", Answer(placement));
        Answer("Add 300");
        Answer("Add 300");
        // Two taps of 300 must add up to 600, both in the stored score and in the text on the
        // panel.
        Assert.Equal(("600", "600"), (game.Pref("Score"), Objects.FindFirst<TestAdCalls>()!.RewardedText!.Value));
        Assert.Equal("share card", Answer("Share"));
        Assert.True(File.Exists(Path.Combine(game.DataPath, "temp", TestAdCalls.ShareFileName)));

        game.Tap("Promotion").Wait(0.2f);
        Assert.True(Objects.Find("promotion")!.IsActive);
    }

    [Fact]
    public void The_panels_clip_asks_first_then_pays_300_and_the_promotion_closes_again()
    {
        using var game = ServiceRun.Start(ServiceRun.NewFolder()).Workshop();
        var overlay = OverlayHost.Require();

        game.Tap("Clip for 300").Wait(0.3f);
        Assert.True(Objects.Find("clip question")!.IsActive);
        // Declining must remove the question and start no ad; the score of exactly 300 further
        // down shows that it paid nothing either.
        game.Tap("not now").Wait(0.2f);
        Assert.Null(Objects.Find("clip question"));
        Assert.Null(overlay.ShowingAd);

        game.Tap("Clip for 300").Wait(0.3f).Tap("watch").Wait(0.3f);
        Assert.NotNull(overlay.ShowingAd);
        // The clip has to run its full length before it is closed, for the reward to be due.
        game.Wait(FullScreenAd.ClipSeconds).Tap("overlay-close").Wait(0.3f);
        Assert.Equal("300", game.Pref("Score"));

        game.Tap("Promotion").Wait(0.2f).Tap("Canvas/promotion/service-card/close").Wait(0.2f);
        Assert.Null(Objects.Find("promotion"));
    }

    [Fact]
    public void The_room_ad_timer_steps_the_cadence_every_55_1_seconds_offline_too_and_the_back_key_offers_the_exit()
    {
        using var ads = new AdWorld("\"forceOffline\": true", start: false);
        var canvas = new SceneObject("room canvas");
        var timer = TownServices.AdTimer(canvas);
        var cadence = Objects.Find(ads_sequence.ObjectName)!.Get<ads_sequence>()!;

        // 51 counted seconds, the 3.1 s warning, then the step; the next cycle begins a second later.
        ads.Run(53.9f);
        Assert.Equal(0, cadence.ads_counter);
        ads.Run(0.4f);
        Assert.Equal(1, cadence.ads_counter);
        // The first step falls at 51 + 3.1 = 54.1 s, between the checks at 53.9 and 54.3. The
        // second comes 55.1 s later, at 109.2 s, between this run's end at 109.0 and the next
        // one's at 109.4.
        ads.Run(54.7f);
        Assert.Equal(1, cadence.ads_counter);
        ads.Run(0.4f);
        Assert.Equal(2, cadence.ads_counter);
        Assert.Equal(0, Objects.FindWithTag("ad_panel")!.LocalScale.X);

        // Press and release are given separate runs, so that the game sees the key held before it
        // is let go.
        ads.World.System<InputSystem>().KeyDown("Escape");
        ads.Run(0.05f);
        ads.World.System<InputSystem>().KeyUp("Escape");
        ads.Run(0.05f);
        Assert.True(timer.exit_panel!.IsActive);
    }
}
