namespace Pimbrook.Game.Services;

/// <summary>The ad kinds of the "Ads" report event; their names are sent.</summary>
public enum AdType { Banner = 0, Interstitial = 1, Rewarded = 2 }
