/*
 * Moves a formation and decides when it is finished. OnFrame lowers the box until it passes Floor
 * and from then on sways it between the two limits at PositionX. Its enemies call Checkmyenemy as
 * they die or escape, and the last call asks Managelevel for the next box and destroys this one.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>A formation: a box of enemies that descends into the screen, sways from side to side, and counts its enemies until all are done.</summary>
public sealed class Enemybox : Component
{
    const float MaxSway = 5.5f;
    const float Floor = -3;

    public Manage? Manage;
    public Managelevel? Managelevel;
    public bool Movedown;
    public bool Left, Right;
    public float PositionX;
    public float SpeedRight, SpeedLeft;
    public float Speed;
    public int Number;
    public int numberofenemies;
    public float Speeddown;

    protected override void OnCreated()
    {
        Manage = ShooterObjects.FindManage();
        Managelevel = Objects.Find("Managelevel")?.Get<Managelevel>();
        Movedown = true;
        Left = true;
        Right = false;
    }

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        var p = Owner.Position;
        if (p.Y < Floor) Movedown = false;
        else if (Movedown)
        {
            Owner.Position = p - new Vector3(0, Speeddown * dt, 0);
            return;
        }
        if (p.X >= PositionX) (Left, Right) = (true, false);
        if (p.X <= -PositionX) (Left, Right) = (false, true);
        // The side being steered to gains Speed per second up to MaxSway while the other brakes,
        // from 5.5 to 0 in one second. The box therefore slows, drifts a little past the limit and
        // swings back instead of turning at once.
        SpeedRight = Right ? MathF.Min(SpeedRight + Speed * dt, MaxSway) : MathF.Max(SpeedRight - MaxSway * dt, 0);
        SpeedLeft = Left ? MathF.Min(SpeedLeft + Speed * dt, MaxSway) : MathF.Max(SpeedLeft - MaxSway * dt, 0);
        Owner.Position = p + new Vector3((SpeedRight - SpeedLeft) * dt, 0, 0);
    }

    public void Checkmyenemy()
    {
        Number++;
        // numberofenemies must match the enemies that report: set too high, the box never
        // finishes.
        if (Number != numberofenemies) return;
        Managelevel?.Nextenemybox();
        Owner.Destroy();
    }
}
