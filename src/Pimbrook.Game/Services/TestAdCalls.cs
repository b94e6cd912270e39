/*
 * Lets a tester trigger ads, a score reward and a screenshot share by hand. Most buttons pass
 * straight to the shared ad objects, so those must exist before a tap. The score lives in
 * PreferenceStore and the label is only a view of it, refreshed at start and after a reward.
 * Sharing runs as a routine because the capture arrives through a callback.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Promo;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>The ad test panel's other buttons: the banner, the interstitial caller per placement, the promotion, a score and a test share.</summary>
public sealed class TestAdCalls : Component
{
    public const string ShareFileName = "shared img.png";

    public Label? RewardedText;
    public int testInt;

    protected override void OnStart() => ShowScore();

    void ShowScore()
    {
        if (RewardedText is not null) RewardedText.Value = PreferenceStore.GetInt("Score").ToString();
    }

    public void ShowBanner()
    {
        Log.Info("Calling Banner");
        if (AssignAdIds_KX.instance is not { } config) return;
        config.ShowBanner();
        ToastMessage.Show("Calling banner ", longDuration: true);
    }

    public void ShowPromotion() => ShowCrossPromotion_KX.instance!.ShowCrossPromo();

    public void VideoAdLovin()
    {
        var network = IntiizeLovin_KX.instance!;
        // A tap with nothing loaded only starts a load, so showing the interstitial takes another
        // tap once it is ready.
        if (network.HasInterstitalAd()) network.ShowInterstitialAd(null);
        else
        {
            network.LoadInterstitialAd();
            ToastMessage.Show("Not loaded");
        }
    }

    public void InterStitial() => AssignAdIds_KX.instance!.CallInterstitialAd(Adspref.JustStatic, false);
    public void GamePause() => AssignAdIds_KX.instance!.CallInterstitialAd(Adspref.GamePause, false);
    public void GameEnd() => AssignAdIds_KX.instance!.CallInterstitialAd(Adspref.GameEnd, false);
    public void Selection() => AssignAdIds_KX.instance!.CallInterstitialAd(Adspref.Selection, false);
    public void VideoAd() => AssignAdIds_KX.instance!.adCaller!.CallingAdsThroughAssignIds(Adspref.Menu, false);

    public void AddReward()
    {
        // The stored score is written before the label reads it back: 600 becomes 900 on screen.
        PreferenceStore.SetInt("Score", PreferenceStore.GetInt("Score") + 300);
        ShowScore();
    }

    public void TakeScreenShotAndShare() => StartRoutine(TakeSSAndShare());

    IEnumerator<Wait> TakeSSAndShare()
    {
        yield return Wait.EndOfFrame;
        Texture? captured = null;
        Screenshots.Capture(t => captured = t);
        // The callback fills captured, and the routine goes no further until it has.
        yield return Wait.Until(() => captured is not null);
        var path = Path.Combine(Application.TemporaryCachePath, ShareFileName);
        Screenshots.WritePng(captured!, path);
        // The texture can go once the PNG is written, since the share sheet is given the path.
        captured!.Dispose();
        var share = new ShareSheet { Subject = "Subject goes here", Text = "Check My Progress" };
        share.AddFile(path);
        share.Open();
    }
}
