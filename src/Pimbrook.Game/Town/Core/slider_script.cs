using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>The picker bar: its main button folds seven character buttons out one after another, and in again.</summary>
public sealed class slider_script : Component
{
    const float OpenScale = 0.7f, WolfOpenScale = 0.38f;

    public static slider_script? instance;

    public required SceneObject main_btn;
    public required SceneObject obj1, obj2, obj3, obj4, obj5, obj6, obj7;
    public float pos1, pos2, pos3, pos4, pos5, pos6, pos7;
    public float pos;
    public SceneObject[] array = [];
    public int click;

    /// <summary>Whether the wolf has joined the picker: the story's last task stores it.</summary>
    public static bool WolfJoins => PreferenceStore.GetInt(WolfKey) == 1;

    public const string WolfKey = "SaveTask5";

    /// <summary>The wolf joins the picker: its button folds out with the others from the bar's next opening on.</summary>
    public static void LetWolfJoin() => PreferenceStore.SetInt(WolfKey, 1);

    SceneObject[] Buttons => [obj1, obj2, obj3, obj4, obj5, obj6, obj7];

    protected override void OnStart()
    {
        instance = this;
        click = 0;
        SwitchArray(false);
    }

    public void onclick()
    {
        click++;
        main_btn.Get<Button>()!.Enabled = false;
        AssignAdIds_KX.instance?.HideBanner();
        if (click == 1) Open();
        else if (click == 2) Close();
    }

    void Open()
    {
        float[] open = [pos1, pos2, pos3, pos4, pos5, pos6, pos7];
        var buttons = Buttons;
        for (var i = 0; i < 7; i++)
        {
            if (i == 6 && !WolfJoins) break;
            var delay = 0.1f * i;
            var scale = i == 6 ? WolfOpenScale : OpenScale;
            Tweener.LocalMoveX(buttons[i], open[i], 0.2f).Delay(delay).Ease(Ease.OutSine);
            Tweener.Scale(buttons[i], new Vector2(scale, scale), 0.2f).Delay(delay).Ease(Ease.OutSine);
        }
        InvokeLater(on, 1);
        InvokeLater(main_btn_on, 1.3f);
    }

    void Close()
    {
        click = 0;
        ChacterPopupController.instance?.DisableAllPanels();
        var buttons = Buttons;
        for (var i = 0; i < 7; i++)
        {
            if (i == 6 && !WolfJoins) break;
            // The wolf's button folds in with the sixth.
            var step = Math.Min(i, 5);
            Tweener.LocalMoveX(buttons[i], pos, 0.2f).Delay(0.1f * step).Ease(Ease.InSine);
            Tweener.Scale(buttons[i], Vector2.Zero, 0.25f).Delay(step == 0 ? 0 : 0.05f + 0.1f * step).Ease(Ease.InSine);
        }
        SwitchArray(false);
    }

    protected override void OnFrame()
    {
        if (click != 0 || obj7.LocalScale.X != 0) return;
        SwitchArray(false);
        main_btn.Get<Button>()!.Enabled = true;
    }

    /// <summary>Folds the bar in at once, for a change of room; it then counts as closed, so the next press opens it.</summary>
    public void reset_bar_onscene_change()
    {
        click = 0;
        ChacterPopupController.instance?.instant_disable();
        var buttons = Buttons;
        for (var i = 0; i < 7; i++)
        {
            if (i == 6 && !WolfJoins) break;
            Tweener.LocalMoveX(buttons[i], pos, 0.02f).Ease(Ease.InSine);
            Tweener.Scale(buttons[i], Vector2.Zero, 0.02f).Ease(Ease.InSine);
        }
        SwitchArray(false);
    }

    public void on()
    {
        for (var i = 0; i < Math.Min(7, array.Length); i++) array[i].Get<Button>()!.Enabled = true;
    }

    public void main_btn_on() => main_btn.Get<Button>()!.Enabled = true;

    void SwitchArray(bool on)
    {
        foreach (var o in array) o.Get<Button>()!.Enabled = on;
    }
}
