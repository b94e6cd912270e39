/*
 * Gets an interstitial on screen for a placement. A request, made when the component is enabled or
 * through CallingAdsThroughAssignIds, first goes to the ping check, whose answer comes back later
 * in InternetResponce. A good answer picks a chain by device memory and placement; a bad one falls
 * back to the chain with AdMob alone. Walk then runs the fixed try and load steps in order until
 * one network shows. AdsType carries the placement from the request to the answer, and the network
 * singletons must exist when a chain is walked.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>
/// The interstitial caller: checks the internet, then walks the chain of networks of the placement and shows
/// the first that has an interstitial ready. Placed on a scene object, it also asks for one when enabled.
/// </summary>
public sealed class AdsCaller_KX : Component
{
    /// <summary>
    /// The comparison is strict: 2999 counts as low memory, 3000 does not.
    /// </summary>
    const int LowMemoryMb = 3000;

    /// <summary>
    /// IsReady and ShowOn treat EngineAds as their default arm, so a new member without its own arm
    /// there would be sent to that network.
    /// </summary>
    enum Network { AdMob, IronSource, Max, EngineAds }

    /// <summary>A step of a chain: show a ready network, or ask one to load and go on.</summary>
    readonly record struct Step(Network Network, bool Load);

    static Step Try(Network n) => new(n, false);
    /// <summary>
    /// Use this for IronSource and Max only, because LoadOn sends every network other than
    /// IronSource to Max.
    /// </summary>
    static Step Load(Network n) => new(n, true);

    /// <summary>
    /// With AdMob and IronSource both empty, IronSource is asked to load and EngineAds is tried
    /// next; if that shows, the Max steps are not reached and Max gets no load request.
    /// </summary>
    static readonly Step[] AdmobChain = [Try(Network.AdMob), Try(Network.IronSource), Load(Network.IronSource), Try(Network.EngineAds), Try(Network.Max), Load(Network.Max)];
    static readonly Step[] IronSourceChain = [Try(Network.IronSource), Load(Network.IronSource), Try(Network.EngineAds), Try(Network.Max), Load(Network.Max), Try(Network.AdMob)];
    static readonly Step[] ApplovinChain = [Try(Network.Max), Load(Network.Max), Try(Network.IronSource), Load(Network.IronSource), Try(Network.EngineAds), Try(Network.AdMob)];
    static readonly Step[] OstrelChain = [Try(Network.EngineAds), Try(Network.IronSource), Load(Network.IronSource), Try(Network.Max), Load(Network.Max), Try(Network.AdMob)];
    /// <summary>
    /// Has no load step, so nothing is shown or requested when AdMob has no ad ready.
    /// </summary>
    static readonly Step[] StaticChain = [Try(Network.AdMob)];

    /// <summary>Whether the device is an Android one and how much memory it has; the platform's unless a test says otherwise.</summary>
    public static Func<(bool android, int memoryMb)> DeviceFacts = static () => (Device.Platform == "Android", Device.MemoryMb);

    /// <summary>
    /// Read when the ping answers, not when it is asked, so the value at that moment picks the
    /// chain.
    /// </summary>
    public Adspref AdsType;
    public bool isSplash;

    /// <summary>
    /// isSplash is tested first, so a splash object does not need the AssignAdIds_KX instance to
    /// exist.
    /// </summary>
    protected override void OnEnabled() => ServiceGuard.Run(() =>
    {
        if (isSplash || AssignAdIds_KX.instance!.wantToSkipFirstAd || Application.InternetReachability == NetworkReachability.None) return;
        CheckInternetConnectivity_KX._instance!.CheckInternetConnection(InternetResponce);
    });

    public void CallingAdsThroughAssignIds(Adspref adspref, bool tempOneToOne)
    {
        AdsType = adspref;
        if (Application.InternetReachability != NetworkReachability.None)
            CheckInternetConnectivity_KX._instance!.CheckInternetConnection(InternetResponce);
    }

    /// <summary>
    /// The request is reported before the branch, so it counts even when the ping failed or ads are
    /// switched off. A missing "showAds" value reads as false and leads to the static chain.
    /// </summary>
    public void InternetResponce(bool resp, IPing p)
    {
        AddReporting.Report(AdType.Interstitial, AdAction.Request);
        if (resp && RemoteConfig.Current.GetBool("showAds", false))
            CallingToAds();
        else
            CallStaticAd();
    }

    public void CallingToAds()
    {
        var (android, memory) = DeviceFacts();
        // An Android device with 2048 MB at the Menu placement gets the AdMob chain instead of the
        // Ostrel one. JustStatic is exempt, since the AdMob chain would bring in the other
        // networks.
        if (android && memory < LowMemoryMb && AdsType != Adspref.JustStatic)
        {
            AdmobAd();
            return;
        }
        switch (AdsType)
        {
            case Adspref.Menu: OstrelAd(); break;
            case Adspref.Selection or Adspref.GameEnd: IronSourceAd(); break;
            case Adspref.GamePause: ApplovinAd(); break;
            case Adspref.JustStatic: CallStaticAd(); break;
            // Ingame lands here, as does any number that names no placement.
            default: AdmobAd(); break;
        }
    }

    public void AdmobAd() => Walk(AdmobChain);
    public void IronSourceAd() => Walk(IronSourceChain);
    public void ApplovinAd() => Walk(ApplovinChain);

    public void OstrelAd()
    {
        Log.Info("Menu");
        Walk(OstrelChain);
    }

    public void CallStaticAd() => Walk(StaticChain);

    /// <summary>
    /// A load step does not wait: the chains never try a network again after asking it to load, so
    /// that ad can only serve a later request. Stopping at the first ready network keeps one walk
    /// to one ad.
    /// </summary>
    static void Walk(Step[] chain) => ServiceGuard.Run(() =>
    {
        foreach (var step in chain)
        {
            if (step.Load)
                LoadOn(step.Network);
            else if (IsReady(step.Network))
            {
                ShowOn(step.Network);
                return;
            }
        }
    });

    static bool IsReady(Network n) => n switch
    {
        Network.AdMob => IntitializeAdmobAds_KX._instance!.HasAdmobInterstialAvaible(),
        Network.IronSource => InitializeIronSource_KX.instance!.HasIronSourceInter(),
        Network.Max => IntiizeLovin_KX.instance!.HasInterstitalAd(),
        _ => IntitializeOstrelAds_KX.instance!.HasVideoAd(),
    };

    static void ShowOn(Network n)
    {
        switch (n)
        {
            case Network.AdMob: IntitializeAdmobAds_KX._instance!.ShowAdmobInterstialAd(); break;
            case Network.IronSource: InitializeIronSource_KX.instance!.ShowIronInter(); break;
            case Network.Max: IntiizeLovin_KX.instance!.ShowInterstitialAd(null); break;
            default: IntitializeOstrelAds_KX.instance!.ShowInterstitialAd(); break;
        }
    }

    static void LoadOn(Network n)
    {
        if (n == Network.IronSource) InitializeIronSource_KX.instance!.LoadIronInter();
        else IntiizeLovin_KX.instance!.LoadInterstitialAd();
    }
}
