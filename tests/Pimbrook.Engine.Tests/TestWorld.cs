using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests;

/// <summary>A small run of the engine for tests: scenes built by the test, frames stepped by hand, log lines kept.</summary>
internal sealed class TestWorld : IDisposable
{
    public readonly World World;
    public readonly List<(LogLevel level, string text)> Lines = [];
    public readonly GraphicsSystem Graphics = new();
    public readonly InputSystem Input = new();

    public TestWorld(params (string name, Action build)[] scenes)
    {
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        var defs = scenes.Length == 0
            ? [new SceneDefinition(0, "test", static () => { })]
            : scenes.Select((s, i) => new SceneDefinition(i, s.name, s.build)).ToList();
        Graphics.Pictures.Synchronous = true;
        World = new World(defs, [Graphics, Input, new PhysicsSystem(), new TweenSystem(), new AnimationSystem(), new InterfaceSystem()]);
        World.Start(0);
    }

    /// <summary>A main camera looking at the origin from the given point, and a canvas it renders: what a scene for pointer tests stands on.</summary>
    public static SceneObject CameraAndCanvas(float x = 0, float y = 0)
    {
        var cam = new SceneObject("cam") { Tag = Tags.MainCamera, LocalPosition = new System.Numerics.Vector3(x, y, -10) };
        cam.Add(new Camera());
        var canvas = new SceneObject("canvas");
        canvas.Add(new Canvas { RenderCamera = cam.Get<Camera>() });
        return canvas;
    }

    void Hear(LogLevel level, string text) => Lines.Add((level, text));

    public IEnumerable<string> Errors => Lines.Where(static l => l.level == LogLevel.Error).Select(static l => l.text);

    public void Frames(int n = 1, float dt = 1 / 60f)
    {
        for (var i = 0; i < n; i++) World.Frame(dt);
    }

    public void Dispose()
    {
        World.Quit();
        Log.MessageReceived -= Hear;
        Log.Enabled = true;
    }
}

/// <summary>A component that writes down what the engine calls, with its own name in front.</summary>
internal sealed class Recorder : Component
{
    public required List<string> Journal;
    public string Label = "";
    public SceneObject? Link;

    string Tag => Label.Length > 0 ? Label : Owner.Name;

    protected override void OnCreated() => Journal.Add($"{Tag}.created link={(Link?.Name ?? "-")}");
    protected override void OnEnabled() => Journal.Add($"{Tag}.enabled");
    protected override void OnStart() => Journal.Add($"{Tag}.start");
    protected override void OnFrame() => Journal.Add($"{Tag}.frame");
    protected override void OnDisabled() => Journal.Add($"{Tag}.disabled");
    protected override void OnDestroyed() => Journal.Add($"{Tag}.destroyed");
}
