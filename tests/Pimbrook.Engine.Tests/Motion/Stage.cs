using System.Numerics;

namespace Pimbrook.Engine.Tests.Motion;

/// <summary>A running world with the motion systems and a helper to let time pass in 0.1 s frames.</summary>
sealed class Stage
{
    public const float Frame = 0.1f;

    public World World { get; }

    public Stage(Action? build = null)
    {
        World = new World([new SceneDefinition(0, "motion", build ?? (static () => { }))], [new TweenSystem(), new AnimationSystem()]);
        World.Start();
    }

    /// <summary>Runs frames of 0.1 s until <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds)
    {
        var n = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < n; i++) World.Frame(Frame);
    }

    public static SceneObject At(string name, float x = 0, float y = 0) => new(name) { LocalPosition = new Vector3(x, y, 0) };
}

static class Near
{
    public static void Equal(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected}, got {actual}.");

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
