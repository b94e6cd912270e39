/*
 * Checks the positions and sizes that the row, column and grid layouts and the content fitter give
 * to objects. One frame applies the layouts, and hiding a child followed by another frame shows
 * that they follow changes. Child positions are the child's centre measured from the parent's
 * pivot, which is why the numbers for the row and the column look so different.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.UI;

[Collection("World")]
public sealed class LayoutTests
{
    [Fact]
    public void Rows_columns_and_grids_place_children_with_padding_and_spacing_and_follow_changes()
    {
        var s = new Stage();
        var row = s.Ui("row", new Vector2(1000, 200));
        // Puts the row's origin at its top left corner, so x grows from the left edge and y is
        // negative below the top.
        row.Pivot = new Vector2(0, 1);
        row.Add(new HorizontalLayout { Padding = new Padding(10, 10, 20, 20), Spacing = 5 });
        row.Add(new ContentFitter { Vertical = FitMode.None });
        var a = s.Ui("a", new Vector2(100, 50), parent: row);
        var b = s.Ui("b", new Vector2(60, 80), parent: row);
        var column = s.Ui("column", new Vector2(300, 600));
        column.Add(new VerticalLayout { Spacing = 10, ChildAlignment = new Vector2(0.5f, 1) });
        var c = s.Ui("c", new Vector2(100, 100), parent: column);
        var d = s.Ui("d", new Vector2(200, 50), parent: column);
        var grid = s.Ui("grid", new Vector2(330, 400));
        grid.Add(new GridLayout { CellSize = new Vector2(100, 100), CellSpacing = new Vector2(10, 10) });
        var cells = Enumerable.Range(0, 4).Select(i => s.Ui($"g{i}", new Vector2(50, 50), parent: grid)).ToList();
        s.Frame();

        // Row: left edge at padding, children top-aligned below the top padding; the fitter takes the width.
        Assert.Equal(new Vector3(60, -45, 0), a.LocalPosition);
        // 10 of padding, 100 for a, 5 of spacing and half of b's 60 make 145; 20 of padding and
        // half of 80 make 60 down.
        Assert.Equal(new Vector3(145, -60, 0), b.LocalPosition);
        // The width is 10 + 100 + 5 + 60 + 10. The height stays at 200 because the fitter's
        // vertical mode is None.
        Assert.Equal(new Vector2(185, 200), row.Size);
        // Column: centred, top down.
        Assert.Equal(new Vector3(0, 250, 0), c.LocalPosition);
        // The column's top is at 300; taking off c's 100, the spacing of 10 and half of d's 50
        // leaves 165.
        Assert.Equal(new Vector3(0, 165, 0), d.LocalPosition);
        // Grid: three to a row of 330, the fourth starts the second row.
        Assert.Equal(new Vector3(-115, 150, 0), cells[0].LocalPosition);
        Assert.Equal(new Vector3(-5, 150, 0), cells[1].LocalPosition);
        // Three cells and two gaps need 320 of the 330, and a fourth would need 430. The second
        // row lies 110 lower, at 150 - 110.
        Assert.Equal(new Vector3(-115, 40, 0), cells[3].LocalPosition);

        a.Hide();
        s.Frame();
        // A hidden child gives up its spacing as well as its width: b moves to 10 + 30, and the
        // row shrinks to 10 + 60 + 10.
        Assert.Equal(new Vector3(40, -60, 0), b.LocalPosition);
        Assert.Equal(80, row.Size.X);
    }
}
