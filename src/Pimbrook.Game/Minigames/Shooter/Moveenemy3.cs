/*
 * Drops its object at Speed; the first frame at or below y 2.2 picks a sideways direction from the
 * sign of x, and a routine clears it after Timer seconds.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>Moves an enemy straight down, and for a while diagonally towards the centre line once it has passed y 2.2.</summary>
public sealed class Moveenemy3 : Component
{
    public float Speed;
    public float Timer;
    public bool Moveright, Moveleft;
    public bool Once;

    protected override void OnStart() => Owner.SetParent(null, keepWorld: true);

    protected override void OnFrame()
    {
        var p = Owner.Position;
        if (p.Y <= 2.2f && !Once)
        {
            // At exactly x 0 neither flag is set, so the enemy keeps falling straight, yet Once
            // still closes the choice.
            if (p.X > 0) Moveleft = true;
            else if (p.X < 0) Moveright = true;
            StartRoutine(Movedown());
            Once = true;
        }
        var step = Speed * Time.DeltaTime;
        var dx = (Moveright, Moveleft) switch { (true, false) => step, (false, true) => -step, _ => 0 };
        var dy = Moveright && Moveleft ? 0 : -step;
        Owner.Position = p + new Vector3(dx, dy, 0);
    }

    IEnumerator<Wait> Movedown()
    {
        yield return Wait.Seconds(Timer);
        Moveright = Moveleft = false;
    }
}
