using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>Where a screen point falls on a writable picture: the picture's texture and the point's texture coordinate.</summary>
public readonly record struct TextureHit(Collider Collider, Texture Texture, Vector2 TextureCoord)
{
    /// <summary>The pixel under the point, counted from the texture's top left as its pixels are.</summary>
    public (int X, int Y) Pixel => ((int)(TextureCoord.X * Texture.Width), Texture.Height - 1 - (int)(TextureCoord.Y * Texture.Height));
}

/// <summary>
/// Casts from a camera through a screen point onto the frontmost collider there and, when that collider's object
/// shows a texture on a raw image, gives the texture coordinate under the point (0 to 1, bottom-left origin).
/// </summary>
public static class TextureRay
{
    public static TextureHit? Cast(Camera camera, Vector2 screen)
    {
        var world = camera.ScreenToWorld(screen);
        if (Physics.OverlapPoint(world) is not { } collider) return null;
        if (collider.Owner.Get<RawImage>() is not { Texture: { IsDisposed: false } texture } image) return null;
        var rect = collider.Owner.LocalRect;
        if (rect.Width <= 0 || rect.Height <= 0) return null;
        var local = collider.Owner.InverseTransformPoint(world);
        var across = new Vector2((local.X - rect.X) / rect.Width, (local.Y - rect.Y) / rect.Height);
        if (across.X < 0 || across.X > 1 || across.Y < 0 || across.Y > 1) return null;
        var uv = image.UvRect;
        return new TextureHit(collider, texture, new Vector2(uv.X + across.X * uv.Width, uv.Y + across.Y * uv.Height));
    }
}
