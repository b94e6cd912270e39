using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// What every enemy and boss shares: the hits that bring it down, a white flash on each hit, and the clock and
/// roll of its own fire.
/// </summary>
public abstract class Hittable : Component
{
    public int Life;
    public int Collision;
    public SceneObject? Fire;
    public int Score;
    public SpriteRenderer? Spr;
    public Manage? Manage;
    public Barlife? Showscore;
    public float timer;
    public float Randomshot;

    protected override void OnStart()
    {
        Manage = ShooterObjects.FindManage();
        Showscore = ShooterObjects.FindBarlife();
        Spr = Owner.Get<SpriteRenderer>();
    }

    /// <summary>How many hits the touching thing deals; 0 for what does not hurt this enemy.</summary>
    protected virtual int HitsFrom(SceneObject other) => EnemyHits.OnEnemy(other);

    /// <summary>The lethal hit, and each further hit until the object is gone.</summary>
    protected abstract void Killed();

    protected override void OnTriggerBegin(Collider other)
    {
        var hits = HitsFrom(other.Owner);
        if (hits == 0) return;
        Collision += hits;
        if (Spr is not null) Spr.Flash = 1;
        if (Collision >= Life) Killed();
        StartRoutine(EnemyHits.FlashBack(Spr));
    }
}
