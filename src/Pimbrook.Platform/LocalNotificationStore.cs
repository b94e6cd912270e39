/*
 * Keeps the pending notifications as a list in memory and mirrors it to one JSON file. Open builds
 * the store from that file, and Schedule, TakeDue and CancelAll change the list first and then
 * have Save rewrite the whole file. PlatformHost puts the opened store in Current, and
 * LocalNotifications reaches it there to schedule, cancel and take what is due.
 */
using System.Globalization;
using System.Text.Json;
using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>
/// Scheduled notifications kept in the data folder with their due time, so that one falling due while the
/// game is closed is still shown at the next start.
/// </summary>
public sealed class LocalNotificationStore
{
    public const string FileName = "notifications.json";

    readonly List<LocalNotification> pending;
    readonly string path;
    bool failureReported;

    LocalNotificationStore(string path, List<LocalNotification> pending)
    {
        this.path = path;
        this.pending = pending;
    }

    /// <summary>The store in use; the host opens one in the data folder.</summary>
    public static LocalNotificationStore? Current { get; set; }

    public IReadOnlyList<LocalNotification> Pending => pending;

    public static LocalNotificationStore Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A missing file matches no case, so a first start gets an empty store without a warning.
        switch (SavedFile.Read(path, Parse, out var loaded, out var problem))
        {
            case ReadOutcome.Loaded:
                return new LocalNotificationStore(path, loaded!);
            case ReadOutcome.Damaged:
                SavedFile.TrySetAside(path, out var aside);
                Log.Warning($"Notifications file {path} is damaged ({problem}); {aside} and starting with none.");
                break;
            case ReadOutcome.Unreadable:
                Log.Warning($"Notifications file {path} cannot be read ({problem}); starting with none.");
                break;
        }
        return new LocalNotificationStore(path, []);
    }

    /// <summary>
    /// The delay becomes a fixed UTC moment here, so it runs on while the game is closed; zero or
    /// less is due at the next check.
    /// </summary>
    public void Schedule(string title, string text, TimeSpan delay) => Schedule(new LocalNotification(title, text, DateTime.UtcNow + delay));

    public void Schedule(LocalNotification notification)
    {
        pending.Add(notification);
        Save();
    }

    /// <summary>Removes and returns, earliest first, the notifications due at <paramref name="nowUtc"/>.</summary>
    public IReadOnlyList<LocalNotification> TakeDue(DateTime nowUtc)
    {
        // ToList copies the due entries before the removal below; entries with equal times keep
        // the order they were scheduled in.
        var due = pending.Where(n => n.DueUtc <= nowUtc).OrderBy(n => n.DueUtc).ToList();
        // The overlay asks about once a second, so leaving early avoids a file write when nothing
        // is due.
        if (due.Count == 0)
            return due;
        pending.RemoveAll(n => n.DueUtc <= nowUtc);
        // Saved before the caller shows anything, so a notification already handed out is not read
        // back at the next start.
        Save();
        return due;
    }

    public void CancelAll()
    {
        pending.Clear();
        Save();
    }

    void Save()
    {
        try
        {
            SavedFile.WriteAtomically(path, SavedFile.Json(json =>
            {
                json.WriteStartArray();
                foreach (var n in pending)
                {
                    json.WriteStartObject();
                    json.WriteString("title", n.Title);
                    json.WriteString("text", n.Text);
                    json.WriteString("due", n.DueUtc.ToString("O", CultureInfo.InvariantCulture));
                    json.WriteEndObject();
                }
                json.WriteEndArray();
            }), keepBackup: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One warning per store is enough: the list in memory stays valid, and the next change
            // tries the write again.
            if (!failureReported)
                Log.Warning($"Notifications are not being kept: cannot write {path} ({e.Message}).");
            failureReported = true;
        }
    }

    static List<LocalNotification> Parse(JsonElement root)
    {
        SavedFile.Require(root.ValueKind == JsonValueKind.Array, "the top level is not a list");
        // ToList parses the entries here, so a bad one throws out of Parse and not later in a
        // caller. A due time without an offset is read as UTC.
        return root.EnumerateArray().Select(n => new LocalNotification(
            Text(n, "title"),
            Text(n, "text"),
            DateTime.Parse(Text(n, "due"), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal))).ToList();
    }

    /// <summary>
    /// GetProperty itself throws when the name is absent; the FormatException covers a JSON null.
    /// </summary>
    static string Text(JsonElement notification, string name) =>
        notification.GetProperty(name).GetString() ?? throw new FormatException($"a notification has no \"{name}\"");
}
