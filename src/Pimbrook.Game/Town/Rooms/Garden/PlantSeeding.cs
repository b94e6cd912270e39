using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A seed bag: it knows the flowers it grows and goes back home after planting.</summary>
public sealed class PlantSeeding : Component
{
    public Vector3 myPosition;
    public Sprite? plantSeed;

    protected override void OnStart() => myPosition = Owner.LocalPosition;

    public void SetPosition()
    {
        Owner.LocalPosition = myPosition;
        if (Owner.Get<Rigidbody>() is { } body)
        {
            body.GravityScale = 0;
            body.Velocity = Vector2.Zero;
        }
        Owner.Show();
    }
}
