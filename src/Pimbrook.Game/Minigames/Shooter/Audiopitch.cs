using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>Holds a sound's pitch at 0 while the game is paused, so the music stands still with it.</summary>
public sealed class Audiopitch : Component
{
    public AudioSource? Audio;

    protected override void OnStart() => Audio = Owner.Get<AudioSource>();

    protected override void OnFrame()
    {
        if (Audio is null) return;
        if (Time.TimeScale == 0) Audio.Pitch = 0;
        else if (Time.TimeScale == 1) Audio.Pitch = 1;
    }
}
