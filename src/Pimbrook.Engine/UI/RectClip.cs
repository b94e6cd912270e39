using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// Clips what lies under its object to the object's rectangle: children outside it are neither drawn nor
/// touched. A scroll view's viewport carries one.
/// </summary>
public sealed class RectClip : Component
{
    /// <summary>False when a clipping rectangle above <paramref name="o"/> leaves the world point outside.</summary>
    internal static bool Admits(SceneObject o, Vector2 world)
    {
        for (var p = o.Parent; p is not null; p = p.Parent)
        {
            if (p.Get<RectClip>() is not { Enabled: true }) continue;
            if (!p.HasArea || !p.LocalRect.Contains(p.InverseTransformPoint(world))) return false;
        }
        return true;
    }

    /// <summary>The object's rectangle in window pixels (the bounding box of its corners), as the draw list's scissor wants it.</summary>
    internal RectF PixelRect(Matrix3x2 worldToPixels)
    {
        var r = Owner.LocalRect;
        var m = Owner.LocalToWorld * worldToPixels;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.Right, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.Right, r.Top), m);
        var d = Vector2.Transform(new Vector2(r.X, r.Top), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
