using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// A tappable interface element: on press it squashes and calls the press hooks, on a tap it calls its click
/// listeners. A tap taken over by a scroll view's drag is no click. Switched off (disabled, not interactable, or
/// under a canvas group that is not interactable) it does neither.
/// </summary>
public sealed class Button : Component, IAnimated, ICopyAware
{
    /// <summary>The spring of the squash: stiff enough to answer within a frame or two, loose enough to wobble back.</summary>
    const float Stiffness = 900, Damping = 24;

    readonly Listeners<NoValue> clicks = new();
    readonly Listeners<NoValue> presses = new();
    float squash = 1, squashVelocity, squashTarget = 1;
    Vector3 restScale;
    Vector3 lastApplied;
    bool squashing;

    public bool Interactable { get; set; } = true;

    /// <summary>Scale of the button while the finger is on it; 1 turns the squash off.</summary>
    public float PressedScale { get; set; } = 0.88f;

    /// <summary>Played on every press of every button (the game's tap sound); the game's sound player sets it once.</summary>
    public static Action<Button>? PressSound { get; set; }

    /// <summary>Whether this button plays a sound of its own when pressed, in place of the game's tap sound.</summary>
    public bool OwnSound { get; set; }

    /// <summary>Click listeners, for the audit: a button bound to nothing is a fault.</summary>
    public Listeners<NoValue> Clicks => clicks;

    public Listeners<NoValue> Presses => presses;

    public void OnClick<T>(T target, Action<T> call) where T : Component => clicks.Add(target, call);

    /// <summary>Called when the finger goes down on the button (before any click), for a sound or a look of its own.</summary>
    public void OnPress<T>(T target, Action<T> call) where T : Component => presses.Add(target, call);

    /// <summary>Whether a press now would count: enabled, interactable, and no enclosing canvas group forbids it.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled) return false;
            for (var p = Owner; p is not null; p = p.Parent)
                if (p.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return true;
        }
    }

    /// <summary>
    /// The area that takes the finger, in canvas units of the button's canvas (in world units × 108 for a
    /// button outside any canvas), or null when nothing on the object can be hit. Touch areas must be at least 96 each way.
    /// </summary>
    public RectF? HitRect
    {
        get
        {
            RectF local;
            if (Owner.Get<Graphic>() is { RaycastTarget: true }) local = Owner.LocalRect;
            else if (Owner.Get<Collider>() is { } col)
            {
                var outline = col.WorldOutline();
                if (outline.Length == 0) return null;
                var inv = Owner.WorldToLocal;
                var lo = new Vector2(float.MaxValue);
                var hi = new Vector2(float.MinValue);
                foreach (var w in outline)
                {
                    var l = Vector2.Transform(w, inv);
                    lo = Vector2.Min(lo, l);
                    hi = Vector2.Max(hi, l);
                }
                local = new RectF(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
            }
            else return null;
            var canvas = Owner.GetInParent<Canvas>();
            var toCanvas = canvas is null
                ? Owner.LocalToWorld * Matrix3x2.CreateScale(SpriteRenderer.UnitsPerWorldUnit)
                : Owner.LocalToWorld * canvas.Owner.WorldToLocal;
            // A squash in progress does not shrink the touch area.
            if (squash > 0 && squash != 1) toCanvas = Matrix3x2.CreateScale(1 / squash) * toCanvas;
            var a = Vector2.Transform(new Vector2(local.X, local.Y), toCanvas);
            var b = Vector2.Transform(new Vector2(local.Right, local.Top), toCanvas);
            var c = Vector2.Transform(new Vector2(local.Right, local.Y), toCanvas);
            var d = Vector2.Transform(new Vector2(local.X, local.Top), toCanvas);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Clicks the button from code, as a tap would (nothing happens if it is not interactable).</summary>
    public void Click()
    {
        if (IsInteractable) clicks.Invoke(default);
    }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable) return;
        SquashTo(PressedScale);
        if (!OwnSound && PressSound is { } sound) Guard.Call(this, "PressSound", b => sound(b));
        presses.Invoke(default);
    }

    protected internal override void OnPointerUp(PointerEvent e) => SquashTo(1);

    protected internal override void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) clicks.Invoke(default);
    }

    protected override void OnDisabled() => EndSquash();

    void ICopyAware.AfterCopy()
    {
        // A copy made mid-squash starts at rest, at the size the original returns to.
        if (!squashing) return;
        squashing = false;
        squash = squashTarget = 1;
        squashVelocity = 0;
        Owner.LocalScale = restScale;
    }

    void SquashTo(float target)
    {
        if (target == squashTarget && (squashing || target == 1)) return;
        squashTarget = target;
        if (!squashing)
        {
            restScale = lastApplied = Owner.LocalScale;
            squashing = true;
        }
        InterfaceSystem.Wake(this);
    }

    bool IAnimated.Animate(float scaledDelta, float unscaledDelta)
    {
        // Something else (a tween, the game) set the scale meanwhile: that becomes the scale to return to.
        var now = Owner.LocalScale;
        if (now != lastApplied) restScale = now;
        var dt = MathF.Min(unscaledDelta, 1 / 30f);
        var accel = Stiffness * (squashTarget - squash) - Damping * squashVelocity;
        squashVelocity += accel * dt;
        squash += squashVelocity * dt;
        if (squashTarget == 1 && MathF.Abs(squash - 1) < 0.002f && MathF.Abs(squashVelocity) < 0.05f)
        {
            EndSquash();
            return false;
        }
        Apply();
        return true;
    }

    void Apply()
    {
        lastApplied = new Vector3(restScale.X * squash, restScale.Y * squash, restScale.Z);
        Owner.LocalScale = lastApplied;
    }

    void EndSquash()
    {
        if (!squashing) return;
        squash = 1;
        squashVelocity = 0;
        squashTarget = 1;
        squashing = false;
        if (Owner.LocalScale == lastApplied) Owner.LocalScale = restScale;
        InterfaceSystem.Sleep(this);
    }
}
