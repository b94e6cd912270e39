using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A button that opens the current scene afresh.</summary>
public sealed class reloadscene : Component
{
    public void reload() => Scenes.Load(Scenes.ActiveIndex);

    public void reset_item()
    {
        if (Owner.Get<Button>() is { } b) b.Enabled = false;
        Owner.LocalPosition = Vector3.Zero;
    }
}
