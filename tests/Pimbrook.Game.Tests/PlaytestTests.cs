using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Platform;
using Pimbrook.Playtest;
using SkiaSharp;

namespace Pimbrook.Game.Tests;

public sealed class PlaytestTests
{
    /// <summary>A save in which the grown-ups' consent is already given, so the logo is not under the consent panel.</summary>
    static PlaytestOptions Consented()
    {
        var folder = Directory.CreateTempSubdirectory("pimbrook-playtest-").FullName;
        File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"PrivacyPolicy": {"int": 1}}""");
        return new PlaytestOptions { DataFolder = folder };
    }

    [Fact]
    public void Start_up_shows_the_logo_in_real_pixels()
    {
        using var game = Playtest.Playtest.Open("startup", Consented());
        var shot = Path.Combine(game.DataPath, "startup.png");

        game.Shot(shot);

        Assert.Equal("startup", game.Place);
        Assert.Contains(game.List(), t => t.Name == "logo");
        using var picture = SKBitmap.Decode(shot);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // The logo's house is drawn in the middle; the sky around it is a pale blue.
        var sky = picture.GetPixel(640, 20);
        Assert.True(sky.Blue > 200 && sky.Red < 200, $"sky is {sky}");
        var colours = new HashSet<SKColor>();
        for (var x = 540; x < 740; x += 4) colours.Add(picture.GetPixel(x, 330));
        Assert.True(colours.Count > 5, "the logo is not drawn");
    }

    [Fact]
    public void Tapping_a_covered_or_missing_object_names_it_and_what_is_in_the_way()
    {
        using var game = Playtest.Playtest.Open(options: Consented());
        var canvas = Objects.Find("Canvas")!;
        var cloud = new SceneObject("cloud", canvas) { Size = new Vector2(900, 700) };
        cloud.Add(new Image());
        game.Frame();

        var covered = Assert.Throws<PlaytestFailure>(() => game.Tap("logo"));
        Assert.Equal("tap logo", covered.Step);
        Assert.Equal("logo", covered.Target);
        Assert.Contains("Canvas/logo is covered by Canvas/cloud", covered.Message);

        cloud.LocalPosition = new Vector3(1500, 0, 0);
        game.Frame();
        var off = Assert.Throws<PlaytestFailure>(() => game.Tap("cloud"));
        Assert.Contains("Canvas/cloud is off screen", off.Message);
        game.Tap("logo");

        var missing = Assert.Throws<PlaytestFailure>(() => game.Tap("\"red frog\""));
        Assert.Contains("nothing called", missing.Message);
    }

    [Fact]
    public void Restart_keeps_what_was_saved_and_starts_the_game_again()
    {
        using var game = Playtest.Playtest.Open(options: Consented());
        PreferenceStore.SetInt("Coins", 7);
        PreferenceStore.SetString("Name", "Bo");
        var first = game.World;

        game.Restart();

        Assert.NotSame(first, game.World);
        Assert.Equal("startup", game.Place);
        Assert.Equal("7", game.Pref("Coins"));
        Assert.Equal("\"Bo\"", game.Pref("Name"));
        Assert.Null(game.Pref("Stars"));
        Assert.True(File.Exists(Path.Combine(game.DataPath, PreferenceFile.FileName)));
    }

    [Fact]
    public void A_play_script_runs_every_step_and_a_failing_line_is_named()
    {
        using var game = Playtest.Playtest.Open(options: Consented());
        var shot = Path.Combine(game.DataPath, "shots", "logo.png");
        var output = new StringWriter();
        var script = $"""
            # the logo, touched and looked at
            open startup
            wait 0.25
            tap logo
            press logo
            move 900,500
            release
            drag logo to 100,100
            key Escape
            list
            show "logo"
            pref Coins
            shot {shot}
            restart
            tap 960,540
            """;

        Script.Run(game, new StringReader(script), output);

        Assert.True(File.Exists(shot));
        Assert.Contains("logo\tUntagged\t960,500\tCanvas/logo", output.ToString());
        Assert.Contains("picture startup-logo", output.ToString());
        Assert.Contains("Coins = (not saved)", output.ToString());

        var bad = Assert.Throws<PlaytestFailure>(() => Script.Run(game, new StringReader("wait 1\njump logo"), TextWriter.Null));
        Assert.Equal("line 2 (jump logo)", bad.Step);
        Assert.Contains("is not a step", bad.Message);
        var lost = Assert.Throws<PlaytestFailure>(() => Script.Run(game, new StringReader("open attic"), TextWriter.Null));
        Assert.Contains("no place is called attic", lost.Message);
    }

    [Fact]
    public void An_exception_a_component_swallows_fails_the_step_and_names_the_component()
    {
        using var game = Playtest.Playtest.Open(options: Consented());
        Objects.Find("logo")!.Add(new Swallower());

        var failure = Assert.Throws<PlaytestFailure>(() => game.Tap("logo"));

        Assert.Equal("tap logo", failure.Step);
        Assert.Contains("ArgumentException thrown in Swallower.OnPointerClick", failure.Message);
    }

    [Fact]
    public void A_save_that_does_not_parse_is_the_platforms_to_handle_not_a_failure()
    {
        using var game = Playtest.Playtest.Open(options: Consented());
        PreferenceStore.SetInt("Coins", 7);
        game.Restart();
        PlatformHost.Stop();
        File.WriteAllText(Path.Combine(game.DataPath, PreferenceFile.FileName), "{ \"Coins\": {\"int\": ");

        game.Restart().Wait(0.1f);

        Assert.Contains(game.Warnings, w => w.Contains("prefs.json", StringComparison.Ordinal));
    }

    [Fact]
    public void Links_are_recorded_and_never_opened()
    {
        using var game = Playtest.Playtest.Open(options: Consented());

        Assert.True(LinkOpener.Open("https://www.example.org/more-games"));

        Assert.Equal("https://www.example.org/more-games", Assert.Single(game.OpenedLinks).AbsoluteUri);
    }

    /// <summary>A handler that tries to leave for a scene that does not exist and hides the failure.</summary>
    sealed class Swallower : Component
    {
        protected override void OnPointerClick(PointerEvent e)
        {
            try { Scenes.Load("nowhere"); }
            catch (ArgumentException) { }
        }
    }
}
