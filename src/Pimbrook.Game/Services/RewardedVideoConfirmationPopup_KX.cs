using Pimbrook.Engine;

namespace Pimbrook.Game.Services;

/// <summary>The "watch a clip?" popup in front of a rewarded request; it starts hidden.</summary>
public sealed class RewardedVideoConfirmationPopup_KX : Component
{
    public WatchRewardedVideoAd_KX? watchVideoScript;

    protected override void OnStart()
    {
        Log.Info("Going to Deactive Object");
        Owner.Hide();
    }

    public void ShowRewardedAd() => ServiceGuard.Run(() =>
    {
        watchVideoScript ??= Objects.FindFirst<WatchRewardedVideoAd_KX>();
        watchVideoScript!.CallRewardedAd();
    }, nameof(RewardedVideoConfirmationPopup_KX) + " : " + nameof(ShowRewardedAd) + "()");
}
