using System.Numerics;

namespace Pimbrook.Engine;

public enum ImageType { Simple, Sliced, Filled }
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>An interface element that can be hit by the pointer; its rectangle is its object's <see cref="SceneObject.Size"/>.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Off: the pointer passes through to what lies behind.</summary>
    public bool RaycastTarget { get; set; } = true;

    public override RectF? LocalBounds => Owner.LocalRect;
}

/// <summary>Shows a sprite in its rectangle: plainly, nine-sliced, or filled part-way.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public bool PreserveAspect { get; set; }
    public FillMethod FillMethod { get; set; }
    /// <summary>0 to 1, for <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount { get; set; } = 1;
    /// <summary>Horizontal: 0 left, 1 right; vertical: 0 bottom, 1 top; radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null) Owner.Size = Sprite.Size;
    }

    protected internal override IEnumerable<Sprite> Sprites() => Sprite is null ? [] : [Sprite];

    protected internal override void Draw(DrawContext ctx)
    {
        var rect = Owner.LocalRect;
        var m = Owner.LocalToWorld;
        if (Sprite is null)
        {
            ctx.Fill(m, Type == ImageType.Filled && FillMethod != FillMethod.Radial360 ? FilledPart(rect) : rect, Color);
            return;
        }
        switch (Type)
        {
            case ImageType.Sliced when Sprite.Border != Vector4.Zero:
                DrawSliced(ctx, m, rect);
                break;
            case ImageType.Filled when FillMethod != FillMethod.Radial360:
                DrawLinearFill(ctx, m, rect);
                break;
            case ImageType.Filled:
                DrawRadialFill(ctx, m, rect);
                break;
            default:
                if (PreserveAspect) rect = Fit(rect, Sprite.Size);
                ctx.Sprite(Sprite, this, m, rect, new RectF(0, 0, 1, 1));
                break;
        }
    }

    static RectF Fit(RectF box, Vector2 size)
    {
        var s = MathF.Min(box.Width / size.X, box.Height / size.Y);
        return RectF.FromCenter(box.Center, size * s);
    }

    /// <summary>The filled share of the picture, 0 to 1 of it, bottom-left origin.</summary>
    RectF FillShare()
    {
        var f = Math.Clamp(FillAmount, 0, 1);
        if (FillMethod == FillMethod.Horizontal)
            return FillOrigin == 0 ? new RectF(0, 0, f, 1) : new RectF(1 - f, 0, f, 1);
        return FillOrigin == 0 ? new RectF(0, 0, 1, f) : new RectF(0, 1 - f, 1, f);
    }

    RectF FilledPart(RectF rect)
    {
        var part = FillShare();
        return new RectF(rect.X + rect.Width * part.X, rect.Y + rect.Height * part.Y, rect.Width * part.Width, rect.Height * part.Height);
    }

    void DrawLinearFill(DrawContext ctx, Matrix3x2 m, RectF rect)
    {
        if (FillAmount <= 0) return;
        ctx.Sprite(Sprite!, this, m, FilledPart(rect), FillShare());
    }

    void DrawRadialFill(DrawContext ctx, Matrix3x2 m, RectF rect)
    {
        var f = Math.Clamp(FillAmount, 0, 1);
        if (f <= 0) return;
        var tex = ctx.Resolve(Sprite!, Recolor, out var uv);
        if (tex is null || !DrawContext.ApplyEffects(ref tex, Sprite!, this, uv, out _)) return;
        var color = Color with { A = Color.A * ctx.GroupAlpha };
        const int Segments = 48;
        var n = Math.Max(1, (int)MathF.Ceiling(Segments * f));
        Span<DrawVertex> verts = stackalloc DrawVertex[n + 2];
        Span<int> tris = stackalloc int[n * 3];
        var toPx = m * ctx.WorldToPixels;
        var startAngle = FillOrigin switch { 1 => 0f, 2 => MathF.PI / 2, 3 => MathF.PI, _ => -MathF.PI / 2 };
        var dir = FillClockwise ? -1f : 1f;
        DrawVertex At(float fx, float fy) => new()
        {
            Position = Vector2.Transform(new Vector2(rect.X + rect.Width * fx, rect.Y + rect.Height * fy), toPx),
            Uv = new Vector2(uv.X + uv.Width * fx, uv.Y + uv.Height * (1 - fy)),
            Color = color,
        };
        verts[0] = At(0.5f, 0.5f);
        for (var i = 0; i <= n; i++)
        {
            var a = startAngle + dir * MathF.Tau * f * i / n;
            // Walk the square's edge rather than a circle, so a full fill covers the corners.
            var (s, c) = MathF.SinCos(a);
            var k = 0.5f / MathF.Max(MathF.Abs(c), MathF.Abs(s));
            verts[i + 1] = At(0.5f + c * k, 0.5f + s * k);
        }
        for (var i = 0; i < n; i++)
        {
            tris[i * 3] = 0;
            tris[i * 3 + 1] = i + 1;
            tris[i * 3 + 2] = i + 2;
        }
        ctx.List.Triangles(tex, verts, tris);
    }

    void DrawSliced(DrawContext ctx, Matrix3x2 m, RectF rect)
    {
        var s = Sprite!;
        var b = s.Border;
        // Borders keep their canvas size unless the rectangle is too small for them.
        var k = MathF.Min(1, MathF.Min(rect.Width / MathF.Max(1, b.X + b.Z), rect.Height / MathF.Max(1, b.Y + b.W)));
        float[] xs = [rect.X, rect.X + b.X * k, rect.Right - b.Z * k, rect.Right];
        float[] ys = [rect.Y, rect.Y + b.Y * k, rect.Top - b.W * k, rect.Top];
        float[] us = [0, b.X / s.Size.X, 1 - b.Z / s.Size.X, 1];
        float[] vs = [0, b.Y / s.Size.Y, 1 - b.W / s.Size.Y, 1];
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                var r = new RectF(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                if (r.Width <= 0 || r.Height <= 0) continue;
                ctx.Sprite(s, this, m, r, new RectF(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]));
            }
    }
}

/// <summary>Shows a texture as it is (a drawing, a read-back of the screen, a downloaded icon).</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, 0 to 1, bottom-left origin.</summary>
    public RectF UvRect { get; set; } = new(0, 0, 1, 1);

    Sprite? sprite;

    protected internal override void Draw(DrawContext ctx)
    {
        if (Texture is null || Texture.IsDisposed) return;
        if (sprite?.Texture != Texture) sprite = Engine.Sprite.FromTexture(Texture, 1);
        ctx.Sprite(sprite, this, Owner.LocalToWorld, Owner.LocalRect, UvRect);
    }
}
