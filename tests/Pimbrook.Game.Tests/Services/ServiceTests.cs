/*
 * Checks the game's services from start-up onwards: stored and remote ad settings, the banner,
 * click analytics, notifications, the rating pop-up and the system level. Each test makes an
 * AdWorld, lets game time pass with Run and then reads what the services left in the preferences,
 * the overlay or a log. A test that needs a preference in place before the services start sets it
 * in beforeStart. Much of the state is static, such as AssignAdIds_KX.instance,
 * AnalyticsLog.Current and LocalNotificationStore.Current, so the stores a test installs must be
 * cleared again when it ends.
 */
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Platform;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Tests.Services;

public sealed class ServiceTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("not a date")]
    public void The_first_start_date_is_stamped_when_missing_or_unreadable_and_start_up_goes_on(string? stored)
    {
        // A null case writes nothing, so the key is missing; the other case stores text that
        // cannot be read as a number.
        using var ads = new AdWorld(remote: """{"updateCounter": 2}""", start: false,
            beforeStart: () => { if (stored is not null) PreferenceStore.SetString("StartDate", stored); });
        var config = AssignAdIds_KX.instance!;

        // The stamp is kept as text holding the number that DateTime.FromBinary takes, so another
        // format would fail here. It may lie up to a minute from now.
        Assert.True(long.TryParse(PreferenceStore.GetString("StartDate"), out var binary));
        Assert.True(Math.Abs((DateTime.FromBinary(binary) - DateTime.Now).TotalMinutes) < 1);
        Assert.EndsWith("?id=com.example.pimbrook", config.rates_us);
        // The remote counter reaching the preferences shows that start-up went past the bad date
        // and still took in the remote settings.
        ads.Run(3.2f);
        Assert.Equal(2, PreferenceStore.GetInt("updateCounter"));
    }

    [Fact]
    public void A_remote_update_is_kept_for_the_next_start_and_an_old_one_changes_nothing()
    {
        const string remote = """{"updateCounter": 3, "show_banner": 0, "admobBanner": "remote-banner"}""";
        using (var ads = new AdWorld(remote: remote, start: false))
        {
            ads.Run(3.2f);
            // The remote 0 for show_banner is already stored, yet the running configuration still
            // shows the banner: a remote change must not switch it in mid-game.
            Assert.Equal(ShowBannerEnum.showBanner, AssignAdIds_KX.instance!.showBanner);
            Assert.Equal((3, 0, "remote-banner", ""), (PreferenceStore.GetInt("updateCounter"), PreferenceStore.GetInt("show_banner"),
                PreferenceStore.GetString("admobBanner"), PreferenceStore.GetString("LovinID")));
        }
        // Stored and remote counters are both 3, so the remote settings are not newer and their
        // show_banner of 1 must not replace the stored 0.
        using (var ads = new AdWorld(remote: """{"updateCounter": 3, "show_banner": 1}""", start: false,
                   beforeStart: () =>
                   {
                       PreferenceStore.SetInt("updateCounter", 3);
                       PreferenceStore.SetInt("show_banner", 0);
                   }))
        {
            Assert.Equal(ShowBannerEnum.hideBanner, AssignAdIds_KX.instance!.showBanner);
            ads.Run(3.2f);
            Assert.Equal(0, PreferenceStore.GetInt("show_banner"));
        }
    }

    [Fact]
    public void A_malformed_remote_settings_file_logs_one_line_and_counts_as_empty()
    {
        // The JSON breaks off inside a value, so it cannot be parsed; the key before the break
        // must not get through either.
        using var ads = new AdWorld(remote: "{ \"showAds\": tru", start: false);
        Assert.Single(ads.LogLines, l => l.StartsWith("Remote settings", StringComparison.Ordinal));
        Assert.Empty(RemoteConfig.Current.Keys);
    }

    [Fact]
    public void The_banner_comes_and_goes_and_is_never_made_when_banners_are_off()
    {
        using (var ads = new AdWorld())
        {
            var config = AssignAdIds_KX.instance!;
            ads.Run(1.5f);
            Assert.True(AdWorld.Overlay.BannerVisible);
            config.HideBanner();
            Assert.False(AdWorld.Overlay.BannerVisible);
            config.ShowBanner();
            Assert.True(AdWorld.Overlay.BannerVisible);
        }
        // The preference has to be stored before the start, because the configuration takes it
        // from there.
        using (var ads = new AdWorld(beforeStart: static () => PreferenceStore.SetInt("show_banner", 0)))
        {
            var config = AssignAdIds_KX.instance!;
            ads.Run(1.5f);
            config.ShowBanner();
            ads.Run(0.3f);
            Assert.False(AdWorld.Overlay.BannerVisible);
            // ShowBanner above respected the stored 0, while ShowMyBanner brings the banner up in
            // spite of it.
            config.ShowMyBanner();
            ads.Run(0.3f);
            Assert.True(AdWorld.Overlay.BannerVisible);
            config.HideBanner();
            // Hiding must also let go of the static view, not just make the overlay's banner
            // invisible.
            Assert.Null(IntitializeAdmobAds_KX.bannerView);
            Assert.False(AdWorld.Overlay.BannerVisible);
        }
    }

    [Fact]
    public void One_click_sends_one_event_to_the_local_analytics_file_however_often_the_button_was_enabled()
    {
        var folder = Directory.CreateTempSubdirectory("pimbrook-analytics-").FullName;
        // The log is installed before the AdWorld is made, so that the start-up's own engine
        // event, looked for below, is written to it.
        AnalyticsLog.Current = new AnalyticsLog(folder, 1 << 20);
        try
        {
            using var ads = new AdWorld(start: false);
            ads.Run(0.1f);
            var panel = new SceneObject("Settings");
            panel.Add(new GAEvents());
            var play = new SceneObject("Play", panel);
            var button = play.Add(new Button());
            play.Add(new GAEvents());
            // Each Hide and Show enables the button again. If enabling added another click
            // listener each time, the single click below would write several lines.
            for (var i = 0; i < 3; i++)
            {
                play.Hide();
                play.Show();
            }
            button.Click();
            ads.Run(0.1f);
            // The log is closed before its file is read, so that the lines are complete.
            AnalyticsLog.Current.Dispose();

            var lines = File.ReadAllLines(Path.Combine(folder, AnalyticsLog.FileName));
            Assert.Single(lines, l => l.EndsWith("UI: ads: Settings: Play_ButtonClick = 0", StringComparison.Ordinal));
            Assert.Contains(lines, l => l.Contains("\tengine\tSelf Retention {AssignAdIds: ", StringComparison.Ordinal));
        }
        finally
        {
            // The AdWorld is declared inside the try block, so it is disposed before this runs and
            // the folder goes last.
            AnalyticsLog.Current = null;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Notifications_are_scheduled_once_at_the_first_loss_of_focus()
    {
        var folder = Directory.CreateTempSubdirectory("pimbrook-notes-").FullName;
        LocalNotificationStore.Current = LocalNotificationStore.Open(folder);
        try
        {
            using var ads = new AdWorld(start: false);
            ads.Run(0.1f);
            // Gaining focus must schedule nothing; only the loss that follows may.
            ads.World.FocusChanged(true);
            Assert.Empty(LocalNotificationStore.Current.Pending);
            ads.World.FocusChanged(false);
            ads.World.FocusChanged(false);

            // Two notes are expected after two losses of focus, so the second loss added none. The
            // time left is measured a moment after scheduling, which is why the first is allowed
            // 23.9 to 24 hours and not exactly 24.
            var due = LocalNotificationStore.Current.Pending.Select(static n => n.DueUtc - DateTime.UtcNow).ToList();
            Assert.Equal(2, due.Count);
            Assert.InRange(due[0].TotalHours, 23.9, 24);
            Assert.Equal(1, PreferenceStore.GetInt("NotificationSent"));
        }
        finally
        {
            LocalNotificationStore.Current = null;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_rate_pop_up_opens_on_every_third_start_until_the_player_rates()
    {
        using var ads = new AdWorld(start: false);
        var opened = new List<bool>();
        // Each turn makes a fresh handler and a hidden pop-up, which counts as one start. The
        // third opens; the rating is stored before the fifth, so the sixth, the next multiple of
        // three, stays closed.
        for (var start = 1; start <= 7; start++)
        {
            if (start == 5) PreferenceStore.SetInt("AppRate", 1);
            var popup = new SceneObject("rate").Hidden();
            new SceneObject("menu").Add(new PopupHandler_KX { rateUsPopUp = popup });
            ads.Run(0.05f);
            opened.Add(popup.ActiveSelf);
        }
        Assert.Equal([false, false, true, false, false, false, false], opened);
        // The counter stands at 5 after seven starts, so it does not go on counting them all once
        // the player has rated.
        Assert.Equal(5, PreferenceStore.GetInt("ratePopupCount"));
    }

    /// <summary>
    /// A space after the dash is skipped, so "API- 26 x" gives 26. A text with no dash, with
    /// letters after it, or with the lone digit of "API-2" falls back to 29.
    /// </summary>
    [Theory]
    [InlineData("Android 8.1 API-27 (Linux)", 27)]
    [InlineData("Android API- 26 x", 26)]
    [InlineData("Linux 6.1", 29)]
    [InlineData("API-2", 29)]
    [InlineData("Debian GNU/Linux 12 (bookworm)", 29)]
    [InlineData("Build-abc 1", 29)]
    public void The_system_level_is_read_after_the_first_dash_or_taken_as_29(string system, int level)
    {
        using var ads = new AdWorld(start: false);
        APICheck.OperatingSystem = () => system;
        var check = new SceneObject("check").Add(new APICheck { DeviceNames = ["Pixel"] });

        // A desktop's description has no level: that is no fault, and nothing is thrown for it.
        var thrown = 0;
        // This event is raised even for exceptions that are caught, so a parse that throws and
        // recovers would be counted. It covers the whole process, so the handler is attached just
        // around the one call.
        void Count(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs e) => thrown++;
        AppDomain.CurrentDomain.FirstChanceException += Count;
        int read;
        try { read = check.GetSDKLevel(); }
        finally { AppDomain.CurrentDomain.FirstChanceException -= Count; }
        Assert.Equal(level, read);
        Assert.Equal(0, thrown);
        // Of the levels tried, 27 alone passes here; 26 and 29 do not.
        Assert.Equal(level == 27, check.CheckChinaMobile(2, "any"));
        // Mode 1 needs both the level and a listed name; "Pixel" is found inside the longer name
        // whatever its case.
        Assert.Equal(level == 27, check.CheckChinaMobile(1, "Google PIXEL 3"));
        Assert.False(check.CheckChinaMobile(1, "Other"));
        // Mode 4 goes by the name alone, so it holds at all the levels tried.
        Assert.True(check.CheckChinaMobile(4, "my pixel"));
    }
}
