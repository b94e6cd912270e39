using Pimbrook.Engine;

namespace Pimbrook.Content;

/// <summary>One thing a child does or waits for on the way to a place.</summary>
public abstract record RouteStep;

/// <summary>Tap the object of this name (its collider or interface rectangle, at its centre).</summary>
public sealed record TapStep(string Target) : RouteStep;

/// <summary>Press on the first object, move the finger over to the second and let go there.</summary>
public sealed record DragStep(string From, string To) : RouteStep;

/// <summary>Press the object of this name, hold the finger still for a while, and lift it (a tester's long press).</summary>
public sealed record HoldStep(string Target, float Seconds) : RouteStep;

/// <summary>
/// If the object of this name is shown (a question asked only now and then), wait <paramref name="Before"/>
/// seconds, tap it and wait <paramref name="After"/> seconds; else go straight on.
/// </summary>
public sealed record TapIfShownStep(string Target, float Before, float After) : RouteStep;

/// <summary>If an ad is shown, wait until it can be closed (some can only after a few seconds) and close it; else go straight on.</summary>
public sealed record PastAnAdStep : RouteStep;

/// <summary>Wait until the scene of this name is shown.</summary>
public sealed record SceneStep(string Scene) : RouteStep;

/// <summary>Wait until an active object of this name exists.</summary>
public sealed record ShownStep(string Name) : RouteStep;

/// <summary>Wait this many seconds of game time.</summary>
public sealed record WaitStep(float Seconds) : RouteStep;

/// <summary>Press and release a key (Escape is the back key).</summary>
public sealed record KeyStep(string Key) : RouteStep;

/// <summary>
/// What the game's own code does where no finger can yet: open a scene whose door is not built, or arrange a
/// moment of play that only luck and skill would bring.
/// </summary>
public sealed record DoStep(string What, Action Act) : RouteStep;

/// <summary>The words a route is written in.</summary>
public static class Route
{
    public static RouteStep Tap(string target) => new TapStep(target);
    public static RouteStep Drag(string from, string to) => new DragStep(from, to);
    public static RouteStep Hold(string target, float seconds) => new HoldStep(target, seconds);
    public static RouteStep TapIfShown(string target, float before = 0, float after = 0) => new TapIfShownStep(target, before, after);
    public static RouteStep PastAnAd() => new PastAnAdStep();
    public static RouteStep Scene(string scene) => new SceneStep(scene);
    public static RouteStep Scene(SceneDefinition scene) => new SceneStep(scene.Name);
    public static RouteStep Shown(string name) => new ShownStep(name);
    public static RouteStep Wait(float seconds) => new WaitStep(seconds);
    public static RouteStep Back() => new KeyStep("Escape");
    public static RouteStep Do(string what, Action act) => new DoStep(what, act);
}
