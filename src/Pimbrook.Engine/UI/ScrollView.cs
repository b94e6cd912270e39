using System.Numerics;

namespace Pimbrook.Engine;

public enum ScrollMovement
{
    /// <summary>The content may go anywhere.</summary>
    Unrestricted,
    /// <summary>The content may be pulled past its edges and springs back.</summary>
    Elastic,
    /// <summary>The content stops at its edges.</summary>
    Clamped,
}

/// <summary>
/// A window onto content larger than itself that the finger drags, with a glide after a flick and a spring at the
/// edges. Dragging it cancels the tap under the finger. Each axis can be switched off and on at any time, also
/// mid-drag (the town switches horizontal scrolling off while something is carried). The viewport clips its content.
/// </summary>
public sealed class ScrollView : Component, IAnimated, ICopyAware
{
    /// <summary>Wheel movement per unit of the host's wheel amount, in the viewport's units.</summary>
    const float WheelStep = 60;

    readonly Listeners<Vector2> changed = new();
    bool dragging, dragH, dragV;
    Vector2 pointerStart, contentStart, lastPointer;
    Vector2 lastPosition;
    bool lastKnown;

    /// <summary>The object that moves; a child of the viewport.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The window the content shows through; the scroll view's own object when not set.</summary>
    public SceneObject? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes to spring back from past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content glides on after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the glide's speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public float ScrollSensitivity { get; set; } = 1;

    /// <summary>Speed of the content in the viewport's units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    /// <summary>Called with the normalized position whenever the content moves.</summary>
    public Listeners<Vector2> ValueChanged => changed;

    public void OnValueChanged<T>(T target, Action<T, Vector2> call) where T : Component => changed.Add(target, call);

    SceneObject View => Viewport ?? Owner;

    /// <summary>(0, 0) shows the content's bottom-left corner, (1, 1) its top-right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Stops a glide where the content stands.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    protected override void OnEnabled()
    {
        if (View.Get<RectClip>() is null) View.Add(new RectClip());
        lastKnown = false;
        InterfaceSystem.Wake(this);
    }

    protected override void OnDisabled()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    void ICopyAware.AfterCopy()
    {
        dragging = false;
        lastKnown = false;
    }

    // ---- geometry, all in the viewport's units ----

    Matrix3x2 ContentToView => Content!.LocalToWorld * View.WorldToLocal;

