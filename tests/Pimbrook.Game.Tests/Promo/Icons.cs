using Pimbrook.Engine;

namespace Pimbrook.Game.Tests.Promo;

/// <summary>Small solid icons, one colour per app, so a test can tell from the picture which app is shown.</summary>
static class Icons
{
    public static readonly Rgba[] Colours = [new(1, 0, 0, 1), new(0, 0.5f, 1, 1), new(0, 0.8f, 0, 1), new(1, 0.8f, 0, 1)];

    public static byte[] Png(int app)
    {
        using var t = Texture.Create(16, 16);
        for (var y = 0; y < 16; y++)
            for (var x = 0; x < 16; x++) t.SetPixel(x, y, Colours[app]);
        t.Apply();
        return ImageFile.EncodePng(t);
    }

    /// <summary>Which app's colour the middle of <paramref name="t"/> is closest to.</summary>
    public static int AppOf(Texture t)
    {
        var c = t.GetPixel(t.Width / 2, t.Height / 2);
        return Enumerable.Range(0, Colours.Length).MinBy(i =>
            MathF.Abs(Colours[i].R - c.R) + MathF.Abs(Colours[i].G - c.G) + MathF.Abs(Colours[i].B - c.B));
    }

    /// <summary>A descriptor of <paramref name="ids"/>, whose icons are served at "/icon{i}.png".</summary>
    public static string Descriptor(int version, LoopbackServer server, params string[] ids) =>
        "{\"Version\": " + version + ", \"AppsList-Android\": [" + string.Join(",", ids.Select((id, i) =>
            $"{{\"AppTitle\": \"App {i}\", \"IconUrl\": \"{server.Url($"/icon{i}.png")}\", \"Id\": \"{id}\"}}")) + "]}";
}
