using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>
/// Draws with the finger: while it is down, the line gets one more point where it is. The line is never cleared,
/// so each stroke carries on from the last; a lifted finger can thin the line out.
/// </summary>
public sealed class LineDrawer : Component
{
    public LineRenderer? line;
    public Vector2 mousePosition;
    public bool simplifyLine;
    public float simplifyTolerance = 0.02f;

    protected override void OnStart() => line = Get<LineRenderer>();

    protected override void OnFrame()
    {
        if (line is null) return;
        if (Input.PointerHeld)
        {
            mousePosition = Input.PointerWorld;
            line.AddPoint(mousePosition);
        }
        if (Input.PointerReleased && simplifyLine) line.Simplify(simplifyTolerance);
    }
}
