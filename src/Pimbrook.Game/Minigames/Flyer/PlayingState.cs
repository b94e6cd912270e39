namespace Tarnhollow;

/// <summary>Where the flyer's music stands.</summary>
public enum PlayingState { Playing = 0, Paused = 1, Stopped = 2 }
