using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Outdoor;

/// <summary>The sounds of the garden, forest, snow hill, beach and meadow, each its own recipe.</summary>
public sealed class OutdoorSounds : ISoundSource
{
    /// <summary>Two small birds answering each other with quick chirps.</summary>
    public static readonly SoundRecipe Birds = Sound.Recipe("outdoor-birds", s =>
    {
        Signal Chirp(float from, float to) => s.Sine(Curve.Exp(from, to, 0.06f), 0.07f).Hit(0.004f, 0.06f);
        var song = s.Silence(1.6f);
        foreach (var (at, from, to) in new[] { (0f, 2400f, 3300f), (0.09f, 2500f, 3400f), (0.18f, 2300f, 3200f), (0.7f, 3000f, 2200f), (0.8f, 3100f, 2300f), (1.3f, 2600f, 3600f) })
            song.Place(Chirp(from, to), at);
        return song.LowPass(4500).Reverb(0.3f, 0.15f);
    }, seed: 11);

    /// <summary>Bats flitting past: soft wing flutters and tiny squeaks.</summary>
    public static readonly SoundRecipe Bats = Sound.Recipe("outdoor-bats", s =>
    {
        var night = s.Noise(1.2f, NoiseColour.Pink).BandPass(300, 1200).Tremolo(14, 0.9f).Envelope(Curve.Points((0, 0), (0.3f, 0.6f), (0.9f, 0.6f), (1.2f, 0)));
        foreach (var at in new[] { 0.2f, 0.55f, 0.95f })
            night.Place(s.Sine(Curve.Exp(2600, 1900, 0.05f), 0.05f).Hit(0.003f, 0.045f).Gain(0.5f), at);
        return night.LowPass(3500);
    }, seed: 12);

    /// <summary>A bee's buzz that swells as it flies by.</summary>
    public static readonly SoundRecipe Bee = Sound.Recipe("outdoor-bee", s =>
        s.Saw(Curve.Points((0, 190), (0.5f, 215), (1, 200)).Vibrato(9, 0.4f), 1).LowPass(1400).Tremolo(30, 0.3f)
            .Envelope(Curve.Points((0, 0), (0.4f, 1), (1, 0))));

    /// <summary>A spray of water from a shower or a hose.</summary>
    public static readonly SoundRecipe Water = Sound.Recipe("outdoor-water", s =>
        s.Noise(1.2f, NoiseColour.Pink).BandPass(900, 3200).Envelope(Curve.Points((0, 0), (0.08f, 0.8f), (1, 0.7f), (1.2f, 0)))
        + SoundRecipes.Bubbles(s, 6, 0.1f, 0.9f, 600, 1200).Gain(0.3f), seed: 13);

    /// <summary>A fish leaping out of and into the sea.</summary>
    public static readonly SoundRecipe Splash = Sound.Recipe("outdoor-splash", s =>
        s.Noise(0.5f).LowPass(Curve.Exp(3000, 350)).Hit(0.003f, 0.45f)
        + s.Sine(Curve.Exp(300, 120, 0.1f), 0.15f).Hit(0.002f, 0.12f).Gain(0.6f)
        + SoundRecipes.Bubbles(s, 4, 0.1f, 0.3f, 500, 1000).Gain(0.5f), seed: 14);

    /// <summary>A spoon digging into dry sand.</summary>
    public static readonly SoundRecipe SandScoop = Sound.Recipe("outdoor-sand-scoop", s =>
        s.Noise(0.32f, NoiseColour.Pink).BandPass(700, 3000).Tremolo(40, 0.7f).Envelope(Curve.Points((0, 0), (0.05f, 1), (0.32f, 0))), seed: 15);

    /// <summary>Sand poured from a spoon, trickling into a bucket.</summary>
    public static readonly SoundRecipe SandPour = Sound.Recipe("outdoor-sand-pour", s =>
        s.Noise(0.6f, NoiseColour.Pink).BandPass(1000, 3800).Tremolo(55, 0.8f).Envelope(Curve.Points((0, 0), (0.1f, 0.9f), (0.6f, 0)))
        + s.Noise(0.2f, NoiseColour.Brown).LowPass(400).Hit(0.01f, 0.18f).Delay(0.35f).Gain(0.6f), seed: 16);

