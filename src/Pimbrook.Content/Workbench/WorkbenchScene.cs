using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Kitchen;
using Pimbrook.Content.Services;
using Pimbrook.Content.Shell;
using Pimbrook.Content.Workshop;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Services;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Workbench;

/// <summary>
/// The testers' workbench, next door to the workshop: the effects board, and the small movers, drags, counters
/// and switches of the game laid out one beside the other, each working as it does where it is used.
/// </summary>
public static class WorkbenchScene
{
    public const string Name = "Workbench";
    public static readonly SceneDefinition Definition = new(18, Name, Build);

    /// <summary>The names a test or a tour taps.</summary>
    public const string Board = "BG", NextEffect = "UI-arrow-right", Hearts = "hearts", HeartBar = "HeartBg", Look = "look", Draw = "draw";

    /// <summary>The camera's size on a landscape stage, which closing the drawing board puts back.</summary>
    const float Zoom = 5;

    static readonly string[] Looks = ["mask-owl", "mask-stars", "hat-cap"];

    static void Build()
    {
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Node("scene").Add(new Scene_controller());
        canvas.Backdrop("workshop-backdrop");
        canvas.Words(Name, 72, (-160, 470), (500, 100), Palette.Outline, Engine.Text.HorizontalAlign.Left);
        canvas.Node("logs").Add(new DisableLogs());
        canvas.Node("native ad loading").Add(new LoadScreenWithNativeAd_KX());
        canvas.Picture("flyer-cloud-a", (-40, 330), "cloud").Scaled(0.6f).Add(new CloudMovement());

        var back = canvas.Button("workshop-back", (860, 470), "back");
        var home = back.Owner.Add(new UiController { SceneName = WorkshopScene.Name, heartPrefab = Heart(), HearthPositions = HeartSpots(canvas) });
        back.OnClick(home, static h => h.HomeBtnClicked());

        EffectsBoard(canvas);
        Movers(canvas, home);
        Drags(canvas);
        Keys(canvas);
        Markers(canvas);
        // The house-ad slot shows an app only when the promotion settings ask for one; otherwise its place stays empty.
        Promo.Promotion.HouseAdSlot(canvas, (-560, -20));
    }

    /// <summary>A tap on the board plays the effect named above it there; the arrows step through the effects.</summary>
    static void EffectsBoard(SceneObject canvas)
    {
        var board = canvas.Picture("panel", (-560, -20), Board).Scaled(0.7f);
        board.Add(new BoxCollider { Size = board.Size });
        var name = canvas.Words("", 48, (-560, 300), (420, 70));
        var fx = new List<TemplateObject>
        {
            Effect(canvas, "Sparkles", "startup-star", ShellSounds.LogoShimmer.Name, 24),
            Effect(canvas, "Hearts", "bench-heart", ShellSounds.EmojiPop.Name, 10),
            Effect(canvas, "Stars", "star-full", ShellSounds.PartPop.Name, 16),
        };
        foreach (var (arrowName, x, flip) in new[] { ("UI-arrow-left", -860f, 1f), (NextEffect, -260f, -1f) })
        {
            var arrow = canvas.Picture("button-round-sky", (x, 300), arrowName).Scaled(0.8f);
            arrow.Picture("icon-back").LocalScale = new Vector3(flip, 1, 1);
            arrow.Add(new BoxCollider { Size = arrow.Size });
            arrow.Add(new ButtonAnimation());
        }
        var hint = canvas.Words("tap the board", 40, (-560, -350), (420, 70));
        hint.Owner.Name = "Instructions";
        hint.Owner.Add(new BoxCollider { Size = new Vector2(420, 100) });
        canvas.Node("effects").Add(new GameManager12 { text_fx_name = name, fx_prefabs = fx });
    }

    /// <summary>A burst of <paramref name="picture"/> with its sound, that removes itself when done.</summary>
    static TemplateObject Effect(SceneObject canvas, string name, string picture, string sound, int count) => new(name, _ =>
    {
        var o = canvas.Node(name);
        o.Add(new ParticleEmitter
        {
            Loop = false, Duration = 0.1f, Rate = 0, Bursts = [new ParticleBurst(0, count)], Lifetime = new Vector2(0.6f, 1.1f),
            StartSpeed = new Vector2(160, 420), Direction = 90, Spread = 180, Gravity = new Vector2(0, -500), StartSize = new Vector2(24, 48),
            EndSize = 0.3f, Spin = new Vector2(-240, 240), FadeOut = 0.4f, ParticleSprites = [Pictures.Get(picture)], SortingOrder = 5,
        });
        o.Add(new AudioSource { Clip = Sounds.Get(sound), PlayOnEnable = true });
        o.Add(new SelfDestruct { selfdestruct_in = 1.5f });
        return o;
    });

