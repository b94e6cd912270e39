using System.Globalization;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>What the outdoor rooms' play-throughs read back from the game.</summary>
static class OutdoorPlay
{
    /// <summary>A saved number, such as an achievement's progress; 0 when nothing is saved.</summary>
    public static float Saved(this Playtest.Playtest game, string key) =>
        float.TryParse(game.Pref(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
