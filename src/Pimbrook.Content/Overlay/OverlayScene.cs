using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Overlay;

/// <summary>The kept overlay: settings, home and story hint in the top-left corner of every scene from the town on.</summary>
public static class OverlayScene
{
    public static void Build(Camera camera)
    {
        var root = new SceneObject("Overlay");
        root.Add(new Canvas { RenderCamera = camera, SortingOrder = 60 });
        var group = root.Node("buttons", (-960 + 90, 540 - 90));
        // The keeper scales these to 0.5, 0.8 and 0.8; they are drawn large enough to read at that size.
        var settings = group.RoundButton("icon-settings", Looks.Tint.Violet, (0, 0), "settings", size: 2.1f);
        var home = group.RoundButton("icon-home", Looks.Tint.Coral, (150, 0), "home", size: 1.3f);
        var hint = group.RoundButton("icon-hint", Looks.Tint.Sun, (290, 0), "hint", size: 1.3f);
        root.Add(new Dont_Destroy());

        var popup = root.Popup("settings-popup", (1000, 620));
        LanguagePicker.Add(popup.panel!);
        var actions = root.Add(new OverlayActions { settings = popup });
        settings.OnClick(actions, static a => a.Settings());
        home.OnClick(actions, static a => a.Home());
        hint.OnClick(actions, static a => a.Settings());
        root.Add(new mainmenuload());
    }
}

/// <summary>What the overlay's buttons do: open the settings, or go home with time running.</summary>
public sealed class OverlayActions : Component
{
    public PopupPanel? settings;

    public void Settings() => settings?.Open();

    public void Home()
    {
        settings?.Close();
        // Whatever held the game (a pop-up, a pause) lets go: the fade and every scene after it run in game time.
        Time.TimeScale = 1;
        if (Objects.FindFirst<SceneFader>() is null) Scenes.Load(mainmenuload.MainMenuScene);
        else Owner.Get<mainmenuload>()!.load();
    }
}
