/*
 * Holds one AdMob ad of each kind in static fields and replaces it as it is used up. CallAds
 * starts the SDK, and its callback starts the banner routine, requests an interstitial and a
 * rewarded clip, and then sets IsInitialized. The Has methods answer false until that flag is set,
 * and afterwards also request an ad when none is loaded. Event handlers report to analytics,
 * message the game and ask for the next ad. Requests carry the children's tag and the consent
 * extra.
 */
using Pimbrook.Engine;
using Pimbrook.Platform.Ads;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Services;

/// <summary>
/// The AdMob network for the game: one interstitial, one rewarded clip and the game's only banner, each asked
/// for with the consent extra and the children's tag, and the answers of its events.
/// </summary>
public sealed class IntitializeAdmobAds_KX : Component
{
    const string Network = "admob", Placement = "GA";

    public static IntitializeAdmobAds_KX? _instance;
    /// <summary>
    /// The current ads are static, so they belong to the class and not to one component. For the
    /// banner, null means there is none, and CallBanner keeps trying while that holds.
    /// </summary>
    public static AdMobBanner? bannerView;
    public static AdMobInterstitial? interstitial;
    public static AdMobRewarded? rewardBasedVideo;
    static AdMobSdk? sdk;

    public bool IsInitialized;
    /// <summary>
    /// Whether the clip being shown has paid out. It is cleared at each show, set by the reward
    /// event and read when the clip closes.
    /// </summary>
    bool rewardEarned;

    static AdMobSdk Sdk => sdk ??= new AdMobSdk();

    protected override void OnCreated() => _instance = this;

    /// <summary>
    /// The work sits in the callback of Initialize, so no ad is requested before the SDK reports
    /// that it has started.
    /// </summary>
    public void CallAds() => ServiceGuard.Run(() => Sdk.Initialize(() => ServiceGuard.Run(() =>
    {
        // The routine waits a second before its first RequestBanner, which gives the lines below
        // time to set IsInitialized; RequestBanner does nothing without it.
        StartRoutine(CallBanner());
        RequestAdmobInterstitial();
        CallRewardBasedVideo();
        IsInitialized = true;
    })));

    static AssignAdIds_KX Config => AssignAdIds_KX.instance!;

    /// <summary>
    /// The extra states the opposite of the setting: personalized ads allowed sends "0", not
    /// allowed sends "1".
    /// </summary>
    static AdRequest NewRequest() => new AdRequest().AddExtra("npa", AdsInitilizer.PersonlizedAds ? "0" : "1");

    /// <summary>
    /// Copies the family setting to the SDK. The request methods call it first, so a changed
    /// setting applies from the next request.
    /// </summary>
    public void RequestForFamily() => Sdk.TagForChildDirectedTreatment = Config.IsForFamily;

    // Interstitial

    public bool HasAdmobInterstialAvaible()
    {
        if (!IsInitialized) return false;
        if (interstitial is not null && interstitial.IsLoaded()) return true;
        // Not a plain query: with no loaded ad it starts a request and still answers false, so a
        // later call may succeed.
        RequestAdmobInterstitial();
        return false;
    }

    public void ShowAdmobInterstialAd()
    {
        // Reported even when there is no ad object to show, so callers should test
        // HasAdmobInterstialAvaible first.
        AddReporting.Report(AdType.Interstitial, AdAction.Show);
        interstitial?.Show();
    }

    public void RequestAdmobInterstitial() => ServiceGuard.Run(() =>
    {
        RequestForFamily();
        var ad = Sdk.CreateInterstitial(Config.admobInterstial);
        // The field points to the new ad before it has loaded, which is why the readiness check
        // asks IsLoaded as well as testing for null.
        interstitial = ad;
        // Handlers go on before LoadAd so that its result cannot be missed. They belong to this ad
        // object, so each new ad needs them again.
        ad.OnAdLoaded += HandleOnAdLoadedIntersital;
        ad.OnAdFailedToLoad += HandleOnAdFailedToLoadIntersital;
        ad.OnAdOpening += HandleOnAdOpenedIntersital;
        ad.OnAdClosed += HandleOnAdClosedIntersital;
        ad.LoadAd(NewRequest());
    });

    void HandleOnAdLoadedIntersital()
    {
        AddReporting.Report(AdType.Interstitial, AdAction.Loaded);
        Log.Info("HandleAdLoaded event received");
    }

    void HandleOnAdFailedToLoadIntersital(string error)
    {
        Log.Info("HandleFailedToReceiveAd event received with message: " + error);
        DesignEventAnalytics.NewAdEvent(AdEventAction.FailedShow, AdEventType.Interstitial, Network, Placement);
    }

    void HandleOnAdOpenedIntersital() => Log.Info("HandleAdOpened event received");

    void HandleOnAdClosedIntersital()
    {
        AdCallbackMessages.ToInterstitialUnlock();
        // A closed interstitial is destroyed and a new object requested, because each object
        // serves one showing.
        interstitial?.Destroy();
        RequestAdmobInterstitial();
        DesignEventAnalytics.NewAdEvent(AdEventAction.Show, AdEventType.Interstitial, Network, Placement);
        Log.Info("HandleAdClosed event received");
    }

    // Rewarded

    public bool HasRewardedAvaiable()
    {
        if (!IsInitialized) return false;
        if (rewardBasedVideo is not null && rewardBasedVideo.IsLoaded()) return true;
        // As with interstitials, asking while nothing is loaded starts a request and answers
        // false.
        CallRewardBasedVideo();
        return false;
    }

