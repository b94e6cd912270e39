/*
 * Tests the preference file on a real disk: types, timing, damage, unwritable folders and sudden
 * death of the process. Most tests write through one store, dispose it and open a second on the
 * same folder, so that the second can only know what was saved. Damage is made by overwriting the
 * file between the two, and LogCapture counts the warnings. For the kill test, ChildWriter runs
 * this assembly as a child process, notes when each printed tick arrived, and the parent compares
 * those times with what the file holds.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Pimbrook.Platform.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    readonly TempFolder folder = new();

    string PrefsPath => folder.File(PreferenceFile.FileName);

    [Fact]
    public void Typed_values_survive_a_restart_and_keep_their_types()
    {
        // These are the values that a careless text format loses: negative zero, the extremes, and
        // NaN and the infinities, which JSON numbers cannot express.
        float[] floats = [0.1f, -0f, float.MaxValue, float.Epsilon, 1e-7f, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        using (var store = PreferenceFile.Open(folder.Path))
        {
            store.SetInt("Coins", 30);
            // Differs from the key above only in case, and both must survive as separate entries.
            store.SetInt("coins", int.MinValue);
            for (var i = 0; i < floats.Length; i++)
                store.SetFloat("f" + i, floats[i]);
            store.SetString("name", "Émile \"the\" 🐝\n\\");
            store.SetString("empty", "");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var reopened = PreferenceFile.Open(folder.Path);
        Assert.Equal(30, reopened.GetInt("Coins"));
        Assert.Equal(int.MinValue, reopened.GetInt("coins"));
        // Compares bit patterns, because -0f equals 0f as a number and a lost sign would go
        // unnoticed.
        for (var i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(reopened.GetFloat("f" + i)));
        Assert.Equal("Émile \"the\" 🐝\n\\", reopened.GetString("name"));
        Assert.True(reopened.HasKey("empty"));
        Assert.False(reopened.HasKey("gone"));
        Assert.False(reopened.HasKey("COINS"));
        // A key read as another type than it holds gives the default, as the game expects of a phone.
        Assert.Equal(-1f, reopened.GetFloat("Coins", -1));
        Assert.Equal("none", reopened.GetString("Coins", "none"));
        Assert.Equal(7, reopened.GetInt("name", 7));

        // Pins the format on disk, where each key holds an object naming its type, such as
        // "Coins": {"int": 30}. Changing it would make existing saves unreadable.
        using var json = JsonDocument.Parse(File.ReadAllText(PrefsPath));
        Assert.Equal(30, json.RootElement.GetProperty("Coins").GetProperty("int").GetInt32());
        Assert.Equal(0.1f, json.RootElement.GetProperty("f0").GetProperty("float").GetSingle());
    }

    [Fact]
    public void DeleteAll_is_saved_too()
    {
        using (var store = PreferenceFile.Open(folder.Path))
        {
            store.SetInt("a", 1);
            // Puts the key on disk first, so the deletion has to replace a saved value and not
            // merely cancel an unsaved one.
            store.Flush();
            store.DeleteAll();
        }
        using var reopened = PreferenceFile.Open(folder.Path);
        Assert.False(reopened.HasKey("a"));
    }

    [Fact]
    public void A_change_is_on_disk_soon_without_a_save_call()
    {
        using var store = PreferenceFile.Open(folder.Path);
        // From the second round on the file already exists, so this also shows that later changes
        // are picked up, not just the first.
        for (var round = 1; round <= 5; round++)
        {
            var clock = Stopwatch.StartNew();
            store.SetInt("round", round);
            while (!File.Exists(PrefsPath) || !File.ReadAllText(PrefsPath).Contains($"\"int\": {round}"))
            {
                // The store writes 150 ms after a change; the ceiling leaves room for a busy machine's scheduling.
                Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"round {round} not written after {clock.ElapsedMilliseconds} ms");
                Thread.Sleep(5);
            }
        }
    }

    [Fact]
    public void Setting_a_key_allocates_nothing_on_the_loop()
    {
        using var store = PreferenceFile.Open(folder.Path);
        // The first write adds the key, which may allocate; the measurement starts after it and
        // covers only writes to an existing key.
        store.SetFloat("x", 0);
        // Counts this thread alone, so whatever the store allocates on another thread while saving
        // is left out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // With 200,000 writes, even one byte for each would exceed the 1024 allowed nearly two
        // hundredfold.
        for (var i = 0; i < 200_000; i++)
            store.SetFloat("x", i);
        // Waking the writer may cost a few bytes now and then; what must not happen is a cost per write.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    /// <summary>
    /// Each row is a label, shown when the test fails, and a file content. Some are broken JSON;
    /// others parse but break the format, by a wrong shape, an unknown or doubled type, or a value
    /// that does not fit an int.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "not JSON", "Coins = 3" },
        { "cut off", "{\"Coins\": {\"int\": 3}, \"name\": {\"str" },
        { "empty", "" },
        { "a list", "[1, 2]" },
        { "a bare number", "{\"Coins\": 3}" },
        { "two types", "{\"Coins\": {\"int\": 3, \"float\": 3}}" },
        { "unknown type", "{\"Coins\": {\"long\": 3}}" },
        { "text for an int", "{\"Coins\": {\"int\": \"3\"}}" },
        { "int too large", "{\"Coins\": {\"int\": 99999999999}}" },
        { "fraction for an int", "{\"Coins\": {\"int\": 1.5}}" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_and_the_previous_good_copy_is_loaded(string damage, string content)
    {
        using (var store = PreferenceFile.Open(folder.Path))
        {
            // Two saves are needed to get a good copy: the flush writes 1, then disposing writes 2
            // and moves the file with 1 to the backup. Once the main file is overwritten below, 1
            // is the value to come back.
            store.SetInt("Coins", 1);
            store.Flush();
            store.SetInt("Coins", 2);
        }
        File.WriteAllText(PrefsPath, content);

        using var log = new LogCapture(folder.Path);
        using var reopened = PreferenceFile.Open(folder.Path);

        Assert.True(reopened.GetInt("Coins") == 1, damage);
        var warning = Assert.Single(log.Lines);
        Assert.Contains("damaged", warning);
        var aside = Assert.Single(folder.Names(), n => n.StartsWith("prefs.json.damaged-", StringComparison.Ordinal));
        // The damaged content must be kept exactly as it was, so that it can still be examined or
        // rescued by hand.
        Assert.Equal(content, File.ReadAllText(folder.File(aside)));

        // The next save starts a fresh file beside the one set aside, which is never written over.
        reopened.SetInt("Coins", 5);
        reopened.Flush();
        Assert.Equal(content, File.ReadAllText(folder.File(aside)));
        using var again = PreferenceFile.Open(folder.Path);
        Assert.Equal(5, again.GetInt("Coins"));
    }

    [Fact]
    public void A_damaged_file_without_a_good_copy_gives_defaults_and_one_line()
    {
        File.WriteAllText(PrefsPath, "{\"Coins\": {\"int\":");
        // With the backup unreadable as well there is nothing to fall back on, yet both failures
        // together may log only one line.
        File.WriteAllText(SavedFileBackup, "also broken");
        using var log = new LogCapture(folder.Path);

        using var store = PreferenceFile.Open(folder.Path);

        Assert.False(store.HasKey("Coins"));
        Assert.Contains("defaults", Assert.Single(log.Lines));
    }

    string SavedFileBackup => PrefsPath + ".bak";

    [Fact]
    public void A_folder_that_cannot_be_written_says_so_once_and_the_game_plays_on()
    {
        // A folder below a plain file can never be created, whoever runs the test.
        File.WriteAllText(folder.File("plain"), "");
        var impossible = Path.Combine(folder.File("plain"), "data");
        using var log = new LogCapture(folder.Path);

        using var store = PreferenceFile.Open(impossible);
        // Five failed saves must give one line, and the last value set, 4, must still be readable
        // from memory.
        for (var i = 0; i < 5; i++)
        {
            store.SetInt("Coins", i);
            store.Flush();
        }

        Assert.Equal(4, store.GetInt("Coins"));
        Assert.Contains("not being saved", Assert.Single(log.Lines));
    }

    [Fact]
    public void Killing_the_process_at_any_moment_leaves_a_save_that_lacks_at_most_half_a_second()
    {
        // A fixed seed repeats the same delays on every run, though the moment of each kill still
        // varies with the machine's scheduling.
        var random = new Random(7);
        var lastTick = 0;
        for (var round = 0; round < 8; round++)
        {
            var child = ChildWriter.Start(folder.Path);
            // The child counts on from the saved tick, so waiting for one more proves that it has
            // loaded the file and is writing again.
            child.WaitForTick(lastTick + 1);
            Thread.Sleep(random.Next(0, 1000));
            var (killedAt, seen) = child.Kill();

            using var log = new LogCapture(folder.Path);
            using var store = PreferenceFile.Open(folder.Path);
            var saved = store.GetInt("tick");
            // If the kill came at 3.0 s, every tick seen by 2.5 s must be in the file. When none
            // is that old, the tick saved in the previous round is the least that may be found.
            var mustHave = seen.Where(s => s.At <= killedAt - TimeSpan.FromSeconds(0.5)).Select(s => s.Tick).DefaultIfEmpty(lastTick).Max();

            Assert.Empty(log.Lines);
            Assert.InRange(saved, mustHave, seen[^1].Tick);
            // Both keys are set one after the other for each tick, so a mismatch would mean a
            // snapshot taken between the two.
            Assert.Equal(saved / 2f, store.GetFloat("tick/2"));
            // Every snapshot is whole: the keys set before the first tick come with any tick.
            if (saved > 0)
                Assert.Equal(Program.FillerKeys, Enumerable.Range(0, Program.FillerKeys).Count(i => store.HasKey("filler" + i)));
            // The next child starts from this value. The store opened above is disposed as the
            // round ends, before that child opens the folder.
            lastTick = saved;
        }
        Assert.DoesNotContain(folder.Names(), n => n.Contains("damaged"));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>This test assembly run as a child process that writes preferences until it is killed.</summary>
    sealed class ChildWriter
    {
        readonly Process process;
        /// <summary>
        /// Arrival times and the moment of the kill are read from this one clock, which makes them
        /// comparable.
        /// </summary>
        readonly Stopwatch clock = Stopwatch.StartNew();
        readonly List<(int Tick, TimeSpan At)> seen = [];

        ChildWriter(Process process) => this.process = process;

        public static ChildWriter Start(string folder)
        {
            // The dotnet command line sets DOTNET_HOST_PATH to the host in use; without it, dotnet
            // is looked up on the PATH.
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add(typeof(Program).Assembly.Location);
            start.ArgumentList.Add("write-preferences");
            start.ArgumentList.Add(folder);
            var child = new ChildWriter(Process.Start(start)!);
            // Runs on another thread, hence the lock. At the end of the output Data is null, which
            // fails to parse and is skipped.
            child.process.OutputDataReceived += (_, e) =>
            {
                if (int.TryParse(e.Data, out var tick))
                    lock (child.seen) child.seen.Add((tick, child.clock.Elapsed));
            };
            child.process.BeginOutputReadLine();
            return child;
        }

        public void WaitForTick(int tick)
        {
            var deadline = clock.Elapsed + TimeSpan.FromSeconds(20);
            while (true)
            {
                // Ticks only rise, so looking at the last one is enough.
                lock (seen)
                    if (seen.Count > 0 && seen[^1].Tick >= tick)
                        return;
                Assert.True(clock.Elapsed < deadline, "the child wrote nothing");
                Assert.False(process.HasExited, "the child ended on its own");
                Thread.Sleep(5);
            }
        }

        public (TimeSpan KilledAt, (int Tick, TimeSpan At)[] Seen) Kill()
        {
            // Taken before the kill, so the half second is measured from no later than the real moment of death.
            var killedAt = clock.Elapsed;
            process.Kill();
            // Without a time limit this also waits until the redirected output has been read to
            // its end, so the list copied below is complete.
            process.WaitForExit();
            process.Dispose();
            lock (seen) return (killedAt, [.. seen]);
        }
    }
}
