/*
 * Starts and stops the whole platform layer in a temporary data folder and looks at it through the
 * static entry points the game uses. Start sets up the current preferences, notifications and
 * analytics log, and Stop takes them down, so each test ends with Stop in a finally block to leave
 * nothing behind for the next.
 */
namespace Pimbrook.Platform.Tests;

public sealed class PlatformHostTests : IDisposable
{
    readonly TempFolder folder = new();

    [Fact]
    public void A_run_started_in_a_data_folder_finds_its_save_at_the_next_start()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "shipped");
        var data = DataFolder.At(folder.Path);
        try
        {
            PlatformHost.Start(data, shipped);
            PreferenceStore.SetInt("Coins", 12);
            LocalNotificationStore.Current!.Schedule("Hello", "Come back", TimeSpan.FromHours(1));
            AnalyticsLog.Current!.Write("design", "UI: Main Menu: Opens");
            Assert.Equal(folder.Path, Application.PersistentDataPath);
            Assert.StartsWith(folder.Path, Application.TemporaryCachePath);
            Assert.Equal("com.example.pimbrook", Application.PackageId);
            PlatformHost.Stop();
            // After Stop the value must be gone from memory, which proves that the 12 read after
            // the second start came from disk.
            Assert.False(PreferenceStore.HasKey("Coins"));

            PlatformHost.Start(data, shipped);
            Assert.Equal(12, PreferenceStore.GetInt("Coins"));
            Assert.Single(LocalNotificationStore.Current!.Pending);
            // The log is read while it is still open, and the line comes from the first run: a new
            // start appends and does not truncate.
            Assert.Contains("UI: Main Menu: Opens", File.ReadAllText(AnalyticsLog.Current!.Path));
        }
        finally
        {
            PlatformHost.Stop();
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_leaves_a_game_that_plays_and_says_so_once()
    {
        File.WriteAllText(folder.File("plain"), "");
        using var log = new LogCapture(folder.Path);
        try
        {
            PlatformHost.Start(DataFolder.At(Path.Combine(folder.File("plain"), "data")), Path.Combine(AppContext.BaseDirectory, "shipped"));
            // Every round tries a save that must fail. Memory still holds the last value, 2, and
            // the three failures together give one log line.
            for (var i = 0; i < 3; i++)
            {
                PreferenceStore.SetInt("Coins", i);
                PreferenceStore.Flush();
            }
            Assert.Equal(2, PreferenceStore.GetInt("Coins"));
        }
        finally
        {
            PlatformHost.Stop();
        }
        // Checked after Stop, so a complaint from the final save on shutdown would be counted too.
        Assert.Contains("not being saved", Assert.Single(log.Lines));
    }

    [Fact]
    public void Device_facts_are_there()
    {
        Assert.NotEmpty(Device.Model);
        Assert.NotEmpty(Device.OperatingSystem);
        Assert.InRange(Device.MemoryMb, 64, int.MaxValue);
        Assert.Contains(Device.Platform, new[] { "Linux", "Windows", "macOS" });
    }

    public void Dispose() => folder.Dispose();
}
