using SkiaSharp;

namespace Pimbrook.Engine.Text;

/// <summary>Finds a face for a character among the font files in the usual folders, for builds of the drawing
/// library that cannot ask the system itself.</summary>
/// <remarks>Bold upright sans faces are tried first, as they sit best beside our letters; a face is loaded only
/// when its turn comes and is then kept.</remarks>
static class FontFolders
{
    static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    static readonly Lazy<string[]> Files = new(FindFiles);
    static readonly Dictionary<string, SKFont?> Loaded = [];

    public static SKTypeface? Match(int codepoint)
    {
        foreach (var file in Files.Value)
        {
            SKFont? font;
            lock (Loaded)
            {
                if (!Loaded.TryGetValue(file, out font))
                    Loaded[file] = font = SKTypeface.FromFile(file) is { } face ? new SKFont(face) : null;
            }
            if (font is not null && font.ContainsGlyph(codepoint))
                return font.Typeface;
        }
        return null;
    }

    static string[] FindFiles()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            Path.Combine(home, ".local", "share", "fonts"),
            Path.Combine(home, ".fonts"),
            "/usr/local/share/fonts",
            "/usr/share/fonts",
            "/Library/Fonts",
            "/System/Library/Fonts",
        ];
        return folders
            .Where(static f => f.Length > 0 && Directory.Exists(f))
            .SelectMany(static f => Directory.EnumerateFiles(f, "*", SearchOption.AllDirectories))
            .Where(static f => Extensions.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
            .Distinct()
            .OrderByDescending(Preference)
            .ThenBy(static f => f, StringComparer.Ordinal)
            .ToArray();
    }

    static int Preference(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file).ToLowerInvariant();
        var score = 0;
        if (name.Contains("bold")) score += 4;
        if (name.Contains("sans")) score += 2;
        if (name.Contains("italic") || name.Contains("oblique")) score -= 6;
        if (name.Contains("mono") || name.Contains("serif") || name.Contains("math")) score -= 3;
        if (name.Contains("condensed") || name.Contains("narrow") || name.Contains("light") || name.Contains("thin")) score -= 2;
        return score;
    }
}
