/*
 * Keeps tests in the "World" collection from running beside other collections.
 */
namespace Pimbrook.Engine.Tests;

[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection;
