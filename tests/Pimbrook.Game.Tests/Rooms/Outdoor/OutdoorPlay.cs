using Pimbrook.Engine;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>Points of an outdoor room as it is scrolled now.</summary>
static class OutdoorPlay
{
    /// <summary>A point of the room (its centre is 0,0, y up) as the room is scrolled now.</summary>
    public static Playtest.Target RoomScrolled(this Playtest.Playtest game, float x, float y)
    {
        var shift = Objects.Find("ItemParent")!.Parent!.LocalPosition.X;
        return Playtest.Target.At(x + 960 + shift, 540 - y);
    }
}
