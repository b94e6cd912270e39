using System.Numerics;

namespace Pimbrook.Engine;

public enum FitMode
{
    /// <summary>The size is left as it is.</summary>
    None,
    /// <summary>The size the layout group on the object asks for, or the children's extent without one.</summary>
    Preferred,
}

/// <summary>
/// Sizes its object's rectangle to what it holds, per axis: a scroll view's content that grows with its list.
/// The rectangle grows away from its pivot.
/// </summary>
public sealed class ContentFitter : Component, IAnimated
{
    public FitMode Horizontal { get; set; } = FitMode.Preferred;
    public FitMode Vertical { get; set; } = FitMode.Preferred;

    protected override void OnEnabled()
    {
        // A layout group on the object fits it as part of its own pass.
        if (Owner.Get<LayoutGroup>() is null) InterfaceSystem.Wake(this);
    }

    internal void Fit(Vector2 preferred)
    {
        var s = Owner.Size;
        Owner.Size = new Vector2(Horizontal == FitMode.Preferred ? preferred.X : s.X, Vertical == FitMode.Preferred ? preferred.Y : s.Y);
    }

    /// <summary>The extent of the active children's rectangles, measured from the object's rectangle's edges that stay put.</summary>
    Vector2 ChildExtent()
    {
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        var any = false;
        foreach (var c in Owner.Children)
        {
            if (!c.ActiveSelf || c.IsDestroyed) continue;
            var r = c.LocalRect;
            var m = Matrix3x2.CreateScale(c.LocalScale.X, c.LocalScale.Y) * Matrix3x2.CreateTranslation(c.LocalPosition.X, c.LocalPosition.Y);
            var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
            var b = Vector2.Transform(new Vector2(r.Right, r.Top), m);
            lo = Vector2.Min(lo, Vector2.Min(a, b));
            hi = Vector2.Max(hi, Vector2.Max(a, b));
            any = true;
        }
        if (!any) return Vector2.Zero;
        // Children are placed relative to the origin; the rectangle keeps its pivot there and reaches the far child edge.
        var p = Owner.Pivot;
        var size = Vector2.Zero;
        for (var i = 0; i < 2; i++)
            size[i] = p[i] <= 0.001f ? hi[i] : p[i] >= 0.999f ? -lo[i] : MathF.Max(hi[i] / (1 - p[i]), -lo[i] / p[i]);
        return Vector2.Max(size, Vector2.Zero);
    }

    bool IAnimated.Animate(float scaledDelta, float unscaledDelta)
    {
        if (Owner.Get<LayoutGroup>() is { Enabled: true }) return false;
        Fit(ChildExtent());
        return true;
    }
}
