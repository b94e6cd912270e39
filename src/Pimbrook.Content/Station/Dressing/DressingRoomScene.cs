using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Game.Station;
using static Pimbrook.Content.Station.StationWords;

namespace Pimbrook.Content.Station.Dressing;

/// <summary>
/// The dressing room: a crew kid on a little stage before a mirror tries twelve space outfits, necklaces are pulled from
/// their list onto the kid's neck, and there are a style machine with screens, a wardrobe, a disco ball and the red button.
/// </summary>
public static class DressingRoomScene
{
    public static readonly SceneDefinition Definition = new(10, DressingRoom, Build)
    {
        Prepare = () => ScenePictures.AheadNamed("Station", "dress-", "station-"), Next = [StationWords.ControlRoom],
    };

    public const string Character = "character", Necklaces = "necklaces", Holder = "necklace holder";

    // A necklace worn is drawn over the room and under its alarm glow and the fade; one carried goes over the room's canvases.
    const int SnappedOrder = 4, CarriedOrder = 16;

    /// <summary>Where a necklace let go snaps on, in world units round the kid's neck.</summary>
    public static readonly (float xG, float xL, float yG, float yL) NeckBox = (-1.4f, 1.4f, -2.8f, 0.2f);

    // The kid's neck on the kid's own picture, in canvas units from its centre.
    static readonly Vector3 Neck = new(0, 60, 0);

    static void Build()
    {
        var (stage, sky) = Open("dress-wall");
        var canvas = stage.Canvas;
        var room = canvas.Node("dressing room").Add(new dressup());

        Twinkles(sky, "stars left", (-330, 250), 120, rate: 3);
        Twinkles(sky, "stars right", (330, 250), 120, rate: 3);
        sky.Picture("station-moon", (330, 270)).Scaled(0.7f);
        FallingStars(sky);
        room.redzone = Alarm(stage.Layer("Alarm", 5), 640);

        Wall(canvas);
        Mirror(canvas);
        canvas.Picture("dress-stage", (0, -440), "stage");
        Outfits(canvas, room);
        NecklaceList(canvas, room.character!);
        StyleMachine(canvas, room);
        Wardrobe(canvas, room);
        Disco(canvas, room);
        var helper = canvas.Gadget("station-robot", (-380, -390), StationSounds.Robot, "helper robot");
        helper.Owner.Scaled(0.7f).Find("face")!.Add(new Pimbrook.Game.Shell.wavy { value = 6, time = 1.3f });
        Floor(canvas);
        Back(canvas, ControlRoom);
        stage.Layer("Fade", 20).Fader();
    }

    // On the walls: photos of the crew, blinking lights, the clock, a plant hanging by the disco ball, a teddy floating
    // by the mirror and helmets hanging over the wardrobe.
    static void Wall(SceneObject canvas)
    {
        canvas.Trinket("station-photo-astronaut", (-880, 250), StationSounds.Flutter, Fidget.Swing, 0.8f, "photo of the captain");
        canvas.Trinket("station-photo-robot", (-880, 80), StationSounds.Flutter, Fidget.Swing, 0.8f, "photo of the robot");
        canvas.BlinkingPanel((-880, -80), 0.7f, offset: 0.2f);
        canvas.Trinket("station-photo-planet", (-650, 300), StationSounds.Flutter, Fidget.Swing, 0.7f, "photo of the ringed planet");
        canvas.Clock((880, 440), 0.8f);
        canvas.Trinket("station-hanging-plant", (560, 430), StationSounds.Rustle, Fidget.Swing, 0.8f, "hanging plant");
        canvas.HelmetRack((390, 40), 0.6f);
        canvas.FloatingToy((-235, 60), 0.8f);
    }

