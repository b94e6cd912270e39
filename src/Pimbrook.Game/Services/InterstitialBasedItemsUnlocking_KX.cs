/*
 * Starts an interstitial on behalf of a locked item but does not unlock anything itself.
 * CallAdToUnockItem checks the connection and passes Answer as the callback, and Answer picks the
 * first network with an ad ready. The unlock follows later, from the close handlers of the network
 * classes.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>Shows an interstitial for an item overlay that unlocks when the next interstitial closes.</summary>
public sealed class InterstitialBasedItemsUnlocking_KX : Component
{
    public static InterstitialBasedItemsUnlocking_KX? instance;
    public static SceneObject? callBackObjectForInter;

    protected override void OnCreated()
    {
        // A second live copy removes only its own component and leaves the first one registered.
        if (!instance.IsGone() && instance != this)
        {
            Objects.Destroy(this);
            return;
        }
        instance = this;
    }

    public void CallAdToUnockItem() => ServiceGuard.Run(() =>
    {
        // Without any network the player is told at once and the probe is not started.
        if (Application.InternetReachability == NetworkReachability.None)
        {
            ToastMessage.Show("Sorry,No Internet Connection", longDuration: true);
            return;
        }
        CheckInternetConnectivity_KX._instance!.CheckInternetConnection(Answer);
    });

    void Answer(bool resp, IPing p) => ServiceGuard.Run(() =>
    {
        var admob = IntitializeAdmobAds_KX._instance!;
        // The full chain of AdMob, then MAX, then the engine's network needs both a positive probe
        // and the remote switch, which counts as off when unset. Otherwise only AdMob is tried.
        if (resp && RemoteConfig.Current.GetBool("showAds", false))
        {
            if (admob.HasAdmobInterstialAvaible())
                admob.ShowAdmobInterstialAd();
            else if (IntiizeLovin_KX.instance!.HasInterstitalAd())
                IntiizeLovin_KX.instance.ShowInterstitialAd(null);
            else if (IntitializeOstrelAds_KX.instance!.HasVideoAd())
            {
                // MAX had nothing ready, so it is asked to load for next time while the engine's
                // network fills in.
                IntiizeLovin_KX.instance.LoadInterstitialAd();
                IntitializeOstrelAds_KX.instance.ShowInterstitialAd();
            }
        }
        else if (admob.HasAdmobInterstialAvaible())
            admob.ShowAdmobInterstialAd();
    });
}
