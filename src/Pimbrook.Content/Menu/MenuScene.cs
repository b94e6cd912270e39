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

/// <summary>
/// The main menu: the title over a sunny meadow with the town in the distance, a little house whose door opens,
/// birds and butterflies, two of the cast who laugh when touched, and a big play button.
/// </summary>
public static class MenuScene
{
    public static readonly SceneDefinition Definition = new(1, mainmenuload.MainMenuScene, Build)
    {
        Prepare = PicturesAhead, KeepsPictures = true, Next = [Selection.SelectionScene.Definition.Name],
    };

    /// <summary>The two of the cast who stand in the meadow.</summary>
    static CastMember Zuri => CastLooks.Cast.First(static c => c.Name == "Zuri");
    static CastMember Bram => CastLooks.Cast.First(static c => c.Name == "Grandpa Bram");

    /// <summary>
    /// The menu's pictures, made off the loop: its own, the shared buttons', the service row's and pop-ups', and the
    /// two friends in their colours. The start-up sets them going while the logo and the grown-ups' question show
    /// (<see cref="Scenes.MakeAhead"/>), so that the switch to the menu finds them made.
    /// </summary>
    static IEnumerable<Action> PicturesAhead()
    {
        if (World.Require().TrySystem<GraphicsSystem>() is not { } graphics) return [];
        return graphics.PicturesAhead(new[] { "Menu", "Shell", "Promo", "Services" }.SelectMany(Pictures.NamesIn).Distinct())
            .Concat(new[] { Zuri, Bram }.SelectMany(who => graphics.PicturesAhead(FriendLayers(who).Select(static l => l.picture), RecolorOf(who))));
    }

    internal static Recolor RecolorOf(CastMember who) => Recolor.Of([.. who.Recolour.Select(static p => (p.Key, p.Value))]);

    /// <summary>A friend's pictures from back to front, each with the point it is drawn at (the middle when none).</summary>
    internal static IEnumerable<(string picture, CastPoint? anchor)> FriendLayers(CastMember who)
    {
        var rig = CastLooks.RigOf(who.Rig);
        string?[] plain =
        [
            who.HairBack, CastLooks.Body(who.Rig).Standing, who.Shoes + "-standing",
            who.Trousers is null ? null : who.Trousers + "-standing",
            who.Shirt is null ? null : who.Shirt + "-standing",
            who.Frock is null ? null : who.Frock + "-standing", who.Head,
        ];
        foreach (var p in plain)
            if (p is not null) yield return (p, null);
        yield return (CastLooks.DefaultFace, rig.FaceCentre);
        yield return (CastLooks.EyesClosed, rig.FaceCentre);
        yield return (who.HairFront, null);
    }

