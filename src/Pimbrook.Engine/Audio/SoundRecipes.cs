namespace Pimbrook.Engine.Audio;

/// <summary>
/// Everyday effects that rooms use as they are or copy and adapt: button clicks, rewards, water, doors,
/// knocks, voices. Each is a line or a few, and each suggests its thing.
/// </summary>
public static class SoundRecipes
{
    /// <summary>A crisp little button click.</summary>
    public static readonly SoundRecipe Click = Sound.Recipe("click", s =>
        s.Sine(Curve.Exp(1800, 700, 0.02f), 0.04f).Hit(0.0005f, 0.03f)
        + s.Noise(0.012f).Resonance(2500, 1.5f).Hit(0.0003f, 0.008f).Gain(0.4f));

    /// <summary>A soft wooden tap, for small buttons and picking things up.</summary>
    public static readonly SoundRecipe Tap = Sound.Recipe("tap", s =>
        s.Marimba(1050, 0.12f, decay: 0.07f) + s.Marimba(700, 0.1f, decay: 0.05f).Gain(0.4f));

    /// <summary>A bubbly pop, for bubbles and for buttons that open something.</summary>
    public static readonly SoundRecipe Pop = Sound.Recipe("pop", s =>
        s.Sine(Curve.Exp(350, 1300, 0.05f), 0.09f).Hit(0.002f, 0.07f)
        + s.Noise(0.01f, NoiseColour.Pink).LowPass(1500).Hit(0.0005f, 0.008f).Gain(0.5f));

    /// <summary>A rounded two-note "boop", for a friendly confirm.</summary>
    public static readonly SoundRecipe Boop = Sound.Recipe("boop", s =>
        s.Triangle(Curve.Exp(520, 780, 0.05f), 0.16f).Adsr(0.004f, 0.05f, 0.6f, 0.08f).LowPass(2500)
        + s.Sine(Curve.Exp(1040, 1560, 0.05f), 0.12f).Hit(0.003f, 0.1f).Gain(0.25f));

    /// <summary>A soft squelch, for pressing something squashy.</summary>
    public static readonly SoundRecipe Squash = Sound.Recipe("squash", s =>
        s.Noise(0.25f, NoiseColour.Brown).LowPass(Curve.Exp(1800, 250)).Adsr(0.01f, 0.08f, 0.4f, 0.12f)
        + s.Sine(Curve.Exp(260, 90), 0.22f).Hit(0.005f, 0.22f).Gain(0.7f));

    /// <summary>A springy boing.</summary>
    public static readonly SoundRecipe Boing = Sound.Recipe("boing", s =>
        s.Triangle(Curve.Exp(150, 330, 0.12f).Vibrato(11, 1.8f), 0.7f).Hit(0.004f, 0.7f).LowPass(2200)
        + s.Sine(Curve.Exp(300, 660, 0.12f).Vibrato(11, 1.8f), 0.5f).Hit(0.004f, 0.4f).Gain(0.3f));

    /// <summary>A clear chime of two bars, for a right answer or a counted thing.</summary>
    public static readonly SoundRecipe Chime = Sound.Recipe("chime", s =>
        s.Glock(Pitch.Hz("E6"), 1.2f).Place(s.Glock(Pitch.Hz("B6"), 1.2f).Gain(0.7f), 0.09f).Reverb(0.4f, 0.25f));

    /// <summary>A shower of little bells going up, for a reward.</summary>
    public static readonly SoundRecipe Sparkle = Sound.Recipe("sparkle", s =>
    {
        var notes = new[] { "C6", "E6", "G6", "A6", "C7", "E7" };
        var shower = s.Silence(0);
        for (var i = 0; i < notes.Length; i++)
            shower.Place(s.Glock(Pitch.Hz(notes[i]), 0.6f, decay: 0.45f).Gain(1 - i * 0.1f), i * 0.055f);
        return shower.LowPass(5000).Reverb(0.5f, 0.3f);
    });

