using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>The hammer: it knocks on whatever it touches, and a jewel it keeps knocking grows clearer until it drops free.</summary>
public sealed class hammer_collision : Component
{
    const float Knock = 0.1f;

    static readonly HashSet<string> Jewels = ["j1", "j2", "j3", "j4", "j5"];

    static AudioSource? HitSound => Objects.Find("hit_s")?.Get<AudioSource>();

    protected override void OnTriggerBegin(Collider other) => HitSound!.Play();

    protected override void OnTriggerStay(Collider other)
    {
        var hitSound = HitSound!;
        hitSound.Stop();
        hitSound.Play();
        if (!Jewels.Contains(other.Owner.Name)) return;
        Objects.Find("smoke")!.Get<ParticleEmitter>()!.Play();
        hitSound.Play();
        var jewel = other.Owner.Get<Image>()!;
        jewel.Alpha += Knock;
        if (jewel.Alpha < 1) return;
        var body = other.Owner.Get<Rigidbody>()!;
        body.Constraints = BodyConstraints.None;
        body.GravityScale = 1;
        // A jewel held fast in the rock has long gone to sleep; freed, it must wake to fall.
        body.WakeUp();
        // Held in the rock it only felt the hammer; loose, it lands on the floor and can be picked up.
        other.IsTrigger = false;
        other.Owner.Tag = "js";
    }

    protected override void OnTriggerEnd(Collider other) => HitSound?.Stop();
}
