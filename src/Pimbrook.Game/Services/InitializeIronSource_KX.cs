/*
 * Connects the game to one shared ironSource agent. OnEnabled attaches the event handlers, and
 * CallAds passes consent, starts the agent and asks for the first interstitial. Callers test
 * HasIronSourceInter or HasIronSourceRewarded and then call the matching show method, which checks
 * readiness again. From there the agent's events drive the rest: handlers log, report to
 * analytics, send the game its unlock or reward message, and load the next interstitial after a
 * close.
 */
using Pimbrook.Engine;
using Pimbrook.Platform.Ads;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Services;

/// <summary>The ironSource network for the game: interstitials on request, rewarded videos it keeps ready, and the answers of its events.</summary>
public sealed class InitializeIronSource_KX : Component
{
    /// <summary>
    /// These two labels go with each design event sent from this class, which is how its events are
    /// told apart from those of the other networks.
    /// </summary>
    const string Network = "IronSource", Placement = "IS";

    public static InitializeIronSource_KX? instance;
    /// <summary>
    /// The agent is static and made on first use, so handlers can be attached in OnEnabled before
    /// CallAds has started it.
    /// </summary>
    static IronSourceSdk? agent;
    bool subscribed;

    /// <summary>The network's agent, there before it is started, as on a phone.</summary>
    public static IronSourceSdk Agent => agent ??= new IronSourceSdk();

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        // The handlers are subscribed once, however often the object is enabled again.
        if (subscribed) return;
        // Set before the handlers are attached. A second pass would run each handler twice per
        // event and so double the reports and the game messages.
        subscribed = true;
        var a = Agent;
        a.RewardedVideoAdOpenedEvent += RewardedVideoAdOpenedEvent;
        a.RewardedVideoAdClosedEvent += RewardedVideoAdClosedEvent;
        a.RewardedVideoAvailabilityChangedEvent += RewardedVideoAvailabilityChangedEvent;
        a.RewardedVideoAdStartedEvent += RewardedVideoAdStartedEvent;
        a.RewardedVideoAdEndedEvent += RewardedVideoAdEndedEvent;
        a.RewardedVideoAdRewardedEvent += RewardedVideoAdRewardedEvent;
        a.RewardedVideoAdShowFailedEvent += RewardedVideoAdShowFailedEvent;
        a.RewardedVideoAdClickedEvent += RewardedVideoAdClickedEvent;
        a.InterstitialAdReadyEvent += InterstitialAdReadyEvent;
        a.InterstitialAdLoadFailedEvent += InterstitialAdLoadFailedEvent;
        a.InterstitialAdShowSucceededEvent += InterstitialAdShowSucceededEvent;
        a.InterstitialAdShowFailedEvent += InterstitialAdShowFailedEvent;
        a.InterstitialAdClickedEvent += InterstitialAdClickedEvent;
        a.InterstitialAdOpenedEvent += InterstitialAdOpenedEvent;
        a.InterstitialAdClosedEvent += InterstitialAdClosedEvent;
    }

    /// <summary>
    /// Needs AssignAdIds_KX.instance to be set, since the app key is read from it without a null
    /// check.
    /// </summary>
    public void CallAds()
    {
        // Consent is handed over before Init, so the network already has the player's choice when
        // it starts.
        Agent.SetConsent(AdsInitilizer.PersonlizedAds);
        Agent.Init(AssignAdIds_KX.instance!.ironSourceID);
        // Interstitials are loaded only on request, so the first one is asked for here and later
        // ones after each close. Rewarded videos have no load call in this class; their state
        // arrives through the availability event.
        LoadIronInter();
    }

    /// <summary>
    /// Also the way for a caller to ask for another interstitial after a failed load, since the
    /// failure handler does not request one.
    /// </summary>
    public void LoadIronInter() => Agent.LoadInterstitial();

    public bool HasIronSourceInter() => Agent.IsInterstitialReady();

    public void ShowIronInter()
    {
        // Readiness is tested here as well as in HasIronSourceInter, so a caller that skips the
        // test gets a log line and no ad.
        if (!Agent.IsInterstitialReady())
        {
            Log.Info("ostrel-script: IronSource.Agent.isInterstitialReady - False");
            return;
        }
        // Reported when the show is requested, before the network confirms it, so this counts
        // attempts.
        AddReporting.Report(AdType.Interstitial, AdAction.Show);
        Agent.ShowInterstitial();
    }

    public bool HasIronSourceRewarded() => Agent.IsRewardedVideoAvailable();

    public void ShowIronRewarded()
    {
        // An unavailable video ends the call here: nothing is reported and no message goes to the
        // game, so callers who need an answer should ask HasIronSourceRewarded first.
        if (!Agent.IsRewardedVideoAvailable())
        {
            Log.Info("ostrel-script: IronSource.Agent.isRewardedVideoAvailable - False");
            return;
        }
        AddReporting.Report(AdType.Rewarded, AdAction.Show);
        Agent.ShowRewardedVideo();
    }

    /// <summary>
    /// Fills in the network and placement labels so that handlers name only the action and the ad
    /// type.
    /// </summary>
    static void Design(AdEventAction action, AdEventType type) => DesignEventAnalytics.NewAdEvent(action, type, Network, Placement);

    void RewardedVideoAdOpenedEvent()
    {
        Log.Info("ostrel-script: I got RewardedVideoAdOpenedEvent");
        Design(AdEventAction.Show, AdEventType.RewardedVideo);
    }

    void RewardedVideoAdClosedEvent()
    {
        Design(AdEventAction.RewardReceived, AdEventType.RewardedVideo);
        Log.Info("ostrel-script: I got RewardedVideoAdClosedEvent");
        AdCallbackMessages.ToRewarded(AdCallbackMessages.VideoWatches);
    }

    void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        Log.Info("ostrel-script: I got RewardedVideoAvailabilityChangedEvent, value = " + (available ? "True" : "False"));
        // The event fires for both directions of the change. Only a change to available counts as
        // a loaded ad; a change to unavailable is just logged.
        if (available) AddReporting.Report(AdType.Rewarded, AdAction.Loaded);
    }

    void RewardedVideoAdStartedEvent() => Log.Info("ostrel-script: I got RewardedVideoAdStartedEvent");

    void RewardedVideoAdEndedEvent() => Log.Info("ostrel-script: I got RewardedVideoAdEndedEvent");

    void RewardedVideoAdRewardedEvent(IronSourcePlacement placement) =>
        Log.Info("ostrel-script: I got RewardedVideoAdRewardedEvent, amount = " + placement.RewardAmount + " name = " + placement.RewardName);

    void RewardedVideoAdShowFailedEvent(IronSourceError error) =>
        Log.Info("ostrel-script: I got RewardedVideoAdShowFailedEvent, code :  " + error.Code + ", description : " + error.Description);

    void RewardedVideoAdClickedEvent(IronSourcePlacement placement)
    {
        AddReporting.Report(AdType.Rewarded, AdAction.Clicked);
        Log.Info("ostrel-script: I got RewardedVideoAdClickedEvent, name = " + placement.RewardName);
    }

    void InterstitialAdReadyEvent()
    {
        AddReporting.Report(AdType.Interstitial, AdAction.Loaded);
        Log.Info("ostrel-script: I got InterstitialAdReadyEvent");
    }

    /// <summary>
    /// A failed load is recorded under the FailedShow action, the same one the AdMob class uses for
    /// its failed interstitial loads.
    /// </summary>
    void InterstitialAdLoadFailedEvent(IronSourceError error)
    {
        Design(AdEventAction.FailedShow, AdEventType.Interstitial);
        Log.Info("ostrel-script: I got InterstitialAdLoadFailedEvent, code: " + error.Code + ", description : " + error.Description);
    }

    void InterstitialAdShowSucceededEvent() => Log.Info("ostrel-script: I got InterstitialAdShowSucceededEvent");

    void InterstitialAdShowFailedEvent(IronSourceError error) =>
        Log.Info("ostrel-script: I got InterstitialAdShowFailedEvent, code :  " + error.Code + ", description : " + error.Description);

    void InterstitialAdClickedEvent()
    {
        AddReporting.Report(AdType.Interstitial, AdAction.Clicked);
        Log.Info("ostrel-script: I got InterstitialAdClickedEvent");
    }

    void InterstitialAdOpenedEvent() => Log.Info("ostrel-script: I got InterstitialAdOpenedEvent");

    /// <summary>
    /// Closing is the point where an interstitial counts as seen: the Show design event is sent
    /// here, not in the opened or show-succeeded handlers, which only log.
    /// </summary>
    void InterstitialAdClosedEvent()
    {
        Design(AdEventAction.Show, AdEventType.Interstitial);
        // Tells the game that an interstitial has closed, so an item waiting for one can unlock.
        // The display handlers send no such message, so an ad that fails to show unlocks nothing
        // through them.
        AdCallbackMessages.ToInterstitialUnlock();
        // Refills the slot at once, so the next ShowIronInter has a chance of finding an ad ready.
        Agent.LoadInterstitial();
        Log.Info("ostrel-script: I got InterstitialAdClosedEvent");
    }
}
