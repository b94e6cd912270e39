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
    public static readonly SceneDefinition Definition = new(10, DressingRoom, Build);

    public const string Character = "character", Necklaces = "necklaces", Holder = "necklace holder";

    /// <summary>Where a necklace let go snaps on, in world units round the kid's neck.</summary>
    public static readonly (float xG, float xL, float yG, float yL) NeckBox = (-1.4f, 1.4f, -2.8f, 0.2f);

    static readonly Vector3 Neck = new(0, -1.3f, 0);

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

        canvas.Picture("dress-mirror", (0, -30), "mirror").Scaled(0.7f);
        canvas.Picture("dress-stage", (0, -440), "stage");
        Outfits(canvas, room);
        NecklaceList(canvas);
        StyleMachine(canvas, room);
        Wardrobe(canvas, room);
        Disco(canvas, room);
        var helper = canvas.Gadget("station-robot", (-380, -390), StationSounds.Robot, "helper robot");
        helper.Owner.Find("face")!.Scaled(0.7f).Add(new Pimbrook.Game.Shell.wavy { value = 6, time = 1.3f });
        Back(canvas, ControlRoom);
        stage.Layer("Fade", 20).Fader();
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
    static void NecklaceList(SceneObject canvas)
    {
        var list = canvas.Picture("dress-list", (720, -20), Necklaces);
        list.Get<Image>()!.RaycastTarget = true;
        var content = list.Node("content", (0, 0), (200, 930));
        content.Pivot = new Vector2(0.5f, 1);
        content.LocalPosition = new Vector3(0, 350, 0);
        var scroll = list.Add(new ScrollView { Content = content, Viewport = list, Horizontal = false, Movement = ScrollMovement.Clamped });
        list.Add(new RectClip());
        list.Picture("dress-arrow", (-170, 300), "pull hint").Add(new Pimbrook.Game.Shell.wavy { value = 8, time = 0.6f });

        var holder = new SceneObject(Holder) { LocalPosition = Neck };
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
                srct = scroll, preFabInst = Necklace(picture), left = true, obj = holder, pos = Vector3.Zero, scl = Vector3.One, i_layer = 31,
                xG = NeckBox.xG, xL = NeckBox.xL, yG = NeckBox.yG, yL = NeckBox.yL, particl = snap,
            });
        }
    }

    static TemplateObject Necklace(string picture) => new(picture, parent =>
    {
        var o = new SceneObject("necklace", parent) { Tag = Drag_Item.NecklaceTag };
        o.Add(new SpriteRenderer { Sprite = Pictures.Get(picture), SortingOrder = 32 });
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
        var red = canvas.Gadget("station-red-button", (-600, -70), StationSounds.Alarm, "red button");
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
        foreach (var (name, x, side) in new[] { ("wardrobe left door", 328f, 1f), ("wardrobe right door", 452f, -1f) })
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
        var ball = canvas.Button("dress-disco", (400, 400), "disco ball");
        ball.Owner.Find("face")!.Scaled(0.7f);
        Alive(ball.Owner, new AnimationClip("sway").Rotation("face", (0, -8f), (1.5f, 8f), (3, -8f)));
        var sparkles = Sparkles(ball.Owner, "disco sparkles", (0, -10), StationSounds.Magic, 160, loop: true);
        ball.OnClick(room, r => r.partcleplay(sparkles));
    }
}
