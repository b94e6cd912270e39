using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.SnackBar;

/// <summary>The snack bar: food on a plate to tap bites out of, with a munch each time.</summary>
public static class SnackBarScene
{
    public static readonly SceneDefinition Definition = new(15, "Snack Bar", Build);

    static void Build()
    {
        Sounds.AddOnce(new Town.TownSounds());
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("snack-wall");
        canvas.Node("eatingsound").Add(new AudioSource { Clip = Sounds.Get("town-munch") });

        // The plate lies inside the rectangle where bites may be taken.
        canvas.Picture("snack-plate", (0, -120));
        var burger = Food(canvas, "burger", (0, -40));
        burger.Add(new EatScript());
        Food(canvas, "ice-cream", (-620, -80)).Add(new Eating_scene());
        Food(canvas, "pizza", (620, -120)).Add(new Eating_scene());

        // The bite mark that every bite copies; the original waits out of sight.
        var marks = canvas.Node("bites");
        marks.Picture("bite-mark", (0, -2000), "DepthMask");
        var hint = canvas.Picture("tap-hint", (120, 60), "eat_again");
        Tweener.Scale(hint, new Vector3(1.15f, 1.15f, 1), 0.6f).Loops(-1, LoopType.Yoyo).Ease(Ease.InOutSine);

        var back = canvas.Button("back-button", (820, 420), "back to town");
        var load = back.Owner.Add(new LoadNewScene { SceneName = Town.TownScene.Definition.Name });
        back.OnClick(load, static l => l.LoadScene());
    }

    static SceneObject Food(SceneObject canvas, string picture, (float x, float y) at)
    {
        var o = canvas.Picture(picture, at, touchable: true);
        o.Add(new AudioSource { Clip = Sounds.Get("town-munch") });
        return o;
    }
}
