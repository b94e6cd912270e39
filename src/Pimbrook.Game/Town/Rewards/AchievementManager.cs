using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The achievements panel: one row for each achievement, filled from the store each time the panel is shown.</summary>
public sealed class AchievementManager : Component
{
    /// <summary>Every listed achievement's key, in step with <see cref="achivementTargetPrograss"/>.</summary>
    public static List<string> achivementKeys = [];

    public static List<float> achivementTargetPrograss = [];

    // The listed achievements themselves, so the badge can be counted from the store at any time.
    static List<Achievement> listed = [];

    public required Achievement[] Achievements;
    public required List<AchievementItem> achievementsRows;
    public SceneObject? achivementContainer;
    public List<AchievementItem> AchivementObjGenrated = [];
    public bool getAllTargetProcess;
    public AchievementItem? itemInfo;

    protected override void OnEnabled() => InitaiteAchivement();

    public void Close() => Owner.Hide();

    public void InitaiteAchivement()
    {
        for (var i = 0; i < AchivementObjGenrated.Count; i++)
        {
            Log.Info(i.ToString());
            AchivementObjGenrated[i].Owner.Hide();
        }
        AchivementObjGenrated.Clear();

        for (var i = 0; i < Achievements.Length; i++)
        {
            var a = Achievements[i];
            // A panel built again (its scene loaded again) lists nothing twice.
            if (!getAllTargetProcess && !achivementKeys.Contains(a.Key))
            {
                achivementTargetPrograss.Add(a.TargetProgress);
                achivementKeys.Add(a.Key);
                listed.Add(a);
            }
            Fill(achievementsRows[i], a);
        }
        getAllTargetProcess = true;
        Recount();
    }

    void Fill(AchievementItem row, Achievement a)
    {
        row.Owner.Show();
        AchivementObjGenrated.Add(row);
        itemInfo = row;
        row.name.Value = a.Name;
        row.key = a.Key;
        row.Description.Value = a.Description;
        row.targetP = a.TargetProgress;
        row.SetProgressBar();

        var store = Qelvor_GameData.Instance;
        var p = store?.GetAchievementProgressData(a.Key) ?? 0;
        if (p >= a.TargetProgress)
        {
            row.image.Sprite = a.IconComplete;
            if (store?.GetAchievemenClaim(a.ClaimKey) == true) row.ClaimedLook();
            else
            {
                row.claimBtn.Show();
                row.rewardImage.Hide();
            }
            row.curentProgress.Value = AchievementUpdater.Number(a.TargetProgress);
        }
        else
        {
            row.rewardImage.Show();
            row.image.Sprite = a.IconIncomplete;
            row.curentProgress.Value = AchievementUpdater.Number(p);
        }
        row.target.Value = AchievementUpdater.Number(a.TargetProgress);
        row.rewardText.Value = a.RewardPoints.ToString();
        row.currentp = p;
        if (achivementContainer is { } container) row.Owner.SetParent(container, keepWorld: false);
    }

    /// <summary>
    /// Sets the badge to the number of listed achievements that are complete and not claimed. Counting from
    /// the store, rather than adding up, keeps the badge right however often panels are filled.
    /// </summary>
    public static void Recount()
    {
        if (Qelvor_GameData.Instance is not { } store) return;
        var n = 0;
        foreach (var a in listed)
            if (store.GetAchievementProgressData(a.Key) >= a.TargetProgress && !store.GetAchievemenClaim(a.ClaimKey)) n++;
        Qelvor_GlobalConstant.notificationCount = n;
    }
}
