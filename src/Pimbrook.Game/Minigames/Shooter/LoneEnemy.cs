using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>An enemy of a stream, counted by no formation: one gun, a coin toss at each beat, and gone below the screen.</summary>
public abstract class LoneEnemy : Hittable
{
    const float FiringLine = 7.5f;
    const float EscapeLine = -11.5f;

    public SceneObject? Bullet;
    public SceneObject? target;

    bool paid;

    /// <summary>Leaves once below the screen; within the firing line, fires at every beat of <paramref name="period"/> that wins the toss.</summary>
    protected void LeaveOrFire(float period)
    {
        var p = Owner.Position;
        if (p.Y <= EscapeLine) Owner.Destroy();
        if (p.Y > FiringLine) return;
        timer += Time.DeltaTime;
        if (timer < period) return;
        Randomshot = Rand.Range(0, 101);
        if (Randomshot > 50 || target is null) return;
        ShooterObjects.Spawn(Bullet, new Vector3(target.Position2, p.Z));
        timer = 0;
    }

    // Several lethal hits can land before the object goes; the score is paid for the first.
    protected override void Killed()
    {
        ShooterObjects.Spawn(Fire, Owner.Position);
        if (!paid) EnemyHits.Pay(Manage, Showscore, Score);
        paid = true;
        Owner.Destroy();
    }
}
