using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Where the pointer is in the world at a depth in front of the main camera, and which way an object faces.</summary>
internal static class PointerPoint
{
    static float CameraZ => Camera.Main?.Owner.Position.Z ?? 0;

    /// <summary>The screen point at <paramref name="depth"/> world units in front of the camera; depth 0 lies on the camera's own plane.</summary>
    public static Vector3 AtDepth(Vector2 screen, float depth)
        => new(World(screen), CameraZ + depth);

    /// <summary>The screen point's x and y in the world.</summary>
    public static Vector2 World(Vector2 screen) => Camera.Main?.ScreenToWorld(screen) ?? screen;

    public static Vector3 AtDepth(float depth) => AtDepth(Input.PointerPosition, depth);

    /// <summary>How far in front of the camera a world point lies.</summary>
    public static float DepthOf(Vector3 world) => world.Z - CameraZ;

    /// <summary>The object's own x axis in the world, one unit long.</summary>
    public static Vector2 Right(SceneObject o) => Direction(o.LocalToWorld.M11, o.LocalToWorld.M12);

    /// <summary>The object's own y axis in the world, one unit long.</summary>
    public static Vector2 Up(SceneObject o) => Direction(o.LocalToWorld.M21, o.LocalToWorld.M22);

    static Vector2 Direction(float x, float y)
    {
        var v = new Vector2(x, y);
        return v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;
    }
}
