using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>A round bite out of a picture: its centre and radius in the picture's units (canvas units from its bottom-left corner).</summary>
public readonly record struct Bite(Vector2 Center, float Radius);

/// <summary>
/// Takes round bites out of the pictures on its object, so that food is eaten bite by bite. Bites are held in
/// the picture's own units and so follow it wherever it is moved, turned or scaled.
/// </summary>
public sealed unsafe class BiteMask : PictureEffect
{
    readonly List<Bite> bites = [];
    int version;

    public IReadOnlyList<Bite> Bites => bites;

    public void Add(Bite bite)
    {
        bites.Add(bite);
        version++;
    }

    /// <summary>Takes a bite at a world point, with a radius in the picture's units; false when no picture is shown.</summary>
    public bool BiteAt(Vector2 world, float radius)
    {
        if (Owner.Get<Renderer>() is not { LocalBounds: { } bounds } r) return false;
        var size = PictureSize(r) ?? new Vector2(bounds.Width, bounds.Height);
        var local = Owner.InverseTransformPoint(world);
        var f = new Vector2((local.X - bounds.X) / bounds.Width, (local.Y - bounds.Y) / bounds.Height);
        Add(new Bite(f * size, radius));
        return true;
    }

    public void Clear()
    {
        bites.Clear();
        version++;
    }

    static Vector2? PictureSize(Renderer r) => r switch
    {
        Image { Sprite: { } s } => s.Size,
        SpriteRenderer { Sprite: { } s } => s.Size,
        _ => null,
    };

    internal override int LookKey => bites.Count == 0 ? int.MinValue : version;

    internal override void Render(Texture source, Texture target, Sprite sprite, RectF uv)
    {
        int w = source.Width, h = source.Height;
        Buffer.MemoryCopy((void*)source.Bitmap.GetPixels(), (void*)target.Bitmap.GetPixels(), (long)w * h * 4, (long)w * h * 4);
        var dst = (byte*)target.Bitmap.GetPixels();
        // Picture units to texture pixels; texture rows run top down.
        var sx = uv.Width * w / sprite.Size.X;
        var sy = uv.Height * h / sprite.Size.Y;
        foreach (var b in bites)
        {
            var cx = uv.X * w + b.Center.X * sx;
            var cy = (uv.Y + uv.Height) * h - b.Center.Y * sy;
            var rx = b.Radius * sx;
            var ry = b.Radius * sy;
            if (rx <= 0 || ry <= 0) continue;
            var x0 = Math.Max(0, (int)(cx - rx - 1));
            var x1 = Math.Min(w - 1, (int)(cx + rx + 1));
            var y0 = Math.Max(0, (int)(cy - ry - 1));
            var y1 = Math.Min(h - 1, (int)(cy + ry + 1));
            for (var y = y0; y <= y1; y++)
            {
                var dy = (y + 0.5f - cy) / ry;
                for (var x = x0; x <= x1; x++)
                {
                    var dx = (x + 0.5f - cx) / rx;
                    // Distance past the rim in pixels gives a soft one-pixel edge.
                    var edge = (MathF.Sqrt(dx * dx + dy * dy) - 1) * MathF.Min(rx, ry);
                    if (edge >= 0.5f) continue;
                    var keep = Math.Clamp(edge + 0.5f, 0, 1);
                    var p = dst + (y * w + x) * 4;
                    for (var c = 0; c < 4; c++) p[c] = (byte)(p[c] * keep);
                }
            }
        }
    }
}
