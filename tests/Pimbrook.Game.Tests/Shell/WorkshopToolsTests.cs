/*
 * Plays the workshop scene through its own keys and checks the music, ad keys, timers, scene
 * changes and exit question. Each test opens a game of its own at the workshop and closes it at
 * the end through using. Taps go by a key's label or an object's name, and the waits between them
 * give panels, ads and scene loads time to finish. Results are read from the live objects, the
 * overlay and the world.
 */
using Pimbrook.Content.Workshop;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Platform.Ads;
using Pimbrook.Platform.Overlay;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Shell;

/// <summary>The workshop's own keys, played by pointer after a grown-up has held the menu's settings key.</summary>
public sealed class WorkshopToolsTests
{
    /// <summary>
    /// Looks the timer up at each reading, so it follows the one in the present scene.
    /// </summary>
    static string Minutes => Objects.FindFirst<timer>()!.timertext!.Value;

    static string Countdown => timers.instance!.TimerText!.Value;

    [Fact]
    public void Holding_quiet_hushes_the_music_until_the_finger_lifts_and_the_ad_keys_hide_and_come_back()
    {
        using var game = Playtest.Playtest.Open("workshop");
        var music = Objects.Find(checkforAudio.MusicObject)!.Get<AudioSource>()!;
        Assert.True(music.IsPlaying);

        // The finger slides off the key before it lifts: the music still comes back.
        game.Press("Hold for quiet").Wait(0.3f);
        Assert.False(music.IsPlaying);
        game.Move("960,700").Release();
        Assert.True(music.IsPlaying);

        game.Tap("Hide ad keys");
        // The row is hidden by shrinking it to zero width and can still be found, so its scale is
        // checked and not whether it is active.
        Assert.Equal(0, Objects.Find(WorkshopScene.NetworkRow)!.LocalScale.X);
        game.Tap("Show ad keys");
        Assert.Equal(0.7f, Objects.Find(WorkshopScene.NetworkRow)!.LocalScale.X, 3);

        // Each ad key shows its own network's interstitial, once the networks have had a moment to load.
        game.Wait(2.5f);
        var overlay = OverlayHost.Require();
        foreach (var (key, network) in new[] { ("AdMob", AdNetworks.AdMob), ("IronSource", AdNetworks.IronSource), ("Engine ads", AdNetworks.EngineAds), ("MAX", AdNetworks.Max) })
        {
            // The ad is closed before the next key is tapped, so the next round sees a newly
            // opened one.
            game.Tap(key).Wait(0.3f);
            Assert.Equal(network, overlay.ShowingAd?.Network);
            game.Wait(1).Tap("overlay-close").Wait(0.8f);
        }
    }

    [Fact]
    public void The_timers_count_the_minutes_here_and_down_to_the_next_ad_warning()
    {
        using var game = Playtest.Playtest.Open("workshop");
        var before = Countdown;
        game.Wait(3);
        Assert.Equal("0", Minutes);
        // Splits "mm:ss" at fixed places: "01:01" gives 1 and 1.
        var (m0, s0) = (int.Parse(before[..2]), int.Parse(before[3..]));
        var after = Countdown;
        // Compares whole seconds so that a change of minute does not matter: "01:01" is 61, and
        // three seconds later "00:58" is 58.
        Assert.Equal(m0 * 60 + s0 - 3, int.Parse(after[..2]) * 60 + int.Parse(after[3..]));

        // With the three seconds above, 63 have passed, enough for the minute count to reach 1.
        game.Wait(60);
        Assert.Equal("1", Minutes);
        Assert.True(Objects.Find("trophy_button")!.ActiveSelf);
    }

    [Fact]
    public void Start_again_builds_the_workshop_anew_and_the_town_key_opens_the_town()
    {
        using var game = Playtest.Playtest.Open("workshop");
        var first = Scenes.Active.Serial;
        game.Tap("Start again").Wait(0.1f);
        // Coming in again counts as a visit, and every third the rating question comes first.
        if (Objects.Find("RateUs") is { IsActive: true }) game.Tap("later").Wait(1.2f);
        Assert.Equal(WorkshopScene.Name, Scenes.ActiveName);
        // The name is the same after starting again, so the serial is what proves that the scene
        // was built anew.
        Assert.NotEqual(first, Scenes.Active.Serial);

        game.Tap("To the town").WaitUntil(static () => Scenes.ActiveIndex == load_scene.TownScene, 10, "the town");
    }

    [Fact]
    public void The_back_key_offers_the_exit_where_no_stays_and_yes_closes_the_game()
    {
        using var game = Playtest.Playtest.Open("workshop");
        game.Key("Escape").Wait(0.2f);
        // Back must bring up the exit question alone, without the rating question.
        Assert.True(Objects.Find("exit_panel")!.IsActive);
        Assert.Null(Objects.Find("RateUs"));
        game.Tap("no").Wait(0.2f);
        Assert.Null(Objects.Find("exit_panel"));
        Assert.False(game.World.QuitRequested);

        // Yes raises a request on the world, which can still be read afterwards.
        game.Key("Escape").Wait(0.2f).Tap("yes");
        Assert.True(game.World.QuitRequested);
    }
}
