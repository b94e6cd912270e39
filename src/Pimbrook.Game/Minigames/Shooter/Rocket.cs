using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>A homing rocket, the player's or an enemy's: turns towards its target, speeds up after 0.6 s, and bursts on a hit or at the end of its life.</summary>
public sealed class Rocket : Component
{
    public float Speed;
    public bool Playerrocket;
    public bool enemyrocket;
    public SceneObject? Target;
    public bool Direction;
    public float Blasttime;
    public SceneObject? LastFire;
    public SceneObject? firstfire;
    public AudioSource? Audio;
    public AudioSource? Audio2;
    public Manage? Manage;

    bool Mine => Playerrocket && !enemyrocket;
    bool Theirs => enemyrocket && !Playerrocket;

    // The template's speed and target, which a spare rocket starts from again each time it is fired.
    float launchSpeed;
    SceneObject? launchTarget;
    bool launched;

    // On every waking, not once: a spare rocket starts over each time it is fired.
    protected override void OnEnabled()
    {
        if (!launched) (launchSpeed, launchTarget, launched) = (Speed, Target, true);
        (Speed, Target, Direction) = (launchSpeed, launchTarget, false);
        Manage = ShooterObjects.FindManage();
        Audio = Owner.Get<AudioSource>();
        Audio2 = Objects.Find("Rocketaudio")?.Get<AudioSource>();
        Audio.PlayIfOn(Manage);
        ShooterObjects.Spawn(firstfire, Owner.Position);
        StartRoutine(Life());
        if (Mine)
        {
            StartRoutine(SpeedUp());
            var enemies = Objects.FindAllWithTag("Enemy");
            if (enemies.Count > 0) Target = enemies[^1];
            if (!Target.IsGone()) LookAtTarget();
            else Owner.Rotation = 90;
        }
        else if (Theirs)
        {
            if (Objects.Find("Player") is { } ship) Target = ship;
            if (!Target.IsGone()) LookAtTarget();
            else Owner.Rotation = 270;
            StartRoutine(SpeedUp());
        }
    }

    void LookAtTarget() => Owner.Rotation = ShooterObjects.HeadingTo(Owner.Position2, Target!.Position2);

    protected override void OnFrame()
    {
        ShooterObjects.Advance(Owner, Speed * Time.DeltaTime);
        if (Target.IsGone()) return;
        if (Mine || (Theirs && !Direction)) LookAtTarget();
    }

    IEnumerator<Wait> SpeedUp()
    {
        yield return Wait.Seconds(0.6f);
        Audio2.PlayIfOn(Manage);
        ShooterObjects.Spawn(firstfire, Owner.Position);
        Direction = true;
        Speed += 10;
    }

    IEnumerator<Wait> Life()
    {
        yield return Wait.Seconds(Blasttime);
        Blast();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if ((Playerrocket && other.Owner.HasTag("Enemy")) || (enemyrocket && other.Owner.HasTag("Player"))) Blast();
    }

    void Blast()
    {
        if (Owner.IsDestroyed || !Owner.IsActive) return;
        ShooterObjects.Spawn(LastFire, Owner.Position);
        ShooterObjects.Remove(Owner);
    }
}
