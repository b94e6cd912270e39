using System.Numerics;

namespace Pimbrook.Engine;

public enum BlendMode { Normal, Additive }

/// <summary>A vertex in window pixels (top-left origin), with texture coordinates 0 to 1 and a straight-alpha colour.</summary>
public struct DrawVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public Rgba Color;
}

/// <summary>A run of triangles sharing one texture, blend mode and clip rectangle.</summary>
public readonly record struct DrawBatch(Texture? Texture, BlendMode Blend, RectF? Clip, int FirstIndex, int IndexCount);

/// <summary>
/// What a frame draws, recorded by the renderers and replayed by the host. Consecutive triangles with the same
/// texture, blend and clip merge into one batch.
/// </summary>
public sealed class DrawList
{
    DrawVertex[] vertices = new DrawVertex[4096];
    int[] indices = new int[6144];
    readonly List<DrawBatch> batches = [];
    // The first vertex of each quad, and the opaque rows (as texture heights, 0 top to 1 bottom) of quads that hide what lies under them.
    readonly List<int> quads = [];
    readonly List<(int quad, float top, float bottom, RectF? clip)> covers = [];
    // Heights of the view hidden by the quads seen so far, top to bottom.
    readonly List<(float top, float bottom)> hidden = [];
    int vertexCount, indexCount;

    public Rgba ClearColor { get; set; } = Rgba.Black;
    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public IReadOnlyList<DrawBatch> Batches => batches;
    public int QuadCount { get; private set; }

    /// <summary>Heights of the view, top to bottom, that opaque pictures cover from side to side: the clear colour never shows there.</summary>
    public IReadOnlyList<(float top, float bottom)> Hidden => hidden;

    /// <summary>Scissor applied to what follows (scroll views); null for none.</summary>
    public RectF? Clip { get; set; }

    public void Clear()
    {
        vertexCount = indexCount = 0;
        QuadCount = 0;
        batches.Clear();
        quads.Clear();
        covers.Clear();
        hidden.Clear();
        Clip = null;
    }

    /// <summary>A quad: corners in the order top-left, top-right, bottom-right, bottom-left, with the texture part each shows.</summary>
    public void Quad(Texture? texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Vector2 uvTl, Vector2 uvBr, Rgba color, BlendMode blend = BlendMode.Normal)
    {
        if (color.A <= 0) return;
        Reserve(4, 6);
        var v = vertexCount;
        vertices[v] = new DrawVertex { Position = tl, Uv = uvTl, Color = color };
        vertices[v + 1] = new DrawVertex { Position = tr, Uv = new Vector2(uvBr.X, uvTl.Y), Color = color };
        vertices[v + 2] = new DrawVertex { Position = br, Uv = uvBr, Color = color };
        vertices[v + 3] = new DrawVertex { Position = bl, Uv = new Vector2(uvTl.X, uvBr.Y), Color = color };
        vertexCount += 4;
        var i = indexCount;
        indices[i] = v; indices[i + 1] = v + 1; indices[i + 2] = v + 2;
        indices[i + 3] = v; indices[i + 4] = v + 2; indices[i + 5] = v + 3;
        indexCount += 6;
        AddToBatch(texture, blend, 6);
        quads.Add(v);
        QuadCount++;
    }

    /// <summary>
    /// Says that the quad just recorded is opaque over a band of its texture, from <paramref name="top"/> to
    /// <paramref name="bottom"/> texels down of <paramref name="height"/>, across its whole width; if it is
    /// upright and spans the view, <see cref="LeaveOutHidden"/> trims what earlier quads draw under it.
    /// </summary>
    public void Covers(float top, float bottom, float height)
    {
        if (bottom > top && quads.Count > 0) covers.Add((quads.Count - 1, top / height, bottom / height, Clip));
    }

    /// <summary>
    /// Trims quads drawn earlier under the opaque bands of later ones that span the view's width, or drops them
    /// when hidden whole: a picture covered by an opaque backdrop costs nothing to draw.
    /// </summary>
    public void LeaveOutHidden(float width)
    {
        hidden.Clear();
        if (covers.Count == 0) return;
        var c = covers.Count - 1;
        for (var q = quads.Count - 1; q >= 0 && (hidden.Count > 0 || c >= 0); q--)
        {
            var v = quads[q];
            if (hidden.Count > 0) Trim(v);
            for (; c >= 0 && covers[c].quad == q; c--)
                if (Band(v, covers[c], width) is { } band) Hide(band);
        }
    }

    const float Flat = 0.01f;
    // A quad that reaches this near the view's edge covers the centres of the pixels along it.
    const float Edge = 0.49f;

    // An upright quad's edges: the top-left and top-right corners share a height, and so do the other two.
    bool Upright(int v) =>
        MathF.Abs(vertices[v].Position.Y - vertices[v + 1].Position.Y) < Flat && MathF.Abs(vertices[v + 2].Position.Y - vertices[v + 3].Position.Y) < Flat &&
        MathF.Abs(vertices[v].Position.X - vertices[v + 3].Position.X) < Flat && MathF.Abs(vertices[v + 1].Position.X - vertices[v + 2].Position.X) < Flat &&
        MathF.Abs(vertices[v].Position.Y - vertices[v + 2].Position.Y) >= Flat;

