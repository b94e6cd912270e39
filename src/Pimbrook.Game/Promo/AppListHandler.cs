using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Promo;

/// <summary>
/// What the popup, the house-ad slot and the more-apps page share: their cached app list, the update check
/// with its version rule, and the icon downloads. Each handler states only how it differs.
/// </summary>
public abstract class AppListHandler<TDescriptor> : Component where TDescriptor : AppListDescriptor, new()
{
    /// <summary>The instance that fetches icons while the game loads and shows nothing itself.</summary>
    public bool SplashLoadCrossPromotion;

    public bool logOn;

    /// <summary>The descriptor address; emptied at start, so the lists show only what their cache holds.</summary>
    public string configFileUrl = "";

    public TDescriptor? _currentDesc;

    protected abstract PromoKind Kind { get; }

    /// <summary>The class's once-a-run mark that it has started a descriptor download.</summary>
    protected abstract bool UpdatesChecked { get; set; }

    /// <summary>Whether a download is skipped while the device reports no network.</summary>
    protected virtual bool NeedsReachability => true;

    /// <summary>Whether the version rule is skipped even though a cache file exists.</summary>
    protected virtual bool IgnoresCache => false;

    /// <summary>The address the descriptor download asks for.</summary>
    protected virtual string DescriptorAddress => "";

    protected abstract IEnumerator<Wait> updateUI(bool forceReplace);

    protected string Tag => Kind.Tag;

    protected void loadConfig() =>
        _currentDesc = Kind.ReadCache() is { } text ? AppListDescriptor.Parse<TDescriptor>(text, Kind) : null;

    protected void checkForUpdates()
    {
        UpdatesChecked = true;
        StartRoutine(DownloadJsonDescriptor());
    }

    protected void LogDataPath()
    {
        if (logOn) Log.Info(Tag + ": data path: " + Kind.GetSettingsFilePath());
    }

    IEnumerator<Wait> DownloadJsonDescriptor()
    {
        if (NeedsReachability && !PromoConfig.Online) yield break;
        var request = WebRequest.Get(DescriptorAddress);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is { } error)
        {
            DescriptorFailed(error);
            yield break;
        }
        DescriptorArrived(request.Text);
        yield return Wait.For(StartRoutine(updateMoreAppsPage(request.Text)));
    }

    protected virtual void DescriptorFailed(string error) => Log.Info(error);

    protected virtual void DescriptorArrived(string text)
    {
        if (logOn) Log.Info(Tag + ": Descriptor downloaded");
    }

    /// <summary>The version rule: a newer list replaces the cache and its icons; an older or equal one changes nothing.</summary>
    IEnumerator<Wait> updateMoreAppsPage(string responseJson)
    {
        var fresh = AppListDescriptor.Parse<TDescriptor>(responseJson, Kind);
        if (fresh is null)
        {
            Log.Error(Tag + ": Error parsing downloaded descriptor file");
            yield break;
        }
        bool forceReplace;
        if (Kind.ConfigFileExists() && !IgnoresCache)
        {
            if (_currentDesc is { } current && current.Version >= fresh.Version)
            {
                if (logOn) Log.Info(Tag + ": Downloaded version is not new.");
                yield break;
            }
            for (var i = fresh.AppsCount; i < (_currentDesc?.AppsCount ?? 0); i++)
                Kind.DeleteIcon(i);
            forceReplace = true;
        }
        else
        {
            if (logOn) Log.Info(Tag + ": First time file load");
            forceReplace = false;
        }
        Kind.WriteCache(responseJson);
        _currentDesc = fresh;
        yield return Wait.For(StartRoutine(updateUI(forceReplace)));
    }

    /// <summary>Starts the icon download of list position <paramref name="index"/>; wait on <see cref="ResultCarrier.Until"/>, then read its result.</summary>
    protected ResultCarrier StartIconDownload(int index) => new(this, c => downloadImage(index, c));

    /// <summary>Fetches one icon and keeps it only when the bytes are a picture, so a bad reply never spoils a good icon.</summary>
    IEnumerator<Wait> downloadImage(int index, ResultCarrier carrier)
    {
        if (NeedsReachability && !PromoConfig.Online) yield break;
        if (_currentDesc is not { } desc || index >= desc.Items.Count || desc.Items[index].IconUrl is not { } url) yield break;
        Log.Info("Path is " + url);
        var request = WebRequest.Get(url);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is { } error)
        {
            Log.Info(error);
            yield break;
        }
        using (var picture = ImageFile.Decode(request.Bytes))
        {
            if (picture is null)
            {
                Log.Info(Tag + ": the icon at " + url + " is no picture");
                yield break;
            }
        }
        carrier.result = Kind.WriteIcon(index, request.Bytes);
    }

    protected void IconFailed() => Log.Error(Tag + ": Failded to load image");

    /// <summary>Opens the store page of <paramref name="id"/>, the tap action of a promoted app.</summary>
    protected static void getBtnAction(string? id) => Application.OpenUrl(PromoConfig.StorePage(id));
}
