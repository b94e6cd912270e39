using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>
/// A picture of one promoted app, picked at random from the cached list, with buttons that open its store page:
/// the self-promotion popup fills it once, the house-ad slot again and again.
/// </summary>
public abstract class SinglePromoHandler : AppListHandler<CrossPromoDescriptor>
{
    static readonly Action<SinglePromoHandler> OpenShownApp = static h => getBtnAction(h.id);

    public required Image PromoImage;
    public required Button PlayBtn;

    /// <summary>Position in the list of the app shown last.</summary>
    public int randomNumberofApps;

    /// <summary>Store id of the app shown last.</summary>
    public string? id;

    Texture? shownIcon;

    /// <summary>The buttons that open the app shown.</summary>
    protected abstract IEnumerable<Button> TapButtons { get; }

    /// <summary>Seconds of real time between two fillings, or null for a single one.</summary>
    protected virtual float? RefillSeconds => null;

    protected override void OnStart()
    {
        if (!SplashLoadCrossPromotion) PromoImage.Owner.Hide();
        if (!PromoConfig.AdsAllowed) return;
        configFileUrl = "";
        if (Kind.ConfigFileExists())
        {
            loadConfig();
            StartRoutine(updateUI(false));
        }
        else if (PromoConfig.Online)
            checkForUpdates();
        LogDataPath();
    }

    protected override IEnumerator<Wait> updateUI(bool forceReplace)
    {
        if (_currentDesc is null)
        {
            Log.Error(Tag + ": desciptor is NULL");
            yield break;
        }
        while (true)
        {
            for (var i = 0; _currentDesc is { } desc && i < desc.Items.Count; i++)
            {
                if (!forceReplace && File.Exists(Kind.GetImagePath(i))) continue;
                var carrier = StartIconDownload(i);
                yield return carrier.Until;
                if (!carrier.result) IconFailed();
            }
            if (SplashLoadCrossPromotion) yield break;
            ShowRandomApp();
            if (!forceReplace && !UpdatesChecked) checkForUpdates();
            if (RefillSeconds is not { } pause) yield break;
            yield return Wait.RealSeconds(pause);
        }
    }

    /// <summary>Shows a random app among those whose icon is on disk; an app without its icon is never shown.</summary>
    void ShowRandomApp()
    {
        if (_currentDesc is not { } desc || desc.Items.Count == 0) return;
        var candidates = new List<int>();
        for (var i = 0; i < desc.Items.Count; i++)
            if (File.Exists(Kind.GetImagePath(i))) candidates.Add(i);
        while (candidates.Count > 0)
        {
            var r = candidates[Rand.Range(0, candidates.Count)];
            if (Kind.LoadPicture(Kind.GetImagePath(r)) is not { } icon)
            {
                candidates.Remove(r);
                continue;
            }
            randomNumberofApps = r;
            id = desc.Items[r].Id;
            PromoImage.Owner.Show();
            PromoImage.Sprite = Sprite.FromTexture(icon);
            shownIcon?.Dispose();
            shownIcon = icon;
            foreach (var button in TapButtons)
            {
                button.Clicks.Remove(this, OpenShownApp);
                button.OnClick<SinglePromoHandler>(this, OpenShownApp);
            }
            return;
        }
        PromoImage.Owner.Hide();
    }

    protected override void OnDestroyed()
    {
        shownIcon?.Dispose();
        shownIcon = null;
    }
}
