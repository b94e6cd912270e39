using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A loading screen kept for a native ad; with none to show it switches itself off.</summary>
public sealed class LoadScreenWithNativeAd_KX : Component
{
    protected override void OnStart() => Owner.Hide();
}
