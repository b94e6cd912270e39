/*
 * Falls at SpeedDown while two sideways speeds, one per direction, build up and die away; their
 * difference moves x, so the turn at either edge is gradual.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>Moves an enemy down while it sways left and right about the x it started at.</summary>
public sealed class Moveleftandright : Component
{
    const float MaxSway = 5.5f;

    public float Speed;
    public float SpeedDown;
    public bool Left, Right;
    public float SpeedRight, SpeedLeft;
    public float PositionX;
    public float Return;

    protected override void OnStart() => PositionX = Owner.Position.X;

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        var p = Owner.Position;
        p.Y -= SpeedDown * dt;
        if (p.X >= PositionX + Return) (Left, Right) = (true, false);
        else if (p.X <= PositionX - Return) (Left, Right) = (false, true);
        // The active direction gains Speed a second up to MaxSway while the other loses MaxSway a
        // second, so a full 5.5 fades in one second.
        SpeedRight = Right ? MathF.Min(SpeedRight + Speed * dt, MaxSway) : MathF.Max(SpeedRight - MaxSway * dt, 0);
        SpeedLeft = Left ? MathF.Min(SpeedLeft + Speed * dt, MaxSway) : MathF.Max(SpeedLeft - MaxSway * dt, 0);
        p.X += (SpeedRight - SpeedLeft) * dt;
        Owner.Position = p;
    }
}
