using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Overlay;

/// <summary>The kept overlay: settings, home and story hint in the top-left corner of every scene from the town on.</summary>
public static class OverlayScene
{
    /// <summary>The scene the story hint opens: the story's picture book.</summary>
    public const string StoryScene = "Main_Brackenfold";

    public static void Build(Camera camera)
    {
        var root = new SceneObject("Overlay");
        root.Add(new Canvas { RenderCamera = camera, SortingOrder = 60 });
        var group = root.Node("buttons", (-960 + 90, 540 - 90));
        // The keeper scales these to 0.5, 0.8 and 0.8; they are drawn large enough to read at that size.
        var settings = group.RoundButton("icon-settings", Looks.Tint.Violet, (0, 0), "settings", size: 2.1f);
        var home = group.RoundButton("icon-home", Looks.Tint.Coral, (150, 0), "home", size: 1.3f);
        var hint = group.RoundButton("icon-hint", Looks.Tint.Sun, (290, 0), "hint", size: 1.3f);
        hint.Owner.Scaled(0.8f);
        root.Add(new Dont_Destroy());
        SettingsPopup.PopSound(root);

        // The settings pop-up has a kept canvas of its own, which takes the crew rooms' and the town areas' cameras.
        var layer = new SceneObject("Overlay settings");
        var canvas = layer.Add(new Canvas { RenderCamera = camera, SortingOrder = 61 });
        layer.Add(new dontdestroy());
        layer.Add(new Dont_Destroy2());
        var popup = SettingsPopup.Build(layer);
        var cameras = layer.Add(new UnlockCharacters { can = canvas });
        var actions = root.Add(new OverlayActions { settings = popup, cameras = cameras });
        settings.OnClick(actions, static a => a.Settings());
        popup.panel!.Find("close")!.Get<Button>()!.OnClick(cameras, static c => c.setting_pop_close());
        home.OnClick(actions, static a => a.Home());
        hint.LeadsTo(StoryScene);
        root.Add(new mainmenuload());
    }
}

/// <summary>What the overlay's buttons do: open the settings over the shown area, or go home with time running.</summary>
public sealed class OverlayActions : Component
{
    public PopupPanel? settings;
    public UnlockCharacters? cameras;

    public void Settings()
    {
        cameras?.setting_pop_on();
        settings?.Open();
    }

    public void Home()
    {
        settings?.Close();
        // Whatever held the game (a pop-up, a pause) lets go: the fade and every scene after it run in game time.
        Time.TimeScale = 1;
        if (Objects.FindFirst<SceneFader>() is null) Scenes.Load(mainmenuload.MainMenuScene);
        else Owner.Get<mainmenuload>()!.load();
    }
}
