using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Promo;

/// <summary>
/// What sets one promotion component's files and lines apart from the others': its cache file, its icon files
/// and its log tag. Files live in the persistent data folder and are replaced whole, never half-written.
/// </summary>
public sealed class PromoKind
{
    public static readonly PromoKind SelfCrossPromo = new("SelfCrossPromo", "Quillon_SelfCrossPromo.json", "SelfCrossPromo_", ".png", "SelfCrossPromo: Json parse error", withMessage: true);
    public static readonly PromoKind NativeAds = new("NativeAds", "Quillon_NativeAds.json", "NativeAds_", ".png", "NativeAds: Json parse error", withMessage: false);
    public static readonly PromoKind MoreApps = new("MoreAppsPage", "Quillon_MoreApps.json", "MoreAppIcon_", ".png", "MoreAppsPage: Json parse error", withMessage: true);
    public static readonly PromoKind GifData = new("NativeAds", "Quillon_GifData.json", "StaticAds_", ".jpg", "Gif Ads: Json parse error", withMessage: false);

    readonly string parseError;
    readonly bool withMessage;

    PromoKind(string tag, string cacheFile, string iconPrefix, string iconExtension, string parseError, bool withMessage)
    {
        Tag = tag;
        MORE_APPS_FILENAME = cacheFile;
        IconPrefix = iconPrefix;
        IconExtension = iconExtension;
        this.parseError = parseError;
        this.withMessage = withMessage;
    }

    /// <summary>The word in front of the component's log lines.</summary>
    public string Tag { get; }

    public string MORE_APPS_FILENAME { get; }
    public string IconPrefix { get; }
    public string IconExtension { get; }

    public string ParseErrorLine(string message) => withMessage ? parseError + message : parseError;

    static string Folder => Application.PersistentDataPath;

    public string GetSettingsFilePath() => Path.Combine(Folder, MORE_APPS_FILENAME);

    public bool ConfigFileExists() => File.Exists(GetSettingsFilePath());

    public string GetImagePath(int index) => Path.Combine(Folder, IconPrefix + index + IconExtension);

    /// <summary>The cached descriptor text, or null when there is none or it cannot be read (which is logged).</summary>
    public string? ReadCache()
    {
        var path = GetSettingsFilePath();
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(Tag + ": cannot read " + path + ": " + e.Message);
            return null;
        }
    }

    public bool WriteCache(string text) => Replace(GetSettingsFilePath(), System.Text.Encoding.UTF8.GetBytes(text));

    public bool WriteIcon(int index, byte[] bytes) => Replace(GetImagePath(index), bytes);

    public void DeleteIcon(int index)
    {
        var path = GetImagePath(index);
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(Tag + ": cannot delete " + path + ": " + e.Message);
        }
    }

    /// <summary>The icon of list position <paramref name="index"/> as a sprite, or null when its file is missing or no picture.</summary>
    public Sprite? GetSprite(int index) => LoadPicture(GetImagePath(index)) is { } texture ? Sprite.FromTexture(texture) : null;

    /// <summary>The picture in <paramref name="path"/>, or null when the file is missing, unreadable or no picture.</summary>
    public Texture? LoadPicture(string path)
    {
        try
        {
            return File.Exists(path) ? ImageFile.Decode(File.ReadAllBytes(path), Path.GetFileName(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(Tag + ": cannot read " + path + ": " + e.Message);
            return null;
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Info("Left behind " + path + ": " + e.Message); }
    }

    // A crash or a full disk mid-write leaves the old file, never a torn one: write beside it, then rename over it.
    bool Replace(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(Tag + ": cannot write " + path + ": " + e.Message);
            TryDelete(temporary);
            return false;
        }
    }
}
