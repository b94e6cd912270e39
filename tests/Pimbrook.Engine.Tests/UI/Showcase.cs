/*
 * Builds one screen holding widgets, image effects, particles and a line, saves it as a picture,
 * and then times how long drawing and stepping it take. The test lays the scene out, runs it for
 * 46 frames, renders the last draw list and passes the live objects on to Measure. Measure reuses
 * that same stage and changes it as it goes, so its timings depend on the order of its steps. The
 * timings are written to the test output and not asserted; the assertions cover the particle count
 * and the scrolling.
 */
using System.Diagnostics;
using System.Numerics;
using Pimbrook.Engine.Text;
using SkiaSharp;
using Xunit.Abstractions;

namespace Pimbrook.Engine.Tests.UI;

/// <summary>Renders every widget and effect into one picture to look at, and measures what they cost.</summary>
[Collection("World")]
public sealed class Showcase(ITestOutputHelper output)
{
    const string Star = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200">
          <path d="M100 12 L124 72 L188 76 L138 116 L154 180 L100 144 L46 180 L62 116 L12 76 L76 72 Z"
                fill="#FFD166" stroke="#43304A" stroke-width="6" stroke-linejoin="round"/>
          <circle cx="80" cy="92" r="8" fill="#43304A"/><circle cx="120" cy="92" r="8" fill="#43304A"/>
        </svg>
        """;

    const string Cake = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200">
          <rect x="20" y="70" width="160" height="110" rx="24" fill="#F7A8C0" stroke="#43304A" stroke-width="6"/>
          <path d="M26 110 Q60 130 100 110 T174 110" fill="none" stroke="#FFFBF2" stroke-width="10" stroke-linecap="round"/>
          <circle cx="100" cy="50" r="18" fill="#E8505B" stroke="#43304A" stroke-width="6"/>
        </svg>
        """;

    static Sprite Svg(string name, string svg) => Sprite.FromPicture(new Picture(name, svg));

    [Fact]
    public void Every_widget_and_effect_on_one_screen()
    {
        var s = new Stage();
        var star = Svg("star", Star);
        var cake = Svg("cake", Cake);
        var buttonImage = s.Ui("button", new Vector2(200, 200), new Vector2(-760, 300));
        buttonImage.Add(new Image { Sprite = star });
        var counter = buttonImage.Add(new Counter());
        buttonImage.Add(new Button()).OnClick(counter, static c => c.Hit());

        var bar = s.Ui("slider", new Vector2(500, 60), new Vector2(-300, 300));
        bar.Add(new Image { Color = Palette.Wood });
        var fill = s.Ui("fill", new Vector2(500, 60), parent: bar).Add(new Image { Type = ImageType.Filled, Color = Palette.Teal });
        var knob = s.Ui("knob", new Vector2(96, 96), parent: bar);
        knob.Add(new Image { Sprite = star });
        // Value is set after the slider has joined the bar with its fill and handle in place, so
        // both have a value of 0.6 to show.
        bar.Add(new Slider { Fill = fill, Handle = knob }).Value = 0.6f;

        var caption = s.Ui("caption", new Vector2(640, 90), new Vector2(-300, 180));
        caption.Add(new Label { Value = "Hello Pimbrook!", Style = TextStyle.Title(64) with { Align = HorizontalAlign.Center } });

        var viewport = s.Ui("viewport", new Vector2(900, 240), new Vector2(-400, -50));
        viewport.Add(new Image { Color = Palette.Sky });
        // The width of 10 is just a start. The row needs 50 × 200 for the items, 49 × 20 for the
        // gaps and 2 × 10 for the padding, 11000 units in all, and the fitter is there to size the
        // content to it.
        var content = s.Ui("content", new Vector2(10, 220), parent: viewport);
        content.Pivot = new Vector2(0, 0.5f);
        // The pivot is at the content's left edge, so x = -450 puts the start of the row at the
        // left edge of the 900-wide viewport.
        content.LocalPosition = new Vector3(-450, 0, 0);
        content.Add(new HorizontalLayout { Padding = Padding.All(10), Spacing = 20, ChildAlignment = new Vector2(0, 0.5f) });
        content.Add(new ContentFitter { Vertical = FitMode.None });
        for (var i = 0; i < 50; i++)
            s.Ui($"item{i}", new Vector2(200, 200), parent: content).Add(new Image { Sprite = i % 2 == 0 ? star : cake });
        var scroll = viewport.Add(new ScrollView { Content = content, Vertical = false });

        (string, Action<SceneObject>)[] effects =
        [
            ("shine", o => o.Add(new Shine { Amount = 0.45f, Intensity = 0.9f })),
            ("dissolve", o => o.Add(new Dissolve { Amount = 0.45f })),
            ("bite", o =>
            {
                var b = o.Add(new BiteMask());
                b.Add(new Bite(new Vector2(180, 150), 40));
                b.Add(new Bite(new Vector2(190, 95), 32));
            }),
            ("flash", o => o.Get<Image>()!.Flash = 0.6f),
            ("clip", o => o.Get<Image>()!.ClipRight = 0.4f),
        ];
        for (var i = 0; i < effects.Length; i++)
        {
            var o = s.Ui(effects[i].Item1, new Vector2(200, 200), new Vector2(-780 + i * 230, -330));
            // The image has to be there before the effect runs, because the flash and clip entries
            // fetch it from the object with Get and would fail on null.
            o.Add(new Image { Sprite = cake });
            effects[i].Item2(o);
        }

        var sparkle = s.Ui("sparkle", new Vector2(10, 10), new Vector2(650, 300)).Add(new ParticleEmitter
        {
            Rate = 80, Lifetime = new Vector2(0.8f, 1.4f), StartSpeed = new Vector2(150, 350), Spread = 70,
            Gravity = new Vector2(0, -300), StartSize = new Vector2(24, 48), EndSize = 0.2f,
            StartColor = Palette.Sun, EndColor = Palette.Pink, Additive = false, ParticleSprites = [star],
            Spin = new Vector2(-180, 180), MaxParticles = 300,
        });
        // The pen is made without the canvas as its parent, so its points and widths are in world
        // units, not in canvas pixels.
        var pen = new SceneObject("pen").Add(new LineRenderer { StartWidth = 0.18f, EndWidth = 0.18f, Color = Palette.Violet });
        // The bound is inclusive, giving 121 points with t from exactly 0 to 1: x runs from 4.2 to
        // 7.8 while the sine makes nearly two waves.
        for (var i = 0; i <= 120; i++)
        {
            var t = i / 120f;
            pen.AddPoint(new Vector2(4.2f + t * 3.6f, -1.6f + MathF.Sin(t * 12) * 0.6f));
        }

        s.Frame(45);
        // The position is set after the layout has had frames to size the row, and one more frame
        // follows so that the draw list Render replays holds the scrolled content.
        scroll.HorizontalNormalizedPosition = 0.1f;
        s.Frame();

        using var bmp = s.Render();
        var file = Path.Combine(Path.GetTempPath(), "pimbrook-interface-showcase.png");
        using (var f = File.Create(file))
            bmp.Encode(SKEncodedImageFormat.Png, 100).SaveTo(f);
        output.WriteLine(file);
        // The 46 frames last about 0.77 s, less than the shortest lifetime of 0.8 s, so nothing
        // has died yet. At a rate of 80 that makes about 61 particles, well clear of the bound.
        Assert.True(sparkle.ParticleCount > 20);

        Measure(s, scroll, sparkle, pen);
    }

