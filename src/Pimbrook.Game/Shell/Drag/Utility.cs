using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Single-touch questions for props that read raw touches: was this collider just touched, where is the finger.</summary>
public static class Utility
{
    public static bool status;
    public static TouchPhase touchPhase;
    public static Vector2 vector2D_getPositonVector2;
    public static Vector2 vector2D_getDeltaPositonVector2;

    /// <summary>True only on the first frame of a lone touch that lands on <paramref name="collider"/>.</summary>
    public static bool isClicked_2D(Collider collider) => isClicked_2Dlayer(collider, Physics.AllLayers);

    public static bool isClicked_2Dlayer(Collider collider, int layerMask)
    {
        status = false;
        var touches = Input.Touches;
        if (touches.Count == 1 && touches[0].Phase == TouchPhase.Began)
            status = Physics.OverlapPoint(PointerPoint.World(touches[0].Position), layerMask) == collider;
        return status;
    }

    public static bool isTouched() => Input.TouchCount == 1;

    /// <summary>The lone finger's world point, or the last one seen while exactly one finger was down.</summary>
    public static Vector2 getPositionVector2()
    {
        var touches = Input.Touches;
        if (touches.Count == 1) vector2D_getPositonVector2 = PointerPoint.World(touches[0].Position);
        return vector2D_getPositonVector2;
    }

    public static Vector2 getDeltaPositionVector2() => vector2D_getDeltaPositonVector2;

    public static TouchPhase getTouched_Phase2D(int index) => touchPhase = Input.Touches[index].Phase;

    /// <summary>The first collider on the mask's layers overlapping the bounds of <paramref name="collider"/>, itself included.</summary>
    public static Collider? getCollider2DFromOverlapArea(Collider collider, int layerMask)
    {
        var outline = collider.WorldOutline();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in outline)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        if (outline.Length == 0) min = max = collider.Owner.Position2;
        return Physics.OverlapBox(collider.Owner.Position2, max - min, 0, layerMask);
    }
}
