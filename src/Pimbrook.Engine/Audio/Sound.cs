namespace Pimbrook.Engine.Audio;

/// <summary>Turns a recipe into a finished effect: trimmed, free of offset and clicks, and peaking near -6 dBFS.</summary>
/// <example><code>
/// static readonly SoundRecipe Door = Sound.Recipe("door", s =>
///     s.Noise(0.6f, NoiseColour.Pink).BandPass(400, 1200).Adsr(0.05f, 0.2f, 0.5f, 0.3f)
///     + s.Saw(Curve.Points((0, 90), (0.6f, 70)), 0.6f).LowPass(600).Tremolo(22, 0.8f).Gain(0.4f));
/// </code></example>
public static class Sound
{
    public const float EffectPeakDb = -6;

    /// <summary>Renders a recipe now. The same name and seed always give the same samples.</summary>
    public static AudioClip Make(string name, Func<Synth, Signal> recipe, int seed = 1, float peakDb = EffectPeakDb) =>
        // The finished signal is made here and goes no further, so its samples need no copy.
        Finish(recipe(new Synth(seed)), peakDb).HandOver(name);

    /// <summary>A recipe for the sound bank, rendered when first asked for.</summary>
    public static SoundRecipe Recipe(string name, Func<Synth, Signal> recipe, int seed = 1, float peakDb = EffectPeakDb) =>
        new(name, () => Make(name, recipe, seed, peakDb));

    /// <summary>The finishing every effect gets: offset removed, silent tail cut, edges faded, loudness set.</summary>
    public static Signal Finish(Signal signal, float peakDb = EffectPeakDb) =>
        // Soft edges are short enough to keep an attack crisp, and long enough that no start or end clicks.
        signal.RemoveDc().TrimSilence().FadeIn(0.001f).FadeOut(0.006f).Normalize(peakDb);
}
