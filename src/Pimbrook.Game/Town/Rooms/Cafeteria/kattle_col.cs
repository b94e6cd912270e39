#pragma warning disable CS8981 // the rooms know this component by its lower-case name
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The kettle's spout: a plate or cup held under it gets its first layer of tea or soup.</summary>
public sealed class kattle_col : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name is not ("plate1" or "plate2" or "cup")) return;
        if (other.Owner.Get<CoffeeCups_WaterGlass>() is { coffeeLayer1: { } layer }) layer.Enabled = true;
    }
}
