using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>A falling pickup: it drops on its own, and the ship collects it by touching it.</summary>
public sealed class Movedown : Component
{
    public float Speed;
    public bool Score;
    public SceneObject? Particle;

    protected override void OnStart() => Owner.SetParent(null, keepWorld: true);

    protected override void OnFrame() => Owner.Position -= new Vector3(0, Speed * Time.DeltaTime, 0);

    protected override void OnTriggerBegin(Collider other)
    {
        if (!Score || !other.Owner.HasTag("Player") || Owner.IsDestroyed) return;
        ShooterObjects.Spawn(Particle, Owner.Position);
        Owner.Destroy();
    }
}
