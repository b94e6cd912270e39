/*
 * Ties the start of the design-event analytics to this component's OnStart.
 */
using Pimbrook.Engine;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Services;

/// <summary>Starts the design-event analytics.</summary>
public sealed class StartGameAnalytics : Component
{
    protected override void OnStart() => DesignEventAnalytics.Initialize();
}
