using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A message box that stops game time while it is open; its close button starts it again.</summary>
public sealed class message_box : Component
{
    protected override void OnEnabled() => Time.TimeScale = 0;

    public void cross_message() => Time.TimeScale = 1;
}
