/*
 * Plays either clip through one shared AudioSource, so each call replaces the clip set before.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>The sand bucket's two sounds, played from its animation.</summary>
public sealed class BucketSoundController : Component
{
    public AudioSource? myAudio;
    public AudioClip? sand1, sand2;

    protected override void OnStart() => myAudio = Owner.Get<AudioSource>();

    public void SandInPlay() => Play(sand1);

    public void SandOutPlay() => Play(sand2);

    void Play(AudioClip? clip)
    {
        // Covers a call that comes before OnStart; the object must carry an AudioSource.
        myAudio ??= Owner.Get<AudioSource>();
        myAudio!.Clip = clip;
        myAudio.Play();
    }
}
