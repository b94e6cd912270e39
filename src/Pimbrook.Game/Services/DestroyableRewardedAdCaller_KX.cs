/*
 * Guards the parent item until enough rewarded clips have been watched. CallRewardedVideo
 * registers this object as the static callback target, then opens the popup or starts the clip;
 * the result returns by name as VideoWatches or RewardedVideoFailed. OnEnabled reads the stored
 * number to decide whether to lock again or unlock at once.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>
/// A lock over an item that opens with rewarded clips: for this visit, for good, or for good after a count of
/// clips, remembered under the overlay's own name.
/// </summary>
public sealed class DestroyableRewardedAdCaller_KX : Component
{
    public bool showPopup;
    public SceneObject? confirmationPopup;
    public RewardedVideoType rewardedVideoType;
    public int unLockOnVideoCount;
    public Label? textToShowCount;
    public SceneObject? obj;

    /// <summary>
    /// The object's name is the storage key, so overlays with equal names share their progress.
    /// </summary>
    string Key => Owner.Name;

    protected override void OnEnabled() => ServiceGuard.Run(() =>
    {
        // Zero means that nothing has been earned; otherwise it is 1 for a permanent unlock or the
        // number of clips counted.
        var n = PreferenceStore.GetInt(Key);
        if (n == 0)
        {
            LockedItem.SetTouchable(Owner.Parent, false);
            ShowCount(0);
        }
        else if (rewardedVideoType == RewardedVideoType.VideoCountUnlock)
        {
            ShowCount(n);
            if (n >= unLockOnVideoCount) VideoWatches();
            else LockedItem.SetTouchable(Owner.Parent, false);
        }
        else
            VideoWatches();
    });

    void ShowCount(int n)
    {
        if (textToShowCount is not null) textToShowCount.Value = n + "/" + unLockOnVideoCount;
    }

    public void CallRewardedVideo() => ServiceGuard.Run(() =>
    {
        if (Application.InternetReachability == NetworkReachability.None)
        {
            ToastMessage.Show("No, Network Available", longDuration: true);
            return;
        }
        // Registered before the popup opens, since with a popup no clip is started here and the
        // result must still find this object.
        WatchRewardedVideoAd_KX.callBackObject = Owner;
        if (showPopup) confirmationPopup?.Show();
        else WatchRewardedVideoAd_KX.instance!.CallRewardedAd();
    });

    public void VideoWatches() => ServiceGuard.Run(() =>
    {
        Log.Info("Rewarded Ad Showed Give Reward");
        switch (rewardedVideoType)
        {
            // Nothing is stored, so the unlock is not remembered. The second child is hidden only
            // when there are at least two.
            case RewardedVideoType.TempUnlock:
                if (obj is not null)
                {
                    LockedItem.SetTouchable(obj, true);
                    if (obj.ChildCount > 1) obj.Child(1).Hide();
                }
                Owner.Parent?.Hide();
                break;
            case RewardedVideoType.PremanentUnlock:
                PreferenceStore.SetInt(Key, 1);
                Unlock();
                break;
            case RewardedVideoType.VideoCountUnlock:
                // With unLockOnVideoCount at 3, the first two clips store 1 and 2 and show "1/3"
                // and "2/3"; the third stores 3 and unlocks. Storing each step lets the count go
                // on in a later visit.
                PreferenceStore.SetInt(Key, PreferenceStore.GetInt(Key) + 1);
                var n = PreferenceStore.GetInt(Key);
                if (n < unLockOnVideoCount) ShowCount(n);
                else Unlock();
                break;
        }
        if (showPopup) confirmationPopup?.Hide();
    });

    void Unlock()
    {
        LockedItem.SetTouchable(Owner.Parent, true);
        Owner.Destroy();
    }

    /// <summary>
    /// Leaves the lock and the stored count as they are, so the player can try again.
    /// </summary>
    public void RewardedVideoFailed() => ToastMessage.Show("Rewarded Video Ad Failed", longDuration: true);
}
