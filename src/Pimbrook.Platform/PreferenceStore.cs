namespace Pimbrook.Platform;

/// <summary>The game's saved keys: typed, case-sensitive, read and written on the loop at the cost of a dictionary look-up.</summary>
public static class PreferenceStore
{
    /// <summary>The store in use; the host opens one in the data folder, and until then values live in memory.</summary>
    public static PreferenceFile Current { get; private set; } = PreferenceFile.InMemory();

    /// <summary>Makes <paramref name="store"/> the one in use and returns the one it replaces, which the caller disposes.</summary>
    public static PreferenceFile Use(PreferenceFile store)
    {
        var old = Current;
        Current = store;
        return old;
    }

    public static int GetInt(string key, int fallback = 0) => Current.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Current.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => Current.GetString(key, fallback);
    public static void SetInt(string key, int value) => Current.SetInt(key, value);
    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);
    public static void SetString(string key, string value) => Current.SetString(key, value);
    public static bool HasKey(string key) => Current.HasKey(key);
    public static void DeleteKey(string key) => Current.DeleteKey(key);
    public static void DeleteAll() => Current.DeleteAll();
    public static void Save() => Current.Save();
    public static void Flush() => Current.Flush();
}
