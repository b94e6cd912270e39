/*
 * Checks which addresses LinkOpener passes on and in what form. The launcher is a static delegate,
 * so the constructor swaps in one that only collects links, and Dispose puts the system's own
 * back. The last test takes the system launcher again and lets it start a fake xdg-open, to see
 * the arguments a real process receives.
 */
namespace Pimbrook.Platform.Tests;

public sealed class LinkOpenerTests : IDisposable
{
    readonly TempFolder folder = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the system launcher and
    /// not the collecting one.
    /// </summary>
    readonly Action<Uri> systemLauncher = LinkOpener.Launcher;
    readonly List<Uri> opened = [];

    public LinkOpenerTests() => LinkOpener.Launcher = opened.Add;

    [Theory]
    [InlineData("https://www.example.org/privacy", "https://www.example.org/privacy")]
    [InlineData("http://example.com/a b?x=1&y=2", "http://example.com/a%20b?x=1&y=2")]
    [InlineData("HTTPS://Example.Org", "https://example.org/")]
    public void Web_links_are_handed_to_the_launcher(string address, string expected)
    {
        Assert.True(LinkOpener.Open(address));
        Assert.Equal(expected, Assert.Single(opened).AbsoluteUri);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.org")]
    [InlineData("ftp://example.org/")]
    [InlineData("www.example.org")]
    [InlineData("--help")]
    [InlineData("https://")]
    [InlineData("")]
    public void Anything_else_is_refused_with_a_log_line(string address)
    {
        using var log = new LogCapture($"\"{address}\"");

        Assert.False(LinkOpener.Open(address));

        Assert.Empty(opened);
        Assert.Contains("only http and https", Assert.Single(log.Lines));
    }

    [Fact]
    public void The_browser_gets_the_link_as_one_argument_without_a_shell()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // A stand-in browser that records its arguments; a shell would have split the link at the ampersand.
        var record = folder.File("arguments");
        var fake = folder.File("xdg-open");
        // The script writes its argument count and arguments to a side file and then renames it,
        // so once the record exists it is complete and the wait below cannot read half of it.
        File.WriteAllText(fake, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > '{record}.part' && mv '{record}.part' '{record}'\n");
        File.SetUnixFileMode(fake, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.UserWrite);
        var path = Environment.GetEnvironmentVariable("PATH");
        // The folder goes in front of the old PATH so that the fake is found before any installed
        // xdg-open.
        Environment.SetEnvironmentVariable("PATH", folder.Path + Path.PathSeparator + path);
        try
        {
            LinkOpener.Launcher = systemLauncher;
            Assert.True(LinkOpener.Open("https://example.org/x?a=1&touch=$(id);b|c"));
            Pump.Until(() => File.Exists(record));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
        // The leading 1 is the argument count. The ampersand, dollar sign and semicolon arrive
        // untouched, while Uri has escaped the bar as %7C.
        Assert.Equal(["1", "https://example.org/x?a=1&touch=$(id);b%7Cc"], File.ReadAllLines(record));
    }

    public void Dispose()
    {
        LinkOpener.Launcher = systemLauncher;
        folder.Dispose();
    }
}
