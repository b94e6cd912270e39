/*
 * Gives game code static access to the current world's PhysicsSystem. Each property and query
 * forwards to that system, which holds the gravity and layer settings, so this class keeps no
 * state of its own. Queries take a layer mask with one bit per layer, which Mask builds from layer
 * numbers.
 */
using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>The running game's physics: gravity, layers that ignore each other, ray casts and overlap tests.</summary>
public static class Physics
{
    /// <summary>
    /// As an int, -1 has all 32 bits set, so it matches every layer from 0 to 31.
    /// </summary>
    public const int AllLayers = -1;

    /// <summary>
    /// Looked up at each use rather than cached, so calls follow whichever world World.Require
    /// returns at that moment.
    /// </summary>
    static PhysicsSystem System => World.Require().System<PhysicsSystem>();

    /// <summary>World units a second squared; (0, -9.81) unless set.</summary>
    public static Vector2 Gravity
    {
        get => System.Gravity;
        set => System.Gravity = value;
    }

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => System.IgnoreLayerCollision(a, b, ignore);

    public static bool GetIgnoreLayerCollision(int a, int b) => System.GetIgnoreLayerCollision(a, b);

    /// <inheritdoc cref="PhysicsSystem.RaycastAll"/>
    public static List<RaycastHit> RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask = AllLayers) =>
        System.RaycastAll(origin, direction, distance, layerMask);

    public static RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask = AllLayers) =>
        System.Raycast(origin, direction, distance, layerMask);

    public static Collider? OverlapPoint(Vector2 point, int layerMask = AllLayers) => System.OverlapPoint(point, layerMask);

    /// <inheritdoc cref="PhysicsSystem.OverlapPointAll"/>
    public static List<Collider> OverlapPointAll(Vector2 point, int layerMask = AllLayers) => System.OverlapPointAll(point, layerMask);

    public static Collider? OverlapBox(Vector2 center, Vector2 size, float angle = 0, int layerMask = AllLayers) =>
        System.OverlapBox(center, size, angle, layerMask);

    public static List<Collider> OverlapBoxAll(Vector2 center, Vector2 size, float angle = 0, int layerMask = AllLayers) =>
        System.OverlapBoxAll(center, size, angle, layerMask);

    public static Collider? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) =>
        System.OverlapCircle(center, radius, layerMask);

    public static List<Collider> OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers) =>
        System.OverlapCircleAll(center, radius, layerMask);

    /// <summary>A layer mask that holds the given layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        // Layers 0 and 3 give 1 | 8 = 9, and no layers give 0. C# uses only the low five bits of
        // the shift count, so layer numbers must stay within 0 to 31: 32 would set layer 0's bit.
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }
}
