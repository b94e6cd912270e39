using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The player's star shot: rises, and bursts into five shots after a quarter of a second or on meeting an enemy.</summary>
public sealed class Starbullet : Component
{
    public float Speed;
    public SceneObject? Fire;
    public SceneObject?[] Bullet = new SceneObject?[5];
    public SceneObject? Output;
    public AudioSource? Audio;
    public Manage? Manage;

    // On every waking, not once: a spare star shot rises and bursts again each time it is fired.
    protected override void OnEnabled()
    {
        Manage = ShooterObjects.FindManage();
        StartRoutine(Later());
        Audio = Owner.Get<AudioSource>();
        Audio.PlayIfOn(Manage);
    }

    protected override void OnFrame() => Owner.Position += new Vector3(0, Speed * Time.DeltaTime, 0);

    IEnumerator<Wait> Later()
    {
        yield return Wait.Seconds(0.25f);
        Burst();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.HasTag("Enemy")) Burst();
    }

    void Burst()
    {
        if (Owner.IsDestroyed || !Owner.IsActive) return;
        var here = Owner.Position;
        ShooterObjects.Spawn(Fire, here);
        foreach (var b in Bullet) ShooterObjects.Spawn(b, here);
        ShooterObjects.Remove(Owner);
    }
}
