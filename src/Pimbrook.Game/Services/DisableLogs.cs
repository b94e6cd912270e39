using Pimbrook.Engine;

namespace Pimbrook.Game.Services;

/// <summary>Switches the engine's log output on or off for the rest of the run.</summary>
public sealed class DisableLogs : Component
{
    public bool ShowLogs = true;

    protected override void OnStart() => Log.Enabled = ShowLogs;
}
