using System.Text.Json;
using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>
/// The typed key-value save behind <see cref="PreferenceStore"/>: reads and writes touch memory only, and a
/// background writer puts the values into one JSON file soon after each change.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const string FileName = "prefs.json";

    /// <summary>How long the writer gathers changes: short enough that, write included, a change is on disk within half a second.</summary>
    static readonly TimeSpan Gather = TimeSpan.FromMilliseconds(150);

    enum Kind { Int, Float, String }

    readonly record struct Value(Kind Kind, int Int, float Float, string? Text);

    readonly Dictionary<string, Value> values;
    readonly string? path;
    readonly object writeGate = new();
    readonly AutoResetEvent changed = new(false);
    readonly AutoResetEvent hurry = new(false);
    readonly Thread? writer;
    long version;
    long savedVersion;
    int signalled;
    volatile bool closing;
    bool failureReported;

    PreferenceFile(string? path, Dictionary<string, Value> values)
    {
        this.path = path;
        this.values = values;
        if (path == null)
            return;
        writer = new Thread(WriteLoop) { IsBackground = true, Name = "Preferences writer" };
        writer.Start();
    }

    /// <summary>Loads the file in <paramref name="folder"/>, or its previous good copy when it is damaged, and starts the writer.</summary>
    public static PreferenceFile Open(string folder)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        var values = Load(path, out var writable);
        return new PreferenceFile(writable ? path : null, values);
    }

    /// <summary>A store that keeps everything in memory and writes nothing.</summary>
    public static PreferenceFile InMemory() => new(null, new Dictionary<string, Value>(StringComparer.Ordinal));

    /// <summary>The file this store saves to, or null for a store that keeps its values in memory only.</summary>
    public string? Path => path;

    public int GetInt(string key, int fallback = 0) => TryGet(key, Kind.Int, out var v) ? v.Int : fallback;
    public float GetFloat(string key, float fallback = 0) => TryGet(key, Kind.Float, out var v) ? v.Float : fallback;
    public string GetString(string key, string fallback = "") => TryGet(key, Kind.String, out var v) ? v.Text! : fallback;

    public void SetInt(string key, int value) => Set(key, new Value(Kind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Set(key, new Value(Kind.Float, 0, value, null));
    public void SetString(string key, string value) => Set(key, new Value(Kind.String, 0, 0, value));

    public bool HasKey(string key)
    {
        lock (values) return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (values)
        {
            if (!values.Remove(key))
                return;
            version++;
        }
        Signal();
    }

    public void DeleteAll()
    {
        lock (values)
        {
            if (values.Count == 0)
                return;
            values.Clear();
            version++;
        }
        Signal();
    }

    /// <summary>Asks the writer to write now rather than after gathering; returns at once.</summary>
    public void Save()
    {
        hurry.Set();
        Signal(force: true);
    }

    /// <summary>Writes any change not yet on disk before returning; for quitting.</summary>
    public void Flush() => WriteNow();

    public void Dispose()
    {
        if (writer != null && !closing)
        {
            closing = true;
            changed.Set();
            hurry.Set();
            writer.Join();
        }
        Flush();
    }

    bool TryGet(string key, Kind kind, out Value value)
    {
        lock (values)
            return values.TryGetValue(key, out value) && value.Kind == kind;
    }

    void Set(string key, Value value)
    {
        lock (values)
        {
            if (values.TryGetValue(key, out var old) && old == value)
                return;
            values[key] = value;
            version++;
        }
        Signal();
    }

    void Signal(bool force = false)
    {
        // Waking the writer once per gathering is enough; a key set 50 times a second then costs a compare and a store.
        if (writer != null && (Interlocked.Exchange(ref signalled, 1) == 0 || force))
            changed.Set();
    }

    void WriteLoop()
    {
        while (!closing)
        {
            changed.WaitOne();
            hurry.WaitOne(Gather);
            Interlocked.Exchange(ref signalled, 0);
            WriteNow();
        }
    }

    void WriteNow()
    {
        if (path == null)
            return;
        lock (writeGate)
        {
            KeyValuePair<string, Value>[] snapshot;
            long snapshotVersion;
            lock (values)
            {
                snapshotVersion = version;
                if (snapshotVersion == savedVersion)
                    return;
                snapshot = values.ToArray();
            }
            try
            {
                SavedFile.WriteAtomically(path, Serialise(snapshot), keepBackup: true);
                savedVersion = snapshotVersion;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!failureReported)
                    Log.Warning($"Progress is not being saved: cannot write {path} ({e.Message}). The game plays on.");
                failureReported = true;
            }
        }
    }

    static byte[] Serialise(KeyValuePair<string, Value>[] snapshot) => SavedFile.Json(json =>
    {
        Array.Sort(snapshot, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        json.WriteStartObject();
        foreach (var (key, value) in snapshot)
        {
            json.WriteStartObject(key);
            switch (value.Kind)
            {
                case Kind.Int:
                    json.WriteNumber("int", value.Int);
                    break;
                case Kind.Float when float.IsFinite(value.Float):
                    json.WriteNumber("float", value.Float);
                    break;
                case Kind.Float:
                    // JSON has no NaN or infinity; the reader accepts these names in their place.
                    json.WriteString("float", value.Float.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    break;
                default:
                    json.WriteString("string", value.Text);
                    break;
            }
            json.WriteEndObject();
        }
        json.WriteEndObject();
    });

    static Dictionary<string, Value> Parse(JsonElement root)
    {
        SavedFile.Require(root.ValueKind == JsonValueKind.Object, "the top level is not an object");
        var parsed = new Dictionary<string, Value>(StringComparer.Ordinal);
        foreach (var entry in root.EnumerateObject())
        {
            var box = entry.Value;
            SavedFile.Require(box.ValueKind == JsonValueKind.Object && box.GetPropertyCount() == 1, $"key \"{entry.Name}\" is not one typed value");
            var typed = box.EnumerateObject().First();
            parsed[entry.Name] = typed.Name switch
            {
                "int" => new Value(Kind.Int, typed.Value.GetInt32(), 0, null),
                "float" => new Value(Kind.Float, 0, ReadFloat(typed.Value), null),
                "string" => new Value(Kind.String, 0, 0, typed.Value.GetString()),
                _ => throw new FormatException($"key \"{entry.Name}\" has unknown type \"{typed.Name}\""),
            };
        }
        return parsed;
    }

    static float ReadFloat(JsonElement element) => element.ValueKind == JsonValueKind.String
        ? float.Parse(element.GetString()!, System.Globalization.CultureInfo.InvariantCulture)
        : element.GetSingle();

    static Dictionary<string, Value> Load(string path, out bool writable)
    {
        writable = true;
        var outcome = SavedFile.Read(path, Parse, out var loaded, out var problem);
        switch (outcome)
        {
            case ReadOutcome.Loaded:
                return loaded!;
            case ReadOutcome.Missing:
                return new Dictionary<string, Value>(StringComparer.Ordinal);
            case ReadOutcome.Unreadable:
                // It may be a good save we merely cannot reach now: playing from defaults must not write over it.
                Log.Warning($"Preferences file {path} cannot be read ({problem}); playing from defaults, and progress is not being saved.");
                writable = false;
                return new Dictionary<string, Value>(StringComparer.Ordinal);
        }
        // A damaged file that cannot be moved aside must not be written over either.
        writable = SavedFile.TrySetAside(path, out var aside);
        var saving = writable ? "" : ", and progress is not being saved";
        if (SavedFile.Read(SavedFile.BackupOf(path), Parse, out var previous, out _) == ReadOutcome.Loaded)
        {
            Log.Warning($"Preferences file {path} is damaged ({problem}); {aside} and loaded the previous good copy{saving}.");
            return previous!;
        }
        Log.Warning($"Preferences file {path} is damaged ({problem}); {aside} and started from defaults{saving}.");
        return new Dictionary<string, Value>(StringComparer.Ordinal);
    }
}
