using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pimbrook.Engine;

/// <summary>
/// Rasterises SVG pictures for the window's density, keeps them while a scene uses them and releases them
/// with it. Small pictures rasterise at once when first drawn; large ones off the loop, or ahead of time.
/// A picture that has not been drawn for a while (a room next door, a closed panel) is kept packed, a few
/// percent of its size, and unpacked the moment it is drawn again.
/// </summary>
public sealed class PictureCache
{
    const int SyncPixelLimit = 260_000;
    // Hidden pictures are made a few at a time, so that the loop and the pictures on show keep the processor.
    internal static readonly int AheadLanes = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
    /// <summary>Frames without a draw before a picture is packed away, and how often that is looked at.</summary>
    internal const int PackAfterFrames = 120, PackCheckFrames = 30;

    sealed class Entry
    {
        public Texture? Texture;
        public PackedPixels? Packed;
        public volatile bool Pending;
        // 1 while it waits its turn to be made ahead; whoever takes it first (a lane, a draw, a release) sets it to 0.
        public int Waiting;
        public bool Packing;
        // Its pixels vary too much to pack; it stays as it is.
        public bool Unpackable;
        // Released while it was being packed: the packer lets the texture go.
        public bool Orphaned;
        public int LastUsed;
        public int LastDrawn;
        // Made ahead for the scene being loaded: kept as it is, undrawn, until that scene has shown.
        public bool Ahead;
        // Let go by the cache: a draw that remembered it looks it up afresh.
        public volatile bool Released;
    }

    /// <summary>
    /// What one renderer drew last: the entry it found and what it asked for, so that drawing the same picture
    /// again finds it without the cache's lookup (a hash of the picture and its colour swaps on every draw).
    /// </summary>
    internal struct Remembered
    {
        internal Picture? Picture;
        internal string? RecolorKey;
        internal int Q;
        internal object? Entry;
    }

    readonly ConcurrentDictionary<(Picture, string, int), Entry> entries = new();
    // The last texture made of each picture at any density: drawn, a little soft, while a resize re-rasterises.
    readonly ConcurrentDictionary<(Picture, string), Texture> latest = new();
    readonly ConcurrentQueue<(Entry e, Picture p, Recolor? r, float q)> ahead = new();
    // Pictures made off the loop and not drawn yet: the host uploads a few a frame, so that none waits for it when first drawn.
    readonly ConcurrentQueue<Texture> unsent = new();
    int lanes;
    int serial;
    int frame;

    /// <summary>When set every picture rasterises on the loop the moment it is needed (tests, the playtest tool).</summary>
    public bool Synchronous { get; set; }

    /// <summary>
    /// While set, a picture not yet made is never made on the loop: it is made off it and drawn from the frame it
    /// is ready, so that the first frame of a run comes at once rather than after the first scene's pictures.
    /// It ends by itself once nothing is left to make. Ignored when <see cref="Synchronous"/> is set.
    /// </summary>
    public bool Patient { get; set; }

    public int Count => entries.Count;

    /// <summary>Pictures still being made off the loop.</summary>
    internal int PendingCount => entries.Values.Count(static e => e.Pending);

    /// <summary>What the held pictures take: unpacked pixels and packed ones.</summary>
    public long Bytes => entries.Values.Sum(static e => (e.Texture is { } t ? (long)t.Width * t.Height * 4 : 0) + (e.Packed?.Bytes ?? 0));

    static int Quantise(float density) => Math.Max(1, (int)MathF.Ceiling(density * 32));

    /// <summary>The texture for the picture, or null while it is still being made.</summary>
    public Texture? Get(Picture picture, Recolor? recolor, float density)
    {
        var key = (picture, recolor?.Key ?? "", Quantise(density));
        return Get(entries.GetOrAdd(key, NewEntry, frame), picture, recolor, key);
    }