    /// <summary>The bucket shaken as the sand goes in: a soft shuffle.</summary>
    public static readonly SoundRecipe SandShuffle = Sound.Recipe("outdoor-sand-shuffle", s =>
        s.Noise(0.4f, NoiseColour.Pink).BandPass(500, 2200).Envelope(Curve.Points((0, 0), (0.08f, 0.8f), (0.2f, 0.4f), (0.28f, 0.8f), (0.4f, 0))), seed: 17);

    /// <summary>The bucket set down on the sand: a dull pat.</summary>
    public static readonly SoundRecipe SandPat = Sound.Recipe("outdoor-sand-pat", s =>
        s.Noise(0.2f, NoiseColour.Brown).LowPass(600).Hit(0.004f, 0.17f) + s.Sine(Curve.Exp(160, 70), 0.15f).Hit(0.002f, 0.12f).Gain(0.5f), seed: 18);

    /// <summary>A snow piece pressed into place: a crisp crunch.</summary>
    public static readonly SoundRecipe SnowCrunch = Sound.Recipe("outdoor-snow-crunch", s =>
    {
        var crunch = s.Noise(0.25f, NoiseColour.Pink).BandPass(900, 3500).Hit(0.005f, 0.2f).Gain(0.7f);
        foreach (var at in new[] { 0.01f, 0.04f, 0.07f, 0.11f })
            crunch.Place(s.Noise(0.02f).Resonance(1800 + 900 * s.Random(), 2).Hit(0.0005f, 0.015f), at);
        return crunch.LowPass(4200);
    }, seed: 19);

    /// <summary>The hammer meeting the ice: a knock and a brittle crack.</summary>
    public static readonly SoundRecipe IceCrack = Sound.Recipe("outdoor-ice-crack", s =>
    {
        var hit = s.Marimba(300, 0.25f, decay: 0.15f) + s.Sine(Curve.Exp(180, 70), 0.2f).Hit(0.001f, 0.18f);
        foreach (var (at, hz) in new[] { (0.01f, 2600f), (0.03f, 3200f), (0.06f, 2200f), (0.09f, 2900f) })
            hit.Place(s.Noise(0.03f).Resonance(hz, 4).Hit(0.0005f, 0.02f).Gain(1.2f), at);
        return hit.LowPass(4500);
    }, seed: 20);

    /// <summary>The ice breaking apart and tinkling down.</summary>
    public static readonly SoundRecipe IceBreak = Sound.Recipe("outdoor-ice-break", s =>
    {
        var fall = s.Noise(0.4f).LowPass(Curve.Exp(4000, 800)).Hit(0.002f, 0.35f);
        foreach (var (at, hz) in new[] { (0.1f, 2093f), (0.18f, 2637f), (0.27f, 1760f), (0.36f, 2349f), (0.46f, 1976f) })
            fall.Place(s.Glock(hz, 0.3f, decay: 0.2f).Gain(0.35f), at);
        return fall.LowPass(4500);
    }, seed: 21);

    /// <summary>The freed turtle: a happy little trill.</summary>
    public static readonly SoundRecipe Turtle = Sound.Recipe("outdoor-turtle", s =>
        s.Triangle(Curve.Points((0, 440), (0.1f, 554), (0.2f, 659), (0.35f, 880)), 0.45f).Vowel("oo").Adsr(0.02f, 0.1f, 0.7f, 0.15f).LowPass(2600));

    /// <summary>A fish flapping on the hook or in the bucket: wet slaps.</summary>
    public static readonly SoundRecipe FishFlop = Sound.Recipe("outdoor-fish-flop", s =>
    {
        Signal Slap() => s.Noise(0.08f).BandPass(600, 2500).Hit(0.001f, 0.07f) + s.Sine(Curve.Exp(220, 120), 0.07f).Hit(0.001f, 0.06f).Gain(0.5f);
        return Slap().Place(Slap().Gain(0.8f), 0.14f).Place(Slap().Gain(0.6f), 0.26f);
    }, seed: 22);

