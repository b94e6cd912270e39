/*
 * Fills the row's progress bar from the stored progress and handles the claim. The key and targetP
 * must be set before OnStart, which reads them; a press on the claim button then changes the look,
 * stores the mark and has AchievementManager recount.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>One row of the achievements panel: icon, texts, progress bar, and the claim button once the target is reached.</summary>
public sealed class AchievementItem : Component
{
    static readonly Vector3 ClaimedIconSpot = new(341, -30, 0);
    const float ClaimedIconScale = 1.4f;

    public required Image image;
    public required Label name;
    public required Label Description;
    public required Label rewardText;
    public required Label target;
    public required Label curentProgress;
    public required Image progressSlider;
    public required SceneObject claimBtn;
    public required SceneObject claimedImage;
    public required SceneObject rewardImage;
    public required SceneObject achevmenticon;
    public required SceneObject fill;
    public required SceneObject background;

    public string key = "";
    public float currentp;
    public float targetP;
    public bool chk;

    protected override void OnStart()
    {
        SetProgressBar();
        StartRoutine(repeat());
    }

    IEnumerator<Wait> repeat()
    {
        while (true)
        {
            // chk stays set after a claim, so a claim button shown again by a refresh disappears
            // within about 0.1 seconds.
            if (chk && claimBtn.ActiveSelf) claimBtn.Hide();
            yield return Wait.Seconds(0.1f);
        }
    }

    public void SetProgressBar()
    {
        currentp = Qelvor_GameData.Instance?.GetAchievementProgressData(key) ?? 0;
        // Progress 30 of 120 fills 0.25, and 150 of 120 is held at 1. A target of 0 gives an empty
        // bar instead of a division by zero.
        progressSlider.FillAmount = targetP > 0 ? Math.Clamp(currentp / targetP, 0, 1) : 0;
    }

    public void ClaimBtn()
    {
        chk = true;
        Named.Ring("click_s");
        ClaimedLook();
        // Must equal Achievement.ClaimKey, leading space included, so the name label has to hold
        // the achievement's exact Name.
        Qelvor_GameData.Instance?.SetAchievemenClaim(" is " + name.Value, true);
        AchievementManager.Recount();
    }

    public void ClaimedLook()
    {
        claimedImage.Show();
        claimBtn.Hide();
        background.Hide();
        fill.Hide();
        Tweener.LocalMove(achevmenticon, ClaimedIconSpot, 0.2f).Ease(Ease.Linear);
        Tweener.Scale(achevmenticon, new Vector2(ClaimedIconScale, ClaimedIconScale), 0.4f);
    }
}
