using Pimbrook.Engine;

namespace Pimbrook.Content;

/// <summary>Puts the game together: its pictures, its scene list in order, and the engine systems of a run.</summary>
public static class GameSetup
{
    static bool picturesAdded;

    /// <summary>The scene list, by index.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes() =>
    [
        Startup.StartupScene.Definition,
    ];

    /// <summary>A new run of the game with the host's graphics and input and any further systems.</summary>
    public static World CreateWorld(GraphicsSystem graphics, InputSystem input, params EngineSystem[] more)
    {
        if (!picturesAdded)
        {
            Pictures.AddSource(new ArtLibrary());
            picturesAdded = true;
        }
        RunStatics.Register(typeof(Pimbrook.Game.GameAssembly).Assembly);
        RunStatics.Register(typeof(GameSetup).Assembly);
        return new World(Scenes(), [graphics, input, .. more]);
    }
}
