using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>Marks the lab's machine as the thing being made; it carries no behaviour of its own.</summary>
public sealed class Making : Component;
