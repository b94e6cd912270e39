using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Workshop;

/// <summary>Feeds a count-down text with the seconds until the ad timer next warns of an ad.</summary>
public sealed class AdCountdown : Component
{
    public timer_for_ad? adTimer;
    public timers? shown;

    protected override void OnFrame()
    {
        if (adTimer is null || shown is null) return;
        // The warning comes on the count after the cycle's last second.
        shown.temp = timer_for_ad.CycleSeconds + 1 - adTimer.counter;
    }
}
