using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A sand spoon: it fills where it touches the sand and pours into the bucket.</summary>
public sealed class SandSpoonColliderController : Component
{
    public Image? spoonSand;
    public AudioSource? myAudio;
    public AudioClip? sandIn, sandOut;

    public bool IsFull => spoonSand!.Enabled;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name != "Sand") return;
        spoonSand!.Enabled = true;
        Play(sandIn);
    }

    /// <summary>Called by the bucket when the spoonful goes in.</summary>
    public void SandOut() => Play(sandOut);

    void Play(AudioClip? clip)
    {
        if (myAudio is null) return;
        myAudio.Clip = clip;
        myAudio.Play();
    }
}
