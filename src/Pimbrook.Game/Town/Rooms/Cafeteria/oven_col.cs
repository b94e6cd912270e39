#pragma warning disable CS8981 // the rooms know this component by its lower-case name
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Marks the oven's inside, where food is put to bake.</summary>
public sealed class oven_col : Component;
