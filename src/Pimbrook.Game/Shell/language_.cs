using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Shell;

/// <summary>The language picker: six flag buttons, a tick on the chosen one and its flag shown; the choice is kept across runs.</summary>
public sealed class language_ : Component
{
    const string Key = "saveflag";

    public SceneObject[] ticks = [];

    public static bool hindi, english, spanish, french, japneese, chineese;
    public static language_? instance;

    public int count;
    public SceneObject? flag_img;
    public Sprite? hsprite, ssprite, fsprite, jsprite, csprite, esprite;
    public SceneObject? hindibtn, spanishbtn, frenchbtn, japneesebtn, chineesebtn, englishbtn;

    /// <summary>The languages by their stored number 1 to 6: the button's name, its flag picture and its button.</summary>
    (string name, Sprite? flag, SceneObject? button)[] Rows =>
    [
        ("english", esprite, englishbtn),
        ("hindi", hsprite, hindibtn),
        ("chineese", csprite, chineesebtn),
        ("japneese", jsprite, japneesebtn),
        ("spanish", ssprite, spanishbtn),
        ("french", fsprite, frenchbtn),
    ];

    /// <summary>Whichever language is chosen now, by its stored number 1 to 6.</summary>
    public static int Chosen =>
        english ? 1 : hindi ? 2 : chineese ? 3 : japneese ? 4 : spanish ? 5 : french ? 6 : 0;

    protected override void OnEnabled()
    {
        instance = this;
        var stored = PreferenceStore.GetInt(Key);
        if (stored == 0)
        {
            Select(1);
            englishbtn?.Child(2).Show();
        }
        else if (stored is >= 1 and <= 6)
        {
            HideTicks();
            Select(stored);
            Rows[stored - 1].button?.Child(2).Show();
        }
    }

    public void language_popup(SceneObject lang)
    {
        var rows = Rows;
        var n = Array.FindIndex(rows, r => r.name == lang.Name) + 1;
        if (n == 0) return;
        count = n;
        PreferenceStore.SetInt(Key, n);
        HideTicks();
        Select(n);
        lang.Child(2).Show();
    }

    void HideTicks()
    {
        foreach (var t in ticks) t.Hide();
    }

    void Select(int n)
    {
        english = n == 1;
        hindi = n == 2;
        chineese = n == 3;
        japneese = n == 4;
        spanish = n == 5;
        french = n == 6;
        if (flag_img?.Get<Image>() is { } image)
        {
            image.Enabled = true;
            image.Sprite = Rows[n - 1].flag;
        }
    }
}
