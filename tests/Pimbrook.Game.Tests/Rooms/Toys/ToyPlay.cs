using Pimbrook.Engine;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Rooms.Toys;

/// <summary>Where a finger goes to play the toys of a landscape scene, wherever its room is scrolled to.</summary>
static class ToyPlay
{
    /// <summary>Where to hold the finger for a carried thing to reach the object: carried things ride one world unit above it.</summary>
    public static Target Carrying(SceneObject o) => Over(o, 0, -108);

    /// <summary>Drags the wall across the screen, so that the room scrolls as far as it goes that way (-1 left end, +1 right end).</summary>
    public static Playtest.Playtest ScrollTo(this Playtest.Playtest game, int side) =>
        game.Drag(Target.At(960, 40 + 150), Target.At(960 - side * 800, 40 + 150)).Wait(0.6f);
}
