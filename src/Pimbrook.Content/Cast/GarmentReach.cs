using Pimbrook.Engine;

namespace Pimbrook.Content.Cast;

/// <summary>
/// A garment meets the characters only while a finger holds it. Lying in the room or hanging in the closet it keeps
/// to the loose things' layer, so that a character let go beside it, or a garment falling past one, leaves the
/// character to land on its feet instead of holding it up in the air.
/// </summary>
public sealed class GarmentReach : Component
{
    protected override void OnPointerDown(PointerEvent e) => Owner.Layer = CastBuilder.GarmentLayer;

    protected override void OnPointerUp(PointerEvent e) => Owner.Layer = CastBuilder.LooseLayer;
}
