using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A grown plant that a tap pulls out, leaving its bed ready for a new seed bag.</summary>
public sealed class scalezero_obj : Component
{
    public SceneObject? mud;

    public void fun()
    {
        AchievementUpdater.Instance?.Add("Destroy plant", 10);
        Tweener.Scale(Owner, Vector2.Zero, 0.1f).Ease(Ease.InBack);
        mud!.Get<BoxCollider>()!.Enabled = true;
        var bed = mud.Get<GrowPlant>()!;
        bed.isGrow = false;
        bed.isSeeding = false;
    }
}
