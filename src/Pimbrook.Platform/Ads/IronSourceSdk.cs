/*
 * Offers one interstitial slot and one rewarded slot and turns their callbacks into events. Init
 * has to come first: it opens the way for LoadInterstitial and starts the rewarded cycle. In that
 * cycle LoadRewarded fills the slot, SetAvailable announces it, ShowRewardedVideo uses it up, and
 * closing or failing to show loads the next one. Interstitials have no such cycle, so the caller
 * requests each load.
 */
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Platform.Ads;

/// <summary>A reward as the ironSource network names it.</summary>
public readonly record struct IronSourcePlacement(string RewardName, int RewardAmount);

/// <summary>An ironSource error: a code and a description.</summary>
public readonly record struct IronSourceError(int Code, string Description);

/// <summary>
/// The ironSource network: consent, an app key, interstitials loaded on request and rewarded videos that it
/// loads by itself and announces, with its fifteen events.
/// </summary>
public sealed class IronSourceSdk
{
    const float RewardedRetrySeconds = 10;
    readonly AdSlot interstitial = new(AdNetworks.IronSource, AdFormat.Interstitial);
    readonly AdSlot rewarded = new(AdNetworks.IronSource, AdFormat.Rewarded);
    /// <summary>
    /// The availability last announced through the event, kept apart from the slot's own state so
    /// that only changes are raised.
    /// </summary>
    bool available;

    public bool Consent { get; private set; }
    public string? AppKey { get; private set; }
    public bool IsInitialized { get; private set; }

    public event Action? RewardedVideoAdOpenedEvent;
    public event Action? RewardedVideoAdClosedEvent;
    public event Action<bool>? RewardedVideoAvailabilityChangedEvent;
    public event Action? RewardedVideoAdStartedEvent;
    /// <summary>
    /// Raised together with the reward, so a clip closed before its five seconds raises the closed
    /// event without this one.
    /// </summary>
    public event Action? RewardedVideoAdEndedEvent;
    public event Action<IronSourcePlacement>? RewardedVideoAdRewardedEvent;
    public event Action<IronSourceError>? RewardedVideoAdShowFailedEvent;
    public event Action<IronSourcePlacement>? RewardedVideoAdClickedEvent;
    public event Action? InterstitialAdReadyEvent;
    public event Action<IronSourceError>? InterstitialAdLoadFailedEvent;
    public event Action? InterstitialAdShowSucceededEvent;
    public event Action<IronSourceError>? InterstitialAdShowFailedEvent;
    public event Action? InterstitialAdClickedEvent;
    public event Action? InterstitialAdOpenedEvent;
    public event Action? InterstitialAdClosedEvent;

    public void SetConsent(bool consent) => Consent = consent;

    public void Init(string appKey)
    {
        AppKey = appKey;
        IsInitialized = true;
        LoadRewarded();
    }

    public void LoadInterstitial()
    {
        if (!IsInitialized)
        {
            // Reported through the event like other load failures, but scheduled with a zero delay
            // instead of being raised directly here.
            OverlayHost.After(0, () => InterstitialAdLoadFailedEvent?.Invoke(new IronSourceError(508, "Init not called")));
            return;
        }
        interstitial.Load(
            () => InterstitialAdReadyEvent?.Invoke(),
            e => InterstitialAdLoadFailedEvent?.Invoke(new IronSourceError(509, e)));
    }

    public bool IsInterstitialReady() => interstitial.IsLoaded;

    /// <summary>
    /// Readiness is not tested here; the slot gets the request as it is, and a failure it reports
    /// arrives as InterstitialAdShowFailedEvent.
    /// </summary>
    public void ShowInterstitial() => interstitial.Show(new AdShowEvents
    {
        Opened = () =>
        {
            InterstitialAdOpenedEvent?.Invoke();
            InterstitialAdShowSucceededEvent?.Invoke();
        },
        Clicked = () => InterstitialAdClickedEvent?.Invoke(),
        Closed = _ => InterstitialAdClosedEvent?.Invoke(),
        ShowFailed = e => InterstitialAdShowFailedEvent?.Invoke(new IronSourceError(520, e)),
    });

    public bool IsRewardedVideoAvailable() => available && rewarded.IsLoaded;

    public void ShowRewardedVideo()
    {
        var placement = new IronSourcePlacement("Reward", 1);
        // Returns without raising an event, so callers that need an answer should check
        // IsRewardedVideoAvailable first.
        if (!IsRewardedVideoAvailable()) return;
        // Withdrawn before the show, so a handler cannot start a second one, and so that the next
        // successful load counts as a change and is announced again.
        SetAvailable(false);
        rewarded.Show(new AdShowEvents
        {
            Opened = () =>
            {
                RewardedVideoAdOpenedEvent?.Invoke();
                RewardedVideoAdStartedEvent?.Invoke();
            },
            Clicked = () => RewardedVideoAdClickedEvent?.Invoke(placement),
            Rewarded = () =>
            {
                // Comes when the clip has played five seconds, while it is still on screen; the
                // closed event follows when the player closes it.
                RewardedVideoAdEndedEvent?.Invoke();
                RewardedVideoAdRewardedEvent?.Invoke(placement);
            },
            Closed = _ =>
            {
                RewardedVideoAdClosedEvent?.Invoke();
                LoadRewarded();
            },
            ShowFailed = e =>
            {
                RewardedVideoAdShowFailedEvent?.Invoke(new IronSourceError(1022, e));
                LoadRewarded();
            },
        });
    }

    // The network keeps a rewarded video ready by itself, trying again a while after a failure.
    void LoadRewarded() => rewarded.Load(
        () => SetAvailable(true),
        _ => OverlayHost.After(RewardedRetrySeconds, LoadRewarded));

    void SetAvailable(bool value)
    {
        if (available == value) return;
        // Stored before the event is raised, so a handler that asks IsRewardedVideoAvailable
        // already sees the new value.
        available = value;
        RewardedVideoAvailabilityChangedEvent?.Invoke(value);
    }
}
