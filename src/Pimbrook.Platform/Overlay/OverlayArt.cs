/*
 * Serves the SVG text embedded in this assembly by picture name. The constructor indexes the
 * resource names, Load reads the text from the assembly on each call and gives null for an unknown
 * name, and AddOnce registers one instance with Pictures.
 */
using System.Reflection;
using Pimbrook.Engine;

namespace Pimbrook.Platform.Overlay;

/// <summary>The pictures of the platform's own cards (ads, share sheet, toasts), shipped inside this assembly.</summary>
sealed class OverlayArt : IPictureSource
{
    static bool added;
    readonly Assembly assembly = typeof(OverlayArt).Assembly;
    readonly Dictionary<string, string> resources = [];

    OverlayArt()
    {
        foreach (var r in assembly.GetManifestResourceNames())
            if (r.EndsWith(".svg", StringComparison.Ordinal))
                resources[Path.GetFileNameWithoutExtension(r)] = r;
    }

    public static void AddOnce()
    {
        // The static flag keeps repeated calls from registering a second source.
        if (added) return;
        added = true;
        Pictures.AddSource(new OverlayArt());
    }

    public IEnumerable<string> Names => resources.Keys;

    public string? Load(string name)
    {
        if (!resources.TryGetValue(name, out var res)) return null;
        using var s = assembly.GetManifestResourceStream(res)!;
        using var reader = new StreamReader(s);
        return reader.ReadToEnd();
    }
}