    // In front: moon boots, a crate, a stool and a cactus by the door.
    static void Floor(SceneObject canvas)
    {
        canvas.Trinket("station-cactus", (-890, -255), StationSounds.Rustle, Fidget.Wobble, 0.8f, "cactus");
        canvas.Trinket("dress-boots", (565, -480), StationSounds.Clonk, Fidget.Hop, 0.8f, "moon boots");
        canvas.Trinket("station-crate", (830, -472), StationSounds.Clonk, Fidget.Shake, 0.75f, "crate");
        canvas.Trinket("station-stool", (-220, -478), StationSounds.Spin, Fidget.Spin, 0.8f, "stool");
        canvas.Trinket("station-juice", (-735, -50), StationSounds.Crunch, Fidget.Hop, 0.7f, "juice");
    }

    // The big mirror behind the stage: the room shows in its glass, and the bulbs round it glow brighter and softer.
    static void Mirror(SceneObject canvas)
    {
        var mirror = canvas.Picture("dress-mirror", (0, -30), "mirror").Scaled(0.7f);
        var glow = mirror.Picture("dress-mirror-glow", name: "bulb glow");
        Alive(glow, new AnimationClip("glow").Float("", static (o, a) => o.Get<Image>()!.Alpha = a, (0, 0.35f), (0.9f, 1f), (1.8f, 0.35f)));
    }

    static void Outfits(SceneObject canvas, dressup room)
    {
        room.imgs = [.. Enumerable.Range(1, dressup.Outfits).Select(static i => Pictures.Get($"dress-outfit-{i}"))];
        var kid = canvas.Button("dress-outfit-1", (0, -200), Character);
        room.character = kid.Owner.Find("face");
        room.dressupsection = kid.Owner.Add(new Animation
        {
            Enabled = false,
            Clip = new AnimationClip("dress")
                .Scale("face", (0, Vector3.One), (0.12f, new Vector3(1.12f, 0.88f, 1)), (0.3f, new Vector3(0.92f, 1.1f, 1)), (0.5f, Vector3.One))
                .Rotation("face", (0, 0f), (0.15f, -6f), (0.35f, 6f), (0.5f, 0f)),
        });
        room.magic = Sparkles(kid.Owner, "magic", (0, 40), StationSounds.Magic, 160);
        kid.OnClick(room, static r => r.char_click());

        // A little picture of the outfit hangs over the mirror, and changes with it.
        var badge = canvas.Picture("dress-symbol-frame", (0, 250), "badge");
        room.char_symbol = badge.Picture("dress-outfit-1", (0, -4), "symbol").Scaled(0.28f);
        Alive(badge, new AnimationClip("swing").Rotation("", (0, -4f), (1.2f, 4f), (2.4f, -4f)));
    }

    // A list of necklaces on the right: pull one out to the left and carry it to the kid's neck.
    static void NecklaceList(SceneObject canvas, SceneObject kid)
    {
        var list = canvas.Picture("dress-list", (720, -20), Necklaces);
        list.Get<Image>()!.RaycastTarget = true;
        var content = list.Node("content", (0, 0), (200, 930));
        content.Pivot = new Vector2(0.5f, 1);
        content.LocalPosition = new Vector3(0, 350, 0);
        var scroll = list.Add(new ScrollView { Content = content, Viewport = list, Horizontal = false, Movement = ScrollMovement.Clamped });
        list.Add(new RectClip());
        list.Picture("dress-arrow", (-170, 300), "pull hint").Add(new Pimbrook.Game.Shell.wavy { value = 8, time = 0.6f });

        // The holder sits on the kid's picture, so a necklace put on bounces and sways with every change of outfit.
        var holder = new SceneObject(Holder, kid) { LocalPosition = Neck };
        var snap = Sparkles(canvas, "snap sparkles", (0, -140), StationSounds.Snap, 90);
        snap.Owner.Add(new EffectSound { effect = snap, sound = snap.Owner.Get<Pimbrook.Engine.Audio.AudioSource>() });
        for (var i = 1; i <= 6; i++)
        {
            var entry = content.Picture("dress-list-slot", (0, -80 - (i - 1) * 150f), $"necklace {i}");
            entry.Get<Image>()!.RaycastTarget = true;
            entry.Picture($"dress-necklace-{i}", (0, 0), "picture");
            var picture = $"dress-necklace-{i}";
            entry.Add(new Drag_Item
            {
                srct = scroll, preFabInst = Necklace(picture), left = true, obj = holder, pos = Vector3.Zero, scl = Vector3.One, i_layer = SnappedOrder,
                xG = NeckBox.xG, xL = NeckBox.xL, yG = NeckBox.yG, yL = NeckBox.yL, particl = snap,
            });
        }
    }

