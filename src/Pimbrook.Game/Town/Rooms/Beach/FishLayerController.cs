using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Lifts a jumping fish's canvas over the sea and sends it back under.</summary>
public sealed class FishLayerController : Component
{
    public void LayerPositive() => Owner.Get<Canvas>()!.SortingOrder = 1;

    public void LayerNegitive() => Owner.Get<Canvas>()!.SortingOrder = -5;
}
