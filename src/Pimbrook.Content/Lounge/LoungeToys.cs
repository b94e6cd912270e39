using Pimbrook.Content.Town;

namespace Pimbrook.Content.Lounge;

/// <summary>The lounge's toys that answer with more than a look: the wall clock, the pictures and the lidded carrier.</summary>
public static class LoungeToys
{
    public static void Build(Room room)
    {
        room.Cycler(["frame-boat", "frame-hill", "frame-flower"], (-560, 230), "town-frame", "picture frame");
        room.Prop("wall-clock", (-80, 290));
        room.Prop("carrier", (-360, Room.FloorY + 97), "lidded carrier");
    }
}
