using System.Text.Json;
using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>An app list read from its JSON descriptor: the list's version, how many entries it had, and the apps kept.</summary>
public abstract class AppListDescriptor
{
    public const string KEY_VERSION = "Version";
    public const string KEY_APPLIST = "AppsList";
    public const string KEY_ANDROID = "-Android";

    /// <summary>Entries in the descriptor's array, the running app's own included.</summary>
    public int AppsCount { get; private set; }

    public int Version { get; private set; }

    public List<AppItem> Items { get; } = [];

    /// <summary>Whether the list keeps the entry of the running app (the more-apps page does, the others leave it out).</summary>
    protected abstract bool KeepsRunningApp { get; }

    public void Print() => Log.Info("Version: " + Version + ", AppsCount: " + AppsCount);

    /// <summary>Reads <paramref name="json"/> into a new <typeparamref name="T"/>; null, with the kind's error line, when it is no app list.</summary>
    public static T? Parse<T>(string? json, PromoKind kind) where T : AppListDescriptor, new()
    {
        try
        {
            var desc = new T();
            using var document = JsonDocument.Parse(json ?? "");
            var root = document.RootElement;
            desc.Version = root.TryGetProperty(KEY_VERSION, out var version) ? version.GetInt32() : 0;
            if (!root.TryGetProperty(KEY_APPLIST + KEY_ANDROID, out var apps))
                return desc;
            desc.AppsCount = apps.GetArrayLength();
            var ownId = Platform.Application.PackageId;
            foreach (var entry in apps.EnumerateArray())
            {
                var item = new AppItem(Text(entry, "AppTitle"), Text(entry, "IconUrl"), Text(entry, "Id"));
                if (desc.KeepsRunningApp || item.Id != ownId)
                    desc.Items.Add(item);
            }
            return desc;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            Log.Error(kind.ParseErrorLine(e.Message));
            return null;
        }
    }

    static string? Text(JsonElement entry, string key) => entry.TryGetProperty(key, out var value) ? value.GetString() : null;
}
