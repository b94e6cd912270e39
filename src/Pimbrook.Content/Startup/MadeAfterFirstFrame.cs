using Pimbrook.Engine;

namespace Pimbrook.Content.Startup;

/// <summary>
/// Runs its building steps one a frame, beginning with the frame after the first, so the scene is on screen before
/// any of them; a scene that loads sooner has the rest made at once, before its first frame. What the steps make is
/// kept across scenes from the moment it is made. Then it removes its object.
/// </summary>
public sealed class MadeAfterFirstFrame : Component
{
    public required IReadOnlyList<Action> Steps;
    int next;
    Scene? home;

    protected override void OnEnabled()
    {
        // The scene it is made in reports its own loading too, before its first frame; only a later one counts.
        home ??= Scenes.Active;
        Scenes.Loaded += MakeTheRest;
    }

    protected override void OnDisabled() => Scenes.Loaded -= MakeTheRest;

    protected override void OnStart() => StartRoutine(OneAFrame());

    IEnumerator<Wait> OneAFrame()
    {
        while (next < Steps.Count)
        {
            yield return Wait.NextFrame;
            // A scene that loaded meanwhile may have had the rest made already.
            if (next < Steps.Count) MakeNext();
        }
        Owner.Destroy();
    }

    void MakeTheRest(Scene loaded)
    {
        if (loaded == home) return;
        while (next < Steps.Count) MakeNext();
    }

    void MakeNext()
    {
        var world = World.Require();
        var before = world.Roots().ToHashSet();
        Guard.Call(Owner.Path, Steps[next++]);
        // The kept objects would make themselves kept only when they start, and a scene left in this very frame
        // would take them along.
        foreach (var made in world.Roots().Where(r => !before.Contains(r)).ToList()) made.MakePersistent();
    }
}
