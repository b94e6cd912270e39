using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// Something drawn. Renderers draw in order of <see cref="SortingOrder"/>, then farther (larger z) first,
/// then in hierarchy order; interface elements take their canvas's order and depth.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Multiplies the picture's colours; its alpha fades it.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Colour swaps applied to the picture (skin, hair, enemy colours).</summary>
    public Recolor? Recolor { get; set; }

    /// <summary>Shares of the picture cut away from each side, 0 to 1.</summary>
    public float ClipLeft { get; set; }
    public float ClipRight { get; set; }
    public float ClipBottom { get; set; }
    public float ClipTop { get; set; }

    /// <summary>0 to 1: brightens the picture towards white, for a hit.</summary>
    public float Flash { get; set; }

    internal bool wasVisible;

    // The picture cache's entry this renderer drew last, found again without a lookup.
    internal PictureCache.Remembered lastPicture;

    /// <summary>Records the renderer's triangles.</summary>
    protected internal abstract void Draw(DrawContext ctx);

    /// <summary>The rectangle drawn, in the object's own units; null for renderers without one.</summary>
    public abstract RectF? LocalBounds { get; }

    /// <summary>Pictures the renderer shows, for scene preparation.</summary>
    protected internal virtual IEnumerable<Sprite> Sprites() => [];
}

/// <summary>Everything a renderer needs to record its part of the frame.</summary>
public sealed class DrawContext
{
    internal DrawContext(GraphicsSystem g) => Graphics = g;

    public GraphicsSystem Graphics { get; }
    public DrawList List => Graphics.List;
    public Matrix3x2 WorldToPixels { get; internal set; }
    /// <summary>The alpha of enclosing canvas groups.</summary>
    public float GroupAlpha { get; internal set; } = 1;
    public float Density => Graphics.Density;

    /// <summary>The texture and the part of it that a sprite shows, or null while it is being made.</summary>
    public Texture? Resolve(Sprite sprite, Recolor? recolor, out RectF uv)
    {
        if (sprite.Texture is { } t)
        {
            var r = sprite.TextureRect;
            uv = new RectF(r.X / t.Width, r.Y / t.Height, r.Width / t.Width, r.Height / t.Height);
            return t.IsDisposed ? null : t;
        }
        uv = new RectF(0, 0, 1, 1);
        return sprite.Picture is null ? null : Graphics.Pictures.Get(sprite.Picture, recolor, Graphics.Density);
    }

    Texture? Resolve(Sprite sprite, Renderer r, out RectF uv)
    {
        if (sprite.Texture is not null || sprite.Picture is null) return Resolve(sprite, r.Recolor, out uv);
        uv = new RectF(0, 0, 1, 1);
        return Graphics.Pictures.Get(sprite.Picture, r.Recolor, Graphics.Density, ref r.lastPicture);
    }

