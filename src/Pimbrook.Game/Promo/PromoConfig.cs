using Pimbrook.Game.Services;
using Pimbrook.Platform;

namespace Pimbrook.Game.Promo;

/// <summary>
/// The links and switch the promotion reads from the configuration object, or, in a run that has none, from the
/// settings it is made from. As shipped the descriptor address is empty, so nothing is fetched.
/// </summary>
public static class PromoConfig
{
    /// <summary>Where the rotating button fetches its app list from; empty as shipped.</summary>
    public static string gifAdsDropboxLink => AssignAdIds_KX.instance?.gifAdsDropboxLink ?? AppSettings.Current.GetString("crossPromoDescriptorLink", "");

    /// <summary>The studio's more-games page.</summary>
    public static string moreGames => AssignAdIds_KX.instance?.moreGames ?? AppSettings.Current.GetString("moreGamesLink", "");

    /// <summary>Lets the popup and the house-ad slot run while the remote ad switch is off, for testers.</summary>
    public static bool TestingInEditor => AssignAdIds_KX.instance?.TestingInEditor ?? false;

    /// <summary>The store's page of <paramref name="id"/>; the id is escaped, so it cannot change which page or site opens.</summary>
    public static string StorePage(string? id) =>
        AppSettings.Current.GetString("storePageBase", "https://store.example.com/store/apps/details?id=") + Uri.EscapeDataString(id ?? "");

    /// <summary>Whether the remote ad switch or the test switch lets the popup and the slot run.</summary>
    public static bool AdsAllowed => RemoteConfig.Current.GetBool("showAds", false) || TestingInEditor;

    public static bool Online => Application.InternetReachability != NetworkReachability.None;
}
