using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>What the start-up and loading screens need of the configuration object: hiding and showing the banner.</summary>
public interface IBannerFacade
{
    /// <summary>True when banners are wanted at all.</summary>
    bool BannerWanted { get; }

    void HideBanner();

    void ShowBanner();
}

/// <summary>Finds the live configuration object's banner; before the ad services run there is none, and nothing is shown.</summary>
public static class Banner
{
    public static IBannerFacade? Facade => Objects.FindFirst<IBannerFacade>();

    public static void Hide() => Facade?.HideBanner();
}
