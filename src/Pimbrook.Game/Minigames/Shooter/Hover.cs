using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>Brings a boss down into the fight and keeps it there: it descends to its hovering height, then drifts from side to side.</summary>
public sealed class Hover : Component
{
    public float Height = 3.5f;
    public float DescentSpeed = 2;
    public float Reach = 2.5f;
    public float SwaySeconds = 6;

    float swayTime;

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        var p = Owner.Position;
        if (p.Y > Height)
        {
            Owner.Position = p with { Y = MathF.Max(Height, p.Y - DescentSpeed * dt) };
            return;
        }
        swayTime += dt;
        var x = Reach * MathF.Sin(swayTime * MathF.Tau / SwaySeconds);
        var bob = 0.25f * MathF.Sin(swayTime * MathF.Tau / (SwaySeconds * 0.5f));
        Owner.Position = new Vector3(x, Height + bob, p.Z);
    }
}
