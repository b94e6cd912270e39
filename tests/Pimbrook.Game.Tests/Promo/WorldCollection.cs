namespace Pimbrook.Game.Tests;

/// <summary>Tests that run the engine share its one current world and the platform's settings, so they take turns.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection;
