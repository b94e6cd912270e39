using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Rooms;

/// <summary>Scrolls a house room to either end by a swipe along the front of its floor.</summary>
static class HousePlay
{
    /// <summary>Scrolls the room as far left as it goes, by a swipe along the front of the floor.</summary>
    public static void ScrollLeft(Playtest.Playtest game) => game.Drag(Target.At(700, 1050), Target.At(1500, 1050)).Wait(0.5f);

    /// <summary>Scrolls the room as far right as it goes, by a swipe along the front of the floor.</summary>
    public static void ScrollRight(Playtest.Playtest game) => game.Drag(Target.At(1500, 1050), Target.At(700, 1050)).Wait(0.5f);
}
