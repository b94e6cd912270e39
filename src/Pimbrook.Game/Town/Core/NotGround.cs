using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Marks an area inside a floor band that is not floor, by its upper right and lower left corners.</summary>
public sealed class NotGround : Component
{
    public required SceneObject upperBound;
    public required SceneObject lowerBound;
}
