using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>
/// Runs a step routine on its owner and keeps the step's outcome, so that a display routine can wait for an
/// icon download and then learn whether it worked.
/// </summary>
public sealed class ResultCarrier
{
    readonly IEnumerator<Wait> target;

    /// <summary>Starts <paramref name="step"/> on <paramref name="owner"/> at once; the step sets <see cref="result"/> before it ends.</summary>
    public ResultCarrier(Component owner, Func<ResultCarrier, IEnumerator<Wait>> step)
    {
        target = step(this);
        Routine = owner.StartRoutine(Run());
    }

    /// <summary>The step's last outcome; false until it says otherwise.</summary>
    public bool result { get; set; }

    public TimedRoutine Routine { get; }

    /// <summary>What a display routine yields to wait for the step.</summary>
    public Wait Until => Wait.For(Routine);

    IEnumerator<Wait> Run()
    {
        while (target.MoveNext())
            yield return target.Current;
    }
}
