using System.Numerics;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Services;
using Pimbrook.Game.Shell;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Shell;

/// <summary>The shell's screens played by pointer, as a child would.</summary>
public sealed class ShellPlayTests
{
    static float Scale(string path) => Objects.Find("Overlay")!.Find(path)!.LocalScale.X;

    [Fact]
    public void Fifty_scene_switches_keep_one_of_everything_and_one_tune()
    {
        // The driver fails a step on any error line or exception, caught or not; a small window keeps the trips quick.
        using var game = Playtest.Playtest.Open("menu", new PlaytestOptions { Width = 480, Height = 270 });
        // Each round is five switches: to the signposts, through the loading screen into the town, home by the
        // overlay, into the workshop and back to the menu.
        for (var round = 0; round < 10; round++)
            game.Open("selection").Open("lounge").Open("menu").Open("workshop").Open("menu");
        // The copies that the last visit's menu made of kept things go at the end of the frame.
        game.Frame();

        Assert.Single(Objects.FindAll<Dont_Destroy1>());
        Assert.Single(Objects.FindAll<Dont_Destroy_gift_box>());
        Assert.Single(Objects.FindAll<Pimbrook.Game.Town.AchievementUpdater>());

        Assert.Single(Objects.FindAll<SoundManager>());
        Assert.Single(Objects.FindAll<Dont_Destroy>());
        Assert.Single(Objects.FindAll<Dont_Destroy2>());
        Assert.Single(Objects.FindAll<dont_destroy_from_splash>());
        Assert.Single(Objects.FindAll<BgSoundController>());
        Assert.Single(Objects.FindAll<AssignAdIds_KX>());
        Assert.Single(Objects.FindAll<ads_sequence>());
        Assert.Single(Objects.FindAll<AudioSource>(), static s => s.Loop && s.IsPlaying);
        Assert.Equal(1, MainMenu.playSound);
    }

    [Fact]
    public void The_chosen_language_survives_a_restart()
    {
        using var game = Playtest.Playtest.Open("menu");
        game.Tap("Canvas/settings").Wait(2.5f).Tap("spanish");
        Assert.Equal("5", game.Pref("saveflag"));

        game.Restart().Open("menu");
        Assert.False(language_.spanish);
        game.Tap("Canvas/settings").Wait(2.5f);

        Assert.True(language_.spanish);
        var picker = Objects.FindAll<language_>().Single(static p => p.Owner.IsActive);
        Assert.True(picker.spanishbtn!.Child(2).ActiveSelf);
        Assert.False(picker.englishbtn!.Child(2).ActiveSelf);
    }

    [Fact]
    public void The_overlay_shows_past_the_menu_with_its_hint_and_never_on_the_menu()
    {
        using var game = Playtest.Playtest.Open("menu");
        Assert.Equal(0, Scale("buttons"));

        game.Open("selection").Wait(0.3f);
        Assert.Equal((1, 0.5f, 0.8f, 0.8f), (Scale("buttons"), Scale("buttons/settings"), Scale("buttons/home"), Scale("buttons/hint")));

        // Home goes by a fade, with no switch button: the menu still hides the overlay from its first frame.
        game.Tap("home").WaitUntil(static () => Scenes.ActiveName == "Main Menu", 5, "the menu");
        game.Frame();
        Assert.Equal(0, Scale("buttons"));
    }

    [Fact]
    public void The_settings_pop_in_part_by_part_each_time_they_open()
    {
        using var game = Playtest.Playtest.Open("menu");
        game.Tap("Canvas/settings").Wait(0.5f);
        var parts = Objects.FindFirst<lock_room>()!.objs;
        Assert.Equal(1.3f, parts[0].LocalScale.X, 2);
        Assert.Equal(0, parts[8].LocalScale.X);

        game.Wait(2.2f).Tap("close").Tap("Canvas/settings").Wait(0.05f);
        Assert.All(parts[..9], static p => Assert.Equal(0, p.LocalScale.X));
    }

    [Fact]
    public void Touching_a_friend_in_the_meadow_laughs_with_bubbles_that_never_stand_on_one_another()
    {
        using var game = Playtest.Playtest.Open("menu");
        game.Tap("Zuri").Wait(0.1f);

        Assert.Equal("face-laughing", Objects.Find("Zuri")!.Get<Content.Menu.MeadowFriend>()!.face!.Sprite!.Name);
        Assert.Single(Objects.FindAll<PlayGif>());
        game.Wait(0.6f);
        // A bubble that came up on top of a grown one made way; those left stand apart.
        var bubbles = Objects.FindAll<PlayGif>();
        Assert.NotEmpty(bubbles);
        foreach (var a in bubbles)
            foreach (var b in bubbles.Where(b => b != a))
                Assert.True(Vector3.Distance(a.Owner.Position, b.Owner.Position) > 2 * a.Owner.GetInChildren<CircleCollider>()!.WorldRadius);
        game.Wait(3);
        Assert.Empty(Objects.FindAll<PlayGif>());
    }

