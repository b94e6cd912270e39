/*
 * Drives the engine's own ad network and listens to it through IEngineAdsListener. CallAds
 * registers the component, passes consent, starts the network and loads the rewarded and video
 * placements. OnOstrelAdsReady raises the matching flag, which the Has methods read, while most
 * show methods ask the network itself through IsReady. OnOstrelAdsDidFinish closes the circle: it
 * notifies the game, lowers the flag and loads the placement again.
 */
using Pimbrook.Engine;
using Pimbrook.Platform.Ads;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Services;

/// <summary>
/// The engine's ad network for the game: a rewarded placement, an interstitial video and a banner, with one
/// ready flag each, kept from the network's reports.
/// </summary>
public sealed class IntitializeOstrelAds_KX : Component, IEngineAdsListener
{
    const string Network = "OstrelAds", Placement = "OA";

    public static IntitializeOstrelAds_KX? instance;
    static EngineAdsNetwork? network;

    /// <summary>
    /// The three placement names are compared with the ids in the network's reports, so they must
    /// match the ids that it sends.
    /// </summary>
    public readonly string myPlacementIdRewarded = "rewardedVideo";
    public readonly string myPlacementIdVideo = "video";
    public readonly string mybannerPlacement = "bannerPlacement";
    public int bannerPosition = 4;
    /// <summary>
    /// Each flag follows the network's reports, not the load calls: a ready report raises it. The
    /// rewarded and video flags drop when an ad has been used.
    /// </summary>
    public bool IsRewardedLoaded, IsVideoAdLoaded, IsBannerLoaded;
    public bool IsInitialized;

    public delegate void RewardedAdFinished();
    public delegate void VideoAdFinished();
    /// <summary>
    /// Plain static delegates, null until someone assigns them, hence the null-safe calls. They
    /// live longer than the component, so a subscriber must remove itself.
    /// </summary>
    public static RewardedAdFinished? OnRewardedAdFinished;
    public static VideoAdFinished? OnVideoAdFinished;

    /// <summary>The network, as the game reaches it.</summary>
    public static EngineAdsNetwork Ads => network ??= new EngineAdsNetwork();

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Uses the field and not Ads, so that destroying a component that never used the network does
    /// not create one.
    /// </summary>
    protected override void OnDestroyed() => network?.RemoveListener(this);

    public void CallAds()
    {
        // Registered before Initialize and Load, so that no ready report is lost.
        Ads.AddListener(this);
        // The consent value is a text, "true" or "false", and is set before the network starts.
        Ads.SetMetaData("gdpr", new Dictionary<string, string> { ["consent"] = AdsInitilizer.PersonlizedAds ? "true" : "false" });
        var config = AssignAdIds_KX.instance!;
        Ads.Initialize(config.ostrelId, config.IsTestModeForOstrelAds);
        Ads.Load(myPlacementIdRewarded);
        Ads.Load(myPlacementIdVideo);
        IsInitialized = true;
    }

    public bool HasVideoAd() => IsInitialized && IsVideoAdLoaded;

    public void ShowInterstitialAd()
    {
        // Asks the network directly instead of IsVideoAdLoaded. If the placement is not ready, the
        // call loads it and shows nothing, so the player has to trigger it again.
        if (Ads.IsReady(myPlacementIdVideo))
        {
            AddReporting.Report(AdType.Interstitial, AdAction.Show);
            Ads.Show(myPlacementIdVideo);
            return;
        }
        Ads.Load(myPlacementIdVideo);
        Log.Info("Interstitial ad not ready at the moment! Please try again later!");
    }

    public bool HasRewardedVideoAd()
    {
        if (!IsInitialized) return false;
        if (IsRewardedLoaded) return true;
        Ads.Load(myPlacementIdRewarded);
        // Read again because the network may report ready during Load. If the report comes later,
        // this answers false and a later call finds the flag set.
        return IsRewardedLoaded;
    }

    public void ShowRewardedVideo()
    {
        if (Ads.IsReady(myPlacementIdRewarded))
        {
            AddReporting.Report(AdType.Rewarded, AdAction.Show);
            Ads.Show(myPlacementIdRewarded);
            return;
        }
        Ads.Load(myPlacementIdRewarded);
        Log.Info("Rewarded video is not ready at the moment! Please try again later!");
    }

