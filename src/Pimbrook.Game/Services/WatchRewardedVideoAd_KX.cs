/*
 * Finds a network with a rewarded clip ready and shows it, or reports failure to the registered
 * target. CallRewardedAd first checks reachability and then has the connection tested; the answer
 * arrives in InternetResponce, which picks the network order. With TestingInEditor set, that test
 * is skipped and the Ostrel order is used directly. The waterfall methods can also be called on
 * their own, and Waterfall therefore checks reachability again. A requester should set
 * callBackObject before calling.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>
/// The rewarded-video dispatcher: checks the internet and walks a waterfall of the four networks; the network
/// that shows the clip tells the registered target the result by name.
/// </summary>
public sealed class WatchRewardedVideoAd_KX : Component
{
    const string NoInternet = "Sorry,No Internet Connection";
    const string NoVideo = "Sorry,No Video Available";
    const string Slow = "Sorry, Internet Seems to be slow.";

    enum Network { AdMob, IronSource, Max, EngineAds }

    /// <summary>
    /// Array order is priority, and a network left out is not tried: PerLovin and Ostrel have no
    /// IronSource.
    /// </summary>
    static readonly Network[] PerAdmob = [Network.AdMob, Network.IronSource, Network.Max, Network.EngineAds];
    static readonly Network[] AdmobOnly = [Network.AdMob];
    static readonly Network[] PerLovin = [Network.Max, Network.AdMob, Network.EngineAds];
    static readonly Network[] Ostrel = [Network.EngineAds, Network.AdMob, Network.Max];

    public static SceneObject? callBackObject;
    public static WatchRewardedVideoAd_KX? instance;
    public int rewardedAdsSequence;

    protected override void OnStart() => instance = this;

    public void CallRewardedAd() => ServiceGuard.Run(() =>
    {
        if (AssignAdIds_KX.instance!.TestingInEditor)
        {
            CallRewardedAdOstrel();
            return;
        }
        if (Application.InternetReachability != NetworkReachability.None)
            CheckInternetConnectivity_KX._instance!.CheckInternetConnection(InternetResponce);
        else
            Fail(NoInternet);
    });

    public void InternetResponce(bool resp, IPing p)
    {
        // The request is reported before the test result is looked at, so a failed connection test
        // counts as a request too.
        AddReporting.Report(AdType.Rewarded, AdAction.Request);
        if (resp)
        {
            // The remote "showAds" value decides between all four networks and AdMob alone;
            // without a value, the fallback false means AdMob alone.
            if (RemoteConfig.Current.GetBool("showAds", false)) CallRewardedAdPerAdmobe();
            else CallAdmobeRewarded();
            return;
        }
        ServiceGuard.Run(() =>
        {
            // A clip that is already loaded can still be shown when the connection test fails, but
            // only AdMob is asked here.
            if (IsReady(Network.AdMob)) Show(Network.AdMob);
            else Fail(Slow);
        });
    }

    public void CallRewardedAdPerAdmobe() => Waterfall(PerAdmob, reportLoaded: true, NoVideo);
    /// <summary>
    /// The null toast keeps this path silent for the player; the target is still told of the
    /// failure.
    /// </summary>
    public void CallAdmobeRewarded() => Waterfall(AdmobOnly, reportLoaded: true, null);
    public void CallRewardedAdPerLovin() => Waterfall(PerLovin, reportLoaded: false, NoVideo);
    public void CallRewardedAdOstrel() => Waterfall(Ostrel, reportLoaded: false, NoVideo);
    public void CallToRewardedAd() => CallRewardedAdPerAdmobe();

    static void Waterfall(Network[] order, bool reportLoaded, string? noneToast) => ServiceGuard.Run(() =>
    {
        if (Application.InternetReachability == NetworkReachability.None)
        {
            Fail(NoInternet);
            return;
        }
        foreach (var network in order)
        {
            // The first ready network wins and ends the walk. With PerAdmob, if AdMob and
            // IronSource are not ready but Max is, Max shows and EngineAds is not asked.
            if (!IsReady(network)) continue;
            if (reportLoaded) AddReporting.Report(AdType.Rewarded, AdAction.Loaded);
            Show(network);
            return;
        }
        Fail(noneToast);
    });

    static void Fail(string? toast)
    {
        AdCallbackMessages.ToRewarded(AdCallbackMessages.RewardedVideoFailed);
        if (toast is not null) ToastMessage.Show(toast, longDuration: true);
    }

    static bool IsReady(Network n) => n switch
    {
        Network.AdMob => IntitializeAdmobAds_KX._instance!.HasRewardedAvaiable(),
        Network.IronSource => InitializeIronSource_KX.instance!.HasIronSourceRewarded(),
        Network.Max => IntiizeLovin_KX.instance!.HasRewardedAd(),
        _ => IntitializeOstrelAds_KX.instance!.HasRewardedVideoAd(),
    };

    static void Show(Network n)
    {
        switch (n)
        {
            case Network.AdMob: IntitializeAdmobAds_KX._instance!.ShowRewardedAds(); break;
            case Network.IronSource: InitializeIronSource_KX.instance!.ShowIronRewarded(); break;
            case Network.Max: IntiizeLovin_KX.instance!.ShowRewardedAd(null); break;
            default: IntitializeOstrelAds_KX.instance!.ShowRewardedVideo(); break;
        }
    }
}
