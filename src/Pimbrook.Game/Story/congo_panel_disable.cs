using Pimbrook.Engine;

namespace Pimbrook.Game.Story;

/// <summary>A congratulation panel that puts itself away three seconds after it is shown.</summary>
public sealed class congo_panel_disable : Component
{
    const float ShownSeconds = 3;

    protected override void OnEnabled() => InvokeLater(disable, ShownSeconds);

    public void disable() => Owner.Hide();
}