    static TemplateObject Necklace(string picture) => new(picture, parent =>
    {
        var o = new SceneObject("necklace", parent) { Tag = Drag_Item.NecklaceTag };
        o.Add(new SpriteRenderer { Sprite = Pictures.Get(picture), SortingOrder = CarriedOrder });
        o.Add(new Pimbrook.Engine.Audio.AudioSource { Clip = Pimbrook.Engine.Audio.Sounds.Get(StationSounds.Lift.Name), PlayOnEnable = true });
        return o;
    });

    static void StyleMachine(SceneObject canvas, dressup room)
    {
        var machine = canvas.Gadget("dress-machine", (-640, -250), StationSounds.Screen, "style machine");
        machine.Owner.Scaled(0.8f);
        machine.OnClick(room, static r => r.machine());
        var (a, b) = (Display(canvas, "style screen", (-700, 80), "dress-screen-a"), Display(canvas, "style screen 2", (-430, -30), "dress-screen-b"));
        room.screen = a;
        room.screen2 = b;
        room.prtcl = Sparkles(canvas, "style sparkles", (-640, -120), StationSounds.Magic, 110, loop: true);
        var red = canvas.Gadget("station-red-button", (-600, -40), StationSounds.Alarm, "red button");
        red.Owner.Find("face")!.Scaled(0.75f);
        red.OnClick(room, static r => r.redbtn());
    }

    static SceneObject Display(SceneObject canvas, string name, (float x, float y) at, string picture)
    {
        var frame = canvas.Picture("station-screen", at, name).Scaled(0.8f);
        var shown = frame.Picture(picture, (0, 13), "display");
        Alive(shown, new AnimationClip("glow").Scale("", (0, Vector3.One), (0.5f, new Vector3(1.03f, 0.97f, 1)), (1, Vector3.One)));
        shown.Hide();
        return shown;
    }

    static void Wardrobe(SceneObject canvas, dressup room)
    {
        canvas.Picture("dress-wardrobe", (390, -235), "wardrobe").Scaled(0.75f);
        foreach (var (name, x, side) in new[] { ("wardrobe left door", 327f, 1f), ("wardrobe right door", 453f, -1f) })
        {
            var door = canvas.Gadget("dress-wardrobe-door", (x, -235), StationSounds.Locker, name);
            door.Owner.Scaled(0.75f);
            door.Owner.Find("face")!.LocalScale = new Vector3(side, 1, 1);
            door.Owner.Add(new Animation
            {
                Enabled = false,
                Clip = new AnimationClip("swing").Scale("face", (0, new Vector3(side, 1, 1)), (0.35f, new Vector3(side * 0.15f, 1, 1)))
                    .LocalPosition("face", (0, Vector3.Zero), (0.35f, new Vector3(-side * 70, 0, 0))),
            });
            var o = door.Owner;
            door.OnClick(room, r => r.door(o));
        }
    }

    static void Disco(SceneObject canvas, dressup room)
    {
        // Its whole touch area keeps right of the banner's strip and left of the hanging plant.
        var ball = canvas.Button("dress-disco", (430, 400), "disco ball");
        ball.Owner.Scaled(0.7f);
        Alive(ball.Owner, new AnimationClip("sway").Rotation("face", (0, -8f), (1.5f, 8f), (3, -8f)));
        var sparkles = Sparkles(ball.Owner, "disco sparkles", (0, -10), StationSounds.Magic, 160, loop: true);
        ball.OnClick(room, r => r.partcleplay(sparkles));
    }
}
