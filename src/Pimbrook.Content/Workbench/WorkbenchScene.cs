using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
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
/// The testers' workbench, next door to the workshop: the small movers, drags, counters and switches of the game
/// laid out one beside the other, each working as it does where it is used.
/// </summary>
public static class WorkbenchScene
{
    public const string Name = "Workbench";
    public static readonly SceneDefinition Definition = new(18, Name, Build) { Prepare = PicturesAhead, Next = [Workshop.WorkshopScene.Name] };

    // Besides its own and the shared buttons, the bench shows things of other places and three of the cast, each in
    // its colours: the panel figure, the one that only blinks and dresses, and the one whose arms the mat wakes.
    static readonly string[] Borrowed = ["flyer-cloud-a", "vase-flowers", "toy-chest", "playroom-window"];
    static CastMember PanelFigure => CastLooks.Cast[4];
    static CastMember Plain => CastLooks.Cast[8];
    static CastMember Armed => CastLooks.Cast[6];

    static IEnumerable<Action> PicturesAhead()
    {
        if (World.Require().TrySystem<GraphicsSystem>() is not { } graphics) return [];
        return ScenePictures.Ahead(["Workbench", "Shell"], Borrowed).Concat(new[] { PanelFigure, Plain, Armed }.SelectMany(who =>
            graphics.PicturesAhead(Menu.MenuScene.FriendLayers(who).Select(static l => l.picture), Menu.MenuScene.RecolorOf(who))));
    }

    /// <summary>The names a test or a tour taps.</summary>
    public const string Look = "look", Draw = "draw";

    /// <summary>The camera's size on a landscape stage, which closing the drawing board puts back.</summary>
    const float Zoom = 5;

    static readonly string[] Looks = ["mask-owl", "mask-stars", "hat-cap"];

    static void Build()
    {
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Node("scene").Add(new Scene_controller());
        canvas.Backdrop("workbench-backdrop");
        canvas.Node("logs").Add(new DisableLogs());
        // The cloud drifts across the skylight's sky, seen through its panes only, behind its bars.
        var skylight = canvas.Node("skylight", (-10, 351), (700, 118));
        skylight.Add(new RectClip());
        skylight.Picture("flyer-cloud-a", (-240, 0), "cloud").Scaled(0.45f).Add(new CloudMovement());
        canvas.Picture("bench-skylight-bars", (-10, 351), "skylight bars");

        var back = canvas.Button("workshop-back", (860, 470), "back");
        back.OnClick(back.Owner.Add(new LoadNewScene { SceneName = WorkshopScene.Name }), static l => l.LoadScene());

        Movers(canvas);
        Drags(canvas);
        Keys(canvas);
        Markers(canvas);
        People(canvas);
    }

