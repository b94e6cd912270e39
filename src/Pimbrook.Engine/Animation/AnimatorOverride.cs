namespace Pimbrook.Engine;

/// <summary>
/// A controller that runs another's states, parameters and transitions with some of its clips swapped,
/// named by the original clip's name (one character's or one ship's own moves over a shared controller).
/// </summary>
public sealed class AnimatorOverride : AnimatorController
{
    readonly AnimatorController baseController;
    readonly Dictionary<string, AnimationClip> swaps = [];

    public AnimatorOverride(AnimatorController baseController) : base(baseController)
    {
        this.baseController = baseController;
    }

    public AnimatorController Base => baseController;

    /// <summary>The clip that plays in place of the clip named <paramref name="originalClip"/>, if one is set.</summary>
    public AnimationClip? this[string originalClip]
    {
        get => swaps.GetValueOrDefault(originalClip);
        set
        {
            if (value is null) swaps.Remove(originalClip);
            else swaps[originalClip] = value;
        }
    }

    public AnimatorOverride Swap(string originalClip, AnimationClip clip)
    {
        swaps[originalClip] = clip;
        return this;
    }

    public override AnimationClip? ClipFor(AnimatorState state) =>
        state.Clip is { } c && swaps.TryGetValue(c.Name, out var swapped) ? swapped : baseController.ClipFor(state);
}
