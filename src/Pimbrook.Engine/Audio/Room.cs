namespace Pimbrook.Engine.Audio;

/// <summary>A light reverberation: four damped comb filters side by side, then two all-pass diffusers.</summary>
sealed class Room
{
    static readonly float[] CombMs = [29.7f, 37.1f, 41.1f, 43.7f];
    static readonly float[] AllPassMs = [5.0f, 1.7f];
    const float Diffusion = 0.6f;

    readonly float[][] combs, allPasses;
    readonly int[] combAt = new int[CombMs.Length], allPassAt = new int[AllPassMs.Length];
    readonly float[] low = new float[CombMs.Length];
    readonly float feedback;

    /// <summary>A room of <paramref name="size"/>, from 0 (cupboard) to 1 (hall), silent until it is fed.</summary>
    public Room(float size, int rate)
    {
        size = Math.Clamp(size, 0, 1);
        var scale = 0.6f + 0.9f * size;
        feedback = 0.72f + 0.2f * size;
        combs = CombMs.Select(ms => new float[Math.Max(1, (int)(ms * scale * rate / 1000))]).ToArray();
        allPasses = AllPassMs.Select(ms => new float[Math.Max(1, (int)(ms * rate / 1000))]).ToArray();
    }

    /// <summary>The wet signal only, as long as the input.</summary>
    public static float[] Process(ReadOnlySpan<float> input, float size, int rate)
    {
        var room = new Room(size, rate);
        var wet = new float[input.Length];
        for (var i = 0; i < input.Length; i++) wet[i] = room.Step(input[i]);
        return wet;
    }

    /// <summary>Feeds one sample in and gives the room's answer to it, so that a long piece needs no second buffer.</summary>
    public float Step(float x)
    {
        var wet = 0f;
        for (var c = 0; c < combs.Length; c++)
        {
            var line = combs[c];
            var at = combAt[c];
            var y = line[at];
            // Damping darkens each pass round the comb, so the tail is soft rather than metallic.
            low[c] = y * 0.6f + low[c] * 0.4f;
            line[at] = x + low[c] * feedback;
            combAt[c] = at + 1 == line.Length ? 0 : at + 1;
            wet += y * 0.25f;
        }
        for (var a = 0; a < allPasses.Length; a++)
        {
            var line = allPasses[a];
            var at = allPassAt[a];
            var delayed = line[at];
            var v = wet + Diffusion * delayed;
            line[at] = v;
            wet = delayed - Diffusion * v;
            allPassAt[a] = at + 1 == line.Length ? 0 : at + 1;
        }
        return wet;
    }
}
