using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Shell;

/// <summary>The answer of a way to a place that is still being built: a gentle wobble and a soft "not yet".</summary>
public sealed class NotYet : Component
{
    public AudioSource? sound;

    public void Answer()
    {
        Tweener.Punch(Owner, ShakeKind.Rotation, new Vector3(0, 0, 10), 0.6f, vibrato: 6);
        sound?.Play();
    }
}
