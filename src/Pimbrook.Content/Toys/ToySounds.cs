using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Toys;

/// <summary>The sounds of the playroom, the playground and the cabin: each toy's own voice, one recipe each.</summary>
public sealed class ToySounds : ISoundSource
{
    /// <summary>The little engine's chuff-chuff, two puffs of steam on a soft wheel clack; loops while it runs.</summary>
    public static readonly SoundRecipe TrainChuff = Sound.Recipe("toy-train-chuff", s =>
    {
        Signal Puff() => s.Noise(0.16f, NoiseColour.Pink).BandPass(300, 1800).Hit(0.01f, 0.14f);
        Signal Clack() => s.Marimba(330, 0.06f, decay: 0.04f).Gain(0.35f);
        return Puff().Place(Puff().Gain(0.7f), 0.25f).Place(Clack(), 0.12f).Place(Clack(), 0.37f).Pad(0.5f);
    }, seed: 21);

    /// <summary>A child's "wheee!" gliding up and down as something goes down the slide.</summary>
    public static readonly SoundRecipe SlideWhee = Sound.Recipe("toy-slide-whee", s =>
        s.Triangle(Curve.Points((0, 420), (0.25f, 760), (1.1f, 480)).Vibrato(6, 0.5f, 0.2f), 1.1f).Vowel("ee").Adsr(0.05f, 0.1f, 0.8f, 0.3f).LowPass(3200)
        + s.Noise(1.1f, NoiseColour.Pink).BandPass(600, 2000).Envelope(Curve.Points((0, 0), (0.3f, 0.25f), (1.1f, 0))), seed: 22);

    /// <summary>The trampoline's springy boing, deeper and longer than a ball's.</summary>
    public static readonly SoundRecipe TrampolineBoing = Sound.Recipe("toy-trampoline-boing", s =>
        s.Triangle(Curve.Exp(90, 240, 0.18f).Vibrato(9, 2.2f), 0.9f).Hit(0.004f, 0.85f).LowPass(1600)
        + s.Sine(Curve.Exp(60, 45), 0.25f).Hit(0.003f, 0.2f).Gain(0.7f));

    /// <summary>A rubber ball landing: a round bop with a tiny ring.</summary>
    public static readonly SoundRecipe BallBounce = Sound.Recipe("toy-ball-bounce", s =>
        s.Sine(Curve.Exp(260, 150), 0.18f).Hit(0.002f, 0.16f)
        + s.Triangle(Curve.Exp(520, 420), 0.12f).Hit(0.002f, 0.1f).Gain(0.3f));

    /// <summary>The koala's squeezy squeak, up and back down.</summary>
    public static readonly SoundRecipe KoalaSqueak = Sound.Recipe("toy-koala-squeak", s =>
        s.Square(Curve.Points((0, 700), (0.12f, 1100), (0.3f, 820)), 0.3f, 0.3f).LowPass(2400).Vowel("ee").Adsr(0.01f, 0.05f, 0.8f, 0.1f));

    /// <summary>The magic box's twinkle as the lid flies up.</summary>
    public static readonly SoundRecipe MagicSparkle = Sound.Recipe("toy-magic-sparkle", s =>
    {
        var notes = new[] { "G5", "C6", "E6", "G6", "C7" };
        var shower = s.Silence(0);
        for (var i = 0; i < notes.Length; i++)
            shower.Place(s.Glock(Pitch.Hz(notes[i]), 0.5f, decay: 0.4f).Gain(1 - i * 0.12f), i * 0.07f);
        return shower.LowPass(4500).Reverb(0.45f, 0.3f);
    });

    /// <summary>A wet brush swished over paper.</summary>
    public static readonly SoundRecipe BrushSwish = Sound.Recipe("toy-brush-swish", s =>
        s.Noise(0.4f, NoiseColour.Pink).BandPass(700, 2600).Envelope(Curve.Points((0, 0), (0.15f, 1), (0.4f, 0))).LowPass(3000), seed: 23);

    /// <summary>A crayon scratching on the board, in little strokes.</summary>
    public static readonly SoundRecipe PenScratch = Sound.Recipe("toy-pen-scratch", s =>
        s.Noise(0.08f).BandPass(1500, 3800).Hit(0.005f, 0.07f).Repeat(4, 0.11f, 0.85f).LowPass(4200), seed: 24);

