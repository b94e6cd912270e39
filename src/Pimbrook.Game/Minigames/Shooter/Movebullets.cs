using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>A straight shot, the player's or an enemy's: flies along its heading until it hits its kind of target or leaves the field.</summary>
public sealed class Movebullets : Component
{
    public bool Playerbullet;
    public bool Enemybullet;
    public float Speed;
    public SceneObject? Fire;
    public float Rotate;
    public AudioSource? Audio;
    public AudioSource? CollisionAudio;
    public Manage? Manage;

    // On every waking, not once: a spare shot starts over each time it is fired.
    protected override void OnEnabled()
    {
        Manage = ShooterObjects.FindManage();
        Audio = Owner.Get<AudioSource>();
        CollisionAudio = Objects.Find("Collisionaudio")?.Get<AudioSource>();
        Audio.PlayIfOn(Manage);
        ShooterObjects.Spawn(Fire, Owner.Position);
        Owner.LocalEuler = Owner.LocalEuler with { Z = Rotate };
    }

    protected override void OnFrame()
    {
        ShooterObjects.Advance(Owner, Speed * Time.DeltaTime);
        if (!ShooterObjects.Beyond(Owner.Position, 7.5f, -11, 5.5f)) return;
        ShooterObjects.Spawn(Fire, Owner.Position);
        ShooterObjects.Remove(Owner);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!(Playerbullet && other.Owner.HasTag("Enemy")) && !(Enemybullet && other.Owner.HasTag("Player"))) return;
        if (Owner.IsDestroyed || !Owner.IsActive) return;
        ShooterObjects.Spawn(Fire, Owner.Position);
        CollisionAudio.PlayIfOn(Manage);
        ShooterObjects.Remove(Owner);
    }
}
