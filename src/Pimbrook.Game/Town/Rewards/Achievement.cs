using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>One achievement of the panel's list: the key feeders report under, its texts, icons, points and target.</summary>
public sealed record Achievement
{
    public required string Key { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required Sprite IconIncomplete { get; init; }
    public required Sprite IconComplete { get; init; }
    public required int RewardPoints { get; init; }
    public required float TargetProgress { get; init; }

    /// <summary>The stored key of the claimed mark.</summary>
    public string ClaimKey => " is " + Name;
}
