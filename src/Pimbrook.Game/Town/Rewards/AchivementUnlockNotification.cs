using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>An achievement pop-up (unlocked, or progress made): shows for 2 s, then lets the next queued report show.</summary>
public sealed class AchivementUnlockNotification : Component
{
    const float ShownSeconds = 2;

    public required Label descriptionText;
    public Label? alreadyPoints;
    public Label? addingPoints;

    protected override void OnEnabled() => StartRoutine(DeActiveObject());

    IEnumerator<Wait> DeActiveObject()
    {
        yield return Wait.Seconds(ShownSeconds);
        if (AchievementUpdater.Instance is { } updater)
        {
            updater.playing = false;
            updater.StartShowNotification();
        }
        Owner.Hide();
    }
}
