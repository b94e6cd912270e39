/*
 * Runs a boss's attacks from one per-frame clock. Each time the clock reaches Shottime, a roll
 * picks a barrage or rockets, which then runs for about 1.5 s on Timer2, with barragetime spacing
 * the shots. Movement is left to other code; hits and death come from the base classes.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The first boss: every few seconds a bullet barrage or a salvo of homing rockets from the launchers nearest the ship.</summary>
public sealed class Giant1 : Giant
{
    public SceneObject? Bullet;
    public SceneObject? Rocket;
    public bool ShotRockets;

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        var ship = Manage?.Myplayer;
        var alive = !ship.IsGone();
        // Gates only the choice of a new attack: the clock stands still above the firing line, and
        // one already running goes on below.
        if (Owner.Position.Y <= FiringLine && alive && !Dying)
        {
            timer += dt;
            if (timer >= Shottime)
            {
                Randomshot = Rand.Range(0, 101);
                if (Randomshot <= 50) barrage = true;
                else ShotRockets = true;
                timer = 0;
                Timer2 = 0;
            }
        }
        if (barrage)
        {
            Timer2 += dt;
            barragetime += dt;
            if (barragetime >= 0.15f)
            {
                ShooterObjects.Spawn(Bullet, At(0, Rand.Range(-0.3f, 0.3f)));
                barragetime = 0;
            }
            if (Timer2 >= 1.5f) barrage = false;
        }
        else if (ShotRockets)
        {
            Timer2 += dt;
            barragetime += dt;
            if (barragetime >= 0.3f && alive)
            {
                var above = ship!.Position.Y >= Owner.Position.Y;
                // Launcher and height are picked apart: a ship level or above gets marker 3 or 4
                // for X but always marker 3's Y, otherwise 1 or 2 with marker 1's Y.
                var (launcher, height) = above ? (Rand.Range(0, 2) == 0 ? 3 : 4, 3) : (Rand.Range(0, 2) == 0 ? 1 : 2, 1);
                ShooterObjects.Spawn(Rocket, At(launcher) with { Y = At(height).Y });
                barragetime = 0;
            }
            if (Timer2 >= 1.5f) ShotRockets = false;
        }
    }
}