    public void ShowRewardedAds()
    {
        AddReporting.Report(AdType.Rewarded, AdAction.Show);
        // Cleared before the show so that a reward from an earlier clip cannot hide the early
        // closing of this one.
        rewardEarned = false;
        rewardBasedVideo?.Show();
    }

    public void CallRewardBasedVideo() => ServiceGuard.Run(() =>
    {
        RequestForFamily();
        var ad = Sdk.CreateRewarded(Config.admobRewarded);
        rewardBasedVideo = ad;
        ad.OnAdLoaded += HandleRewardBasedVideoLoaded;
        ad.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
        ad.OnAdOpening += HandleRewardBasedVideoOpened;
        ad.OnUserEarnedReward += HandleRewardBasedVideoRewarded;
        ad.OnAdClosed += HandleRewardBasedVideoClosed;
        ad.LoadAd(NewRequest());
    });

    public void LoadRewardBasedVideo() => ServiceGuard.Run(CallRewardBasedVideo);

    void HandleRewardBasedVideoLoaded()
    {
        Log.Info("HandleRewardBasedVideoLoaded event received");
        AddReporting.Report(AdType.Rewarded, AdAction.Loaded);
    }

    void HandleRewardBasedVideoFailedToLoad(string error) => ServiceGuard.Run(() =>
    {
        AdCallbackMessages.ToRewarded(AdCallbackMessages.RewardedVideoFailed);
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + error);
    });

    void HandleRewardBasedVideoOpened() => Log.Info("HandleRewardBasedVideoOpened event received");

    void HandleRewardBasedVideoRewarded(AdReward reward) => ServiceGuard.Run(() =>
    {
        // Set first, so that the close event that follows does not send the failure message for a
        // clip that paid out.
        rewardEarned = true;
        DesignEventAnalytics.NewAdEvent(AdEventAction.RewardReceived, AdEventType.RewardedVideo, Network, Placement);
        AdCallbackMessages.ToRewarded(AdCallbackMessages.VideoWatches);
        Log.Info("HandleRewardBasedVideoRewarded event received for " + reward.Amount + " " + reward.Type);
        rewardBasedVideo?.Destroy();
        LoadRewardBasedVideo();
    });

    void HandleRewardBasedVideoClosed()
    {
        // A clip closed after its reward was earned is no failure; one closed before it is.
        if (!rewardEarned) AdCallbackMessages.ToRewarded(AdCallbackMessages.RewardedVideoFailed);
        // Reset for the next clip once the close has been judged.
        rewardEarned = false;
        Log.Info("HandleRewardBasedVideoClosed event received");
    }

    // Banner

    IEnumerator<Wait> CallBanner()
    {
        // Tries once a second until a banner object exists, with one request report per round.
        // Once bannerView is set the routine ends, so after DestoryBanner a new banner needs a
        // direct call to RequestBanner.
        while (bannerView is null)
        {
            AddReporting.Report(AdType.Banner, AdAction.Request);
            yield return Wait.RealSeconds(1);
            if (Config.showBanner == ShowBannerEnum.showBanner) RequestBanner();
        }
    }

    public void RequestBanner()
    {
        if (!IsInitialized) return;
        try
        {
            RequestForFamily();
            // Any type other than the two named here gets the smart size.
            var size = Config.bannerType switch
            {
                BannerType.Simple_Banner => AdMobBannerSize.Standard,
                BannerType.Adaptive_Banner => AdMobBannerSize.AdaptiveFullWidth,
                _ => AdMobBannerSize.Smart,
            };
            var view = Sdk.CreateBanner(Config.admobBanner, size, Config.adsPosition);
            // Assigned before ShowBanner, which reads the field. It also ends the CallBanner loop,
            // so only a failure before this point leads to another try.
            bannerView = view;
            view.OnAdLoaded += HandleOnAdLoaded;
            view.OnAdFailedToLoad += HandleOnAdFailedToLoad;
            view.OnAdOpening += HandleOnAdOpened;
            view.OnAdClosed += HandleOnAdClosed;
            view.LoadAd(NewRequest());
            // Shown without waiting for the load, which reports its outcome through the handlers
            // above.
            ShowBanner();
        }
        catch (Exception e)
        {
            Log.Info("Exception in requestion banner with msseage " + e.Message);
            GeneralScript.SendExceptionEmail(e.Message, ServiceGuard.FunctionNotSet);
        }
    }

    public void ShowBanner() => ServiceGuard.Run(() =>
    {
        AddReporting.Report(AdType.Banner, AdAction.Show);
        // Requires a banner; HideBanner, by contrast, accepts that there is none.
        bannerView!.Show();
    });

    public void HideBanner() => bannerView?.Hide();

    public void DestoryBanner() => ServiceGuard.Run(() =>
    {
        if (bannerView is null) return;
        bannerView.Destroy();
        // Back to null, so HideBanner and a second DestoryBanner do nothing instead of touching a
        // destroyed view.
        bannerView = null;
    });

    void HandleOnAdLoaded()
    {
        AddReporting.Report(AdType.Banner, AdAction.Loaded);
        Log.Info("HandleAdLoaded event received");
    }

    void HandleOnAdFailedToLoad(string error) => Log.Info("HandleFailedToReceiveAd event received with message: " + error);

    void HandleOnAdOpened() => Log.Info("HandleAdOpened event received");

    void HandleOnAdClosed() => Log.Info("HandleAdClosed event received");
}
