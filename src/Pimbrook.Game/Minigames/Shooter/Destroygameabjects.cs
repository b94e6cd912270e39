using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>A short-lived object (a burst, a flash, a laser, a missed pickup): plays its sound if it has one, then removes itself.</summary>
public sealed class Destroygameabjects : Component
{
    public float Destroythis;
    public bool Sound;
    public AudioSource? Audio;
    public Manage? Manage;

    // Counted down in scaled time each frame rather than waited for, so that the many bursts of a fight make no garbage.
    float left;

    // On every waking, not once: a spare burst plays and times out again each time it is used.
    protected override void OnEnabled()
    {
        Manage = ShooterObjects.FindManage();
        Audio ??= Owner.Get<AudioSource>();
        if (Sound) Audio.PlayIfOn(Manage);
        left = Destroythis;
    }

    protected override void OnFrame()
    {
        left -= Time.DeltaTime;
        if (left <= 0) ShooterObjects.Remove(Owner);
    }
}