    /// <summary>A rising arpeggio with a bright top note, for earning a star.</summary>
    public static readonly SoundRecipe Star = Sound.Recipe("star", s =>
    {
        var star = s.Silence(0);
        string[] notes = ["C5", "E5", "G5", "C6"];
        for (var i = 0; i < notes.Length; i++)
            star.Place(s.Glock(Pitch.Hz(notes[i]), i == 3 ? 1.4f : 0.5f, decay: i == 3 ? 1.2f : 0.4f), i * 0.08f);
        star.Place(s.Sine(Pitch.Hz("G6"), 1f).Hit(0.05f, 0.9f).Tremolo(9, 0.5f).Gain(0.2f), 0.24f);
        return star.Reverb(0.5f, 0.3f);
    });

    /// <summary>A two-note coin, bright but round.</summary>
    public static readonly SoundRecipe Coin = Sound.Recipe("coin", s =>
        s.Square(Pitch.Hz("B5"), 0.07f).Adsr(0.002f, 0.01f, 0.8f, 0.005f)
            .Then(s.Square(Pitch.Hz("E6"), 0.35f).Hit(0.002f, 0.35f))
            .LowPass(3500).Gain(0.6f)
        + s.Glock(Pitch.Hz("E6"), 0.45f, decay: 0.35f).Delay(0.07f));

    /// <summary>Air rushing past, for something moving fast.</summary>
    public static readonly SoundRecipe Whoosh = Sound.Recipe("whoosh", s =>
        s.Noise(0.55f, NoiseColour.Pink)
            .Resonance(Curve.Points((0, 300), (0.3f, 1400), (0.55f, 500)), 1.8f)
            .Envelope(Curve.Points((0, 0), (0.3f, 1), (0.55f, 0))));

    /// <summary>A splash into water with a few bubbles after.</summary>
    public static readonly SoundRecipe Splash = Sound.Recipe("splash", s =>
        s.Noise(0.6f).LowPass(Curve.Exp(3500, 400)).Hit(0.004f, 0.55f)
        + s.Noise(0.3f, NoiseColour.Brown).LowPass(500).Hit(0.002f, 0.25f)
        + Bubbles(s, 5, 0.12f, 0.4f, 500, 1100).Gain(0.5f));

    /// <summary>Water bubbling: a handful of rising blips.</summary>
    public static readonly SoundRecipe Bubble = Sound.Recipe("bubble", s => Bubbles(s, 6, 0, 0.6f, 400, 1000));

    /// <summary>A slow creak of an old door: a stick-slip buzz through wooden resonances.</summary>
    public static readonly SoundRecipe DoorCreak = Sound.Recipe("door-creak", s =>
    {
        var buzz = s.Square(Curve.Points((0, 28), (0.35f, 52), (0.7f, 38), (1.1f, 60), (1.3f, 45)), 1.3f, width: 0.12f);
        var body = (buzz * 1).Resonance(850, 5).Gain(1.2f) + (buzz * 1).Resonance(1500, 7).Gain(0.6f) + (buzz * 1).Resonance(420, 4).Gain(0.5f);
        return body.Envelope(Curve.Points((0, 0), (0.1f, 1), (0.9f, 0.8f), (1.3f, 0)));
    });

    /// <summary>A heavy, soft thud on the floor.</summary>
    public static readonly SoundRecipe Thud = Sound.Recipe("thud", s =>
        s.Sine(Curve.Exp(130, 45, 0.15f), 0.35f).Hit(0.002f, 0.3f)
        + s.Noise(0.15f, NoiseColour.Brown).LowPass(350).Hit(0.001f, 0.1f).Gain(0.8f));

    /// <summary>Something small dropped on a table: a knock and a little bounce.</summary>
    public static readonly SoundRecipe Drop = Sound.Recipe("drop", s =>
    {
        var knock = s.Marimba(420, 0.2f, decay: 0.12f) + s.Sine(Curve.Exp(180, 80), 0.15f).Hit(0.001f, 0.12f);
        return knock.Place(s.Marimba(440, 0.15f, decay: 0.08f).Gain(0.35f), 0.13f);
    });

    /// <summary>An egg cracking: a few brittle snaps and a hollow tock.</summary>
    public static readonly SoundRecipe Crack = Sound.Recipe("crack", s =>
    {
        var crack = s.Marimba(650, 0.12f, decay: 0.06f).Gain(0.6f);
        foreach (var (at, hz) in new[] { (0f, 2400f), (0.025f, 3100f), (0.045f, 2000f), (0.1f, 2700f), (0.14f, 1800f) })
            crack.Place(s.Noise(0.02f).Resonance(hz, 3).Hit(0.0005f, 0.012f).Gain(1.4f), at);
        return crack;
    });

