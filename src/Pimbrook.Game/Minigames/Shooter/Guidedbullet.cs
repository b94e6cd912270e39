/*
 * Flies a shot along a heading fixed when it wakes, until it strikes its opposite side or leaves
 * the field. Waking plays the sound, aims an enemy shot and spawns the muzzle effect; each frame
 * then only advances it. Both endings hand the object to ShooterObjects.Remove, so state for a new
 * flight belongs in OnEnabled.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>A shot that aims once, when fired, at where the player's ship is.</summary>
public sealed class Guidedbullet : Component
{
    public SceneObject? firstfire;
    public SceneObject? Lastfire;
    public float Speed;
    public SceneObject? Target;
    public bool enemybullet, playerbullet;
    public AudioSource? Audio;
    public Manage? Manage;

    // On every waking, not once: a spare shot aims again each time it is fired.
    protected override void OnEnabled()
    {
        Manage = ShooterObjects.FindManage();
        Audio = Owner.Get<AudioSource>();
        Audio.PlayIfOn(Manage);
        // A shot of the player's keeps the rotation it was given; an enemy shot that finds no ship
        // takes the fixed heading 270.
        if (enemybullet && !playerbullet)
        {
            if (Objects.Find("Player") is { } ship)
            {
                Target = ship;
                Owner.Rotation = ShooterObjects.HeadingTo(Owner.Position2, ship.Position2);
            }
            else Owner.Rotation = 270;
        }
        ShooterObjects.Spawn(firstfire, Owner.Position);
    }

    protected override void OnFrame()
    {
        ShooterObjects.Advance(Owner, Speed * Time.DeltaTime);
        if (ShooterObjects.Beyond(Owner.Position, 12, -11, 5.5f)) ShooterObjects.Remove(Owner);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!(playerbullet && other.Owner.HasTag("Enemy")) && !(enemybullet && other.Owner.HasTag("Player"))) return;
        // Another contact can arrive after the shot is already removed; without this check it
        // would spawn a second Lastfire.
        if (Owner.IsDestroyed || !Owner.IsActive) return;
        ShooterObjects.Spawn(Lastfire, Owner.Position);
        ShooterObjects.Remove(Owner);
    }
}
