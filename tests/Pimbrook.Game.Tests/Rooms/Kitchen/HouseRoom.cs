using System.Numerics;
using Pimbrook.Content;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Rooms;

/// <summary>
/// A bare room of the town for the rooms' tests: a floor, the finger, the shared sound player with clips named
/// after its fields, and pointer input in room units (the room's centre is 0,0, y up, as the room builders lay out).
/// A test furnishes it with the few things a rule needs and plays them with the pointer.
/// </summary>
sealed class HouseRoom : IDisposable
{
    public const float FloorY = -380;

    static readonly object Once = new();
    static bool sourcesAdded;

    readonly InputSystem input = new();
    readonly List<(LogLevel level, string text)> lines = [];
    readonly SceneObject templates;
    Vector2 finger;

    public World World { get; }
    public SceneObject Room { get; }
    public SceneObject Furniture { get; }
    public SceneObject Floor { get; }
    public DragAndDropVessiq Drag { get; }
    public SoundManager Player { get; }

    public HouseRoom()
    {
        lock (Once)
            if (!sourcesAdded)
            {
                // The game's pictures and sounds, registered as a run of the game registers them.
                GameSetup.CreateWorld(new GraphicsSystem(), new InputSystem(), new AudioSystem(new Mixer())).Quit();
                Sounds.AddOnce(new Content.Town.TownSounds());
                sourcesAdded = true;
            }
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        RunStatics.Register(typeof(GameAssembly).Assembly);
        var graphics = new GraphicsSystem();
        graphics.Pictures.Synchronous = true;
        graphics.SetViewport(960, 540);
        World = new World([new SceneDefinition(0, "room", static () => { })],
            [graphics, input, new PhysicsSystem(), new TweenSystem(), new AnimationSystem(), new InterfaceSystem(), new AudioSystem(new Mixer())]);
        World.Start(0);
        Time.TimeScale = 1;

        var stage = Stage.Landscape();
        var scroll = stage.Canvas.Node("ScrollRect", size: (1920, 1080));
        var container = scroll.Node("Container", size: (1920, 1080));
        Furniture = container.Node("furniture", size: (1920, 1080));
        Room = container.Node("ItemParent", size: (1920, 1080));
        templates = container.Node("templates").Hidden();
        Floor = container.Node("floor", (0, FloorY - 300), (4000, 600)).Tagged("rect");
        Floor.Add(new BoxCollider { Size = new Vector2(4000, 600) });

        var finger = new SceneObject("DragAndDrop");
        Drag = finger.Add(new DragAndDropVessiq
        {
            ItemParent = Room,
            CurrentScroll = scroll.Add(new ScrollView { Content = container, Viewport = scroll, Vertical = false }),
        });
        Player = SoundPlayer();
        Frames(2);
    }

    static SoundManager SoundPlayer()
    {
        var o = new SceneObject("SoundManager");
        o.Add(new AudioSource());
        static AudioClip[] Family(string name) => [Clip(name + "0"), Clip(name + "1")];
        var player = new SoundManager { clickSound = Family("click"), _light = Family("light") };
        foreach (var f in typeof(SoundManager).GetFields().Where(static f => f.FieldType == typeof(AudioClip)))
            f.SetValue(player, Clip(f.Name));
        return o.Add(player);
    }

    public static AudioClip Clip(string name) => AudioClip.FromSamples(name, new float[48000]);

    /// <summary>Two seconds of a quiet steady tone, for a sound that must be heard in the mix.</summary>
    public static AudioClip Tone(string name) => AudioClip.FromSamples(name, Enumerable.Repeat(0.25f, 96000).ToArray());

    /// <summary>The loudest sample of the next few milliseconds of the mix.</summary>
    public float Heard()
    {
        var buffer = new float[512];
        World.System<AudioSystem>().Mixer.Render(buffer);
        return buffer.Max(MathF.Abs);
    }

    /// <summary>The shared player's clip while it plays, by the name of its field ("Door", "flush", "click0"...).</summary>
    public string? Playing => Player.Controller is { IsPlaying: true, Clip: { } c } ? c.Name : null;

    /// <summary>The game's log lines at this level so far.</summary>
    public List<string> Lines(LogLevel level)
    {
        lock (lines) return lines.Where(l => l.level == level).Select(static l => l.text).ToList();
    }

