/*
 * Drives a whole-number slider from 0 to 10 by finger and by code, checking that its value, fill,
 * handle and listener agree.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.UI;

[Collection("World")]
public sealed class SliderTests
{
    [Fact]
    public void Tapping_and_dragging_set_the_value_shown_by_fill_and_handle()
    {
        var s = new Stage();
        var o = s.Ui("slider", new Vector2(400, 100));
        o.Add(new Image());
        var fill = s.Ui("fill", new Vector2(400, 100), parent: o).Add(new Image { Type = ImageType.Filled });
        var handle = s.Ui("handle", new Vector2(96, 96), parent: o);
        var counter = o.Add(new Counter());
        var slider = o.Add(new Slider { MinValue = 0, MaxValue = 10, WholeNumbers = true, Fill = fill, Handle = handle });
        slider.OnValueChanged(counter, static (c, v) => { c.Count++; c.Last = v; });

        // The middle of the 400-wide bar is half the range, so the value is 5.
        s.Tap(new Vector2(0, 0));
        Assert.Equal(5, slider.Value);
        Assert.Equal(0.5f, fill.FillAmount, 3);
        Assert.Equal(0, handle.LocalPosition.X, 2);

        // The finger ends at 300, past the bar's end at 200, so value and handle stop at their
        // limits.
        s.Drag(new Vector2(0, 0), new Vector2(300, 0));
        Assert.Equal(10, slider.Value);
        Assert.Equal(10, counter.Last);
        Assert.Equal(200, handle.LocalPosition.X, 2);

        var calls = counter.Count;
        // 2.4 rounds to 2 without telling the listener; -5 is held at the minimum.
        slider.SetWithoutNotify(2.4f);
        Assert.Equal(2, slider.Value);
        Assert.Equal(calls, counter.Count);
        slider.Value = -5;
        Assert.Equal(0, slider.Value);
    }
}
