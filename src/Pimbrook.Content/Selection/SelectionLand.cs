using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Selection;

/// <summary>
/// The little landscape the signposts stand in, behind everything that is touched: a windmill turning on the
/// far hill, trees, fences and bushes beside the path, a balloon drifting, butterflies and nodding flowers.
/// </summary>
public static class SelectionLand
{
    public static void Build(SceneObject canvas)
    {
        Far(canvas);
        Near(canvas);
    }

    static void Far(SceneObject canvas)
    {
        var balloon = canvas.Picture("selection-balloon", (-110, 360), "balloon").Scaled(0.8f);
        Tweener.LocalMoveY(balloon, 400, 3.4f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        Tweener.LocalRotate(balloon, 5, 2.2f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);

        canvas.Picture("selection-windmill", (860, 30));
        var blades = canvas.Picture("selection-blades", (860, 140), "windmill blades");
        Tweener.LocalRotate(blades, -360, 9).Ease(Ease.Linear).Loops(-1, LoopType.Restart);

        canvas.Picture("selection-tree", (-410, -30), "tree by the town sign").Scaled(0.7f);
        canvas.Picture("selection-tree", (-860, 20), "tree at the edge").Scaled(0.9f);
        canvas.Picture("selection-fence", (-780, -150), "fence left").Scaled(0.8f);
        canvas.Picture("selection-fence", (760, -140), "fence right").Scaled(0.8f);
    }

    // Beside the path near the front: bushes, flowers that nod and two butterflies on their rounds.
    static void Near(SceneObject canvas)
    {
        canvas.Picture("selection-bush", (-330, -340), "bush left");
        canvas.Picture("selection-bush", (720, -400), "bush right").Scaled(0.85f);
        foreach (var (x, y, sway) in new[] { (-900f, -470f, 5f), (-520f, -490f, -4f), (520f, -480f, 4f), (900f, -470f, -5f) })
            canvas.Picture("menu-flower", (x, y), "flower").Add(new wavy { value = sway, time = 1.9f });
        foreach (var (at, flight, seconds) in new[] { ((-300f, -120f), (1.4f, 0.5f), 2.8f), ((450f, -60f), (-1.2f, 0.6f), 3.3f) })
        {
            var butterfly = canvas.Picture("menu-butterfly", at, "butterfly").Scaled(0.8f);
            butterfly.Add(new IndicatorEffect { xAxis = flight.Item1, yAxis = flight.Item2, time = seconds });
            butterfly.Add(new Bouncy { jump = 14, jumpingtime = 0.3f });
        }
    }
}
