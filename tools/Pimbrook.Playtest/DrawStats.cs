/*
 * Measures how much each place makes the renderer paint. Run opens the places one after another in
 * a single game, reads the draw list as it stands after half a second and sums its triangles by
 * picture. Area cuts each triangle to the screen and the batch's clip, while OpaqueShare tells
 * what part of the picture is solid. Areas that overlap are added up, so a total above 1 means
 * pixels painted more than once.
 */
using System.Numerics;
using Pimbrook.Content;
using Pimbrook.Engine;

namespace Pimbrook.Playtest;

/// <summary>
/// What a screen's frame draws, in figures that do not swing with the machine's load: batches, vertices, and
/// the pixel area drawn as shares of the screen, per picture, split into opaque and see-through texels.
/// </summary>
static class DrawStats
{
    public static void Run(PlaytestOptions options, IReadOnlyList<string> places, TextWriter output)
    {
        using var game = Playtest.Open(options: options with { Width = 1280, Height = 720 });
        foreach (var name in places)
        {
            game.Open(name).Wait(0.5f);
            var list = game.Host.Graphics.List;
            var screen = (float)Screen.Width * Screen.Height;
            var rows = new Dictionary<string, (int quads, double area, double opaque, BlendMode blend)>();
            foreach (var b in list.Batches)
            {
                // Additive batches get a row of their own, marked " +", while the other blend
                // modes of a picture share one row.
                var key = (b.Texture?.Name ?? "(fill)") + (b.Blend == BlendMode.Additive ? " +" : "");
                // The share is that of the whole picture, whichever part the batch shows, so the
                // opaque figure is an estimate. A batch with no picture counts as solid.
                var share = b.Texture is { } t ? OpaqueShare(t) : 1;
                double area = 0;
                for (var i = b.FirstIndex; i < b.FirstIndex + b.IndexCount; i += 3)
                    area += Area(list.Vertices[list.Indices[i]].Position, list.Vertices[list.Indices[i + 1]].Position, list.Vertices[list.Indices[i + 2]].Position, b.Clip);
                // A new key yields a tuple of zeros to add to. Six indices make a quad, so a batch
                // of 12 adds 2.
                var had = rows.GetValueOrDefault(key);
                rows[key] = (had.quads + b.IndexCount / 6, had.area + area / screen, had.opaque + area * share / screen, b.Blend);
            }
            var total = rows.Values.Sum(static r => r.area);
            var opaque = rows.Values.Sum(static r => r.opaque);
            // Hidden bands are cut to the screen's height and taken off one whole screen; what is
            // left was painted by the clear, which counts as opaque and so goes into both totals.
            var clear = 1 - list.Hidden.Sum(static h => Math.Min(h.bottom, Screen.Height) - Math.Max(h.top, 0)) / Screen.Height;
            (total, opaque) = (total + clear, opaque + clear);
            output.WriteLine($"{name}: {list.Batches.Count} batches, {list.Vertices.Length} vertices, {list.QuadCount} quads, drawn {total:0.00} screens with {clear:0.00} of clear colour ({opaque:0.00} of opaque texels)");
            foreach (var (key, r) in rows.OrderByDescending(static kv => kv.Value.area).Take(12))
                output.WriteLine($"  {key,-32} {r.quads,4} quads {r.area,6:0.00} screens, {(r.area > 0 ? r.opaque / r.area : 0),4:P0} opaque");
        }
    }

    /// <summary>
    /// Kept across places, so a picture's texels are counted once in a run however many batches use
    /// it.
    /// </summary>
    static readonly Dictionary<Texture, float> Shares = new(ReferenceEqualityComparer.Instance);

    // The share of a picture's texels that are wholly opaque.
    static unsafe float OpaqueShare(Texture t)
    {
        if (Shares.TryGetValue(t, out var s)) return s;
        // Needs 32-bit texels with alpha in the top byte, rows without padding, and a bitmap that
        // holds at least the texture's width times height.
        var px = (uint*)t.Bitmap.GetPixels();
        long n = (long)t.Width * t.Height, full = 0;
        for (long i = 0; i < n; i++)
            if (px[i] >> 24 == 0xFF) full++;
        return Shares[t] = n == 0 ? 0 : full / (float)n;
    }

    // A triangle's area inside the screen (and its scissor), in pixels.
    static double Area(Vector2 a, Vector2 b, Vector2 c, RectF? clip)
    {
        var poly = new List<Vector2> { a, b, c };
        float left = 0, top = 0, right = Screen.Width, bottom = Screen.Height;
        // Here y grows downwards, so the clip's Top, its greater y, limits the bottom. A clip
        // wholly off screen leaves no polygon and an area of 0.
        if (clip is { } r) (left, top, right, bottom) = (Math.Max(left, r.X), Math.Max(top, r.Y), Math.Min(right, r.Right), Math.Min(bottom, r.Top));
        // The crossing is asked for only when p and q lie on different sides, so the divisor isn't
        // zero. From x = -10 to x = 30 with left at 0, t is 10 / 40 = 0.25.
        poly = Cut(poly, p => p.X - left, (p, q) => new Vector2(left, Lerp(p.Y, q.Y, (left - p.X) / (q.X - p.X))));
        poly = Cut(poly, p => right - p.X, (p, q) => new Vector2(right, Lerp(p.Y, q.Y, (right - p.X) / (q.X - p.X))));
        poly = Cut(poly, p => p.Y - top, (p, q) => new Vector2(Lerp(p.X, q.X, (top - p.Y) / (q.Y - p.Y)), top));
        poly = Cut(poly, p => bottom - p.Y, (p, q) => new Vector2(Lerp(p.X, q.X, (bottom - p.Y) / (q.Y - p.Y)), bottom));
        double sum = 0;
        for (var i = 0; i < poly.Count; i++)
        {
            var p = poly[i];
            var q = poly[(i + 1) % poly.Count];
            // Shoelace sum: corners (0,0), (10,0), (0,10) give 100, halved to 50. Its sign follows
            // the winding, hence the Abs below.
            sum += (double)p.X * q.Y - (double)q.X * p.Y;
        }
        return Math.Abs(sum) / 2;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // Keeps the part of a polygon on the inner side of one edge.
    static List<Vector2> Cut(List<Vector2> poly, Func<Vector2, float> inside, Func<Vector2, Vector2, Vector2> cross)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < poly.Count; i++)
        {
            var p = poly[i];
            var q = poly[(i + 1) % poly.Count];
            // A point on the edge counts as inside. Adding p first and the crossing after it keeps
            // the corners in order, which the area sum needs; a triangle with one corner outside
            // comes back with four.
            var (ip, iq) = (inside(p) >= 0, inside(q) >= 0);
            if (ip) kept.Add(p);
            if (ip != iq) kept.Add(cross(p, q));
        }
        return kept;
    }
}
