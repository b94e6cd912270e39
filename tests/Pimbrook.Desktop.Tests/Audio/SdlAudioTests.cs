/*
 * Checks sound output and microphone capture through SDL, choosing the driver by a hint before
 * anything is opened. The output test plays a looping tone and watches its position; the fallback
 * test names a driver that does not exist and expects null and one log line from each side.
 * Recorded samples count only once posted work has run, so the microphone test calls
 * Loop.RunPosted by hand.
 */
using System.Diagnostics;
using Pimbrook.Desktop.Audio;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pimbrook.Desktop.Tests.Audio;

/// <summary>Runs on SDL's silent "dummy" driver, which takes sound at the pace of a real device.</summary>
[Collection("sdl")]
public sealed class SdlAudioTests
{
    /// <summary>
    /// Collects what is logged while the action runs; the finally unsubscribes even when the action
    /// throws, so later tests do not feed this list.
    /// </summary>
    static List<string> Listen(Action act)
    {
        var lines = new List<string>();
        void Hear(LogLevel level, string line) { lock (lines) lines.Add(line); }
        Log.MessageReceived += Hear;
        try { act(); }
        finally { Log.MessageReceived -= Hear; }
        return lines;
    }

    // Override, so that an SDL_AUDIO_DRIVER set in the environment (as CI does) does not decide the test.
    static void UseDriver(string name) => SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);

    [Fact]
    public void The_device_pulls_sound_from_the_mixer()
    {
        UseDriver("dummy");
        var mixer = new Mixer();
        using var audio = SdlAudio.Open(mixer);
        Assert.NotNull(audio);

        var voice = mixer.CreateVoice();
        voice.Loop = true;
        voice.Play(new Synth().Sine(440, 1).ToClip("tone"));
        var clock = Stopwatch.StartNew();
        // Nothing here asks the mixer for sound, so Time advances only if the device pulls it. The
        // clock ends the wait after five seconds if it never does.
        while (voice.Time < 0.2f && clock.Elapsed < TimeSpan.FromSeconds(5))
            Thread.Sleep(10);
        Assert.True(voice.Time >= 0.2f, $"played {voice.Time} s in {clock.Elapsed.TotalSeconds:0.0} s");
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_on()
    {
        UseDriver("no-such-driver");
        SdlAudio? audio = null;
        var lines = Listen(() => audio = SdlAudio.Open(new Mixer()));
        Assert.Null(audio);
        Assert.Single(lines);

        using var mic = new SdlMicrophone();
        AudioClip? clip = null;
        lines = Listen(() => clip = mic.Start(1, 44100));
        Assert.Null(clip);
        Assert.False(mic.IsRecording);
        Assert.Single(lines);
        // The hint outlives this test, so the working driver is put back for whatever runs next.
        UseDriver("dummy");
    }

    [Fact]
    public void The_microphone_records_only_while_asked_and_its_samples_arrive_on_the_loop()
    {
        UseDriver("dummy");
        using var mic = new SdlMicrophone();
        // The dummy driver lists a recording device that hears silence, as a machine with no sound card may.
        var clip = mic.Start(1, 44100);
        Assert.NotNull(clip);
        Assert.True(mic.IsRecording);
        Assert.Equal(44100, clip.Frames);

        var clock = Stopwatch.StartNew();
        // Position stays at 0 until the loop runs the posted samples, so sleeping alone would
        // never end this wait.
        while (mic.Position == 0 && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            Thread.Sleep(10);
            Loop.RunPosted();
        }
        mic.End();
        // Delivers what was captured before End, so that the count read next is final.
        Loop.RunPosted();
        var recorded = mic.Position;
        Assert.InRange(recorded, 1, 44100);

        // Leaves time for a device that is still running to post more, which would move Position
        // and fail the last check.
        Thread.Sleep(100);
        Loop.RunPosted();
        Assert.False(mic.IsRecording);
        Assert.Equal(recorded, mic.Position);
    }
}
