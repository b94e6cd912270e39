/*
 * Checks which network answers a request for an interstitial, and what follows when the ad closes
 * or a load fails. A test builds an AdWorld, whose constructor starts the networks and runs two
 * seconds of frames, then makes its request through the game's service objects. Results are read
 * from the overlay, the messages the target heard and the log. Time moves only through Run and
 * Watch, so the delays are game time counted in frames.
 */
using Pimbrook.Game.Services;

namespace Pimbrook.Game.Tests.Services;

public sealed class InterstitialTests
{
    const string ShowAds = """{"showAds": true}""";

    /// <summary>
    /// Turns network names into settings that leave them without an ad: "Max AdMob" becomes
    /// "adFill.Max": "noFill", "adFill.AdMob": "noFill". An empty string gives an empty result, for
    /// which AdWorld adds no comma, so the JSON stays valid.
    /// </summary>
    static string Empty(string networks) =>
        string.Join(", ", networks.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => $"\"adFill.{n}\": \"noFill\""));

    /// <summary>
    /// A row holds the placement, the networks left empty and the network that must show. Menu
    /// starts at EngineAds, moves to IronSource when that is empty, and reaches AdMob once Max is
    /// empty too. JustStatic has no second choice, so an empty AdMob leaves the screen bare.
    /// </summary>
    [Theory]
    [InlineData(Adspref.Menu, "", "EngineAds")]
    [InlineData(Adspref.Selection, "", "IronSource")]
    [InlineData(Adspref.GameEnd, "", "IronSource")]
    [InlineData(Adspref.GamePause, "", "Max")]
    [InlineData(Adspref.JustStatic, "", "AdMob")]
    [InlineData(Adspref.Ingame, "", "AdMob")]
    [InlineData(Adspref.Menu, "EngineAds", "IronSource")]
    [InlineData(Adspref.Menu, "EngineAds IronSource Max", "AdMob")]
    [InlineData(Adspref.Selection, "IronSource EngineAds", "Max")]
    [InlineData(Adspref.Selection, "IronSource EngineAds Max", "AdMob")]
    [InlineData(Adspref.GamePause, "Max IronSource EngineAds", "AdMob")]
    [InlineData(Adspref.Ingame, "AdMob IronSource EngineAds", "Max")]
    [InlineData(Adspref.Ingame, "AdMob IronSource", "EngineAds")]
    [InlineData(Adspref.JustStatic, "AdMob", null)]
    public void With_showAds_on_each_placement_walks_its_chain_across_the_networks(Adspref placement, string empty, string? shown)
    {
        using var ads = new AdWorld(Empty(empty), ShowAds);

        AssignAdIds_KX.instance!.CallInterstitialAd(placement, true);
        ads.Run(0.1f);

        Assert.Equal(shown, AdWorld.Showing);
    }

    [Theory]
    [InlineData(Adspref.Menu)]
    [InlineData(Adspref.GamePause)]
    [InlineData(Adspref.Selection)]
    public void With_the_shipped_remote_settings_only_AdMob_shows_interstitials(Adspref placement)
    {
        // The remote settings default to {}, so showAds is absent, and placements that would
        // otherwise start at EngineAds, Max or IronSource go to AdMob.
        using var ads = new AdWorld();
        AssignAdIds_KX.instance!.CallInterstitialAd(placement, false);
        ads.Run(0.1f);
        Assert.Equal("AdMob", AdWorld.Showing);
    }

    [Fact]
    public void A_slow_ping_falls_back_to_AdMob()
    {
        // With showAds on and a 10 ms ping, GamePause gives Max; only the ping is changed here.
        using var ads = new AdWorld(remote: ShowAds, pingMs: 120);
        AssignAdIds_KX.instance!.CallInterstitialAd(Adspref.GamePause, false);
        ads.Run(0.1f);
        Assert.Equal("AdMob", AdWorld.Showing);
    }

    [Theory]
    [InlineData(Adspref.Selection, "AdMob")]
    [InlineData(Adspref.Selection, "IronSource")]
    [InlineData(Adspref.GamePause, "Max")]
    [InlineData(Adspref.Menu, "EngineAds")]
    public void Closing_any_networks_interstitial_answers_the_item_waiting_for_one(Adspref placement, string network)
    {
        // With the other three networks empty, the ad that closes can only come from the network
        // under test.
        var others = string.Join(" ", new[] { "AdMob", "IronSource", "Max", "EngineAds" }.Where(n => n != network));
        using var ads = new AdWorld(Empty(others), ShowAds);
        InterstitialBasedItemsUnlocking_KX.callBackObjectForInter = ads.Target.Owner;

        AssignAdIds_KX.instance!.CallInterstitialAd(placement, false);
        Assert.Equal(network, AdWorld.Showing);
        ads.Watch(1.1f);

        Assert.Equal(["AdWatched"], ads.Heard);
    }

    [Fact]
    public void Enabling_the_ironSource_object_again_handles_each_event_once()
    {
        using var ads = new AdWorld(Empty("AdMob Max EngineAds"), ShowAds);
        var wrapper = InitializeIronSource_KX.instance!;
        // A handler that stayed subscribed through this switch would run twice at the close,
        // giving a second log line.
        wrapper.Enabled = false;
        wrapper.Enabled = true;
        InterstitialBasedItemsUnlocking_KX.callBackObjectForInter = ads.Target.Owner;

        AssignAdIds_KX.instance!.CallInterstitialAd(Adspref.Selection, false);
        ads.Watch(1.1f);

        Assert.Equal(["AdWatched"], ads.Heard);
        Assert.Single(ads.LogLines, l => l == "ostrel-script: I got InterstitialAdClosedEvent");
    }

    [Fact]
    public void MAX_loads_that_fail_are_tried_again_after_a_doubling_delay_until_one_succeeds()
    {
        using var ads = new AdWorld(Empty("Max"), start: true);
        var max = IntiizeLovin_KX.instance!;
        // The first load failed at about 1.2 s; the retries come 2 s and then 4 s after each failure.
        Assert.Equal(1, max.interstitialRetryAttempt);
        // Traced from the start, with loads taking 0.1 s: the retry at about 3.2 s fails at 3.3 s,
        // so the count is 1 at 3.0 s and 2 at 3.5 s. The next fails at about 7.4 s, between the
        // checks at 7.1 s and 7.6 s.
        ads.Run(1f);
        Assert.Equal(1, max.interstitialRetryAttempt);
        ads.Run(0.5f);
        Assert.Equal(2, max.interstitialRetryAttempt);
        ads.Run(3.6f);
        Assert.Equal(2, max.interstitialRetryAttempt);
        ads.Run(0.5f);
        Assert.Equal(3, max.interstitialRetryAttempt);

        // The third delay is 8 s, so the load that now succeeds ends at about 15.5 s, before the
        // check at 15.8 s. Success sets the count back to 0.
        ads.Settings("\"adFill.Max\": \"fill\"");
        ads.Run(8.2f);
        Assert.Equal(0, max.interstitialRetryAttempt);
        Assert.True(max.HasInterstitalAd());
    }

    [Fact]
    public void Six_scene_switches_ask_for_three_menu_interstitials_and_ten_pop_ups_for_four()
    {
        using var ads = new AdWorld();
        var cadence = Engine.Objects.Find(ads_sequence.ObjectName)!.Get<ads_sequence>()!;
        int Requests() => ads.LogLines.Count(l => l == "Ads : {Interstitial: Request}");

        var asked = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            cadence.checking_counter();
            // Counted before any frame runs, so the request must be logged within the call itself.
            // Every second call asks.
            asked.Add(Requests());
            AdWorld.Overlay.ShowingAd?.Close();
            ads.Run(1.2f);
            AdWorld.Overlay.ShowingAd?.Close();
        }
        Assert.Equal([0, 1, 1, 2, 2, 3], asked);
        Assert.Equal(0, cadence.ads_counter);

        for (var i = 0; i < 10; i++)
        {
            cadence.call();
            ads.Run(1.1f);
            AdWorld.Overlay.ShowingAd?.Close();
            ads.Run(1.1f);
            AdWorld.Overlay.ShowingAd?.Close();
        }
        Assert.Equal(3 + 4, Requests());
        Assert.Equal(0, cadence.popupcounter);
    }
}
