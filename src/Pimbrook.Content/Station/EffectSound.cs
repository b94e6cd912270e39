using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Station;

/// <summary>Rings its sound each time its effect starts playing, whoever started it.</summary>
public sealed class EffectSound : Component
{
    public ParticleEmitter? effect;
    public AudioSource? sound;
    bool was;

    protected override void OnFrame()
    {
        var now = effect?.IsPlaying ?? false;
        if (now && !was) sound?.Play();
        was = now;
    }
}
