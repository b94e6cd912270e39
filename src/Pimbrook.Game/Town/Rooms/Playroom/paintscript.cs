using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The finger painter: while the finger is down, the pixel under it on a paintable picture turns black.</summary>
public sealed class paintscript : Component
{
    public Camera? cam;

    protected override void OnStart() => cam = Get<Camera>();

    protected override void OnFrame()
    {
        if (!Input.PointerHeld || cam is null) return;
        if (TextureRay.Cast(cam, Input.PointerPosition) is not { } hit) return;
        var (x, y) = hit.Pixel;
        hit.Texture.SetPixel(x, y, new Rgba(0, 0, 0, 1));
        hit.Texture.Apply();
    }
}