    /// <summary>A rubber squeak, for toys and ducks.</summary>
    public static readonly SoundRecipe Squeak = Sound.Recipe("squeak", s =>
        s.Square(Curve.Points((0, 900), (0.06f, 1350), (0.2f, 1150)).Vibrato(28, 0.4f), 0.22f, width: 0.3f)
            .LowPass(2600).Adsr(0.02f, 0.05f, 0.8f, 0.06f)
        + s.Sine(Curve.Points((0, 1800), (0.06f, 2700), (0.2f, 2300)), 0.22f).Adsr(0.02f, 0.05f, 0.5f, 0.06f).Gain(0.2f));

    /// <summary>A child's "hee-hee-hee": a buzzing voice shaped into "ee", each breathy syllable a little lower.</summary>
    public static readonly SoundRecipe Giggle = Sound.Recipe("giggle", s =>
    {
        var giggle = s.Silence(0);
        float[] pitches = [560, 520, 490, 450];
        for (var i = 0; i < pitches.Length; i++)
        {
            var p = pitches[i];
            var voice = s.Saw(Curve.Points((0, p * 1.06f), (0.04f, p), (0.12f, p * 0.9f)).Vibrato(7, 0.3f), 0.13f)
                .Vowel("ee").Adsr(0.02f, 0.03f, 0.75f, 0.05f);
            var breath = s.Noise(0.06f, NoiseColour.Pink).Resonance(2200, 1.2f).Envelope(Curve.Points((0, 0), (0.02f, 1), (0.06f, 0))).Gain(0.5f);
            giggle.Place(breath, i * 0.17f).Place(voice, i * 0.17f + 0.035f);
        }
        return giggle.LowPass(4500);
    });

    /// <summary>A clock's tick.</summary>
    public static readonly SoundRecipe Tick = Sound.Recipe("tick", s =>
        s.Marimba(1900, 0.05f, decay: 0.025f) + s.Noise(0.008f).Resonance(3000, 2).Hit(0.0003f, 0.005f).Gain(0.3f));

    /// <summary>A bell ringing out.</summary>
    public static readonly SoundRecipe Bell = Sound.Recipe("bell", s => s.Bell(Pitch.Hz("E5"), 2.5f, decay: 1.8f).LowPass(4500));

    /// <summary>A plucked string.</summary>
    public static readonly SoundRecipe Pluck = Sound.Recipe("pluck", s => s.Pluck(Pitch.Hz("E4"), 1.4f, decay: 1.3f, brightness: 0.55f).LowPass(4000));

    /// <summary>A squeezy toy horn: honk-honk.</summary>
    public static readonly SoundRecipe ToyHorn = Sound.Recipe("toy-horn", s =>
        (s.Square(Curve.Points((0, 330), (0.05f, 350)), 0.2f, width: 0.35f) + s.Saw(352, 0.2f).Gain(0.4f))
            .Saturate(1.5f).LowPass(1500, 2).Adsr(0.02f, 0.04f, 0.8f, 0.05f)
            .Repeat(2, 0.28f));

    /// <summary>A short brass-like fanfare for finishing something.</summary>
    public static readonly SoundRecipe Fanfare = Sound.Recipe("fanfare", s =>
    {
        Signal Brass(string note, float seconds) =>
            (s.Saw(Curve.Points((0, Pitch.Hz(note) * 0.98f), (0.03f, Pitch.Hz(note))).Vibrato(5.5f, 0.15f, delay: 0.25f), seconds)
                + s.Square(Pitch.Hz(note) * 0.5f, seconds).Gain(0.25f))
            .LowPass(Curve.Points((0, 500), (0.04f, 2600), (seconds, 1300)))
            .Adsr(0.02f, 0.08f, 0.75f, Math.Min(0.15f, seconds * 0.4f));
        var fanfare = Brass("G4", 0.12f).Then(Brass("G4", 0.12f), 0.02f).Then(Brass("G4", 0.12f), 0.02f).Then(Brass("C5", 0.7f), 0.02f);
        fanfare.Place(Brass("E5", 0.7f).Gain(0.6f), 0.42f).Place(Brass("G5", 0.7f).Gain(0.5f), 0.42f);
        fanfare.Place(s.Glock(Pitch.Hz("C6"), 1f).Gain(0.5f), 0.42f);
        return fanfare.Reverb(0.45f, 0.25f);
    });

