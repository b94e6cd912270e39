namespace Pimbrook.Game.Tests;

/// <summary>Tests that run the game share its one current world, so they take turns.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection;
