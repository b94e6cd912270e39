namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>The craft's own state: waiting hidden, flying, or burst.</summary>
public enum PlayerState { Prepare = 0, Living = 1, Die = 2 }