    /// <summary>As <see cref="Get(Picture, Recolor?, float)"/>, for a caller that asks for the same picture frame after frame.</summary>
    internal Texture? Get(Picture picture, Recolor? recolor, float density, ref Remembered last)
    {
        var recolorKey = recolor?.Key ?? "";
        var q = Quantise(density);
        if (last.Entry is Entry known && !known.Released && ReferenceEquals(last.Picture, picture) && ReferenceEquals(last.RecolorKey, recolorKey) && last.Q == q)
            return Get(known, picture, recolor, (picture, recolorKey, q));
        var key = (picture, recolorKey, q);
        var e = entries.GetOrAdd(key, NewEntry, frame);
        (last.Picture, last.RecolorKey, last.Q, last.Entry) = (picture, recolorKey, q, e);
        return Get(e, picture, recolor, key);
    }

    Texture? Get(Entry e, Picture picture, Recolor? recolor, (Picture, string, int) key)
    {
        e.LastUsed = serial;
        e.LastDrawn = frame;
        if (e.Texture is not null) return e.Texture;
        if (e.Packed is { } packed)
        {
            e.Texture = packed.Unpack(picture.Name, UploadsAhead);
            latest[(picture, key.Item2)] = e.Texture;
            return e.Texture;
        }
        if (Patient && !Synchronous)
        {
            if (!e.Pending) MakeLater(e, picture, recolor, key.Item2, key.Item3 / 32f);
            return StandIn(picture, key.Item2);
        }
        if (e.Pending)
        {
            // Still waiting its turn among the scene's hidden pictures, it is wanted now: it is made as if asked for the first time.
            if (Interlocked.Exchange(ref e.Waiting, 0) == 0) return StandIn(picture, key.Item2);
            e.Pending = false;
        }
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

    // Static, so that asking for a picture on every draw makes no delegate.
    static readonly Func<(Picture, string, int), int, Entry> NewEntry = static (_, frame) => new() { LastDrawn = frame };

    // Apart from Get, so that the closure it needs is made only for a picture that is not ready, never on every draw.
    void MakeLater(Entry e, Picture picture, Recolor? recolor, string recolorKey, float q)
    {
        e.Pending = true;
        ThreadPool.QueueUserWorkItem(_ => Make(e, picture, recolor, recolorKey, q, pack: false));
    }

    // Off the loop. A picture made ahead for a hidden part of the scene is packed straight away, as it would be once it sat undrawn.
    void Make(Entry e, Picture picture, Recolor? recolor, string recolorKey, float q, bool pack)
    {
        var bmp = RasteriseBitmap(picture, recolor, q);
        var packed = pack ? PackedPixels.Pack(bmp) : null;
        if (packed is not null) bmp.Dispose();
        var t = packed is null ? MadeOffTheLoop(new Texture(bmp, picture.Name)) : null;
        Loop.Post(() =>
        {
            e.Pending = false;
            if (t is null)
            {
                e.Packed = packed;
                return;
            }
            e.Texture = t;
            e.Unpackable = pack;
            latest[(picture, recolorKey)] = t;
        });
    }

    /// <summary>
    /// When set, pictures made off the loop get their upload copy made there too, and wait for the host to take them;
    /// pictures unpacked get theirs as they are unpacked.
    /// </summary>
    public bool UploadsAhead { get; set; }

    Texture MadeOffTheLoop(Texture t)
    {
        t.MeasureCoverage();
        if (!UploadsAhead) return t;
        t.MakeStraight();
        unsent.Enqueue(t);
        return t;
    }

    /// <summary>Whether pictures made off the loop wait for the host to upload them.</summary>
    internal bool HasUnsent => !unsent.IsEmpty;

    /// <summary>The next picture made off the loop that the host has not uploaded yet.</summary>
    public Texture? TakeUnsent()
    {
        while (unsent.TryDequeue(out var t))
            if (!t.IsDisposed) return t;
        return null;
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
            var e = entries.GetOrAdd((p, r?.Key ?? "", q), NewEntry, frame);
            e.LastUsed = serial;
            e.LastDrawn = frame;
            if (e.Texture is null && e.Packed is null && !e.Pending) todo.Add((e, p, r));
        }
        // With everything made ahead there is nothing to hand out: the loop does not wait for threads to say so.
        if (todo.Count == 0) return;
        // Largest first, one at a time to each thread, so that no thread is left with two backdrops while the others idle.
        todo.Sort(static (a, b) => (b.p.Size.X * b.p.Size.Y).CompareTo(a.p.Size.X * a.p.Size.Y));
        Parallel.ForEach(Partitioner.Create(todo, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            job.e.Texture ??= MadeOffTheLoop(Rasterise(job.p, job.r, q / 32f));
            latest[(job.p, job.r?.Key ?? "")] = job.e.Texture;
        });
    }

