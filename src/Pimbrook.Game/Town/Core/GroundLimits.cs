/*
 * Publishes one room's floor corners and cut-out areas as statics on start, so a point can be
 * tested without the component at hand. OnGroundCheck looks at height alone; OnGroundCheckChar
 * builds on it and then tries the cut-outs. The last component to start decides the answers.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The floor band of a room and the not-floor areas inside it, as static bounds with two point questions.</summary>
public sealed class GroundLimits : Component
{
    public required SceneObject upperRight;
    public required SceneObject lowerLeft;
    public List<SceneObject> notInGround = [];

    public static Vector3 upperRightLimit;
    public static Vector3 lowerLeftLimit;
    public static List<SceneObject> notGround = [];

    protected override void OnStart()
    {
        // The list is static and outlives a room, so the former room's areas go first.
        notGround.Clear();
        upperRightLimit = upperRight.Position;
        lowerLeftLimit = lowerLeft.Position;
        notGround.AddRange(notInGround);
    }

    public static bool OnGroundCheck(Vector3 position) => lowerLeftLimit.Y < position.Y && position.Y < upperRightLimit.Y;

    public static bool OnGroundCheckChar(Vector3 position)
    {
        if (!OnGroundCheck(position)) return false;
        foreach (var o in notGround)
        {
            var area = o.Get<NotGround>()!;
            var lo = area.lowerBound.Position;
            var hi = area.upperBound.Position;
            // Edges count as outside: with X from 10 to 20, a point at 10 is not cut out by this
            // area.
            if (lo.X < position.X && position.X < hi.X && lo.Y < position.Y && position.Y < hi.Y) return false;
        }
        return true;
    }
}
