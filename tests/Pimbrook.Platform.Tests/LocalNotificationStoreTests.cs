/*
 * Checks that scheduled notifications outlive the store that took them. Opening the same folder
 * again plays the part of a new program start, so whatever a later store sees must have come from
 * disk. Times are passed in as fixed values, which keeps the results independent of the real
 * clock.
 */
namespace Pimbrook.Platform.Tests;

public sealed class LocalNotificationStoreTests : IDisposable
{
    static readonly DateTime Now = new(2026, 12, 7, 9, 5, 3, DateTimeKind.Utc);
    readonly TempFolder folder = new();

    [Fact]
    public void Notifications_wait_across_starts_and_are_taken_once_when_due()
    {
        var store = LocalNotificationStore.Open(folder.Path);
        store.Schedule(new LocalNotification("Tomorrow", "A day later", Now.AddHours(24)));
        store.Schedule(new LocalNotification("Soon", "An hour later", Now.AddHours(1)));
        store.Schedule(new LocalNotification("Later", "Two hours later", Now.AddHours(2)));
        Assert.Empty(store.TakeDue(Now));

        var nextStart = LocalNotificationStore.Open(folder.Path);
        // Three hours on, the ones due after one and two hours are taken and the one due after 24
        // stays.
        var due = nextStart.TakeDue(Now.AddHours(3));

        Assert.Equal(["Soon", "Later"], due.Select(n => n.Title));
        Assert.Equal("An hour later", due[0].Text);
        Assert.Equal(Now.AddHours(1), due[0].DueUtc);
        // DateTime equality ignores Kind, so a time read back as local or unspecified would pass
        // the line above.
        Assert.Equal(DateTimeKind.Utc, due[0].DueUtc.Kind);
        // A third opening shows that taking was saved as well; otherwise the two would be handed
        // out again.
        var afterThat = LocalNotificationStore.Open(folder.Path);
        Assert.Equal("Tomorrow", Assert.Single(afterThat.Pending).Title);
        Assert.Empty(afterThat.TakeDue(Now.AddHours(3)));

        afterThat.CancelAll();
        Assert.Empty(LocalNotificationStore.Open(folder.Path).Pending);
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_none_are_pending()
    {
        // This is well-formed JSON, but the entry has no due time, which is enough to count as
        // damaged.
        File.WriteAllText(folder.File(LocalNotificationStore.FileName), """[{"title": "Soon", "text": "x"}]""");
        using var log = new LogCapture(folder.Path);

        var store = LocalNotificationStore.Open(folder.Path);

        Assert.Empty(store.Pending);
        Assert.Single(log.Lines);
        Assert.Single(folder.Names(), n => n.StartsWith("notifications.json.damaged-", StringComparison.Ordinal));
    }

    public void Dispose() => folder.Dispose();
}
