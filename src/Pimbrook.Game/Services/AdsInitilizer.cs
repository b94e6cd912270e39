/*
 * Delays the start of the ad networks until the device reports a connection; CallAdsNow starts the
 * routine that polls for it and then calls InitlizeAdNetworks once.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>Holds the personalised-ads consent and starts the four ad networks once the device is online.</summary>
public sealed class AdsInitilizer : Component
{
    const float FirstWait = 1;
    const float RetryWait = 30;

    public static bool PersonlizedAds;

    protected override void OnCreated() => PersonlizedAds = false;

    public void CallAdsNow() => StartRoutine(StartNetworks());

    /// <summary>
    /// A failed check costs RetryWait plus the next FirstWait, so checks fall at about 1, 32 and 63
    /// seconds.
    /// </summary>
    IEnumerator<Wait> StartNetworks()
    {
        while (true)
        {
            yield return Wait.RealSeconds(FirstWait);
            if (Application.InternetReachability != NetworkReachability.None)
            {
                InitlizeAdNetworks();
                yield break;
            }
            yield return Wait.RealSeconds(RetryWait);
        }
    }

    /// <summary>
    /// Each singleton must already exist; a null one throws and the networks after it are not
    /// started.
    /// </summary>
    public void InitlizeAdNetworks()
    {
        IntitializeAdmobAds_KX._instance!.CallAds();
        InitializeIronSource_KX.instance!.CallAds();
        IntitializeOstrelAds_KX.instance!.CallAds();
        IntiizeLovin_KX.instance!.CallAds();
    }
}
