using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Loading;

/// <summary>
/// The loading screen before the town: the town waits beyond the meadow under drifting clouds and passing birds,
/// a toy car drives along a bar that fills, then a big play button asks to be tapped.
/// </summary>
public static class LoadingScene
{
    public static readonly SceneDefinition Definition = new(16, "Loading", Build);

    static void Build()
    {
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("loading-sky");
        foreach (var (x, y, seconds, scale) in new[] { (300f, 380f, 30f, 1f), (-600f, 300f, 42f, 0.8f), (900f, 250f, 36f, 0.65f) })
            canvas.Picture("cloud", (x, y)).Scaled(scale).Add(new CloudEffect { initialx = -11, initialy = y / 108, finalx = 11, finaly = y / 108, time = seconds });
        canvas.Picture("menu-town", (330, -20));
        foreach (var (x, y, seconds, scale) in new[] { (-900f, 200f, 21f, 0.9f), (-1300f, 130f, 26f, 0.75f) })
        {
            var bird = canvas.Picture("menu-bird", (x, y)).Scaled(scale);
            bird.Add(new CloudEffect { initialx = -11, initialy = y / 108, finalx = 11, finaly = y / 108, time = seconds });
            bird.Add(new wavy { value = -9, time = 0.22f });
        }
        canvas.Picture("grass-tuft", (-820, -470));
        canvas.Picture("grass-tuft", (760, -480));
        foreach (var (x, y, sway) in new[] { (-640f, -430f, 6f), (-260f, -470f, -5f), (420f, -440f, 4f), (880f, -400f, -4f) })
            canvas.Picture("menu-flower", (x, y)).Add(new wavy { value = sway, time = 1.8f });
        var butterfly = canvas.Picture("menu-butterfly", (-620, -380));
        butterfly.Add(new IndicatorEffect { xAxis = 1.4f, yAxis = 0.5f, time = 2.8f });
        butterfly.Add(new Bouncy { jump = 16, jumpingtime = 0.3f });

        var screen = canvas.Node("loading", size: (1920, 1080));
        screen.Add(new TouchArea());
        var button = screen.Add(new Button { PressedScale = 1 });

        var bar = screen.Node("bar", (0, -200));
        bar.Picture("loading-bar-frame");
        var fill = bar.Picture("loading-bar-fill", (0, 4), "fill").Get<Image>()!;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var percent = bar.Node("percent", (0, -120), (400, 110)).Add(new Label
        {
            Style = TextStyle.Title(90) with { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle },
        });
        // The car rides on the filled end of the bar, from its left end to its right.
        // The car bounces inside a holder of its own, since its bounce tween owns its position.
        var seat = bar.Node("car", (-430, 100));
        seat.Add(new DrivesAlong { bar = fill, fromX = -430, toX = 430 });
        seat.Picture("toy-car").Add(new Bouncy { jump = 18, jumpingtime = 0.3f });

        var tap = screen.Node("tap", (0, -60));
        var go = tap.Picture("button-round-sun").Scaled(2.2f);
        go.Picture("icon-play", (0, 6));
        tap.Add(new PlayButtonTween());
        // A hand points at the button, nudging towards it.
        var hand = tap.Picture("icon-hand", (330, -40), "hand");
        hand.Add(new IndicatorEffect { xAxis = -0.35f, yAxis = 0.12f, time = 0.45f });
        tap.Hide();

        var handler = screen.Add(new LoadingHandeler_KX
        {
            sceneIndex = 2, slider = fill, sliderText = percent, loadingVisual = bar, tapVisual = tap,
        });
        button.OnClick(handler, static h => h.LoadNextScene());
        // The screen that would carry a native ad has none to show on a desktop, and steps aside before it is drawn.
        canvas.Node("native ad loading", size: (1920, 1080)).Add(new LoadScreenWithNativeAd_KX());
        canvas.Node("overlay follows").Add(new OverlayFollows());
        stage.Layer("Fade", 20).Fader();
    }
}
