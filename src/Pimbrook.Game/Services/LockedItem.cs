using Pimbrook.Engine;

namespace Pimbrook.Game.Services;

/// <summary>Switches an item's touch on and off: its collider if it has one, otherwise its button.</summary>
static class LockedItem
{
    public static void SetTouchable(SceneObject? item, bool on)
    {
        if (item is null) return;
        if (item.Get<Collider>() is { } collider)
            collider.Enabled = on;
        else if (item.Get<Button>() is { } button)
            button.Enabled = on;
    }
}
