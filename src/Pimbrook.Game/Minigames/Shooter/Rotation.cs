using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>Turns its object steadily about z.</summary>
public sealed class Rotation : Component
{
    public float Speed;

    protected override void OnFrame() => Owner.LocalRotation += Speed * Time.DeltaTime;
}
