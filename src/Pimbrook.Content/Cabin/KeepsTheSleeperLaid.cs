using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cabin;

/// <summary>
/// The cabin's bed lays a man down while the finger still holds him, and the hand stands whatever it lets go
/// upright again: once the finger is off, the man in the bed lies back down where the bed put him.
/// </summary>
public sealed class KeepsTheSleeperLaid : Component
{
    static readonly Vector3 Pillow = new(-50, 0, 0);

    protected override void OnFrame()
    {
        if (Input.PointerHeld || Get<BedController>() is not { chk: true }) return;
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            var man = Owner.Child(i);
            if (!man.HasTag("Male") || man.LocalRotation == 90) continue;
            man.LocalRotation = 90;
            man.LocalPosition = Pillow;
        }
    }
}
