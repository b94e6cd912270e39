using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Stops gravity on whatever touches it, so that things come to rest on it and stay there.</summary>
public sealed class Collision : Component
{
    protected override void OnTriggerBegin(Collider other) => Weightless(other.Owner);

    protected override void OnCollisionBegin(Contact contact) => Weightless(contact.OtherObject);

    static void Weightless(SceneObject o)
    {
        if (o.Get<Rigidbody>() is { } body) body.GravityScale = 0;
    }
}
