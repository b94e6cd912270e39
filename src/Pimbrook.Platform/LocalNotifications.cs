using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>
/// The game's local notifications: kept with their due time in the data folder, and shown as a toast when due,
/// or at the next start when they fell due while the game was closed.
/// </summary>
public static class LocalNotifications
{
    /// <summary>Ready to schedule; pending notifications are kept unless <paramref name="cancelPending"/>.</summary>
    public static void Initialize(bool cancelPending = false)
    {
        if (cancelPending) LocalNotificationStore.Current?.CancelAll();
    }

    public static void Schedule(string title, string text, TimeSpan delay, string smallIcon = "", string largeIcon = "", string data = "")
    {
        if (LocalNotificationStore.Current is not { } store)
        {
            Log.Warning($"Notification \"{title}\" is not kept: there is no notification store.");
            return;
        }
        store.Schedule(title, text, delay);
        Log.Info($"Notification \"{title}\" scheduled in {delay}");
    }

    /// <summary>Shows every notification that is due now.</summary>
    public static void ShowDue()
    {
        if (LocalNotificationStore.Current is not { } store) return;
        foreach (var n in store.TakeDue(DateTime.UtcNow))
            ToastMessage.Show(n.Title + ": " + n.Text, longDuration: true);
    }
}