    /// <summary>
    /// Rasterises the pictures on the calling thread, off the loop, one after another: those of a scene being loaded
    /// in the background, made while the screen before it still shows. They are not packed away while they wait.
    /// </summary>
    public void PrepareAhead(IEnumerable<(Picture picture, Recolor? recolor)> pictures, float density) => PrepareAhead(pictures, density, untilShown: true);

    /// <summary>
    /// As above; those of a room about to be shown (<paramref name="untilShown"/> false) are packed away as usual
    /// once they sit undrawn, since the room shows within frames and the scene may last long after it is left.
    /// </summary>
    internal void PrepareAhead(IEnumerable<(Picture picture, Recolor? recolor)> pictures, float density, bool untilShown)
    {
        var q = Quantise(density);
        foreach (var (p, r) in pictures)
        {
            var e = entries.GetOrAdd((p, r?.Key ?? "", q), NewEntry, frame);
            // Counted as the shown scene's, so that a release before the switch (the tap that asks for it) keeps it.
            e.LastUsed = Math.Max(e.LastUsed, serial);
            if (untilShown) e.Ahead = true;
            if (e.Texture is not null || e.Packed is not null) continue;
            // One waiting its turn among a scene's hidden pictures is wanted sooner: it is taken off the queue and made
            // here, unpacked. One being made already is left to its maker.
            if (e.Pending && Interlocked.Exchange(ref e.Waiting, 0) == 0) continue;
            var t = MadeOffTheLoop(Rasterise(p, r, q / 32f));
            // Marked for the loop only once made, so that no draw meanwhile takes it for ready.
            Loop.Post(() =>
            {
                e.Pending = false;
                // Made already meanwhile, or released with a scene that was left: nothing keeps it.
                if (e.Texture is not null || e.Packed is not null || e.Released)
                {
                    t.Dispose();
                    return;
                }
                e.Texture = t;
                e.LastUsed = serial;
                e.LastDrawn = frame;
                latest[(p, r?.Key ?? "")] = t;
            });
        }
    }

    /// <summary>Whether the picture is made (or packed away) at this density, so that drawing it needs no rasterising.</summary>
    public bool IsMade(Picture picture, Recolor? recolor, float density) =>
        entries.TryGetValue((picture, recolor?.Key ?? "", Quantise(density)), out var e) && !e.Pending && (e.Texture is not null || e.Packed is not null);

    /// <summary>Rasterises the pictures off the loop without waiting: what a scene holds hidden (other rooms, panels, looks).</summary>
    public void PrepareLater(IEnumerable<(Picture picture, Recolor? recolor)> pictures, float density)
    {
        var q = Quantise(density);
        foreach (var (p, r) in pictures)
        {
            var e = entries.GetOrAdd((p, r?.Key ?? "", q), NewEntry, frame);
            e.LastUsed = serial;
            if (e.Texture is not null || e.Packed is not null || e.Pending) continue;
            e.Pending = true;
            e.Waiting = 1;
            ahead.Enqueue((e, p, r, q / 32f));
        }
        StartLanes();
    }

    void StartLanes()
    {
        while (!ahead.IsEmpty)
        {
            var running = Volatile.Read(ref lanes);
            if (running >= AheadLanes) return;
            if (Interlocked.CompareExchange(ref lanes, running + 1, running) == running)
                ThreadPool.QueueUserWorkItem(_ => Lane());
        }
    }

