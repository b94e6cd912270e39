using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>
/// The room inside a cabinet: a loose thing that comes to rest within it, on a shelf or on the things already
/// there, joins the cabinet's things, so that the cabinet's door keeps it as it keeps the rest.
/// </summary>
public sealed class CabinetInside : Component
{
    // Below this speed (world units a second) a thing has landed on something.
    const float Resting = 0.05f;

    // Just after the cabinet's own pictures (its back and its shelves), where its shelves put what lands on them.
    const int StayIndex = 4;

    /// <summary>The cabinet whose things lie on its shelves as its children.</summary>
    public required SceneObject cabinet;

    protected override void OnTriggerStay(Collider other)
    {
        var item = other.Owner;
        if (item.Parent == cabinet || item.HasTag("Player") || item.Has<PimbrookCharacters>()) return;
        if (item.Get<Rigidbody>() is not { Type: BodyType.Dynamic } body || body.Velocity.Length() > Resting) return;
        if (DragAndDropVessiq.Instance?.draggedObject == item) return;
        item.SetParent(cabinet, keepWorld: true);
        item.SiblingIndex = StayIndex;
        body.GravityScale = 0;
        body.Velocity = Vector2.Zero;
    }
}
