using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>An ant that walks one of the "insect" paths after another, and vanishes when tapped.</summary>
public sealed class insect_movement : Component
{
    const int Paths = 4;

    // A routine dies with its object while the area is hidden, so the walk starts again each time the ant is shown.
    protected override void OnEnabled()
    {
        if (!IsRunning(strt)) StartRoutine(strt());
    }

    IEnumerator<Wait> strt()
    {
        yield return Wait.Seconds(Rand.Range(1, 5));
        Tweener.Path(Owner, "insect" + Rand.Range(1, Paths + 1), Rand.Range(12, 17))?.Ease(Ease.Linear);
        Tweener.Resume(Owner);
        yield return Wait.Seconds(Rand.Range(12, 17));
        StartRoutine(strt());
    }

    public void insects() => InvokeLater(dely, 0.1f);

    public void dely()
    {
        Owner.LocalScale = Vector3.Zero;
        AchievementUpdater.Instance?.Add("Ants", 10);
    }
}
