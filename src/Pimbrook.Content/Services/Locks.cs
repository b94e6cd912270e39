using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Services;

/// <summary>
/// Ad locks for a room's extras: a padlock over the item that asks for a clip or an interstitial. The key is the
/// name under which a lasting unlock is kept, so every lock of the game needs its own. Put locks only on extras
/// that no achievement or story step needs.
/// </summary>
public static class Locks
{
    /// <summary>Locked until a clip is watched, for good; with <paramref name="clips"/> above 1, after that many clips, counted on the lock.</summary>
    public static DestroyableRewardedAdCaller_KX VideoLocked(this SceneObject item, string key, int clips = 1)
    {
        var overlay = Padlock(item, key, "lock-clip");
        var kind = clips > 1 ? RewardedVideoType.VideoCountUnlock : RewardedVideoType.PremanentUnlock;
        var caller = overlay.Add(new DestroyableRewardedAdCaller_KX { rewardedVideoType = kind, unLockOnVideoCount = clips });
        if (kind == RewardedVideoType.VideoCountUnlock)
        {
            // The clips still to watch are written on a tag that hangs from the padlock.
            var badge = overlay.Picture("lock-count-tag", (0, -100), "count");
            caller.textToShowCount = badge.Words("", 40, (0, -7), (116, 46), Palette.Outline);
        }
        overlay.Get<Button>()!.OnClick(caller, static c => c.CallRewardedVideo());
        return caller;
    }

    /// <summary>
    /// Locked until a clip is watched, for this visit only: a cover over the item takes its touches, and the clip
    /// takes the cover and the item's padlock mark away.
    /// </summary>
    public static DestroyableRewardedAdCaller_KX VideoLockedForVisit(this SceneObject item, string key)
    {
        var cover = item.Parent!.Node(key + " cover", (item.LocalPosition.X, item.LocalPosition.Y), (item.Size.X, item.Size.Y));
        // The item's second child is the mark that says it is locked; the clip hides it with the cover.
        if (item.ChildCount == 0) item.Node("look");
        var mark = item.Picture("lock-clip", (item.Size.X / 2 - 30, -item.Size.Y / 2 + 40), "locked mark").Scaled(0.5f);
        mark.SiblingIndex = 1;
        var overlay = Padlock(cover, key, "lock-clip");
        overlay.Find("face")!.Hide();
        var caller = overlay.Add(new DestroyableRewardedAdCaller_KX { rewardedVideoType = RewardedVideoType.TempUnlock, obj = item });
        overlay.Get<Button>()!.OnClick(caller, static c => c.CallRewardedVideo());
        return caller;
    }

    /// <summary>Locked until an interstitial has been seen: for good, or for this visit.</summary>
    public static DestroyableInterstitialAdCaller_KX InterstitialLocked(this SceneObject item, string key, bool forGood = true)
    {
        var overlay = Padlock(item, key, "lock-peek");
        var caller = overlay.Add(new DestroyableInterstitialAdCaller_KX
        {
            interstitialAdType = forGood ? InterstitialAdType.PermanentUnlock : InterstitialAdType.TempUnlock,
        });
        overlay.Get<Button>()!.OnClick(caller, static c => c.CallInterstiatialAdForReward());
        return caller;
    }

    static SceneObject Padlock(SceneObject parent, string key, string picture)
    {
        var button = parent.Button(picture, (0, 0), key);
        // The padlock covers the whole item, so a tap anywhere on it asks for the ad.
        button.Owner.Size = new System.Numerics.Vector2(MathF.Max(parent.Size.X, Ui.MinTouch), MathF.Max(parent.Size.Y, Ui.MinTouch));
        return button.Owner;
    }
}
