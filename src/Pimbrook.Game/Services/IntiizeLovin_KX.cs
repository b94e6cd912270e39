/*
 * Runs the AppLovin MAX ads through one shared SDK object. CallAds starts the SDK, whose
 * initialized event leads to SdkInitialized, and that attaches the interstitial and rewarded
 * handlers and loads one ad of each kind. The show methods save the volume, mute the game and hand
 * over to the SDK; the hidden and failed-to-display handlers bring the volume back and load the
 * next ad. Failed loads are retried with a growing delay held in two separate counters.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Platform;
using Pimbrook.Platform.Ads;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Services;

/// <summary>
/// The AppLovin MAX network for the game: interstitials and rewarded ads with loads retried after a doubling
/// delay, and the game's sound muted while one of its ads is on screen.
/// </summary>
public sealed class IntiizeLovin_KX : Component
{
    const string Network = "Applovin", Placement = "AL";
    /// <summary>
    /// Preference key under which Mute leaves the volume for RestoreVolume to read back.
    /// </summary>
    const string VolumeKey = "AudioListenerVolume";

    public static IntiizeLovin_KX? instance;
    static MaxSdk? sdk;

    /// <summary>
    /// Failed interstitial loads in a row. It sets the next retry delay and returns to 0 on a
    /// successful load.
    /// </summary>
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    /// <summary>
    /// The object given with the latest interstitial show; it may be null, and the dismiss handler
    /// checks it before use.
    /// </summary>
    public SceneObject? InterstitialCallBackObj;
    public SceneObject? RewardedCallBackObj;
    public bool isBannerShowing;

    /// <summary>The network, as the game reaches it.</summary>
    public static MaxSdk Sdk => sdk ??= new MaxSdk();

    /// <summary>
    /// Both ids are looked up on each use, so AssignAdIds_KX.instance must exist before any load,
    /// show or readiness check.
    /// </summary>
    static string InterId => AssignAdIds_KX.instance!.LovinInter;
    static string RewardedId => AssignAdIds_KX.instance!.LovinRewarded;

    protected override void OnCreated() => instance = this;

    /// <summary>
    /// Meant to be called once: each call adds SdkInitialized again, and each run of that adds the
    /// ad handlers again.
    /// </summary>
    public void CallAds() => ServiceGuard.Run(() =>
    {
        // Subscribed before InitializeSdk, so the event cannot fire before someone listens.
        Sdk.OnSdkInitializedEvent += SdkInitialized;
        // Consent and key are set first because the start below relies on them.
        Sdk.SetHasUserConsent(AdsInitilizer.PersonlizedAds);
        Sdk.SetSdkKey(AssignAdIds_KX._lovinid);
        Sdk.InitializeSdk();
    });

    void SdkInitialized()
    {
        Log.Info("MAX SDK Initialized");
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    public void InitializeInterstitialAds() => ServiceGuard.Run(() =>
    {
        Sdk.OnInterstitialLoadedEvent += OnInterstitialLoadedEvent;
        Sdk.OnInterstitialLoadFailedEvent += OnInterstitialFailedEvent;
        Sdk.OnInterstitialHiddenEvent += OnInterstitialDismissedEvent;
        Sdk.OnInterstitialClickedEvent += OnInterstitialClickedEvent;
        Sdk.OnInterstitialAdFailedToDisplayEvent += InterstitialFailedToDisplayEvent;
        // The first load comes after the subscriptions, so its result, good or bad, reaches the
        // handlers.
        LoadInterstitialAd();
    });

    public void InitializeRewardedAds() => ServiceGuard.Run(() =>
    {
        Sdk.OnRewardedAdLoadedEvent += OnRewardedAdLoadedEvent;
        Sdk.OnRewardedAdLoadFailedEvent += OnRewardedAdFailedEvent;
        Sdk.OnRewardedAdFailedToDisplayEvent += OnRewardedAdFailedToDisplayEvent;
        Sdk.OnRewardedAdDisplayedEvent += OnRewardedAdDisplayedEvent;
        Sdk.OnRewardedAdClickedEvent += OnRewardedAdClickedEvent;
        Sdk.OnRewardedAdHiddenEvent += OnRewardedAdDismissedEvent;
        Sdk.OnRewardedAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    });

    public bool HasInterstitalAd() => Sdk.IsInterstitialReady(InterId);

    /// <summary>
    /// When no ad is ready the call returns before muting, so the sound is untouched and no event
    /// will be needed to restore it.
    /// </summary>
    public void ShowInterstitialAd(SceneObject? obj) => ServiceGuard.Run(() =>
    {
        if (!HasInterstitalAd())
        {
            Log.Info("Ad not ready");
            return;
        }
        InterstitialCallBackObj = obj;
        AddReporting.Report(AdType.Interstitial, AdAction.Show);
        // Muting comes before the show so that game sound does not play under the ad. Every path
        // out of the show therefore has to reach RestoreVolume.
        Mute();
        Sdk.ShowInterstitial(InterId);
    });

    public void LoadInterstitialAd() => ServiceGuard.Run(() => Sdk.LoadInterstitial(InterId));

    public bool HasRewardedAd() => Sdk.IsRewardedAdReady(RewardedId);

    public void ShowRewardedAd(SceneObject? currentObject) => ServiceGuard.Run(() =>
    {
        if (!HasRewardedAd())
        {
            Log.Info("Ad not ready");
            return;
        }
        // Kept only once the ad is known to be ready, so a refused call leaves the previous object
        // in place.
        RewardedCallBackObj = currentObject;
        Mute();
        AddReporting.Report(AdType.Rewarded, AdAction.Show);
        Sdk.ShowRewardedAd(RewardedId);
    });

    public void LoadRewardedAd() => ServiceGuard.Run(() => Sdk.LoadRewardedAd(RewardedId));

    public void InitializeBannerAds() { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void DestroyBanner() { }
    /// <summary>
    /// Flips the flag only; the banner methods above have empty bodies, so nothing appears on
    /// screen.
    /// </summary>
    public void ToggleBannerVisibility() => isBannerShowing = !isBannerShowing;

    /// <summary>
    /// The volume is saved before it is set to zero; in the other order the saved value would be 0.
    /// With a volume of 0.6, the preference holds 0.6 while the ad plays.
    /// </summary>
    static void Mute()
    {
        PreferenceStore.SetFloat(VolumeKey, AudioListener.Volume);
        AudioListener.Volume = 0;
    }

    /// <summary>
    /// Reads the saved value without clearing it, so calling this twice for one ad, as the reward
    /// and dismiss handlers do, gives the same volume. With nothing saved, full volume is used.
    /// </summary>
    static void RestoreVolume() => AudioListener.Volume = PreferenceStore.GetFloat(VolumeKey, 1);

    static void Design(AdEventAction action, AdEventType type) => DesignEventAnalytics.NewAdEvent(action, type, Network, Placement);

    void OnInterstitialLoadedEvent(string adUnitId, MaxAdInfo info) => ServiceGuard.Run(() =>
    {
        Log.Info("Interstitial loaded");
        AddReporting.Report(AdType.Interstitial, AdAction.Loaded);
        // A success ends the run of failures, so the next failure starts again from the shortest
        // delay.
        interstitialRetryAttempt = 0;
    });

    void OnInterstitialFailedEvent(string adUnitId, MaxError error) => ServiceGuard.Run(() =>
    {
        Log.Info(adUnitId + "InterstitialAdUnitId");
        Log.Info("Interstitial failed to load with error code: " + error.Code);
        RestoreVolume();
        // Counted before the delay is worked out, so the first failure gives 2, the second 4 and
        // the third 8.
        interstitialRetryAttempt++;
        InvokeLater(LoadInterstitialAd, MathF.Pow(2, interstitialRetryAttempt));
    });

    void InterstitialFailedToDisplayEvent(string adUnitId, MaxError error, MaxAdInfo info) => ServiceGuard.Run(() =>
    {
        Log.Info("Interstitial failed to display with error code: " + error);
        // The game was muted for the show; a show that never came must not leave it silent.
        RestoreVolume();
        // Loads at once, without the growing delay, which applies to failed loads only.
        LoadInterstitialAd();
    });

    /// <summary>
    /// The normal end of an interstitial: record it, give the sound back, let a waiting item unlock
    /// and load the next ad.
    /// </summary>
    void OnInterstitialDismissedEvent(string adUnitId, MaxAdInfo info) => ServiceGuard.Run(() =>
    {
        Design(AdEventAction.Show, AdEventType.Interstitial);
        RestoreVolume();
        Log.Info("Interstitial dismissed");
        // The stored object affects only the log. The unlock message below is sent whether or not
        // it is still there.
        if (!InterstitialCallBackObj.IsGone())
        {
            Log.Info("InterstitialCallBackObj is not null");
            if (InterstitialCallBackObj!.Has<InterstitialBasedItemsUnlocking_KX>()) Log.Info("Inter callback in Max");
        }
        // An item waiting for an interstitial unlocks on this close as on any other network's.
        AdCallbackMessages.ToInterstitialUnlock();
        LoadInterstitialAd();
    });

    void OnInterstitialClickedEvent(string adUnitId, MaxAdInfo info) => ServiceGuard.Run(() =>
    {
        AddReporting.Report(AdType.Interstitial, AdAction.Clicked);
        Design(AdEventAction.Clicked, AdEventType.Interstitial);
        Log.Info("Ad clicked");
    });

    void OnRewardedAdLoadedEvent(string adUnitId, MaxAdInfo info) => ServiceGuard.Run(() =>
    {
        AddReporting.Report(AdType.Rewarded, AdAction.Loaded);
        Log.Info("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    });

    void OnRewardedAdFailedEvent(string adUnitId, MaxError error) => ServiceGuard.Run(() =>
    {
        Log.Info("Rewarded ad failed to load with error code: " + error);
        // Rewarded loads have their own counter, so trouble with one kind of ad does not slow the
        // retries of the other.
        rewardedRetryAttempt++;
        InvokeLater(LoadRewardedAd, MathF.Pow(2, rewardedRetryAttempt));
    });

    void OnRewardedAdFailedToDisplayEvent(string adUnitId, MaxError error, MaxAdInfo info) => ServiceGuard.Run(() =>
    {
        Log.Info("Rewarded ad failed to display with error code: " + error);
        RestoreVolume();
        LoadRewardedAd();
    });

    void OnRewardedAdDisplayedEvent(string adUnitId, MaxAdInfo info) => ServiceGuard.Run(() =>
    {
        // The next clip is requested while this one is on screen, and again on dismissal.
        LoadRewardedAd();
        Log.Info("Rewarded ad displayed");
    });

    void OnRewardedAdClickedEvent(string adUnitId, MaxAdInfo info)
    {
        Design(AdEventAction.Clicked, AdEventType.RewardedVideo);
        AddReporting.Report(AdType.Rewarded, AdAction.Clicked);
        Log.Info("Rewarded ad clicked" + info);
    }

    void OnRewardedAdDismissedEvent(string adUnitId, MaxAdInfo info) => ServiceGuard.Run(() =>
    {
        RestoreVolume();
        Log.Info("Rewarded ad dismissed");
        LoadRewardedAd();
    });

    /// <summary>
    /// The reward message is sent from here and not from the dismiss handler, so a clip closed
    /// without a reward event gives the player nothing.
    /// </summary>
    void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, MaxAdInfo info) => ServiceGuard.Run(() =>
    {
        Design(AdEventAction.RewardReceived, AdEventType.RewardedVideo);
        RestoreVolume();
        Log.Info("Rewarded ad received reward");
        AdCallbackMessages.ToRewarded(AdCallbackMessages.VideoWatches);
    });
}
