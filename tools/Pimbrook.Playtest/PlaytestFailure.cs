namespace Pimbrook.Playtest;

/// <summary>A playtest step that did not go as a child would expect: which step, on which object, and what happened.</summary>
public sealed class PlaytestFailure(string step, string? target, string problem) : Exception(Describe(step, target, problem))
{
    public string Step { get; } = step;

    /// <summary>The object (or point) the step was about, if any.</summary>
    public string? Target { get; } = target;

    public string Problem { get; } = problem;

    static string Describe(string step, string? target, string problem) =>
        target is null ? $"{step}: {problem}" : $"{step} (on {target}): {problem}";
}
