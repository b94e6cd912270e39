using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
internal sealed record ValueMath<T>(Func<T, T, float, T> Lerp, Func<T, T, T> Add, Func<T, T, T> Subtract, Func<T, T, float> Distance);

internal static class ValueMath
{
    public static readonly ValueMath<float> Float = new(
        static (a, b, t) => a + (b - a) * t, static (a, b) => a + b, static (a, b) => a - b, static (a, b) => MathF.Abs(b - a));

    public static readonly ValueMath<Vector2> Vector2 = new(
        static (a, b, t) => a + (b - a) * t, static (a, b) => a + b, static (a, b) => a - b, System.Numerics.Vector2.Distance);

    public static readonly ValueMath<Vector3> Vector3 = new(
        static (a, b, t) => a + (b - a) * t, static (a, b) => a + b, static (a, b) => a - b, System.Numerics.Vector3.Distance);

    public static readonly ValueMath<Rgba> Colour = new(
        Rgba.Lerp,
        static (a, b) => new Rgba(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A),
        static (a, b) => new Rgba(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A),
        static (a, b) => new System.Numerics.Vector4(b.R - a.R, b.G - a.G, b.B - a.B, b.A - a.A).Length());

    /// <summary>Takes the named coordinates from <paramref name="value"/> and the others from <paramref name="keep"/>.</summary>
    public static Vector3 Merge(Vector3 keep, Vector3 value, Axes axes) => new(
        (axes & Axes.X) != 0 ? value.X : keep.X,
        (axes & Axes.Y) != 0 ? value.Y : keep.Y,
        (axes & Axes.Z) != 0 ? value.Z : keep.Z);

    /// <summary>The angle reached from <paramref name="from"/> by the shorter turn to <paramref name="to"/>.</summary>
    public static float Shortest(float from, float to)
    {
        var d = (to - from) % 360;
        if (d > 180) d -= 360;
        else if (d <= -180) d += 360;
        return from + d;
    }
}
