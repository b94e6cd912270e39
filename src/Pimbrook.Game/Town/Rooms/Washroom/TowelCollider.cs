using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The towel stand: the towel carried back onto it hangs there again.</summary>
public sealed class TowelCollider : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name != "Towel") return;
        var towel = other.Owner;
        towel.Hide();
        var room = WashRoom.Instance!;
        room.TowelStand!.Enabled = true;
        room.TowelStandEmpty!.Enabled = false;
        var body = towel.Get<Rigidbody>()!;
        body.Velocity = Vector2.Zero;
        body.GravityScale = 0;
    }
}
