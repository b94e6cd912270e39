/*
 * Checks how voices play clips and how the mixer sums them, by pulling stereo output from
 * Mixer.Render and looking at the samples. Time passes just as far as frames are rendered: a test
 * starts a voice, renders some seconds, then reads the voice's state or the level of the output.
 * The tests share one constant-level clip, so an expected level is simple multiplication. The last
 * test differs: it renders on a second thread while the test thread keeps changing the voices.
 */
using Pimbrook.Engine.Audio;

namespace Pimbrook.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Counted in frames, so a stereo buffer for one block holds Block * 2 floats. Tests also use
    /// it as the time allowed for a fade to finish.
    /// </summary>
    const int Block = 480; // 10 ms

    /// <summary>
    /// One second at a constant 0.5, so an output sample equals 0.5 times the gains applied,
    /// wherever in the clip it is read. Tests share it and must not write to it.
    /// </summary>
    static readonly AudioClip Steady = AudioClip.FromSamples("steady", Enumerable.Repeat(0.5f, Mixer.Rate).ToArray());

    /// <summary>
    /// Returns interleaved left and right samples, rendered in blocks of 10 ms with the last cut
    /// short if need be. For 0.05 s that is 2400 frames, 4800 floats and five calls. Successive
    /// calls on one mixer continue where the last one ended.
    /// </summary>
    static float[] Render(Mixer mixer, float seconds)
    {
        var output = new float[Signal.Frames(seconds) * 2];
        for (var at = 0; at < output.Length; at += Block * 2)
            mixer.Render(output.AsSpan(at, Math.Min(Block * 2, output.Length - at)));
        return output;
    }

    /// <summary>
    /// Peak of both channels from the given frame on. Passing Block leaves out the first 10 ms,
    /// where a fade may still sound.
    /// </summary>
    static float Level(float[] stereo, int fromFrame = 0) => stereo.Skip(fromFrame * 2).Max(MathF.Abs);

    [Fact]
    public void A_clip_plays_to_its_end_and_stops()
    {
        var mixer = new Mixer();
        var voice = mixer.CreateVoice();
        voice.Play(Steady);
        Assert.True(voice.IsPlaying);

        var first = Render(mixer, 0.5f);
        // The last float is the right channel of the last frame, read late so that the start of
        // the voice is well past.
        Assert.Equal(0.5f, first[^1], 3);
        Assert.InRange(voice.Time, 0.49f, 0.51f);

        // Brings the total to 1.1 s, past the end of the one second clip, so the next render must
        // be silent from its first frame.
        Render(mixer, 0.6f);
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, Level(Render(mixer, 0.1f)));
    }

    [Fact]
    public void Pitch_changes_the_playing_speed()
    {
        var mixer = new Mixer();
        var voice = mixer.CreateVoice();
        voice.Pitch = 2;
        voice.Play(Steady);
        // At double pitch 0.25 s of output uses 0.5 s of clip. The 0.26 s that follow bring it to
        // 1.02 s, just past the end.
        Render(mixer, 0.25f);
        Assert.InRange(voice.Time, 0.49f, 0.51f);
        Render(mixer, 0.26f);
        Assert.False(voice.IsPlaying);

        // A clip at another rate is resampled to the mixer's.
        var slow = AudioClip.FromSamples("slow", new float[24000], 1, 24000);
        voice.Pitch = 1;
        voice.Play(slow);
        Render(mixer, 0.5f);
        // Time counts the clip's own seconds: 24000 output frames must use up 12000 clip frames.
        // Stepping one for one would already have reached the end of the clip.
        Assert.InRange(voice.Time, 0.49f, 0.51f);
    }

    [Fact]
    public void A_looping_voice_goes_round_until_stopped()
    {
        var mixer = new Mixer();
        var voice = mixer.CreateVoice();
        voice.Loop = true;
        voice.Play(Steady);
        var output = Render(mixer, 2.5f);
        Assert.True(voice.IsPlaying);
        // Time is the place within the clip, not the total played: 2.5 s is two full rounds and a
        // half.
        Assert.InRange(voice.Time, 0.49f, 0.51f);
        Assert.Equal(0.5f, output[^1], 3);

        voice.Stop();
        Assert.False(voice.IsPlaying);
        var after = Render(mixer, 0.05f);
        // The fade must be over within one block, while the next assertion needs its first sample
        // still above zero.
        Assert.Equal(0, Level(after, fromFrame: Block));
        Assert.True(after[0] > 0, "stopping fades out rather than cutting off");
    }

    [Fact]
    public void Pause_holds_the_place_and_resume_goes_on_from_it()
    {
        var mixer = new Mixer();
        var voice = mixer.CreateVoice();
        voice.Play(Steady);
        Render(mixer, 0.3f);
        voice.Pause();
        Assert.True(voice.IsPaused);
        Assert.False(voice.IsPlaying);
        var paused = Render(mixer, 0.3f);
        Assert.Equal(0, Level(paused, fromFrame: Block));
        var heldAt = voice.Time;
        // The place may move on by up to 10 ms after the pause, which is why resuming is measured
        // from heldAt and not from 0.3.
        Assert.InRange(heldAt, 0.3f, 0.31f);

        voice.Resume();
        Render(mixer, 0.2f);
        Assert.InRange(voice.Time, heldAt + 0.19f, heldAt + 0.21f);
    }

    [Fact]
    public void Seeking_moves_a_playing_voice()
    {
        var mixer = new Mixer();
        var voice = mixer.CreateVoice();
        voice.Play(Steady);
        Render(mixer, 0.1f);
        voice.Time = 0.8f;
        // The new place reads back at once, before another block has been rendered.
        Assert.Equal(0.8f, voice.Time, 3);
        Render(mixer, 0.1f);
        Assert.InRange(voice.Time, 0.89f, 0.91f);
    }

    [Fact]
    public void Volume_mute_pan_and_master_volume_scale_the_output()
    {
        var mixer = new Mixer();
        var voice = mixer.CreateVoice();
        voice.Loop = true;
        voice.Volume = 0.5f;
        voice.Play(Steady);
        // 0.5 in the clip times a volume of 0.5 gives 0.25; the master volume then halves it again
        // to 0.125. The last sample is read so that a gradual change of gain has time to settle.
        Assert.Equal(0.25f, Render(mixer, 0.1f)[^1], 3);

        mixer.MasterVolume = 0.5f;
        Assert.Equal(0.125f, Render(mixer, 0.1f)[^1], 3);

        voice.Pan = -1;
        var panned = Render(mixer, 0.1f);
        // The last two floats are left and right. Panning fully left silences the right and leaves
        // the left at its centred level, not louder.
        Assert.Equal(0.125f, panned[^2], 3);
        Assert.Equal(0, panned[^1], 3);

        // The voice is 0.3 s into its loop here, so another 0.1 s cannot wrap round and make Time
        // smaller.
        var before = voice.Time;
        voice.Mute = true;
        Assert.Equal(0, Level(Render(mixer, 0.1f), fromFrame: Block));
        Assert.True(voice.Time > before, "a muted voice goes on playing");
    }

    [Fact]
    public void The_limiter_keeps_a_loud_sum_under_the_ceiling()
    {
        var mixer = new Mixer();
        var loud = new Synth().Sine(220, 1).ToClip("loud");
        // Six equal sines started together are in phase, so their peaks add up far beyond the
        // ceiling.
        for (var i = 0; i < 6; i++)
            mixer.PlayOneShot(loud);
        var output = Render(mixer, 1);
        Assert.All(output, v => Assert.True(MathF.Abs(v) <= Mixer.Ceiling + 1e-6f));
        // A limiter that simply turned everything far down would pass the ceiling check, so the
        // result must also stay loud.
        Assert.True(Level(output) > 0.8f);
        Assert.Equal(0, AudioAnalysis.Measure(AudioClip.FromSamples("mix", output, 2)).ClippedSamples);
    }

    [Fact]
    public void One_shots_overlap_and_a_play_on_one_voice_cuts_the_last()
    {
        var mixer = new Mixer();
        var a = mixer.PlayOneShot(Steady, volume: 0.2f);
        var b = mixer.PlayOneShot(Steady, volume: 0.2f);
        Assert.NotSame(a, b);
        // Each shot gives 0.5 * 0.2 = 0.1, and two together 0.2.
        Assert.Equal(0.2f, Render(mixer, 0.1f)[^1], 3);

        // Playing again on the same voice replaces its sound and keeps its volume. A third layer
        // would bring the sum to 0.3.
        a.Play(Steady);
        Assert.Equal(0.2f, Render(mixer, 0.1f)[^1], 3);
    }

    [Fact]
    public void A_clip_still_rendering_starts_when_its_samples_arrive()
    {
        var mixer = new Mixer();
        var voice = mixer.CreateVoice();
        var late = AudioClip.Pending("late");
        voice.Play(late);
        Assert.Equal(0, Level(Render(mixer, 0.05f)));
        // The voice was told to play before there were samples; publishing them is enough to start
        // it, with no second Play.
        late.Publish(Steady.Data);
        Assert.Equal(0.5f, Render(mixer, 0.05f)[^1], 3);
        Assert.True(voice.IsPlaying);
    }

    [Fact]
    public void Rendering_allocates_nothing_while_the_loop_changes_voices()
    {
        var mixer = new Mixer();
        var voices = Enumerable.Range(0, 8).Select(_ => mixer.CreateVoice()).ToArray();
        var clip = new Synth().Sine(440, 0.3f).ToClip("beep");
        var output = new float[Block * 2];
        // An exception that escaped the thread would end the whole test process, so it is carried
        // over and asserted after the join.
        var failed = (Exception?)null;
        // Stays at -1 unless the thread reaches its final reading, so a zero can come just from a
        // finished measurement.
        long allocated = -1;
        using var stop = new CancellationTokenSource();
        var audio = new Thread(() =>
        {
            try
            {
                // One render goes before the first reading, so that what the first call alone sets
                // up is not counted.
                mixer.Render(output);
                // The counter belongs to the current thread, so both readings are taken on this
                // one and allocations by the test thread's Play and Stop calls stay out of it.
                var before = GC.GetAllocatedBytesForCurrentThread();
                while (!stop.IsCancellationRequested)
                {
                    mixer.Render(output);
                    foreach (var v in output)
                        if (!float.IsFinite(v)) throw new InvalidOperationException("not a number in the output");
                }
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            catch (Exception e) { failed = e; }
        });
        audio.Start();
        // The fixed seed repeats the order of the calls; how they fall between the blocks still
        // differs from run to run.
        var random = new Random(5);
        for (var i = 0; i < 20000; i++)
        {
            var v = voices[random.Next(voices.Length)];
            switch (random.Next(6))
            {
                case 0: v.Play(clip); break;
                case 1: v.Stop(); break;
                case 2: v.Pitch = 0.5f + random.NextSingle(); break;
                case 3: v.Pause(); break;
                case 4: v.Resume(); break;
                default: v.Time = random.NextSingle() * 0.3f; break;
            }
        }
        stop.Cancel();
        // The results may be read after the join and not before, since the other thread writes
        // them at its end.
        audio.Join();
        Assert.Null(failed);
        Assert.Equal(0, allocated);
    }
}
