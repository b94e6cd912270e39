namespace Pimbrook.Platform;

/// <summary>Where the game keeps its save and files: <c>--data DIR</c>, else the system's per-user folder named "Pimbrook".</summary>
public sealed class DataFolder
{
    public const string Name = "Pimbrook";

    DataFolder(string persistent, string temporary)
    {
        Persistent = persistent;
        Temporary = temporary;
    }

    /// <summary>The folder in use; the host resolves it at start.</summary>
    public static DataFolder? Current { get; set; }

    /// <summary>Saves, settings and the game's own files; kept across runs.</summary>
    public string Persistent { get; }

    /// <summary>Files the game may lose at any time, such as a picture written only to be shared.</summary>
    public string Temporary { get; }

    /// <summary>Finds the folder from the command line and the environment, and creates it.</summary>
    public static DataFolder Resolve(IReadOnlyList<string> args) => At(FromArgs(args) ?? SystemFolder());

    /// <summary>Uses <paramref name="folder"/> as the persistent folder and creates it and its temporary subfolder.</summary>
    public static DataFolder At(string folder)
    {
        var persistent = System.IO.Path.GetFullPath(folder);
        var temporary = System.IO.Path.Combine(persistent, "temp");
        try
        {
            Directory.CreateDirectory(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game still plays: the save says once, on its first write, that progress is not being kept.
        }
        return new DataFolder(persistent, temporary);
    }

    /// <summary>The folder named by <c>--data DIR</c> or <c>--data=DIR</c>, if any.</summary>
    public static string? FromArgs(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--data" && i + 1 < args.Count)
                return args[i + 1];
            if (args[i].StartsWith("--data=", StringComparison.Ordinal))
                return args[i]["--data=".Length..];
        }
        return null;
    }

    /// <summary>The per-user data folder of this system, with the game's name.</summary>
    public static string SystemFolder()
    {
        string root;
        if (OperatingSystem.IsWindows())
            root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        else if (OperatingSystem.IsMacOS())
            root = System.IO.Path.Combine(Home(), "Library", "Application Support");
        else
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            // XDG says a relative value is invalid and is to be ignored.
            root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg) ? xdg : System.IO.Path.Combine(Home(), ".local", "share");
        }
        return System.IO.Path.Combine(root, Name);
    }

    static string Home() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
