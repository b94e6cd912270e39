using Pimbrook.Engine;

namespace Pimbrook.Content.Playroom;

/// <summary>A surface the finger draws on: a drag that starts on it is its own, so the room does not scroll away under the stroke.</summary>
public sealed class HoldsTheFinger : Component
{
    protected override void OnBeginDrag(PointerEvent e) { }

    protected override void OnDrag(PointerEvent e) { }
}
