using System.Globalization;
using Pimbrook.Engine;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>What the outdoor rooms' play-throughs read back from the game.</summary>
static class OutdoorPlay
{
    /// <summary>A saved number, such as an achievement's progress; 0 when nothing is saved.</summary>
    public static float Saved(this Playtest.Playtest game, string key) =>
        float.TryParse(game.Pref(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Where to hold the finger for a carried thing to reach the object, as the room is scrolled now.</summary>
    public static Playtest.Target UnderScrolled(this Playtest.Playtest game, SceneObject o)
    {
        var at = InRoom(o);
        return game.RoomScrolled(at.X, at.Y - 108);
    }

    /// <summary>A point of the room (its centre is 0,0, y up) as the room is scrolled now.</summary>
    public static Playtest.Target RoomScrolled(this Playtest.Playtest game, float x, float y)
    {
        var shift = Objects.Find("ItemParent")!.Parent!.LocalPosition.X;
        return Playtest.Target.At(x + 960 + shift, 540 - y);
    }
}
