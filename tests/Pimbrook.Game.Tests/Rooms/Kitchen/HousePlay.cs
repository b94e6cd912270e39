using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Rooms;

/// <summary>Pointer targets in a room however far it has scrolled: a point beside an object, in room units.</summary>
static class HousePlay
{
    /// <summary>The point <paramref name="dx"/>, <paramref name="dy"/> room units from the object's centre.</summary>
    public static Target Beside(SceneObject o, float dx, float dy)
    {
        var items = Objects.Find("ItemParent")!;
        var at = items.InverseTransformPoint(o.Position2) + new Vector2(dx, dy);
        var screen = Camera.Main!.WorldToScreen(items.TransformPoint(at));
        var picture = Playtest.Playtest.ScreenToPicture(screen);
        return Target.At(picture.X, picture.Y);
    }

    /// <summary>Where to hold the finger for a carried thing to reach the object: things ride one world unit above the finger.</summary>
    public static Target UnderOf(SceneObject o, float dx = 0, float dy = 0) => Beside(o, dx, dy - 108);

    /// <summary>Scrolls the room as far left as it goes, by a swipe along the front of the floor.</summary>
    public static void ScrollLeft(Playtest.Playtest game) => game.Drag(Target.At(700, 1050), Target.At(1500, 1050)).Wait(0.5f);

    /// <summary>Scrolls the room as far right as it goes, by a swipe along the front of the floor.</summary>
    public static void ScrollRight(Playtest.Playtest game) => game.Drag(Target.At(1500, 1050), Target.At(700, 1050)).Wait(0.5f);
}
