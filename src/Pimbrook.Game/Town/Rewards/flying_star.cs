using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The flying star: every 17 s it crosses the screen along one of four paths, unless a pop-up holds it.</summary>
public sealed class flying_star : Component
{
    const float RestSeconds = 9, FlightSeconds = 7, AfterSeconds = 8;
    const int PathCount = 4;

    /// <summary>A pop-up during which the star stays still.</summary>
    public SceneObject? lockpop;

    protected override void OnEnabled()
    {
        if (lockpop is { IsActive: true }) StopRoutine(strt);
        else StartRoutine(strt());
    }

    public IEnumerator<Wait> strt()
    {
        yield return Wait.Seconds(RestSeconds);
        Tweener.Path(Owner, "star_path" + Rand.Range(1, PathCount + 1), FlightSeconds)?.Ease(Ease.Linear);
        Tweener.Resume(Owner);
        yield return Wait.Seconds(AfterSeconds);
        StartRoutine(strt());
    }

    public void stop() => Tweener.Kill(Owner);
}
