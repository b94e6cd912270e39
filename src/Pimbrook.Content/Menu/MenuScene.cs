using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Promo;
using Pimbrook.Content.Services;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Menu;

/// <summary>The main menu: the title over a sunny meadow, two of the cast waving, drifting clouds and a big play button.</summary>
public static class MenuScene
{
    public static readonly SceneDefinition Definition = new(1, mainmenuload.MainMenuScene, Build);

    static void Build()
    {
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("menu-sky");
        Cloud(canvas, (-700, 330), 40, 0.9f);
        Cloud(canvas, (200, 400), 55, 0.7f);
        Cloud(canvas, (900, 280), 48, 1);

        var title = canvas.Node("title", (0, 330), (1100, 240));
        title.Add(new Label { Value = "Pimbrook", Style = TextStyle.Title(200) with { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle } });
        title.Add(new wavy { value = -3, time = 2.4f });

        canvas.Picture("grass-tuft", (-820, -470));
        canvas.Picture("grass-tuft", (760, -480));
        Standing(canvas, CastLooks.Cast.First(static c => c.Name == "Zuri"), (-560, -230), 0.62f);
        Standing(canvas, CastLooks.Cast.First(static c => c.Name == "Grandpa Bram"), (560, -180), 0.6f);

        var play = canvas.RoundButton("icon-play", Looks.Tint.Sun, (0, -150), "play", size: 2.2f);
        play.Owner.Add(new PlayButtonTween());
        var go = play.Owner.Add(new LoadNewScene { SceneName = Selection.SelectionScene.Definition.Name });
        play.OnClick(go, static g => g.LoadScene());
        play.OnPress(play, static _ => SoundManager.Instance?.StopSound());
        play.Owner.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.Play.Name) });
        play.OnPress(play, static b => b.Owner.Get<AudioSource>()?.Play());

        var popup = stage.Layer("Popups", 10).Popup("settings-popup", (1000, 620));
        LanguagePicker.Add(popup.panel!);
        var settings = canvas.RoundButton("icon-settings", Looks.Tint.Violet, (860, 440), "settings");
        settings.OnClick(popup, static p => p.Open());
        Workshop.WorkshopScene.OpenOnLongPress(settings.Owner);
        // The service buttons (rating, sharing, links, more apps, exit) take the bottom row, which stays clear for them.
        Promotion.RotatingButton(canvas, (-800, 380));
        Promotion.MoreAppsOpener(canvas, stage.Layer("More apps", 11), (-860, -450));
        Promotion.SelfPromoPopup(stage.Layer("Promotion", 12));
        MenuServices.Build(stage.Layer("Services", 13), (0, -465));

        var music = new SceneObject("BgSound");
        music.Add(new BgSoundController());
        music.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.MenuMusic.Name), Loop = true, PlayOnEnable = true, Volume = 0.7f });

        var menu = canvas.Node("menu");
        menu.Add(new MainMenu { welcomeSound = menu.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.Welcome.Name) }) });
        stage.Layer("Fade", 20).Fader();
    }

    static void Cloud(SceneObject canvas, (float x, float y) at, float seconds, float scale)
    {
        var cloud = canvas.Picture("cloud", at).Scaled(scale);
        // Clouds cross from just off the left edge to just off the right, in world units.
        cloud.Add(new CloudEffect { initialx = -11, initialy = at.y / 108, finalx = 11, finaly = at.y / 108, time = seconds });
    }

    /// <summary>A member of the cast standing in the meadow, in the outfit they first wear.</summary>
    static void Standing(SceneObject canvas, CastMember who, (float x, float y) at, float scale)
    {
        var rig = CastLooks.RigOf(who.Rig);
        var body = canvas.Node(who.Name, at, (rig.Width, rig.Height));
        body.LocalScale = new Vector3(scale, scale, 1);
        var recolor = Recolor.Of([.. who.Recolour.Select(static p => (p.Key, p.Value))]);
        void Layer(string? picture, CastPoint? anchor = null)
        {
            if (picture is null) return;
            var o = body.Picture(picture, anchor is null ? (0, 0) : (anchor.X, anchor.Y));
            o.Get<Image>()!.Recolor = recolor;
        }
        Layer(who.HairBack);
        Layer(CastLooks.Body(who.Rig).Standing);
        Layer(who.Shoes + "-standing");
        Layer(who.Trousers is null ? null : who.Trousers + "-standing");
        Layer(who.Shirt is null ? null : who.Shirt + "-standing");
        Layer(who.Frock is null ? null : who.Frock + "-standing");
        Layer(who.Head);
        Layer(CastLooks.DefaultFace, rig.FaceCentre);
        Layer(who.HairFront);
    }
}
