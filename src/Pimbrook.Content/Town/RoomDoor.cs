using Pimbrook.Engine;

namespace Pimbrook.Content.Town;

/// <summary>A door, arrow or map picture that leads to one room of the town.</summary>
public sealed class RoomDoor : Component
{
    public required TownTravel travel;
    public required string room;

    public void Go() => travel.Go(room);
}
