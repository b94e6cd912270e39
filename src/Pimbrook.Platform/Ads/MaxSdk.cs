/*
 * Keeps ads by ad-unit id, with one dictionary of slots for interstitials and another for rewarded
 * clips. InitializeSdk sets the ready flag after a delay, and until then load requests end in a
 * load-failed event. A load creates the slot on first use; the show and ready methods only look it
 * up. Slot callbacks are raised as events that carry the ad-unit id first, so one handler can
 * serve several units.
 */
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Platform.Ads;

/// <summary>An error of the MAX network: a code and a message.</summary>
public readonly record struct MaxError(int Code, string Message)
{
    public override string ToString() => $"{Code} {Message}";
}

/// <summary>What the MAX network tells about an ad; the game only writes it into log lines.</summary>
public readonly record struct MaxAdInfo(string AdUnitId, string Network)
{
    public override string ToString() => $"{Network} ad of {AdUnitId}";
}

/// <summary>
/// The AppLovin MAX network: consent, an SDK key, an initialised event, and interstitial and rewarded ads per
/// ad-unit id with their events.
/// </summary>
public sealed class MaxSdk
{
    /// <summary>
    /// Separate from the rewarded slots, so the same id used for both kinds gets two independent
    /// slots.
    /// </summary>
    readonly Dictionary<string, AdSlot> interstitials = [];
    readonly Dictionary<string, AdSlot> rewardeds = [];

    public bool HasUserConsent { get; private set; }
    public string? SdkKey { get; private set; }
    public bool IsInitialized { get; private set; }

    public event Action? OnSdkInitializedEvent;
    public event Action<string, MaxAdInfo>? OnInterstitialLoadedEvent;
    public event Action<string, MaxError>? OnInterstitialLoadFailedEvent;
    public event Action<string, MaxError, MaxAdInfo>? OnInterstitialAdFailedToDisplayEvent;
    public event Action<string, MaxAdInfo>? OnInterstitialHiddenEvent;
    public event Action<string, MaxAdInfo>? OnInterstitialClickedEvent;
    public event Action<string, MaxAdInfo>? OnRewardedAdLoadedEvent;
    public event Action<string, MaxError>? OnRewardedAdLoadFailedEvent;
    public event Action<string, MaxError, MaxAdInfo>? OnRewardedAdFailedToDisplayEvent;
    public event Action<string, MaxAdInfo>? OnRewardedAdDisplayedEvent;
    public event Action<string, MaxAdInfo>? OnRewardedAdClickedEvent;
    public event Action<string, MaxAdInfo>? OnRewardedAdHiddenEvent;
    /// <summary>
    /// Raised at five seconds of play, before OnRewardedAdHiddenEvent; a clip closed earlier raises
    /// only the hidden event, so hiding does not imply a reward.
    /// </summary>
    public event Action<string, AdReward, MaxAdInfo>? OnRewardedAdReceivedRewardEvent;

    public void SetHasUserConsent(bool consent) => HasUserConsent = consent;

    public void SetSdkKey(string key) => SdkKey = key;

    public void InitializeSdk() => OverlayHost.After(AdNetworkSettings.LoadSeconds, () =>
    {
        // Set before the event, so that a handler can request its first loads straight away
        // without getting the not-initialised error.
        IsInitialized = true;
        OnSdkInitializedEvent?.Invoke();
    });

    public void LoadInterstitial(string adUnitId)
    {
        if (!IsInitialized)
        {
            // The failure goes out through the scheduler with a zero delay, and no slot is
            // created, so the caller has to request the load again after initialisation.
            OverlayHost.After(0, () => OnInterstitialLoadFailedEvent?.Invoke(adUnitId, new MaxError(-5601, "SDK not initialised")));
            return;
        }
        Slot(interstitials, adUnitId, AdFormat.Interstitial).Load(
            () => OnInterstitialLoadedEvent?.Invoke(adUnitId, Info(adUnitId)),
            e => OnInterstitialLoadFailedEvent?.Invoke(adUnitId, new MaxError(204, e)));
    }

