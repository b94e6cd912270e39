/*
 * Each frame runs either the upward exit while Moveup is set or, at normal time scale, Shoot and
 * then Steer, which read the gun level, the leave to move and the drag handle from the shared
 * Manage found on creation. A pickup switches on one special weapon, which Shoot uses in place of
 * the gun until ScoreTimer reaches ten seconds. Damage lowers Manage.Life through Hurt or the
 * laser's OnTriggerStay, and both end in Check, which refreshes the bar and ends the game at zero.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The player's ship: fires upwards on its own, glides after the drag handle, takes damage and pickups, and rises away after a win.</summary>
public sealed class Player : Component
{
    const float WeaponSeconds = 10;
    const float Spread = 0.5f;

    public SceneObject? Myrocket;
    public SceneObject? Starbullet;
    public SceneObject?[] Bullet = new SceneObject?[3];
    public Manage? Manage;
    public SceneObject? Targetposition;
    public float Speed;
    public float Damage1;
    public float Damage2;
    public float Shottime;
    public SpriteRenderer? Mysprite;
    public Sprite?[] Playersprite = new Sprite?[2];
    public SceneObject?[] Targets = new SceneObject?[3];
    public float Timer;
    public Barlife? Barlife;
    public SceneObject? Fire;
    public bool Star, Rocket, barrage;
    public float ScoreTimer;
    public SpriteRenderer? Spr;
    public bool Collision;
    public bool Moveup;
    public bool Once;

    protected override void OnCreated()
    {
        Manage = ShooterObjects.FindManage();
        if (Manage is not null) Manage.Myplayer = Owner;
        Mysprite = Spr = Owner.Get<SpriteRenderer>();
        Barlife = ShooterObjects.FindBarlife();
    }

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        if (Moveup)
        {
            Look(0, 1);
            Owner.Position += new Vector3(0, 2.5f * dt, 0);
            return;
        }
        if (Time.TimeScale != 1 || Manage is null) return;
        Timer += dt;
        Shoot(dt);
        Steer(dt);
    }

    void Shoot(float dt)
    {
        if (Star || barrage || Rocket)
        {
            ScoreTimer += dt;
            // Star goes before barrage and barrage before rocket; with a Shottime of 0.2 the waits
            // are 0.35, 0.1 and 0.5 seconds, the barrage's not depending on Shottime.
            var due = Star ? Shottime + 0.15f : barrage ? 0.1f : Shottime + 0.3f;
            var shot = Star ? Starbullet : barrage ? Bullet[0] : Myrocket;
            var spread = !Star;
            // The shot was chosen above, so the frame that ends the ten seconds can still fire the
            // special weapon once more.
            if (ScoreTimer >= WeaponSeconds) Star = barrage = Rocket = false;
            if (Timer < due) return;
            FireAt(shot, 1, spread);
            Timer = 0;
            return;
        }
        if (Timer < Shottime) return;
        switch (Manage!.Gun)
        {
            case 1:
                FireAt(Bullet[0], 1);
                break;
            case 2:
                FireAt(Bullet[0], 0);
                FireAt(Bullet[0], 2);
                break;
            case 3:
                FireAt(Bullet[1], 0);
                FireAt(Bullet[0], 1);
                FireAt(Bullet[2], 2);
                break;
        }
        Timer = 0;
    }

    void FireAt(SceneObject? shot, int gun, bool spread = false)
    {
        if (Targets[gun] is not { } point) return;
        var p = point.Position;
        var x = spread ? p.X + Rand.Range(-Spread, Spread) : p.X;
        ShooterObjects.Spawn(shot, new Vector3(x, p.Y, Owner.Position.Z));
    }

    void Steer(float dt)
    {
        // The frame that picks up the handle only stores it; gliding starts on a later one.
        if (Targetposition is null)
        {
            if (Manage!.Targetposition is { } handle) Targetposition = handle;
            return;
        }
        if (!Manage!.Move)
        {
            Look(0, 1);
            Owner.Position = Owner.Position with { Z = -5 };
            return;
        }
        var h = Targetposition.Position;
        var target = new Vector3(h.X, h.Y + 1, -5);
        // The share of the gap covered is capped at 1, so a long frame lands on the target rather
        // than past it; Speed 5 over 0.02 seconds closes a tenth.
        Owner.Position = Vector3.Lerp(Owner.Position, target, MathF.Min(1, Speed * dt));
        var x = Owner.Position.X;
        // Compares the x after the move: more than one unit from the handle shows the second
        // sprite, mirrored when the ship is to the left.
        if (x > h.X + 1) Look(1, 1);
        else if (x < h.X - 1) Look(1, -1);
        else Look(0, 1);
    }

    void Look(int sprite, float xScale)
    {
        if (Mysprite is not null) Mysprite.Sprite = Playersprite[sprite];
        Owner.LocalScale = new Vector3(xScale, 1, 1);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (Manage is null) return;
        switch (other.Owner.Tag)
        {
            case "Enemy":
                Tint();
                Hurt(Damage1 + 5);
                break;
            case "Enemybullet1":
                Hurt(Damage1);
                break;
            case "Enemybullet2" or "Enemyrocket":
                Hurt(Damage2);
                break;
            case "Star":
                // Restarting the clock gives the new weapon its full ten seconds even if another
                // was running.
                ScoreTimer = 0;
                (Star, barrage, Rocket) = (true, false, false);
                break;
            case "Life":
                Manage.Life = MathF.Min(Manage.Life + 25, 100);
                Barlife?.Showbarlife();
                break;
            case "Gun":
                Manage.Gun = Math.Min(Manage.Gun + 1, 3);
                (barrage, Star, Rocket) = (true, false, false);
                ScoreTimer = 0;
                break;
            case "Rocket":
                (Rocket, barrage, Star) = (true, false, false);
                ScoreTimer = 0;
                break;
        }
    }

    void Hurt(float damage)
    {
        Manage!.Life -= damage;
        Tint();
        Check();
    }

    void Tint()
    {
        // One flash at a time: a hit during its 0.1 seconds still costs life but neither restarts
        // nor lengthens it.
        if (Collision) return;
        Collision = true;
        if (Spr is not null) Spr.Flash = 1;
        StartRoutine(TintBack());
    }

    IEnumerator<Wait> TintBack()
    {
        yield return Wait.Seconds(0.1f);
        if (Spr is not null) Spr.Flash = 0;
        Collision = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Manage is null || !other.Owner.HasTag("Enemylaser")) return;
        if (Spr is not null) Spr.Flash = 1;
        // Scaled by the fixed step, so contact drains 5 life a second: 0.1 for a step of 0.02
        // seconds.
        Manage.Life -= 5 * Time.FixedDeltaTime;
        Check();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // While Collision is set, TintBack is still due to clear the flash, so it is left alone
        // here.
        if (!Collision && Spr is not null) Spr.Flash = 0;
    }

    void Check()
    {
        Barlife?.Showbarlife();
        if (Manage!.Life > 0) return;
        // Keeps the burst and Losegame to one run should Check be reached again at zero life.
        if (!Once)
        {
            ShooterObjects.Spawn(Fire, Owner.Position);
            Manage.Losegame();
            Once = true;
        }
        Owner.Destroy();
    }
}