    /// <summary>The rod's reel clicking round.</summary>
    public static readonly SoundRecipe ReelClick = Sound.Recipe("outdoor-reel-click", s =>
        s.Noise(0.012f).Resonance(2600, 5).Hit(0.0005f, 0.01f).Repeat(12, 0.05f, 0.97f).LowPass(4000), seed: 23);

    /// <summary>The line cast out with a swish and a plop.</summary>
    public static readonly SoundRecipe Cast = Sound.Recipe("outdoor-cast", s =>
        s.Noise(0.4f, NoiseColour.Pink).Resonance(Curve.Points((0, 600), (0.25f, 2200), (0.4f, 900)), 2).Envelope(Curve.Points((0, 0), (0.2f, 1), (0.4f, 0)))
        + s.Sine(Curve.Exp(500, 900, 0.05f), 0.06f).Hit(0.002f, 0.05f).Delay(0.5f).Gain(0.6f), seed: 24);

    /// <summary>Leaves rustling when a plant is shaken.</summary>
    public static readonly SoundRecipe Rustle = Sound.Recipe("outdoor-rustle", s =>
        s.Noise(0.5f, NoiseColour.Pink).BandPass(1500, 4500).Tremolo(18, 0.8f).Envelope(Curve.Points((0, 0), (0.06f, 0.9f), (0.5f, 0))), seed: 25);

    /// <summary>Something plucked off: a soft pop.</summary>
    public static readonly SoundRecipe Pluck = Sound.Recipe("outdoor-pluck", s =>
        s.Sine(Curve.Exp(300, 900, 0.05f), 0.1f).Hit(0.002f, 0.09f) + s.Noise(0.03f).BandPass(800, 2500).Hit(0.001f, 0.025f).Gain(0.5f), seed: 26);

    /// <summary>The butterfly's wings: a light flutter.</summary>
    public static readonly SoundRecipe Flutter = Sound.Recipe("outdoor-flutter", s =>
        s.Noise(1.5f, NoiseColour.Pink).BandPass(400, 1800).Tremolo(11, 1).Envelope(Curve.Points((0, 0), (0.2f, 0.5f), (1.3f, 0.5f), (1.5f, 0)))
        + s.Glock(Pitch.Hz("A5"), 0.5f, decay: 0.4f).Gain(0.25f) + s.Glock(Pitch.Hz("E6"), 0.5f, decay: 0.4f).Delay(0.12f).Gain(0.2f), seed: 27);

    /// <summary>The deer's soft bleat.</summary>
    public static readonly SoundRecipe Deer = Sound.Recipe("outdoor-deer", s =>
        s.Saw(Curve.Points((0, 420), (0.15f, 520), (0.5f, 400)).Vibrato(7, 0.5f), 0.5f).Vowel("eh").Adsr(0.03f, 0.1f, 0.6f, 0.15f).LowPass(2400));

    /// <summary>The garden's task bell when the first hole blooms.</summary>
    public static readonly SoundRecipe TaskBell = Sound.Recipe("outdoor-task-bell", s =>
        s.Glock(Pitch.Hz("C5"), 0.6f, decay: 0.5f).Place(s.Glock(Pitch.Hz("E5"), 0.6f, decay: 0.5f), 0.1f).Place(s.Glock(Pitch.Hz("G5"), 0.9f, decay: 0.7f), 0.2f).LowPass(4000));

    /// <summary>A coconut landing on the sand.</summary>
    public static readonly SoundRecipe CoconutThud = Sound.Recipe("outdoor-coconut-thud", s =>
        s.Marimba(240, 0.3f, decay: 0.12f) + s.Noise(0.15f, NoiseColour.Brown).LowPass(500).Hit(0.002f, 0.12f).Gain(0.7f), seed: 28);

