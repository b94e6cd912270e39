using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A loose prop that goes back to its place as soon as the finger lets it go.</summary>
public sealed class SetPosition : Component
{
    public Vector3 myPos;

    protected override void OnPointerUp(PointerEvent e)
    {
        Owner.Get<BoxCollider>()!.IsTrigger = false;
        if (Owner.Get<Rigidbody>() is { } body)
        {
            body.GravityScale = 0;
            body.Velocity = Vector2.Zero;
        }
        Owner.LocalPosition = myPos;
    }
}
