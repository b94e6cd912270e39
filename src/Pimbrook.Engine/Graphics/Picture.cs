using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Pimbrook.Engine;

/// <summary>
/// An SVG picture by name. Its root element gives the size in canvas units (width, height) and may give a
/// pivot (<c>data-pivot="0.5 0"</c>) and nine-slice borders (<c>data-slice="left bottom right top"</c>).
/// </summary>
public sealed partial class Picture
{
    internal Picture(string name, string? svg) : this(name, svg, svg is null ? null : () => svg) { }

    /// <summary>A picture known by its root tag, its text read again from its source each time it is rasterised.</summary>
    internal Picture(string name, string? head, Func<string?>? load)
    {
        Name = name;
        this.load = load;
        if (head is null || load is null)
        {
            IsMissing = true;
            Size = new Vector2(96, 96);
            return;
        }
        var root = RootTag().Match(head).Value;
        Size = new Vector2(Number(root, "width", 100), Number(root, "height", 100));
        Pivot = Pair(root, "data-pivot") ?? new Vector2(0.5f, 0.5f);
        var slice = Numbers(root, "data-slice");
        if (slice is { Length: 4 }) Border = new Vector4(slice[0], slice[1], slice[2], slice[3]);
    }

    // The text is not held: a scene's pictures are read a few times each, and hundreds of them would otherwise
    // stay in memory for the whole run.
    readonly Func<string?>? load;

    public string Name { get; }
    internal string? Svg => load?.Invoke();
    public bool IsMissing { get; }
    public Vector2 Size { get; }
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }

    static float Number(string tag, string attr, float fallback)
    {
        var m = Regex.Match(tag, "\\s" + attr + "=\"([0-9.]+)");
        return m.Success ? float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : fallback;
    }

    static float[]? Numbers(string tag, string attr)
    {
        var m = Regex.Match(tag, "\\s" + attr + "=\"([^\"]+)\"");
        if (!m.Success) return null;
        return m.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(s => float.Parse(s, CultureInfo.InvariantCulture)).ToArray();
    }

    static Vector2? Pair(string tag, string attr) => Numbers(tag, attr) is { Length: 2 } n ? new Vector2(n[0], n[1]) : null;

    [GeneratedRegex("<svg[^>]*>", RegexOptions.Singleline)]
    private static partial Regex RootTag();
}

/// <summary>Where pictures come from: each place's folder of SVG files.</summary>
public interface IPictureSource
{
    IEnumerable<string> Names { get; }

    /// <summary>The picture's whole text, or null when this source has no picture of that name.</summary>
    string? Load(string name);

    /// <summary>The picture's text up to the end of its root tag at least (what gives its size), or null when this source has none of that name.</summary>
    string? Head(string name) => Load(name);

    /// <summary>The names of the pictures kept in a folder of this source ("Lounge" for Lounge/Art/...).</summary>
    IEnumerable<string> NamesIn(string folder) => [];
}

/// <summary>
/// Swaps exact colours of a picture before it is drawn: one drawing serves every skin and hair colour, every
/// enemy colour. Pairs are "#RRGGBB" strings as they stand in the SVG.
/// </summary>
public sealed class Recolor
{
    Recolor((string from, string to)[] pairs)
    {
        Pairs = pairs;
        Key = string.Join(";", pairs.Select(static p => p.from + ">" + p.to));
    }

    public (string from, string to)[] Pairs { get; }
    public string Key { get; }

    public static Recolor Of(params (string from, string to)[] pairs) => new(pairs);

    public string Apply(string svg)
    {
        foreach (var (from, to) in Pairs)
            svg = svg.Replace(from, to, StringComparison.OrdinalIgnoreCase);
        return svg;
    }
}

/// <summary>The pictures of the game by name. A missing one is named in the log once and drawn as a marked square.</summary>
public static class Pictures
{
    static readonly List<IPictureSource> Sources = [];
    // Looked up on every build of every scene, from the loop and off it, without a lock.
    static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    static readonly HashSet<string> Requested = [];
    static readonly object Gate = new();

    public static void AddSource(IPictureSource source)
    {
        lock (Gate) Sources.Add(source);
    }

    public static Sprite Get(string name)
    {
        lock (Requested) Requested.Add(name);
        if (Sprites.TryGetValue(name, out var known)) return known;
        Picture? picture = null;
        foreach (var src in SourcesNow())
            if (src.Head(name) is { } head)
            {
                picture = new Picture(name, head, () => src.Load(name));
                break;
            }
        if (picture is null) Log.Error($"Missing picture: {name}");
        var s = Sprite.FromPicture(picture ?? new Picture(name, null));
        return Sprites.GetOrAdd(name, s);
    }

    static IPictureSource[] SourcesNow()
    {
        lock (Gate) return Sources.ToArray();
    }

    public static bool Exists(string name)
    {
        lock (Gate) return Sources.Any(s => s.Names.Contains(name));
    }

    public static IReadOnlyList<string> AllNames()
    {
        lock (Gate) return Sources.SelectMany(static s => s.Names).Distinct().Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>The names of the pictures kept in a folder ("Lounge" for Lounge/Art/...), in every source.</summary>
    public static IReadOnlyList<string> NamesIn(string folder) => SourcesNow().SelectMany(s => s.NamesIn(folder)).Distinct().ToList();

    /// <summary>Names asked for so far in this process; the audit compares them with <see cref="AllNames"/>.</summary>
    public static IReadOnlyCollection<string> RequestedNames()
    {
        lock (Requested) return Requested.ToList();
    }
}
