namespace Pimbrook.Platform.Ads;

/// <summary>The names the four networks go by in the settings ("adFill.NAME") and on their cards.</summary>
public static class AdNetworks
{
    public const string AdMob = "AdMob";
    public const string IronSource = "IronSource";
    public const string Max = "Max";
    public const string EngineAds = "EngineAds";
}
