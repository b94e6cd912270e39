/*
 * Keeps the parent item untouchable until an interstitial has closed. The tap registers this
 * object as the static callback target and starts the ad; the AdWatched message sent to that
 * target then frees the parent and destroys the overlay.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>A lock over an item that opens when an interstitial closes: for this visit, or for good under the overlay's name.</summary>
public sealed class DestroyableInterstitialAdCaller_KX : Component
{
    public InterstitialAdType interstitialAdType;
    public bool oneToOne;

    /// <summary>
    /// Overlays with the same name share one stored unlock, and renaming one loses its unlock.
    /// </summary>
    string Key => Owner.Name;

    protected override void OnEnabled() => ServiceGuard.Run(() =>
    {
        // A remembered unlock takes the same path as a watched ad.
        if (PreferenceStore.GetInt(Key) != 0) AdWatched();
        else LockedItem.SetTouchable(Owner.Parent, false);
    });

    public void CallInterstiatialAdForReward() => ServiceGuard.Run(() =>
    {
        if (Application.InternetReachability == NetworkReachability.None)
        {
            ToastMessage.Show("No, Network Available", longDuration: true);
            return;
        }
        // Set before the ad is started, because the result is delivered to whichever object is
        // registered here.
        InterstitialBasedItemsUnlocking_KX.callBackObjectForInter = Owner;
        InterstitialBasedItemsUnlocking_KX.instance!.CallAdToUnockItem();
    });

    public void AdWatched() => ServiceGuard.Run(() =>
    {
        InterstitialBasedItemsUnlocking_KX.callBackObjectForInter = null;
        if (interstitialAdType == InterstitialAdType.PermanentUnlock) PreferenceStore.SetInt(Key, 1);
        LockedItem.SetTouchable(Owner.Parent, true);
        Owner.Destroy();
    });
}
