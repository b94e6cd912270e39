namespace Pimbrook.Engine;

/// <summary>
/// Textures derived from pictures for effects: each effect's own look, and one shared white silhouette per
/// picture for shines and flashes. All are released with their source picture.
/// </summary>
internal static unsafe class PictureEffects
{
    static readonly List<PictureEffect> Holding = [];
    static readonly Dictionary<Texture, (Texture texture, int version)> Silhouettes = new(ReferenceEqualityComparer.Instance);
    static readonly List<Texture> Gone = [];

    public static int SilhouetteCount => Silhouettes.Count;

    public static void Track(PictureEffect e)
    {
        if (!Holding.Contains(e)) Holding.Add(e);
    }

    /// <summary>The picture in white, keeping its alpha: added on top it brightens just the picture.</summary>
    public static Texture Silhouette(Texture source)
    {
        if (Silhouettes.TryGetValue(source, out var known) && !known.texture.IsDisposed && known.version == source.Version)
            return known.texture;
        var s = known.texture is { IsDisposed: false } t && t.Width == source.Width && t.Height == source.Height
            ? t
            : Texture.Create(source.Width, source.Height, source.Name + ":silhouette");
        var src = (byte*)source.Bitmap.GetPixels();
        var dst = (byte*)s.Bitmap.GetPixels();
        var n = source.Width * source.Height;
        for (var i = 0; i < n; i++)
        {
            var a = src[i * 4 + 3];
            // Premultiplied white.
            dst[i * 4] = dst[i * 4 + 1] = dst[i * 4 + 2] = dst[i * 4 + 3] = a;
        }
        s.Apply();
        Silhouettes[source] = (s, source.Version);
        return s;
    }

    public static void ReleaseOrphans()
    {
        if (Holding.Count > 0) Holding.RemoveAll(static e => e.ReleaseIfOrphaned());
        if (Silhouettes.Count == 0) return;
        foreach (var (src, _) in Silhouettes)
            if (src.IsDisposed) Gone.Add(src);
        foreach (var src in Gone)
        {
            Silhouettes[src].texture.Dispose();
            Silhouettes.Remove(src);
        }
        Gone.Clear();
    }

    public static void ReleaseAll()
    {
        foreach (var e in Holding) e.Release();
        Holding.Clear();
        foreach (var s in Silhouettes.Values) s.texture.Dispose();
        Silhouettes.Clear();
    }
}
