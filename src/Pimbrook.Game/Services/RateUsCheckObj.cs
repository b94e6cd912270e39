/*
 * Takes a star tap or a close click, shows the thanks and puts the dialog back to its resting
 * state. StarClick and CloseWithThanks each start their tweens and then the ThanksShow routine,
 * which does the resetting for both. The star buttons stay disabled from a tap until that routine
 * enables them again.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>The star-rating dialog: a tap on any star opens the store page and thanks the player.</summary>
public sealed class RateUsCheckObj : Component
{
    public SceneObject[] SelectedStars_Img = [];
    public Button[] All_StarsBtn = [];
    public SceneObject? SuggestionBox;
    public SceneObject? ThankYou_Text;
    public SceneObject? MainPanel;

    public void StarClick(int i)
    {
        PreferenceStore.SetInt("AppRate", 1);
        foreach (var b in All_StarsBtn) b.Interactable = false;
        // The index counts from zero and is included: i = 2 shows stars 0, 1 and 2.
        for (var s = 0; s <= i && s < SelectedStars_Img.Length; s++) SelectedStars_Img[s].Show();
        Application.OpenUrl(AssignAdIds_KX.instance!.rates_us);
        ThankYou_Text!.Show();
        Tweener.Scale(ThankYou_Text, new Vector3(0.6f, 0.6f, 1), 0.2f).Delay(0.5f);
        StartRoutine(ThanksShow());
    }

    public void PostClick() => CloseWithThanks();

    public void CrossRAteUSClick() => CloseWithThanks();

    void CloseWithThanks()
    {
        SuggestionBox!.Hide();
        Tweener.Scale(SuggestionBox, Vector3.Zero, 0.2f).Delay(0.3f);
        ThankYou_Text!.Show();
        Tweener.Scale(ThankYou_Text, new Vector3(0.6f, 0.6f, 1), 0.2f).Delay(0.2f);
        StartRoutine(ThanksShow());
    }

    public IEnumerator<Wait> ThanksShow()
    {
        // One second outlasts the opening tweens, the longest of which ends at 0.5 + 0.2 = 0.7
        // seconds.
        yield return Wait.Seconds(1);
        foreach (var b in All_StarsBtn) b.Interactable = true;
        foreach (var s in SelectedStars_Img) s.Hide();
        ThankYou_Text!.Hide();
        Tweener.Scale(ThankYou_Text, Vector3.Zero, 0.2f);
        Owner.Hide();
        MainPanel!.Hide();
        MainPanel.LocalScale = new Vector3(1.1f, 1.1f, 1);
    }
}
