/*
 * Blends a value of type T between two ends, reading and writing it through delegates and leaving
 * the arithmetic to a ValueMath. Begin or ApplyFrom fixes the ends and stores a copy of them, and
 * Apply writes the blend for an eased fraction. ShiftLoop moves the working ends on, while Rewind
 * restores the stored ones.
 */
namespace Pimbrook.Engine;

/// <summary>A tween of one value from where it stands (or from a given value) to a target.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly T requested;
    readonly ValueMath<T> math;
    readonly Func<T, T, T>? resolveEnd;
    T start = default!, end = default!;
    T firstStart = default!, firstEnd = default!;

    /// <param name="resolveEnd">Turns the requested target into the end value given the start (keeps free axes, takes the shorter turn).</param>
    internal ValueTween(SceneObject? target, TweenProperty property, Axes axes, object? key,
        Func<T> get, Action<T> set, T requested, float secondsOrSpeed, ValueMath<T> math, Func<T, T, T>? resolveEnd = null)
        : base(target, property, axes, secondsOrSpeed, key)
    {
        this.get = get;
        this.set = set;
        this.requested = requested;
        this.math = math;
        this.resolveEnd = resolveEnd;
    }

    public T StartValue => start;

    public T EndValue => end;

    private protected override void Begin()
    {
        start = get();
        // A relative request skips resolveEnd, so turning by 720 from 10 ends at 730 rather than
        // taking the shorter way.
        end = IsRelative ? math.Add(start, requested) : resolveEnd is null ? requested : resolveEnd(start, requested);
        Keep();
    }

    private protected override void ApplyFrom()
    {
        // The present value becomes the end, so resolveEnd fills the free axes of the start from
        // it.
        end = get();
        var from = IsRelative ? math.Add(end, requested) : resolveEnd is null ? requested : resolveEnd(end, requested);
        start = from;
        Keep();
        set(start);
    }

    void Keep()
    {
        firstStart = start;
        firstEnd = end;
    }

    private protected override void Apply(float eased) => set(math.Lerp(start, end, eased));

    private protected override float Distance() => math.Distance(start, end);

    private protected override void ShiftLoop()
    {
        // Taken before start is overwritten: ends 2 and 5 become 5 and 8.
        var step = math.Subtract(end, start);
        start = end;
        end = math.Add(end, step);
    }

    private protected override void Rewind()
    {
        start = firstStart;
        end = firstEnd;
        Apply(0);
    }

    /// <summary>
    /// The other tween must have the same T, or the cast throws.
    /// </summary>
    private protected override bool SameValues(Tween other) =>
        EqualityComparer<T>.Default.Equals(((ValueTween<T>)other).requested, requested);
}
