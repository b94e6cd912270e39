/*
 * Runs simulated ads against a stage whose JSON settings choose the load time and the outcome. Ads
 * are loaded through a slot, or through the engine network with its listener, and nothing is
 * reported until the stage has run for long enough. A shown ad is then reached through the overlay
 * host, which the tests close by hand or by key. The order of the callbacks is checked as well as
 * their presence.
 */
using Pimbrook.Engine;
using Pimbrook.Platform.Ads;
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Platform.Tests.Ads;

[Collection("Ads")]
public sealed class AdNetworkTests
{
    /// <summary>
    /// A showError still loads, and fails only when shown. The noFill and loadError rows fail while
    /// loading, and showing the slot after that raises neither Opened nor ShowFailed.
    /// </summary>
    [Theory]
    [InlineData("fill", "loaded", true)]
    [InlineData("noFill", "failed: No fill", false)]
    [InlineData("loadError", "failed: Network error", false)]
    [InlineData("showError", "loaded", false)]
    public void A_network_fills_loads_or_fails_as_its_setting_says(string fill, string answer, bool shows)
    {
        using var stage = new AdStage($$"""{"adFill.Max": "{{fill}}", "adLoadSeconds": 0.2}""");
        var slot = new AdSlot(AdNetworks.Max, AdFormat.Interstitial);
        var heard = new List<string>();
        slot.Load(() => heard.Add("loaded"), e => heard.Add("failed: " + e));

        // Loading takes 0.2 seconds, so nothing may be heard at 0.1 and exactly one answer must be
        // there at 0.3.
        stage.Run(0.1f);
        Assert.Empty(heard);
        stage.Run(0.2f);
        Assert.Equal([answer], heard);

        slot.Show(new AdShowEvents { Opened = () => heard.Add("opened"), ShowFailed = e => heard.Add("show failed") });
        Assert.Equal(shows, OverlayHost.Require().ShowingAd is not null);
        Assert.Equal(shows, heard.Contains("opened"));
        Assert.Equal(fill == "showError", heard.Contains("show failed"));
    }

    [Fact]
    public void An_interstitial_closes_after_a_second_and_holds_the_game_meanwhile()
    {
        using var stage = new AdStage("""{"adLoadSeconds": 0}""");
        var closed = new List<bool>();
        var slot = Loaded(stage, AdFormat.Interstitial);
        // Half speed, and not the usual 1, shows that closing restores the earlier scale and does
        // not simply reset it.
        Time.TimeScale = 0.5f;

        slot.Show(new AdShowEvents { Closed = closed.Add });
        var ad = OverlayHost.Require().ShowingAd!;
        Assert.Equal(0, Time.TimeScale);
        // Close answers false and does nothing during the first second. After 1.05 seconds it is
        // accepted.
        Assert.False(ad.Close());
        stage.Run(1.05f);
        Assert.True(ad.Close());
        stage.Run(0.05f);

        Assert.Equal([false], closed);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Null(OverlayHost.Require().ShowingAd);
        // A shown ad is used up, so the slot has to be loaded again before another show.
        Assert.Equal(AdSlotState.Empty, slot.State);
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(5.2f, true)]
    public void A_rewarded_clip_can_be_closed_early_and_earns_only_at_its_end(float watched, bool earned)
    {
        using var stage = new AdStage("""{"adLoadSeconds": 0}""");
        var slot = Loaded(stage, AdFormat.Rewarded);
        var heard = new List<string>();
        slot.Show(new AdShowEvents { Rewarded = () => heard.Add("reward"), Closed = e => heard.Add("closed " + e) });

        stage.Run(watched);
        OverlayHost.Require().ShowingAd!.Close();

        // At 5.2 seconds the reward comes before the close, which carries True. At 2 seconds only
        // a close with False is heard.
        Assert.Equal(earned ? ["reward", "closed True"] : ["closed False"], heard);
    }

    [Fact]
    public void The_back_key_closes_a_clip()
    {
        using var stage = new AdStage("""{"adLoadSeconds": 0}""");
        var slot = Loaded(stage, AdFormat.Rewarded);
        var closed = false;
        slot.Show(new AdShowEvents { Closed = _ => closed = true });

        stage.World.System<InputSystem>().KeyDown("Escape");
        // The key is only queued by the line above, and the stage has to run for it to take
        // effect.
        stage.Run(0.05f);

        Assert.True(closed);
    }

    [Fact]
    public void The_engine_network_reports_a_skipped_and_a_finished_video()
    {
        using var stage = new AdStage("""{"adLoadSeconds": 0.1}""");
        var network = new EngineAdsNetwork();
        var listener = new Listener();
        network.AddListener(listener);
        network.Initialize("game", testMode: true);
        network.Load("video");
        stage.Run(0.3f);
        Assert.Equal(["ready video"], listener.Heard);

        network.Show("video");
        // After 1.2 seconds the video can be closed but has not ended, so it counts as Skipped.
        // The 5.2 seconds further down reach the end and give Finished.
        stage.Run(1.2f);
        OverlayHost.Require().ShowingAd!.Close();
        network.Load("video");
        stage.Run(0.2f);
        network.Show("video");
        stage.Run(5.2f);
        OverlayHost.Require().ShowingAd!.Close();

        Assert.Equal(["ready video", "start video", "finish video Skipped", "ready video", "start video", "finish video Finished"], listener.Heard);
    }

    /// <summary>
    /// Fits only a stage with a load time of 0, since it runs for just 0.05 seconds. The failure
    /// callback is ignored, so a failed load shows up at the IsLoaded check.
    /// </summary>
    static AdSlot Loaded(AdStage stage, AdFormat format)
    {
        var slot = new AdSlot(AdNetworks.AdMob, format);
        slot.Load(static () => { }, static _ => { });
        stage.Run(0.05f);
        Assert.True(slot.IsLoaded);
        return slot;
    }

    sealed class Listener : IEngineAdsListener
    {
        /// <summary>
        /// All callbacks write to one list, which lets a test compare their order across kinds.
        /// </summary>
        public List<string> Heard { get; } = [];
        public void OnOstrelAdsReady(string placementId) => Heard.Add("ready " + placementId);
        public void OnOstrelAdsDidError(string message) => Heard.Add("error " + message);
        public void OnOstrelAdsDidStart(string placementId) => Heard.Add("start " + placementId);
        public void OnOstrelAdsDidFinish(string placementId, EngineAdsShowResult showResult) => Heard.Add($"finish {placementId} {showResult}");
    }
}
