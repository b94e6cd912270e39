namespace Pimbrook.Engine;

/// <summary>
/// Breaks the picture up into blotches as <see cref="Amount"/> goes from 0 (whole) to 1 (gone), with a glowing
/// rim along the edge of what is left. The look moves in <see cref="Steps"/> steps, so an animated dissolve
/// re-makes its texture at most that many times.
/// </summary>
public sealed unsafe class Dissolve : PictureEffect
{
    public const int Steps = 20;

    byte[]? noise;
    int noiseW, noiseH;

    public float Amount { get; set; }

    /// <summary>Colour of the rim where the picture breaks.</summary>
    public Rgba EdgeColor { get; set; } = new(1, 0.82f, 0.4f, 1);

    /// <summary>Width of the rim as a share of the noise's range.</summary>
    public float EdgeWidth { get; set; } = 0.08f;

    /// <summary>Size of the blotches as a share of the picture's shorter side.</summary>
    public float Grain { get; set; } = 0.12f;

    int Step => (int)MathF.Round(Math.Clamp(Amount, 0, 1) * Steps);

    internal override bool Hides => Enabled && Step >= Steps;

    internal override int LookKey => Step is var s && s <= 0 ? int.MinValue : s;

    internal override void Render(Texture source, Texture target, Sprite sprite, RectF uv)
    {
        int w = source.Width, h = source.Height;
        if (noise is null || noiseW != w || noiseH != h) MakeNoise(w, h);
        var cut = Step / (float)Steps;
        var threshold = (int)(cut * 255);
        var rim = (int)((cut + EdgeWidth) * 255);
        var src = (byte*)source.Bitmap.GetPixels();
        var dst = (byte*)target.Bitmap.GetPixels();
        var er = EdgeColor.R;
        var eg = EdgeColor.G;
        var eb = EdgeColor.B;
        var n = w * h;
        for (var i = 0; i < n; i++)
        {
            var k = i * 4;
            var v = noise![i];
            if (v < threshold)
            {
                *(uint*)(dst + k) = 0;
                continue;
            }
            if (v < rim)
            {
                var a = src[k + 3];
                dst[k] = (byte)(er * a);
                dst[k + 1] = (byte)(eg * a);
                dst[k + 2] = (byte)(eb * a);
                dst[k + 3] = a;
                continue;
            }
            *(uint*)(dst + k) = *(uint*)(src + k);
        }
    }

    /// <summary>Smooth value noise over the texture, made once per size: blotches rather than speckles.</summary>
    void MakeNoise(int w, int h)
    {
        noise = new byte[w * h];
        noiseW = w;
        noiseH = h;
        var cell = MathF.Max(2, MathF.Min(w, h) * Grain);
        var gw = (int)(w / cell) + 2;
        var gh = (int)(h / cell) + 2;
        var lattice = new float[gw * gh];
        var rng = new Random(w * 7919 + h);
        for (var i = 0; i < lattice.Length; i++) lattice[i] = (float)rng.NextDouble();
        for (var y = 0; y < h; y++)
        {
            var fy = y / cell;
            var y0 = (int)fy;
            var ty = Smooth(fy - y0);
            for (var x = 0; x < w; x++)
            {
                var fx = x / cell;
                var x0 = (int)fx;
                var tx = Smooth(fx - x0);
                var a = lattice[y0 * gw + x0];
                var b = lattice[y0 * gw + x0 + 1];
                var c = lattice[(y0 + 1) * gw + x0];
                var d = lattice[(y0 + 1) * gw + x0 + 1];
                var v = a + (b - a) * tx + (c + (d - c) * tx - a - (b - a) * tx) * ty;
                // Keep the top value below 255, so that the last step clears every pixel.
                noise[y * w + x] = (byte)Math.Clamp(v * 254, 0, 254);
            }
        }
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);
}
