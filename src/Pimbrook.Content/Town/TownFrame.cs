using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Town;

/// <summary>What every room of the town shares while the town is built: the stage, the finger, the cast's links, the way between rooms.</summary>
public sealed class TownFrame
{
    /// <summary>Physics layer of furniture tops: loose things land on them, characters pass through.</summary>
    public const int TopsLayer = 11;

    /// <summary>Physics layer of what a character's slots hold.</summary>
    public const int HeldLayer = 9;

    public required Stage Stage { get; init; }
    public required DragAndDropVessiq Drag { get; init; }
    public required CastLinks Cast { get; init; }
    public required TownTravel Travel { get; init; }

    /// <summary>Hidden holders of what rooms copy: templates, the folded-garment describers.</summary>
    public required SceneObject Templates { get; init; }
}
