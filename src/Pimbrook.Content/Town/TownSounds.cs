using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Town;

/// <summary>The town's own sounds and its two tunes, each its own recipe.</summary>
public sealed class TownSounds : ISoundSource
{
    /// <summary>Cloth swished over a head: a soft airy rush with a little snap of a button.</summary>
    public static readonly SoundRecipe ClothChange = Sound.Recipe("town-cloth-change", s =>
        s.Noise(0.35f, NoiseColour.Pink).BandPass(900, 3200).Envelope(Curve.Points((0, 0), (0.12f, 0.8f), (0.35f, 0)))
        + s.Marimba(880, 0.12f, decay: 0.06f).Delay(0.3f).Gain(0.5f), seed: 3);

    /// <summary>A cushion taking a weight: a soft thump and a springy wobble.</summary>
    public static readonly SoundRecipe SofaBounce = Sound.Recipe("town-sofa-bounce", s =>
        s.Sine(Curve.Exp(140, 70), 0.25f).Hit(0.005f, 0.22f)
        + s.Triangle(Curve.Exp(200, 360, 0.1f).Vibrato(9, 1.5f), 0.45f).Hit(0.01f, 0.4f).LowPass(1400).Gain(0.4f));

    /// <summary>A small sad whimper falling in pitch.</summary>
    public static readonly SoundRecipe FaceCry = Sound.Recipe("town-face-cry", s =>
        s.Triangle(Curve.Points((0, 520), (0.25f, 560), (0.8f, 380)).Vibrato(6, 0.6f), 0.8f).Vowel("oo").Adsr(0.05f, 0.1f, 0.7f, 0.2f).LowPass(2200));

    /// <summary>A rising "ooh?" of wonder.</summary>
    public static readonly SoundRecipe FaceWonder = Sound.Recipe("town-face-wonder", s =>
        s.Triangle(Curve.Exp(330, 620), 0.55f).Vowel("oo").Adsr(0.04f, 0.1f, 0.8f, 0.15f).LowPass(2500));

    /// <summary>A bright little laugh: three hops up.</summary>
    public static readonly SoundRecipe FaceHappy = Sound.Recipe("town-face-happy", s =>
        s.Triangle(520, 0.12f).Vowel("ah").Hit(0.01f, 0.11f)
            .Then(s.Triangle(620, 0.12f).Vowel("ah").Hit(0.01f, 0.11f), 0.02f)
            .Then(s.Triangle(740, 0.16f).Vowel("ah").Hit(0.01f, 0.15f), 0.02f).LowPass(3000));

    /// <summary>The swish of going into another room.</summary>
    public static readonly SoundRecipe Whoosh = Sound.Recipe("town-whoosh", s =>
        s.Noise(0.45f, NoiseColour.Pink).BandPass(500, 2500).Envelope(Curve.Points((0, 0), (0.2f, 1), (0.45f, 0))).Gain(0.8f), seed: 4);

    /// <summary>Slow sleepy breathing with a tiny whistle, looping under the sleep effect.</summary>
    public static readonly SoundRecipe Sleep = Sound.Recipe("town-sleep", s =>
        s.Noise(1.2f, NoiseColour.Brown).LowPass(Curve.Points((0, 300), (0.6f, 700), (1.2f, 300))).Envelope(Curve.Points((0, 0), (0.5f, 0.7f), (1.1f, 0)))
        + s.Sine(Curve.Points((1.4f, 900), (2.2f, 700)), 2.4f).Envelope(Curve.Points((0, 0), (1.4f, 0), (1.7f, 0.2f), (2.3f, 0))), seed: 7);

    /// <summary>A pull-switch click of a lamp.</summary>
    public static readonly SoundRecipe Lamp = Sound.Recipe("town-lamp", s =>
        s.Noise(0.02f).Resonance(2000, 3).Hit(0.0005f, 0.015f) + s.Marimba(1000, 0.08f, decay: 0.04f).Gain(0.5f));

    /// <summary>A television changing channel: a short fizz and a jingle.</summary>
    public static readonly SoundRecipe Tv = Sound.Recipe("town-tv", s =>
        s.Noise(0.18f).BandPass(1500, 4000).Hit(0.002f, 0.16f).Gain(0.5f)
        + s.Glock(Pitch.Hz("E5"), 0.3f, decay: 0.25f).Delay(0.15f) + s.Glock(Pitch.Hz("G5"), 0.4f, decay: 0.3f).Delay(0.27f), seed: 8);

    /// <summary>A happy little run on the piano.</summary>
    public static readonly SoundRecipe Piano = Sound.Recipe("town-piano", s =>
        s.Fm(Pitch.Hz("C5"), 1, Curve.Exp(2, 0.3f), 0.6f).Hit(0.003f, 0.55f)
            .Place(s.Fm(Pitch.Hz("E5"), 1, Curve.Exp(2, 0.3f), 0.6f).Hit(0.003f, 0.55f), 0.14f)
            .Place(s.Fm(Pitch.Hz("G5"), 1, Curve.Exp(2, 0.3f), 0.9f).Hit(0.003f, 0.85f), 0.28f).LowPass(3500));