    /// <summary>Things that move by themselves, blink or change their look.</summary>
    static void Movers(SceneObject canvas)
    {
        canvas.Picture("workshop-gear", (-760, 200), "wheel").Add(new RotationAnim());
        var down = canvas.Picture("icon-back", (-590, 230), "down arrow").Scaled(0.8f);
        down.LocalRotation = 90;
        down.Add(new DownArrowEffect());
        var nudge = canvas.Picture("icon-back", (-460, 200), "nudging arrow").Scaled(0.8f);
        nudge.Add(new LeftArrowEffect());
        foreach (var arrow in new[] { down, nudge }) arrow.Get<Image>()!.Color = Palette.Coral;

        var face = canvas.Picture("emoji-happy-1", (-280, 200), "blinking face");
        face.Picture("bench-lids", (0, 10), "lids").Add(new BlinkEffect());
        var face2 = canvas.Picture("emoji-happy-2", (-110, 200), "sleepy face");
        var lids = face2.Picture("bench-lids", (0, 10), "lids").Get<Image>()!;
        face2.Add(new EyeCloseEffect { open = face2.Get<Image>()!, close = lids, singleCloseImage = lids });
        canvas.Picture("icon-hint", (50, 200), "slow hint").Add(new indication_onoff());


        // The look chosen here is kept when the bench is left and comes back with it.
        canvas.Node("looks").Add(new SpriteSaver { AllSprites = [.. Looks.Select(Pictures.Get)] });
        var look = canvas.Picture(Looks[0], (260, 200), Look, touchable: true);
        var change = look.Add(new ChangeSpritesOnClick { ChangeSprites = [.. Looks.Skip(1).Append(Looks[0]).Select(Pictures.Get)] });
        look.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.PartPop.Name) });
        look.Add(new SaveState());
        look.Add(new Button()).OnClick(change, static c => c.Clicked());

        var shirt = canvas.Picture("vase-flowers", (480, 210), "folded look");
        shirt.Picture("toy-chest", (0, -90), "fold").Scaled(0.4f);
        // The figure's parts, as the cast's pictures draw them: arms on the body, the sleeve up or down, legs in
        // trousers above the shoes.
        shirt.Add(new DressController
        {
            body = Pictures.Get("adult-body-standing"),
            handUpper = Pictures.Get("adult-shirt-stripes-holding"), handLower = Pictures.Get("adult-shirt-stripes-standing"),
            upperLeftLeg = Pictures.Get("adult-trousers-denim-standing"), upperRightLeg = Pictures.Get("adult-trousers-denim-standing"),
            lowerLeftLeg = Pictures.Get("adult-shoes-brown-standing"), lowerRightLeg = Pictures.Get("adult-shoes-brown-standing"),
        });
    }

    /// <summary>Things the finger carries, and things that land.</summary>
    static void Drags(SceneObject canvas)
    {
        var goal = canvas.Node("goal", (-720, -110), (240, 220));
        var ball = goal.Button("workshop-ball", (-40, -30), "ball in the net");
        goal.Picture("bench-net", (0, 0), "net");
        var layer = ball.Owner.Add(new ChangeChildIndex { parent = goal, net = goal.Find("net")! });
        ball.OnClick(layer, static l => l.ChangeLayer());

        var hand = canvas.Picture("bench-hand", (-450, -110), "hand");
        var palm = hand.Node("palm", (0, 30));
        var teddy = canvas.Picture("workshop-teddy", (-450, -110), "teddy for the hand").Scaled(0.6f).Hidden();
        teddy.Add(new auto_pick { handpos = palm });
        var give = canvas.Button("button-round-sky", (-300, -110), "give").Owner.Scaled(0.8f).Get<Button>()!;
        give.Owner.Add(new AudioSource { Clip = Sounds.Get(WorkshopSounds.Teddy.Name) });
        give.OnClick(teddy.Get<auto_pick>()!, static p => p.Owner.SetActive(!p.Owner.ActiveSelf));

        var kite = canvas.Picture("workshop-kite", (-60, -110), "springy kite", touchable: true);
        kite.Add(new BoxCollider { Size = kite.Size });
        kite.Add(new Drag());
        kite.Add(new SetPosition { myPos = kite.LocalPosition });


        // A shelf that keeps what lands on it.
        var shelf = canvas.Node("resting shelf", (200, -230), (220, 30));
        shelf.Add(new Image { Sprite = Pictures.Get("bench-shelf") });
        shelf.Add(new BoxCollider { Size = shelf.Size });
        shelf.Add(new Collision());
        Falling(canvas, "workshop-ball", (200, -20));

    }

    static SceneObject Falling(SceneObject canvas, string picture, (float x, float y) at)
    {
        var o = canvas.Picture(picture, at, "falling " + picture).Scaled(0.5f);
        o.Add(new BoxCollider { Size = o.Size });
        o.Add(new Rigidbody());
        return o;
    }

    /// <summary>The keys along the bottom; the hide key puts the kept overlay's buttons away for a clean picture, the show key brings them back.</summary>
    static void Keys(SceneObject canvas)
    {
        var keys = canvas.Node("keys", (0, -455));
        Button Key(string picture, string name, float x)
        {
            var b = keys.Button(picture, (x, 0), name);
            b.Owner.Scaled(0.8f).Find("face")!.Words(name, 34, (0, 0), (120, 50), Palette.Cream);
            return b;
        }

        // A window onto the playroom that the dim key darkens and, pressed again, lights again.
        canvas.Picture("playroom-window", (580, -110), "dim window");
        var fade = canvas.Picture("panel", (580, -110), "fadein").Scaled(0.36f);
        fade.Get<Image>()!.Color = new Rgba(0, 0, 0, 0);
        var cover = fade.Add(new fadeinout { obj = fade.Get<Image>()! });
        fade.Hidden();
        Key("button-round-violet", "dim", -600).OnClick(cover, static f =>
        {
            f.Owner.Hide();
            f.Owner.Show();
        });

        var (dialog, card) = canvas.Dialog("message", "Time stands still", "#8E7DDB");
        var message = dialog.Add(new message_box());
        dialog.Hidden();
        card.Button("round-no", (0, -240), "close").OnClick(message, static m =>
        {
            m.cross_message();
            m.Owner.Hide();
        });
        Key("button-round-sun", "stop", -400).OnClick(message, static m => m.Owner.Show());


        var capture = canvas.Add(new CaptureScrn());
        Key("button-round-coral", "hide", -200).OnClick(capture, static c => c.CaptureButtonUp());
        var show = canvas.Button("button-round-violet", (-860, -455), "show keys");
        show.Owner.Scaled(0.8f).Find("face")!.Words("show", 34, (0, 0), (120, 50), Palette.Cream);
        show.OnClick(capture, static c => c.enableButtons());


        var device = keys.Add(new APICheck { DeviceNames = ["tablet"] });
        Key("button-round-teal", "device", 0).OnClick(device, static d => d.CheckChinaMobile(4));
        Key("button-round-leaf", "count", 200).OnClick(keys.Add(new changing_key()), static k => k.key_change());

        var flap = canvas.Picture("workshop-key", (720, 200), "flap");
        var slide = flap.Add(new SlideEffect { angle = 180, time = 1, speed = 360, axis = "z" });
        Key("button-round-violet", "turn", 400).OnClick(slide, static s => s.Slide());

        var draw = Key("button-round-coral", Draw, 600);
        draw.OnClick(DrawingBoard(canvas), static z => z.Owner.Show());
        draw.Owner.Add(new ScaleBtnEffect());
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
    /// <summary>
    /// The town's people as a tester tries them one at a time: a panel figure that puts a copy of itself out, a
    /// character that only blinks, dresses and holds, one whose arms a mat wakes, and a single-finger prop.
    /// </summary>
    static void People(SceneObject canvas)
    {
        var people = canvas.Node("people");
        var links = new CastLinks { TemplateParent = people.Node("templates").Hidden() };

        var panel = people.Node("figure panel", (-500, -292), (230, 210));
        panel.Add(new Image { Sprite = Pictures.Get("bench-panel") });
        var video = panel.Button("flyer-btn-video", (62, 52), "video").Owner.Scaled(0.66f).Hidden();
        var figure = Small(panel.Character(PanelFigure, (-50, -4), links), 0.2f);
        figure.Owner.Name = "panel figure";
        var twin = figure.Owner.Add(new Dublicate_character { video_btn = video });
        // On the bench the button takes the copy back, so that the figure can be tried again.
        video.Get<Button>()!.OnClick(twin, static d =>
        {
            foreach (var copy in d.Owner.Parent!.Children.Where(c => c.Name == d.Owner.Name && c != d.Owner).ToList()) copy.Destroy();
            d.Owner.Get<BoxCollider>()!.Enabled = true;
            d.video_btn!.Hide();
        });

        Reduced(people, Plain, (-320, -290));

        // The mat wakes the arms of whoever is carried onto it.
        var mat = people.Node("arm mat", (20, -350), (170, 60));
        mat.Add(new Image { Sprite = Pictures.Get("bench-mat") });
        mat.Words("arms", 30, (0, 0), (160, 50), Palette.Cream);
        mat.Add(new BoxCollider { Size = mat.Size });
        mat.Add(new autopickerenable());
        var armed = Small(people.Character(Armed, (-150, -272), links, inPanel: false), 0.24f);
        armed.Owner.Name = "armed character";
        armed.Owner.Get<Rigidbody>()!.GravityScale = 0;
        armed.Owner.Add(new Drag());

        // Once it has been shown, the whole game answers one finger only, until it is closed.
        var single = people.Node("one finger", (820, -290)).Hidden();
        var prop = single.Picture("workshop-teddy", (0, 0), "one finger teddy", touchable: true).Scaled(0.45f);
        prop.Add(new BoxCollider { Size = prop.Size });
        var idle = single.Node("finger holder").Hidden().Add(new DragAndDropVessiq());
        prop.Add(new Drag2 { drag = idle });
        single.Words("one finger now", 26, (0, -100), (200, 40), Palette.Outline);
        var reveal = canvas.Button("button-round-coral", (820, -290), "one finger key").Owner.Scaled(0.8f);
        reveal.Find("face")!.Words("1 finger", 30, (0, 0), (120, 50), Palette.Cream);
        var key = reveal.Get<Button>()!;
        key.OnClick(prop.Get<Drag2>()!, static d =>
        {
            Objects.Find("one finger key")?.Hide();
            d.Owner.Parent!.Show();
        });
    }

    // The bench's people are drawn small, too small for a face a finger could open: their faces are tried in the town.
    static T Small<T>(T c, float scale) where T : TownCharacter
    {
        if (c.face.Get<Button>() is { } faceButton) Objects.Destroy(faceButton);
        c.Owner.LocalScale = new Vector3(scale, scale, 1);
        c.myLocalScale = c.Owner.LocalScale;
        return c;
    }

    /// <summary>A character drawn from the cast's pictures that blinks, dresses and holds things and sits nowhere.</summary>
    static void Reduced(SceneObject parent, CastMember m, (float x, float y) at)
    {
        var rig = CastLooks.RigOf(m.Rig);
        var recolour = Recolor.Of(m.Recolour.Select(static p => (p.Key, p.Value)).ToArray());
        var o = parent.Node("reduced character", at, (rig.Width, rig.Height)).Tagged(m.Tag);
        o.Add(new BoxCollider { Size = o.Size });
        Image Layer(string picture, string name)
        {
            var image = o.Picture(picture, name: name).Get<Image>()!;
            image.Recolor = recolour;
            image.RaycastTarget = false;
            return image;
        }
        var (standing, _) = CastLooks.Body(m.Rig);
        if (m.HairBack is { } back) Layer(back, "hair back");
        var body = Layer(standing, "body");
        var shirtLooks = CastLooks.Wardrobe.First(g => g.Rig == m.Rig && g.Kind == GarmentKind.Shirt);
        var trouserLooks = CastLooks.Wardrobe.First(g => g.Rig == m.Rig && g.Kind == GarmentKind.Trousers);
        var pant = Layer(trouserLooks.Standing, "trousers");
        var shirt = Layer(shirtLooks.Standing, "shirt");
        Layer(m.Head, "head");
        var face = o.Picture(CastLooks.DefaultFace, (rig.FaceCentre.X, rig.FaceCentre.Y), "face");
        face.Get<Image>()!.RaycastTarget = false;
        var eyes = o.Picture(CastLooks.EyesClosed, (rig.FaceCentre.X, rig.FaceCentre.Y), "eyes").Get<Image>()!;
        eyes.Recolor = recolour;
        eyes.RaycastTarget = false;
        Layer(m.HairFront, "hair");
        var hand = o.Node("hand", (rig.HandStanding.X, rig.HandStanding.Y), (90, 90)).Add(new Image { Color = Rgba.White with { A = 0 }, Enabled = false });
        var c = o.Add(new PimbrookCharacters_test
        {
            shirt = shirt, pant = pant, eyes = eyes, itemPicker = hand, face = face, bodymale = body, inPanel = false,
            normalShirts = Pictures.Get(shirtLooks.Standing), holdingShirts = Pictures.Get(shirtLooks.Holding),
            normalPant = Pictures.Get(trouserLooks.Standing), standingbody = Pictures.Get(standing),
        });
        Small(c, 0.24f);
    }
}
