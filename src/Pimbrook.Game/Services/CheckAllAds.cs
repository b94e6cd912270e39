/*
 * Tries each ad network on its own, going straight to its singleton without the ping, the
 * "showAds" flag or the chains of AdsCaller_KX. A network that is not ready leads to a toast, and
 * IronSource and Applovin are then also asked to load.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>Test buttons that show one network's interstitial each, or say that none is loaded.</summary>
public sealed class CheckAllAds : Component
{
    public void IronSource()
    {
        var network = InitializeIronSource_KX.instance!;
        if (network.HasIronSourceInter()) network.ShowIronInter();
        else
        {
            // The load is not waited for, so the ad can be shown by a later press at the earliest.
            network.LoadIronInter();
            ToastMessage.Show("IS Not loaded ");
        }
    }

    /// <summary>
    /// Makes no load request when empty, just as the chains of AdsCaller_KX have no load step for
    /// AdMob.
    /// </summary>
    public void Admob()
    {
        var network = IntitializeAdmobAds_KX._instance!;
        if (network.HasAdmobInterstialAvaible()) network.ShowAdmobInterstialAd();
        else ToastMessage.Show("Admob Not loaded ");
    }

    public void OstrelAd()
    {
        var network = IntitializeOstrelAds_KX.instance!;
        if (network.HasVideoAd()) network.ShowInterstitialAd();
        else ToastMessage.Show("OstrelAd Not loaded ");
    }

    public void Applovin()
    {
        var network = IntiizeLovin_KX.instance!;
        if (network.HasInterstitalAd()) network.ShowInterstitialAd(null);
        else
        {
            network.LoadInterstitialAd();
            ToastMessage.Show("Applovin Not loaded ");
        }
    }
}
