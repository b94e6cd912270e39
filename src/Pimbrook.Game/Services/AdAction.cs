namespace Pimbrook.Game.Services;

/// <summary>What happened to an ad in the "Ads" report event; the names are sent.</summary>
public enum AdAction { Request = 0, Loaded = 1, Show = 2, Clicked = 3 }
