using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A mouse that pops up and hides at random; the hammer knocks it dizzy under spinning stars, a tap makes it cross.</summary>
public sealed class HammerMouseController : Component
{
    const float HitSeconds = 5, AngrySeconds = 5;

    public Image? myImage;
    public AudioSource? myAudio;
    public Sprite? normal, hit, angry;
    public SceneObject? stars;
    public bool hammerHit;
    public AudioClip? hammerHitSound, handHitSound;

    BoxCollider Box => Owner.Get<BoxCollider>()!;

    // Up or down for three or four whole seconds at a time.
    static int Turn() => Rand.Range(3, 5);

    protected override void OnStart()
    {
        myImage = Owner.Get<Image>();
        myAudio = Owner.Get<AudioSource>();
        InvokeLater(ScaleZero, Turn());
    }

    public void ScaleZero()
    {
        Owner.LocalScale = Vector3.Zero;
        BackToNormal();
        InvokeLater(ScaleOne, Turn());
    }

    public void ScaleOne()
    {
        Owner.LocalScale = Vector3.One;
        InvokeLater(ScaleZero, Turn());
    }

    public void BackToNormal()
    {
        stars?.Hide();
        myImage!.Sprite = normal;
        Box.Enabled = true;
        hammerHit = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name != "Hammer") return;
        Box.Enabled = false;
        stars?.Show();
        hammerHit = true;
        myImage!.Sprite = hit;
        myAudio!.PlayOneShot(hammerHitSound!);
        // A knocked mouse stays up, dizzy, before it hides.
        CancelInvoke(ScaleZero);
        InvokeLater(ScaleZero, HitSeconds);
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        myImage!.Sprite = angry;
        myAudio!.PlayOneShot(handHitSound!);
        CancelInvoke(BackToNormal);
        InvokeLater(BackToNormal, AngrySeconds);
    }

    protected override void OnFrame()
    {
        if (hammerHit && stars is not null) stars.LocalRotation -= 1;
    }
}
