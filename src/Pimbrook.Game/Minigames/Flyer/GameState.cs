namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>Where a flight stands: waiting on the title screen, flying, offered a second go, or over.</summary>
public enum GameState { Prepare = 0, Playing = 1, Revive = 2, GameOver = 3 }
