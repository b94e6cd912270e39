/*
 * Plays the services through the running game by taps, keys and waits, then checks scene objects,
 * stored preferences, toasts and opened links. ServiceRun starts a game on a data folder, and
 * Restart continues on the same data, which is how lasting and passing effects are told apart. The
 * workshop scene offers a lock or button for most of the services tried here. Clips are watched
 * through WatchToTheEnd.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Services;
using Pimbrook.Platform;
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Game.Tests.Services;

/// <summary>The services as a child and a parent meet them in the running game.</summary>
public sealed class PlayTests
{
    [Fact]
    public void The_first_start_asks_for_consent_holding_the_game_and_the_choice_is_kept()
    {
        var folder = ServiceRun.NewFolder();
        using var game = ServiceRun.Start(folder);
        Assert.True(Objects.Find("PrivacyPanel")!.IsActive);
        // A time scale of 0 is what holds the game while the panel is open; accepting must bring
        // it back to 1.
        Assert.Equal(0, Time.TimeScale);
        // An odd number of taps: a choice that starts on goes off, on and off again.
        game.Tap("personal ads").Tap("personal ads").Tap("personal ads").Wait(0.2f);
        Assert.False(AdsInitilizer.PersonlizedAds);
        game.Tap("accept").Wait(0.5f);
        Assert.Equal(1, Time.TimeScale);
        // AdMob starts some time after consent, not with it: not yet at 0.5 s, but by 2 s.
        Assert.False(IntitializeAdmobAds_KX._instance!.IsInitialized);
        game.Wait(1.5f);
        Assert.True(IntitializeAdmobAds_KX._instance!.IsInitialized);

        game.Restart().Wait(0.2f);

        Assert.Null(Objects.Find("PrivacyPanel"));
        Assert.False(AdsInitilizer.PersonlizedAds);
        Assert.Equal("1", game.Pref("PrivacyPolicy"));
    }

    /// <summary>
    /// The ball takes one clip, the kite three and the drum an interstitial, and these last. The
    /// teddy's clip only lifts its cover for the visit, so its lock is back after the restart.
    /// </summary>
    [Fact]
    public void Lasting_unlocks_survive_a_restart_and_a_visit_unlock_lasts_for_the_visit()
    {
        var folder = ServiceRun.NewFolder();
        using var game = ServiceRun.Start(folder).Workshop();

        game.Tap("WorkshopBallLock").Wait(0.2f);
        WatchToTheEnd(game);
        Assert.Null(Objects.Find("WorkshopBallLock"));

        for (var clip = 1; clip <= 3; clip++)
        {
            game.Tap("WorkshopKiteLock").Wait(0.2f);
            WatchToTheEnd(game);
            // The third clip removes the lock, so there is no label left to read after it.
            if (clip < 3) Assert.Equal(clip + "/3", Objects.Find("WorkshopKiteLock")!.GetInChildren<Label>()!.Value);
        }
        Assert.Null(Objects.Find("WorkshopKiteLock"));

        game.Tap("WorkshopDrumLock").Wait(1.2f).Tap("overlay-close").Wait(0.3f);
        Assert.Null(Objects.Find("WorkshopDrumLock"));

        game.Tap("WorkshopTeddyLock").Wait(0.2f);
        WatchToTheEnd(game);
        Assert.Null(Objects.Find("WorkshopTeddyLock cover"));

        game.Restart().Workshop();

        Assert.Null(Objects.Find("WorkshopBallLock"));
        Assert.Null(Objects.Find("WorkshopKiteLock"));
        Assert.Null(Objects.Find("WorkshopDrumLock"));
        Assert.NotNull(Objects.Find("WorkshopTeddyLock"));
        // The stored number is not the count on the label: the ball's one clip leaves 1, and the
        // kite's three leave 4.
        Assert.Equal(("1", "4"), (game.Pref("WorkshopBallLock"), game.Pref("WorkshopKiteLock")));
    }

    /// <summary>
    /// Only the first row gets a clip on screen, closed after about 2.3 s. In the other two no clip
    /// opens, so there is nothing to close, and being offline has its own toast.
    /// </summary>
    [Theory]
    [InlineData("{}", "close early", "Rewarded Video Ad Failed")]
    [InlineData("""{"adFill.AdMob": "noFill"}""", "", "Rewarded Video Ad Failed")]
    [InlineData("""{"forceOffline": true}""", "", "No, Network Available")]
    public void A_clip_closed_early_unfilled_or_offline_says_so_and_loses_nothing(string settings, string how, string toast)
    {
        var folder = ServiceRun.NewFolder(settings);
        using var game = ServiceRun.Start(folder).Workshop();

        game.Tap("WorkshopKiteLock").Wait(0.3f);
        if (how == "close early") game.Wait(2).Tap("overlay-close").Wait(0.3f);

        Assert.Equal(toast, OverlayHost.Require().ToastText);
        Assert.Equal("0/3", Objects.Find("WorkshopKiteLock")!.GetInChildren<Label>()!.Value);
        Assert.Null(game.Pref("WorkshopKiteLock"));
    }

    [Fact]
    public void A_MAX_ad_that_fails_to_show_leaves_the_sound_on()
    {
        var folder = ServiceRun.NewFolder("""{"adFill.Max": "showError"}""");
        using var game = ServiceRun.Start(folder).Workshop();

        game.Tap("MAX interstitial").Wait(0.2f);

        Assert.Null(OverlayHost.Require().ShowingAd);
        // No ad is on screen, so no closing can turn the sound back on; the failure itself has to
        // leave the volume at 1.
        Assert.Equal(1, AudioListener.Volume);
    }

    [Fact]
    public void The_shared_screenshot_is_a_real_picture_of_the_screen_with_the_share_text()
    {
        var folder = ServiceRun.NewFolder();
        using var game = ServiceRun.Start(folder).Workshop();

        game.Tap("share").Wait(0.5f);
        // Sharing a second time shows that a new request carries a single picture and does not add
        // to the earlier one.
        game.Tap("overlay-close").Wait(0.1f).Tap("share").Wait(0.5f);

        var files = Directory.GetFiles(Path.Combine(folder, GeneralScript.FolderName), "TempImages*.png");
        Assert.NotEmpty(files);
        var bytes = File.ReadAllBytes(files[0]);
        // A PNG of 8-bit red, green and blue at the window's size.
        Assert.Equal((byte)'P', bytes[1]);
        // In a PNG the width stands at byte 16 and the height at byte 20, four bytes each,
        // followed by the bit depth and the colour type, where 2 means red, green and blue.
        Assert.Equal((1280, 720), (BigEndian(bytes, 16), BigEndian(bytes, 20)));
        Assert.Equal((8, 2), (bytes[24], bytes[25]));
        var share = GeneralScript._instance!.shareRequest!;
        Assert.Single(share.Files);
        Assert.Equal("Come and play Pimbrook with me!", share.Text);
        Assert.True(OverlayHost.Require().ShareCardOpen);
    }

    [Fact]
    public void The_menu_offers_its_service_buttons_and_the_back_key_and_a_long_press_on_settings_opens_the_workshop()
    {
        using var game = ServiceRun.Start(ServiceRun.NewFolder());
        game.Tap("accept");
        game.WaitUntil(() => game.World.ActiveScene?.Name == "Main Menu", 20, "the menu");
        game.Wait(1.5f).Shot(Path.Combine(Environment.GetEnvironmentVariable("PIMBROOK_SHOTS") ?? game.DataPath, "menu.png"));

        game.Key("Escape").Wait(0.2f);
        Assert.True(Objects.Find("RateUs")!.IsActive);
        game.Key("Escape").Wait(0.2f);
        Assert.Null(Objects.Find("RateUs"));
        game.Tap("more games").Tap("privacy").Wait(0.2f).Tap("read policy");
        // The whole list is compared, so order counts and the rating panel opened and closed
        // before must not have opened a link.
        Assert.Equal(["https://www.example.org/more-games", "https://www.example.org/privacy"], game.OpenedLinks.Select(static l => l.AbsoluteUri));

        game.Tap("close").Wait(0.2f);
        game.Press("Canvas/settings").Wait(2.3f).Release();
        game.WaitUntil(() => game.World.ActiveScene?.Name == Content.Workshop.WorkshopScene.Name, 5, "the workshop");
    }

    /// <summary>
    /// Expects a clip already on screen. The 5.3 s is long enough to earn the reward, and the short
    /// wait after closing lets the unlock take effect.
    /// </summary>
    static void WatchToTheEnd(Playtest.Playtest game)
    {
        Assert.NotNull(OverlayHost.Require().ShowingAd);
        game.Wait(5.3f).Tap("overlay-close").Wait(0.3f);
    }

    /// <summary>
    /// Reads four bytes, highest first: 0, 0, 5, 0 gives 5 × 256 = 1280.
    /// </summary>
    static int BigEndian(byte[] b, int at) => b[at] << 24 | b[at + 1] << 16 | b[at + 2] << 8 | b[at + 3];
}
