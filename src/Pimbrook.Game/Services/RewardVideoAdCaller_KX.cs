/*
 * Turns a button press into a rewarded-clip request and passes the outcome on to its listeners.
 * Both public calls go through Request, differing only in the dispatcher method they use when no
 * popup is wanted. The outcome comes back later through VideoWatches or RewardedVideoFailed,
 * called on the object that Request registered.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>A rewarded button: asks for a clip, directly or through the confirmation popup, and raises its events with the result.</summary>
public sealed class RewardVideoAdCaller_KX : Component
{
    public bool showPopup;
    public SceneObject? confirmationPopup;
    public int RewardInteger;
    public readonly Listeners<NoValue> OnWatchVideoSuccess = new();
    public readonly Listeners<NoValue> OnWatchVideoFailed = new();

    public void CallRewardedVideo() => Request(static () => WatchRewardedVideoAd_KX.instance?.CallRewardedAd());

    public void CallRewardedVideoLovin() => Request(static () => WatchRewardedVideoAd_KX.instance?.CallRewardedAdPerLovin());

    void Request(Action withoutPopup) => ServiceGuard.Run(() =>
    {
        if (Application.InternetReachability == NetworkReachability.None)
        {
            ToastMessage.Show("No, Network Available", longDuration: true);
            OnWatchVideoFailed.Invoke(default);
            return;
        }
        // Registered before the branch because the popup starts its clip later without naming a
        // target. The field is static, so the latest request replaces any earlier target.
        WatchRewardedVideoAd_KX.callBackObject = Owner;
        if (showPopup) confirmationPopup?.Show();
        else withoutPopup();
    });

    public void VideoWatches() => ServiceGuard.Run(() =>
    {
        OnWatchVideoSuccess.Invoke(default);
        if (RewardInteger == 0) Log.Info("Set rewarded here for index 0");
        if (showPopup) confirmationPopup?.Hide();
    });

    public void RewardedVideoFailed() => ServiceGuard.Run(() => OnWatchVideoFailed.Invoke(default));
}