    /// <summary>A duster wiping: two soft sweeps to and fro.</summary>
    public static readonly SoundRecipe DusterSwipe = Sound.Recipe("toy-duster-swipe", s =>
    {
        Signal Sweep(float from, float to) => s.Noise(0.3f, NoiseColour.Pink).LowPass(Curve.Line(from, to)).Envelope(Curve.Points((0, 0), (0.12f, 1), (0.3f, 0)));
        return Sweep(900, 2200).Place(Sweep(2200, 900).Gain(0.8f), 0.32f);
    }, seed: 25);

    /// <summary>Wooden beads clicking along their wire.</summary>
    public static readonly SoundRecipe BeadsClick = Sound.Recipe("toy-beads-click", s =>
    {
        var clicks = s.Silence(0);
        var times = new[] { 0f, 0.07f, 0.12f, 0.2f };
        for (var i = 0; i < times.Length; i++)
            clicks.Place(s.Marimba(900 + i * 80, 0.08f, decay: 0.05f).Gain(1 - i * 0.15f), times[i]);
        return clicks;
    });

    /// <summary>A paper picture slid over the table.</summary>
    public static readonly SoundRecipe PaperSlide = Sound.Recipe("toy-paper-slide", s =>
        s.Noise(0.35f).BandPass(1200, 3200).Envelope(Curve.Points((0, 0), (0.08f, 0.8f), (0.35f, 0))).LowPass(3600), seed: 26);

    /// <summary>A little cupboard door gliding on its runner.</summary>
    public static readonly SoundRecipe DoorSlide = Sound.Recipe("toy-door-slide", s =>
        s.Noise(0.45f, NoiseColour.Brown).BandPass(150, 900).Envelope(Curve.Points((0, 0), (0.1f, 1), (0.45f, 0)))
        + s.Marimba(220, 0.1f, decay: 0.08f).Delay(0.35f).Gain(0.5f), seed: 27);

    /// <summary>The toy bus's engine putt-putt; loops while it is pushed.</summary>
    public static readonly SoundRecipe BusEngine = Sound.Recipe("toy-bus-engine", s =>
        s.Saw(70, 0.6f).LowPass(500).Tremolo(14, 0.9f).Adsr(0.02f, 0.05f, 0.9f, 0.05f)
        + s.Noise(0.6f, NoiseColour.Brown).LowPass(300).Tremolo(14, 0.8f).Gain(0.4f), seed: 28);

    /// <summary>The cart's wheels rumbling over the floor.</summary>
    public static readonly SoundRecipe CartRumble = Sound.Recipe("toy-cart-rumble", s =>
        s.Noise(0.7f, NoiseColour.Brown).LowPass(420).Tremolo(9, 0.5f).Adsr(0.05f, 0.1f, 0.85f, 0.1f)
        + s.Marimba(180, 0.08f, decay: 0.06f).Repeat(5, 0.14f, 0.9f).Gain(0.3f), seed: 29);

    /// <summary>The wall clock's tick-tock; loops while it runs.</summary>
    public static readonly SoundRecipe ClockTick = Sound.Recipe("toy-clock-tick", s =>
        s.Marimba(1400, 0.05f, decay: 0.03f).Place(s.Marimba(1050, 0.05f, decay: 0.03f).Gain(0.8f), 0.5f).Pad(1));

    /// <summary>A toy car's "beep beep".</summary>
    public static readonly SoundRecipe CarHorn = Sound.Recipe("toy-car-horn", s =>
    {
        Signal Beep() => (s.Square(440, 0.16f, 0.4f) + s.Square(554, 0.16f, 0.4f).Gain(0.7f)).LowPass(2000).Adsr(0.01f, 0.03f, 0.9f, 0.04f);
        return Beep().Place(Beep(), 0.24f);
    });

    /// <summary>The crab's bubbly clicking chatter, for the sea toy's call.</summary>
    public static readonly SoundRecipe CrabCall = Sound.Recipe("toy-crab-call", s =>
        s.Noise(0.03f).Resonance(2200, 5).Hit(0.001f, 0.025f).Repeat(6, 0.09f, 0.9f)
        + SoundRecipes.Bubbles(s, 5, 0.1f, 0.5f, 400, 900).Gain(0.5f), seed: 30);

