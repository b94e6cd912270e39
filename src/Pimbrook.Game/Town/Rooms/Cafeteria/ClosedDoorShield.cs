using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>
/// A door's closed look that stands between a finger and what is behind it: its collider is there only while the
/// closed look shows, so that what the door hides can be taken only once it is open.
/// </summary>
public sealed class ClosedDoorShield : Component
{
    public Image? closed;

    protected override void OnFrame()
    {
        var shield = Owner.Get<Collider>()!;
        var shut = closed!.IsActiveAndEnabled;
        if (shield.Enabled != shut) shield.Enabled = shut;
    }
}
