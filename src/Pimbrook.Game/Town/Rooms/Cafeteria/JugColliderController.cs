using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The juicer's jug: fruit dropped onto it leaves the finger and sits inside until the juicer runs.</summary>
public sealed class JugColliderController : Component
{
    static readonly Vector3 InJug = new(-7, -14, 0);

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.HasTag("Fruit")) return;
        DragAndDropVessiq.Instance!.draggedObject = null;
        other.Enabled = false;
        other.Owner.Get<Rigidbody>()!.Simulated = false;
        other.Owner.SetParent(Owner, keepWorld: true);
        other.Owner.LocalPosition = InJug;
    }
}
