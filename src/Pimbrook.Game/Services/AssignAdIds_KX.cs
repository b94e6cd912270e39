/*
 * Keeps the ad settings in one persistent object that other code reaches through the static
 * instance. On creation it lays stored preferences over the component's own values, reports the
 * days since the first start and schedules RemoteUpdate. RemoteUpdate writes to the preference
 * store alone, so remote values reach the fields when UpdateAdIds next runs. The banner methods
 * share the static bannerView of IntitializeAdmobAds_KX, where null means that there is no banner.
 * Interstitial requests are passed on to adCaller, and the level methods send each event to two
 * analytics services.
 */
using System.Globalization;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;
using Pimbrook.Platform;
using Pimbrook.Platform.Ads;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Services;

/// <summary>
/// The one configuration object of the game: ad ids, banner settings, links, the share text and test switches;
/// the facade that shows and hides the banner and asks for interstitials; and the retention and level events.
/// </summary>
public sealed class AssignAdIds_KX : Component
{
    const float RemoteUpdateDelay = 3;

    public bool TestingInEditor;
    public bool IsForFamily;
    public bool IsTestModeForOstrelAds;
    public static AssignAdIds_KX? instance;
    public AdsCaller_KX? adCaller;
    public string admobAppID = "";
    public string admobBanner = "";
    public string admobInterstial = "";
    public string admobRewarded = "";
    public AdMobPosition adsPosition = AdMobPosition.Top;
    public BannerType bannerType = BannerType.Simple_Banner;
    public ShowBannerEnum showBanner = ShowBannerEnum.showBanner;
    public bool wantToSkipFirstAd;
    public string ostrelId = "";
    public string LovinID = "";
    public string LovinInter = "";
    public string LovinRewarded = "";
    public string ironSourceID = "";
    /// <summary>
    /// The Lovin id in force: the stored one, or LovinID when none is stored. LovinID itself keeps
    /// the component's value.
    /// </summary>
    public static string _lovinid = "";
    public string moreGames = "";
    public string ratesusIOS = "", ratesusAndroid = "";
    public string privacypolicy = "";
    public string rates_us = "";
    public string gifAdsDropboxLink = "";
    public string textToShare = "";
    public DateTime oldDate;
    public DateTime currentDate;

    /// <summary>
    /// The instance is set before the guarded work, so it is available even if a later step fails.
    /// </summary>
    protected override void OnCreated()
    {
        instance = this;
        ServiceGuard.Run(() =>
        {
            Screen.SleepTimeout = -1;
            Owner.MakePersistent();
            UpdateAdIds();
            SendRetentionAnalytics();
            rates_us = AppSettings.Current.GetString("storePageBase", "https://store.example.com/store/apps/details?id=") + Application.PackageId;
            StartRoutine(RemoteUpdate());
        });
    }

    /// <summary>
    /// Each AdMob and banner field is its own default: a stored value wins, otherwise the present
    /// one stays, so calling this again does no harm. The enum casts do not check the range, and a
    /// stored number that names no member is kept.
    /// </summary>
    public void UpdateAdIds()
    {
        admobBanner = PreferenceStore.GetString("admobBanner", admobBanner);
        admobInterstial = PreferenceStore.GetString("admobInterstial", admobInterstial);
        admobRewarded = PreferenceStore.GetString("admobRewarded", admobRewarded);
        showBanner = (ShowBannerEnum)PreferenceStore.GetInt("show_banner", (int)showBanner);
        bannerType = (BannerType)PreferenceStore.GetInt("banner_type", (int)bannerType);
        _lovinid = PreferenceStore.GetString("LovinID", LovinID);
    }