    /// <summary>Fails with every error line of the game so far.</summary>
    public void NoErrors()
    {
        var errors = Lines(LogLevel.Error);
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    void Hear(LogLevel level, string text)
    {
        lock (lines) lines.Add((level, text));
    }

    // ---- furnishing ----

    /// <summary>A plain look of its own name and size.</summary>
    public static Sprite Look(string name, float w = 100, float h = 100) => Sprite.FromTexture(Texture.Create(2, 2, name), new Vector2(w, h), name);

    /// <summary>A picture in the room that the finger never takes.</summary>
    public Image Picture(string name, (float x, float y) at, (float w, float h)? size = null, SceneObject? parent = null)
    {
        var s = size ?? (120, 120);
        var o = (parent ?? Furniture).Node(name, at, s);
        return o.Add(new Image { Sprite = Look(name, s.w, s.h) });
    }

    /// <summary>A picture with a button that calls <paramref name="tap"/>.</summary>
    public Button Button<T>(string name, (float x, float y) at, T target, Action<T> tap, SceneObject? parent = null) where T : Component
    {
        var b = Picture(name, at, parent: parent).Owner.Add(new Button());
        b.OnClick(target, tap);
        return b;
    }

    /// <summary>A loose thing the finger can carry: a picture with a body and a box.</summary>
    public SceneObject Loose(string name, (float x, float y) at, string tag = "Untagged", (float w, float h)? size = null)
    {
        var s = size ?? (110, 110);
        var o = Picture(name, at, s, Room).Owner.Tagged(tag);
        o.LocalPosition = o.LocalPosition with { Z = 1 };
        o.Add(new Rigidbody { Constraints = BodyConstraints.FreezeRotation });
        o.Add(new BoxCollider { Size = new Vector2(s.w, s.h) * 0.85f });
        return o;
    }

    /// <summary>A fixed area that notices what passes through it.</summary>
    public SceneObject Area(string name, (float x, float y) at, (float w, float h) size, SceneObject? parent = null, string tag = "rect")
    {
        var o = (parent ?? Furniture).Node(name, at, size).Tagged(tag);
        o.Add(new BoxCollider { Size = new Vector2(size.w, size.h), IsTrigger = true });
        return o;
    }

    /// <summary>A character of the cast, out of the picker and standing in the room.</summary>
    public PimbrookCharacters Character(string name, (float x, float y) at)
    {
        var member = CastLooks.Cast.First(m => m.Name == name);
        return Room.Character(member, at, new CastLinks { Drag = Drag, TemplateParent = templates }, inPanel: false);
    }

    /// <summary>A template whose copies are plain loose things of the name.</summary>
    public TemplateObject Template(string name) => new(name, parent =>
    {
        var o = (parent ?? Room).Node(name, size: (80, 80));
        o.Add(new Image { Sprite = Look(name, 80, 80) });
        return o;
    });

    // ---- the clock and the finger ----

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) World.Frame(1 / 60f);
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60 - 1e-3f));

    public Vector2 Point(float x, float y) => Room.TransformPoint(new Vector2(x, y));

    public Vector2 Point(SceneObject o) => o.Position2;

    Vector2 Screen(Vector2 world) => Camera.Main!.WorldToScreen(world);

    /// <summary>A tap on the thing's middle: down, a frame, up.</summary>
    public HouseRoom Tap(SceneObject o)
    {
        var at = Screen(Point(o));
        input.PointerDown(0, at);
        Frames(1);
        input.PointerUp(0, at);
        Frames(2);
        return this;
    }

    public HouseRoom Tap(Component c) => Tap(c.Owner);

    /// <summary>Puts the finger down on a point of the world.</summary>
    public HouseRoom Press(Vector2 world)
    {
        finger = Screen(world);
        input.PointerDown(0, finger);
        Frames(2);
        return this;
    }

    /// <summary>Moves the held finger to a point of the world in small steps, as a hand does.</summary>
    public HouseRoom Move(Vector2 world, int steps = 12)
    {
        var from = finger;
        var to = Screen(world);
        for (var i = 1; i <= steps; i++)
        {
            finger = Vector2.Lerp(from, to, i / (float)steps);
            input.PointerMove(0, finger);
            Frames(1);
        }
        return this;
    }

    public HouseRoom Release()
    {
        input.PointerUp(0, finger);
        Frames(2);
        return this;
    }

    /// <summary>The finger holds a carried thing this far below its middle, in room units.</summary>
    public const float Lift = 108;

    /// <summary>Takes a thing by its middle and carries it until its middle is over a point of the room.</summary>
    public HouseRoom Take(SceneObject o, float x, float y) => Press(Point(o)).Move(Point(x, y - Lift));

    /// <summary>Carries a thing until its middle is over a point of the room, and lets it go there.</summary>
    public HouseRoom Carry(SceneObject o, float x, float y) => Take(o, x, y).Release();

    /// <summary>Where the thing is in the room now.</summary>
    public Vector2 InRoom(SceneObject o) => Room.InverseTransformPoint(o.Position2);

    public void Dispose()
    {
        World.Quit();
        Log.MessageReceived -= Hear;
        Log.Enabled = true;
    }
}
