using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content;

/// <summary>Puts the game together: its pictures, its scene list in order, and the engine systems of a run.</summary>
public static class GameSetup
{
    /// <summary>The scene list, in order of index; a place adds its one line here.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes() =>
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

    /// <summary>A new run of the game with the host's graphics, input and sound.</summary>
    public static World CreateWorld(GraphicsSystem graphics, InputSystem input, AudioSystem audio)
    {
        // The picture reader and rasteriser load and compile on another thread while the first scene is made;
        // nothing waits for it, since the first pictures can be made without it, only more slowly.
        _ = Task.Run(PictureCache.WarmUp);
        EmbeddedPictures.AddOnce(typeof(GameSetup).Assembly);
        Sounds.AddOnce(new Shell.ObjectSounds());
        Sounds.AddOnce(new Shell.ShellSounds());
        Sounds.AddOnce(new Shooter.ShooterSounds());
        Sounds.AddOnce(new Rewards.RewardSounds());
        Sounds.AddOnce(new Kitchen.KitchenSounds());
        Sounds.AddOnce(new Cafeteria.CafeteriaSounds());
        Sounds.AddOnce(new Washroom.WashroomSounds());
        graphics.MarginPicture = Pictures.Get("window-margin");
        RunStatics.Register(typeof(Pimbrook.Game.GameAssembly).Assembly);
        RunStatics.Register(typeof(GameSetup).Assembly);
        // Graphics places the canvases before input hit-tests them; tweens run before clips so a clip wins a shared value.
        return new World(Scenes(), [graphics, input, new PhysicsSystem(), new TweenSystem(), new AnimationSystem(), new InterfaceSystem(), audio]);
    }
}
