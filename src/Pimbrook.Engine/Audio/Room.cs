namespace Pimbrook.Engine.Audio;

/// <summary>A light reverberation: four damped comb filters side by side, then two all-pass diffusers.</summary>
static class Room
{
    static readonly float[] CombMs = [29.7f, 37.1f, 41.1f, 43.7f];
    static readonly float[] AllPassMs = [5.0f, 1.7f];

    /// <summary>The wet signal only, as long as the input.</summary>
    public static float[] Process(ReadOnlySpan<float> input, float size, int rate)
    {
        size = Math.Clamp(size, 0, 1);
        var wet = new float[input.Length];
        var scale = 0.6f + 0.9f * size;
        var feedback = 0.72f + 0.2f * size;
        foreach (var ms in CombMs)
        {
            var line = new float[Math.Max(1, (int)(ms * scale * rate / 1000))];
            var at = 0;
            var low = 0f;
            for (var i = 0; i < input.Length; i++)
            {
                var y = line[at];
                // Damping darkens each pass round the comb, so the tail is soft rather than metallic.
                low = y * 0.6f + low * 0.4f;
                line[at] = input[i] + low * feedback;
                at = at + 1 == line.Length ? 0 : at + 1;
                wet[i] += y * 0.25f;
            }
        }
        foreach (var ms in AllPassMs)
        {
            var line = new float[Math.Max(1, (int)(ms * rate / 1000))];
            var at = 0;
            const float g = 0.6f;
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[at];
                var x = wet[i] + g * delayed;
                line[at] = x;
                wet[i] = delayed - g * x;
                at = at + 1 == line.Length ? 0 : at + 1;
            }
        }
        return wet;
    }
}
