namespace Pimbrook.Game.Services;

/// <summary>Whether banners are wanted at all; the values are stored and sent remotely.</summary>
public enum ShowBannerEnum { hideBanner = 0, showBanner = 1 }
