/*
 * Gives the shell's tests a small world of engine systems whose clock moves when a test calls
 * Frames or Seconds. The log is hooked before the world is built, so errors from start-up are kept
 * as well. Dispose must run, because the log's handler and switch are static and would carry over
 * into later tests.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Tests.Shell;

/// <summary>A run of the engine with sound and pictures for the shell's tests: scenes built by the test, frames stepped by hand, log lines kept.</summary>
internal sealed class ShellWorld : IDisposable
{
    public readonly World World;
    public readonly List<(LogLevel level, string text)> Lines = [];

    public ShellWorld(params SceneDefinition[] scenes)
    {
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        RunStatics.Register(typeof(GameAssembly).Assembly);
        var graphics = new GraphicsSystem();
        graphics.Pictures.Synchronous = true;
        // Without scenes from the test, one empty scene stands at index 0 for Start(0) to enter.
        World = new World(scenes.Length == 0 ? [new SceneDefinition(0, "test", static () => { })] : scenes,
            [graphics, new InputSystem(), new TweenSystem(), new AnimationSystem(), new AudioSystem(new Mixer())]);
        World.Start(0);
    }

    void Hear(LogLevel level, string text)
    {
        lock (Lines) Lines.Add((level, text));
    }

    public List<string> Errors
    {
        get { lock (Lines) return Lines.Where(static l => l.level == LogLevel.Error).Select(static l => l.text).ToList(); }
    }

    public void Frames(int n = 1, float dt = 1 / 60f)
    {
        for (var i = 0; i < n; i++) World.Frame(dt);
    }

    /// <summary>
    /// Rounds up to whole frames. The small subtraction keeps half a second at 30 frames when the
    /// division lands a hair above 30.
    /// </summary>
    public void Seconds(float seconds, float dt = 1 / 60f) => Frames((int)MathF.Ceiling(seconds / dt - 1e-3f), dt);

    public void Dispose()
    {
        World.Quit();
        Log.MessageReceived -= Hear;
        Log.Enabled = true;
    }
}
