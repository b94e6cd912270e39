using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Remembers where the pointer last went down, in the world.</summary>
public sealed class LineCreator : Component
{
    public Vector2 mousePosition;

    protected override void OnFrame()
    {
        if (Input.PointerPressed) mousePosition = Input.PointerWorld;
    }
}
