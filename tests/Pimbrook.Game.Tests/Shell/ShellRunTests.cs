/*
 * Plays the whole game headless and checks what must hold over many scene changes and over a
 * restart. Run starts the platform on one static folder, builds the world and enters scene 0; the
 * tests then step frames by hand and act through objects they look up. Preferences written in one
 * run are there for the next because the folder stays the same. A run ends with world.Quit and
 * then PlatformHost.Stop, and both must come before Run is called again. Scenes, objects and the
 * log are static, so the class joins the "World" collection, whose tests do not run side by side.
 */
using Pimbrook.Content;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Shell;

[Collection("World")]
public sealed class ShellRunTests
{
    static readonly string Folder = Directory.CreateTempSubdirectory("pimbrook-shell-").FullName;

    /// <summary>A run of the real game, headless, with the platform in a folder of the test's own that outlives a restart.</summary>
    static World Run(List<string> errors)
    {
        PlatformHost.Start(DataFolder.At(Folder));
        // The parent has answered the consent question, so start-up goes on to the menu.
        PreferenceStore.SetInt("PrivacyPolicy", 1);
        var graphics = new GraphicsSystem();
        graphics.Pictures.Synchronous = true;
        var world = GameSetup.CreateWorld(graphics, new InputSystem(), new AudioSystem(new Mixer()));
        world.Start(0);
        return world;
    }

    [Fact]
    public void Fifty_trips_between_menu_and_signposts_keep_one_of_everything_and_one_tune()
    {
        var errors = new List<string>();
        // Takes a lock because a log line may arrive from another thread while the list is being
        // added to.
        void Hear(LogLevel level, string line) { if (level == LogLevel.Error) lock (errors) errors.Add(line); }
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        try
        {
            var world = Run(errors);
            // 240 frames of 1/30 s are eight seconds of game time, by the end of which start-up
            // must have reached the menu.
            for (var i = 0; i < 240; i++) world.Frame(1 / 30f);
            Assert.Equal("Main Menu", Scenes.ActiveName);
            for (var trip = 0; trip < 50; trip++)
            {
                Objects.Find("play")!.Get<Button>()!.Click();
                for (var i = 0; i < 3; i++) world.Frame(1 / 30f);
                Assert.Equal("2.Selection", Scenes.ActiveName);
                Objects.FindFirst<Content.Overlay.OverlayActions>()!.Home();
                for (var i = 0; i < 30; i++) world.Frame(1 / 30f);
            }
            Assert.Equal("Main Menu", Scenes.ActiveName);
            Assert.Single(Objects.FindAll<SoundManager>());
            Assert.Single(Objects.FindAll<Dont_Destroy>());
            Assert.Single(Objects.FindAll<dont_destroy_from_splash>());
            Assert.Single(Objects.FindAll<BgSoundController>());
            // Counts looping sources alone, so a click still sounding does not fail the check for
            // one tune.
            Assert.Single(Objects.FindAll<AudioSource>(), static s => s.Loop && s.IsPlaying);
            Assert.Equal(1, MainMenu.playSound);
            // Quits before the errors are read, so anything logged while closing counts too.
            world.Quit();
            PlatformHost.Stop();
            Assert.True(errors.Count == 0, string.Join("\n", errors.Take(3)));
        }
        finally
        {
            Log.MessageReceived -= Hear;
            Log.Enabled = true;
        }
    }

    /// <summary>
    /// Skips a persistent object of the same name. Single throws unless exactly one button is left.
    /// </summary>
    static void OpenMenuSettings() =>
        Objects.FindAll<Button>().Single(static b => b.Owner.Name == "settings" && !b.Owner.IsPersistent).Click();

    [Fact]
    public void The_chosen_language_survives_a_restart()
    {
        var world = Run([]);
        for (var i = 0; i < 120; i++) world.Frame(1 / 30f);
        OpenMenuSettings();
        var picker = Objects.FindFirst<language_>() ?? throw new InvalidOperationException("no picker");
        Assert.True(language_.english);
        picker.language_popup(picker.spanishbtn!);
        Assert.Equal(5, PreferenceStore.GetInt("saveflag"));
        world.Quit();
        PlatformHost.Stop();

        world = Run([]);
        // The static flag is false again in the new run; the saved 5 has turned it on by the time
        // the settings are open.
        Assert.False(language_.spanish);
        for (var i = 0; i < 120; i++) world.Frame(1 / 30f);
        OpenMenuSettings();
        Assert.True(language_.spanish);
        Assert.Equal(1, Objects.FindAll<language_>().Count(p => p.spanishbtn!.Child(2).ActiveSelf));
        world.Quit();
        PlatformHost.Stop();
    }
}