    static void Build()
    {
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("menu-sky");
        Cloud(canvas, (-700, 330), 40, 0.9f);
        Cloud(canvas, (200, 400), 55, 0.7f);
        Cloud(canvas, (900, 280), 48, 1);
        canvas.Picture("menu-town", (330, -20));
        Bird(canvas, (-1000, 250), 19, 1);
        Bird(canvas, (-1400, 160), 27, 0.9f);
        House(canvas, (-300, -70));

        var title = canvas.Node("title", (0, 330), (1100, 240));
        title.Add(new Label { Value = "Pimbrook", Style = TextStyle.Title(200) with { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle } });
        title.Add(new wavy { value = -3, time = 2.4f });

        canvas.Picture("grass-tuft", (-820, -470));
        canvas.Picture("grass-tuft", (760, -480));
        foreach (var (x, y, sway) in new[] { (-350f, -420f, 6f), (330f, -430f, -5f), (880f, -380f, 4f), (-900f, -330f, -4f) })
            canvas.Picture("menu-flower", (x, y)).Add(new wavy { value = sway, time = 1.8f });
        Butterfly(canvas, (-420, -300), (1.3f, 0.5f), 2.6f);
        Butterfly(canvas, (420, -250), (-1.1f, 0.6f), 3.1f);
        Friend(canvas, Zuri, (-600, -230), 0.62f, ShellSounds.HeeHee);
        Friend(canvas, Bram, (620, -180), 0.6f, ShellSounds.HoHo);

        var play = canvas.RoundButton("icon-play", Looks.Tint.Sun, (0, -150), "play", size: 2.2f);
        play.Owner.Add(new PlayButtonTween());
        play.LeadsTo(Selection.SelectionScene.Definition.Name);
        play.OnPress(play, static _ => SoundManager.Instance?.StopSound());
        play.Owner.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.Play.Name) });
        play.OnPress(play, static b => b.Owner.Get<AudioSource>()?.Play());

        var popup = SettingsPopup.Build(stage.Layer("Popups", 10));
        SettingsPopup.PopSound(canvas);
        var settings = canvas.RoundButton("icon-settings", Looks.Tint.Violet, (860, 440), "settings");
        settings.OnClick(popup, static p => p.Open());
        Workshop.WorkshopScene.OpenOnLongPress(settings.Owner);
        // The service buttons (rating, sharing, links, more apps, exit) take the bottom row, which stays clear for them.
        Promotion.RotatingButton(canvas, (-800, 380));
        Promotion.MoreAppsOpener(canvas, stage.Layer("More apps", 11), (-860, -450));
        Promotion.SelfPromoPopup(stage.Layer("Promotion", 12));
        // The row stays under the pop-ups (a page opened over it hides it); its own dialogs open over everything.
        MenuServices.Build(stage.Layer("Service buttons", 9), (0, -465), stage.Layer("Services", 13));

        var music = new SceneObject("BgSound");
        music.Add(new BgSoundController());
        music.Add(new BgSoundScript());
        music.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.MenuMusic.Name), Loop = true, PlayOnEnable = true, Volume = 0.7f });

        var menu = canvas.Node("menu");
        menu.Add(new MainMenu { welcomeSound = menu.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.Welcome.Name) }) });
        menu.Add(new OverlayFollows());
        stage.Layer("Fade", 20).Fader();
    }

    static void Cloud(SceneObject canvas, (float x, float y) at, float seconds, float scale)
    {
        var cloud = canvas.Picture("cloud", at).Scaled(scale);
        // Clouds cross from just off the left edge to just off the right, in world units.
        cloud.Add(new CloudEffect { initialx = -11, initialy = at.y / 108, finalx = 11, finaly = at.y / 108, time = seconds });
    }

    /// <summary>A bird that flaps across the sky again and again, and tweets when touched.</summary>
    static void Bird(SceneObject canvas, (float x, float y) at, float seconds, float scale)
    {
        var bird = canvas.Button("menu-bird", at, "bird");
        bird.Owner.Add(new CloudEffect { initialx = -11, initialy = at.y / 108, finalx = 11, finaly = at.y / 108, time = seconds });
        // The picture is scaled, not the button, so a far bird is still big enough to catch.
        bird.Owner.Find("face")!.Scaled(scale).Add(new wavy { value = -9, time = 0.22f });
        bird.OnClick(bird.Owner.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.Tweet.Name) }), static s => s.Play());
    }

    static void Butterfly(SceneObject canvas, (float x, float y) at, (float x, float y) flight, float seconds)
    {
        var butterfly = canvas.Picture("menu-butterfly", at);
        butterfly.Add(new IndicatorEffect { xAxis = flight.x, yAxis = flight.y, time = seconds });
        butterfly.Add(new Bouncy { jump = 16, jumpingtime = 0.3f });
    }

    /// <summary>The little house on the hill: touched, its door swings open, and touched again it shuts.</summary>
    static void House(SceneObject canvas, (float x, float y) at)
    {
        var house = canvas.Button("menu-house", at, "house");
        house.Owner.Scaled(0.72f);
        var smoke = house.Owner.Picture("menu-smoke", (90, 160), "smoke");
        smoke.Add(new IndicatorEffect { xAxis = 0.15f, yAxis = 0.3f, time = 1.7f });
        smoke.Add(new wavy { value = 10, time = 1.7f });
        // The door turns about its left edge, so the hinge sits there and the door hangs from it.
        var hinge = house.Owner.Node("hinge", (-33, -86));
        hinge.Picture("menu-house-door", (36, 0), "door");
        var door = house.Owner.Add(new HouseDoor { hinge = hinge, creak = house.Owner.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.HouseDoor.Name) }) });
        house.OnClick(door, static d => d.Swing());
    }

    /// <summary>A member of the cast standing in the meadow, in the outfit they first wear, who blinks and laughs when touched.</summary>
    static void Friend(SceneObject canvas, CastMember who, (float x, float y) at, float scale, SoundRecipe voice)
    {
        var rig = CastLooks.RigOf(who.Rig);
        var body = canvas.Node(who.Name, at, (rig.Width, rig.Height));
        body.LocalScale = new Vector3(scale, scale, 1);
        body.Add(new TouchArea());
        var button = body.Add(new Button());
        var recolor = RecolorOf(who);
        SceneObject? face = null, eyes = null;
        foreach (var (picture, anchor) in FriendLayers(who))
        {
            var o = body.Picture(picture, anchor is null ? (0, 0) : (anchor.X, anchor.Y));
            o.Get<Image>()!.Recolor = recolor;
            if (picture == CastLooks.DefaultFace) face = o;
            else if (picture == CastLooks.EyesClosed) eyes = o.Hidden();
        }

        var bubbles = body.Node("bubbles", (0, rig.Height / 2f + 280)).EmojiBubbles(canvas, 1f, count: 3);
        var friend = body.Add(new MeadowFriend
        {
            face = face!.Get<Image>(), happy = Pictures.Get(CastLooks.DefaultFace), laughing = Pictures.Get("face-laughing"),
            eyesClosed = eyes!, voice = body.Add(new AudioSource { Clip = Sounds.Get(voice.Name) }), bubbles = bubbles,
        });
        button.OnClick(friend, static f => f.Greet());
    }
}
