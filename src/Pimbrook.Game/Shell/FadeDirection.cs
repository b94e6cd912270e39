namespace Pimbrook.Game.Shell;

/// <summary>Which way a full-screen fade goes: in to opaque, or out to clear.</summary>
public enum FadeDirection { In = 0, Out = 1 }
