using Pimbrook.Engine;
using Pimbrook.Platform;
using SkiaSharp;

namespace Pimbrook.Game.Promo;

/// <summary>
/// The rotating promotion button. The loader instance reads and fetches the app list and its icons into lists
/// that every instance shares; each panel then shows one app's icon, changes to another every 30 s of real
/// time, opens the shown app's store page on a tap, and shows the more-games picture when it has no icon.
/// </summary>
public sealed class GifCrossPromotionHandler_KX : Component
{
    /// <summary>An icon ready to be shown: its file, its place in the app list and the app it belongs to.</summary>
    public sealed record ReadyIcon(string path, int position, string? bundleId);

    const float RotationSeconds = 30, PollSeconds = 0.2f;

    static readonly Action<GifCrossPromotionHandler_KX> OpenShownApp = static h => new StoreLink(h.id).Open();

    public static List<GifImagesList> imagesList = [];

    /// <summary>Icons in the order their downloads finished; null until the first.</summary>
    public static List<ReadyIcon>? videoLinks;

    public static int randomNumberofApps;
    public static bool IsFirstTime;
    public static bool isLooding;

    public bool SplashLoadCrossPromotion;
    public bool IsCrossPromo;
    public bool logOn;

    /// <summary>The icon picture (a raw image).</summary>
    public SceneObject? PromoImage;

    public SceneObject? CrossBTN;
    public SceneObject? MoreGames;
    public Button? PlayBtn;
    public SceneObject? GameLogo;

    public CrossPromoDescriptor? _currentDesc;

    /// <summary>Store id of the app shown last.</summary>
    public string? id;

    public string persistancePath = "";

    static PromoKind Kind => PromoKind.GifData;

    RawImage? Picture => PromoImage?.Get<RawImage>();

    protected override void OnCreated()
    {
        if (SplashLoadCrossPromotion) return;
        PromoImageVisibility(false);
        if (IsCrossPromo || !PromoConfig.Online) MoreGames?.Show();
    }

    protected override void OnEnabled()
    {
        persistancePath = Application.PersistentDataPath;
        if (!SplashLoadCrossPromotion)
        {
            StartRoutine(updateUI());
            return;
        }
        randomNumberofApps = 0;
        IsFirstTime = false;
        MakingThreadToLoadImages();
    }

    protected override void OnDisabled()
    {
        if (!SplashLoadCrossPromotion) return;
        // A pass cut short by the disable never reaches its end, where waiting panels are let go.
        isLooding = false;
        if (videoLinks is null) return;
        videoLinks.Clear();
        videoLinks = null;
    }

    public void PromoImageVisibility(bool visible)
    {
        PromoImage?.SetActive(visible);
        CrossBTN?.SetActive(visible);
    }

    /// <summary>The loading step: the cached list, then the update check, then the icon pass.</summary>
    public void MakingThreadToLoadImages()
    {
        isLooding = true;
        loadConfig();
        if (PromoConfig.Online)
            StartRoutine(DownloadJsonDescriptor());
        else if (_currentDesc is not null)
            StartRoutine(LoadImages(false));
        else
            isLooding = false;
    }

    public void StartUpdateGifFiles() => loadConfig();

    public void LoadGifImagesInList() => StartRoutine(LoadImages(false));

    void loadConfig()
    {
        if (Kind.ReadCache() is { } text)
            _currentDesc = AppListDescriptor.Parse<CrossPromoDescriptor>(text, Kind);
    }

