/*
 * Indexes the assembly's embedded .svg resources by bare file name in the constructor; Load then
 * looks a name up there and reads the SVG text afresh from the resource stream.
 */
using System.Reflection;
using Pimbrook.Engine;

namespace Pimbrook.Content;

/// <summary>The SVG pictures that ship inside this assembly, each place's from its own Art folder, by file name.</summary>
public sealed class ArtLibrary : IPictureSource
{
    readonly Assembly assembly = typeof(ArtLibrary).Assembly;
    readonly Dictionary<string, string> resources;

    public ArtLibrary()
    {
        resources = [];
        foreach (var r in assembly.GetManifestResourceNames())
        {
            if (!r.EndsWith(".svg", StringComparison.Ordinal)) continue;
            // Folders are dropped, so Beach/Art/crab.svg is keyed "crab" and a second crab.svg in
            // another folder throws below.
            var name = Path.GetFileNameWithoutExtension(r.Replace('\\', '/').Split('/')[^1]);
            if (!resources.TryAdd(name, r))
                throw new InvalidOperationException($"Two pictures are called {name}: {resources[name]} and {r}.");
        }
    }

    public IEnumerable<string> Names => resources.Keys;

    public string? Load(string name)
    {
        // Names match case-sensitively and without extension; an unknown one gives null, not an
        // exception.
        if (!resources.TryGetValue(name, out var res)) return null;
        using var s = assembly.GetManifestResourceStream(res)!;
        using var reader = new StreamReader(s);
        return reader.ReadToEnd();
    }
}
