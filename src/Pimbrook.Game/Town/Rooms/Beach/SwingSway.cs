using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>
/// A swing that hangs still until a child takes its seat, then sways to and fro with the child on it, and comes
/// gently to rest again when the child is lifted off. Hanging still, its seat never sweeps over someone standing
/// beside it: only a child let go on the seat takes it.
/// </summary>
public sealed class SwingSway : Component
{
    /// <summary>The seat's collider: switched off while someone sits on it.</summary>
    public BoxCollider? seat;

    /// <summary>Degrees of the sway each way, and seconds of one swing there and back.</summary>
    public float angle = 9, period = 2.6f;

    /// <summary>Seconds for the sway to build up or die away.</summary>
    public float settle = 1.2f;

    float amplitude, phase;

    protected override void OnFrame()
    {
        var occupied = seat is { Enabled: false };
        var target = occupied ? angle : 0;
        var step = angle / settle * Time.DeltaTime;
        amplitude = amplitude < target ? MathF.Min(target, amplitude + step) : MathF.Max(target, amplitude - step);
        if (amplitude == 0)
        {
            phase = 0;
            Owner.LocalRotation = 0;
            return;
        }
        phase = (phase + Time.DeltaTime / period) % 1;
        Owner.LocalRotation = amplitude * MathF.Sin(phase * MathF.Tau);
    }
}
