using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// What the three bosses share: they leave their formation's hierarchy, take hits and flash, and die in a
/// 0.6 s chain of explosions before paying their score and being counted by their formation.
/// </summary>
public abstract class Giant : Component
{
    protected const float FiringLine = 7.5f;

    public SceneObject?[] targets = new SceneObject?[6];
    public int Life;
    public int Collision;
    public SceneObject? Fire;
    public SceneObject? Fire2;
    public int Score;
    public SpriteRenderer? Spr;
    public float timer;
    public float Shottime;
    public float Randomshot;
    public Enemybox? Enemybox;
    public SceneObject? Mymanage;
    public Manage? Manage;
    public bool barrage;
    public float Timer2;
    public float barragetime;
    public SceneObject? Myparents;
    public int Once;
    public Barlife? Showscore;

    protected bool Dying => Collision >= Life;

    protected override void OnStart()
    {
        Manage = ShooterObjects.FindManage();
        Showscore = ShooterObjects.FindBarlife();
        Spr = Owner.Get<SpriteRenderer>();
        Owner.SetParent(null, keepWorld: true);
        Enemybox = Mymanage?.Get<Enemybox>();
    }

    /// <summary>The marker's place at the boss's own depth, nudged sideways.</summary>
    protected Vector3 At(int slot, float dx = 0) =>
        slot < targets.Length && targets[slot] is { } m ? new Vector3(m.Position.X + dx, m.Position.Y, Owner.Position.Z) : Owner.Position;

    protected override void OnTriggerBegin(Collider other)
    {
        var hits = EnemyHits.OnBoss(other.Owner);
        if (hits == 0) return;
        Collision += hits;
        if (Spr is not null) Spr.Flash = 1;
        if (Collision >= Life && Once == 0)
        {
            StopAttacks();
            if (Spr is not null) Spr.Enabled = false;
            Myparents?.Hide();
            ShooterObjects.Spawn(Fire, Owner.Position);
            StartRoutine(instantiatefire1());
            Once++;
        }
        StartRoutine(EnemyHits.FlashBack(Spr));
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
