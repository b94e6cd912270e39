using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Promo;

/// <summary>
/// The more-apps page: the scene's fixed rows first, then, when the cache holds an app list, that list's rows
/// in their place, one by one as their icons are found or fetched.
/// </summary>
public sealed class MoreAppsHandler : AppListHandler<MoreAppsDescriptor>
{
    /// <summary>One row's content.</summary>
    public sealed record ItemContainer(Sprite sprite, string appName, StoreLink btnAction);

    static bool _updatesChecked;

    readonly List<Texture> icons = [];

    protected override PromoKind Kind => PromoKind.MoreApps;

    protected override bool UpdatesChecked { get => _updatesChecked; set => _updatesChecked = value; }

    protected override bool NeedsReachability => false;

    protected override bool IgnoresCache => SplashLoadCrossPromotion;

    MoreAppsScrollController List => Owner.Get<MoreAppsScrollController>() ?? throw new InvalidOperationException(Owner.Path + " has no MoreAppsScrollController.");

    protected override void OnStart()
    {
        configFileUrl = "";
        loadStaticItems();
        if (Kind.ConfigFileExists())
        {
            loadConfig();
            StartRoutine(updateUI(false));
        }
        else
            checkForUpdates();
        LogDataPath();
    }

    void loadStaticItems()
    {
        if (Owner.Get<ItemLoader>() is not { } loader) return;
        foreach (var app in loader.AndroidApps)
            if (app.AppId != Application.PackageId)
                List.AddItem(new ItemContainer(app.AppIcon, app.AppName, new StoreLink(app.AppId)));
        InvokeLater(DropLoader, 0.1f);
    }

    void DropLoader()
    {
        if (Owner.Get<ItemLoader>() is { } loader) Objects.Destroy(loader);
    }

    protected override void DescriptorFailed(string error) => Log.Error("MoreAppsPage: WWW error: " + error);

    protected override IEnumerator<Wait> updateUI(bool forceReplace)
    {
        if (_currentDesc is null)
        {
            Log.Error("MoreAppsPage: desciptor is NULL");
            yield break;
        }
        var cleared = false;
        for (var i = 0; _currentDesc is { } desc && i < desc.AppsCount; i++)
        {
            if (forceReplace || !File.Exists(Kind.GetImagePath(i)))
            {
                var carrier = StartIconDownload(i);
                yield return carrier.Until;
                if (!carrier.result)
                {
                    IconFailed();
                    continue;
                }
            }
            cleared = ListRow(i, cleared);
        }
        if (!SplashLoadCrossPromotion && !forceReplace && !UpdatesChecked) checkForUpdates();
    }

    /// <summary>Lists row <paramref name="i"/>, clearing the rows before it when it is the first; says whether the list is cleared.</summary>
    bool ListRow(int i, bool cleared)
    {
        if (SplashLoadCrossPromotion || _currentDesc is not { } desc || i >= desc.Items.Count) return cleared;
        // The icon is read before the old rows go, so an app whose icon file is unusable is simply left out.
        var item = desc.Items[i];
        var icon = item.Id != Application.PackageId ? Kind.LoadPicture(Kind.GetImagePath(i)) : null;
        if (!cleared)
        {
            List.ClearList();
            ReleaseIcons();
        }
        if (icon is null) return true;
        icons.Add(icon);
        List.AddItem(new ItemContainer(Sprite.FromTexture(icon), item.AppTitle ?? "", new StoreLink(item.Id)));
        return true;
    }

    // The rows that showed them go at the end of this frame, and a released texture is simply not drawn.
    void ReleaseIcons()
    {
        foreach (var t in icons) t.Dispose();
        icons.Clear();
    }

    protected override void OnDestroyed() => ReleaseIcons();
}
