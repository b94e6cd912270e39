using Pimbrook.Engine;

namespace Pimbrook.Game.Services;

/// <summary>The ad results a waiting object receives by name, and their delivery to a live target only.</summary>
public static class AdCallbackMessages
{
    public const string VideoWatches = "VideoWatches";
    public const string RewardedVideoFailed = "RewardedVideoFailed";
    public const string AdWatched = "AdWatched";

    public static void Send(SceneObject? target, string message)
    {
        if (!target.IsGone()) target!.SendMessage(message);
    }

    /// <summary>To the object that asked for a rewarded video last.</summary>
    public static void ToRewarded(string message) => Send(WatchRewardedVideoAd_KX.callBackObject, message);

    /// <summary>To the item overlay waiting for an interstitial to close.</summary>
    public static void ToInterstitialUnlock() => Send(InterstitialBasedItemsUnlocking_KX.callBackObjectForInter, AdWatched);
}
