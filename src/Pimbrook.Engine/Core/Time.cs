namespace Pimbrook.Engine;

/// <summary>The frame's clock: scaled and real time, the time scale and the frame count.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;
    public const float MaxFrame = 0.1f;

    public float TimeScale { get; set; } = 1;
    public float Delta { get; internal set; }
    public float UnscaledDelta { get; internal set; }
    /// <summary>Seconds of scaled time since the run started.</summary>
    public double Now { get; internal set; }
    /// <summary>Seconds of real time since the run started.</summary>
    public double RealTime { get; internal set; }
    public long FrameCount { get; internal set; }
    public bool InPhysicsStep { get; internal set; }
    internal float physicsBacklog;
}

/// <summary>The running game's clock, as components read it.</summary>
public static class Time
{
    static Clock C => World.Require().Time;

    /// <summary>Scaled seconds of this frame (or 0.02 inside a physics step), at most 0.1.</summary>
    public static float DeltaTime => C.InPhysicsStep ? Clock.FixedStep * C.TimeScale : C.Delta;
    public static float UnscaledDeltaTime => C.UnscaledDelta;
    public static float FixedDeltaTime => Clock.FixedStep;
    public static float TimeScale { get => C.TimeScale; set => C.TimeScale = Math.Max(0, value); }
    public static float Now => (float)C.Now;
    public static float RealTime => (float)C.RealTime;
    public static long FrameCount => C.FrameCount;
}

/// <summary>The shared random generator; the playtest tool and tests seed it.</summary>
public static class Rand
{
    static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>Reseeds from the wall clock's millisecond, as some games do at start.</summary>
    public static void SeedFromClock() => random = new Random(DateTime.Now.Millisecond);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public static float Value => (float)random.NextDouble();

    public static System.Numerics.Vector2 InsideUnitCircle
    {
        get
        {
            var a = Range(0, MathF.Tau);
            var r = MathF.Sqrt(Value);
            return new(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }
}