    (Vector2 min, Vector2 max) ContentBounds()
    {
        var r = Content!.LocalRect;
        var m = ContentToView;
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.Right, r.Top), m);
        var c = Vector2.Transform(new Vector2(r.Right, r.Y), m);
        var d = Vector2.Transform(new Vector2(r.X, r.Top), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        // Content smaller than the view counts as filling it, placed by its pivot, so it cannot be pushed about.
        var view = View.LocalRect;
        var size = max - min;
        var viewSize = new Vector2(view.Width, view.Height);
        var pivot = Content.Pivot;
        for (var i = 0; i < 2; i++)
        {
            var excess = viewSize[i] - size[i];
            if (excess <= 0) continue;
            min[i] -= excess * pivot[i];
            max[i] += excess * (1 - pivot[i]);
        }
        return (min, max);
    }

    Vector2 ContentPosition => Vector2.Transform(Vector2.Zero, ContentToView);

    void MoveContentTo(Vector2 position)
    {
        var delta = position - ContentPosition;
        if (delta == Vector2.Zero) return;
        // The content's parent may be any object under the view: carry the step over through the world.
        var world = Vector2.TransformNormal(delta, View.LocalToWorld);
        var parent = Content!.Parent;
        var local = parent is null ? world : Vector2.TransformNormal(world, parent.WorldToLocal);
        Content.LocalPosition += new Vector3(local, 0);
    }

    /// <summary>How far the content must move, after moving it by <paramref name="delta"/>, to show no gap at an edge.</summary>
    Vector2 EdgeOffset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted) return Vector2.Zero;
        var (min, max) = ContentBounds();
        var view = View.LocalRect;
        var vMin = new Vector2(view.X, view.Y);
        var vMax = new Vector2(view.Right, view.Top);
        var offset = Vector2.Zero;
        for (var i = 0; i < 2; i++)
        {
            if (!(i == 0 ? Horizontal : Vertical)) continue;
            var lo = min[i] + delta[i];
            var hi = max[i] + delta[i];
            if (lo > vMin[i] + 0.001f) offset[i] = vMin[i] - lo;
            else if (hi < vMax[i] - 0.001f) offset[i] = vMax[i] - hi;
        }
        return offset;
    }

    static float RubberDelta(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    float Normalized(int axis)
    {
        if (Content is null) return 0;
        var (min, max) = ContentBounds();
        var view = View.LocalRect;
        var vMin = axis == 0 ? view.X : view.Y;
        var hidden = max[axis] - min[axis] - (axis == 0 ? view.Width : view.Height);
        if (hidden <= 0.001f) return vMin > min[axis] ? 1 : 0;
        return (vMin - min[axis]) / hidden;
    }

    void SetNormalized(int axis, float value)
    {
        if (Content is null) return;
        var (min, max) = ContentBounds();
        var view = View.LocalRect;
        var vMin = axis == 0 ? view.X : view.Y;
        var hidden = max[axis] - min[axis] - (axis == 0 ? view.Width : view.Height);
        var wantedMin = vMin - value * MathF.Max(0, hidden);
        var p = ContentPosition;
        p[axis] += wantedMin - min[axis];
        MoveContentTo(p);
        Velocity = Velocity with { X = axis == 0 ? 0 : Velocity.X, Y = axis == 1 ? 0 : Velocity.Y };
        InterfaceSystem.Wake(this);
    }

    // ---- the finger ----

    Vector2 PointerInView(PointerEvent e) => View.InverseTransformPoint(e.WorldPosition);

    protected internal override void OnBeginDrag(PointerEvent e)
    {
        if (Content is null || !(Horizontal || Vertical)) return;
        BeginDrag(e);
    }

    void BeginDrag(PointerEvent e)
    {
        e.CancelTap();
        dragging = true;
        dragH = Horizontal;
        dragV = Vertical;
        Velocity = Vector2.Zero;
        pointerStart = lastPointer = PointerInView(e);
        contentStart = ContentPosition;
        InterfaceSystem.Wake(this);
    }

    protected internal override void OnDrag(PointerEvent e)
    {
        if (Content is null) return;
        if (!dragging)
        {
            if (Horizontal || Vertical) BeginDrag(e);
            return;
        }
        var pointer = PointerInView(e);
        var current = ContentPosition;
        // An axis switched on or off mid-drag starts again from where content and finger are now, so nothing jumps.
        if (dragH != Horizontal) { pointerStart.X = lastPointer.X; contentStart.X = current.X; dragH = Horizontal; }
        if (dragV != Vertical) { pointerStart.Y = lastPointer.Y; contentStart.Y = current.Y; dragV = Vertical; }
        lastPointer = pointer;
        var position = contentStart + (pointer - pointerStart);
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        var offset = EdgeOffset(position - current);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var view = View.LocalRect;
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Height);
        }
        MoveContentTo(position);
    }

    protected internal override void OnEndDrag(PointerEvent e) => dragging = false;

    protected internal override void OnScroll(PointerEvent e)
    {
        if (Content is null || !(Horizontal || Vertical)) return;
        var step = -e.ScrollDelta * WheelStep * ScrollSensitivity;
        var delta = Vertical ? new Vector2(0, step) : new Vector2(step, 0);
        var position = ContentPosition + delta;
        if (Movement == ScrollMovement.Clamped) position += EdgeOffset(delta);
        MoveContentTo(position);
        InterfaceSystem.Wake(this);
    }

    // ---- between touches ----

    bool IAnimated.Animate(float scaledDelta, float unscaledDelta)
    {
        if (Content is null) return false;
        // Interface motion runs on real time, so a paused game still scrolls.
        var dt = unscaledDelta;
        var position = ContentPosition;
        if (!lastKnown)
        {
            lastPosition = position;
            lastKnown = true;
        }
        var v = Velocity;
        if (!Horizontal) v.X = 0;
        if (!Vertical) v.Y = 0;
        if (!dragging && dt > 0)
        {
            var offset = EdgeOffset(Vector2.Zero);
            for (var i = 0; i < 2; i++)
            {
                if (Movement == ScrollMovement.Elastic && offset[i] != 0)
                {
                    var speed = v[i];
                    position[i] = SmoothDamp(position[i], position[i] + offset[i], ref speed, Elasticity, dt);
                    if (MathF.Abs(speed) < 1) speed = 0;
                    v[i] = speed;
                }
                else if (Inertia)
                {
                    v[i] *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v[i]) < 1) v[i] = 0;
                    position[i] += v[i] * dt;
                }
                else v[i] = 0;
            }
            if (Movement == ScrollMovement.Clamped)
            {
                var over = EdgeOffset(position - ContentPosition);
                position += over;
                if (over.X != 0) v.X = 0;
                if (over.Y != 0) v.Y = 0;
            }
            MoveContentTo(position);
        }
        if (dragging && Inertia && dt > 0)
        {
            var measured = (position - lastPosition) / dt;
            v = Vector2.Lerp(v, measured, MathF.Min(1, dt * 10));
        }
        Velocity = v;
        var moved = position != lastPosition;
        lastPosition = position;
        if (moved) changed.Invoke(NormalizedPosition);
        return dragging || v != Vector2.Zero || EdgeOffset(Vector2.Zero) != Vector2.Zero && Movement == ScrollMovement.Elastic;
    }

    /// <summary>Moves towards a target like a critically damped spring, reaching it in about <paramref name="smoothTime"/>.</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;
        var exp = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // Never overshoot the target.
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = 0;
        }
        return result;
    }
}
