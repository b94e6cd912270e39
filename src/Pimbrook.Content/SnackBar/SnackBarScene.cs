using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.SnackBar;

/// <summary>
/// The snack stall: a counter under bunting with a menu board, sweet jars and a window behind it, and food on
/// plates along the counter to tap bites out of, with a munch each time.
/// </summary>
public static class SnackBarScene
{
    public static readonly SceneDefinition Definition = new(15, "Snack Bar", Build);

    // Where the counter's top meets the food: every plate stands here.
    const float CounterTop = -250;

    static void Build()
    {
        Sounds.AddOnce(new Town.TownSounds());
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("snack-stall-wall");
        canvas.Node("eatingsound").Add(new AudioSource { Clip = Sounds.Get("town-munch") });

        Behind(canvas);
        canvas.Picture("snack-counter", (0, -370));
        Foods(canvas);

        // The bite mark that every bite copies; the original waits out of sight.
        var marks = canvas.Node("bites");
        marks.Picture("bite-mark", (0, -2000), "DepthMask");
        var hint = canvas.Picture("tap-hint", (110, 40), "eat_again");
        Tweener.Scale(hint, new Vector3(1.15f, 1.15f, 1), 0.6f).Loops(-1, LoopType.Yoyo).Ease(Ease.InOutSine);

        var back = canvas.Button("back-button", (820, 420), "back to town");
        var load = back.Owner.Add(new LoadNewScene { SceneName = Town.TownScene.Definition.Name });
        back.OnClick(load, static l => l.LoadScene());
    }

    // The wall behind the counter: jars on a shelf, cups on the sill, the menu board, lamps and bunting that sway.
    static void Behind(SceneObject canvas)
    {
        canvas.Picture("snack-jars", (-90, 306));
        canvas.Picture("snack-cups", (-470, 100)).Scaled(0.6f);
        canvas.Picture("snack-menu-board", (470, 190));
        Sway(canvas.Picture("snack-lamp", (-350, 540), "lamp left").Scaled(0.8f), 5, 2.6f);
        Sway(canvas.Picture("snack-lamp", (168, 540), "lamp right").Scaled(0.8f), -4, 3.1f);
        Sway(canvas.Picture("snack-bunting-a", (-480, 470), "bunting left"), 2, 2.2f, pivotTop: false);
        Sway(canvas.Picture("snack-bunting-b", (480, 470), "bunting right"), -2, 2.5f, pivotTop: false);
    }

    // Along the counter, left to right: the till, an ice cream in its stand, a donut, the burger on the big
    // plate, a slice of pizza on its board, a cupcake and a steaming mug.
    static void Foods(SceneObject canvas)
    {
        canvas.Picture("snack-till", (-850, CounterTop + 126));
        canvas.Picture("snack-cone-stand", (-620, CounterTop + 58));
        Food(canvas, "ice-cream", (-620, CounterTop + 248)).Add(new Eating_scene());
        canvas.Picture("snack-saucer", (-420, CounterTop + 36)).Scaled(0.8f);
        Food(canvas, "donut", (-420, CounterTop + 110)).Add(new Eating_scene());

        // The plate lies inside the rectangle where bites may be taken.
        canvas.Picture("snack-plate", (0, CounterTop + 104)).Scaled(0.8f);
        Food(canvas, "burger", (0, -50)).Scaled(0.85f).Add(new EatScript());

        canvas.Picture("snack-board", (450, CounterTop + 46)).Scaled(0.85f);
        Food(canvas, "pizza", (450, CounterTop + 160)).Scaled(0.85f).Add(new Eating_scene());
        canvas.Picture("snack-saucer", (700, CounterTop + 36), "cupcake saucer").Scaled(0.8f);
        Food(canvas, "cupcake", (700, CounterTop + 140)).Add(new Eating_scene());

        var mug = canvas.Picture("snack-mug", (880, CounterTop + 74));
        mug.Node("steam", (-10, 60)).Add(new ParticleEmitter
        {
            Rate = 3, Lifetime = new Vector2(1.4f, 2f), StartSpeed = new Vector2(40, 60), Direction = 90, Spread = 12,
            StartSize = new Vector2(18, 26), EndSize = 2, FadeOut = 0.8f, ParticleSprites = [Pictures.Get("snack-steam")],
        });
    }

    static void Sway(SceneObject o, float degrees, float seconds, bool pivotTop = true)
    {
        if (pivotTop)
        {
            // Hung from the ceiling: the picture turns about its top.
            o.Pivot = new Vector2(0.5f, 1);
        }
        o.LocalRotation = -degrees;
        Tweener.LocalRotate(o, degrees, seconds).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
    }

    static SceneObject Food(SceneObject canvas, string picture, (float x, float y) at)
    {
        var o = canvas.Picture(picture, at, touchable: true);
        o.Add(new AudioSource { Clip = Sounds.Get("town-munch") });
        return o;
    }
}
