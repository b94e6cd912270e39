#pragma warning disable CS8981 // the rooms know this component by its lower-case name
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>
/// The kitchen floor: plates and eggs that land on it break into rubbish for the bin, pages and tissues become
/// rubbish too, and a ball bounces with a sound.
/// </summary>
public sealed class measureforce : Component
{
    const string Rubbish = "BinItem";

    public Sprite? paper_roll;
    public AudioClip? s1;

    protected override void OnCollisionBegin(Contact contact)
    {
        var x = contact.OtherObject;
        // The speed it came down at: by the time the floor hears of the touch, the step has already stopped it.
        var speed = x.Has<Rigidbody>() ? contact.RelativeVelocity.Length() : 0;
        if (x.HasTag("plates") || speed > 0)
        {
            if (x.Name is "plate1" or "plate2")
            {
                x.Child(1).LocalScale = Vector3.Zero;
                x.Child(2).LocalScale = Vector3.Zero;
                Break(x);
            }
            else if (x.Name is "plate3" or "egg1" or "egg2" or "egg3")
                Break(x);
        }
        if (x.HasTag("pages"))
        {
            if (x.Get<MoveLeftRight>() is { } patrol) Objects.Destroy(patrol);
            x.Tag = Rubbish;
        }
        // Tissues come out of their box as copies of one, named after it.
        if (x.Name is "tissue" or "tissue(Clone)")
        {
            x.Tag = Rubbish;
            x.Get<Image>()!.Sprite = paper_roll;
        }
        if (x.Name == "ball" && speed > 0.1f)
            Objects.Find("ball_sound")!.Get<AudioSource>()!.PlayOneShot(s1!);
    }

    static void Break(SceneObject x)
    {
        if (x.ChildCount > 0)
        {
            var crash = x.Child(0);
            crash.Get<ParticleEmitter>()?.Play();
            crash.Get<AudioSource>()?.Play();
        }
        x.Get<Image>()!.SetNativeSize();
        x.Tag = Rubbish;
    }
}
