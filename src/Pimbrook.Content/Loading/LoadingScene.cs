using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Loading;

/// <summary>The loading screen before the town: a bar that fills, then a big play button to tap.</summary>
public static class LoadingScene
{
    public static readonly SceneDefinition Definition = new(16, "Loading", Build);

    static void Build()
    {
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("menu-sky");
        var cloud = canvas.Picture("cloud", (300, 380));
        cloud.Add(new CloudEffect { initialx = -11, initialy = 3.5f, finalx = 11, finaly = 3.5f, time = 30 });

        var screen = canvas.Node("loading", size: (1920, 1080));
        screen.Add(new TouchArea());
        var button = screen.Add(new Button { PressedScale = 1 });

        var bar = screen.Node("bar", (0, -200));
        bar.Picture("loading-bar-frame");
        var fill = bar.Picture("loading-bar-fill", (0, 4), "fill").Get<Image>()!;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var percent = bar.Node("percent", (0, 130), (400, 110)).Add(new Label
        {
            Style = TextStyle.Title(90) with { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle },
        });
        var car = bar.Picture("toy-car", (0, 110));
        car.Add(new Bouncy { jump = 18, jumpingtime = 0.3f });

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
