namespace Pimbrook.Game.Services;

/// <summary>The placement of an interstitial request, which picks its chain of networks.</summary>
public enum Adspref { Menu = 0, Selection = 1, GameEnd = 2, GamePause = 3, JustStatic = 4, Ingame = 5 }
