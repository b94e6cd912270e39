/*
 * Checks how the data folder is chosen: from the command line first, otherwise from the per-user
 * location of the system. FromArgs only reads the arguments, Resolve also creates the folders, and
 * SystemFolder works from the environment, which the last test changes and puts back.
 */
namespace Pimbrook.Platform.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder root = new();

    /// <summary>
    /// Both spellings, "--data DIR" and "--data=DIR", count at any position; an option with no
    /// value after it gives null, just like no option.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data", "DIR" }, "DIR")]
    [InlineData(new[] { "--seed", "3", "--data=DIR" }, "DIR")]
    [InlineData(new[] { "--data" }, null)]
    [InlineData(new[] { "--seed", "3" }, null)]
    public void The_command_line_names_the_folder(string[] args, string? expected) =>
        Assert.Equal(expected, DataFolder.FromArgs(args));

    [Fact]
    public void The_named_folder_and_its_temporary_folder_are_created()
    {
        var named = Path.Combine(root.Path, "a", "b");

        var folder = DataFolder.Resolve(["--data", named]);

        Assert.Equal(named, folder.Persistent);
        Assert.True(Directory.Exists(folder.Persistent));
        Assert.True(Directory.Exists(folder.Temporary));
        Assert.NotEqual(folder.Persistent, folder.Temporary);
    }

    [Fact]
    public void Without_a_name_the_per_user_folder_is_used()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", root.Path);
            Assert.Equal(Path.Combine(root.Path, "Pimbrook"), DataFolder.SystemFolder());
            // A relative value must be ignored as if unset, so the result falls back to
            // .local/share under the home folder.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/share");
            Assert.Equal(Path.Combine(home, ".local", "share", "Pimbrook"), DataFolder.SystemFolder());
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Assert.Equal(Path.Combine(home, ".local", "share", "Pimbrook"), DataFolder.SystemFolder());
        }
        finally
        {
            // The variable belongs to the whole process, so the old value goes back even when an
            // assertion fails.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
        }
    }

    public void Dispose() => root.Dispose();
}