    void Lane()
    {
        while (ahead.TryDequeue(out var job))
            if (Interlocked.Exchange(ref job.e.Waiting, 0) == 1)
                Make(job.e, job.p, job.r, job.r?.Key ?? "", job.q, pack: true);
        Interlocked.Decrement(ref lanes);
        // A picture queued while this lane was finishing still finds a lane.
        StartLanes();
    }

    /// <summary>Counts a frame; every so often, pictures left undrawn long enough are packed away.</summary>
    internal void EndFrame()
    {
        frame++;
        if (frame % PackCheckFrames != 0) return;
        foreach (var (key, e) in entries)
        {
            if (e.Texture is not { } t || e.Pending || e.Packing || e.Unpackable || e.Ahead || frame - e.LastDrawn < PackAfterFrames) continue;
            if (e.Packed is not null)
                Unload(key, e);
            else if (Synchronous)
                Packed(key, e, t, PackedPixels.Pack(t.Bitmap));
            else
                PackLater(key, e, t);
        }
    }

    void PackLater((Picture, string, int) key, Entry e, Texture t)
    {
        e.Packing = true;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            var packed = PackedPixels.Pack(t.Bitmap);
            Loop.Post(() =>
            {
                e.Packing = false;
                if (e.Orphaned) t.Dispose();
                else Packed(key, e, t, packed);
            });
        });
    }

    void Packed((Picture, string, int) key, Entry e, Texture t, PackedPixels? packed)
    {
        if (packed is null)
        {
            e.Unpackable = true;
            return;
        }
        e.Packed = packed;
        // Drawn again while it was being packed: it stays unpacked until it sits undrawn once more.
        if (e.Texture == t && frame - e.LastDrawn >= PackAfterFrames) Unload(key, e);
    }

    void Unload((Picture, string, int) key, Entry e)
    {
        if (e.Texture is not { } t) return;
        e.Texture = null;
        latest.TryRemove(new KeyValuePair<(Picture, string), Texture>((key.Item1, key.Item2), t));
        t.Dispose();
    }

    /// <summary>A new scene begins: what it marks from now on is kept.</summary>
    internal void BeginScene(int sceneSerial) => serial = sceneSerial;

    /// <summary>Releases pictures that the shown scene has not used.</summary>
    internal void ReleaseUnused()
    {
        foreach (var (key, e) in entries)
        {
            e.Ahead = false;
            if (e.LastUsed >= serial) continue;
            // One still waiting its turn is taken off the queue; one being made is released the next time.
            if (e.Pending && Interlocked.Exchange(ref e.Waiting, 0) == 0) continue;
            if (entries.TryRemove(key, out var removed)) Release(key, removed);
        }
    }

    internal void Clear()
    {
        ahead.Clear();
        unsent.Clear();
        foreach (var (key, e) in entries)
        {
            e.Waiting = 0;
            Release(key, e);
        }
        entries.Clear();
        latest.Clear();
    }

    void Release((Picture, string, int) key, Entry e)
    {
        e.Released = true;
        e.Packed = null;
        // A texture being packed is let go by the packer, once it has finished reading it.
        if (e.Packing) e.Orphaned = true;
        else Unload(key, e);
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

    internal static Texture Rasterise(Picture picture, Recolor? recolor, float density) =>
        new(RasteriseBitmap(picture, recolor, density), picture.Name);

    static SKBitmap RasteriseBitmap(Picture picture, Recolor? recolor, float density)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(picture.Size.X * density));
        var h = Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * density));
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        if (picture.Svg is not { } svgText)
        {
            DrawMissing(canvas, w, h);
        }
        else
        {
            var text = SvgOpacity.Fold(recolor is null ? svgText : recolor.Apply(svgText));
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
        return bmp;
    }

    static void DrawMissing(SKCanvas canvas, int w, int h)
    {
        canvas.Clear(new SKColor(255, 0, 255, 160));
        using var paint = new SKPaint { Color = SKColors.Black, StrokeWidth = Math.Max(1, w / 16f), IsStroke = true };
        canvas.DrawLine(0, 0, w, h, paint);
        canvas.DrawLine(w, 0, 0, h, paint);
    }
}