    IEnumerator<Wait> DownloadJsonDescriptor()
    {
        yield return Wait.RealSeconds(0.1f);
        var request = WebRequest.Get(PromoConfig.gifAdsDropboxLink);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is { } error)
        {
            Log.Info(error);
            yield return Wait.For(StartRoutine(LoadCachedOrGiveUp()));
            yield break;
        }
        yield return Wait.For(StartRoutine(updateNativeAds(request.Text)));
    }

    IEnumerator<Wait> LoadCachedOrGiveUp()
    {
        if (_currentDesc is null)
        {
            isLooding = false;
            yield break;
        }
        yield return Wait.For(StartRoutine(LoadImages(false)));
    }

    /// <summary>The version rule: a newer list replaces the cache; every good download fetches all icons again.</summary>
    IEnumerator<Wait> updateNativeAds(string responseJson)
    {
        var fresh = AppListDescriptor.Parse<CrossPromoDescriptor>(responseJson, Kind);
        if (fresh is null)
        {
            Log.Error("NativeAds: Error parsing downloaded descriptor file");
            yield return Wait.For(StartRoutine(LoadCachedOrGiveUp()));
            yield break;
        }
        Log.Info("At UpdateNativeAds");
        bool forceReplace;
        if (Kind.ConfigFileExists())
        {
            if (_currentDesc is { } current && current.Version >= fresh.Version)
            {
                if (logOn) Log.Info("NativeAds: Downloaded version is not new.");
            }
            else
            {
                for (var i = 0; i < fresh.AppsCount; i++)
                    Kind.DeleteIcon(i);
                Kind.WriteCache(responseJson);
                _currentDesc = fresh;
            }
            forceReplace = true;
        }
        else
        {
            if (logOn) Log.Info("NativeAds: First time file load");
            Kind.WriteCache(responseJson);
            _currentDesc = fresh;
            forceReplace = false;
        }
        yield return Wait.For(StartRoutine(LoadImages(forceReplace)));
    }

    IEnumerator<Wait> LoadImages(bool forceReplace) => IconPass(forceReplace, loaderOnly: true);

    /// <summary>A panel's repair pass. Without a descriptor of its own it leaves the shared list alone.</summary>
    IEnumerator<Wait> LoadAgainIfRequired() => IconPass(false, loaderOnly: false);

    IEnumerator<Wait> IconPass(bool forceReplace, bool loaderOnly)
    {
        var loading = loaderOnly && SplashLoadCrossPromotion && _currentDesc is not null;
        if (!loading && loaderOnly) isLooding = false;
        if (loaderOnly || _currentDesc is not null) imagesList = [];
        if (_currentDesc is not { } desc)
        {
            Log.Error("NativeAds: desciptor is NULL");
            yield break;
        }
        if (loaderOnly && !SplashLoadCrossPromotion) yield break;
        for (var i = 0; i < desc.Items.Count; i++)
        {
            var item = desc.Items[i];
            imagesList.Add(new GifImagesList(item.Id, item.AppTitle));
            if (forceReplace || !File.Exists(GetImagePath(i)))
            {
                var position = i;
                var carrier = new ResultCarrier(this, _ => DownloadIcon(item, position));
                yield return carrier.Until;
            }
            else
            {
                Log.Info("At LoadImages found");
                if (File.Exists(GetGifImagePath(i))) AddReady(GetGifImagePath(i), i, item.Id);
            }
        }
        Log.Info("List size " + imagesList.Count);
        // Only now do waiting panels stop waiting: had they looked in the gap before the first icon was ready,
        // they would have given up on a list that was on its way.
        if (loading) isLooding = false;
    }

    /// <summary>Fetches one icon and keeps it as a JPG; an app becomes ready only when its icon file is there.</summary>
    IEnumerator<Wait> DownloadIcon(AppItem item, int position)
    {
        if (!PromoConfig.Online) yield break;
        var request = WebRequest.Get(item.IconUrl ?? "");
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is { } error)
            Log.Info(error);
        else if (ImageFile.Decode(request.Bytes) is { } picture)
        {
            using (picture)
                Kind.WriteIcon(position, OpaqueJpg(picture));
        }
        else
            Log.Info("NativeAds: the icon at " + item.IconUrl + " is no picture");
        if (File.Exists(GetImagePath(position))) AddReady(GetImagePath(position), position, item.Id);
    }

    // A JPG keeps no transparency: lay the icon on white first, so see-through corners do not turn black.
    static byte[] OpaqueJpg(Texture picture)
    {
        using var flat = Texture.Create(picture.Width, picture.Height, picture.Name);
        using (var canvas = new SKCanvas(flat.Bitmap))
        using (var image = SKImage.FromBitmap(picture.Bitmap))
        {
            canvas.Clear(SKColors.White);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
        return ImageFile.EncodeJpg(flat);
    }

    static void AddReady(string path, int position, string? bundleId) =>
        (videoLinks ??= []).Add(new ReadyIcon(path, position, bundleId));

    string GetImagePath(int index) => Path.Combine(persistancePath, Kind.IconPrefix + index + Kind.IconExtension);

    string GetGifImagePath(int index) => Path.Combine(persistancePath, "NativeGifAds_" + index + ".mp4");

    Texture? LoadJPG(string filePath) => Kind.LoadPicture(filePath);

    IEnumerator<Wait> updateUI()
    {
        while (videoLinks is null && isLooding)
            yield return Wait.RealSeconds(PollSeconds);
        if (videoLinks is null)
        {
            if (PromoConfig.Online) MakingThreadToLoadImages();
            yield break;
        }
        while (true)
        {
            PickNext();
            Log.Info("image list " + imagesList.Count);
            var r = randomNumberofApps;
            if (videoLinks is { } ready && r >= 0 && r < ready.Count)
            {
                Log.Info("in if  ");
                var shown = ready[r];
                id = shown.bundleId;
                ShowIcon(LoadJPG(GetImagePath(shown.position)));
                yield return Wait.RealSeconds(0.05f);
                if (PlayBtn is { } play)
                {
                    play.Clicks.Remove(this, OpenShownApp);
                    play.OnClick(this, OpenShownApp);
                }
            }
            else if (Picture?.Texture is not null)
            {
                Log.Info("else if");
                ShowPromotion();
            }
            else
            {
                Log.Info("else");
                if (IsCrossPromo) MoreGames?.Show();
            }
            yield return Wait.RealSeconds(RotationSeconds);
        }
    }

    /// <summary>Picks the next icon: any at first, then any but the one shown last.</summary>
    void PickNext()
    {
        if (videoLinks is not { } ready)
        {
            randomNumberofApps = -99;
            if (IsCrossPromo) MoreGames?.Show();
            return;
        }
        var n = ready.Count;
        Log.Info("Total Videos " + n);
        if (n != imagesList.Count) StartRoutine(LoadAgainIfRequired());
        var candidates = new List<int>(n);
        for (var i = 0; i < n; i++)
            if (i != randomNumberofApps) candidates.Add(i);
        if (!IsFirstTime)
        {
            IsFirstTime = true;
            randomNumberofApps = Rand.Range(0, n);
        }
        else if (candidates.Count > 0)
        {
            GameLogo?.Hide();
            ShowPromotion();
            Log.Info("Total in random " + candidates.Count);
            randomNumberofApps = candidates[Rand.Range(0, candidates.Count)];
        }
        Log.Info("Current Apps " + randomNumberofApps);
    }

    void ShowIcon(Texture? icon)
    {
        if (Picture is { } picture)
        {
            var old = picture.Texture;
            picture.Texture = icon;
            if (old != icon) old?.Dispose();
        }
        if (icon is not null)
            ShowPromotion();
        else if (IsCrossPromo)
            MoreGames?.Show();
    }

    void ShowPromotion()
    {
        if (IsCrossPromo) MoreGames?.Hide();
        PromoImageVisibility(true);
    }
}
