namespace Pimbrook.Platform;

/// <summary>Facts about the running game that a phone would give: its id, its folders, the network and links.</summary>
public static class Application
{
    public static string PackageId => AppSettings.Current.PackageId;

    public static string PersistentDataPath => Folder.Persistent;

    public static string TemporaryCachePath => Folder.Temporary;

    public static NetworkReachability InternetReachability => Reachability.Current;

    public static bool OpenUrl(string address) => LinkOpener.Open(address);

    static DataFolder Folder => DataFolder.Current ?? throw new InvalidOperationException("The data folder is chosen when the platform starts.");
}
