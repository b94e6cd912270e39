using Pimbrook.Engine.Audio;

namespace Tarnhollow;

/// <summary>One of the flyer's sounds, with a count of its plays under way so that a burst of them stays bearable.</summary>
public sealed class Sound
{
    public AudioClip? clip;
    public int simultaneousPlayCount;
}
