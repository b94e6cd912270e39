using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Station;

namespace Pimbrook.Content.Station;

/// <summary>A soft swish each time a shooting star sets off across the sky.</summary>
public sealed class CrossingSound : Component
{
    public ShootingStar? star;
    public AudioSource? sound;
    bool was;

    protected override void OnFrame()
    {
        var now = star?.activated ?? false;
        if (now && !was) sound?.Play();
        was = now;
    }
}
