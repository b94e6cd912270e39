using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Outdoor;
using Pimbrook.Content.Rewards;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>
/// A fixture room for the outdoor props: a camera and canvas, the kept achievements, the sound player, the drag
/// controller with its item parent, and whatever the test builds. Frames are stepped by hand and the finger is
/// fed to the engine's input, so taps and carries go through the same path as a child's.
/// </summary>
internal sealed class OutdoorWorld : IDisposable
{
    public const float Frame = 1 / 60f;

    /// <summary>How far above the finger a carried thing goes, in canvas units, so that the finger does not hide it.</summary>
    public const float CarriedAbove = 108;

    public readonly World World;
    public readonly InputSystem Input = new();
    public readonly List<(LogLevel level, string text)> Lines = [];

    public OutdoorWorld(Action<OutdoorWorld> build)
    {
        PreferenceStore.Use(PreferenceFile.InMemory());
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        RunStatics.Register(typeof(GameAssembly).Assembly);
        RunStatics.Register(typeof(RewardSounds).Assembly);
        EmbeddedPictures.AddOnce(typeof(RewardSounds).Assembly);
        Sounds.AddOnce(new RewardSounds());
        Sounds.AddOnce(new OutdoorSounds());
        var graphics = new GraphicsSystem();
        graphics.Pictures.Synchronous = true;
        World = new World([new SceneDefinition(0, "outdoors", () => Build(build))],
            [graphics, Input, new PhysicsSystem(), new TweenSystem(), new AnimationSystem(), new InterfaceSystem(), new AudioSystem(new Mixer())]);
        World.Start(0);
        Frames(2);
    }

    public SceneObject Canvas { get; private set; } = null!;
    public SceneObject ItemParent { get; private set; } = null!;
    public DragAndDropVessiq Drag { get; private set; } = null!;
    public AudioClip ParticleSound { get; } = AudioClip.Create("particle", 100);

    void Build(Action<OutdoorWorld> build)
    {
        var stage = Stage.Landscape();
        Canvas = stage.Canvas;
        Kept.Achievements();
        var player = new SceneObject("sound player");
        player.Add(new SoundManager { particleSounds = [ParticleSound], Controller = player.Add(new AudioSource()) });
        var room = Canvas.Node("room", size: (1920, 1080));
        ItemParent = room.Node("ItemParent", size: (1920, 1080));
        // The room does not scroll here: the scroll view the controller switches on and off moves nothing.
        var still = room.Add(new ScrollView { Content = room.Node("scroll content"), Viewport = room, Horizontal = false, Vertical = false });
        Drag = room.Add(new DragAndDropVessiq { ItemParent = ItemParent, CurrentScroll = still });
        build(this);
    }

    /// <summary>The clip the shared sound player plays now, if any.</summary>
    public AudioClip? PlayerClip => SoundManager.Instance!.Controller!.Clip;

    public static float Progress(string key) => PreferenceStore.GetFloat(key);

    // ---- building ----

    /// <summary>A picture-less touchable thing in the room, with a box of its size.</summary>
    public SceneObject Thing(string name, (float x, float y) at, (float w, float h) size, SceneObject? parent = null, bool trigger = true, string tag = "Untagged")
    {
        var o = (parent ?? ItemParent).Node(name, at, size).Tagged(tag);
        o.Add(new Image());
        o.Add(new BoxCollider { Size = new Vector2(size.w, size.h), IsTrigger = trigger });
        return o;
    }

    /// <summary>A thing the drag controller can carry: it has a body that does not fall while it lies still.</summary>
    public SceneObject Loose(string name, (float x, float y) at, (float w, float h) size, SceneObject? parent = null, string tag = "Untagged")
    {
        var o = Thing(name, at, size, parent, trigger: false, tag);
        o.Add(new Rigidbody { GravityScale = 0 });
        return o;
    }

    public static Sprite Look(string name, float w = 80, float h = 40) => Sprite.FromTexture(Texture.Create(4, 4, name), new Vector2(w, h), name);

    // ---- time ----

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) World.Frame(Frame);
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s / Frame - 1e-3f));

    // ---- the finger ----

    public static Vector2 ScreenOf(SceneObject o) => Camera.Main!.WorldToScreen(o.Position2);

    public static Vector2 ScreenOf(SceneObject parent, float x, float y) => Camera.Main!.WorldToScreen(parent.TransformPoint(new Vector2(x, y)));

    public void Tap(SceneObject o)
    {
        var at = ScreenOf(o);
        Input.PointerDown(0, at);
        Frames();
        Input.PointerUp(0, at);
        Frames();
    }

    /// <summary>Presses on <paramref name="thing"/>, carries it in small steps to <paramref name="to"/> and lets it go there.</summary>
    public void Carry(SceneObject thing, SceneObject to) => Carry(thing, ScreenOf(to));

    public void Carry(SceneObject thing, Vector2 to)
    {
        var from = ScreenOf(thing);
        Input.PointerDown(0, from);
        Frames();
        const int Steps = 20;
        for (var i = 1; i <= Steps; i++)
        {
            Input.PointerMove(0, Vector2.Lerp(from, to, i / (float)Steps));
            Frames();
        }
        Frames(3);
        Input.PointerUp(0, to);
        Frames(2);
    }

    public List<string> Errors
    {
        get { lock (Lines) return Lines.Where(static l => l.level == LogLevel.Error).Select(static l => l.text).ToList(); }
    }

    void Hear(LogLevel level, string text)
    {
        lock (Lines) Lines.Add((level, text));
    }

    public void Dispose()
    {
        World.Quit();
        Log.MessageReceived -= Hear;
        Log.Enabled = true;
    }
}