    // The heights of the view a quad hides, from its texture's opaque band, if it is upright and spans the view's width
    // (inside the scissor it was drawn under).
    (float top, float bottom)? Band(int v, (int quad, float top, float bottom, RectF? clip) cover, float width)
    {
        if (!Upright(v)) return null;
        var (left, right) = (MathF.Min(vertices[v].Position.X, vertices[v + 1].Position.X), MathF.Max(vertices[v].Position.X, vertices[v + 1].Position.X));
        if (cover.clip is { } clip) (left, right) = (MathF.Max(left, clip.X), MathF.Min(right, clip.Right));
        if (left > Edge || right < width - Edge) return null;
        var (vTop, vBottom) = (cover.top, cover.bottom);
        var (ya, yb) = (vertices[v].Position.Y, vertices[v + 2].Position.Y);
        var (va, vb) = (vertices[v].Uv.Y, vertices[v + 2].Uv.Y);
        if (MathF.Abs(vb - va) < 1e-6f) return null;
        float At(float tv) => ya + (tv - va) / (vb - va) * (yb - ya);
        var (t, b) = (At(vTop), At(vBottom));
        if (t > b) (t, b) = (b, t);
        t = MathF.Max(t, MathF.Min(ya, yb));
        b = MathF.Min(b, MathF.Max(ya, yb));
        if (cover.clip is { } c)
        {
            t = MathF.Max(t, c.Y);
            b = MathF.Min(b, c.Top);
        }
        return b > t ? (t, b) : null;
    }

    // Adds a hidden band, merged with those it meets.
    void Hide((float top, float bottom) band)
    {
        var (t, b) = band;
        for (var i = hidden.Count - 1; i >= 0; i--)
        {
            if (hidden[i].bottom < t || hidden[i].top > b) continue;
            t = MathF.Min(t, hidden[i].top);
            b = MathF.Max(b, hidden[i].bottom);
            hidden.RemoveAt(i);
        }
        var at = 0;
        while (at < hidden.Count && hidden[at].top < t) at++;
        hidden.Insert(at, (t, b));
    }

    // Cuts from an upright quad the heights that later opaque bands hide; a quad hidden whole is folded to a point.
    void Trim(int v)
    {
        if (!Upright(v)) return;
        // Edge a is the top-left and top-right corners, edge b the other two, whichever is higher on the screen.
        var (ya, yb) = (vertices[v].Position.Y, vertices[v + 2].Position.Y);
        var (va, vb) = (vertices[v].Uv.Y, vertices[v + 2].Uv.Y);
        var (lo, hi) = (MathF.Min(ya, yb), MathF.Max(ya, yb));
        foreach (var (t, b) in hidden)
        {
            if (t <= lo && b > lo) lo = b;
            else if (b >= hi && t < hi) hi = t;
            if (lo >= hi)
            {
                for (var k = 1; k < 4; k++) vertices[v + k].Position = vertices[v].Position;
                return;
            }
        }
        float V(float y) => va + (y - ya) / (yb - ya) * (vb - va);
        var (na, nb) = ya < yb ? (lo, hi) : (hi, lo);
        if (na == ya && nb == yb) return;
        var (nva, nvb) = (V(na), V(nb));
        for (var k = 0; k < 2; k++)
        {
            vertices[v + k].Position.Y = na;
            vertices[v + k].Uv.Y = nva;
            vertices[v + 2 + k].Position.Y = nb;
            vertices[v + 2 + k].Uv.Y = nvb;
        }
    }

    /// <summary>Any triangles: a radial fill, a line, a particle fan.</summary>
    public void Triangles(Texture? texture, ReadOnlySpan<DrawVertex> verts, ReadOnlySpan<int> tris, BlendMode blend = BlendMode.Normal)
    {
        if (verts.Length == 0 || tris.Length == 0) return;
        Reserve(verts.Length, tris.Length);
        var v = vertexCount;
        verts.CopyTo(vertices.AsSpan(v));
        vertexCount += verts.Length;
        for (var k = 0; k < tris.Length; k++) indices[indexCount + k] = v + tris[k];
        indexCount += tris.Length;
        AddToBatch(texture, blend, tris.Length);
    }

    void AddToBatch(Texture? texture, BlendMode blend, int count)
    {
        if (batches.Count > 0)
        {
            var last = batches[^1];
            if (last.Texture == texture && last.Blend == blend && last.Clip == Clip)
            {
                batches[^1] = last with { IndexCount = last.IndexCount + count };
                return;
            }
        }
        batches.Add(new DrawBatch(texture, blend, Clip, indexCount - count, count));
    }

    void Reserve(int v, int i)
    {
        if (vertexCount + v > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + v));
        if (indexCount + i > indices.Length) Array.Resize(ref indices, Math.Max(indices.Length * 2, indexCount + i));
    }
}
