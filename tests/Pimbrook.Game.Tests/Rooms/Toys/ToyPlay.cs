using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Rooms.Toys;

/// <summary>Scrolls a room with toys to either end by dragging its wall across.</summary>
static class ToyPlay
{
    /// <summary>Drags the wall across the screen, so that the room scrolls as far as it goes that way (-1 left end, +1 right end).</summary>
    public static Playtest.Playtest ScrollTo(this Playtest.Playtest game, int side) =>
        game.Drag(Target.At(960, 40 + 150), Target.At(960 - side * 800, 40 + 150)).Wait(0.6f);
}
