using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Playtest;

/// <summary>
/// Plays the town's rooms as a child does: to a room by the map, to points of a room and of what stands in it,
/// with touches that wait while the reward star flies over what they are on or an ad covers the room.
/// </summary>
public static class TownPlay
{
    /// <summary>To a room by the town's map, unless it is the room shown.</summary>
    public static Playtest Go(this Playtest game, string room)
    {
        if (Objects.Find("room " + room) is null) game.TapWhenClear("map").Wait(0.2f).TapWhenClear($"map {room}").Wait(0.5f);
        return game;
    }

    /// <summary>Drags the room's wall across the screen, so that the room scrolls as far as it goes that way (-1 left end, +1 right end).</summary>
    public static Playtest ScrollTo(this Playtest game, int side) =>
        game.Drag(Target.At(960, 190), Target.At(960 - side * 800, 190)).Wait(0.6f);

    /// <summary>A point of the room (its centre is 0,0, y up) while the room is not scrolled.</summary>
    public static Target Room(float x, float y) => Target.At(x + 960, 540 - y);

    /// <summary>Where the object is in room units.</summary>
    public static Vector2 InRoom(SceneObject o) => Objects.Find("ItemParent")!.InverseTransformPoint(o.Position2);

    /// <summary>
    /// Where to hold the finger for a carried thing to reach the object (or a point beside it, in canvas units),
    /// wherever the room has scrolled: things are carried one world unit above the finger, so that the finger
    /// does not hide them.
    /// </summary>
    public static Target Under(SceneObject o, float dx = 0, float dy = 0) => Over(o, dx, dy - 108);

    /// <summary>The point of the picture over the object's middle, moved by canvas units (y up), wherever the room has scrolled.</summary>
    public static Target Over(SceneObject o, float dx = 0, float dy = 0)
    {
        var at = Playtest.ScreenToPicture(Camera.Main!.WorldToScreen(o.Position2 + new Vector2(dx, dy) / 108));
        return Target.At(at.X, at.Y);
    }

    /// <summary>Well inside the picture, where a finger reaches it whole.</summary>
    public static bool InSight(SceneObject o)
    {
        var at = Playtest.ScreenToPicture(Camera.Main!.WorldToScreen(o.Position2));
        return at.X is > 120 and < 1800 && at.Y is > 120 and < 960;
    }

    /// <summary>Drags the wall across, as a child scrolls a room, until the object is well inside the picture.</summary>
    public static Playtest Bring(this Playtest game, SceneObject o)
    {
        for (var i = 0; i < 4 && !InSight(o); i++)
        {
            var x = Playtest.ScreenToPicture(Camera.Main!.WorldToScreen(o.Position2)).X;
            var by = Math.Clamp(x - 960, -800, 800);
            game.Drag(Target.At(960 + by / 2, 190), Target.At(960 - by / 2, 190)).Wait(0.6f);
        }
        return game;
    }

    public static Playtest DragWhenClear(this Playtest game, Target from, Target to) => game.WhenClear(() => game.Drag(from, to));

    public static Playtest TapWhenClear(this Playtest game, Target on) => game.WhenClear(() => game.Tap(on));

    /// <summary>A touch that waits, as a child would, while the reward star flies across what it is on or an ad covers it.</summary>
    public static Playtest WhenClear(this Playtest game, Func<Playtest> touch)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                return touch();
            }
            catch (PlaytestFailure f) when (tries < 4 && f.Problem.Contains("flying_star", StringComparison.Ordinal))
            {
                game.Wait(1);
            }
            // The ad cadence may put an interstitial over the room at any moment; a child closes it and goes on.
            catch (PlaytestFailure f) when (tries < 4 && f.Problem.Contains("Platform Overlay/ad card", StringComparison.Ordinal))
            {
                game.PastAnAd();
            }
        }
    }
}
