using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Marks a food that belongs in the oven.</summary>
public sealed class OvenItemController : Component;