    /// <summary>Seeds rattling in their packet.</summary>
    public static readonly SoundRecipe SeedRattle = Sound.Recipe("outdoor-seed-rattle", s =>
    {
        var rattle = s.Silence(0.5f);
        for (var i = 0; i < 14; i++)
            rattle.Place(s.Noise(0.015f).Resonance(2200 + 800 * s.Random(), 3).Hit(0.0005f, 0.012f).Gain(0.6f + 0.3f * s.Random()), 0.03f * i + 0.01f * s.Random());
        return rattle.LowPass(4500);
    }, seed: 29);

    /// <summary>The snowman's jolly dance tune, a bouncy little run.</summary>
    public static readonly SoundRecipe SnowmanDance = Sound.Recipe("outdoor-snowman-dance", s =>
    {
        var tune = s.Silence(1.4f);
        foreach (var (at, note) in new[] { (0f, "C5"), (0.18f, "E5"), (0.36f, "G5"), (0.54f, "E5"), (0.72f, "A5"), (0.9f, "G5"), (1.08f, "C6") })
            tune.Place(s.Marimba(Pitch.Hz(note), 0.3f, decay: 0.2f), at);
        return tune.LowPass(4000);
    });

    /// <summary>A balloon's burner: a soft whoosh of flame.</summary>
    public static readonly SoundRecipe Burner = Sound.Recipe("outdoor-burner", s =>
        s.Noise(0.8f, NoiseColour.Brown).LowPass(900).Envelope(Curve.Points((0, 0), (0.15f, 1), (0.6f, 0.8f), (0.8f, 0))), seed: 30);

    /// <summary>A frog in a bucket: a low croaking ribbit.</summary>
    public static readonly SoundRecipe Frog = Sound.Recipe("outdoor-frog", s =>
    {
        Signal Croak() => s.Square(Curve.Points((0, 180), (0.12f, 140)), 0.14f, 0.3f).Tremolo(38, 0.9f).Vowel("oh").Hit(0.01f, 0.12f);
        return Croak().Place(Croak().Gain(0.8f), 0.2f).LowPass(1800);
    });

    /// <summary>The cat's friendly meow.</summary>
    public static readonly SoundRecipe Meow = Sound.Recipe("outdoor-meow", s =>
        s.Saw(Curve.Points((0, 520), (0.15f, 760), (0.45f, 480)).Vibrato(6, 0.4f), 0.55f).Vowel("ee").Envelope(Curve.Points((0, 0), (0.08f, 1), (0.35f, 0.8f), (0.55f, 0))).LowPass(3000));

    /// <summary>Looking through the telescope: a rising twinkle of stars.</summary>
    public static readonly SoundRecipe Twinkle = Sound.Recipe("outdoor-twinkle", s =>
    {
        var run = s.Silence(1.1f);
        foreach (var (at, note) in new[] { (0f, "E6"), (0.1f, "G6"), (0.2f, "B6"), (0.3f, "E7") })
            run.Place(s.Glock(Pitch.Hz(note), 0.7f, decay: 0.6f).Gain(0.6f), at);
        return run.LowPass(5000).Reverb(0.4f, 0.2f);
    });

    /// <summary>A rubber garden gnome squeezed: a squeak.</summary>
    public static readonly SoundRecipe Squeak = Sound.Recipe("outdoor-squeak", s =>
        s.Sine(Curve.Points((0, 900), (0.1f, 1400), (0.25f, 1100)).Vibrato(20, 0.6f), 0.28f).Adsr(0.01f, 0.05f, 0.7f, 0.08f).LowPass(3500));

    /// <summary>The toy tractor's little engine: putt-putt-putt.</summary>
    public static readonly SoundRecipe Putt = Sound.Recipe("outdoor-putt", s =>
        (s.Noise(0.06f, NoiseColour.Brown).LowPass(500).Hit(0.002f, 0.05f) + s.Sine(Curve.Exp(110, 70), 0.06f).Hit(0.002f, 0.05f)).Repeat(7, 0.11f, 0.92f), seed: 31);