    public void ShowBannerWithPlace(int position)
    {
        // Stored in a field because the routine reads it only once the network is up. If two calls
        // are made while waiting, both routines use the later position.
        bannerPosition = position;
        StartRoutine(ShowBannerWhenInitialized());
    }

    public IEnumerator<Wait> ShowBannerWhenInitialized()
    {
        // Checks every half second and has no time limit, so the banner appears whenever the
        // network finishes starting.
        while (!Ads.IsInitialized)
            yield return Wait.RealSeconds(0.5f);
        Ads.SetBannerPosition(bannerPosition);
        Ads.ShowBanner(mybannerPlacement);
    }

    public void HideBanner() => Ads.HideBanner();

    public void ShowBannerAd()
    {
        // Needs an earlier ready report for the banner. CallAds does not load that placement, so
        // HasBannerAd is the call that starts loading it.
        if (!IsBannerLoaded) return;
        if (Ads.IsReady(mybannerPlacement))
        {
            Ads.ShowBanner(mybannerPlacement);
            return;
        }
        Ads.Load(mybannerPlacement);
        Log.Info("Banner ad not ready at the moment! Please try again later!");
    }

    public bool HasBannerAd()
    {
        if (!IsInitialized) return false;
        if (IsBannerLoaded) return true;
        Ads.Load(mybannerPlacement);
        return IsBannerLoaded;
    }

    /// <summary>
    /// Matches the report to one of the three placements; an unknown id is ignored. Only the
    /// rewarded and video placements are reported to analytics as loaded.
    /// </summary>
    public void OnOstrelAdsReady(string placementId)
    {
        if (placementId == myPlacementIdRewarded)
        {
            Log.Info("rewarded ad is ready ");
            IsRewardedLoaded = true;
            AddReporting.Report(AdType.Rewarded, AdAction.Loaded);
        }
        else if (placementId == myPlacementIdVideo)
        {
            Log.Info("video ad is ready ");
            IsVideoAdLoaded = true;
            AddReporting.Report(AdType.Interstitial, AdAction.Loaded);
        }
        else if (placementId == mybannerPlacement)
        {
            Log.Info("video ad is ready ");
            IsBannerLoaded = true;
        }
    }

    public void OnOstrelAdsDidError(string message) { }

    public void OnOstrelAdsDidStart(string placementId) { }

    public void OnOstrelAdsDidFinish(string placementId, EngineAdsShowResult showResult)
    {
        // The result and the placement are matched together. A skipped rewarded ad fits no case,
        // so it gives no reward and its flag stays as it is.
        switch (showResult)
        {
            case EngineAdsShowResult.Failed:
                Log.Warning("The ad did not finish due to an error.");
                break;
            // A skipped video unlocks a waiting item just as a finished one does, but sends no
            // design event.
            case EngineAdsShowResult.Skipped when placementId == myPlacementIdVideo:
                OnVideoAdFinished?.Invoke();
                IsVideoAdLoaded = false;
                AdCallbackMessages.ToInterstitialUnlock();
                Log.Info("video ad Skipped loading it again ");
                Ads.Load(myPlacementIdVideo);
                break;
            case EngineAdsShowResult.Finished when placementId == myPlacementIdRewarded:
                DesignEventAnalytics.NewAdEvent(AdEventAction.RewardReceived, AdEventType.RewardedVideo, Network, Placement);
                OnRewardedAdFinished?.Invoke();
                // Lowered before the Load below; in the other order, a ready report arriving
                // during Load would be wiped out.
                IsRewardedLoaded = false;
                AdCallbackMessages.ToRewarded(AdCallbackMessages.VideoWatches);
                Log.Info("rewasrded ad finished loading it again ");
                Ads.Load(myPlacementIdRewarded);
                break;
            case EngineAdsShowResult.Finished when placementId == myPlacementIdVideo:
                DesignEventAnalytics.NewAdEvent(AdEventAction.Show, AdEventType.Interstitial, Network, Placement);
                OnVideoAdFinished?.Invoke();
                IsVideoAdLoaded = false;
                AdCallbackMessages.ToInterstitialUnlock();
                Log.Info("video ad finished loading it again ");
                Ads.Load(myPlacementIdVideo);
                break;
        }
    }
}
