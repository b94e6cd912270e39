using Pimbrook.Engine;
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Platform.Ads;

/// <summary>
/// The AdMob network as the game reaches it: initialise, a global request configuration, requests with extras,
/// and interstitial, rewarded and banner ad objects with their events.
/// </summary>
public sealed class AdMobSdk
{
    public bool IsInitialized { get; private set; }

    /// <summary>Whether every request is tagged as meant for children.</summary>
    public bool TagForChildDirectedTreatment { get; set; }

    public void Initialize(Action completed) => OverlayHost.After(AdNetworkSettings.LoadSeconds, () =>
    {
        IsInitialized = true;
        completed();
    });

    public AdMobInterstitial CreateInterstitial(string adUnitId) => new(this, adUnitId);
    public AdMobRewarded CreateRewarded(string adUnitId) => new(this, adUnitId);
    public AdMobBanner CreateBanner(string adUnitId, AdMobBannerSize size, AdMobPosition position) => new(this, adUnitId, size, position);
}

/// <summary>An ad request with its key-value extras.</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = new(StringComparer.Ordinal);

    public AdRequest AddExtra(string key, string value)
    {
        Extras[key] = value;
        return this;
    }
}

/// <summary>Banner sizes: the standard banner, the smart banner and the anchored adaptive banner at full width.</summary>
public enum AdMobBannerSize { Standard, Smart, AdaptiveFullWidth }

/// <summary>Where a banner is anchored.</summary>
public enum AdMobPosition { Top = 0, Bottom = 1, TopLeft = 2, TopRight = 3, BottomLeft = 4, BottomRight = 5, Center = 6 }

/// <summary>What a rewarded ad gives.</summary>
public readonly record struct AdReward(string Type, double Amount);

/// <summary>What the ad objects of this network share: a slot, the last request and the four events.</summary>
public abstract class AdMobAd
{
    private protected readonly AdMobSdk sdk;
    private protected readonly AdSlot slot;

    private protected AdMobAd(AdMobSdk sdk, string adUnitId, AdFormat format)
    {
        this.sdk = sdk;
        AdUnitId = adUnitId;
        slot = new AdSlot(AdNetworks.AdMob, format);
    }

    public string AdUnitId { get; }
    public AdRequest? LastRequest { get; private set; }
    public bool IsDestroyed { get; private set; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request)
    {
        LastRequest = request;
        if (IsDestroyed) return;
        if (!sdk.IsInitialized)
        {
            OverlayHost.After(0, () => OnAdFailedToLoad?.Invoke("The network is not initialised"));
            return;
        }
        slot.Load(() => { if (!IsDestroyed) OnAdLoaded?.Invoke(); }, e => { if (!IsDestroyed) OnAdFailedToLoad?.Invoke(e); });
    }

    public bool IsLoaded() => !IsDestroyed && slot.IsLoaded;

    public virtual void Destroy()
    {
        IsDestroyed = true;
        slot.Clear();
    }

    private protected void RaiseOpening() => OnAdOpening?.Invoke();
    private protected void RaiseClosed() => OnAdClosed?.Invoke();
    private protected void RaiseFailed(string error) => OnAdFailedToLoad?.Invoke(error);
}

/// <summary>A full-screen AdMob ad.</summary>
public sealed class AdMobInterstitial : AdMobAd
{
    internal AdMobInterstitial(AdMobSdk sdk, string adUnitId) : base(sdk, adUnitId, AdFormat.Interstitial) { }

    public void Show() => slot.Show(new AdShowEvents
    {
        Opened = RaiseOpening,
        Closed = _ => RaiseClosed(),
        ShowFailed = e => Log.Info("AdMob interstitial failed to show: " + e),
    });
}

/// <summary>A rewarded AdMob clip.</summary>
public sealed class AdMobRewarded : AdMobAd
{
    internal AdMobRewarded(AdMobSdk sdk, string adUnitId) : base(sdk, adUnitId, AdFormat.Rewarded) { }

    public event Action<AdReward>? OnUserEarnedReward;

    public void Show() => slot.Show(new AdShowEvents
    {
        Opened = RaiseOpening,
        Rewarded = () => OnUserEarnedReward?.Invoke(new AdReward("coins", 1)),
        Closed = _ => RaiseClosed(),
        ShowFailed = e => Log.Info("AdMob rewarded ad failed to show: " + e),
    });
}

/// <summary>An AdMob banner: shown once it has loaded, in the overlay's banner strip.</summary>
public sealed class AdMobBanner : AdMobAd
{
    bool wanted;

    internal AdMobBanner(AdMobSdk sdk, string adUnitId, AdMobBannerSize size, AdMobPosition position) : base(sdk, adUnitId, AdFormat.Banner)
    {
        Size = size;
        Position = position;
        OnAdLoaded += Present;
    }

    public AdMobBannerSize Size { get; }
    public AdMobPosition Position { get; }
    public bool IsShown => wanted && !IsDestroyed && slot.IsLoaded;

    public void Show()
    {
        wanted = true;
        Present();
    }

    public void Hide()
    {
        wanted = false;
        if (!IsDestroyed) OverlayHost.Require().HideBanner();
    }

    public override void Destroy()
    {
        if (!IsDestroyed) OverlayHost.Require().DestroyBanner();
        base.Destroy();
    }

    void Present()
    {
        if (IsShown)
            OverlayHost.Require().ShowBanner(atTop: Position is AdMobPosition.Top or AdMobPosition.TopLeft or AdMobPosition.TopRight or AdMobPosition.Center);
    }
}
