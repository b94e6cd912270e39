namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>What a floating item gives: a coin, or a while of protection.</summary>
public enum ItemType { Coin = 0, Shield = 1 }