    /// <summary>A gentle "uh-uh" for "not like that": two low soft buzzes, the second lower.</summary>
    public static readonly SoundRecipe No = Sound.Recipe("no", s =>
    {
        Signal Uh(float hz) => s.Square(Curve.Exp(hz, hz * 0.95f), 0.17f, width: 0.4f).LowPass(700).Adsr(0.02f, 0.04f, 0.8f, 0.05f);
        return Uh(220).Then(Uh(175), 0.08f);
    });

    /// <summary>Water poured into a cup: a rush with many small bubbles that rise as it fills.</summary>
    public static readonly SoundRecipe Pour = Sound.Recipe("pour", s =>
        s.Noise(1.4f, NoiseColour.Pink).Resonance(Curve.Exp(500, 1100), 1.2f).Envelope(Curve.Points((0, 0), (0.1f, 0.6f), (1.2f, 0.6f), (1.4f, 0))).Gain(0.7f)
        + Bubbles(s, 40, 0.05f, 1.25f, 450, 1500).Gain(0.7f));

    /// <summary>A munch of a bite: a crunchy snap with a soft low chomp.</summary>
    public static readonly SoundRecipe Munch = Sound.Recipe("munch", s =>
    {
        var munch = s.Silence(0);
        for (var i = 0; i < 3; i++)
        {
            var bite = s.Noise(0.09f).Resonance(1300 + 300 * i, 1.5f).Hit(0.002f, 0.07f)
                + s.Sine(Curve.Exp(160, 90), 0.08f).Hit(0.002f, 0.07f).Gain(0.8f);
            munch.Place(bite.Gain(1 - i * 0.2f), i * 0.16f);
        }
        return munch.LowPass(4500);
    });

    /// <summary>A long slurp through a straw.</summary>
    public static readonly SoundRecipe Slurp = Sound.Recipe("slurp", s =>
        s.Noise(0.55f, NoiseColour.Pink).Resonance(Curve.Exp(450, 1800), 5).Tremolo(24, 0.6f)
            .Envelope(Curve.Points((0, 0), (0.08f, 1), (0.45f, 0.8f), (0.55f, 0))).Gain(2)
        + Bubbles(s, 4, 0.3f, 0.25f, 700, 1300).Gain(0.4f));

    /// <summary>All the starter effects, for warming ahead and for the sound audit.</summary>
    public static readonly IReadOnlyList<SoundRecipe> All =
    [
        Click, Tap, Pop, Boop, Squash, Boing, Chime, Sparkle, Star, Coin, Whoosh, Splash, Bubble, DoorCreak, Thud,
        Drop, Crack, Squeak, Giggle, Tick, Bell, Pluck, ToyHorn, Fanfare, No, Pour, Munch, Slurp,
    ];

    /// <summary>
    /// <paramref name="count"/> bubble blips (rising sine chirps) scattered between <paramref name="from"/> and
    /// <paramref name="from"/> + <paramref name="over"/> seconds, each starting between two pitches.
    /// </summary>
    public static Signal Bubbles(Synth s, int count, float from, float over, float lowHz, float highHz)
    {
        var bubbles = s.Silence(from + over + 0.1f);
        for (var i = 0; i < count; i++)
        {
            var hz = lowHz + (highHz - lowHz) * (s.Random() * 0.5f + 0.5f);
            var length = 0.04f + 0.03f * (s.Random() * 0.5f + 0.5f);
            var at = from + over * (count == 1 ? 0 : i / (float)(count - 1)) + 0.02f * s.Random();
            bubbles.Place(s.Sine(Curve.Exp(hz, hz * 2.2f, length), length).Hit(0.003f, length).Gain(0.6f + 0.4f * s.Random()), Math.Max(0, at));
        }
        return bubbles;
    }
}
