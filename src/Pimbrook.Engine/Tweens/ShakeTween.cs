using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>A tween that moves a local value about where it stood and brings it back there: shakes and punches.</summary>
public abstract class OffsetTween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    private protected readonly Vector3 amount;
    Vector3 origin;

    private protected OffsetTween(SceneObject target, ShakeKind kind, Vector3 amount, float seconds)
        : base(target, PropertyOf(kind), AxesOf(amount), seconds)
    {
        this.amount = amount;
        var mask = AxesOf(amount);
        switch (kind)
        {
            case ShakeKind.Position:
                get = () => target.LocalPosition;
                set = v => target.LocalPosition = ValueMath.Merge(target.LocalPosition, v, mask);
                break;
            case ShakeKind.Rotation:
                get = () => target.LocalEuler;
                set = v => target.LocalEuler = ValueMath.Merge(target.LocalEuler, v, mask);
                break;
            default:
                get = () => target.LocalScale;
                set = v => target.LocalScale = ValueMath.Merge(target.LocalScale, v, mask);
                break;
        }
    }

    static TweenProperty PropertyOf(ShakeKind kind) => kind switch
    {
        ShakeKind.Position => TweenProperty.Position,
        ShakeKind.Rotation => TweenProperty.Rotation,
        _ => TweenProperty.Scale,
    };

    static Axes AxesOf(Vector3 v) =>
        (v.X != 0 ? Axes.X : 0) | (v.Y != 0 ? Axes.Y : 0) | (v.Z != 0 ? Axes.Z : 0);

    /// <summary>Where the value stood when the tween began; it ends there.</summary>
    public Vector3 Origin => origin;

    private protected override void Begin()
    {
        origin = get();
        Prepare();
    }

    private protected virtual void Prepare() { }

    private protected override void Apply(float eased) => set(origin + Offset(Math.Clamp(eased, 0, 1)));

    /// <summary>The offset at progress <paramref name="p"/>; zero at 0 and at 1.</summary>
    private protected abstract Vector3 Offset(float p);

    // A shake covers no set distance, so a speed means shakes of that many seconds.
    private protected override float Distance() => 1;
}

/// <summary>Shakes a local value with random jolts of the given strength per axis that die away.</summary>
public sealed class ShakeTween : OffsetTween
{
    readonly int vibrato;
    readonly float randomness;
    readonly bool fadeOut;
    Vector3[] points = [];

    internal ShakeTween(SceneObject target, ShakeKind kind, Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
        : base(target, kind, strength, seconds)
    {
        this.vibrato = Math.Max(1, vibrato);
        this.randomness = Math.Clamp(randomness, 0, 180);
        this.fadeOut = fadeOut;
    }

    private protected override void Prepare()
    {
        // vibrato jolts a second, each turning roughly back against the last: half a turn give or take the randomness.
        var n = Math.Max(2, (int)MathF.Round(vibrato * Math.Max(Duration, 0.05f)));
        points = new Vector3[n + 1];
        var angle = Rand.Range(0, 360f);
        for (var k = 1; k < n; k++)
        {
            var fade = fadeOut ? 1 - (float)k / n : 1;
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            points[k] = new Vector3(cos * amount.X, sin * amount.Y, cos * amount.Z) * fade;
            angle += 180 + Rand.Range(-randomness, randomness);
        }
    }

    private protected override Vector3 Offset(float p)
    {
        var n = points.Length - 1;
        var x = p * n;
        var i = Math.Min((int)x, n - 1);
        return Vector3.Lerp(points[i], points[i + 1], x - i);
    }

    private protected override bool SameValues(Tween other) =>
        other is ShakeTween s && s.amount == amount && s.vibrato == vibrato && s.randomness == randomness && s.fadeOut == fadeOut;
}

/// <summary>Knocks a local value towards a direction and lets it spring back about where it stood.</summary>
public sealed class PunchTween : OffsetTween
{
    readonly int vibrato;
    readonly float elasticity;

    internal PunchTween(SceneObject target, ShakeKind kind, Vector3 punch, float seconds, int vibrato, float elasticity)
        : base(target, kind, punch, seconds)
    {
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Math.Clamp(elasticity, 0, 1);
    }

    private protected override Vector3 Offset(float p)
    {
        // vibrato swings over the tween, each smaller than the last; swings back past the start are scaled by the elasticity.
        var wave = MathF.Sin(p * vibrato * 2 * MathF.PI) * (1 - p);
        if (wave < 0) wave *= elasticity;
        return amount * wave;
    }

    private protected override bool SameValues(Tween other) =>
        other is PunchTween s && s.amount == amount && s.vibrato == vibrato && s.elasticity == elasticity;
}
