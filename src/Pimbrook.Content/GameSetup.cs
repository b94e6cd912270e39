using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Text;

namespace Pimbrook.Content;

/// <summary>Puts the game together: its pictures, its scene list in order, and the engine systems of a run.</summary>
public static class GameSetup
{
    static int prepared, compiled;

    /// <summary>The scene list, in order of index; a place adds its one line here. Each can have its pictures made ahead.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes() => Listed().Select(Build.ScenePictures.WithPicturesAhead).ToList();

    static IReadOnlyList<SceneDefinition> Listed() =>
    [
        Startup.StartupScene.Definition,
        Menu.MenuScene.Definition,
        Town.TownScene.Definition,
        Story.StoryScene.Definition,
        Cabin.CabinScene.Definition,
        Shooter.PlayScene.Definition,
        Flyer.FlyerScene.Definition,
        Hangar.HangarScene.Definition,
        Station.Control.ControlRoomScene.Definition,
        Station.Lab.LabScene.Definition,
        Station.Dressing.DressingRoomScene.Definition,
        Station.Scope.ScopeScene.Definition,
        Selection.SelectionScene.Definition,
        Upgrade.UpgradeScene.Definition,
        Pilot.PilotScene.Definition,
        SnackBar.SnackBarScene.Definition,
        Loading.LoadingScene.Definition,
        Workshop.WorkshopScene.Definition,
        Workbench.WorkbenchScene.Definition,
    ];

    /// <summary>
    /// Starts, on other threads, what making the first scene would otherwise wait for: the game's pictures and sounds
    /// are listed, the picture reader and rasteriser and the lettering load and compile, and the game's types load.
    /// A host calls it before it opens its window, which takes a while of its own; a run calls it anyway, and only
    /// the first call starts anything. Nothing waits for it, since each of these is also done, or finished, on the
    /// loop the moment it is needed. Nothing is drawn, sounded or saved.
    /// </summary>
    public static void Prepare()
    {
        if (Interlocked.Exchange(ref prepared, 1) == 1) return;
        _ = Task.Run(Register);
        _ = Task.Run(PictureCache.WarmUp);
        // The lettering apart from the pictures: the first frame's words need it before the pictures are made.
        _ = Task.Run(static () => Lettering.Render("Pimbrook", TextStyle.Title(40), 300, 60, 1).Dispose());
        _ = Task.Run(static () =>
        {
            // Loading every type takes a good part of a tenth of a second; the run's fresh statics ask for them all.
            typeof(Pimbrook.Game.GameAssembly).Assembly.GetTypes();
            typeof(GameSetup).Assembly.GetTypes();
        });
    }

    /// <summary>
    /// Compiles, on another thread, the collections the game's code keeps over values, so that a room's first touch
    /// finds them compiled. Started once the first frame is on screen, since it would hold that frame back; only the
    /// first call starts anything.
    /// </summary>
    public static void CompileCollectionsAhead()
    {
        if (Interlocked.Exchange(ref compiled, 1) == 1) return;
        _ = Task.Run(static () =>
        {
            PhysicsSystem.CompileAhead();
            foreach (var assembly in new[] { typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly, typeof(World).Assembly, typeof(Pimbrook.Game.GameAssembly).Assembly, typeof(GameSetup).Assembly })
                CompileAhead.GenericsOf(assembly);
        });
    }

    /// <summary>A new run of the game with the host's graphics, input and sound.</summary>
    public static World CreateWorld(GraphicsSystem graphics, InputSystem input, AudioSystem audio)
    {
        Prepare();
        Register();
        graphics.MarginPicture = Pictures.Get("window-margin");
        RunStatics.Register(typeof(Pimbrook.Game.GameAssembly).Assembly);
        RunStatics.Register(typeof(GameSetup).Assembly);
        // Graphics places the canvases before input hit-tests them; tweens run before clips so a clip wins a shared value.
        return new World(Scenes(), [graphics, input, new PhysicsSystem(), new TweenSystem(), new AnimationSystem(), new InterfaceSystem(), audio]);
    }

    /// <summary>The game's pictures and sounds, each source once however often this runs, from any thread.</summary>
    static void Register()
    {
        EmbeddedPictures.AddOnce(typeof(GameSetup).Assembly);
        Sounds.AddOnce(new Shell.ObjectSounds());
        Sounds.AddOnce(new Shell.ShellSounds());
        Sounds.AddOnce(new Shooter.ShooterSounds());
        Sounds.AddOnce(new Rewards.RewardSounds());
        Sounds.AddOnce(new Kitchen.KitchenSounds());
        Sounds.AddOnce(new Cafeteria.CafeteriaSounds());
        Sounds.AddOnce(new Washroom.WashroomSounds());
    }
}
