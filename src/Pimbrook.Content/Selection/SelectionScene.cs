using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Selection;

/// <summary>The signposts along the path through the hills: pictures that lead to the town, the story, the station, the flyer and the snack bar.</summary>
public static class SelectionScene
{
    public const string TownScene = "GamePlay";

    /// <summary>Where each signpost leads; the first trip to the town in a run goes through the loading screen.</summary>
    static readonly (string picture, string scene, (float x, float y) at)[] Signposts =
    [
        ("sign-town", TownScene, (-620, 80)),
        ("sign-story", "Main_Brackenfold", (-210, 140)),
        ("sign-station", "main Control Room", (210, 140)),
        ("sign-flyer", "Flyer", (620, 80)),
        ("sign-snack", "Snack Bar", (0, -230)),
    ];

    // The town is made behind its loading screen. Of the other signposts' places the small ones are made while the
    // path shows: the story's pages and the station's rooms would hold too much in memory for a trip that may not come.
    public static readonly SceneDefinition Definition = new(12, "2.Selection", Build)
    {
        KeepsPictures = true, Next = [Flyer.FlyerScene.Name, SnackBar.SnackBarScene.Definition.Name],
        // Its toys are the town's and the rewards' own.
        Prepare = () => ScenePictures.Ahead(["Selection", "Shell"], ["puff", "car-horn", "crab-walker", "heart-bar", "sparkle", "heart-basket"]),
    };

    static void Build()
    {
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("selection-land");
        var cloud = canvas.Picture("cloud", (-500, 420));
        cloud.Add(new CloudEffect { initialx = -11, initialy = 3.9f, finalx = 11, finaly = 3.9f, time = 45 });
        SelectionLand.Build(canvas);

        foreach (var (picture, scene, at) in Signposts)
        {
            var sign = canvas.Button("signpost", at, picture);
            sign.Owner.Picture(picture, (0, 56), "picture");
            var first = scene == TownScene ? sign.Owner.Add(new FirstTripThroughLoading()) : null;
            if (first is not null) sign.OnClick(first, static f => f.Choose());
            var go = sign.LeadsTo(scene);
            if (first is not null) first.target = go;
            sign.Owner.Add(new ButtonEffect());
        }
        canvas.Node("overlay follows").Add(new OverlayFollows());

        SelectionToys.Build(canvas);
        stage.Layer("Fade", 20).Fader();
    }
}

/// <summary>The first trip to the town in a run goes by the loading screen, later ones straight there.</summary>
public sealed class FirstTripThroughLoading : Component
{
    static bool travelled;

    public LoadNewScene? target;

    public void Choose()
    {
        target!.SceneName = travelled ? "GamePlay" : Loading.LoadingScene.Definition.Name;
        travelled = true;
    }
}
