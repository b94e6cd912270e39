using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Station;
using static Pimbrook.Content.Station.StationWords;

namespace Pimbrook.Content.Station.Scope;

/// <summary>
/// Through the lab's telescope: an endless field of stars, clouds, planets and rocks drifting past in layers at their own
/// speeds, shooting stars now and then, a zoom by wheel or pinch, and the way back to the lab.
/// </summary>
public static class ScopeScene
{
    public static readonly SceneDefinition Definition = new(11, ScopeScene_, Build)
    {
        Prepare = () => ScenePictures.AheadNamed("Station", "scope-", "station-"), Next = [StationWords.LabScene],
    };

    const string ScopeScene_ = StationWords.ScopeScene;

    public const float ZoomMin = 2.5f, ZoomMax = 8;

    static readonly Rgba[] StarColours = [Palette.Cream, Palette.Sun, Palette.Pink, Palette.Sky];

    static void Build()
    {
        Sounds.AddOnce(new StationSounds());
        new SceneObject("space").Add(new SpaceManager { scrollDirection = ScrollDirection.LeftToRight });
        var stage = Stage.Landscape(Palette.Night);
        stage.CameraObject.Add(new CameraMovement { cameraSpeed = 1.2f });
        stage.CameraObject.Add(new PanZoom { zoomOutMin = ZoomMin, zoomOutMax = ZoomMax });
        stage.Canvas.Backdrop("scope-sky");
        new SceneObject("station music").Add(new StationMusic { tune = StationSounds.Music.Name });
        new SceneObject("cameras").Add(new Pimbrook.Game.Town.check_objects { cams = stage.Camera, dontdestroy_cam = stage.Camera });

        // Farthest first: clouds and galaxies barely move, stars and clusters a little more, planets and visitors most.
        var field = new SceneObject("star field");
        for (var i = 0; i < 5; i++) Layer(field, "nebula", "scope-nebula", 1, 0.8f, 0.9f, i).Look(size: 1.8f, colours: [Palette.Pink, Palette.Violet, Palette.Sky], hidden: 0);
        for (var i = 0; i < 4; i++) Layer(field, "cloud", "scope-cloud", 1, 0.8f, 0.9f, i).Look(size: 1.7f, colours: [Palette.Teal, Palette.Sky, Palette.Violet], hidden: 0);
        for (var i = 0; i < 3; i++) Layer(field, "galaxy", "scope-galaxy", 2, 0.75f, 0.85f, i).Look(size: 1.6f, spin: 4);
        // Most of the star dust comes in patches, one picture each, so that a full sky stays cheap to move.
        for (var i = 0; i < 10; i++) Layer(field, "far star patch", "scope-stars", 2, 0.8f, 0.9f, i).Look(size: 1.5f, scale: 1);
        for (var i = 0; i < 14; i++) Layer(field, "far star", "station-twinkle", 2, 0.7f, 0.85f, i).Look(size: 2.2f, spin: 40, colours: StarColours, hidden: 15, scale: 0.5f);
        for (var i = 0; i < 12; i++) Layer(field, "cluster", "scope-cluster", 3, 0.5f, 0.7f, i).Look(size: 1.4f, spin: 10);
        string[] planets = ["scope-planet-pink", "scope-planet-blue", "scope-planet-green", "scope-planet-violet", "station-moon", "station-planet-small"];
        for (var i = 0; i < 10; i++) Layer(field, "planet", planets[i % planets.Length], 4, 0.25f, 0.5f, i).Look(size: 1.5f, spin: 6, pictures: planets);
        string[] ringed = ["scope-ringed-teal", "scope-ringed-coral", "scope-ringed-sun", "station-planet-ringed"];
        for (var i = 0; i < 5; i++) Layer(field, "ringed planet", ringed[i % ringed.Length], 4, 0.2f, 0.45f, i).Look(size: 1.4f, pictures: ringed);
        for (var i = 0; i < 7; i++) Layer(field, "asteroid", "scope-asteroid", 5, 0.2f, 0.4f, i).Look(size: 1.8f, spin: 45);
        // Comets fly head first, against the drift.
        for (var i = 0; i < 3; i++) Layer(field, "comet", "scope-comet", 5, 0.05f, 0.2f, i, limit: 0.6f).Look(size: 1.5f, scale: -0.8f);
        Layer(field, "rocket", "scope-rocket", 5, 0.1f, 0.2f, 0);
        // Rarer visitors wait far beyond the edge, so they come by now and then.
        Layer(field, "satellite", "scope-satellite", 5, 0.15f, 0.3f, 0, limit: 2, at: new Vector3(22, -2.5f, 0)).Look(size: 1.2f, spin: 8);
        Layer(field, "space whale", "scope-whale", 5, 0.05f, 0.15f, 0, limit: 3, at: new Vector3(13, 1.5f, 0)).Look(size: 1.3f);
        for (var i = 0; i < 3; i++) ShootingStar(field, i);

        var top = stage.Layer("Eyepiece", 10);
        top.Picture("scope-eyepiece", name: "eyepiece").Size = Screen.CanvasSize;
        Back(top, StationWords.LabScene);
        stage.Layer("Fade", 20).Fader();
    }

    static SceneObject Layer(SceneObject field, string name, string picture, int order, float min, float max, int n, float limit = 0.3f, Vector3? at = null)
    {
        // Spread over more than the widest view, so that a zoomed-out sky is full from the start.
        var o = new SceneObject($"{name} {n + 1}", field) { LocalPosition = at ?? new Vector3(Rand.Range(-14f, 14f), Rand.Range(-7.5f, 7.5f), 0) };
        o.Add(new SpriteRenderer { Sprite = Pictures.Get(picture), SortingOrder = order });
        o.Add(new ParallaxMovement { minSpeed = min, maxSpeed = max, limitOffScreen = limit });
        return o;
    }

    static void Look(this SceneObject o, float size, float spin = 0, Rgba[]? colours = null, int hidden = 0, string[]? pictures = null, float scale = 0.8f)
    {
        o.LocalScale = new Vector3(scale, MathF.Abs(scale), 1);
        o.Add(new RandomSize { multiplierMax = size });
        if (spin > 0) o.Add(new RandomRotation { rotationSpeedMax = spin });
        if (colours is not null) o.Add(new RandomColor { colors = [.. colours], invisibleProbability = hidden });
        if (pictures is not null) o.Add(new RandomSprite { sprites = [.. pictures.Select(Pictures.Get)] });
    }

    static void ShootingStar(SceneObject field, int n)
    {
        var star = new SceneObject($"shooting star {n + 1}", field) { LocalPosition = new Vector3(0, 20, 0) };
        star.Add(new SpriteRenderer { Sprite = Pictures.Get("station-falling-star"), SortingOrder = 6 });
        var flight = star.Add(new ShootingStar { spawnTime = 5 + 2 * n, speed = 0.34f });
        star.Add(new CrossingSound { star = flight, sound = Sounded(star, StationSounds.Sparkle, volume: 0.6f) });
    }
}
