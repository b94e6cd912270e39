namespace Pimbrook.Platform;

/// <summary>Sets up every facility for one run in one data folder, and closes them so nothing is lost on quit.</summary>
public static class PlatformHost
{
    /// <summary>Resolves the data folder from the command line and starts the facilities in it.</summary>
    public static DataFolder Start(IReadOnlyList<string> args) => Start(DataFolder.Resolve(args));

    /// <summary>Starts the facilities in <paramref name="folder"/>, with the shipped settings beside <paramref name="programFolder"/>.</summary>
    public static DataFolder Start(DataFolder folder, string? programFolder = null)
    {
        Stop();
        DataFolder.Current = folder;
        var settings = AppSettings.Load(programFolder ?? AppContext.BaseDirectory, folder.Persistent);
        AppSettings.Current = settings;
        PreferenceStore.Use(PreferenceFile.Open(folder.Persistent)).Dispose();
        RemoteConfig.Current = RemoteConfig.Load(folder.Persistent);
        AnalyticsLog.Current = new AnalyticsLog(folder.Persistent, settings.AnalyticsMaxBytes);
        LocalNotificationStore.Current = LocalNotificationStore.Open(folder.Persistent);
        return folder;
    }

    /// <summary>Writes what is pending and leaves the facilities in memory, so a restart in the same process begins clean.</summary>
    public static void Stop()
    {
        PreferenceStore.Use(PreferenceFile.InMemory()).Dispose();
        AnalyticsLog.Current?.Dispose();
        AnalyticsLog.Current = null;
        LocalNotificationStore.Current = null;
        RemoteConfig.Current = RemoteConfig.Empty;
    }
}
