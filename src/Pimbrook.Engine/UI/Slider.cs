using System.Numerics;

namespace Pimbrook.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between a minimum and a maximum, set by tapping or dragging along the slider's rectangle. It shows
/// the value by the fill amount of <see cref="Fill"/> and by where <see cref="Handle"/> stands.
/// </summary>
public sealed class Slider : Component
{
    readonly Listeners<float> changed = new();
    float min, max = 1, value;

    public bool Interactable { get; set; } = true;
    public SliderDirection Direction { get; set; }
    public bool WholeNumbers { get; set; }

    /// <summary>A filled image whose fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>An object moved along the slider to the value's place (its local position in the slider's units).</summary>
    public SceneObject? Handle { get; set; }

    public float MinValue { get => min; set { min = value; Set(this.value, notify: true); } }
    public float MaxValue { get => max; set { max = value; Set(this.value, notify: true); } }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0 to 1 of the range.</summary>
    public float NormalizedValue
    {
        get => max == min ? 0 : (value - min) / (max - min);
        set => Value = min + (max - min) * value;
    }

    public Listeners<float> ValueChanged => changed;

    public void OnValueChanged<T>(T target, Action<T, float> call) where T : Component => changed.Add(target, call);

    /// <summary>Sets the value without calling the listeners (to show a stored setting).</summary>
    public void SetWithoutNotify(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        var lo = MathF.Min(min, max);
        var hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        var old = value;
        value = v;
        ShowValue();
        if (notify && old != v) changed.Invoke(v);
    }

    protected override void OnEnabled() => ShowValue();

    void ShowValue()
    {
        if (Owner is null) return;
        var t = NormalizedValue;
        if (Fill is not null) Fill.FillAmount = t;
        if (Handle is null) return;
        var r = Owner.LocalRect;
        var p = Handle.LocalPosition;
        Handle.LocalPosition = Direction switch
        {
            SliderDirection.LeftToRight => p with { X = r.X + r.Width * t, Y = r.Center.Y },
            SliderDirection.RightToLeft => p with { X = r.Right - r.Width * t, Y = r.Center.Y },
            SliderDirection.BottomToTop => p with { X = r.Center.X, Y = r.Y + r.Height * t },
            _ => p with { X = r.Center.X, Y = r.Top - r.Height * t },
        };
    }

    bool CanUse
    {
        get
        {
            if (!Interactable) return false;
            for (var p = Owner; p is not null; p = p.Parent)
                if (p.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return true;
        }
    }

    void SetFromPointer(PointerEvent e)
    {
        if (!CanUse) return;
        var local = Owner.InverseTransformPoint(e.WorldPosition);
        var r = Owner.LocalRect;
        var t = Direction switch
        {
            SliderDirection.LeftToRight => (local.X - r.X) / r.Width,
            SliderDirection.RightToLeft => (r.Right - local.X) / r.Width,
            SliderDirection.BottomToTop => (local.Y - r.Y) / r.Height,
            _ => (r.Top - local.Y) / r.Height,
        };
        if (float.IsFinite(t)) NormalizedValue = Math.Clamp(t, 0, 1);
    }

    protected internal override void OnPointerDown(PointerEvent e) => SetFromPointer(e);

    // Taking the drag itself keeps an enclosing scroll view still while the slider is pulled.
    protected internal override void OnBeginDrag(PointerEvent e) => SetFromPointer(e);

    protected internal override void OnDrag(PointerEvent e) => SetFromPointer(e);
}
