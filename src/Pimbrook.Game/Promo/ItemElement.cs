using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>One fixed row of the more-apps page, set in the scene: the app's icon, name and store id.</summary>
public sealed record ItemElement(Sprite AppIcon, string AppName, string AppId);
