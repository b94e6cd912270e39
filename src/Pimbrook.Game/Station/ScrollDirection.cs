namespace Pimbrook.Game.Station;

/// <summary>The way the space background scrolls.</summary>
public enum ScrollDirection { LeftToRight = 0, RightToLeft = 1, DownToUp = 2, UpToDown = 3 }