    /// <summary>The kite catching the wind: a soft whoosh rising and falling.</summary>
    public static readonly SoundRecipe Whoosh = Sound.Recipe("outdoor-whoosh", s =>
        s.Noise(0.8f, NoiseColour.Pink).Resonance(Curve.Points((0, 500), (0.4f, 1500), (0.8f, 600)), 1.5f).Envelope(Curve.Points((0, 0), (0.35f, 1), (0.8f, 0))), seed: 32);

    /// <summary>The toy bunny hopping: a springy boing.</summary>
    public static readonly SoundRecipe Boing = Sound.Recipe("outdoor-boing", s =>
        s.Sine(Curve.Points((0, 200), (0.08f, 520), (0.5f, 300)).Vibrato(12, 0.5f), 0.5f).Hit(0.005f, 0.45f).LowPass(2500));

    /// <summary>The garden gate swinging: a wooden creak and a latch.</summary>
    public static readonly SoundRecipe Gate = Sound.Recipe("outdoor-gate", s =>
        s.Saw(Curve.Points((0, 240), (0.3f, 320), (0.5f, 260)), 0.5f).Tremolo(30, 0.8f).Resonance(900, 3).Envelope(Curve.Points((0, 0), (0.1f, 0.8f), (0.45f, 0.6f), (0.5f, 0)))
        + s.Marimba(520, 0.2f, decay: 0.1f).Delay(0.5f).Gain(0.7f), seed: 33);

    /// <summary>Something dropped into the compost bin: a soft rustling thump.</summary>
    public static readonly SoundRecipe Compost = Sound.Recipe("outdoor-compost", s =>
        s.Noise(0.3f, NoiseColour.Brown).LowPass(700).Hit(0.004f, 0.25f) + s.Noise(0.4f, NoiseColour.Pink).BandPass(1200, 4000).Tremolo(20, 0.7f).Hit(0.01f, 0.35f).Gain(0.5f), seed: 34);

    /// <summary>The picnic basket's lid: a wicker creak.</summary>
    public static readonly SoundRecipe Wicker = Sound.Recipe("outdoor-wicker", s =>
        s.Noise(0.35f, NoiseColour.Pink).Resonance(Curve.Points((0, 1400), (0.35f, 900)), 5).Tremolo(45, 0.9f).Envelope(Curve.Points((0, 0), (0.05f, 1), (0.35f, 0))), seed: 35);

    /// <summary>The pinwheel spun by the wind: a light whirr.</summary>
    public static readonly SoundRecipe Whirr = Sound.Recipe("outdoor-whirr", s =>
        s.Noise(0.9f, NoiseColour.Pink).BandPass(1500, 3500).Tremolo(24, 0.8f).Envelope(Curve.Points((0, 0), (0.15f, 0.8f), (0.7f, 0.6f), (0.9f, 0))), seed: 36);

    /// <summary>The deer leaping: soft hooves on the moss.</summary>
    public static readonly SoundRecipe Hooves = Sound.Recipe("outdoor-hooves", s =>
        (s.Marimba(180, 0.12f, decay: 0.06f) + s.Noise(0.05f, NoiseColour.Brown).LowPass(600).Hit(0.001f, 0.04f)).Repeat(4, 0.13f, 0.85f), seed: 37);

    public IEnumerable<SoundRecipe> Recipes =>
    [
        Birds, Bats, Bee, Water, Splash, SandScoop, SandPour, SandShuffle, SandPat, SnowCrunch, IceCrack, IceBreak, Turtle,
        FishFlop, ReelClick, Cast, Rustle, Pluck, Flutter, Deer, TaskBell, CoconutThud, SeedRattle, SnowmanDance, Burner,
        Frog, Meow, Twinkle, Squeak, Putt, Whoosh, Boing, Gate, Compost, Wicker, Whirr, Hooves,
    ];
}
