namespace Pimbrook.Game.Promo;

/// <summary>One app of the rotating button's list: its store id and its title.</summary>
public sealed record GifImagesList(string? bundleId, string? name);
