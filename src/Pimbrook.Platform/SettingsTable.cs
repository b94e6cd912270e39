/*
 * Gives typed access to JSON values already parsed into memory. Each getter hands Read a small
 * converter; Read looks the key up, converts it, and returns the fallback when the key is absent
 * or the value does not fit, warning only in the second case. ParseObject is the parser that a
 * derived class passes to SavedFile.Read to build the dictionary it then gives the constructor.
 */
using System.Text.Json;
using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>Top-level keys of a JSON object read with typed getters that fall back to a default.</summary>
public abstract class SettingsTable
{
    readonly Dictionary<string, JsonElement> values;
    readonly HashSet<string> reportedKeys = [];

    private protected SettingsTable(Dictionary<string, JsonElement> values, string source)
    {
        this.values = values;
        Source = source;
    }

    /// <summary>Where the values came from, for log lines.</summary>
    public string Source { get; }

    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback) => Read(key, fallback, static (JsonElement e, out string v) =>
    {
        v = e.ValueKind == JsonValueKind.String ? e.GetString()! : "";
        return e.ValueKind == JsonValueKind.String;
    });

    public int GetInt(string key, int fallback) => Read(key, fallback, static (JsonElement e, out int v) =>
    {
        v = 0;
        // TryGetInt32 refuses fractions and overflow, so 1.5 or 3000000000 gives the fallback.
        return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out v);
    });

    public float GetFloat(string key, float fallback) => Read(key, fallback, static (JsonElement e, out float v) =>
    {
        v = 0;
        // A number too large for a float, such as 1e39, can come back as infinity, which also
        // counts as a misfit.
        return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out v) && float.IsFinite(v);
    });

    public bool GetBool(string key, bool fallback) => Read(key, fallback, static (JsonElement e, out bool v) =>
    {
        v = e.ValueKind == JsonValueKind.True;
        return e.ValueKind is JsonValueKind.True or JsonValueKind.False;
    });

    delegate bool Reader<T>(JsonElement element, out T value);

    T Read<T>(string key, T fallback, Reader<T> read)
    {
        if (!values.TryGetValue(key, out var element))
            return fallback;
        if (read(element, out var value))
            return value;
        bool first;
        // Add returns false for a key already in the set, so a getter polled repeatedly logs a bad
        // value once.
        lock (reportedKeys) first = reportedKeys.Add(key);
        if (first)
            Log.Warning($"{Source}: \"{key}\" is not a {typeof(T).Name} ({element.GetRawText()}); using {fallback}.");
        return fallback;
    }

    private protected static Dictionary<string, JsonElement> ParseObject(JsonElement root)
    {
        // The FormatException thrown here makes SavedFile.Read report the file as Damaged.
        SavedFile.Require(root.ValueKind == JsonValueKind.Object, "the top level is not an object");
        var parsed = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        // Clone detaches each value from the JsonDocument, which SavedFile.Read disposes once
        // parsing returns. A repeated name overwrites the earlier value.
        foreach (var property in root.EnumerateObject())
            parsed[property.Name] = property.Value.Clone();
        return parsed;
    }
}