    [Fact]
    public void A_bubble_that_comes_up_on_a_grown_one_makes_way_at_once()
    {
        using var game = Playtest.Playtest.Open("menu");
        var bubbles = Objects.Find("Zuri")!.Get<Content.Menu.MeadowFriend>()!.bubbles!;
        bubbles.boundsFromCenter = 0;
        game.Tap("Zuri").Wait(0.3f);
        var first = Assert.Single(Objects.FindAll<PlayGif>());
        Assert.False(first.canDelete);

        // The second bubble, 0.25 s later on the same spot, meets the first while it still grows.
        game.Wait(0.3f);
        Assert.Equal(first, Assert.Single(Objects.FindAll<PlayGif>()));
    }

    [Fact]
    public void A_bubble_floats_over_what_is_under_it_without_taking_its_touch()
    {
        using var game = Playtest.Playtest.Open("menu");
        var friend = Objects.Find("Zuri")!.Get<Content.Menu.MeadowFriend>()!;
        friend.bubbles!.emojiCount = 1;
        game.Tap("Zuri").Wait(0.4f);
        var bubble = Assert.Single(Objects.FindAll<PlayGif>());

        // The bubble, grown, stands right over the friend's middle: a second touch there still reaches the friend.
        var at = game.List().Single(static t => t.Name == "Zuri").Position;
        bubble.Owner.Position = new Vector3(Camera.Main!.ScreenToWorld(Playtest.Playtest.PictureToScreen(at)), 0);
        game.Frame();
        Assert.Equal(bubble.Owner, Objects.FindAll<PlayGif>().Single().Owner);
        game.Tap(Target.At(at.X, at.Y)).Wait(1.2f);
        Assert.Equal("face-laughing", friend.face!.Sprite!.Name);
    }

    [Fact]
    public void The_logo_is_drawn_before_the_kept_canvases_are_made_and_they_follow_in_the_frames_after()
    {
        // Opened at no place, the game has run its first frame only.
        using var game = Playtest.Playtest.Open();
        Assert.Null(Objects.Find("Overlay"));
        Assert.NotNull(SoundManager.Instance);

        // The keepers are made one a frame after the first: achievements, the overlay, the gift box; then the menu's
        // pictures are set going.
        game.Frames(4);
        // The overlay was laid out as it was made: the start-up never shows its buttons.
        Assert.Equal(0, Scale("buttons"));
        Assert.NotNull(Dont_Destroy_gift_box.instance);
        Assert.Null(Objects.Find("keepers"));

        // Once the grown-up lets time run, the character holder's canvas takes the start-up's camera at its first
        // look and stops looking.
        game.Tap("accept").Wait(1.1f);
        var holder = Objects.FindFirst<Dont_Destroy1>()!;
        Assert.Same(Camera.Main, holder.Owner.Get<Canvas>()!.RenderCamera);
        Assert.False(holder.IsInvoking(holder.check));
    }

    [Fact]
    public void A_start_up_left_after_its_first_frame_still_keeps_every_canvas()
    {
        using var game = Playtest.Playtest.Open();
        game.Named("leave at once", static () => Scenes.Load(1));
        game.Frames(2).Named("and on", static () => Scenes.Load(2));
        game.Frames(2);

        Assert.Equal(2, Scenes.ActiveIndex);
        Assert.True(Dont_Destroy.instance is { } overlay && !overlay.IsGone() && overlay.Owner.IsPersistent);
        Assert.True(Dont_Destroy_gift_box.instance is { } box && !box.IsGone() && box.Owner.IsPersistent);
    }

    [Fact]
    public void Tapping_the_gift_box_open_bursts_the_canvas_sparkles_a_moment_later()
    {
        using var game = Playtest.Playtest.Open("startup");
        // The canvas finds its sparkles at its first look, once time runs.
        game.Tap("accept").Wait(0.2f);
        var box = Dont_Destroy_gift_box.instance!;
        var sparkles = box.Owner.Find("particles")!.Get<ParticleEmitter>()!;
        // The box comes out as the sixth star brings it, and is tapped.
        box.Owner.Find("gift_box/gift_out")!.Show();
        box.Owner.Find("gift_box/gift_out/closegiftbox")!.Get<Button>()!.Click();
        game.Wait(0.2f);
        Assert.False(sparkles.IsPlaying);
        game.Wait(0.2f);
        Assert.True(sparkles.ParticleCount > 0);
    }
}
