/*
 * Checks when a Label letters its text again and when its picture reaches the screen. RenderCount
 * tells how often a label was lettered, the batches and QuadCount tell what the frame drew, and
 * sampling a row of the rendered bitmap for dark pixels shows that words are really there. The
 * tests cover changes and copies, labels out of sight, and a screen prepared before its first
 * frame.
 */
using System.Numerics;
using Pimbrook.Engine.Text;

namespace Pimbrook.Engine.Tests.UI;

[Collection("World")]
public sealed class LabelTests
{
    [Fact]
    public void A_label_draws_again_only_when_its_text_style_or_size_changes_and_its_copy_draws_its_own()
    {
        var s = new Stage();
        var o = s.Ui("percent", new Vector2(300, 100));
        var label = o.Add(new Label { Value = "57%", Style = new TextStyle(60, Palette.Outline) });
        // Five frames without a change must letter the text once.
        s.Frame(5);
        Assert.Equal(1, label.RenderCount);
        using (var bmp = s.Render())
            Assert.Contains(Enumerable.Range(-150, 300), x => Stage.At(bmp, new Vector2(x, 0)).Red < 128);
        label.Value = "58%";
        s.Frame(2);
        label.Style = label.Style with { Align = HorizontalAlign.Center };
        s.Frame();
        o.Size = new Vector2(200, 100);
        s.Frame();
        // One for the first showing and one each for the new value, style and size. The second
        // frame after the value change adds nothing.
        Assert.Equal(4, label.RenderCount);

        var first = s.Graphics.List.Batches.Single(b => b.Texture is not null).Texture!;
        var copy = Objects.Copy(o, s.Canvas).Get<Label>()!;
        s.Frame();
        // The copy starts a count of its own and does not carry over the 4.
        Assert.Equal(1, copy.RenderCount);
        o.Destroy();
        s.Frame();
        Assert.True(first.IsDisposed);
        // The copy's texture outlives the destroyed label's, so the two cannot be sharing one.
        Assert.False(s.Graphics.List.Batches.Single(b => b.Texture is not null).Texture!.IsDisposed);
    }

    [Fact]
    public void What_lies_out_of_sight_is_left_out_of_the_frame_and_a_label_there_is_lettered_ahead_for_when_it_comes_in()
    {
        var s = new Stage();
        var texture = Stage.Solid(4, 4, Palette.Outline);
        // Wholly beyond each edge, just over the right edge, and in the middle.
        foreach (var at in new[] { new Vector2(-1200, 0), new Vector2(1200, 0), new Vector2(0, 700), new Vector2(0, -700), new Vector2(1000, 0), new Vector2(0, 300) })
            s.Ui("block", new Vector2(100, 100), at).Add(new RawImage { Texture = texture });
        var panel = s.Ui("panel", new Vector2(300, 100), new Vector2(0, 3600));
        var label = panel.Add(new Label { Value = "Ready", Style = new TextStyle(60, Palette.Outline) });
        s.Frame(3);
        // The block at x = 1000 spans 950 to 1050 and still crosses the right edge, so it counts
        // along with the one at (0, 300). The other four lie wholly outside, as does the panel at
        // 3600.
        Assert.Equal(2, s.Graphics.List.QuadCount);
        Assert.Equal(0, label.RenderCount);

        panel.LocalPosition = Vector3.Zero;
        s.Frame();
        Assert.Equal(1, label.RenderCount);
        // The two visible blocks and the label, drawn in the very first frame after the panel
        // moved in.
        Assert.Equal(3, s.Graphics.List.QuadCount);
        using var bmp = s.Render();
        Assert.Contains(Enumerable.Range(-150, 300), x => Stage.At(bmp, new Vector2(x, 0)).Red < 128);
    }

    [Fact]
    public void The_labels_of_a_screen_prepared_off_the_loop_show_their_words_in_its_first_frame()
    {
        var s = new Stage();
        // Lets pictures be made off the loop, so the words can be missing from the first frame
        // unless Prepare has seen to them.
        s.Graphics.Pictures.Synchronous = false;
        var screen = s.Ui("screen", new Vector2(900, 600));
        var labels = Enumerable.Range(0, 6)
            .Select(i => s.Ui($"row {i}", new Vector2(300, 80), new Vector2(0, 200 - i * 80), screen).Add(new Label { Value = $"Row {i}", Style = new TextStyle(60, Palette.Outline) }))
            .ToList();
        // Has to come before the first Frame, which must then find the six labels ready.
        s.Graphics.Prepare(screen);
        s.Frame();
        Assert.All(labels, static l => Assert.Equal(1, l.RenderCount));
        using var bmp = s.Render();
        // The rows sit 80 apart from y = 200 down to -200, so these two samples cover the first
        // and the last.
        Assert.Contains(Enumerable.Range(-150, 300), x => Stage.At(bmp, new Vector2(x, 200)).Red < 128);
        Assert.Contains(Enumerable.Range(-150, 300), x => Stage.At(bmp, new Vector2(x, -200)).Red < 128);
    }
}