    static TemplateObject Heart() => new("heart", parent =>
    {
        var heart = parent!.Button("bench-heart", default, "heart");
        heart.OnClick(heart.Owner.Add(new HeartClickedScript()), static h => h.HeartClicked());
        return heart.Owner;
    });

    /// <summary>Ten spots along the top in pairs; each press of the hearts key fills one spot of each pair.</summary>
    static List<SceneObject> HeartSpots(SceneObject canvas)
    {
        var bar = canvas.Picture("bench-heart", (700, 440), HeartBar);
        bar.Words("0", 40, (0, 4), (90, 60), Palette.Cream);
        return [.. Enumerable.Range(0, 10).Select(i => canvas.Node("heart spot " + i, (-160 + i / 2 * 170 + i % 2 * 60, 440)))];
    }

    /// <summary>Things that move by themselves, blink or change their look.</summary>
    static void Movers(SceneObject canvas, UiController home)
    {
        canvas.Picture("workshop-gear", (80, 300), "wheel").Add(new RotationAnim());
        var down = canvas.Picture("icon-back", (210, 320), "down arrow").Scaled(0.8f);
        down.LocalRotation = 90;
        down.Add(new DownArrowEffect());
        var nudge = canvas.Picture("icon-back", (330, 300), "nudging arrow").Scaled(0.8f);
        nudge.Add(new LeftArrowEffect());
        foreach (var arrow in new[] { down, nudge }) arrow.Get<Image>()!.Color = Palette.Coral;
        var hearts = canvas.Button("button-round-coral", (480, 300), Hearts);
        hearts.OnClick(home, static h => h.GenerateHearth());
        hearts.Owner.Find("face")!.Picture("bench-heart").Scaled(0.6f);
        hearts.Owner.Add(new ScaleBtnEffect());

        var face = canvas.Picture("emoji-happy-1", (60, 110), "blinking face");
        face.Picture("bench-lids", (0, 10), "lids").Add(new BlinkEffect());
        var face2 = canvas.Picture("emoji-happy-2", (200, 110), "sleepy face");
        var lids = face2.Picture("bench-lids", (0, 10), "lids").Get<Image>()!;
        face2.Add(new EyeCloseEffect { open = face2.Get<Image>()!, close = lids, singleCloseImage = lids });
        canvas.Picture("icon-hint", (340, 110), "slow hint").Add(new indication_onoff());

        var flip = canvas.Picture("emoji-happy-3", (480, 110), "flip book", touchable: true);
        var book = flip.Add(new SpriteAnimation { pics = [.. new[] { "emoji-happy-3", "emoji-sad-1", "emoji-angry-1", "emoji-sad-2" }.Select(Pictures.Get)], myImage = flip.Get<Image>(), repeat = true, timeDeleay = 0.25f });
        flip.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.EmojiPop.Name) });
        flip.Add(new Button()).OnClick(book, static b => b.PlayAnimation());

        // The look chosen here is kept when the bench is left and comes back with it.
        canvas.Node("looks").Add(new SpriteSaver { AllSprites = [.. Looks.Select(Pictures.Get)] });
        var look = canvas.Picture(Looks[0], (650, 110), Look, touchable: true);
        var change = look.Add(new ChangeSpritesOnClick { ChangeSprites = [.. Looks.Skip(1).Append(Looks[0]).Select(Pictures.Get)] });
        look.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.PartPop.Name) });
        look.Add(new SaveState());
        look.Add(new Button()).OnClick(change, static c => c.Clicked());

        var shirt = canvas.Picture("vase-flowers", (850, 120), "folded look");
        shirt.Picture("toy-chest", (0, -90), "fold").Scaled(0.4f);
        shirt.Add(new DressController());
    }

    /// <summary>Things the finger carries, and things that land.</summary>
    static void Drags(SceneObject canvas)
    {
        var goal = canvas.Node("goal", (70, -90), (240, 220));
        var ball = goal.Button("workshop-ball", (-40, -30), "ball in the net");
        goal.Picture("bench-net", (0, 0), "net");
        var layer = ball.Owner.Add(new ChangeChildIndex { parent = goal, net = goal.Find("net")! });
        ball.OnClick(layer, static l => l.ChangeLayer());

        var hand = canvas.Picture("bench-hand", (270, -90), "hand");
        var palm = hand.Node("palm", (0, 30));
        var teddy = canvas.Picture("workshop-teddy", (270, -90), "teddy for the hand").Scaled(0.6f).Hidden();
        teddy.Add(new auto_pick { handpos = palm });
        var give = canvas.Button("button-round-sky", (410, -90), "give").Owner.Scaled(0.8f).Get<Button>()!;
        give.Owner.Add(new AudioSource { Clip = Sounds.Get(WorkshopSounds.Teddy.Name) });
        give.OnClick(teddy.Get<auto_pick>()!, static p => p.Owner.SetActive(!p.Owner.ActiveSelf));

        var kite = canvas.Picture("workshop-kite", (580, -90), "springy kite", touchable: true);
        kite.Add(new BoxCollider { Size = kite.Size });
        kite.Add(new Drag());
        kite.Add(new SetPosition { myPos = kite.LocalPosition });

        var roller = canvas.Picture("workshop-ball", (800, -90), "fenced ball", touchable: true);
        roller.Add(new BoxCollider { Size = roller.Size });
        var trail = roller.Stream("trail", (0, 0), "startup-star", 24, 270, 80, 60, playing: false);
        roller.Add(new DragObject { objectEffect = trail, minPosX = 6.3f, maxPosX = 8.3f, minPosY = -1.6f, maxPosY = 0 });

        // A shelf that keeps what lands on it, and a drum that sounds what lands on it.
        var shelf = canvas.Node("resting shelf", (40, -330), (220, 30));
        shelf.Add(new Image { Color = Palette.Outline });
        shelf.Add(new BoxCollider { Size = shelf.Size });
        shelf.Add(new Collision());
        Falling(canvas, "workshop-ball", (40, -200));
        var drum = canvas.Picture("workshop-drum", (200, -340), "landing drum");
        drum.Add(new BoxCollider { Size = drum.Size });
        drum.Add(new audio_detect());
        Falling(canvas, "workshop-kite", (200, -120)).Add(new AudioSource { Clip = Sounds.Get(WorkshopSounds.Drum.Name) });

        // A world toy, lifted above the finger and sprung home.
        var toy = new SceneObject("lifted toy") { Position = new Vector3(4.4f, -2.75f, 0) };
        toy.Add(new SpriteRenderer { Sprite = Pictures.Get("workshop-teddy"), SortingOrder = 4 });
        toy.Add(new BoxCollider { Size = new Vector2(1.3f, 1.3f) });
        toy.Add(new Draging { moveAway = 0.3f, spriteToChange = [Pictures.Get("workshop-teddy"), Pictures.Get("workshop-ball")] });

        var minutes = canvas.Words("0", 40, (860, -260), (180, 60));
        canvas.Node("minutes").Add(new timer { timertext = minutes });
    }

    static SceneObject Falling(SceneObject canvas, string picture, (float x, float y) at)
    {
        var o = canvas.Picture(picture, at, "falling " + picture).Scaled(0.5f);
        o.Add(new BoxCollider { Size = o.Size });
        o.Add(new Rigidbody());
        return o;
    }

    /// <summary>The keys along the bottom, grouped under "buttons" so the capture key can put them away.</summary>
    static void Keys(SceneObject canvas)
    {
        var keys = canvas.Node("buttons", (0, -455));
        Button Key(string picture, string name, float x)
        {
            var b = keys.Button(picture, (x, 0), name);
            b.Owner.Scaled(0.8f).Find("face")!.Words(name, 34, (0, 0), (120, 50), Palette.Cream);
            return b;
        }

        var fade = canvas.Picture("panel", (-560, -20), "fadein").Scaled(0.7f);
        fade.Get<Image>()!.Color = new Rgba(0, 0, 0, 0);
        var cover = fade.Add(new fadeinout { obj = fade.Get<Image>()! });
        fade.Hidden();
        Key("button-round-violet", "dim", -880).OnClick(cover, static f =>
        {
            f.Owner.Hide();
            f.Owner.Show();
        });

        var (dialog, card) = canvas.Dialog("message", "Time stands still", "#8E7DDB");
        var message = dialog.Add(new message_box());
        dialog.Hidden();
        card.Button("round-no", (0, -240), "go").OnClick(message, static m =>
        {
            m.cross_message();
            m.Owner.Hide();
        });
        Key("button-round-sun", "stop", -720).OnClick(message, static m => m.Owner.Show());

        Key("button-round-teal", "again", -560).OnClick(keys.Add(new reloadscene()), static r => r.reload());
        Key("button-round-leaf", "town", -400).OnClick(keys.Add(new load_scene()), static l => l.loadagain());
        var hush = Key("button-round-sky", "hush", -240);
        var music = hush.Owner.Add(new checkforAudio());
        hush.OnPress(music, static m => m.press());
        hush.OnClick(music, static m => m.unpress());

        var capture = canvas.Add(new CaptureScrn());
        Key("button-round-coral", "hide", -80).OnClick(capture, static c => c.CaptureButtonUp());
        canvas.Button("button-round-violet", (-870, -350), "show keys").Owner.Scaled(0.8f).Get<Button>()!.OnClick(capture, static c => c.enableButtons());

        var clock = canvas.Words("00:00", 40, (860, -330), (180, 60));
        var countDown = keys.Add(new timers { StartTimer = true, TimerText = clock });
        Key("button-round-sun", "time", 80).OnClick(countDown, static t => t.temp = t.TimeLeft());

        var device = keys.Add(new APICheck { DeviceNames = ["tablet"] });
        Key("button-round-teal", "device", 240).OnClick(device, static d => d.CheckChinaMobile(4));
        Key("button-round-leaf", "count", 400).OnClick(keys.Add(new changing_key()), static k => k.key_change());

        var flap = canvas.Picture("workshop-key", (670, -300), "flap");
        var slide = flap.Add(new SlideEffect { angle = 180, time = 1, speed = 360, axis = "z" });
        Key("button-round-violet", "turn", 560).OnClick(slide, static s => s.Slide());

        Key("button-round-coral", Draw, 720).OnClick(DrawingBoard(canvas), static z => z.Owner.Show());
        keys.Add(new chking { achevmentbtn = canvas.Find("wheel") });
    }

    /// <summary>A board to draw on with the finger; the wheel zooms, and a strip of stickers scrolls with its shadows.</summary>
    static cameraZoomController DrawingBoard(SceneObject canvas)
    {
        var (dialog, card) = canvas.Dialog("drawing board", "Draw", "#3FBFAD");
        dialog.Hidden();
        var line = dialog.Node("line");
        line.Add(new LineRenderer { StartWidth = 0.12f, EndWidth = 0.12f, Color = Palette.Coral, SortingOrder = 6 });
        line.Add(new LineDrawer { simplifyLine = true });
        dialog.Add(new LineCreator());
        var zoom = dialog.Add(new cameraZoomController());
        var strip = card.Node("stickers", (0, -150), (700, 130));
        strip.Add(new Image { Color = Palette.Cream, RaycastTarget = true });
        var shadows = strip.Node("shadows");
        var content = strip.Node("content", size: (1200, 130));
        for (var i = 0; i < 8; i++)
        {
            shadows.Picture("star-empty", (-520 + i * 150, -8), "shadow " + i);
            content.Picture("star-full", (-520 + i * 150, 0), "sticker " + i);
        }
        var scroll = strip.Add(new ScrollView { Content = content, Vertical = false });
        var follow = shadows.Add(new scroll_action { content = content });
        scroll.OnValueChanged(follow, static (f, _) => f.scrolling());
        card.Button("round-no", (430, 240), "close").OnClick(zoom, static z =>
        {
            z.targetZoom = Zoom;
            if (z.cam is { } cam) cam.OrthographicSize = Zoom;
            z.Owner.Hide();
        });
        return zoom;
    }

    /// <summary>The rooms' marker components, which do nothing of their own, gathered where a tester finds them.</summary>
    static void Markers(SceneObject canvas)
    {
        var markers = canvas.Node("markers");
        markers.Add(new Texts());
        markers.Add(new go_script());
        markers.Add(new LeaveController());
        markers.Add(new after_completion_task());
        markers.Add(new unlockitem());
        markers.Add(new voice_manager());
        var upper = canvas.Node("floor upper right", (960, -300));
        var lower = canvas.Node("floor lower left", (-960, -540));
        var rug = canvas.Node("not floor");
        rug.Add(new NotGround { upperBound = canvas.Node("rug upper right", (-200, -420)), lowerBound = canvas.Node("rug lower left", (-900, -540)) });
        markers.Add(new GroundLimits { upperRight = upper, lowerLeft = lower, notInGround = [rug] });
    }
}
