/*
 * Checks how the sound bank hands out clips before they are rendered, keeps them by name, releases
 * them and copes with a recipe that throws. Get returns a clip straight away and its Ready task
 * completes later, so the tests await Ready before they look at samples. The last test compares a
 * clip kept in the bank with a direct render of the same recipe, both as samples and as played by
 * a voice.
 */
using Pimbrook.Engine.Audio;

namespace Pimbrook.Engine.Tests.Audio;

public sealed class SoundBankTests
{
    /// <summary>
    /// Limits each wait, so a render that never ends fails the test instead of hanging the run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_clip_comes_back_at_once_and_is_rendered_off_the_calling_thread()
    {
        // Holds the recipe inside its render, so the clip is certain to be unfinished when the
        // test looks at it.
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
        // An unfinished clip can be asked for its length and answers zero.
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
            // Renders run away from the test's own flow, so the count is raised atomically.
            Interlocked.Increment(ref renders);
            return Sound.Make("counted", s => s.Sine(440, 0.05f));
        });
        var bank = new SoundBank();

        await bank.Warm([recipe, SoundRecipes.Click]).WaitAsync(Patience);
        Assert.Same(bank.Get(recipe), bank.Get(recipe));
        Assert.Same(bank.Get(recipe), bank.Find("counted"));
        // Warm and the later Get calls together caused a single render.
        Assert.Equal(1, renders);
        Assert.Equal(2, bank.Count);

        // Kept from before the release, to show that releasing empties the clip object already
        // handed out as well as forgetting its name.
        var old = bank.Get(recipe);
        bank.Release("counted");
        Assert.False(old.IsReady);
        Assert.Null(bank.Find("counted"));
        // Asking again after a release renders anew, which brings the count to two.
        await bank.Get(recipe).Ready.WaitAsync(Patience);
        Assert.Equal(2, renders);

        bank.ReleaseAllBut(["counted"]);
        Assert.Equal(["counted"], bank.Clips.Select(c => c.Name));
    }

    [Fact]
    public async Task A_broken_recipe_logs_and_stays_silent()
    {
        // The handler may be called from a rendering thread, so the list is locked for both adding
        // and reading.
        var lines = new List<string>();
        void Hear(LogLevel level, string line) { if (level == LogLevel.Error) lock (lines) lines.Add(line); }
        // The event is shared by the whole process. Errors logged elsewhere can land in the list
        // too, so the test looks for its own line and does not count lines, and the handler is
        // removed at the end.
        Log.MessageReceived += Hear;
        try
        {
            var clip = new SoundBank().Get(new SoundRecipe("broken", () => throw new InvalidOperationException("no such note")));
            // Ready completes normally even though the recipe threw; a failed task would throw
            // here.
            await clip.Ready.WaitAsync(Patience);
            Assert.True(AudioAnalysis.Measure(clip).IsSilent);
            lock (lines) Assert.Contains(lines, l => l.Contains("broken") && l.Contains("no such note"));
        }
        finally { Log.MessageReceived -= Hear; }
    }

    [Fact]
    public async Task Kept_clips_take_half_the_room_and_sound_and_play_as_rendered()
    {
        // Stereo, as music is: a different tone on each side.
        var recipe = new SoundRecipe("duet", () => AudioClip.FromSamples("duet",
            Enumerable.Range(0, 2 * 9600).Select(static i => 0.45f * MathF.Sin(i / 2 * (i % 2 == 0 ? 0.043f : 0.061f))).ToArray(), 2));
        // Rendered without the bank, so these are the full float samples to compare with.
        var rendered = recipe.Render();
        var kept = new SoundBank().Get(recipe);
        await kept.Ready.WaitAsync(Patience);

        Assert.NotNull(kept.Data!.Pcm);
        // The stored float array is empty, yet the clip's own Samples, read below, still give
        // floats made from the Pcm data.
        Assert.Empty(kept.Data.Samples);
        Assert.Equal(rendered.Frames, kept.Frames);
        var want = rendered.Samples.ToArray();
        var got = kept.Samples.ToArray();
        Assert.Equal(want.Length, got.Length);
        // Rounding to 16 bits is off by at most half a step, 0.5 / 32767; the extra tenth leaves
        // room for float arithmetic.
        Assert.All(Enumerable.Range(0, want.Length), i => Assert.True(MathF.Abs(want[i] - got[i]) <= 0.6f / short.MaxValue, $"sample {i}"));

        // Played by a voice, at another pitch so that neighbouring samples are blended, both sound the same.
        float[] Played(AudioClip clip)
        {
            var mixer = new Mixer();
            var v = mixer.CreateVoice();
            v.Pitch = 0.7f;
            v.Play(clip);
            // 4800 stereo frames at pitch 0.7 use 3360 of the clip's 9600 frames, so the clip does
            // not end within the comparison.
            var output = new float[9600];
            mixer.Render(output);
            return output;
        }
        var a = Played(rendered);
        var b = Played(kept);
        Assert.All(Enumerable.Range(0, a.Length), i => Assert.True(MathF.Abs(a[i] - b[i]) < 1e-4f, $"frame {i / 2}"));

        // Written to, it goes back to full samples and keeps what it had.
        kept.SetData([0.25f, -0.25f], 5);
        Assert.Null(kept.Data.Pcm);
        var written = kept.Samples.ToArray();
        // The offset counts frames: frame 5 in stereo starts at float 10.
        Assert.Equal((0.25f, -0.25f), (written[10], written[11]));
        // The floats on both sides of the written frame must match exactly what the clip gave
        // before.
        Assert.Equal(got[9], written[9]);
        Assert.Equal(got[12], written[12]);
    }
}
