using Pimbrook.Engine;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>
/// The interstitial cadence on the object "ad_sequence": every second scene switch or timer step asks for a
/// menu interstitial, every second counted pop-up for a selection one, and the unlock pop-up shows or hides
/// at fixed pop-up counts.
/// </summary>
public sealed class ads_sequence : Component
{
    public const string ObjectName = "ad_sequence";

    public int ads_counter;
    public int popupcounter;
    public SceneObject? special;
    public SceneObject? unlock;

    public void checking_counter()
    {
        ads_counter++;
        if (ads_counter is 2 or 4)
            AskForMenuAd();
        else if (ads_counter == 6)
        {
            ads_counter = 0;
            AskForMenuAd();
        }
    }

    static void AskForMenuAd()
    {
        if (Scenes.ActiveIndex is 5 or 6) return;
        AssignAdIds_KX.instance!.adCaller!.CallingAdsThroughAssignIds(Adspref.Menu, false);
    }

    public void call() => InvokeLater(w8, 1);

    public void w8()
    {
        popupcounter++;
        if (popupcounter is 2 or 4 or 6 or 8)
            AssignAdIds_KX.instance!.adCaller!.CallingAdsThroughAssignIds(Adspref.Selection, false);
        if (popupcounter is 3 or 7 or 9 && unlock is not null)
            DecideUnlock();
        if (popupcounter == 10) popupcounter = 0;
    }

    void DecideUnlock()
    {
        if (PreferenceStore.GetInt("SaveTask5") == 1)
        {
            var areas = scene_load_order.instance is { } live && !live.IsGone() ? live.scenes : null;
            var away = areas is not null && (areas[6].IsActive || areas[7].IsActive || areas[4].IsActive);
            unlock!.SetActive(!away);
            return;
        }
        var dialog = FindTagIncludingHidden("dialoug");
        if (dialog is not null)
        {
            if (dialog.IsActive) unlock!.Hide();
            else if (popupcounter == 7) unlock!.Show();
            return;
        }
        unlock!.Show();
    }

    // A hidden dialog still counts as existing: the search looks through the scene's whole tree.
    static SceneObject? FindTagIncludingHidden(string tag) =>
        World.Require().Roots().SelectMany(static r => r.SelfAndDescendants()).FirstOrDefault(o => o.HasTag(tag));

    public void enabl()
    {
        if (popupcounter == 9) special?.Show();
    }
}
