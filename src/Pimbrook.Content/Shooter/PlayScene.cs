/*
 * Builds a shooter level out of code: the scrolling sky, the waypoints, the display, the drag
 * handle, the menus and the intro with its ships. Build is handed to the scene's definition and
 * calls the other methods in an order that matters, since later steps use objects that earlier
 * ones made. Menus, shots, enemies, wave sets and ships are made as templates on one shelf object,
 * then passed by reference to the components that need them, such as Manage for the menus and
 * Startgame for the ships and wave sets. The methods only place objects and fill in fields; the
 * components carry the game on.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Minigames.Shooter;
using ShooterMenu = Pimbrook.Game.Minigames.Shooter.Menu;
using static Pimbrook.Content.Shooter.ShooterWords;

namespace Pimbrook.Content.Shooter;

/// <summary>"Play": one shooter level, upright, over a scrolling star field, with its life bar, score and pause button.</summary>
public static class PlayScene
{
    public static readonly SceneDefinition Definition = new(5, "Play", Build, Orientation.Portrait);

    /// <summary>The view: x ±5.2 and y -11 to 7.5, so the camera looks at y -1.75 with a half-height of 9.25.</summary>
    const float ViewHalfHeight = 9.25f, ViewCentreY = -1.75f;

    static readonly Rgba Night = Rgba.Hex("#2B2D5C");

    static void Build()
    {
        // Layers are set up before any object is made, because later steps give objects their
        // layer, as Handle does.
        SetUpLayers();
        // The state holder and the sounds come first: everything else finds them as it wakes.
        var manage = new SceneObject("Manage").Add(new Manage { Sound = 0 });
        Sounds();
        // On an upright 1080 by 1920 view the half-height of 9.25 gives a half-width of 9.25 * 9 /
        // 16, about 5.2. Waypoints and the handle's box are laid out by hand against these limits,
        // so a change here means checking them too.
        var stage = Stage.Portrait(ViewHalfHeight, Night);
        stage.CameraObject.LocalPosition = new Vector3(0, ViewCentreY, -10);

        Space();
        var shelf = new SceneObject("Templates");
        // The shots must exist before the fleet, whose constructor stores them in the fields of
        // its enemies. Intro gives the ships shots from this same set.
        var shots = new ShooterShots(shelf);
        var fleet = new ShooterFleet(shelf, shots);
        new SceneObject("Spares").Add(new Spares { Kinds = shots.Frequent, Rare = shots.Occasional });

        // Manage is made before the shelf, so its menus can reach it only now, as templates.
        manage.Pausemenu = PauseMenu(shelf);
        manage.Winmenu = WinMenu(shelf);
        manage.Losemenu = LoseMenu(shelf);

        Waypoints();
        Hud(stage.Canvas);
        Handle();
        Intro(shots, fleet);
    }

    // ---- the sky ----

    static void Space()
    {
        // The depth of 20 lies behind the ships and the handle as seen from the camera at -10. The
        // strips are children of this object, so its place and its scale of 1.05 carry over to
        // them.
        var space = new SceneObject("space") { LocalPosition = new Vector3(0, ViewCentreY, 20) };
        space.Look("shooter-space", SpaceOrder);
        space.LocalScale = new Vector3(1.05f, 1.05f, 1);
        Strip(space, "planets", 0.25f, PlanetOrder, ("shooter-planet-pink", -3.2f, 5), ("shooter-planet-teal", 3.4f, -4));
        Strip(space, "far stars", 0.6f, FarStarOrder, ("shooter-stars-far", 0, 0));
        Strip(space, "near stars", 1.6f, NearStarOrder, ("shooter-stars-near", 0, 0));
    }

    // A strip holds its pictures twice, one span apart, and scrolls; farther strips go slower, for depth.
    static void Strip(SceneObject space, string name, float speed, int order, params (string picture, float x, float y)[] pictures)
    {
        // About 17.78 units, which the parent's scale of 1.05 stretches to about 18.67, just over
        // the view's height of 18.5. Scroller gets the same number as the gap between the copies:
        // after one span the upper copy stands where the lower one began, so the two values must
        // change together.
        const float Span = 1920 / 108f;
        var strip = space.Thing(name);
        strip.Add(new Scroller { Speed = speed, Span = Span });
        for (var copy = 0; copy < 2; copy++)
            foreach (var (picture, x, y) in pictures)
                strip.Thing(picture, x, y + copy * Span).Look(picture, order);
    }

    static void Sounds()
    {
        new SceneObject("Bulletaudio").Voice(ShooterSounds.Click, 0.7f);
        new SceneObject("Collisionaudio").Voice(ShooterSounds.Hit, 0.5f);
        new SceneObject("Rocketaudio").Voice(ShooterSounds.Boost, 0.4f);
        var music = new SceneObject("Levelaudio");
        music.Voice(ShooterSounds.Music, 0.6f, loop: true);
        music.Add(new Audiopitch());
    }

    // ---- waypoints ----

    static void Waypoints()
    {
        // Points 1 to 20 fill four rows of five, with odd rows shifted right by 0.6. Point 8 has
        // column 2 and row 1, so it lies at x -4 + 4 + 0.6 - 0.3 = 0.3 and y 6 - 2.2 = 3.8. Points
        // 21 to 24 lie at y -15, four units under the view's lower edge of -11.
        var points = new SceneObject("waypoints");
        // Twenty places to wander between, spread over the upper two thirds of the view.
        for (var k = 1; k <= 20; k++)
        {
            var column = (k - 1) % 5;
            var row = (k - 1) / 5;
            var p = points.Thing("Targetposition" + k, -4 + column * 2 + (row % 2) * 0.6f - 0.3f, 6 - row * 2.2f);
            // The six that carry riders turn about a hub, so that a rider sweeps through the sky on them.
            if (Carrier(k) is { } spin)
            {
                // The hub takes the point's place while both still share a parent, so it must be
                // made before the point moves under it. The last step then overrides the kept
                // position, and the point circles its old place at a radius of 1.5.
                var hub = points.Thing("hub " + k, p.LocalPosition.X, p.LocalPosition.Y);
                hub.Add(new Rotation { Speed = spin });
                p.SetParent(hub, keepWorld: true);
                p.LocalPosition = new Vector3(0, 1.5f, 0);
            }
        }
        // Four exits below the view.
        for (var k = 21; k <= 24; k++)
            points.Thing("Targetposition" + k, -4.5f + (k - 21) * 3, -15);
    }

    /// <summary>
    /// Gives the hub's speed for a point that turns, or null for one that stays still. The two
    /// groups are mirror images in the grid, 11 with 15, 2 with 4 and 10 with 6, and have opposite
    /// signs so that they turn opposite ways.
    /// </summary>
    static float? Carrier(int k) => k switch
    {
        11 or 2 or 10 => -38,
        15 or 4 or 6 => 38,
        _ => null,
    };

    // ---- heads-up display ----

    static void Hud(SceneObject canvas)
    {
        // Stays above the 100 that Handle gives its renderer, because the handle's box lies under
        // the whole display, the pause button included.
        canvas.Get<Canvas>()!.SortingOrder = 200;
        var bar = canvas.Node("Barlife", (-60, 880), (460, 64));
        // The bar's images take no touches, so a drag that starts on them can still reach the
        // handle.
        bar.Add(new Image { Sprite = Pictures.Get("shooter-lifebar-back"), RaycastTarget = false });
        var fill = bar.Node("fill", size: (430, 40));
        var fillImage = fill.Add(new Image { Sprite = Pictures.Get("shooter-lifebar-fill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false });
        bar.Add(new Slider { Fill = fillImage, Interactable = false, Value = 1 });
        bar.Picture("shooter-heart", (-240, 0));
        var style = TextStyle.Title(50) with { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle };
        var score = canvas.Label("SCORE : 0", (-60, 800), (460, 70), style, "score");
        // The line is drawn as its words and a slot a digit, so that a kill redraws only the digits that changed.
        var prefix = score.Label("SCORE :", (-70, 0), (220, 70), style, "score words").Get<Label>()!;
        // Six slots, 30 apart from x 66 to 216, have room for scores up to 999999. The first
        // starts as "0" and the rest empty, so the line reads the same as the full label before
        // any score comes in.
        var digits = new Label[6];
        for (var i = 0; i < digits.Length; i++)
            digits[i] = score.Label(i == 0 ? "0" : "", (66 + i * 30, 0), (40, 70), style, "score digit " + i).Get<Label>()!;
        // Only the label is switched off, not its object: the words and digits are its children
        // and must stay visible, while the full text would be drawn over them. Barlife still gets
        // this label.
        score.Get<Label>()!.Enabled = false;
        bar.Add(new Barlife { Scorelevel = score.Get<Label>(), ScoreDigits = digits, ScorePrefix = prefix });

        var pause = canvas.Button("shooter-btn-pause", (440, 860), "pause");
        // Mymenu stays unset here, as this button stands on the display and belongs to no menu;
        // MenuButton sets it for the others.
        var handler = pause.Owner.Add(new Buttons());
        pause.OnClick(handler, static b => b.Pausebutton());
    }

    // ---- the drag handle ----

    static void Handle()
    {
        // The layer needs its class name in front, since a bare Handle would mean this method.
        // With the offset, the box spans x -6 to 6 and y -11.75 to 8.25, a little more than the
        // view on each side.
        var handle = new SceneObject("Move") { Layer = ShooterWords.Handle, LocalPosition = new Vector3(0, 0, -6) };
        // A drag may start anywhere in the view, so the handle's box covers it all.
        handle.Add(new BoxCollider { Size = new Vector2(12, 20), Offset = new Vector2(0, ViewCentreY), IsTrigger = true });
        // An empty renderer puts the handle in front of everything in the world when the pointer looks for what it touches.
        handle.Add(new SpriteRenderer { SortingOrder = 100 });
        handle.Add(new Move());
    }

    // ---- the intro and the ships ----

    static void Intro(ShooterShots shots, ShooterFleet fleet)
    {
        // Starts one unit below the view's lower edge of -11, so the ship comes in from out of
        // sight.
        var intro = new SceneObject("Startgame") { LocalPosition = new Vector3(0, -12, -5) };
        intro.Look("shooter-ship-1", ShipOrder);
        var start = intro.Add(new Startgame { Speed = 3, Managelevel = fleet.WaveSets });
        // The leading null makes the index equal the ship's number: ship 3 has its picture at
        // index 3, and its flame likewise in the next array. Players below has no such gap, so
        // ship 3 is at index 2 there.
        start.Sprite = [null, .. Enumerable.Range(1, 5).Select(n => Pictures.Get($"shooter-ship-{n}"))];
        start.Fireparticle = [null, .. Enumerable.Range(1, 5).Select(n => intro.Flame(0, -0.75f, 1.2f).Hidden())];
        // Found by the name that Build gave the shelf, so the two names must stay the same.
        var shelf = Objects.Find("Templates")!;
        start.Players = [.. Enumerable.Range(1, 5).Select(n => Ship(shelf, n, shots))];
    }

    static SceneObject Ship(SceneObject shelf, int n, ShooterShots shots)
    {
        var o = shelf.Template("ship " + n);
        o.Look($"shooter-ship-{n}", ShipOrder);
        o.Body(0.45f, PlayerSide, "Player");
        o.Flame(0, -0.75f, 1.2f);
        var ship = o.Add(new Player
        {
            Bullet = [shots.PlayerShot, shots.PlayerShotLeft, shots.PlayerShotRight],
            Starbullet = shots.StarShot,
            Myrocket = shots.PlayerRocket,
            Speed = 7,
            Damage1 = 3,
            Damage2 = 5,
            Shottime = 0.3f,
            Fire = shots.BigBoom,
            Playersprite = [Pictures.Get($"shooter-ship-{n}"), Pictures.Get($"shooter-ship-{n}-bank")],
        });
        // Listed left, middle, right, while Bullet above starts with the plain shot and then has
        // left and right. The same index therefore does not mean the same side in both arrays.
        ship.Targets = [o.Marker("left gun", -0.42f, 0.3f), o.Marker("nose", 0, 0.75f), o.Marker("right gun", 0.42f, 0.3f)];
        return o;
    }

    // ---- menus ----

    static SceneObject MenuPanel(SceneObject shelf, string name, out ShooterMenu menu)
    {
        var o = shelf.Template(name);
        o.Size = new Vector2(1080, 1920);
        // Goes in before the panel so that it lies behind it. It fills the whole view and takes
        // touches, which keeps them from what is under the menu.
        var dim = o.Node("dim", size: (1080, 1920));
        dim.Add(new Image { Sprite = Pictures.Get("shooter-dim"), RaycastTarget = true });
        o.Picture("shooter-panel", (0, 0), "panel");
        menu = o.Add(new ShooterMenu());
        return o;
    }

    /// <summary>
    /// Returns the handler with no click bound yet: the caller must bind one, or the button does
    /// nothing. Mymenu tells the handler which menu it stands in.
    /// </summary>
    static Buttons MenuButton(SceneObject menuRoot, string picture, (float x, float y) at, string name)
    {
        var button = menuRoot.Button(picture, at, name);
        var handler = button.Owner.Add(new Buttons { Mymenu = menuRoot });
        return handler;
    }

    /// <summary>
    /// A menu's row of buttons, centred. The home button joins only when its scene is in the game: until the
    /// station's control room is built, a level leads on only to the next level or a replay.
    /// </summary>
    static SceneObject[] ButtonRow(SceneObject menuRoot, float y, params (string picture, string name, Action<Buttons> bind)[] buttons)
    {
        // The filter goes by the name "home", so a home button under another name would be shown
        // even without its scene. It is made an array at once because the layout below needs the
        // final count.
        var shown = buttons.Where(static b => b.name != "home" || Scenes.Exists(Buttons.HomeScene)).ToArray();
        const float Gap = 340;
        // Places are worked out from the buttons that remain: two stand at x -170 and 170, one
        // alone at 0. The result keeps their order, and callers take index 0 as the main button,
        // so "home" must not be listed first.
        return [.. shown.Select((b, i) =>
        {
            var handler = MenuButton(menuRoot, b.picture, ((i - (shown.Length - 1) / 2f) * Gap, y), b.name);
            b.bind(handler);
            return handler.Owner;
        })];
    }

    /// <summary>
    /// Finds the Button through the handler's owner, which works because MenuButton puts both on
    /// one object. Home and Next rely on the same pairing.
    /// </summary>
    static void Again(Buttons b) => b.Owner.Get<Button>()!.OnClick(b, static x => x.Againbutton());

    static void Home(Buttons b) => b.Owner.Get<Button>()!.OnClick(b, static x => x.Homebutton());

    static void Next(Buttons b) => b.Owner.Get<Button>()!.OnClick(b, static x => x.Nextlevelbutton());

    static SceneObject PauseMenu(SceneObject shelf)
    {
        var o = MenuPanel(shelf, "Pause", out _);
        o.Picture("shooter-btn-pause", (0, 300), "paused mark").Scaled(0.8f);
        // Resume is made apart from the row below, so its place does not depend on whether the
        // home button is shown.
        var resume = MenuButton(o, "shooter-btn-resume", (0, 60), "resume");
        resume.Owner.Get<Button>()!.OnClick(resume, static b => b.Resumegame());
        ButtonRow(o, -200, ("shooter-btn-again", "again", Again), ("shooter-btn-home", "home", Home));
        return o;
    }

    static SceneObject WinMenu(SceneObject shelf)
    {
        var o = MenuPanel(shelf, "Win", out var menu);
        o.Picture("shooter-medal", (0, 250), "medal");
        var title = TextStyle.Title(56) with { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle };
        var words = new TextStyle(44, Palette.Outline) { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle };
        // The labels start empty and are handed to the menu component, which has to fill them in.
        menu.Levelcomplete = o.Label("", (0, 320), (640, 80), title, "level complete").Get<Label>();
        menu.Levelscore = o.Label("", (0, 90), (600, 60), words, "score").Get<Label>();
        o.Picture("shooter-gem", (-170, 20), "gem").Scaled(0.6f);
        menu.Gemscore = o.Label("", (30, 20), (440, 60), words, "gems").Get<Label>();
        menu.Nextlevelbutton = ButtonRow(o, -210, ("shooter-btn-next", "next", Next), ("shooter-btn-home", "home", Home))[0];
        // At 14 a second and a life of at most 1.4 seconds, about 20 sparkles are alive at once,
        // well under the limit of 40.
        o.Node("sparkles", (0, 250)).Add(new ParticleEmitter
        {
            Rate = 14, Lifetime = new(0.8f, 1.4f), StartSpeed = new(60, 160), Spread = 360, EmitRadius = 120,
            StartSize = new(24, 44), EndSize = 0.2f, Spin = new(-90, 90), StartColor = Palette.Cream, EndColor = Palette.Sun,
            ParticleSprites = [Pictures.Get("shooter-sparkle")], MaxParticles = 40,
        });
        // The sound is tied to the menu's being enabled, so showing the menu is enough to play it.
        o.Voice(ShooterSounds.Win).PlayOnEnable = true;
        return o;
    }

    static SceneObject LoseMenu(SceneObject shelf)
    {
        var o = MenuPanel(shelf, "Lose", out var menu);
        o.Picture("shooter-cloud-sad", (0, 240), "cloud");
        menu.Levelscore = o.Label("", (0, 60), (600, 60), new TextStyle(44, Palette.Outline) { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle }, "score").Get<Label>();
        // The row lists "again" first and can drop only "home", so index 0 is the replay button in
        // either case.
        menu.Againbutton = ButtonRow(o, -200, ("shooter-btn-again", "again", Again), ("shooter-btn-home", "home", Home))[0];
        o.Voice(ShooterSounds.Lose).PlayOnEnable = true;
        return o;
    }
}
