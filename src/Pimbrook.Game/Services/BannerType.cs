namespace Pimbrook.Game.Services;

/// <summary>The banner size asked of the banner network; the values are stored and sent remotely.</summary>
public enum BannerType { Simple_Banner = 1, Smart_Banner = 2, Adaptive_Banner = 3 }
