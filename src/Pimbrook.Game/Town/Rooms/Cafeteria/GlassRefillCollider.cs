using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The spot under a tap that knows which cup stands in it.</summary>
public sealed class GlassRefillCollider : Component
{
    public SceneObject? tempGlass;
    public bool canRefill;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.Owner.Has<CoffeeCups_WaterGlass>()) return;
        tempGlass = other.Owner;
        canRefill = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!other.Owner.Has<CoffeeCups_WaterGlass>()) return;
        canRefill = false;
        tempGlass = null;
    }
}
