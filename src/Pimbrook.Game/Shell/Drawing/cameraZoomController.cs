using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Eases the main camera's zoom towards a target that the scroll wheel moves within a narrow range.</summary>
public sealed class cameraZoomController : Component
{
    const float Nearest = 4.5f;
    const float Farthest = 8;

    public Camera? cam;
    public float targetZoom;
    public float zoomFactor = 3;
    public float zoomLerpSpeed = 10;

    protected override void OnStart()
    {
        cam = Camera.Main;
        if (cam is not null) targetZoom = cam.OrthographicSize;
    }

    protected override void OnFrame()
    {
        if (cam is null) return;
        // The clamped target is what is kept, so a wheel turned past an end answers at once when turned back.
        targetZoom = Math.Clamp(targetZoom - Input.GetAxis("Mouse ScrollWheel") * zoomFactor, Nearest, Farthest);
        var t = Math.Clamp(Time.DeltaTime * zoomLerpSpeed, 0, 1);
        cam.OrthographicSize += (targetZoom - cam.OrthographicSize) * t;
    }
}
