using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A bed that takes a grown-up man let go in its reach and lays him down.</summary>
public sealed class BedController : Component
{
    public static BedController? instance;

    public bool chk;

    protected override void OnStart() => instance = this;

    protected override void OnTriggerStay(Collider other)
    {
        var man = other.Owner;
        // A man still on the finger is only passing over: the hand stands what it carries upright at every frame,
        // so laying him down now would leave him standing in the bed once he is let go.
        if (!man.HasTag("Male") || man == DragAndDropVessiq.Instance?.draggedObject) return;
        chk = true;
        Owner.Get<BoxCollider>()!.Enabled = false;
        man.SetParent(Owner, keepWorld: true);
        man.LocalScale = new Vector3(0.5f, 0.5f, 0);
        man.LocalRotation = 90;
        if (man.Get<Rigidbody>() is { } body)
        {
            body.GravityScale = 0;
            body.Velocity = Vector2.Zero;
        }
        man.LocalPosition = new Vector3(-50, 0, 0);
        man.LocalRotation = 90;
    }

    public void awakebedcolider()
    {
        Owner.Get<BoxCollider>()!.Enabled = true;
        chk = false;
    }
}
