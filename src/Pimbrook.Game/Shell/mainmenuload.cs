using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A button that darkens the screen and then opens the main menu.</summary>
public sealed class mainmenuload : Component
{
    public const string MainMenuScene = "Main Menu";

    public void load()
    {
        if (Objects.FindFirst<SceneFader>() is { } fader)
            StartRoutine(fader.FadeAndLoadScene(FadeDirection.In, MainMenuScene));
    }
}
