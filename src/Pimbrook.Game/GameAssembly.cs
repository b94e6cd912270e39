namespace Pimbrook.Game;

/// <summary>Marks the game's assembly for the engine, which resets its components' static state at each new run.</summary>
public static class GameAssembly;
