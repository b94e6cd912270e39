namespace Pimbrook.Game.Shell;

/// <summary>What the overlay needs of the town's registry of areas: whether an area's root is shown.</summary>
public interface IAreaRegistry
{
    bool IsAreaShown(int area);
}
