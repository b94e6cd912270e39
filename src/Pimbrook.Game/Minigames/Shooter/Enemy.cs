/*
 * Runs one enemy of a formation from its first shot to its removal. Below the firing line OnFrame
 * rolls at each Shottime whether to fire, and FirePattern picks the pattern from the templates
 * that are set. A barrage and a double shot go on after that call, the first in OnFrame and the
 * second in a routine. Death and escape both end in Gone, which tells the Enemybox, since the
 * formation ends by counting its enemies.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// A formation enemy: fires one of six patterns, chosen by the shot templates it carries, and reports its death
/// or its escape to its formation exactly once.
/// </summary>
public sealed class Enemy : Member
{
    const float FiringLine = 7.5f;
    const float EscapeLine = -11.5f;

    public SceneObject? Laser;
    public SceneObject? Bullet, Bullet2, Bullet3;
    public SceneObject?[] targets = new SceneObject?[3];
    public bool Randomfire;
    public float Barragetime;
    public SceneObject? Output;

    protected override void OnStart()
    {
        base.OnStart();
        // Gives this enemy an interval of its own, so that a formation does not fire in step.
        if (Randomfire) Shottime = Rand.Range(2.5f, 4.0f);
    }

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        var p = Owner.Position;
        if (p.Y <= FiringLine)
        {
            timer += dt;
            if (timer >= Shottime)
            {
                // About half of the rolls fire. With a Shottime of 3 there is a roll every 3
                // seconds and so a shot every 6 or so on average. The timer restarts either way.
                Randomshot = Rand.Range(0, 101);
                if (Randomshot <= 50) FirePattern();
                timer = 0;
            }
        }
        if (barrage)
        {
            Timer2 += dt;
            Barragetime += dt;
            // Drops a Bullet3 about every 0.2 seconds, scattered a little round the first muzzle.
            if (Barragetime >= 0.2f && targets[0] is { } muzzle)
            {
                var m = muzzle.Position;
                ShooterObjects.Spawn(Bullet3, new Vector3(m.X + Rand.Range(-0.3f, 0.3f), m.Y + Rand.Range(-0.05f, 0.2f), p.Z));
                Barragetime = 0;
            }
            // Ends the barrage about a second before the next roll: a Shottime of 3 gives 2
            // seconds, or roughly ten bullets. At a Shottime of 1 or less it ends in the frame it
            // begins.
            if (Timer2 >= Shottime - 1) barrage = false;
        }
        if (p.Y <= EscapeLine) Gone(paid: false);
    }

    void FirePattern()
    {
        // A laser counts only when no bullet template is set, and a mix not listed here, such as
        // Bullet with Bullet3, fires nothing.
        switch ((Bullet is not null, Bullet2 is not null, Bullet3 is not null, Laser is not null))
        {
            case (true, false, false, _):
                Shoot(Bullet, 0);
                break;
            case (true, true, false, _):
                Shoot(Bullet, 0);
                Shoot(Bullet2, 1);
                break;
            case (true, true, true, _):
                Shoot(Bullet, 0);
                Shoot(Bullet2, 1);
                Shoot(Bullet3, 2);
                break;
            case (false, true, false, _):
                Shoot(Bullet2, 0);
                StartRoutine(Shot2());
                break;
            case (false, false, true, _):
                Timer2 = 0;
                barrage = true;
                break;
            case (false, false, false, true):
                if (targets[0] is { } muzzle)
                {
                    Output = ShooterObjects.Spawn(Laser, new Vector3(muzzle.Position2, Owner.Position.Z));
                    // Made a child so that the beam moves with the enemy; Output keeps hold of it
                    // for Gone.
                    Output?.SetParent(Owner, keepWorld: true);
                }
                break;
        }
    }

    IEnumerator<Wait> Shot2()
    {
        yield return Wait.Seconds(0.2f);
        // The muzzle is read again here, so the second shot leaves from where the enemy is by now.
        Shoot(Bullet2, 0);
    }

    void Shoot(SceneObject? shot, int muzzle)
    {
        // A muzzle that is missing or not set skips its shot without stopping the others.
        if (muzzle < targets.Length && targets[muzzle] is { } m)
            ShooterObjects.Spawn(shot, new Vector3(m.Position2, Owner.Position.Z));
    }

    protected override void Killed()
    {
        ShooterObjects.Spawn(Fire, Owner.Position);
        Gone(paid: true);
    }

    // Killed or escaped, the formation hears of this enemy once, and a kill pays once.
    void Gone(bool paid)
    {
        if (Once == 0)
        {
            // The score is paid before the formation counts, so it is already in when the last
            // enemy brings on the next box.
            if (paid) EnemyHits.Pay(Manage, Showscore, Score);
            Enemybox?.Checkmyenemy();
            Once++;
        }
        // A beam still shining under this enemy is put by for the next one rather than lost with it.
        if (Output is { IsActive: true } beam && beam.Parent == Owner) ShooterObjects.Remove(beam);
        Owner.Destroy();
    }
}
