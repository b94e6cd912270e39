using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Content.Station;

/// <summary>The space station's own sounds: its tune, doors that hiss, beeping panels, the alarm, the engine and the dressing room's magic.</summary>
public sealed class StationSounds : ISoundSource
{
    /// <summary>Floaty and curious, in A minor turning to C: glockenspiel over a soft pad and a walking bass, sixteen bars at 92 beats a minute (about 42 s).</summary>
    public static readonly Tune Tune = new Tune("music-station", bpm: 92)
        .Part(Instruments.Glock,
            "q A5 C6 E6 C6 | h D6 q B5 G5 | q A5 B5 C6 E6 | h. D6 q r |" +
            "q E6 D6 C6 A5 | h B5 q G5 B5 | q C6 B5 A5 G5 | h. A5 q r |" +
            "q C6 E6 G6 E6 | h F6 q D6 C6 | q B5 C6 D6 B5 | h. C6 q r |" +
            "q E6 D6 C6 B5 | h A5 q C6 B5 | q A5 G5 E5 G5 | h. A5 q r", volume: 0.7f, pan: 0.2f, reverb: 0.5f)
        .Part(Instruments.Pad,
            "w A3+C4+E4 | G3+B3+D4 | F3+A3+C4 | G3+B3+D4 | A3+C4+E4 | E3+G3+B3 | F3+A3+C4 | A3+C4+E4 |" +
            "C4+E4+G4 | F3+A3+C4 | G3+B3+D4 | C4+E4+G4 | A3+C4+E4 | F3+A3+C4 | E3+G3+B3 | A3+C4+E4", volume: 0.35f, pan: -0.2f, reverb: 0.5f)
        .Part(Instruments.Bass,
            "h A2 E2 | G2 D2 | F2 C3 | G2 B2 | A2 E2 | E2 B2 | F2 C3 | A2 E2 |" +
            "C3 G2 | F2 C3 | G2 D3 | C3 G2 | A2 E2 | F2 C3 | E2 B2 | A2 E2", volume: 0.7f)
        .Drums(0.5f, "k.......k.......", "........s.......", "..c...c...c...c.");

    public static readonly SoundRecipe Music = Tune.Recipe();

    /// <summary>A sliding door: a soft pneumatic hiss with a thunk as it stops.</summary>
    public static readonly SoundRecipe Door = Sound.Recipe("station-door", s =>
        s.Noise(0.45f, NoiseColour.Pink).BandPass(600, 3000).Adsr(0.02f, 0.1f, 0.6f, 0.25f).Gain(0.7f)
        + s.Sine(Curve.Exp(140, 70), 0.2f).Hit(0.003f, 0.18f).Delay(0.38f), seed: 81);

    /// <summary>A panel button: two friendly beeps going up.</summary>
    public static readonly SoundRecipe Beep = Sound.Recipe("station-beep", s =>
        s.Square(660, 0.08f, width: 0.3f).LowPass(2500).Hit(0.004f, 0.07f)
        + s.Square(990, 0.1f, width: 0.3f).LowPass(2500).Hit(0.004f, 0.09f).Delay(0.09f));

    /// <summary>The red alarm: a round wah-wah siren, twice, never shrill.</summary>
    public static readonly SoundRecipe Alarm = Sound.Recipe("station-alarm", s =>
        s.Triangle(Curve.Points((0, 440), (0.35f, 660), (0.7f, 440), (1.05f, 660), (1.4f, 440)), 1.4f).LowPass(1800).Adsr(0.03f, 0.1f, 0.8f, 0.2f));

    /// <summary>The ship's handle: a chunky clunk, then the engine rumbling up.</summary>
    public static readonly SoundRecipe Handle = Sound.Recipe("station-handle", s =>
        s.Noise(0.05f).BandPass(300, 1500).Hit(0.001f, 0.05f)
        + s.Saw(Curve.Exp(50, 110, 1.2f), 1.3f).LowPass(500).Adsr(0.3f, 0.2f, 0.7f, 0.5f).Delay(0.08f).Gain(0.8f)
        + s.Noise(1.3f, NoiseColour.Brown).LowPass(400).Adsr(0.3f, 0.2f, 0.6f, 0.5f).Delay(0.08f), seed: 82);

    /// <summary>A screen waking or sleeping: a little rising blip with a fizz.</summary>
    public static readonly SoundRecipe Screen = Sound.Recipe("station-screen", s =>
        s.Sine(Curve.Exp(400, 1200, 0.15f), 0.18f).Hit(0.005f, 0.16f)
        + s.Noise(0.12f).BandPass(1500, 4000).Hit(0.002f, 0.1f).Gain(0.3f), seed: 83);

    /// <summary>Space radio: chirpy beeps and a hiss, looping while the microphone is on.</summary>
    public static readonly SoundRecipe Radio = Sound.Recipe("station-radio", s =>
    {
        var radio = s.Noise(2.4f, NoiseColour.Pink).BandPass(800, 2500).Gain(0.15f);
        float[] notes = [880, 1180, 990, 740, 1320, 880, 1050, 660];
        for (var i = 0; i < notes.Length; i++)
            radio.Place(s.Sine(notes[i], 0.12f).Hit(0.005f, 0.1f).Gain(0.6f), 0.1f + i * 0.28f);
        return radio.FadeIn(0.05f).FadeOut(0.05f);
    }, seed: 84);

