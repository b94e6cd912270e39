using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>Schedules the game's local notifications once per installation, the first time the game loses focus.</summary>
public sealed class SendNotificationScript : Component
{
    /// <summary>A delay of hours, minutes and seconds.</summary>
    public sealed record TimeToFire(int Hours, int Minutes, int Seconds);

    /// <summary>One notification: its title, its text and its delay from scheduling.</summary>
    public sealed record NotificationData(string Title, string Discription, TimeToFire NotificationTime);

    public NotificationData[] Data = [];

    protected override void OnStart() => LocalNotifications.Initialize(cancelPending: false);

    protected override void OnFocusChanged(bool focused)
    {
        if (focused || PreferenceStore.GetInt("NotificationSent") != 0) return;
        PreferenceStore.SetInt("NotificationSent", 1);
        ReportNotification();
    }

    public void ReportNotification()
    {
        foreach (var d in Data)
        {
            var t = d.NotificationTime;
            LocalNotifications.Schedule(d.Title, d.Discription, new TimeSpan(t.Hours, t.Minutes, t.Seconds), "icon_0", "icon_1", "Opened from Minimized Notification");
        }
    }
}
