using Pimbrook.Engine.Audio;

namespace Pimbrook.Engine.Tests.Audio;

public sealed class SoundBankTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_clip_comes_back_at_once_and_is_rendered_off_the_calling_thread()
    {
        using var gate = new ManualResetEventSlim();
        var renderedOn = -1;
        var recipe = new SoundRecipe("slow", () =>
        {
            renderedOn = Environment.CurrentManagedThreadId;
            gate.Wait(Patience);
            return Sound.Make("slow", s => s.Sine(440, 0.1f));
        });
        var bank = new SoundBank();

        var clip = bank.Get(recipe);
        Assert.Equal("slow", clip.Name);
        Assert.False(clip.IsReady);
        Assert.Equal(0, clip.Frames);

        gate.Set();
        await clip.Ready.WaitAsync(Patience);
        Assert.True(clip.IsReady);
        Assert.Equal(4800, clip.Frames);
        Assert.NotEqual(Environment.CurrentManagedThreadId, renderedOn);
    }

    [Fact]
    public async Task Clips_are_kept_by_name_rendered_once_and_released_on_request()
    {
        var renders = 0;
        var recipe = new SoundRecipe("counted", () =>
        {
            Interlocked.Increment(ref renders);
            return Sound.Make("counted", s => s.Sine(440, 0.05f));
        });
        var bank = new SoundBank();

        await bank.Warm([recipe, SoundRecipes.Click]).WaitAsync(Patience);
        Assert.Same(bank.Get(recipe), bank.Get(recipe));
        Assert.Same(bank.Get(recipe), bank.Find("counted"));
        Assert.Equal(1, renders);
        Assert.Equal(2, bank.Count);

        var old = bank.Get(recipe);
        bank.Release("counted");
        Assert.False(old.IsReady);
        Assert.Null(bank.Find("counted"));
        await bank.Get(recipe).Ready.WaitAsync(Patience);
        Assert.Equal(2, renders);

        bank.ReleaseAllBut(["counted"]);
        Assert.Equal(["counted"], bank.Clips.Select(c => c.Name));
    }

    [Fact]
    public async Task A_broken_recipe_logs_and_stays_silent()
    {
        var lines = new List<string>();
        void Hear(LogLevel level, string line) { if (level == LogLevel.Error) lock (lines) lines.Add(line); }
        Log.MessageReceived += Hear;
        try
        {
            var clip = new SoundBank().Get(new SoundRecipe("broken", () => throw new InvalidOperationException("no such note")));
            await clip.Ready.WaitAsync(Patience);
            Assert.True(AudioAnalysis.Measure(clip).IsSilent);
            lock (lines) Assert.Contains(lines, l => l.Contains("broken") && l.Contains("no such note"));
        }
        finally { Log.MessageReceived -= Hear; }
    }
}
