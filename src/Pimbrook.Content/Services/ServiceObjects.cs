using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Platform;
using Pimbrook.Platform.Ads;

namespace Pimbrook.Content.Services;

/// <summary>The kept objects of the ad and app services, made once in the start-up scene.</summary>
public static class ServiceObjects
{
    /// <summary>
    /// The "Services" object with the configuration object, consent flag holder, internet check, the four ad
    /// networks, the callers and the share helper, and the cadence object "ad_sequence"; both kept across scenes.
    /// Build it before the consent panel, which hands its acceptance to the services' network start.
    /// </summary>
    public static SceneObject AddPersistent()
    {
        var s = AppSettings.Current;
        var services = new SceneObject("Services");
        var config = services.Add(new AssignAdIds_KX
        {
            TestingInEditor = false,
            IsForFamily = true,
            IsTestModeForOstrelAds = s.GetBool("engineAdsTestMode", true),
            admobAppID = s.GetString("admobAppId", ""),
            admobBanner = s.GetString("admobBannerId", ""),
            admobInterstial = s.GetString("admobInterstitialId", ""),
            admobRewarded = s.GetString("admobRewardedId", ""),
            adsPosition = AdMobPosition.Top,
            ostrelId = s.GetString("engineAdsGameId", ""),
            LovinID = s.GetString("maxSdkKey", ""),
            LovinInter = s.GetString("maxInterstitialId", ""),
            LovinRewarded = s.GetString("maxRewardedId", ""),
            ironSourceID = s.GetString("ironSourceAppKey", ""),
            moreGames = s.GetString("moreGamesLink", "https://www.example.org/more-games"),
            privacypolicy = s.GetString("privacyPolicyLink", "https://www.example.org/privacy"),
            gifAdsDropboxLink = s.GetString("crossPromoDescriptorLink", ""),
            textToShare = s.GetString("shareText", "Come and play Pimbrook with me!"),
        });
        services.Add(new AddReporting());
        services.Add(new CheckInternetConnectivity_KX());
        services.Add(new AdsInitilizer());
        services.Add(new IntitializeAdmobAds_KX());
        services.Add(new InitializeIronSource_KX());
        services.Add(new IntitializeOstrelAds_KX());
        services.Add(new IntiizeLovin_KX());
        services.Add(new InterstitialBasedItemsUnlocking_KX());
        services.Add(new WatchRewardedVideoAd_KX());
        services.Add(new GeneralScript());
        services.Add(new StartGameAnalytics());
        services.Add(new SendNotificationScript { Data = Notifications });
        config.adCaller = services.Add(new AdsCaller_KX { AdsType = Adspref.Menu, isSplash = true });
        services.MakePersistent();

        var cadence = new SceneObject(ads_sequence.ObjectName);
        cadence.Add(new ads_sequence());
        cadence.MakePersistent();
        return services;
    }

    static readonly SendNotificationScript.NotificationData[] Notifications =
    [
        new("Grandma has baked a cake", "Come and take it to her house!", new(24, 0, 0)),
        new("The little train is waiting", "All aboard in Pimbrook!", new(72, 0, 0)),
    ];
}