    /// <summary>An old telephone ringing twice.</summary>
    public static readonly SoundRecipe Phone = Sound.Recipe("town-phone", s =>
    {
        Signal Ring() => (s.Sine(820, 0.4f) + s.Sine(1020, 0.4f).Gain(0.7f)).Tremolo(20, 1).Adsr(0.01f, 0.05f, 0.9f, 0.06f);
        return Ring().Place(Ring(), 0.55f).LowPass(3200);
    });

    /// <summary>A page turned.</summary>
    public static readonly SoundRecipe BookPage = Sound.Recipe("town-book-page", s =>
        s.Noise(0.25f, NoiseColour.Pink).HighPass(Curve.Exp(600, 2500)).Envelope(Curve.Points((0, 0), (0.05f, 1), (0.25f, 0))).Gain(0.7f), seed: 9);

    /// <summary>A picture frame swinging on its nail: a wooden tock.</summary>
    public static readonly SoundRecipe Frame = Sound.Recipe("town-frame", s =>
        s.Marimba(420, 0.25f, decay: 0.15f) + s.Marimba(630, 0.2f, decay: 0.1f).Delay(0.08f).Gain(0.6f));

    /// <summary>A wardrobe door swinging on a dry hinge, with a soft wooden knock.</summary>
    public static readonly SoundRecipe Closet = Sound.Recipe("town-closet", s =>
        s.Saw(Curve.Points((0, 240), (0.35f, 310), (0.5f, 260)), 0.5f).BandPass(500, 1600).Tremolo(26, 0.7f).Adsr(0.03f, 0.1f, 0.5f, 0.15f).Gain(0.4f)
        + s.Marimba(180, 0.3f, decay: 0.2f).Delay(0.45f));

    /// <summary>Three crunchy bites.</summary>
    public static readonly SoundRecipe Munch = Sound.Recipe("town-munch", s =>
    {
        var munch = s.Silence(0.5f);
        for (var i = 0; i < 3; i++)
            munch.Place(s.Noise(0.08f).Resonance(1200 + 250 * i, 1.6f).Hit(0.002f, 0.07f) + s.Sine(Curve.Exp(180, 90), 0.06f).Hit(0.002f, 0.05f).Gain(0.6f), 0.14f * i);
        return munch.LowPass(4000);
    }, seed: 10);

    /// <summary>A radio tuned in: a crackle, then a bouncy little tune on bells and a plucked bass.</summary>
    public static readonly SoundRecipe Radio = Sound.Recipe("town-radio", s =>
    {
        var tune = s.Noise(0.25f).BandPass(1200, 5000).Envelope(Curve.Points((0, 0), (0.05f, 0.6f), (0.25f, 0))).Gain(0.35f);
        string[] melody = ["C5", "E5", "G5", "E5", "F5", "A5", "G5", "C6"];
        string[] bass = ["C3", "C3", "F3", "G3"];
        for (var i = 0; i < melody.Length; i++)
            tune.Place(s.Glock(Pitch.Hz(melody[i]), 0.3f, decay: 0.22f).Gain(0.55f), 0.25f + 0.18f * i);
        for (var i = 0; i < bass.Length; i++)
            tune.Place(s.Marimba(Pitch.Hz(bass[i]), 0.35f, decay: 0.25f).Gain(0.5f), 0.25f + 0.36f * i);
        return tune.LowPass(5000);
    }, seed: 11);

    /// <summary>A music box wound up: a slow lullaby on high bells, with the click of its key.</summary>
    public static readonly SoundRecipe MusicBox = Sound.Recipe("town-music-box", s =>
    {
        var tune = s.Noise(0.04f).Resonance(3000, 4).Hit(0.001f, 0.03f).Gain(0.4f);
        string[] notes = ["G5", "E5", "C6", "G5", "A5", "F5", "E5", "C5"];
        for (var i = 0; i < notes.Length; i++)
            tune.Place(s.Glock(Pitch.Hz(notes[i]), 0.6f, decay: 0.5f).Gain(0.5f), 0.12f + 0.3f * i);
        return tune.Reverb(0.3f, 0.2f).LowPass(6000);
    }, seed: 12);

    public IEnumerable<SoundRecipe> Recipes =>
    [
        MusicBox, Radio, Closet, Munch, ClothChange, SofaBounce, FaceCry, FaceWonder, FaceHappy, Whoosh, Sleep, Lamp, Tv, Piano, Phone, BookPage, Frame,
        TownMusic.Indoors.Recipe(), TownMusic.Outdoors.Recipe(),
    ];
}
