/*
 * Runs an analytics log against a temporary folder and reads back the files it leaves. One test
 * writes far more than the size limit, closes the log, then checks rotation, order and line shape.
 * The other points the log below a plain file, where no folder can be made, and counts the
 * complaints that LogCapture hears.
 */
namespace Pimbrook.Platform.Tests;

public sealed class AnalyticsLogTests : IDisposable
{
    readonly TempFolder folder = new();

    [Fact]
    public void Lines_are_appended_whole_and_the_file_rotates_to_one_old_file_at_its_limit()
    {
        const int Limit = 2000;
        var log = new AnalyticsLog(folder.Path, Limit);
        for (var i = 0; i < 200; i++)
            log.Write(i % 2 == 0 ? "design" : "report", $"event {i:D3}");
        log.Write("design", "two\nlines");
        log.Dispose();

        Assert.Equal(["analytics.log", "analytics.log.old"], folder.Names());
        var current = File.ReadAllLines(log.Path);
        var old = File.ReadAllLines(log.OldPath);
        Assert.InRange(new FileInfo(log.Path).Length, 1, Limit);
        // The old file must be nearly full, with at most 100 bytes unused, so rotating too early
        // fails here.
        Assert.InRange(new FileInfo(log.OldPath).Length, Limit - 100, Limit);
        // The line break inside the text has to become a space, or one event would take two lines.
        Assert.EndsWith("\tdesign\ttwo lines", current[^1]);

        // What is kept is the newest stretch of events, in order and with no line cut in two.
        var events = old.Concat(current).SkipLast(1).Select(line => line.Split('\t')).ToList();
        Assert.All(events, fields => Assert.Equal(3, fields.Length));
        var numbers = events.Select(fields => int.Parse(fields[2]["event ".Length..])).ToList();
        // With 60 numbers kept this expects 140 to 199, so a gap, a repeat or a lost newest event
        // fails.
        Assert.Equal(Enumerable.Range(200 - numbers.Count, numbers.Count), numbers);
        Assert.Equal("report", events[^1][1]);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_says_so_once()
    {
        File.WriteAllText(folder.File("plain"), "");
        using var capture = new LogCapture(folder.Path);

        var log = new AnalyticsLog(Path.Combine(folder.File("plain"), "data"), 1000);
        log.Write("design", "one");
        Thread.Sleep(50);
        log.Write("design", "two");
        log.Dispose();

        Assert.Contains("not being recorded", Assert.Single(capture.Lines));
    }

    public void Dispose() => folder.Dispose();
}
