using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Shell;

/// <summary>The settings pop-up for grown-ups: the language picker, whose parts pop in one by one each time it opens.</summary>
public static class SettingsPopup
{
    /// <summary>The object whose pop the parts make as they come in; one lives in every scene with the kept overlay.</summary>
    public static SceneObject PopSound(SceneObject parent)
    {
        var o = parent.Node("pop_s");
        o.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.PartPop.Name), Volume = 0.7f });
        return o;
    }

    public static PopupPanel Build(SceneObject layer)
    {
        var popup = layer.Popup("settings-popup", (1100, 540));
        var panel = popup.panel!;
        var (_, shown, flags) = LanguagePicker.Add(panel);
        var talk = panel.Picture("icon-language", (-300, 150), "language");
        var close = panel.Find("close")!;
        // In: the big flag, the six flags, the close button and the speech bubbles, then the panel that holds them.
        SceneObject[] parts = [shown, .. flags, close, talk, panel];
        popup.Owner.Add(new lock_room { objs = parts });
        return popup;
    }
}
