/*
 * Runs one network's ads by placement name, with an AdSlot behind each name doing the loading and
 * showing. Load creates the slot, or queues the name until the delay started by Initialize has
 * passed. Show and IsReady only look slots up, so a placement has to be loaded first. What a slot
 * calls back is passed through Tell to the listeners, while a banner is checked against its slot
 * and then drawn by OverlayHost.
 */
using Pimbrook.Engine;
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Platform.Ads;

/// <summary>How a show of the engine's ad network ended.</summary>
public enum EngineAdsShowResult { Failed, Skipped, Finished }

/// <summary>What the engine's ad network reports to its listeners, in this order of declaration.</summary>
public interface IEngineAdsListener
{
    void OnOstrelAdsReady(string placementId);
    /// <summary>
    /// The message starts with the placement id and a colon. A failed load reports only this, while
    /// a failed show goes on to OnOstrelAdsDidFinish with Failed.
    /// </summary>
    void OnOstrelAdsDidError(string message);
    void OnOstrelAdsDidStart(string placementId);
    void OnOstrelAdsDidFinish(string placementId, EngineAdsShowResult showResult);
}

/// <summary>
/// The ad network of the engine: a game id, test mode, metadata groups, placements that are loaded, tested and
/// shown by name, listeners, and a banner. "rewardedVideo" plays a clip; other placements play a video that
/// can be skipped after a second and counts as finished when watched to its end.
/// </summary>
public sealed class EngineAdsNetwork
{
    public const string RewardedPlacement = "rewardedVideo";
    public const string BannerPlacement = "bannerPlacement";

    readonly List<IEngineAdsListener> listeners = [];
    readonly Dictionary<string, AdSlot> placements = [];
    readonly List<string> waitingForInit = [];
    readonly Dictionary<string, Dictionary<string, string>> metadata = [];

    public string? GameId { get; private set; }
    public bool TestMode { get; private set; }
    public bool IsInitialized { get; private set; }
    public int BannerPosition { get; private set; } = 4;
    public IReadOnlyDictionary<string, Dictionary<string, string>> MetaData => metadata;

    public void AddListener(IEngineAdsListener listener) => listeners.Add(listener);

    public void RemoveListener(IEngineAdsListener listener) => listeners.Remove(listener);

    /// <summary>
    /// Replaces the whole group instead of merging into it, and copies the pairs so that later
    /// changes by the caller stay out.
    /// </summary>
    public void SetMetaData(string group, IReadOnlyDictionary<string, string> pairs) => metadata[group] = new Dictionary<string, string>(pairs);

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        TestMode = testMode;
        OverlayHost.After(AdNetworkSettings.LoadSeconds, () =>
        {
            // Set before the loop: otherwise Load would find each name already queued and return,
            // and Clear would then drop it unloaded.
            IsInitialized = true;
            foreach (var placement in waitingForInit)
                Load(placement);
            waitingForInit.Clear();
        });
    }

    public void Load(string placementId)
    {
        if (!IsInitialized)
        {
            if (!waitingForInit.Contains(placementId)) waitingForInit.Add(placementId);
            return;
        }
        var slot = Slot(placementId);
        // A slot that is loaded or on screen is left alone, and no second ready report is sent for
        // it.
        if (slot.State is AdSlotState.Loaded or AdSlotState.Showing) return;
        slot.Load(() => Tell(l => l.OnOstrelAdsReady(placementId)), e => Tell(l => l.OnOstrelAdsDidError(placementId + ": " + e)));
    }

    public bool IsReady(string placementId) => placements.TryGetValue(placementId, out var s) && s.IsLoaded;

    public void Show(string placementId)
    {
        if (!placements.TryGetValue(placementId, out var slot)) return;
        var opened = 0.0;
        slot.Show(new AdShowEvents
        {
            Opened = () =>
            {
                opened = Time.RealTime;
                Tell(l => l.OnOstrelAdsDidStart(placementId));
            },
            Closed = earned =>
            {
                // Earned is only ever set for rewarded clips, so other placements are judged by
                // real time: opened at 12.0 and closed at 13.5 gives Skipped, closed at 17.2 gives
                // Finished.
                var watched = earned || Time.RealTime - opened >= FullScreenAd.ClipSeconds;
                Tell(l => l.OnOstrelAdsDidFinish(placementId, watched ? EngineAdsShowResult.Finished : EngineAdsShowResult.Skipped));
            },
            ShowFailed = e =>
            {
                Tell(l => l.OnOstrelAdsDidError(placementId + ": " + e));
                Tell(l => l.OnOstrelAdsDidFinish(placementId, EngineAdsShowResult.Failed));
            },
        });
    }

    public void SetBannerPosition(int position) => BannerPosition = position;

    public void ShowBanner(string placementId)
    {
        // A banner that is not loaded is not remembered for later; the caller has to ask again.
        // Positions other than these four, the default 4 included, give atTop false.
        if (IsReady(placementId))
            OverlayHost.Require().ShowBanner(atTop: BannerPosition is 0 or 1 or 2 or 6);
    }

    public void HideBanner() => OverlayHost.Require().HideBanner();

    AdSlot Slot(string placementId)
    {
        if (!placements.TryGetValue(placementId, out var slot))
        {
            var format = placementId switch
            {
                RewardedPlacement => AdFormat.Rewarded,
                BannerPlacement => AdFormat.Banner,
                _ => AdFormat.Interstitial,
            };
            placements[placementId] = slot = new AdSlot(AdNetworks.EngineAds, format);
        }
        return slot;
    }

    void Tell(Action<IEngineAdsListener> report)
    {
        // Loops over a copy, so a listener may add or remove listeners during a report; one
        // removed midway still gets this report.
        foreach (var listener in listeners.ToArray())
            Guard.Call("ad network listener", () => report(listener));
    }
}
