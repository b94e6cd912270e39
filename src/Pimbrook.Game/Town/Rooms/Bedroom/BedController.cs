using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A bed that takes a grown-up man in its reach and lays him down.</summary>
public sealed class BedController : Component
{
    public static BedController? instance;

    public bool chk;

    protected override void OnStart() => instance = this;

    protected override void OnTriggerStay(Collider other)
    {
        var man = other.Owner;
        if (!man.HasTag("Male")) return;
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
