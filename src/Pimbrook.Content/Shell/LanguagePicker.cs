using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Shell;

/// <summary>The settings pop-up's language picker: six flag buttons in two rows, a tick on the chosen one, and its flag shown big.</summary>
public static class LanguagePicker
{
    static readonly string[] Names = ["english", "hindi", "chineese", "japneese", "spanish", "french"];

    /// <summary>Builds the picker on <paramref name="panel"/>; returns it with the big flag and the six buttons, in the order they are laid out.</summary>
    public static (language_ picker, SceneObject shown, SceneObject[] buttons) Add(SceneObject panel)
    {
        var shown = panel.Picture("flag-english", (-300, -20), "flag_img");
        var picker = panel.Add(new language_
        {
            flag_img = shown,
            esprite = Pictures.Get("flag-english"), hsprite = Pictures.Get("flag-hindi"), csprite = Pictures.Get("flag-chineese"),
            jsprite = Pictures.Get("flag-japneese"), ssprite = Pictures.Get("flag-spanish"), fsprite = Pictures.Get("flag-french"),
        });
        var ticks = new List<SceneObject>();
        var buttons = new SceneObject[Names.Length];
        for (var i = 0; i < Names.Length; i++)
        {
            var button = panel.Button("flag-" + Names[i], (20 + 200 * (i % 3), 60 - 180 * (i / 3)), Names[i]);
            // The tick is the button's third child, where the picker looks for it.
            button.Owner.Node("spacer");
            var tick = button.Owner.Picture("tick", (70, -44), "tick").Hidden();
            ticks.Add(tick);
            buttons[i] = button.Owner;
            button.OnClick(button.Owner.Add(new FlagButton { picker = picker }), static f => f.Choose());
        }
        picker.ticks = [.. ticks];
        (picker.englishbtn, picker.hindibtn, picker.chineesebtn, picker.japneesebtn, picker.spanishbtn, picker.frenchbtn) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5]);
        return (picker, shown, buttons);
    }
}

/// <summary>Passes the pressed flag button to the language picker, as the picker expects.</summary>
public sealed class FlagButton : Component
{
    public language_? picker;

    public void Choose() => picker?.language_popup(Owner);
}