    /// <summary>Draws part of a sprite into a local rectangle of an object: <paramref name="part"/> is 0 to 1 of the picture, bottom-left origin.</summary>
    public void Sprite(Sprite sprite, Renderer r, Matrix3x2 localToWorld, RectF rect, RectF part, bool flipX = false, bool flipY = false)
    {
        var tex = Resolve(sprite, r, out var uv);
        if (tex is null && sprite.Picture is not null) return;
        var color = r.Color with { A = r.Color.A * GroupAlpha };
        if (color.A <= 0.001f) return;
        var hasShine = false;
        if (tex is not null && !ApplyEffects(ref tex, sprite, r, uv, out hasShine)) return;

        // Clipping trims the rectangle and the texture part alike.
        var cl = Math.Clamp(r.ClipLeft, 0, 1);
        var cr = Math.Clamp(r.ClipRight, 0, 1);
        var cb = Math.Clamp(r.ClipBottom, 0, 1);
        var ct = Math.Clamp(r.ClipTop, 0, 1);
        if (cl + cr >= 1 || cb + ct >= 1) return;
        var x0 = part.X + part.Width * cl;
        var x1 = part.X + part.Width * (1 - cr);
        var y0 = part.Y + part.Height * cb;
        var y1 = part.Y + part.Height * (1 - ct);
        // What is wholly clear around a picture is left out: every pixel drawn costs, even one that changes nothing.
        var coverage = tex is not null && uv == Whole ? tex.Coverage : null;
        if (coverage is { } cov)
        {
            if (cov.IsEmpty) return;
            // A texel's worth of margin keeps the filtered edge whole.
            x0 = MathF.Max(x0, (cov.Left - 1f) / tex!.Width);
            x1 = MathF.Min(x1, (cov.Right + 1f) / tex.Width);
            y0 = MathF.Max(y0, 1 - (cov.Bottom + 1f) / tex.Height);
            y1 = MathF.Min(y1, 1 - (cov.Top - 1f) / tex.Height);
            if (x0 >= x1 || y0 >= y1) return;
        }
        var fx0 = (x0 - part.X) / part.Width;
        var fx1 = (x1 - part.X) / part.Width;
        var fy0 = (y0 - part.Y) / part.Height;
        var fy1 = (y1 - part.Y) / part.Height;
        var rx0 = rect.X + rect.Width * (flipX ? 1 - fx1 : fx0);
        var rx1 = rect.X + rect.Width * (flipX ? 1 - fx0 : fx1);
        var ry0 = rect.Y + rect.Height * (flipY ? 1 - fy1 : fy0);
        var ry1 = rect.Y + rect.Height * (flipY ? 1 - fy0 : fy1);

        var m = localToWorld * WorldToPixels;
        var tl = Vector2.Transform(new Vector2(rx0, ry1), m);
        var tr = Vector2.Transform(new Vector2(rx1, ry1), m);
        var br = Vector2.Transform(new Vector2(rx1, ry0), m);
        var bl = Vector2.Transform(new Vector2(rx0, ry0), m);
        if (!InSight(tl, tr, br, bl)) return;

        // Texture rows run top down; the picture part runs bottom up.
        var u0 = uv.X + uv.Width * x0;
        var u1 = uv.X + uv.Width * x1;
        var v0 = uv.Y + uv.Height * (1 - y1);
        var v1 = uv.Y + uv.Height * (1 - y0);
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        List.Quad(tex, tl, tr, br, bl, new Vector2(u0, v0), new Vector2(u1, v1), color);
        // Rows opaque across the whole picture hide what was drawn before under them; a texel short of the band's inner
        // edges, where filtering mixes in the rows beside it.
        if (coverage is { HasOpaqueRows: true } band && color.A >= 1)
            List.Covers(band.OpaqueTop == 0 ? 0 : band.OpaqueTop + 1f, band.OpaqueBottom == tex!.Height ? tex.Height : band.OpaqueBottom - 1f, tex.Height);
        if (r.Flash > 0)
            List.Quad(tex is null ? null : PictureEffects.Silhouette(tex), tl, tr, br, bl, new Vector2(u0, v0), new Vector2(u1, v1),
                new Rgba(1, 1, 1, Math.Clamp(r.Flash, 0, 1) * color.A), BlendMode.Additive);
        if (hasShine)
        {
            var silhouette = PictureEffects.Silhouette(tex!);
            var shineRect = new RectF(rx0, ry0, rx1 - rx0, ry1 - ry0);
            foreach (var c in r.Owner.components)
                if (c is Shine { Enabled: true } shine)
                    shine.Draw(List, silhouette, m, shineRect, new Vector2(u0, v0), new Vector2(u1, v1), color.A);
        }
    }

    static readonly RectF Whole = new(0, 0, 1, 1);

    /// <summary>Whether any of a local rectangle would show in the window's picture (and inside the scissor that applies).</summary>
    public bool InSight(Matrix3x2 localToWorld, RectF rect)
    {
        var m = localToWorld * WorldToPixels;
        return InSight(Vector2.Transform(new Vector2(rect.X, rect.Top), m), Vector2.Transform(new Vector2(rect.Right, rect.Top), m),
            Vector2.Transform(new Vector2(rect.Right, rect.Y), m), Vector2.Transform(new Vector2(rect.X, rect.Y), m));
    }

    // A quad wholly outside the picture (a panel waiting out of sight, rows scrolled away) is left out of the list,
    // so that neither the frame's logic nor its drawing pays for it.
    bool InSight(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        float left = 0, top = 0, right = Graphics.ViewportWidth, bottom = Graphics.ViewportHeight;
        if (List.Clip is { } clip)
        {
            left = Math.Max(left, clip.X);
            top = Math.Max(top, clip.Y);
            right = Math.Min(right, clip.Right);
            bottom = Math.Min(bottom, clip.Top);
        }
        return max.X > left && min.X < right && max.Y > top && min.Y < bottom;
    }

    /// <summary>
    /// Puts the picture through the effects on the renderer's object; false when one of them hides it entirely.
    /// Shines draw after the picture, so they are only reported.
    /// </summary>
    internal static bool ApplyEffects(ref Texture tex, Sprite sprite, Renderer r, RectF uv, out bool hasShine)
    {
        hasShine = false;
        if ((r.Owner.drawKinds & DrawKinds.Effects) == 0) return true;
        foreach (var c in r.Owner.components)
        {
            if (c is not PictureEffect { Enabled: true } e) continue;
            if (e.Hides) return false;
            if (e is Shine) hasShine = true;
            else tex = e.Apply(tex, sprite, uv);
        }
        return true;
    }

    /// <summary>A flat colour over a local rectangle.</summary>
    public void Fill(Matrix3x2 localToWorld, RectF rect, Rgba color)
    {
        color = color with { A = color.A * GroupAlpha };
        if (color.A <= 0.001f) return;
        var m = localToWorld * WorldToPixels;
        List.Quad(null,
            Vector2.Transform(new Vector2(rect.X, rect.Top), m),
            Vector2.Transform(new Vector2(rect.Right, rect.Top), m),
            Vector2.Transform(new Vector2(rect.Right, rect.Y), m),
            Vector2.Transform(new Vector2(rect.X, rect.Y), m),
            Vector2.Zero, Vector2.One, color);
    }
}
