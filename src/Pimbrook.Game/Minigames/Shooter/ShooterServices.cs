namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>What the shooter asks of the ad services and the app shell: an interstitial, no banner, no town characters.</summary>
public interface IShooterServices
{
    /// <summary>An interstitial of the static kind; the game never waits for it.</summary>
    void RequestInterstitial();

    void HideBanner();

    /// <summary>The persistent town characters show only in the town's scenes.</summary>
    void CheckCharacters();
}

/// <summary>The services the shooter talks to in this run, set by whoever starts them; with none, the game plays on without ads.</summary>
public static class ShooterServices
{
    public static IShooterServices? Current;

    internal static void Interstitial() => Current?.RequestInterstitial();
}
