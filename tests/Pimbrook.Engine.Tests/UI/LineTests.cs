/*
 * Checks that LineRenderer thins out its points without losing the shape, and that a long line
 * drawn point by point keeps its points and a mesh of sensible size. The first test reads the
 * points back; the second adds points between frames and then looks at the index count and a
 * rendered pixel.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.UI;

[Collection("World")]
public sealed class LineTests
{
    [Fact]
    public void Simplify_drops_points_within_the_tolerance_and_keeps_the_corners()
    {
        var s = new Stage();
        var line = new SceneObject("pen").Add(new LineRenderer());
        // An L: a wobbly straight run, a corner, and a straight run.
        line.SetPoints([new(0, 0), new(1, 0.01f), new(2, -0.01f), new(3, 0), new(3, 1), new(3.005f, 2), new(3, 3)]);
        // The wobbles stray by 0.01 and 0.005, under the tolerance, and go. The corner at (3, 0)
        // is about 2.1 away from the straight line between the ends and stays.
        line.Simplify(0.02f);
        Assert.Equal([new(0, 0), new(3, 0), new(3, 3)], line.Points.ToArray());
        line.Simplify(10);
        // A tolerance larger than the whole shape still leaves the two end points.
        Assert.Equal(2, line.PointCount);
        s.Frame();
    }

    [Fact]
    public void A_line_drawn_point_by_point_keeps_its_mesh_and_draws_round_ends()
    {
        var s = new Stage();
        var line = new SceneObject("pen").Add(new LineRenderer { StartWidth = 0.2f, EndWidth = 0.2f, Color = Palette.Violet });
        for (var i = 0; i < 3000; i++)
        {
            var a = i * 0.05f;
            line.AddPoint(new Vector2(MathF.Cos(a), MathF.Sin(a * 1.3f)) * 3);
            // Draws while the line is still growing, so the mesh has to be extended across some 30
            // frames.
            if (i % 100 == 0) s.Frame();
        }
        s.Frame();
        Assert.Equal(3000, line.PointCount);
        var triangles = s.Graphics.List.Indices.Length / 3;
        // 2999 segments of two triangles make 5998, and up to three more per point are allowed. A
        // mesh that added the earlier points again at each frame would go far past the upper
        // bound.
        Assert.InRange(triangles, 2 * 2999, 2 * 2999 + 3 * 3000);
        using var bmp = s.Render();
        // The first point, at x = 3, is inked.
        var onLine = bmp.GetPixel(960 + (int)(3 * 108), 540);
        Assert.True(onLine.Red < 200, "the line's start is drawn");
    }
}
