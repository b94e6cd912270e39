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
    int vertexCount, indexCount;

    public Rgba ClearColor { get; set; } = Rgba.Black;
    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public IReadOnlyList<DrawBatch> Batches => batches;
    public int QuadCount { get; private set; }

    /// <summary>Scissor applied to what follows (scroll views); null for none.</summary>
    public RectF? Clip { get; set; }

    public void Clear()
    {
        vertexCount = indexCount = 0;
        QuadCount = 0;
        batches.Clear();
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
        QuadCount++;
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
