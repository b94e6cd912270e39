using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A cabinet's inside wall: what is thrown against it stays there, among the cabinet's things.</summary>
public sealed class CabinetLeftCollider : Component
{
    // Behind the cabinet's own pictures, which come first among its children.
    const int StayIndex = 4;

    protected override void OnCollisionBegin(Contact contact)
    {
        var item = contact.OtherObject;
        if (item.HasTag("Player")) return;
        item.SetParent(Owner.Parent, keepWorld: true);
        item.SiblingIndex = StayIndex;
        var body = item.Get<Rigidbody>()!;
        body.GravityScale = 0;
        body.Velocity = Vector2.Zero;
    }
}
