/*
 * Checks where a rewarded clip comes from, what its asker is told and how the internet check
 * judges a ping. The clip tests ask through AskForRewarded and read the messages AdTarget heard;
 * the two ping tests call the check directly, in a world whose ads are not started.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Game.Tests.Services;

public sealed class RewardedTests
{
    const string ShowAds = """{"showAds": true}""";

    /// <summary>
    /// The whole list is compared, so a watched clip must send no failure and an early close no
    /// reward.
    /// </summary>
    [Theory]
    [InlineData(5.3f, new[] { "VideoWatches" })]
    [InlineData(2f, new[] { "RewardedVideoFailed" })]
    public void An_AdMob_clip_rewards_when_watched_and_fails_only_when_closed_early(float watched, string[] heard)
    {
        using var ads = new AdWorld();
        ads.AskForRewarded();
        Assert.Equal("AdMob", AdWorld.Showing);

        ads.Watch(watched);
        ads.Run(0.3f);

        Assert.Equal(heard, ads.Heard);
    }

    /// <summary>
    /// The order is AdMob, IronSource, Max, EngineAds, and a load error passes the turn on just as
    /// an empty network does.
    /// </summary>
    [Theory]
    [InlineData("\"adFill.AdMob\": \"noFill\"", "IronSource")]
    [InlineData("\"adFill.AdMob\": \"noFill\", \"adFill.IronSource\": \"loadError\"", "Max")]
    [InlineData("\"adFill.AdMob\": \"noFill\", \"adFill.IronSource\": \"noFill\", \"adFill.Max\": \"noFill\"", "EngineAds")]
    public void With_showAds_on_the_clip_comes_from_the_first_network_that_has_one(string settings, string network)
    {
        using var ads = new AdWorld(settings, ShowAds);
        ads.AskForRewarded();
        Assert.Equal(network, AdWorld.Showing);

        ads.Watch(5.3f);

        // Only the last message counts, as others may have been heard before the clip was closed.
        Assert.Equal("VideoWatches", ads.Heard[^1]);
    }

    [Fact]
    public void An_ironSource_clip_closed_early_still_rewards()
    {
        using var ads = new AdWorld("\"adFill.AdMob\": \"noFill\"", ShowAds);
        ads.AskForRewarded();
        // Leaves out what was heard before the close. One second earns the reward here, while an
        // AdMob clip closed after two fails.
        var before = ads.Heard.Count;
        ads.Watch(1);
        Assert.Equal(["VideoWatches"], ads.Heard.Skip(before));
    }

    /// <summary>
    /// The second row has a good ping but no showAds: the asker still hears of the failure, yet no
    /// toast appears. At 120 ms the toast blames the slow connection instead.
    /// </summary>
    [Theory]
    [InlineData("\"adFill.AdMob\": \"noFill\", \"adFill.IronSource\": \"noFill\", \"adFill.Max\": \"noFill\", \"adFill.EngineAds\": \"noFill\"", """{"showAds": true}""", 10, "Sorry,No Video Available")]
    [InlineData("\"adFill.AdMob\": \"noFill\"", "{}", 10, null)]
    [InlineData("\"adFill.AdMob\": \"noFill\"", "{}", 120, "Sorry, Internet Seems to be slow.")]
    [InlineData("\"forceOffline\": true", "{}", 10, "Sorry,No Internet Connection")]
    public void With_no_clip_to_show_the_asker_is_told_and_the_child_sees_why(string settings, string remote, int pingMs, string? toast)
    {
        using var ads = new AdWorld(settings, remote, pingMs);
        ads.AskForRewarded();

        Assert.Null(AdWorld.Showing);
        Assert.Contains("RewardedVideoFailed", ads.Heard);
        Assert.DoesNotContain("VideoWatches", ads.Heard);
        Assert.Equal(toast, AdWorld.Overlay.ToastText);
    }

    [Fact]
    public void A_ping_answered_in_119_ms_is_good_and_in_120_ms_slow()
    {
        foreach (var (ms, good) in new[] { (119, true), (120, false) })
        {
            using var ads = new AdWorld(pingMs: ms, start: false);
            bool? answer = null;
            CheckInternetConnectivity_KX._instance!.CheckInternetConnection((r, _) => answer = r);
            // No frame runs in between, so a ping that is already done must be answered within the
            // call; null would mean no answer came.
            Assert.Equal(good, answer);
        }
    }

    [Fact]
    public void A_ping_that_never_answers_ends_as_bad_in_the_probes_time_even_with_the_game_held_and_frees_the_check()
    {
        using var ads = new AdWorld(pingMs: null, start: false);
        var check = CheckInternetConnectivity_KX._instance!;
        var answers = new List<bool>();
        Time.TimeScale = 0;

        check.CheckInternetConnection((r, _) => answers.Add(r));
        // Asked while the first check is still busy, this one must be dropped. Were it answered,
        // its inverted result would add true to the list.
        check.CheckInternetConnection((r, _) => answers.Add(!r));
        // Nothing at 0.9 s and an answer by 1.1 s puts the limit near one second, counted although
        // the time scale is 0.
        ads.Run(0.9f);
        Assert.Empty(answers);
        ads.Run(0.2f);

        Assert.Equal([false], answers);
        Assert.False(check.busy);
        Assert.Equal(0, check.tempTime);
    }
}