    /// <summary>A little engine puttering under its exhaust puffs; loops while the toy drives.</summary>
    public static readonly SoundRecipe EnginePutter = Sound.Recipe("toy-engine-putter", s =>
        s.Square(55, 0.5f, 0.3f).LowPass(380).Tremolo(20, 0.9f).Adsr(0.02f, 0.05f, 0.9f, 0.05f), seed: 31);

    /// <summary>The fairy's shimmering hum while she flies.</summary>
    public static readonly SoundRecipe FairyHum = Sound.Recipe("toy-fairy-hum", s =>
        s.Sine(Curve.Points((0, 880), (1.5f, 990)).Vibrato(7, 0.4f), 1.5f).Tremolo(28, 0.5f).Adsr(0.2f, 0.1f, 0.8f, 0.3f)
        + s.Glock(Pitch.Hz("E6"), 0.6f, decay: 0.5f).Delay(0.4f).Gain(0.35f));

    /// <summary>The engine's smoke puffing out of the finished track train.</summary>
    public static readonly SoundRecipe SmokePuff = Sound.Recipe("toy-smoke-puff", s =>
        s.Noise(0.5f, NoiseColour.Pink).BandPass(200, 1200).Envelope(Curve.Points((0, 0), (0.05f, 1), (0.5f, 0)))
        .Repeat(3, 0.45f, 0.8f), seed: 32);

    /// <summary>The carrier's lid settling shut with a soft clunk.</summary>
    public static readonly SoundRecipe LidClose = Sound.Recipe("toy-lid-close", s =>
        s.Noise(0.3f, NoiseColour.Brown).LowPass(600).Envelope(Curve.Points((0, 0), (0.2f, 0.6f), (0.3f, 0)))
        + s.Sine(Curve.Exp(120, 70), 0.25f).Hit(0.003f, 0.22f).Delay(0.25f), seed: 33);

    /// <summary>A drop slot's little shimmer while something sits in it.</summary>
    public static readonly SoundRecipe SlotShimmer = Sound.Recipe("toy-slot-shimmer", s =>
        s.Glock(Pitch.Hz("A5"), 0.7f, decay: 0.5f).Place(s.Glock(Pitch.Hz("E6"), 0.7f, decay: 0.5f).Gain(0.7f), 0.12f).Reverb(0.4f, 0.25f));

    /// <summary>A heart popping into the count: a soft bubble pop and a bright little chime.</summary>
    public static readonly SoundRecipe HeartPop = Sound.Recipe("toy-heart-pop", s =>
        s.Sine(Curve.Exp(380, 900), 0.09f).Hit(0.002f, 0.08f)
        + s.Glock(Pitch.Hz("C6"), 0.45f, decay: 0.35f).Delay(0.05f).Gain(0.6f));

    /// <summary>A spinning top set going: a quick wooden twist and a rising whirr.</summary>
    public static readonly SoundRecipe TopWhirr = Sound.Recipe("toy-top-whirr", s =>
        s.Noise(0.05f, NoiseColour.Pink).BandPass(800, 2400).Hit(0.002f, 0.04f)
        + s.Triangle(Curve.Points((0, 300), (0.5f, 620), (0.9f, 560)).Vibrato(14, 0.6f), 0.9f).Tremolo(18, 0.6f).Adsr(0.04f, 0.1f, 0.6f, 0.3f).LowPass(1800).Gain(0.6f), seed: 34);

    /// <summary>The rubber duck's squeeze: a squeaky honk.</summary>
    public static readonly SoundRecipe DuckSqueak = Sound.Recipe("toy-duck-squeak", s =>
        s.Square(Curve.Points((0, 620), (0.08f, 900), (0.22f, 700)), 0.22f, 0.25f).Vowel("ah").LowPass(2600).Adsr(0.01f, 0.03f, 0.8f, 0.08f));

    public IEnumerable<SoundRecipe> Recipes =>
    [
        TrainChuff, SlideWhee, TrampolineBoing, BallBounce, KoalaSqueak, MagicSparkle, BrushSwish, PenScratch, DusterSwipe,
        BeadsClick, PaperSlide, DoorSlide, BusEngine, CartRumble, ClockTick, CarHorn, CrabCall, EnginePutter, FairyHum,
        SmokePuff, LidClose, SlotShimmer, HeartPop, TopWhirr, DuckSqueak,
    ];
}
