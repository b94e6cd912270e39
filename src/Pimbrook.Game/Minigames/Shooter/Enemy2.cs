using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>A simple enemy with one gun, counted by no formation.</summary>
public sealed class Enemy2 : Component
{
    public SceneObject? Bullet;
    public SceneObject? target;
    public int Life;
    public int Collision;
    public SceneObject? Fire;
    public Manage? Manage;
    public SpriteRenderer? Spr;
    public int Score;
    public float timer;
    public float Randomshot;
    public float Shottime;
    public Barlife? Showscore;

    bool paid;

    protected override void OnStart()
    {
        Showscore = ShooterObjects.FindBarlife();
        Manage = ShooterObjects.FindManage();
        Spr = Owner.Get<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        var p = Owner.Position;
        if (p.Y <= -11.5f) Owner.Destroy();
        if (p.Y > 7.5f) return;
        timer += Time.DeltaTime;
        if (timer < Shottime) return;
        Randomshot = Rand.Range(0, 101);
        if (Randomshot > 50 || target is null) return;
        ShooterObjects.Spawn(Bullet, new Vector3(target.Position2, p.Z));
        timer = 0;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var hits = EnemyHits.OnEnemy(other.Owner);
        if (hits == 0) return;
        Collision += hits;
        if (Spr is not null) Spr.Flash = 1;
        if (Collision >= Life)
        {
            ShooterObjects.Spawn(Fire, Owner.Position);
            // Several lethal hits can land before the object goes; the score is paid for the first.
            if (!paid) EnemyHits.Pay(Manage, Showscore, Score);
            paid = true;
            Owner.Destroy();
        }
        StartRoutine(EnemyHits.FlashBack(Spr));
    }
}
