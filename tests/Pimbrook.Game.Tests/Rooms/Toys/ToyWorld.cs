using System.Numerics;
using Pimbrook.Content.Rewards;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Rooms.Toys;

/// <summary>
/// A small scene of a test's own with the engine's input, physics, tweens, clips and sound: a camera showing
/// 10 world units top to bottom (108 pixels a unit, the world's origin in the middle of a 1920×1080 picture),
/// and a finger that presses, moves and lifts at world points.
/// </summary>
internal sealed class ToyWorld : IDisposable
{
    public const float PixelsPerUnit = 108;

    public readonly World World;
    public readonly InputSystem Input;
    readonly List<(LogLevel level, string text)> lines = [];

    public ToyWorld(Action build, string sceneName = "test", float cameraSize = 5, params SceneDefinition[] more)
    {
        PreferenceStore.Use(PreferenceFile.InMemory());
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        RunStatics.Register(typeof(GameAssembly).Assembly);
        RunStatics.Register(typeof(RewardSounds).Assembly);
        EmbeddedPictures.AddOnce(typeof(RewardSounds).Assembly);
        Sounds.AddOnce(new RewardSounds());
        var graphics = new GraphicsSystem();
        graphics.Pictures.Synchronous = true;
        graphics.SetViewport(1920, 1080);
        Input = new InputSystem();
        World = new World([new SceneDefinition(0, sceneName, () => { Camera(cameraSize); build(); }), .. more],
            [graphics, Input, new PhysicsSystem(), new TweenSystem(), new AnimationSystem(), new InterfaceSystem(), new AudioSystem(new Mixer())]);
        World.Start(0);
        Frames();
    }

    void Hear(LogLevel level, string text)
    {
        lock (lines) lines.Add((level, text));
    }

    public List<string> Lines
    {
        get { lock (lines) return lines.Select(static l => l.text).ToList(); }
    }

    public List<string> Errors
    {
        get { lock (lines) return lines.Where(static l => l.level == LogLevel.Error).Select(static l => l.text).ToList(); }
    }

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) World.Frame(1 / 60f);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60 - 1e-3f));

    public static Vector2 ScreenOf(Vector2 world) => new(960 + world.X * PixelsPerUnit, 540 + world.Y * PixelsPerUnit);

    readonly Dictionary<int, Vector2> fingers = [];

    public void Press(Vector2 world, int finger = 0)
    {
        fingers[finger] = ScreenOf(world);
        Input.PointerDown(finger, ScreenOf(world));
        Frames();
    }

    public void Move(Vector2 world, int finger = 0)
    {
        fingers[finger] = ScreenOf(world);
        Input.PointerMove(finger, ScreenOf(world));
        Frames();
    }

    /// <summary>Lifts the finger where it is, or after one last move to <paramref name="at"/>.</summary>
    public void Release(int finger = 0, Vector2? at = null)
    {
        if (at is { } p) fingers[finger] = ScreenOf(p);
        Input.PointerUp(finger, fingers[finger]);
        Frames();
    }

    /// <summary>Presses at one point, moves to the other over <paramref name="steps"/> frames, and lifts there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12, bool lift = true)
    {
        Press(from);
        for (var i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, i / (float)steps));
        if (lift) Release();
    }

    public void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    public void Dispose()
    {
        World.Quit();
        Log.MessageReceived -= Hear;
        Log.Enabled = true;
    }

    // ---- building blocks ----

    static void Camera(float size)
    {
        var o = new SceneObject("Main Camera") { Tag = Tags.MainCamera, LocalPosition = new Vector3(0, 0, -10) };
        o.Add(new Camera { OrthographicSize = size });
    }

    /// <summary>An object with a box collider, and a body when <paramref name="body"/> is given.</summary>
    public static SceneObject Box(string name, Vector2 at, Vector2 size, BodyType? body = null, bool trigger = false, SceneObject? parent = null, string? tag = null)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vector3(at, 0) };
        if (tag is not null) o.Tag = tag;
        o.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        if (body is { } type) o.Add(new Rigidbody { Type = type });
        return o;
    }

    /// <summary>A loose thing the finger can carry: a box with a falling body and a look.</summary>
    public static SceneObject Loose(string name, Vector2 at, string tag = "Untagged", SceneObject? parent = null)
    {
        var o = Box(name, at, new Vector2(0.6f, 0.6f), BodyType.Dynamic, parent: parent, tag: tag);
        o.Add(new Image());
        return o;
    }

    /// <summary>The town's finger: its drag controller with an item parent and a panel that scrolls.</summary>
    public static DragAndDropVessiq Finger()
    {
        var panel = new SceneObject("ScrollRect");
        var items = new SceneObject("ItemParent");
        return new SceneObject("Drag").Add(new DragAndDropVessiq { ItemParent = items, CurrentScroll = panel.Add(new ScrollView()) });
    }

    /// <summary>A town character standing in the room (or waiting in the panel) with the layers its component needs.</summary>
    public static PimbrookCharacters Character(string name, string tag, Vector2 at, bool inPanel = false)
    {
        var o = Box(name, at, new Vector2(1, 2), BodyType.Dynamic, tag: tag);
        o.LocalScale = new Vector3(1, 1, 0);
        Image Layer(string n) => new SceneObject(n, o).Add(new Image { RaycastTarget = false });
        var c = new PimbrookCharacters
        {
            shirt = Layer("shirt"), pant = Layer("pant"), eyes = Layer("eyes"), itemPicker = Layer("hand"), face = new SceneObject("face", o),
            inPanel = inPanel,
        };
        c.itemPicker.Enabled = false;
        return o.Add(c);
    }

    /// <summary>The kept sound player, with clips of its own for the numbers and families the toys play.</summary>
    public static SoundManager SoundPlayer()
    {
        var o = new SceneObject("SoundManager");
        var source = o.Add(new AudioSource());
        static AudioClip Clip(string name) => AudioClip.Create(name, AudioClip.DefaultRate);
        return o.Add(new SoundManager
        {
            Controller = source,
            paintingSound = Clip("painting"), trainHorn = Clip("horn"), Celebration = Clip("celebration"),
            BabyLaughing = [Clip("laugh")], particleSounds = [Clip("particle")],
        });
    }

    /// <summary>The achievements' reporter as the start-up scene makes it.</summary>
    public static AchievementUpdater Achievements() => Kept.Achievements();

    public static string? Playing(SoundManager player) => player.Controller is { IsPlaying: true, Clip: { } clip } ? clip.Name : null;

    public static float Progress(string key) => PreferenceStore.GetFloat(key);

    public static Sprite Look(string name) => Sprite.FromTexture(Texture.Create(4, 4, name), 1, name);

    public static AudioSource Source(SceneObject o, string clip) => o.Add(new AudioSource { Clip = AudioClip.Create(clip, AudioClip.DefaultRate) });
}
