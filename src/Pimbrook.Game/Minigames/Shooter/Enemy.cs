using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// A formation enemy: fires one of six patterns, chosen by the shot templates it carries, and reports its death
/// or its escape to its formation exactly once.
/// </summary>
public sealed class Enemy : Component
{
    const float FiringLine = 7.5f;
    const float EscapeLine = -11.5f;

    public SceneObject? Laser;
    public SceneObject? Bullet, Bullet2, Bullet3;
    public SceneObject?[] targets = new SceneObject?[3];
    public bool Randomfire;
    public int Life;
    public int Collision;
    public SceneObject? Fire;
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
    public float Barragetime;
    public int Once;
    public Barlife? Showscore;
    public SceneObject? Output;

    protected override void OnStart()
    {
        Manage = ShooterObjects.FindManage();
        Showscore = ShooterObjects.FindBarlife();
        Spr = Owner.Get<SpriteRenderer>();
        if (Randomfire) Shottime = Rand.Range(2.5f, 4.0f);
        Enemybox = Mymanage?.Get<Enemybox>();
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
                Randomshot = Rand.Range(0, 101);
                if (Randomshot <= 50) FirePattern();
                timer = 0;
            }
        }
        if (barrage)
        {
            Timer2 += dt;
            Barragetime += dt;
            if (Barragetime >= 0.2f && targets[0] is { } muzzle)
            {
                var m = muzzle.Position;
                ShooterObjects.Spawn(Bullet3, new Vector3(m.X + Rand.Range(-0.3f, 0.3f), m.Y + Rand.Range(-0.05f, 0.2f), p.Z));
                Barragetime = 0;
            }
            if (Timer2 >= Shottime - 1) barrage = false;
        }
        if (p.Y <= EscapeLine) Gone(paid: false);
    }

    void FirePattern()
    {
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
                    Output?.SetParent(Owner, keepWorld: true);
                }
                break;
        }
    }

    IEnumerator<Wait> Shot2()
    {
        yield return Wait.Seconds(0.2f);
        Shoot(Bullet2, 0);
    }

    void Shoot(SceneObject? shot, int muzzle)
    {
        if (muzzle < targets.Length && targets[muzzle] is { } m)
            ShooterObjects.Spawn(shot, new Vector3(m.Position2, Owner.Position.Z));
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
            Gone(paid: true);
        }
        StartRoutine(EnemyHits.FlashBack(Spr));
    }

    // Killed or escaped, the formation hears of this enemy once, and a kill pays once.
    void Gone(bool paid)
    {
        if (Once == 0)
        {
            if (paid) EnemyHits.Pay(Manage, Showscore, Score);
            Enemybox?.Checkmyenemy();
            Once++;
        }
        Owner.Destroy();
    }
}
