/*
 * Tests the Playtest driver itself: that it opens places, touches objects as a finger would, and
 * stops with a PlaytestFailure that names the step and the cause. Each test opens its own game.
 * Those that need a target of known size lay a Card over it, and the rest work through saved
 * preferences, named places or a text script. Restart and Open are told apart by comparing
 * game.World before and after: a restart gives a new world, while travelling on keeps the same
 * one.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Platform;
using Pimbrook.Playtest;
using SkiaSharp;

namespace Pimbrook.Game.Tests;

public sealed class PlaytestTests
{
    /// <summary>A plain card on a canvas of the test's own, above whatever the game shows, so the driver has something of known size to touch.</summary>
    static SceneObject Card(string name, float x = 0, float y = 40, float w = 640, float h = 560)
    {
        // Cards in one game share a layer, which is made on first use. A card made later lies over
        // an earlier one, and the covering test relies on that.
        var layer = Objects.Find("test layer");
        if (layer is null)
        {
            layer = new SceneObject("test layer");
            layer.Add(new Canvas { RenderCamera = Camera.Main, SortingOrder = 900 });
        }
        var card = new SceneObject(name, layer) { Size = new Vector2(w, h), LocalPosition = new Vector3(x, y, 0) };
        card.Add(new Image { Color = Palette.Coral });
        return card;
    }

    [Fact]
    public void Start_up_shows_the_logo_in_real_pixels()
    {
        using var game = Playtest.Playtest.Open("startup");
        var shot = Path.Combine(game.DataPath, "startup.png");

        // A first start asks the parent for consent over the logo.
        game.Tap("accept").Shot(shot);

        Assert.Equal("startup", game.Place);
        using var picture = SKBitmap.Decode(shot);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // The logo is drawn in the middle: many colours, not a flat fill.
        var colours = new HashSet<SKColor>();
        // Samples 100 pixels along the middle row, one in four from x 440 to 836; a flat fill
        // would give a single colour.
        for (var x = 440; x < 840; x += 4) colours.Add(picture.GetPixel(x, 360));
        Assert.True(colours.Count > 5, "the logo is not drawn");
    }

    [Fact]
    public void Tapping_a_covered_or_missing_object_names_it_and_what_is_in_the_way()
    {
        using var game = Playtest.Playtest.Open();
        Card("card");
        // The card spans 320 to either side and from -240 to 320 in height; the cloud spans 450 to
        // either side and 350 up and down, so no part of the card is left to touch.
        var cloud = Card("cloud", 0, 0, 900, 700);
        game.Frame();

        var covered = Assert.Throws<PlaytestFailure>(() => game.Tap("card"));
        Assert.Equal("tap card", covered.Step);
        Assert.Equal("card", covered.Target);
        Assert.Contains("test layer/card is covered by test layer/cloud", covered.Message);

        // With a half width of 450, the cloud's left edge now lies at 1050, beyond the 960 from
        // the middle to the screen's side.
        cloud.LocalPosition = new Vector3(1500, 0, 0);
        game.Frame();
        var off = Assert.Throws<PlaytestFailure>(() => game.Tap("cloud"));
        Assert.Contains("test layer/cloud is off screen", off.Message);
        // The same tap that failed now passes, so the cloud was the only obstacle.
        game.Tap("card");

        var missing = Assert.Throws<PlaytestFailure>(() => game.Tap("\"red frog\""));
        Assert.Contains("nothing called", missing.Message);

        // A picture that lets touches through and takes them with a touch area beside it, as a sign in a room does.
        var sign = Card("sign", 0, -300, 300, 120);
        // With the picture itself deaf to touches, the tap can only count if the driver accepts
        // the TouchArea on the same object as a hit.
        sign.Get<Image>()!.RaycastTarget = false;
        sign.Add(new TouchArea());
        var button = sign.Add(new Button());
        var taps = 0;
        button.Clicks.Add(button, _ => taps++);
        game.Frame();
        game.Tap("sign");
        Assert.Equal(1, taps);
    }

    [Fact]
    public void Restart_keeps_what_was_saved_and_starts_the_game_again()
    {
        using var game = Playtest.Playtest.Open();
        PreferenceStore.SetInt("Coins", 7);
        PreferenceStore.SetString("Name", "Bo");
        // Kept to show afterwards that the restart built a new world rather than resetting this
        // one.
        var first = game.World;

        game.Restart();

        Assert.NotSame(first, game.World);
        Assert.Equal("startup", game.Place);
        // Pref gives the saved value as text: a number bare, a string in quotes, and null for a
        // key that was not saved.
        Assert.Equal("7", game.Pref("Coins"));
        Assert.Equal("\"Bo\"", game.Pref("Name"));
        Assert.Null(game.Pref("Stars"));
        Assert.True(File.Exists(Path.Combine(game.DataPath, PreferenceFile.FileName)));
    }

    [Fact]
    public void The_way_to_the_lounge_leads_there_when_the_town_opens_in_the_area_played_last()
    {
        using var game = Playtest.Playtest.Open();
        // Saved before the restart so that the new start finds it. Reaching the lounge must then
        // change it to 1.
        PreferenceStore.SetInt("SaveScene", 5);
        game.Restart().Open("lounge").Wait(0.5f);

        // The town showed the lounge for its first frame only, then the kitchen it was left in; the map led back.
        Assert.Equal("lounge", game.Place);
        Assert.NotNull(Objects.Find("lidded carrier"));
        Assert.Equal("1", game.Pref("SaveScene"));
    }

    [Fact]
    public void A_later_trip_to_the_town_in_a_run_goes_past_the_loading_screen_and_the_way_on_still_leads_there()
    {
        using var game = Playtest.Playtest.Open("lounge");
        // Held so that the later check can tell travelling on within this run from a hidden
        // restart.
        var run = game.World;
        game.Tap("home").Wait(1);
        Assert.Equal("menu", game.Place);

        // Only the first trip of a run shows the loading screen: this one goes from the signpost straight into the town.
        game.Open("kitchen");

        Assert.Same(run, game.World);
        Assert.Equal("kitchen", game.Place);
    }

    [Fact]
    public void An_ad_that_comes_over_a_signpost_is_closed_and_the_way_goes_on_past_it()
    {
        using var game = Playtest.Playtest.Open("selection");
        AssignAdIds_KX.instance!.CallInterstitialAd(Adspref.Selection, false);
        game.Wait(0.5f);
        // Without an ad really in the way, the journey below would prove nothing.
        Assert.True(Objects.Find("ad card") is { IsActive: true }, "an ad covers the selection");

        game.Open("flyer");

        Assert.Equal("flyer", game.Place);
    }

    [Fact]
    public void A_play_script_runs_every_step_and_a_failing_line_is_named()
    {
        using var game = Playtest.Playtest.Open();
        Card("card");
        game.Frame();
        var shot = Path.Combine(game.DataPath, "shots", "card.png");
        var output = new StringWriter();
        // One step to a line, with the line starting with # skipped. The shot's path is filled in
        // here so that the picture lands in this game's data folder.
        var script = $"""
            # a card, touched and looked at
            open startup
            wait 0.25
            tap card
            press card
            move 900,500
            release
            drag card to 100,100
            key Escape
            list
            show "card"
            pref Coins
            shot {shot}
            """;

        Script.Run(game, new StringReader(script), output);

        Assert.True(File.Exists(shot));
        // The card sits 40 above the middle of a 1920 by 1080 screen measured from the top, hence
        // 960 and 540 - 40 = 500. The drag to 100,100 has not moved it, since a plain card has
        // nothing that follows a finger.
        Assert.Contains("card\tUntagged\t960,500\ttest layer/card", output.ToString());
        Assert.Contains("Coins = (not saved)", output.ToString());

        // Lines are counted from 1: the wait succeeds and the unknown word on the second line
        // fails, so the step carries both the number and the text.
        var bad = Assert.Throws<PlaytestFailure>(() => Script.Run(game, new StringReader("wait 1\njump card"), TextWriter.Null));
        Assert.Equal("line 2 (jump card)", bad.Step);
        Assert.Contains("is not a step", bad.Message);
        var lost = Assert.Throws<PlaytestFailure>(() => Script.Run(game, new StringReader("open attic"), TextWriter.Null));
        Assert.Contains("no place is called attic", lost.Message);
    }

    [Fact]
    public void An_exception_a_component_swallows_fails_the_step_and_names_the_component()
    {
        using var game = Playtest.Playtest.Open();
        // The component catches its own exception, so nothing reaches Tap in the ordinary way; the
        // driver has to notice the throw itself.
        Card("card").Add(new Swallower());
        game.Frame();

        var failure = Assert.Throws<PlaytestFailure>(() => game.Tap("card"));

        Assert.Equal("tap card", failure.Step);
        Assert.Contains("ArgumentException thrown in Swallower.OnPointerClick", failure.Message);
    }

    [Fact]
    public void A_save_that_does_not_parse_is_the_platforms_to_handle_not_a_failure()
    {
        using var game = Playtest.Playtest.Open();
        PreferenceStore.SetInt("Coins", 7);
        game.Restart();
        // The host is stopped before the file is spoilt, so the running game cannot save over the
        // broken text before the next start reads it.
        PlatformHost.Stop();
        File.WriteAllText(Path.Combine(game.DataPath, PreferenceFile.FileName), "{ \"Coins\": {\"int\": ");

        game.Restart().Wait(0.1f);

        // The parse error is thrown and caught during start-up as well, yet it must end as a
        // warning and not fail the step as a component's swallowed exception does.
        Assert.Contains(game.Warnings, w => w.Contains("prefs.json", StringComparison.Ordinal));
    }

    [Fact]
    public void Links_are_recorded_and_never_opened()
    {
        using var game = Playtest.Playtest.Open();

        // The caller is told that the link opened, although it only goes into OpenedLinks.
        Assert.True(LinkOpener.Open("https://www.example.org/more-games"));

        Assert.Equal("https://www.example.org/more-games", Assert.Single(game.OpenedLinks).AbsoluteUri);
    }

    /// <summary>A handler that tries to leave for a scene that does not exist and hides the failure.</summary>
    sealed class Swallower : Component
    {
        protected override void OnPointerClick(PointerEvent e)
        {
            // Loading an unknown scene throws ArgumentException, the type that the failure message
            // must name.
            try { Scenes.Load("nowhere"); }
            catch (ArgumentException) { }
        }
    }
}
