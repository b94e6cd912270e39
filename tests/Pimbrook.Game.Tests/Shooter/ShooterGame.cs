using System.Numerics;
using Pimbrook.Content;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Minigames.Shooter;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Shooter;

/// <summary>
/// The game with no window: its real scenes and systems, a stepped clock, pointer input in world units, and a
/// save that outlives a restart. A stand-in control room lets the home buttons be followed.
/// </summary>
sealed class ShooterGame : IDisposable
{
    public const string ControlRoom = "main Control Room";

    static readonly object Once = new();
    static bool sourcesAdded;

    readonly PreferenceFile save;
    GraphicsSystem graphics = null!;
    InputSystem input = null!;
    bool held;
    Vector2 lastScreen;

    public World World { get; private set; } = null!;
    public readonly List<string> Errors = [];

    public ShooterGame(int seed = 1, PreferenceFile? save = null)
    {
        this.save = save ?? PreferenceFile.InMemory();
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        Start(seed);
    }

    void Hear(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors.Add(text);
    }

    void Start(int seed)
    {
        lock (Once)
            if (!sourcesAdded)
            {
                GameSetup.CreateWorld(new GraphicsSystem(), new InputSystem(), new AudioSystem(new Mixer())).Quit();
                sourcesAdded = true;
            }
        PreferenceStore.Use(save);
        graphics = new GraphicsSystem();
        graphics.Pictures.Synchronous = true;
        input = new InputSystem();
        World = new World([.. GameSetup.Scenes(), new SceneDefinition(8, ControlRoom, static () => { })],
            [graphics, input, new PhysicsSystem(), new TweenSystem(), new AnimationSystem(), new InterfaceSystem(), new AudioSystem(new Mixer())]);
        Rand.Seed(seed);
        Time.TimeScale = 1;
        held = false;
    }

    /// <summary>Closes the game and opens it again on the same save.</summary>
    public ShooterGame Restart(int seed = 2)
    {
        World.Quit();
        Start(seed);
        return this;
    }

    public ShooterGame Open(string scene)
    {
        var portrait = scene == "Play";
        graphics.SetViewport(portrait ? 540 : 960, portrait ? 960 : 540);
        World.Start(scene);
        Frames(2);
        return this;
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) World.Frame(1 / 60f);
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60));

    public string Scene => Scenes.ActiveName;

    public Manage Manage => Objects.Find("Manage")!.Get<Manage>()!;

    Vector2 ToScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);

    /// <summary>Taps an interface object: down and up at its middle, in one frame.</summary>
    public void Tap(SceneObject target)
    {
        var at = ToScreen(target.Position2);
        input.PointerDown(0, at);
        input.PointerUp(0, at);
        Frames(1);
    }

    public void Tap(string name) => Tap(Objects.Find(name) ?? throw new InvalidOperationException($"Nothing called {name} is showing."));

    /// <summary>Puts a finger down on the world point and drags it past the drag threshold.</summary>
    public void Press(Vector2 world)
    {
        input.PointerDown(0, ToScreen(world));
        held = true;
        Frames(1);
        lastScreen = ToScreen(world + new Vector2(0.6f, 0));
        input.PointerMove(0, lastScreen);
        Frames(1);
    }

    public void DragTo(Vector2 world)
    {
        if (!held) Press(world);
        lastScreen = ToScreen(world);
        input.PointerMove(0, lastScreen);
    }

    public void Release()
    {
        if (!held) return;
        input.PointerUp(0, lastScreen);
        held = false;
        Frames(1);
    }

    public void Dispose()
    {
        World.Quit();
        Log.MessageReceived -= Hear;
        Log.Enabled = true;
    }
}
