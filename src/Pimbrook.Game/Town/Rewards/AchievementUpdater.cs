using System.Globalization;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Takes every achievement report: stores the progress, rings the unlock once, and queues the other reports for the progress pop-up.</summary>
public sealed class AchievementUpdater : Component
{
    const float BetweenSeconds = 0.1f;

    public static AchievementUpdater? Instance;

    public required AchivementUnlockNotification achivementUnlockNotification;
    public required AchivementUnlockNotification achivementUpdateNotification;

    /// <summary>Reports waiting for the progress pop-up, by queue number: a smaller number is an earlier report.</summary>
    public readonly SortedDictionary<int, (string name, float progress, float preValue)> dictionaryToQue = [];

    public bool playing;
    public int count;
    public float data;

    protected override void OnCreated()
    {
        Instance ??= this;
        Owner.MakePersistent();
    }

    public void Add(string name, float progress)
    {
        var store = Store;
        data = store.GetAchievementProgressData(name);
        store.SetAchievementProgressData(name, data + progress);
        Log.Info("1");
        var i = AchievementManager.achivementKeys.IndexOf(name);
        Log.Info("2");
        // A key no panel lists has no target: its progress is kept, and nothing is shown for it.
        if (i < 0) return;

        if (store.GetAchievementProgressData(name) >= AchievementManager.achivementTargetPrograss[i])
        {
            if (store.GetAchievemenIsUnlock(name)) return;
            store.SetAchievemenIsUnlock(name, true);
            achivementUnlockNotification.Owner.Show();
            AchievementManager.Recount();
            achivementUnlockNotification.descriptionText.Value = name + " is Unlocked";
            return;
        }

        Log.Info("3");
        count += 1;
        dictionaryToQue[count] = (name, progress, data);
        Log.Info("4");
        StartShowNotification();
    }

    public void StartShowNotification()
    {
        if (dictionaryToQue.Count == 0 || playing) return;
        playing = true;
        StartRoutine(callingNotification());
    }

    IEnumerator<Wait> callingNotification()
    {
        yield return Wait.Seconds(BetweenSeconds);
        if (dictionaryToQue.Count == 0)
        {
            playing = false;
            yield break;
        }
        var (number, (name, progress, preValue)) = dictionaryToQue.First();
        dictionaryToQue.Remove(number);
        CallToUpdateNotification(name, progress, preValue);
    }

    void CallToUpdateNotification(string name, float progress, float preValue)
    {
        var popup = achivementUpdateNotification;
        popup.Owner.Show();
        popup.descriptionText.Value = name;
        if (popup.alreadyPoints is { } already) already.Value = Number(preValue);
        if (popup.addingPoints is { } adding) adding.Value = "+" + Number(progress);
    }

    /// <summary>The shortest general decimal form: 50, 12.5, 7.</summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    static Qelvor_GameData Store => Qelvor_GameData.Instance ?? throw new InvalidOperationException("The achievements' store is not there.");
}
