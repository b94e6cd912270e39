/*
 * Each enabling publishes this menu as instance and runs the kept splash object's character check,
 * while OnStart plays the greeting only if playSound is still 0. The interstitial buttons call
 * their network's live instance directly, so that service must exist before a press.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Services;

namespace Pimbrook.Game.Shell;

/// <summary>The main menu: greets the child the first time it opens in a run; testers' buttons show each network's interstitial.</summary>
public sealed class MainMenu : Component
{
    public AudioSource? welcomeSound;

    public static int playSound;
    public static MainMenu? instance;

    protected override void OnEnabled()
    {
        instance = this;
        dont_destroy_from_splash.instance?.characters_chk();
    }

    protected override void OnStart()
    {
        if (playSound != 0) return;
        welcomeSound?.Play();
        // The counter is static, so it outlives this menu and a later one stays silent; it rises
        // even when no welcomeSound is set.
        playSound++;
    }

    public void admob() => IntitializeAdmobAds_KX._instance!.ShowAdmobInterstialAd();

    public void ironsource() => InitializeIronSource_KX.instance!.ShowIronInter();

    public void ostrel() => IntitializeOstrelAds_KX.instance!.ShowInterstitialAd();

    public void lovin() => IntiizeLovin_KX.instance!.ShowInterstitialAd(null);

    public void btnscale()
    {
        if (Objects.Find("AB") is { } ab) ab.LocalScale = new System.Numerics.Vector3(0, 0, 0);
    }
}