    /// <summary>
    /// Sends the time since the first start as fractional days in invariant format: 36 hours gives
    /// "1.5". On a first run the stamp has just been written, so the value is close to zero.
    /// </summary>
    public void SendRetentionAnalytics()
    {
        if (!PreferenceStore.HasKey("StartDate") || !TryReadStartDate(out oldDate))
        {
            // A start date that cannot be read is stamped anew, so the rest of the start-up still runs.
            if (PreferenceStore.HasKey("StartDate"))
                Log.Warning($"The stored first start \"{PreferenceStore.GetString("StartDate")}\" cannot be read; counting from now.");
            // The binary form keeps the kind of the date along with its ticks, so a local time is
            // read back as the same instant even after a change of time zone.
            PreferenceStore.SetString("StartDate", DateTime.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
            // Reading the stamp back fills oldDate, which the failed read left at its default;
            // without this the difference would span some two thousand years.
            TryReadStartDate(out oldDate);
        }
        currentDate = DateTime.Now;
        var days = (currentDate - oldDate).TotalDays;
        SendAnalytics("Self Retention", "AssignAdIds", days.ToString("G15", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Fails on text that is not a whole number and on a number outside the range of dates, for
    /// which FromBinary throws ArgumentException. The date is then the default value and must not
    /// be used.
    /// </summary>
    static bool TryReadStartDate(out DateTime date)
    {
        date = default;
        if (!long.TryParse(PreferenceStore.GetString("StartDate"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
            return false;
        try
        {
            date = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    IEnumerator<Wait> RemoteUpdate()
    {
        yield return Wait.RealSeconds(RemoteUpdateDelay);
        var remote = RemoteConfig.Current;
        var counter = remote.GetInt("updateCounter", 0);
        // Remote values are copied once per raised counter: with 2 stored and 3 remote they are
        // copied and 3 is stored, and at the next start 3 >= 3 ends the routine. A missing remote
        // counter reads as 0, which does not exceed the stored default.
        if (PreferenceStore.GetInt("updateCounter", 0) >= counter) yield break;
        PreferenceStore.SetInt("updateCounter", counter);
        // For the banner and AdMob keys a value missing remotely falls back to the field, so the
        // setting in force is written rather than a blank. Show_KX falls back to 0.
        PreferenceStore.SetInt("show_banner", remote.GetInt("show_banner", (int)showBanner));
        PreferenceStore.SetInt("banner_type", remote.GetInt("banner_type", (int)bannerType));
        PreferenceStore.SetInt("Show_KX", remote.GetInt("Show_KX", 0));
        PreferenceStore.SetString("admobBanner", remote.GetString("admobBanner", admobBanner));
        PreferenceStore.SetString("admobInterstial", remote.GetString("admobInterstial", admobInterstial));
        PreferenceStore.SetString("admobRewarded", remote.GetString("admobRewarded", admobRewarded));
        PreferenceStore.SetString("ostrelId", remote.GetString("ostrelId", ostrelId));
        PreferenceStore.SetString("LovinID", remote.GetString("LovinID", LovinID));
    }

    // The banner facade

    public void ShowBanner()
    {
        // Without a view, a banner is requested only if the setting allows it. An existing view is
        // shown, or destroyed if the setting no longer allows banners.
        var view = IntitializeAdmobAds_KX.bannerView;
        if (view is null)
        {
            if (showBanner == ShowBannerEnum.showBanner) IntitializeAdmobAds_KX._instance?.RequestBanner();
        }
        else if (showBanner == ShowBannerEnum.showBanner)
            view.Show();
        else
            DestoryBanner();
    }

    public void HideBanner()
    {
        var view = IntitializeAdmobAds_KX.bannerView;
        if (view is null) return;
        // While banners are allowed the view is only hidden, so ShowBanner can bring it back
        // without a new request.
        if (showBanner == ShowBannerEnum.showBanner)
            view.Hide();
        else
            DestoryBanner();
    }

    /// <summary>
    /// Shows an existing view again instead of requesting a second one.
    /// </summary>
    public void RequestBanner()
    {
        if (showBanner == ShowBannerEnum.hideBanner) return;
        if (IntitializeAdmobAds_KX.bannerView is { } view)
            view.Show();
        else
            IntitializeAdmobAds_KX._instance?.RequestBanner();
    }

    /// <summary>
    /// Goes straight to the network, whatever showBanner says and whether or not a view exists.
    /// </summary>
    public void ShowMyBanner() => IntitializeAdmobAds_KX._instance?.RequestBanner();

    public void DestoryBanner()
    {
        IntitializeAdmobAds_KX.bannerView?.Destroy();
        // The other banner methods take null to mean no banner; a reference left here would make
        // them call a destroyed view.
        IntitializeAdmobAds_KX.bannerView = null;
    }

    /// <summary>
    /// Only starts the request: the ad can show after the ping has answered, not by the time this
    /// returns. adCaller must be assigned.
    /// </summary>
    public void CallInterstitialAd(Adspref adspref, bool oneToOne) => adCaller!.CallingAdsThroughAssignIds(adspref, false);

    // Analytics

    public void SendAnalytics(string eventName, string callingFrom, string anyValue) =>
        EngineAnalytics.CustomEvent(eventName, new Dictionary<string, object> { [callingFrom] = anyValue });

    public void SendAnalytics(string eventName) => EngineAnalytics.CustomEvent(eventName);

    public void ReportEventAM(string EventDetails) { }

    /// <summary>
    /// LevelStart("City", "5") sends the design event "City:LevelNumber5:Start", a progression
    /// event, and two "City" events: one maps "Level Start" to 5, the other "Level5" to "Start".
    /// The level can thus be read by outcome or by number.
    /// </summary>
    public void LevelStart(string LevelName, string LevelNum)
    {
        DesignEventAnalytics.NewDesignEvent(LevelName + ":LevelNumber" + LevelNum + ":Start", 0);
        DesignEventAnalytics.NewProgressionEvent(ProgressionStatus.Start, LevelNum);
        EventReportAnalytics.LogEvent(LevelName, new Dictionary<string, object> { ["Level Start"] = LevelNum });
        EventReportAnalytics.LogEvent(LevelName, new Dictionary<string, object> { ["Level" + LevelNum] = "Start" });
    }

    /// <summary>
    /// Uses the same id pattern as LevelStart, ending in "Complete"; keep the two in step so that
    /// starts and completions of one level can be matched.
    /// </summary>
    public void LevelComplete(string LevelName, string LevelNum)
    {
        EventReportAnalytics.LogEvent(LevelName, new Dictionary<string, object> { ["Level Complete"] = LevelNum });
        EventReportAnalytics.LogEvent(LevelName, new Dictionary<string, object> { ["Level" + LevelNum] = "Complete" });
        DesignEventAnalytics.NewDesignEvent(LevelName + ":LevelNumber" + LevelNum + ":Complete", 123);
        DesignEventAnalytics.NewProgressionEvent(ProgressionStatus.Complete, LevelNum);
    }

    /// <summary>
    /// The ids end in "Failed", as in "City:LevelNumber5:Failed", while the progression status is
    /// Fail.
    /// </summary>
    public void LevelFail(string LevelName, string FailReason, string LevelNum)
    {
        DesignEventAnalytics.NewDesignEvent(LevelName + ":LevelNumber" + LevelNum + ":Failed", 50);
        DesignEventAnalytics.NewProgressionEvent(ProgressionStatus.Fail, LevelNum);
        EventReportAnalytics.LogEvent(LevelName, new Dictionary<string, object> { ["Level Failed"] = LevelNum });
        EventReportAnalytics.LogEvent(LevelName, new Dictionary<string, object> { ["Level" + LevelNum] = "Failed" });
    }
}
