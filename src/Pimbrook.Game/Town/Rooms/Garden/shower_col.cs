using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The shower: held over the hole, it grows the garden's flower, which stops growing when the shower leaves.</summary>
public sealed class shower_col : Component
{
    const float GrowSeconds = 3;

    // One growth over the whole watering: leaving the hole pauses it, coming back resumes it.
    Tween? growth;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Name != "hole" || Objects.Find("flower") is not { } flower) return;
        if (growth is not { IsActive: true } || growth.Target != flower)
            growth = Tweener.Scale(flower, Vector2.One, GrowSeconds).Ease(Ease.OutBack);
        AchievementUpdater.Instance?.Add("Plant grow", 50);
        Tweener.Resume(flower);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Name != "hole" || Objects.Find("flower") is not { } flower) return;
        Tweener.Pause(flower);
    }
}
