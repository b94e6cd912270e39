using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Rewards;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Rewards;

/// <summary>
/// A small town for the rewards' tests: the kept objects of the start-up scene, then "GamePlay" with eight
/// area roots (two toys in area 0, one in area 5, none in area 6), their stars, the star bar and the trophy.
/// Frames are stepped by hand; the preferences live in memory, so a second town on the same store is a restart.
/// </summary>
internal sealed class RewardsTown : IDisposable
{
    public const int Start = 0, Town = 1;
    public readonly World World;
    public readonly List<(LogLevel level, string text)> Lines = [];

    /// <summary>A new town; <paramref name="restart"/> keeps the save of the town before, as closing and opening the game does.</summary>
    public RewardsTown(bool restart = false)
    {
        if (!restart) PreferenceStore.Use(PreferenceFile.InMemory());
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        RunStatics.Register(typeof(GameAssembly).Assembly);
        RunStatics.Register(typeof(RewardSounds).Assembly);
        EmbeddedPictures.AddOnce(typeof(RewardSounds).Assembly);
        Sounds.AddOnce(new RewardSounds());
        var graphics = new GraphicsSystem();
        graphics.Pictures.Synchronous = true;
        World = new World([new SceneDefinition(Start, "Startup", BuildStart), new SceneDefinition(Town, "GamePlay", BuildTown)],
            [graphics, new InputSystem(), new TweenSystem(), new AnimationSystem(), new InterfaceSystem(), new AudioSystem(new Mixer())]);
        World.Start(Start);
        Frames(2);
        EnterTown();
    }

    static void BuildStart()
    {
        var stage = Stage.Landscape();
        Kept.Achievements();
        GiftCanvas.Build(stage.Camera);
    }

    static void BuildTown()
    {
        var stage = Stage.Landscape();
        var areas = new SceneObject[8];
        for (var k = 0; k < 8; k++)
        {
            areas[k] = stage.Canvas.Node($"area{k}", size: (1920, 1080));
            if (k != 0) areas[k].Hide();
            areas[k].Node("ItemParent");
        }
        stage.Canvas.Node("ScrollRect");
        // The town's registry of areas, with a finger controller that stands idle: these tests tap buttons only.
        stage.Canvas.Add(new scene_load_order { scenes = areas, drag = stage.Canvas.Add(new DragAndDropVessiq { Enabled = false }) });

        var lounge = areas[0].Node("lounge", size: (1920, 1080));
        Stars.In(areas[0], lounge, (-600, -200), (500, 100), (-100, 250), (700, -250));
        Gift.Wrapped(lounge.Picture("reward-points", (-300, -300), "ball"), 0, "ball", Gift.Paper.Sun);
        Gift.Wrapped(lounge.Picture("reward-points", (300, -300), "kite"), 0, "kite");
        var garden = areas[5].Node("garden", size: (1920, 1080));
        Stars.In(areas[5], garden, (-500, 0), (400, 0));
        Gift.Wrapped(garden.Picture("reward-points", (0, -300), "spade"), 5, "spade", Gift.Paper.Teal);
        var forest = areas[6].Node("forest", size: (1920, 1080));
        Stars.In(areas[6], forest, (-400, 100), (400, 100));
        Gift.Refresher(stage.Canvas);

        StarBar.Add(stage.Layer("overlay", 50));
    }

    public void EnterTown()
    {
        Scenes.Load(Town);
        Frames(2);
    }

    /// <summary>Shows area <paramref name="k"/> alone, as the town's doors do.</summary>
    public void ShowArea(int k)
    {
        var areas = scene_load_order.instance!.scenes;
        for (var i = 0; i < areas.Length; i++) areas[i].SetActive(i == k);
        Frames(2);
    }

    /// <summary>Leaves area <paramref name="k"/> for an empty one and comes back, so its stars are placed anew.</summary>
    public void Revisit(int k)
    {
        ShowArea(k == 2 ? 3 : 2);
        ShowArea(k);
    }

    public SceneObject Get(string name) => Objects.Find(name) ?? throw new InvalidOperationException($"No shown object is called {name}.");

    /// <summary>Taps the star of that name (or the flying star) as a finger would: through its button.</summary>
    public void Tap(string name) => Get(name).Get<Button>()!.Click();

    /// <summary>Taps the first star shown that can be tapped, and lets its copy arrive and its slot fill.</summary>
    public void CollectStar()
    {
        var star = Objects.FindAllWithTag("star").First(static s => s.LocalScale.X > 0 && s.Get<Button>()!.IsInteractable);
        star.Get<Button>()!.Click();
        Seconds(0.7f);
    }

    public IEnumerable<float> Slots => Objects.FindAllWithTag("chk_pos").Select(static s => s.LocalScale.X);

    public SceneObject Box => Objects.FindWithTag("gift_box")!;

    public void OpenBox() => Get("closegiftbox").Get<Button>()!.Click();

    public List<string> Errors
    {
        get { lock (Lines) return Lines.Where(static l => l.level == LogLevel.Error).Select(static l => l.text).ToList(); }
    }

    void Hear(LogLevel level, string text)
    {
        lock (Lines) Lines.Add((level, text));
    }

    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) World.Frame(1 / 60f);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60 - 1e-3f));

    public void Dispose()
    {
        World.Quit();
        Log.MessageReceived -= Hear;
        Log.Enabled = true;
    }
}
