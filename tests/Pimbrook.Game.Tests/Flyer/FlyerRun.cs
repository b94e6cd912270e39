/*
 * Runs the real game world for a test, without a window or real time. The constructor installs the
 * preferences, starts the chosen scene and steps two frames; the test then moves time on with
 * Frames, Seconds, Until and Tap. Preferences and log are process-wide, so one run must be
 * disposed before the next begins.
 */
using System.Numerics;
using Pimbrook.Content;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Minigames.Flyer;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Flyer;

/// <summary>The game's own scenes and systems with no window: frames stepped by hand, the finger fed to input, preferences in memory.</summary>
internal sealed class FlyerRun : IDisposable
{
    public const float Frame = 1 / 60f;

    public readonly World World;
    public readonly GraphicsSystem Graphics = new();
    public readonly InputSystem Input = new();
    public readonly PreferenceFile Prefs;
    public readonly List<string> Errors = [];

    public FlyerRun(string scene = "Flyer", PreferenceFile? prefs = null)
    {
        // A caller may pass the preferences of an earlier run to play a restart. They are
        // installed before the world starts, so the scene wakes with them.
        Prefs = prefs ?? PreferenceFile.InMemory();
        PreferenceStore.Use(Prefs);
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        World = GameSetup.CreateWorld(Graphics, Input, new AudioSystem(new Mixer()));
        World.Start(scene);
        Frames(2);
    }

    void Hear(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors.Add(text);
    }

    public GameManagers Game => GameManagers.Instance!;
    public PlayerController Player => PlayerController.Instance!;
    public UIManager Ui => UIManager.Instance!;

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) World.Frame(Frame);
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the time asked for passes.
    /// </summary>
    public void Seconds(float s) => Frames((int)MathF.Ceiling(s / Frame));

    /// <summary>Runs frames until the condition holds, failing after <paramref name="limit"/> seconds.</summary>
    public void Until(Func<bool> condition, float limit = 10)
    {
        // The condition is tested before each frame, so one that already holds costs no time.
        for (var t = 0f; t < limit; t += Frame)
        {
            if (condition()) return;
            World.Frame(Frame);
        }
        Assert.Fail($"Not within {limit} s.");
    }

    public SceneObject Find(string name) => Objects.Find(name) ?? throw new InvalidOperationException($"No {name} is shown.");

    /// <summary>Taps an interface element at its centre, as a finger would.</summary>
    public void Tap(string name)
    {
        var at = ScreenOf(Find(name));
        // Press and release fall in separate frames, both at the point found before the press,
        // even if the element moves meanwhile.
        Input.PointerDown(0, at);
        Frames();
        Input.PointerUp(0, at);
        Frames();
    }

    public Vector2 ScreenOf(SceneObject o)
    {
        var r = o.LocalRect;
        return Camera.Main!.WorldToScreen(o.TransformPoint(r.Center));
    }

    public void Dispose()
    {
        World.Quit();
        // The log event is static and would otherwise keep this run alive and feed it later
        // messages.
        Log.MessageReceived -= Hear;
        Log.Enabled = true;
    }
}
