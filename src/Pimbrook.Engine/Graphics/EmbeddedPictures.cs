using System.Reflection;

namespace Pimbrook.Engine;

/// <summary>
/// The SVG pictures shipped inside an assembly as embedded resources, found by file name. Each assembly is
/// added once however often it is asked for.
/// </summary>
public sealed class EmbeddedPictures : IPictureSource
{
    static readonly HashSet<Assembly> Added = [];
    readonly Assembly assembly;
    readonly Dictionary<string, string> resources = [];

    EmbeddedPictures(Assembly assembly)
    {
        this.assembly = assembly;
        foreach (var r in assembly.GetManifestResourceNames())
        {
            if (!r.EndsWith(".svg", StringComparison.Ordinal)) continue;
            var name = Path.GetFileNameWithoutExtension(r.Replace('\\', '/').Split('/')[^1]);
            if (!resources.TryAdd(name, r))
                throw new InvalidOperationException($"Two pictures are called {name}: {resources[name]} and {r}.");
        }
    }

    /// <summary>Adds the assembly's pictures to <see cref="Pictures"/> the first time it is asked.</summary>
    public static void AddOnce(Assembly assembly)
    {
        lock (Added)
            if (Added.Add(assembly)) Pictures.AddSource(new EmbeddedPictures(assembly));
    }

    public IEnumerable<string> Names => resources.Keys;

    public IEnumerable<string> NamesIn(string folder) =>
        resources.Where(r => r.Value.Replace('\\', '/').StartsWith(folder + "/", StringComparison.Ordinal)).Select(static r => r.Key);

    public string? Load(string name)
    {
        if (!resources.TryGetValue(name, out var res)) return null;
        using var s = assembly.GetManifestResourceStream(res)!;
        using var reader = new StreamReader(s);
        return reader.ReadToEnd();
    }

    // Reads on until the root tag has closed; the rest of a large picture is left unread until it is drawn.
    public string? Head(string name)
    {
        if (!resources.TryGetValue(name, out var res)) return null;
        using var s = assembly.GetManifestResourceStream(res)!;
        using var reader = new StreamReader(s);
        var text = new System.Text.StringBuilder();
        var buffer = new char[1024];
        int read;
        while ((read = reader.Read(buffer, 0, buffer.Length)) > 0)
        {
            text.Append(buffer, 0, read);
            var root = text.ToString().IndexOf("<svg", StringComparison.Ordinal);
            if (root >= 0 && text.ToString().IndexOf('>', root) >= 0) break;
        }
        return text.ToString();
    }
}
