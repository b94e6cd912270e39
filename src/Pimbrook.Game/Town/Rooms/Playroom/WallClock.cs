using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A wall clock switched on and off by a tap: its hands run, its bell swings and it ticks while on.</summary>
public sealed class WallClock : Component
{
    const float MinuteDegreesPerFrame = -5;
    const float HourDegreesPerFrame = -2;

    public required SceneObject Mint, Hour;
    public bool isStart;
    public Animation? bell;

    public void StartClock()
    {
        isStart = !isStart;
        var tick = Get<AudioSource>();
        if (isStart)
        {
            bell?.Play();
            AchievementUpdater.Instance?.Add("clock", 50);
            tick?.Play();
        }
        else
        {
            bell?.Stop();
            tick?.Stop();
        }
    }

    protected override void OnFrame()
    {
        if (!isStart) return;
        Mint.LocalRotation += MinuteDegreesPerFrame;
        Hour.LocalRotation += HourDegreesPerFrame;
    }
}
