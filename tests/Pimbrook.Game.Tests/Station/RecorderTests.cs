/*
 * Holds the recorder while made-up samples are fed to the microphone, then compares the played
 * clip with them and times the return of the room's music. Sound must be supplied before each
 * frame is run, so that the recorder can take it in during that frame.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Tests.Station;

/// <summary>The control room's recorder, held with a finger while a supplied microphone hears a tone.</summary>
public sealed class RecorderTests
{
    /// <summary>
    /// The samples of one frame at 60 frames a second: 735.
    /// </summary>
    const int PerFrame = 44100 / 60;

    [Fact]
    public void A_half_second_hold_plays_back_what_was_heard_and_the_music_comes_back_two_seconds_later()
    {
        using var game = Playtest.Playtest.Open("control-room");
        var music = Objects.Find("BgSound")!.Get<AudioSource>()!;
        Assert.True(music.IsPlaying);
        var heard = new List<float>();

        game.Press("recorder");
        Assert.False(music.IsPlaying);
        for (var frame = 0; frame < 30; frame++)
        {
            // Each chunk starts at the count heard so far, so the tone runs on without a jump
            // between frames.
            var chunk = Enumerable.Range(heard.Count, PerFrame).Select(static i => MathF.Sin(i * 0.05f) * 0.5f).ToArray();
            heard.AddRange(chunk);
            game.Microphone.Hear(chunk);
            game.Frames(1);
        }
        game.Release();

        var played = Objects.Find("recorder")!.Get<AudioSource>()!;
        Assert.True(played.IsPlaying);
        // Thirty frames of 735 samples make 22050, and the clip may run up to two frames longer.
        Assert.InRange(played.Clip!.Frames, 22050, 22050 + 2 * PerFrame);
        Assert.Equal(heard.Take(played.Clip.Frames - PerFrame), played.Clip.Samples[..(played.Clip.Frames - PerFrame)].ToArray());
        // The two checks bracket the two seconds: still silent at 1.8 s, playing again at 2.2 s.
        game.Wait(1.8f);
        Assert.False(music.IsPlaying);
        game.Wait(0.4f);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Without_a_microphone_a_hold_plays_nothing_and_the_music_still_comes_back()
    {
        using var game = Playtest.Playtest.Open("control-room");
        game.Microphone.Available = false;
        var music = Objects.Find("BgSound")!.Get<AudioSource>()!;
        game.Press("recorder").Wait(0.5f).Release();
        Assert.False(Objects.Find("recorder")!.Get<AudioSource>()!.IsPlaying);
        Assert.False(music.IsPlaying);
        game.Wait(2.2f);
        Assert.True(music.IsPlaying);
    }
}
