using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// What the three bosses share: they leave their formation's hierarchy, take hits and flash, and die in a
/// 0.6 s chain of explosions before paying their score and being counted by their formation.
/// </summary>
public abstract class Giant : Member
{
    protected const float FiringLine = 7.5f;

    public SceneObject?[] targets = new SceneObject?[6];
    public SceneObject? Fire2;
    public float barragetime;
    public SceneObject? Myparents;

    protected bool Dying => Collision >= Life;

    protected override void OnStart()
    {
        base.OnStart();
        Owner.SetParent(null, keepWorld: true);
    }

    /// <summary>The marker's place at the boss's own depth, nudged sideways.</summary>
    protected Vector3 At(int slot, float dx = 0) =>
        slot < targets.Length && targets[slot] is { } m ? new Vector3(m.Position.X + dx, m.Position.Y, Owner.Position.Z) : Owner.Position;

    protected override int HitsFrom(SceneObject other) => EnemyHits.OnBoss(other);

    protected override void Killed()
    {
        if (Once != 0) return;
        StopAttacks();
        if (Spr is not null) Spr.Enabled = false;
        Myparents?.Hide();
        ShooterObjects.Spawn(Fire, Owner.Position);
        StartRoutine(instantiatefire1());
        Once++;
    }

    /// <summary>What an attack leaves behind that must go when the boss dies.</summary>
    protected virtual void StopAttacks() { }

    IEnumerator<Wait> instantiatefire1()
    {
        yield return Wait.Seconds(0.1f);
        ShooterObjects.Spawn(Fire2, At(1));
        yield return Wait.Seconds(0.15f);
        ShooterObjects.Spawn(Fire2, At(3));
        yield return Wait.Seconds(0.15f);
        ShooterObjects.Spawn(Fire2, At(2));
        yield return Wait.Seconds(0.2f);
        ShooterObjects.Spawn(Fire2, At(4));
        EnemyHits.Pay(Manage, null, Score);
        Enemybox?.Checkmyenemy();
        Showscore?.ShowScore();
        Owner.Destroy();
    }
}
