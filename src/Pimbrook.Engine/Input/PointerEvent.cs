using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>A pointer event: where the finger is on screen (pixels from the bottom left) and in the world.</summary>
public sealed class PointerEvent
{
    /// <summary>0 for the mouse's left button and the first touch, then the further touches.</summary>
    public int PointerId { get; init; }
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 PressScreenPosition { get; internal set; }
    public Vector2 WorldPosition { get; internal set; }
    public Vector2 ScreenDelta { get; internal set; }
    public float ScrollDelta { get; internal set; }
    /// <summary>The object the press went down on.</summary>
    public SceneObject? PressTarget { get; internal set; }
    /// <summary>Set once a scroll view took over the drag: no tap follows.</summary>
    public bool TapCancelled { get; internal set; }
    public bool Dragging { get; internal set; }

    public void CancelTap() => TapCancelled = true;
}
