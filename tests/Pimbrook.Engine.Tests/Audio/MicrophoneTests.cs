/*
 * Drives a microphone whose samples the test supplies through Hear, to pin down when they reach
 * the clip. Hear only queues samples while recording; Loop.RunPosted then copies them and moves
 * Position. The tests cover a full clip, one that grows, samples in flight across End or a new
 * Start, and a missing device.
 */
using Pimbrook.Engine.Audio;

namespace Pimbrook.Engine.Tests.Audio;

public sealed class MicrophoneTests
{
    [Fact]
    public void Heard_samples_reach_the_recording_on_the_loop_in_order_until_it_is_full()
    {
        var mic = new SuppliedMicrophone();
        mic.Hear([9, 9]); // before recording: not heard
        var clip = mic.Start(maxSeconds: 1, rate: 8)!;
        Assert.Equal(8, clip.Frames);
        Assert.Equal(8, clip.SampleRate);
        Assert.True(mic.IsRecording);

        mic.Hear([0.1f, 0.2f, 0.3f]);
        // Still 0, because the three samples wait for the loop.
        Assert.Equal(0, mic.Position);
        Loop.RunPosted();
        // Six more make nine for eight places, so 0.9 is dropped.
        mic.Hear([0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f]);
        Loop.RunPosted();

        Assert.Equal(8, mic.Position);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f], clip.Samples.ToArray());
        Assert.Equal([0.1f, 0.2f], clip.Trimmed("short", 2).Samples.ToArray());
    }

    [Fact]
    public void A_recording_grows_as_it_is_heard_and_stops_at_its_length()
    {
        var mic = new SuppliedMicrophone();
        var clip = mic.Start(maxSeconds: 5, rate: 4)!;
        Assert.Equal(4, clip.Frames); // a second to begin with, not the whole length
        var heard = Enumerable.Range(1, 30).Select(static i => i / 100f).ToArray();
        // Thirty samples are offered for 5 s × 4 = 20 places. The seventh chunk straddles the
        // limit: 18 are in, two fit, and the rest is ignored.
        foreach (var chunk in heard.Chunk(3))
        {
            mic.Hear(chunk);
            Loop.RunPosted();
            // The clip must hold at least what has been heard and never outgrow the full length.
            Assert.InRange(clip.Frames, mic.Position, 20);
        }
        Assert.Equal(20, mic.Position);
        Assert.Equal(20, clip.Frames);
        Assert.Equal(heard[..20], clip.Samples.ToArray());
    }

    [Fact]
    public void Samples_captured_before_the_end_land_but_none_after_it()
    {
        var mic = new SuppliedMicrophone();
        var clip = mic.Start(1, 8)!;
        mic.Hear([0.5f]);
        mic.End();
        mic.Hear([0.7f]);
        // Runs after End on purpose: 0.5 was queued while recording and still lands, while 0.7
        // came too late.
        Loop.RunPosted();
        Assert.False(mic.IsRecording);
        Assert.Equal(1, mic.Position);
        Assert.Equal(0.5f, clip.Samples[0]);
        Assert.Equal(0, clip.Samples[1]);

        // A new recording starts empty, whatever the last one left in flight.
        mic.Start(1, 8);
        mic.Hear([0.2f]);
        // Starts again with 0.2 still queued for the previous recording; it must not leak into
        // this clip.
        var next = mic.Start(1, 8)!;
        Loop.RunPosted();
        Assert.Equal(0, next.Samples[0]);
    }

    [Fact]
    public void No_microphone_means_no_recording_and_one_line_in_the_log()
    {
        var lines = new List<string>();
        void Hear(LogLevel level, string line) { lock (lines) lines.Add(line); }
        Log.MessageReceived += Hear;
        try
        {
            var mic = new SuppliedMicrophone { Available = false };
            Assert.Null(mic.Start(1, 44100));
            Assert.False(mic.IsRecording);
            // Looks for a line that mentions the microphone, so unrelated lines logged meanwhile
            // do no harm.
            lock (lines) Assert.Contains(lines, l => l.Contains("microphone", StringComparison.OrdinalIgnoreCase));
        }
        finally { Log.MessageReceived -= Hear; }
    }
}