    public bool IsInterstitialReady(string adUnitId) => interstitials.TryGetValue(adUnitId, out var s) && s.IsLoaded;

    public void ShowInterstitial(string adUnitId)
    {
        // An id that was never loaded after initialisation has no slot, and the call ends without
        // any event, not even the failed-to-display one.
        if (!interstitials.TryGetValue(adUnitId, out var slot)) return;
        slot.Show(new AdShowEvents
        {
            Clicked = () => OnInterstitialClickedEvent?.Invoke(adUnitId, Info(adUnitId)),
            Closed = _ => OnInterstitialHiddenEvent?.Invoke(adUnitId, Info(adUnitId)),
            ShowFailed = e => OnInterstitialAdFailedToDisplayEvent?.Invoke(adUnitId, new MaxError(-23, e), Info(adUnitId)),
        });
    }

    public void LoadRewardedAd(string adUnitId)
    {
        if (!IsInitialized)
        {
            OverlayHost.After(0, () => OnRewardedAdLoadFailedEvent?.Invoke(adUnitId, new MaxError(-5601, "SDK not initialised")));
            return;
        }
        var slot = Slot(rewardeds, adUnitId, AdFormat.Rewarded);
        // The next clip is asked for while one plays; it waits for the one on screen to close.
        if (slot.State == AdSlotState.Showing)
        {
            // Starts over from the top each second until the slot is no longer showing. A request
            // made 0.5 seconds into a clip that closes at 5.2 is tried at about 1.5, 2.5 and so
            // on, and reaches the slot at about 5.5. No event is raised while it waits.
            OverlayHost.After(1, () => LoadRewardedAd(adUnitId));
            return;
        }
        slot.Load(
            () => OnRewardedAdLoadedEvent?.Invoke(adUnitId, Info(adUnitId)),
            e => OnRewardedAdLoadFailedEvent?.Invoke(adUnitId, new MaxError(204, e)));
    }

    public bool IsRewardedAdReady(string adUnitId) => rewardeds.TryGetValue(adUnitId, out var s) && s.IsLoaded;

    public void ShowRewardedAd(string adUnitId)
    {
        if (!rewardeds.TryGetValue(adUnitId, out var slot)) return;
        // The slot is not refilled after closing; the caller requests the next clip with
        // LoadRewardedAd, which it may do while this one is still playing.
        slot.Show(new AdShowEvents
        {
            Opened = () => OnRewardedAdDisplayedEvent?.Invoke(adUnitId, Info(adUnitId)),
            Clicked = () => OnRewardedAdClickedEvent?.Invoke(adUnitId, Info(adUnitId)),
            Rewarded = () => OnRewardedAdReceivedRewardEvent?.Invoke(adUnitId, new AdReward("coins", 1), Info(adUnitId)),
            Closed = _ => OnRewardedAdHiddenEvent?.Invoke(adUnitId, Info(adUnitId)),
            ShowFailed = e => OnRewardedAdFailedToDisplayEvent?.Invoke(adUnitId, new MaxError(-23, e), Info(adUnitId)),
        });
    }

    /// <summary>
    /// The format counts only when the slot is created, so each dictionary must be passed with the
    /// one format that belongs to it.
    /// </summary>
    static AdSlot Slot(Dictionary<string, AdSlot> slots, string adUnitId, AdFormat format)
    {
        if (!slots.TryGetValue(adUnitId, out var slot))
            slots[adUnitId] = slot = new AdSlot(AdNetworks.Max, format);
        return slot;
    }

    /// <summary>
    /// The network name is the same for every ad, so log lines read like "house ad of" followed by
    /// the unit id.
    /// </summary>
    static MaxAdInfo Info(string adUnitId) => new(adUnitId, "house");
}
