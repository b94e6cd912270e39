using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Shell;

/// <summary>
/// Lays the kept overlay out for this scene as soon as it starts: a scene reached without a switch button (the
/// home button's fade, the start-up's load) would otherwise show the last scene's overlay until the keeper's next look.
/// </summary>
public sealed class OverlayFollows : Component
{
    protected override void OnStart()
    {
        if (Dont_Destroy.instance.IsGone()) return;
        Dont_Destroy.instance!.check();
        Dont_Destroy.instance.checking();
    }
}
