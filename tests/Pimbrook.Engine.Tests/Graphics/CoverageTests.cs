using System.Numerics;
using Pimbrook.Engine.Tests.UI;
using SkiaSharp;

namespace Pimbrook.Engine.Tests.Graphics;

/// <summary>Drawing leaves out what a picture's clear margins and later opaque backdrops make invisible.</summary>
[Collection("World")]
public sealed class CoverageTests
{
    // A texture as a picture comes: its pixels set before it is first drawn, never changed after. '#' is opaque,
    // '+' half seen, '.' clear; rows are 20 pixels wide, so that both the wide and the narrow scans see them.
    static Texture Made(params string[] rows)
    {
        var bmp = new SKBitmap(new SKImageInfo(rows[0].Length, rows.Length, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < rows[y].Length; x++)
                bmp.SetPixel(x, y, rows[y][x] switch { '#' => new SKColor(200, 40, 40, 255), '+' => new SKColor(100, 20, 20, 128), _ => SKColors.Transparent });
        return Texture.FromBitmap(bmp, "made");
    }

    public static TheoryData<string[], int[]> Pictures => new()
    {
        { ["....................", "...................."], [0, 0, 0, 0, 0, 0] },
        { ["....................", ".....+..............", "..............#.....", "...................."], [5, 1, 15, 3, 0, 0] },
        // The longest run of rows opaque from side to side: a single clear pixel, even in the last few, breaks a run.
        { ["####################", "+++++++++++++++++++.", "####################", "####################",
           "###################.", "####################", "####################", "####################"], [0, 0, 20, 8, 5, 8] },
        { ["####################", "####################", "##########.#########", "####################"], [0, 0, 20, 4, 0, 2] },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Coverage_finds_what_shows_and_the_longest_run_of_opaque_rows(string[] rows, int[] expected)
    {
        var t = Made(rows);
        var c = t.Coverage!.Value;
        Assert.Equal(expected, new[] { c.Left, c.Top, c.Right, c.Bottom, c.OpaqueTop, c.OpaqueBottom });
        Assert.Equal(expected[2] == 0, c.IsEmpty);
        t.Apply();
        Assert.Null(t.Coverage);
    }

    [Fact]
    public void A_picture_is_drawn_over_its_shown_part_only_with_the_same_texels_where_they_fall()
    {
        var s = new Stage();
        var clear = new string('.', 20);
        var texture = Made(clear, clear, "......##+.........." + ".", "......###.........." + ".", clear);
        var o = s.Ui("picture", new Vector2(200, 50), new Vector2(100, 0));
        o.Add(new Image { Sprite = Sprite.FromTexture(texture, new Vector2(200, 50)) });
        var nothing = s.Ui("clear", new Vector2(200, 50), new Vector2(-300, 0));
        nothing.Add(new Image { Sprite = Sprite.FromTexture(Made(clear, clear), new Vector2(200, 50)) });
        s.Frame();

        Assert.Equal(1, s.Graphics.List.QuadCount);
        var v = s.Graphics.List.Vertices;
        // 10 window pixels a texel; the picture's left edge is at x 960, its top at 515. The shown texels are columns
        // 6 to 8 and rows 2 and 3, and one texel more on each side keeps the filtered edge (the last row is the picture's).
        Assert.Equal(new Vector2(960 + 50, 515 + 10), v[0].Position, Near);
        Assert.Equal(new Vector2(960 + 100, 515 + 50), v[2].Position, Near);
        for (var k = 0; k < 4; k++)
            Assert.Equal((v[k].Position - new Vector2(960, 515)) / new Vector2(200, 50), v[k].Uv, Near);
    }

    static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-3f);

    static void Quad(DrawList list, float left, float top, float right, float bottom, float turn = 0)
    {
        var c = new Vector2(left + right, top + bottom) / 2;
        Vector2 P(float x, float y) => c + Vector2.Transform(new Vector2(x, y) - c, Matrix3x2.CreateRotation(turn));
        list.Quad(null, P(left, top), P(right, top), P(right, bottom), P(left, bottom), Vector2.Zero, Vector2.One, Rgba.White);
    }

    [Fact]
    public void Quads_under_a_later_opaque_band_across_the_view_are_trimmed_or_dropped()
    {
        var list = new DrawList();
        Quad(list, -50, 0, 150, 100);            // a backdrop wider than the view: cut to the part above the band
        Quad(list, 10, 82, 40, 95);              // wholly under the band: folded to a point
        Quad(list, 10, 82, 40, 95, turn: 0.3f);  // turned: left as it is
        Quad(list, 20, 40, 30, 90);              // reaching into the band from above: cut at its top
        Quad(list, -10, 60, 110, 100);           // the band: opaque over the lower half of its texture
        list.Covers(0.5f, 1, 1);
        Quad(list, 0, 0, 60, 10);                // a cover that does not span the view hides nothing
        list.Covers(0, 1, 1);
        list.LeaveOutHidden(100);

        var v = list.Vertices.ToArray();
        Assert.Equal([(80f, 100f)], list.Hidden);
        Assert.Equal((0f, 80f, 0f, 0.8f), (v[0].Position.Y, v[2].Position.Y, v[0].Uv.Y, v[2].Uv.Y));
        Assert.All(new[] { v[5], v[6], v[7] }, x => Assert.Equal(v[4].Position, x.Position));
        Assert.NotEqual(v[8].Position, v[10].Position);
        Assert.Equal((40f, 80f, 0f, 0.8f), (v[12].Position.Y, v[14].Position.Y, v[12].Uv.Y, v[14].Uv.Y));
        Assert.Equal((60f, 100f), (v[16].Position.Y, v[18].Position.Y));
    }
}
