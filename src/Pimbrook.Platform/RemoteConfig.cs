using System.Text.Json;
using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>Switches and ids that would arrive from a server, read from remote-config.json in the data folder.</summary>
public sealed class RemoteConfig : SettingsTable
{
    public const string FileName = "remote-config.json";

    RemoteConfig(Dictionary<string, JsonElement> values, string source) : base(values, source) { }

    /// <summary>The values in use; empty until the host loads them.</summary>
    public static RemoteConfig Current { get; set; } = Empty;

    public static RemoteConfig Empty => new([], "remote settings");

    /// <summary>Reads the file in <paramref name="folder"/>; a missing or malformed file counts as empty.</summary>
    public static RemoteConfig Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        switch (SavedFile.Read(path, ParseObject, out var values, out var problem))
        {
            case ReadOutcome.Loaded:
                return new RemoteConfig(values!, path);
            case ReadOutcome.Missing:
                return new RemoteConfig([], path);
            default:
                Log.Warning($"Remote settings {path} cannot be used ({problem}); going on without them.");
                return new RemoteConfig([], path);
        }
    }
}
