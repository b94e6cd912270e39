using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Zooms the main camera by a two-finger pinch or the scroll wheel, within set bounds; it never pans.</summary>
public sealed class PanZoom : Component
{
    const float PinchPerPixel = 0.01f;

    public float zoomOutMin = 1;
    public float zoomOutMax = 8;

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        if (touches.Count == 2)
        {
            var (a, b) = (touches[0], touches[1]);
            var prev = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
            var cur = Vector2.Distance(a.Position, b.Position);
            zoom((cur - prev) * PinchPerPixel);
        }
        zoom(Input.GetAxis("Mouse ScrollWheel"));
    }

    /// <summary>A positive increment zooms in.</summary>
    public void zoom(float increment)
    {
        if (Camera.Main is not { } cam) return;
        cam.OrthographicSize = Math.Clamp(cam.OrthographicSize - increment, zoomOutMin, zoomOutMax);
    }
}