    /// <summary>A chair rolling and swivelling: a rubbery squeak and wheels.</summary>
    public static readonly SoundRecipe Chair = Sound.Recipe("station-chair", s =>
        s.Saw(Curve.Points((0, 500), (0.15f, 700), (0.3f, 520)), 0.3f).BandPass(600, 2000).Adsr(0.02f, 0.1f, 0.5f, 0.1f).Gain(0.5f)
        + s.Noise(0.5f, NoiseColour.Brown).LowPass(600).Tremolo(18, 0.6f).Adsr(0.05f, 0.1f, 0.6f, 0.2f).Delay(0.1f));

    /// <summary>A locker or cupboard door: a little metal latch and a creak.</summary>
    public static readonly SoundRecipe Locker = Sound.Recipe("station-locker", s =>
        s.Marimba(1400, 0.1f, decay: 0.06f).Gain(0.5f)
        + s.Saw(Curve.Points((0, 220), (0.3f, 260)), 0.35f).LowPass(900).Tremolo(30, 0.7f).Adsr(0.03f, 0.1f, 0.5f, 0.15f).Delay(0.05f).Gain(0.6f));

    /// <summary>The lab machine humming to life with a glassy shimmer.</summary>
    public static readonly SoundRecipe Machine = Sound.Recipe("station-machine", s =>
        s.Saw(Curve.Exp(90, 180, 0.8f), 1.1f).LowPass(700).Adsr(0.1f, 0.2f, 0.6f, 0.4f).Gain(0.7f)
        + s.Glock(1320, 0.8f, decay: 0.5f).Delay(0.4f).Gain(0.4f) + s.Glock(1760, 0.8f, decay: 0.5f).Delay(0.8f).Gain(0.3f));

    /// <summary>Bubbles in a flask, looping while the flask bubbles.</summary>
    public static readonly SoundRecipe Bubbles = Sound.Recipe("station-bubbles", s =>
        SoundRecipes.Bubbles(s, 18, 0, 2f, 300, 900).FadeIn(0.05f).FadeOut(0.05f), seed: 85);

    /// <summary>The telescope whirring round and a whoosh into the stars.</summary>
    public static readonly SoundRecipe Scope = Sound.Recipe("station-scope", s =>
        s.Square(Curve.Exp(200, 500, 0.6f), 0.6f, width: 0.25f).LowPass(1200).Tremolo(20, 0.5f).Adsr(0.02f, 0.1f, 0.6f, 0.1f).Gain(0.5f)
        + s.Noise(0.7f, NoiseColour.Pink).Resonance(Curve.Exp(300, 2500, 0.7f), 1.5f).Adsr(0.2f, 0.2f, 0.5f, 0.3f).Delay(0.4f), seed: 86);

    /// <summary>An outfit changing: a twinkling run of little bells.</summary>
    public static readonly SoundRecipe Magic = Sound.Recipe("station-magic", s =>
    {
        var magic = s.Glock(1046, 0.5f, decay: 0.3f).Gain(0.5f);
        float[] run = [1318, 1568, 2093, 1760];
        for (var i = 0; i < run.Length; i++) magic.Place(s.Glock(run[i], 0.5f, decay: 0.3f).Gain(0.45f), 0.07f * (i + 1));
        return magic.LowPass(5000);
    });

    /// <summary>A necklace clicking into place.</summary>
    public static readonly SoundRecipe Snap = Sound.Recipe("station-snap", s =>
        s.Noise(0.02f).Resonance(2200, 4).Hit(0.0005f, 0.02f) + s.Glock(1568, 0.4f, decay: 0.25f).Delay(0.03f).Gain(0.5f), seed: 87);

    /// <summary>A thing let go dropping away with a falling whistle.</summary>
    public static readonly SoundRecipe Drop = Sound.Recipe("station-drop", s =>
        s.Sine(Curve.Exp(900, 250, 0.45f), 0.5f).Adsr(0.01f, 0.1f, 0.6f, 0.2f).Gain(0.6f));

    /// <summary>A pull that lifts a necklace from the list: a small pop.</summary>
    public static readonly SoundRecipe Lift = Sound.Recipe("station-lift", s =>
        s.Sine(Curve.Exp(300, 800, 0.08f), 0.12f).Hit(0.003f, 0.1f));

    /// <summary>The robot's bar popping up: a cheerful beep-boop.</summary>
    public static readonly SoundRecipe Robot = Sound.Recipe("station-robot", s =>
        s.Square(520, 0.12f, width: 0.4f).LowPass(1800).Hit(0.005f, 0.11f)
        + s.Square(390, 0.16f, width: 0.4f).LowPass(1800).Hit(0.005f, 0.15f).Delay(0.14f));

    /// <summary>The recorder starting to listen: a soft click and a rising tone.</summary>
    public static readonly SoundRecipe Record = Sound.Recipe("station-record", s =>
        s.Noise(0.02f).BandPass(800, 2500).Hit(0.001f, 0.02f) + s.Sine(Curve.Exp(500, 900, 0.15f), 0.2f).Hit(0.01f, 0.18f).Delay(0.02f), seed: 88);

    /// <summary>A shooting star passing: a sparkly swish.</summary>
    public static readonly SoundRecipe Sparkle = Sound.Recipe("station-sparkle", s =>
        s.Noise(0.5f).Resonance(Curve.Exp(3000, 1200, 0.5f), 1.5f).Adsr(0.05f, 0.2f, 0.3f, 0.2f).Gain(0.6f)
        + s.Glock(1760, 0.5f, decay: 0.3f).Gain(0.3f), seed: 89);

    public IEnumerable<SoundRecipe> Recipes =>
        [Music, Door, Beep, Alarm, Handle, Screen, Radio, Chair, Locker, Machine, Bubbles, Scope, Magic, Snap, Drop, Lift, Robot, Record, Sparkle];
}