    /// <summary>
    /// Each figure is the total time divided by N runs. Setup that would distort a figure is done
    /// before the stopwatch restarts.
    /// </summary>
    void Measure(Stage s, ScrollView scroll, ParticleEmitter sparkle, LineRenderer pen)
    {
        var g = s.Graphics;
        // The draw of the whole screen, of which 50 scrolled images form most.
        var sw = Stopwatch.StartNew();
        const int N = 200;
        // Draw is called directly, without stepping the world, so this figure holds no logic or
        // input.
        for (var i = 0; i < N; i++) g.Draw();
        output.WriteLine($"draw, whole showcase (50 list images, {g.List.QuadCount} quads): {sw.Elapsed.TotalMilliseconds / N:F3} ms");

        sparkle.MaxParticles = 500;
        sparkle.Rate = 5000;
        // Half a second at a rate of 5000 asks for 2500 particles, far more than the cap of 500,
        // so the emitter is full before the timing starts.
        for (var i = 0; i < 30; i++) sparkle.Simulate(1 / 60f);
        sw.Restart();
        for (var i = 0; i < N; i++) sparkle.Simulate(1 / 60f);
        // Milliseconds per run times 1000 gives microseconds.
        output.WriteLine($"simulate {sparkle.ParticleCount} particles: {sw.Elapsed.TotalMilliseconds / N * 1000:F1} us");

        for (var i = 0; i < 3600; i++) pen.AddPoint(new Vector2(MathF.Cos(i * 0.03f), MathF.Sin(i * 0.041f)) * 3);
        // This untimed draw takes in the 3600 new points, so the loop below pays for one added
        // point a frame and not for the first build of the long line.
        g.Draw();
        sw.Restart();
        for (var i = 0; i < N; i++)
        {
            pen.AddPoint(new Vector2(i * 0.001f, 0));
            g.Draw();
        }
        output.WriteLine($"draw with a {pen.PointCount}-point line, a point added a frame: {sw.Elapsed.TotalMilliseconds / N:F3} ms");

        // A dragged frame of the list, input and all.
        s.Input.PointerDown(0, new Vector2(560, 490));
        s.Frame();
        sw.Restart();
        for (var i = 0; i < N; i++)
        {
            s.Input.PointerMove(0, new Vector2(560 - i, 490));
            s.World.Frame(1 / 60f);
        }
        output.WriteLine($"frame while dragging the list (logic and draw): {sw.Elapsed.TotalMilliseconds / N:F3} ms");
        s.Input.PointerUp(0, new Vector2(360, 490));
        s.Frame();
        // Dragging 200 pixels left over a scroll range of 11000 - 900 = 10100 adds about 0.02 to
        // the 0.1 set earlier. A list still gliding passes too.
        Assert.True(scroll.Velocity != Vector2.Zero || scroll.HorizontalNormalizedPosition > 0.1f);
    }
}
