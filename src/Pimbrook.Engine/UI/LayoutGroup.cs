using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>Space kept free inside a layout's rectangle, in its own units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float p) => new(p, p, p, p);
}

/// <summary>
/// Places the active children of its object in a row, a column or a grid, with padding and spacing. It lays
/// them out again whenever a child comes, goes, shows, hides or changes size; with a <see cref="ContentFitter"/>
/// on the same object the rectangle first takes the size the children need.
/// </summary>
public abstract class LayoutGroup : Component, IAnimated
{
    readonly List<SceneObject> placed = [];
    int stamp;

    public Padding Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the block of children sits in the rectangle when it is smaller: (0, 1) top left, (0.5, 0.5) centre.</summary>
    public Vector2 ChildAlignment { get; set; } = new(0, 1);

    /// <summary>The size the children need, padding included.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Collect();
            return Preferred(placed);
        }
    }

    protected abstract Vector2 Preferred(IReadOnlyList<SceneObject> children);

    /// <summary>Places the children inside <paramref name="inner"/>: returns each one's rectangle's lower-left corner.</summary>
    protected abstract void Place(IReadOnlyList<SceneObject> children, RectF inner, Span<Vector2> corners);

    protected static Vector2 SizeOf(SceneObject o) => new(o.Size.X * MathF.Abs(o.LocalScale.X), o.Size.Y * MathF.Abs(o.LocalScale.Y));

    protected override void OnEnabled()
    {
        Rebuild();
        InterfaceSystem.Wake(this);
    }

    /// <summary>Lays the children out now.</summary>
    public void Rebuild()
    {
        Collect();
        stamp = Stamp();
        if (Owner.Get<ContentFitter>() is { Enabled: true } fitter) fitter.Fit(Preferred(placed));
        var r = Owner.LocalRect;
        var inner = new RectF(r.X + Padding.Left, r.Y + Padding.Bottom,
            r.Width - Padding.Left - Padding.Right, r.Height - Padding.Top - Padding.Bottom);
        Span<Vector2> corners = placed.Count <= 256 ? stackalloc Vector2[placed.Count] : new Vector2[placed.Count];
        Place(placed, inner, corners);
        for (var i = 0; i < placed.Count; i++)
        {
            var c = placed[i];
            var size = SizeOf(c);
            var origin = corners[i] + c.Pivot * size;
            c.LocalPosition = new Vector3(origin, c.LocalPosition.Z);
        }
        stamp = Stamp();
    }

    void Collect()
    {
        placed.Clear();
        foreach (var c in Owner.Children)
            if (c.ActiveSelf && !c.IsDestroyed) placed.Add(c);
    }

    /// <summary>A cheap fingerprint of what the layout depends on, checked every frame.</summary>
    int Stamp()
    {
        var h = new HashCode();
        h.Add(Owner.Size);
        foreach (var c in Owner.Children)
        {
            h.Add(c.ActiveSelf && !c.IsDestroyed);
            h.Add(c.Size);
            h.Add(c.LocalScale);
            h.Add(c.Pivot);
        }
        return h.ToHashCode();
    }

    bool IAnimated.Animate(float scaledDelta, float unscaledDelta)
    {
        if (Stamp() != stamp) Rebuild();
        return true;
    }

    /// <summary>Where a block of <paramref name="size"/> starts (its lower-left corner) inside <paramref name="inner"/>.</summary>
    protected Vector2 BlockCorner(RectF inner, Vector2 size) =>
        new(inner.X + (inner.Width - size.X) * ChildAlignment.X, inner.Y + (inner.Height - size.Y) * ChildAlignment.Y);
}

/// <summary>Places its children one after another along one axis: a row or a column.</summary>
public abstract class LineLayout : LayoutGroup
{
    /// <summary>A column, top to bottom, rather than a row, left to right.</summary>
    protected abstract bool Vertical { get; }

    // Both lines are worked out as a row: a column swaps x and y on the way in and on the way out.
    Vector2 AsRow(Vector2 v) => Vertical ? new Vector2(v.Y, v.X) : v;

    protected override Vector2 Preferred(IReadOnlyList<SceneObject> children)
    {
        float along = 0, across = 0;
        foreach (var c in children)
        {
            var s = AsRow(SizeOf(c));
            along += s.X;
            across = MathF.Max(across, s.Y);
        }
        along += Spacing * Math.Max(0, children.Count - 1);
        return AsRow(new Vector2(along, across)) + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
    }

    protected override void Place(IReadOnlyList<SceneObject> children, RectF inner, Span<Vector2> corners)
    {
        var size = Preferred(children) - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var block = AsRow(size);
        var start = AsRow(BlockCorner(inner, size));
        var align = AsRow(ChildAlignment);
        var offset = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var s = AsRow(SizeOf(children[i]));
            // A row runs from its left end; a column from its top, which is the far end of y.
            var along = Vertical ? start.X + block.X - offset - s.X : start.X + offset;
            corners[i] = AsRow(new Vector2(along, start.Y + (block.Y - s.Y) * align.Y));
            offset += s.X + Spacing;
        }
    }
}

/// <summary>Places its children in a row, left to right.</summary>
public sealed class HorizontalLayout : LineLayout
{
    protected override bool Vertical => false;
}

/// <summary>Places its children in a column, top to bottom.</summary>
public sealed class VerticalLayout : LineLayout
{
    protected override bool Vertical => true;
}

/// <summary>Places its children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Cells between columns (x) and rows (y).</summary>
    public Vector2 CellSpacing { get; set; }

    /// <summary>A fixed number of columns; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    int ColumnCount(float innerWidth, int count)
    {
        if (Columns > 0) return Columns;
        var fit = (int)MathF.Floor((innerWidth + CellSpacing.X) / (CellSize.X + CellSpacing.X));
        return Math.Clamp(fit, 1, Math.Max(1, count));
    }

    Vector2 Block(int count, int cols)
    {
        var rows = count == 0 ? 0 : (count + cols - 1) / cols;
        var usedCols = Math.Min(cols, count);
        return new Vector2(usedCols * CellSize.X + Math.Max(0, usedCols - 1) * CellSpacing.X,
            rows * CellSize.Y + Math.Max(0, rows - 1) * CellSpacing.Y);
    }

    protected override Vector2 Preferred(IReadOnlyList<SceneObject> children)
    {
        var inner = Owner.Size.X - Padding.Left - Padding.Right;
        var b = Block(children.Count, ColumnCount(inner, children.Count));
        return new Vector2(b.X + Padding.Left + Padding.Right, b.Y + Padding.Top + Padding.Bottom);
    }

    protected override void Place(IReadOnlyList<SceneObject> children, RectF inner, Span<Vector2> corners)
    {
        var cols = ColumnCount(inner.Width, children.Count);
        var block = Block(children.Count, cols);
        var start = BlockCorner(inner, block);
        for (var i = 0; i < children.Count; i++)
        {
            var col = i % cols;
            var row = i / cols;
            var cellX = start.X + col * (CellSize.X + CellSpacing.X);
            var cellTop = start.Y + block.Y - row * (CellSize.Y + CellSpacing.Y);
            var s = SizeOf(children[i]);
            // Each child sits in the middle of its cell.
            corners[i] = new Vector2(cellX + (CellSize.X - s.X) / 2, cellTop - CellSize.Y + (CellSize.Y - s.Y) / 2);
        }
    }
}
