using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pimbrook.Engine;

/// <summary>
/// Rasterises SVG pictures for the window's density, keeps them while a scene uses them and releases them
/// with it. Small pictures rasterise at once when first drawn; large ones off the loop, or ahead of time.
/// </summary>
public sealed class PictureCache
{
    const int SyncPixelLimit = 260_000;

    sealed class Entry
    {
        public Texture? Texture;
        public volatile bool Pending;
        public int LastUsed;
    }

    readonly ConcurrentDictionary<(Picture, string, int), Entry> entries = new();
    // The last texture made of each picture at any density: drawn, a little soft, while a resize re-rasterises.
    readonly ConcurrentDictionary<(Picture, string), Texture> latest = new();
    int serial;

    /// <summary>When set every picture rasterises on the loop the moment it is needed (tests, the playtest tool).</summary>
    public bool Synchronous { get; set; }

    public int Count => entries.Count;

    public long Bytes => entries.Values.Sum(static e => e.Texture is { } t ? (long)t.Width * t.Height * 4 : 0);

    static int Quantise(float density) => Math.Max(1, (int)MathF.Ceiling(density * 32));

    /// <summary>The texture for the picture, or null while it is still being made.</summary>
    public Texture? Get(Picture picture, Recolor? recolor, float density)
    {
        var key = (picture, recolor?.Key ?? "", Quantise(density));
        var e = entries.GetOrAdd(key, static _ => new Entry());
        e.LastUsed = serial;
        if (e.Texture is not null) return e.Texture;
        if (e.Pending) return StandIn(picture, key.Item2);
        var q = key.Item3 / 32f;
        var pixels = picture.Size.X * q * picture.Size.Y * q;
        if (Synchronous || pixels <= SyncPixelLimit)
        {
            e.Texture = Rasterise(picture, recolor, q);
            latest[(picture, key.Item2)] = e.Texture;
            return e.Texture;
        }
        MakeLater(e, picture, recolor, key.Item2, q);
        return StandIn(picture, key.Item2);
    }

    // Apart from Get, so that the closure it needs is made only for a picture that is not ready, never on every draw.
    void MakeLater(Entry e, Picture picture, Recolor? recolor, string recolorKey, float q)
    {
        e.Pending = true;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            var t = Rasterise(picture, recolor, q);
            Loop.Post(() =>
            {
                e.Texture = t;
                e.Pending = false;
                latest[(picture, recolorKey)] = t;
            });
        });
    }

    Texture? StandIn(Picture picture, string recolorKey) =>
        latest.TryGetValue((picture, recolorKey), out var t) && !t.IsDisposed ? t : null;

    /// <summary>Rasterises the pictures off the loop, in parallel, and returns when all are ready.</summary>
    public void Prepare(IEnumerable<(Picture picture, Recolor? recolor)> pictures, float density)
    {
        var q = Quantise(density);
        var todo = new List<(Entry e, Picture p, Recolor? r)>();
        foreach (var (p, r) in pictures)
        {
            var e = entries.GetOrAdd((p, r?.Key ?? "", q), static _ => new Entry());
            e.LastUsed = serial;
            if (e.Texture is null && !e.Pending) todo.Add((e, p, r));
        }
        Parallel.ForEach(todo, job =>
        {
            job.e.Texture ??= Rasterise(job.p, job.r, q / 32f);
            latest[(job.p, job.r?.Key ?? "")] = job.e.Texture;
        });
    }

    /// <summary>Rasterises the pictures off the loop without waiting: what a scene holds hidden (other rooms, panels, looks).</summary>
    public void PrepareLater(IEnumerable<(Picture picture, Recolor? recolor)> pictures, float density)
    {
        var q = Quantise(density);
        foreach (var (p, r) in pictures)
        {
            var e = entries.GetOrAdd((p, r?.Key ?? "", q), static _ => new Entry());
            e.LastUsed = serial;
            if (e.Texture is not null || e.Pending) continue;
            e.Pending = true;
            ThreadPool.QueueUserWorkItem(_ =>
            {
                var t = Rasterise(p, r, q / 32f);
                Loop.Post(() =>
                {
                    e.Texture = t;
                    e.Pending = false;
                    latest[(p, r?.Key ?? "")] = t;
                });
            });
        }
    }

    /// <summary>A new scene begins: what it marks from now on is kept.</summary>
    internal void BeginScene(int sceneSerial) => serial = sceneSerial;

    /// <summary>Releases pictures that the shown scene has not used.</summary>
    internal void ReleaseUnused()
    {
        foreach (var (key, e) in entries)
        {
            if (e.LastUsed >= serial || e.Pending) continue;
            if (!entries.TryRemove(key, out var removed) || removed.Texture is not { } t) continue;
            latest.TryRemove(new KeyValuePair<(Picture, string), Texture>((key.Item1, key.Item2), t));
            t.Dispose();
        }
    }

    internal void Clear()
    {
        foreach (var e in entries.Values) e.Texture?.Dispose();
        entries.Clear();
        latest.Clear();
    }

    /// <summary>
    /// Reads and draws one small picture, so that the SVG reader and the rasteriser have loaded and compiled
    /// what they need before the first scene asks; the host runs it on another thread while it opens the window.
    /// </summary>
    public static void WarmUp()
    {
        const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" height=\"64\" viewBox=\"0 0 64 64\">" +
            "<defs><linearGradient id=\"g\"><stop offset=\"0\" stop-color=\"#FFD166\"/><stop offset=\"1\" stop-color=\"#FF7B6B\"/></linearGradient></defs>" +
            "<circle cx=\"32\" cy=\"32\" r=\"24\" fill=\"url(#g)\" stroke=\"#43304A\" stroke-width=\"6\" stroke-linejoin=\"round\"/>" +
            "<path d=\"M20 36 Q32 48 44 36\" fill=\"none\" stroke=\"#43304A\" stroke-width=\"4\" stroke-linecap=\"round\"/></svg>";
        Rasterise(new Picture("warm-up", Svg), null, 1).Dispose();
        Text.Lettering.Render("Pimbrook", Text.TextStyle.Title(40), 300, 60, 1).Dispose();
    }

    internal static Texture Rasterise(Picture picture, Recolor? recolor, float density)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(picture.Size.X * density));
        var h = Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * density));
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        if (picture.Svg is null)
        {
            DrawMissing(canvas, w, h);
        }
        else
        {
            var text = recolor is null ? picture.Svg : recolor.Apply(picture.Svg);
            using var svg = new SKSvg();
            if (svg.FromSvg(text) is { } pic)
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(w / picture.Size.X, h / picture.Size.Y);
                canvas.DrawPicture(pic);
            }
            else
            {
                Log.Error($"Picture {picture.Name} could not be read.");
                DrawMissing(canvas, w, h);
            }
        }
        canvas.Flush();
        return new Texture(bmp, picture.Name);
    }

    static void DrawMissing(SKCanvas canvas, int w, int h)
    {
        canvas.Clear(new SKColor(255, 0, 255, 160));
        using var paint = new SKPaint { Color = SKColors.Black, StrokeWidth = Math.Max(1, w / 16f), IsStroke = true };
        canvas.DrawLine(0, 0, w, h, paint);
        canvas.DrawLine(w, 0, 0, h, paint);
    }
}
