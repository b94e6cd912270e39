using System.Text.Json;
using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>
/// Ids, links, the ping target and limits: settings.json beside the program, overridden key by key by a
/// settings.json in the data folder.
/// </summary>
public sealed class AppSettings : SettingsTable
{
    public const string FileName = "settings.json";

    AppSettings(Dictionary<string, JsonElement> values, string source) : base(values, source) { }

    /// <summary>The settings in use; the built-in defaults until the host loads the files.</summary>
    public static AppSettings Current { get; set; } = new([], "built-in settings");

    /// <summary>Settings from JSON text, for tools and tests that bring their own.</summary>
    public static AppSettings FromJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        return new AppSettings(ParseObject(document.RootElement), "given settings");
    }

    /// <summary>Reads the shipped file in <paramref name="programFolder"/> and lays the one in <paramref name="dataFolder"/> over it.</summary>
    public static AppSettings Load(string programFolder, string dataFolder)
    {
        var shipped = Path.Combine(programFolder, FileName);
        var own = Path.Combine(dataFolder, FileName);
        var merged = Read(shipped, setAsideWhenDamaged: false);
        foreach (var (key, value) in Read(own, setAsideWhenDamaged: true))
            merged[key] = value;
        return new AppSettings(merged, "settings");
    }

    static Dictionary<string, JsonElement> Read(string path, bool setAsideWhenDamaged)
    {
        switch (SavedFile.Read(path, ParseObject, out var values, out var problem))
        {
            case ReadOutcome.Loaded:
                return values!;
            case ReadOutcome.Missing:
                return new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            case ReadOutcome.Damaged when setAsideWhenDamaged:
                SavedFile.TrySetAside(path, out var aside);
                Log.Warning($"Settings file {path} is damaged ({problem}); {aside} and using the shipped settings.");
                return new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            default:
                Log.Warning($"Settings file {path} cannot be used ({problem}); using the built-in defaults for it.");
                return new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        }
    }

    /// <summary>The application's package id, which the store page and share texts name.</summary>
    public string PackageId => GetString("packageId", "com.example.pimbrook");

    /// <summary>The address the internet check probes; loopback as shipped, so nothing leaves the machine.</summary>
    public string PingTarget => GetString("pingTarget", "127.0.0.1");

    public PingSettings Ping => new(
        TimeSpan.FromMilliseconds(Math.Max(1, GetInt("pingTimeLimitMs", 1000))),
        GetInt("pingTcpPort", 53),
        GetBool("forceOffline", false));

    public HttpLimits Http => new(
        TimeSpan.FromSeconds(Math.Max(0.001f, GetFloat("httpTimeLimitSeconds", 10))),
        Math.Max(0, GetInt("httpMaxBytes", 8 << 20)));

    /// <summary>Past this size the analytics file is rotated.</summary>
    public int AnalyticsMaxBytes => Math.Max(1024, GetInt("analyticsMaxBytes", 1 << 20));
}
