using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Content.Shell;

/// <summary>
/// The shared sound player's sounds: the forty-eight things the rooms make ring, pour, creak or honk, and the
/// families a tap picks one of at random. Every sound here is its own recipe.
/// </summary>
public sealed class ObjectSounds : ISoundSource
{
    // ---- the forty-eight object sounds ----

    /// <summary>An old telephone's double ring: two close tones trilling.</summary>
    public static readonly SoundRecipe TelePhone = Sound.Recipe("obj-telephone", s =>
    {
        Signal Ring() => (s.Sine(850, 0.42f) + s.Sine(1050, 0.42f).Gain(0.8f)).Tremolo(22, 1).Adsr(0.01f, 0.05f, 0.9f, 0.06f);
        return Ring().Place(Ring(), 0.55f).LowPass(3500).Reverb(0.25f, 0.15f);
    });

    /// <summary>A lamp's pull switch: a snap and a little rattle of the chain.</summary>
    public static readonly SoundRecipe Lamp = Sound.Recipe("obj-lamp", s =>
        s.Noise(0.02f).Resonance(2100, 3).Hit(0.0005f, 0.015f)
        + s.Marimba(900, 0.08f, decay: 0.04f).Gain(0.6f)
        + s.Noise(0.01f).Resonance(3200, 4).Hit(0.0005f, 0.008f).Delay(0.05f).Gain(0.5f)
        + s.Noise(0.01f).Resonance(2900, 4).Hit(0.0005f, 0.008f).Delay(0.09f).Gain(0.3f));

    /// <summary>A printer's head going back and forth, with the paper feeding out.</summary>
    public static readonly SoundRecipe Printer = Sound.Recipe("obj-printer", s =>
    {
        var motor = s.Square(Curve.Points((0, 110), (0.3f, 140), (0.6f, 110), (0.9f, 140), (1.2f, 110)), 1.2f, width: 0.3f)
            .LowPass(900).Tremolo(9, 0.5f).Adsr(0.05f, 0.1f, 0.8f, 0.1f).Gain(0.5f);
        var feed = s.Noise(1.2f, NoiseColour.Pink).BandPass(700, 2500).Tremolo(18, 0.7f).Adsr(0.2f, 0.1f, 0.6f, 0.2f).Gain(0.4f);
        return motor + feed + s.Marimba(500, 0.1f, decay: 0.05f).Delay(1.1f).Gain(0.6f);
    });

    /// <summary>A coconut falling through the air and landing with a hollow knock and a bounce.</summary>
    public static readonly SoundRecipe CoconutFalling = Sound.Recipe("obj-coconut-falling", s =>
    {
        var fall = s.Noise(0.35f, NoiseColour.Pink).Resonance(Curve.Exp(1500, 400), 2).Envelope(Curve.Points((0, 0), (0.3f, 0.6f), (0.35f, 0))).Gain(0.5f);
        var knock = s.Marimba(260, 0.4f, decay: 0.25f) + s.Sine(Curve.Exp(140, 60), 0.2f).Hit(0.001f, 0.18f).Gain(0.8f);
        return fall.Place(knock, 0.35f).Place(s.Marimba(280, 0.25f, decay: 0.12f).Gain(0.35f), 0.62f);
    });

    /// <summary>Coffee poured from a pot: a dark, thick rush that rises as the cup fills.</summary>
    public static readonly SoundRecipe CoffeePour = Sound.Recipe("obj-coffee-pour", s =>
        s.Noise(1.5f, NoiseColour.Brown).Resonance(Curve.Exp(350, 800), 1.5f).Envelope(Curve.Points((0, 0), (0.15f, 0.8f), (1.3f, 0.7f), (1.5f, 0)))
        + SoundRecipes.Bubbles(s, 16, 0.2f, 1.1f, 300, 800).Gain(0.5f), seed: 5);

    /// <summary>Dry sand poured into a plastic bucket: a grainy hiss over a hollow ring.</summary>
    public static readonly SoundRecipe SandInBucket = Sound.Recipe("obj-sand-in", s =>
    {
        var grains = s.Silence(0.9f);
        for (var i = 0; i < 60; i++)
            grains.Place(s.Noise(0.012f).Resonance(1800 + 1500 * (s.Random() * 0.5f + 0.5f), 2).Hit(0.001f, 0.01f).Gain(0.3f + 0.4f * s.Random()), 0.8f * i / 60f);
        var hiss = s.Noise(0.9f, NoiseColour.Pink).BandPass(1200, 3800).Envelope(Curve.Points((0, 0), (0.1f, 0.5f), (0.7f, 0.4f), (0.9f, 0))).Gain(0.5f);
        return (grains + hiss + s.Sine(620, 0.9f).Hit(0.05f, 0.8f).Gain(0.08f)).LowPass(4200);
    }, seed: 6);

    /// <summary>A bucket of wet sand tipped out: a soft flump and a patter.</summary>
    public static readonly SoundRecipe SandOutFromBucket = Sound.Recipe("obj-sand-out", s =>
        s.Noise(0.3f, NoiseColour.Brown).LowPass(Curve.Exp(1400, 200)).Hit(0.01f, 0.28f)
        + s.Sine(Curve.Exp(120, 60), 0.25f).Hit(0.005f, 0.22f).Gain(0.7f)
        + s.Noise(0.4f, NoiseColour.Pink).BandPass(1000, 3000).Tremolo(14, 0.8f).Hit(0.05f, 0.35f).Delay(0.12f).Gain(0.3f), seed: 7);

    /// <summary>A crab scuttling and snapping its claws: click-clack.</summary>
    public static readonly SoundRecipe BeachCrap = Sound.Recipe("obj-crab", s =>
    {
        var clacks = s.Silence(0);
        float[] at = [0, 0.07f, 0.22f, 0.29f];
        for (var i = 0; i < at.Length; i++)
            clacks.Place(s.Marimba(i % 2 == 0 ? 1500 : 1200, 0.06f, decay: 0.03f) + s.Noise(0.01f).Resonance(2600, 3).Hit(0.0005f, 0.006f).Gain(0.6f), at[i]);
        return clacks.Place(s.Noise(0.3f, NoiseColour.Pink).BandPass(1500, 3500).Tremolo(30, 1).Hit(0.02f, 0.25f).Gain(0.25f), 0.4f);
    });

    /// <summary>A toilet flush: a rushing swirl of water and a gurgle at the end.</summary>
    public static readonly SoundRecipe Flush = Sound.Recipe("obj-flush", s =>
        s.Noise(2f, NoiseColour.Pink).Resonance(Curve.Points((0, 300), (0.5f, 900), (1.4f, 600), (2f, 350)), 1.2f)
            .Envelope(Curve.Points((0, 0), (0.15f, 1), (1.3f, 0.7f), (2f, 0)))
        + s.Noise(2f, NoiseColour.Brown).LowPass(400).Envelope(Curve.Points((0, 0), (0.2f, 0.8f), (2f, 0))).Gain(0.6f)
        + SoundRecipes.Bubbles(s, 10, 1.3f, 0.6f, 250, 600).Gain(0.6f), seed: 9);

    /// <summary>A cabinet door: a short wooden squeak and a soft clunk as it shuts.</summary>
    public static readonly SoundRecipe Cabin = Sound.Recipe("obj-cabinet", s =>
    {
        var buzz = s.Square(Curve.Points((0, 60), (0.2f, 85), (0.35f, 70)), 0.35f, width: 0.15f);
        var creak = (buzz * 1).Resonance(1100, 6).Gain(0.8f) + (buzz * 1).Resonance(600, 4).Gain(0.5f);
        return creak.Envelope(Curve.Points((0, 0), (0.05f, 1), (0.35f, 0)))
            .Place(s.Marimba(220, 0.25f, decay: 0.12f) + s.Noise(0.05f, NoiseColour.Brown).LowPass(500).Hit(0.001f, 0.04f), 0.38f);
    });

    /// <summary>A rubber ball bouncing, each bounce lower and quicker.</summary>
    public static readonly SoundRecipe Ball1 = Sound.Recipe("obj-ball-rubber", s =>
    {
        var ball = s.Silence(0);
        float[] at = [0, 0.32f, 0.55f, 0.72f, 0.84f];
        for (var i = 0; i < at.Length; i++)
            ball.Place((s.Sine(Curve.Exp(220, 90, 0.08f), 0.12f).Hit(0.001f, 0.1f) + s.Noise(0.02f, NoiseColour.Pink).LowPass(1200).Hit(0.0005f, 0.015f).Gain(0.5f)).Gain(1 - i * 0.17f), at[i]);
        return ball;
    });

    /// <summary>A light plastic ball: a bright pock, pock-pock.</summary>
    public static readonly SoundRecipe Ball2 = Sound.Recipe("obj-ball-plastic", s =>
    {
        var ball = s.Silence(0);
        float[] at = [0, 0.22f, 0.38f, 0.49f];
        for (var i = 0; i < at.Length; i++)
            ball.Place(s.Marimba(780, 0.1f, decay: 0.05f).Gain(1 - i * 0.2f) + s.Sine(Curve.Exp(400, 250), 0.05f).Hit(0.001f, 0.04f).Gain(0.4f), at[i]);
        return ball;
    });

    /// <summary>A curtain drawn along its rail: a cloth swish and the rings rattling.</summary>
    public static readonly SoundRecipe Curtain = Sound.Recipe("obj-curtain", s =>
    {
        var swish = s.Noise(0.7f, NoiseColour.Pink).Resonance(Curve.Points((0, 700), (0.35f, 2200), (0.7f, 1100)), 1.3f)
            .Envelope(Curve.Points((0, 0), (0.25f, 1), (0.7f, 0)));
        for (var i = 0; i < 6; i++)
            swish.Place(s.Glock(1400 + 120 * i, 0.08f, decay: 0.04f).Gain(0.12f), 0.05f + i * 0.09f);
        return swish.LowPass(4500);
    }, seed: 13);

    /// <summary>Two big happy bites: crunch, chomp.</summary>
    public static readonly SoundRecipe Eat = Sound.Recipe("obj-eat", s =>
    {
        Signal Bite(float hz) => s.Noise(0.12f).Resonance(hz, 1.4f).Hit(0.002f, 0.1f).LowPass(4000)
            + s.Sine(Curve.Exp(140, 80), 0.1f).Hit(0.003f, 0.09f).Gain(0.9f);
        return Bite(1100).Place(Bite(1500).Gain(0.8f), 0.26f);
    }, seed: 14);

    /// <summary>Three gulps of a drink.</summary>
    public static readonly SoundRecipe Drink = Sound.Recipe("obj-drink", s =>
    {
        Signal Gulp() => s.Sine(Curve.Exp(420, 190, 0.09f), 0.12f).Hit(0.005f, 0.1f).Vowel("oo").Gain(3)
            + s.Sine(Curve.Exp(420, 190, 0.09f), 0.12f).Hit(0.005f, 0.1f);
        return Gulp().Place(Gulp().Gain(0.9f), 0.3f).Place(Gulp().Gain(0.8f), 0.6f);
    });

    /// <summary>A door: the latch clicks, the hinge creaks a little, the door bumps shut.</summary>
    public static readonly SoundRecipe Door = Sound.Recipe("obj-door", s =>
    {
        var latch = s.Marimba(1300, 0.06f, decay: 0.03f) + s.Noise(0.015f).Resonance(2500, 3).Hit(0.0005f, 0.01f).Gain(0.5f);
        var buzz = s.Square(Curve.Points((0, 40), (0.3f, 65), (0.5f, 50)), 0.5f, width: 0.12f);
        var creak = ((buzz * 1).Resonance(900, 5) + (buzz * 1).Resonance(450, 4).Gain(0.6f)).Envelope(Curve.Points((0, 0), (0.1f, 0.7f), (0.5f, 0)));
        var bump = s.Sine(Curve.Exp(110, 50, 0.1f), 0.3f).Hit(0.002f, 0.25f) + s.Noise(0.1f, NoiseColour.Brown).LowPass(400).Hit(0.001f, 0.08f);
        return latch.Place(creak, 0.08f).Place(bump, 0.62f);
    });

    /// <summary>An octopus: a wobbly underwater "blub-blub" with bubbles.</summary>
    public static readonly SoundRecipe Octopus = Sound.Recipe("obj-octopus", s =>
    {
        Signal Blub(float hz) => s.Sine(Curve.Exp(hz, hz * 1.6f, 0.12f).Vibrato(12, 2), 0.16f).Hit(0.01f, 0.14f).LowPass(1200);
        return Blub(220).Place(Blub(260), 0.2f).Place(Blub(200), 0.42f) + SoundRecipes.Bubbles(s, 5, 0.1f, 0.5f, 500, 900).Gain(0.4f);
    });

    /// <summary>An umbrella springing open: a quick rush and a cloth "fwump".</summary>
    public static readonly SoundRecipe Umberallah = Sound.Recipe("obj-umbrella", s =>
        s.Noise(0.25f, NoiseColour.Pink).Resonance(Curve.Exp(600, 2000), 1.5f).Envelope(Curve.Points((0, 0), (0.2f, 0.8f), (0.25f, 0)))
            .Place(s.Noise(0.2f, NoiseColour.Brown).LowPass(900).Hit(0.002f, 0.16f) + s.Sine(Curve.Exp(180, 90), 0.15f).Hit(0.002f, 0.12f).Gain(0.6f), 0.22f)
            .Place(s.Marimba(1000, 0.06f, decay: 0.03f).Gain(0.4f), 0.23f), seed: 18);

    /// <summary>A camel's grumbly, lazy groan.</summary>
    public static readonly SoundRecipe EgyptAnimal = Sound.Recipe("obj-camel", s =>
        (s.Saw(Curve.Points((0, 95), (0.3f, 120), (0.8f, 80)).Vibrato(6, 0.8f), 0.85f).Vowel("oo")
            + s.Saw(Curve.Points((0, 95), (0.3f, 120), (0.8f, 80)), 0.85f).LowPass(500).Gain(0.5f))
        .Saturate(1.3f).Envelope(Curve.Points((0, 0), (0.08f, 1), (0.6f, 0.8f), (0.85f, 0))));

    /// <summary>A vacuum cleaner starting up: the motor spins up and hums.</summary>
    public static readonly SoundRecipe VacumeCleaner = Sound.Recipe("obj-vacuum", s =>
        (s.Saw(Curve.Exp(60, 150, 0.6f), 1.8f).LowPass(700).Gain(0.6f)
            + s.Noise(1.8f, NoiseColour.Pink).Resonance(Curve.Exp(600, 1500, 0.6f), 3).Gain(0.6f)
            + s.Noise(1.8f, NoiseColour.Brown).LowPass(300).Gain(0.5f))
        .Envelope(Curve.Points((0, 0), (0.5f, 0.9f), (1.4f, 1), (1.8f, 0))), seed: 20);

    /// <summary>A play token dropped in a slot: clink, then a little rattle inside.</summary>
    public static readonly SoundRecipe Token = Sound.Recipe("obj-token", s =>
        s.Struck(1320, 0.5f, new Partial(1, 1, 0.25f), new Partial(2.76f, 0.5f, 0.12f), new Partial(5.4f, 0.15f, 0.06f)).LowPass(4500)
            .Place(s.Struck(1180, 0.3f, new Partial(1, 0.5f, 0.1f), new Partial(2.76f, 0.3f, 0.06f)).LowPass(4000), 0.16f)
            .Place(s.Marimba(700, 0.1f, decay: 0.05f).Gain(0.4f), 0.3f));

    /// <summary>Picking something up: a soft rising bloop.</summary>
    public static readonly SoundRecipe SelectItem = Sound.Recipe("obj-select", s =>
        s.Sine(Curve.Exp(420, 840, 0.08f), 0.14f).Hit(0.003f, 0.12f) + s.Triangle(Curve.Exp(840, 1680, 0.08f), 0.1f).Hit(0.003f, 0.08f).Gain(0.2f));

    /// <summary>A paintbrush swept over paper, three strokes.</summary>
    public static readonly SoundRecipe PaintingSound = Sound.Recipe("obj-painting", s =>
    {
        Signal Stroke(float hz) => s.Noise(0.28f, NoiseColour.Pink).Resonance(Curve.Exp(hz, hz * 1.5f), 1.1f).Envelope(Curve.Points((0, 0), (0.08f, 1), (0.28f, 0)));
        return Stroke(1500).Place(Stroke(1800).Gain(0.8f), 0.3f).Place(Stroke(1300).Gain(0.9f), 0.6f).LowPass(4000);
    }, seed: 23);

    /// <summary>A tissue pulled out of its box: a quick papery zip.</summary>
    public static readonly SoundRecipe TissueOut = Sound.Recipe("obj-tissue", s =>
        s.Noise(0.3f).Resonance(Curve.Exp(900, 3000), 1.6f).Envelope(Curve.Points((0, 0), (0.05f, 1), (0.22f, 0.5f), (0.3f, 0))).LowPass(4200)
        + s.Noise(0.12f, NoiseColour.Pink).BandPass(800, 2400).Tremolo(40, 0.9f).Hit(0.005f, 0.1f).Delay(0.2f).Gain(0.4f), seed: 24);

    /// <summary>A television switched on: the knob clicks and the picture hums up.</summary>
    public static readonly SoundRecipe TvClicked = Sound.Recipe("obj-tv", s =>
        (s.Marimba(1100, 0.06f, decay: 0.03f) + s.Noise(0.015f).Resonance(2300, 3).Hit(0.0005f, 0.01f).Gain(0.5f))
            .Place((s.Sine(Curve.Exp(1200, 400, 0.3f), 0.5f).Gain(0.3f) + s.Square(100, 0.5f, width: 0.5f).LowPass(500).Gain(0.3f))
                .Envelope(Curve.Points((0, 0), (0.05f, 1), (0.5f, 0))), 0.06f));

    /// <summary>A horse's whinny and two clops of its hooves.</summary>
    public static readonly SoundRecipe Horse = Sound.Recipe("obj-horse", s =>
    {
        var neigh = s.Saw(Curve.Points((0, 420), (0.15f, 760), (0.5f, 620), (0.9f, 380)).Vibrato(16, 1.5f), 0.9f)
            .Vowel("eh").Envelope(Curve.Points((0, 0), (0.06f, 1), (0.6f, 0.7f), (0.9f, 0))).LowPass(3500);
        Signal Clop() => s.Marimba(520, 0.1f, decay: 0.05f) + s.Noise(0.02f).Resonance(1800, 3).Hit(0.0005f, 0.012f).Gain(0.5f);
        return neigh.Place(Clop(), 1.0f).Place(Clop().Gain(0.8f), 1.18f);
    });

    /// <summary>A toy train's whistle: choo-choo, two cheerful blasts.</summary>
    public static readonly SoundRecipe TrainHorn = Sound.Recipe("obj-train-horn", s =>
    {
        Signal Blast(float seconds) => (s.Saw(Pitch.Hz("A4"), seconds) + s.Saw(Pitch.Hz("C#5"), seconds).Gain(0.8f) + s.Saw(Pitch.Hz("E5"), seconds).Gain(0.6f))
            .LowPass(1800, 1.5f).Adsr(0.04f, 0.05f, 0.85f, 0.08f)
            + s.Noise(seconds, NoiseColour.Pink).Resonance(1200, 2).Adsr(0.02f, 0.05f, 0.4f, 0.08f).Gain(0.2f);
        return Blast(0.3f).Place(Blast(0.6f), 0.42f);
    }, seed: 27);

    /// <summary>"Ow!": a little voice that jumps up and falls.</summary>
    public static readonly SoundRecipe Ouch = Sound.Recipe("obj-ouch", s =>
        s.Saw(Curve.Points((0, 380), (0.06f, 520), (0.4f, 300)).Vibrato(6, 0.4f), 0.42f).Vowel("ah")
            .Place(s.Saw(Curve.Points((0, 300), (0.1f, 260)), 0.12f).Vowel("oo").Gain(0.6f), 0.33f)
            .Envelope(Curve.Points((0, 0), (0.03f, 1), (0.3f, 0.8f), (0.45f, 0))).LowPass(3800));

    /// <summary>A baby's rattle shaken: beads tumbling back and forth.</summary>
    public static readonly SoundRecipe Toy = Sound.Recipe("obj-toy-rattle", s =>
    {
        var rattle = s.Silence(0);
        for (var shake = 0; shake < 3; shake++)
            for (var b = 0; b < 7; b++)
                rattle.Place(s.Marimba(1400 + 600 * (s.Random() * 0.5f + 0.5f), 0.03f, decay: 0.015f).Gain(0.4f + 0.3f * s.Random()), shake * 0.2f + b * 0.012f + 0.005f * s.Random());
        return rattle.LowPass(4500);
    }, seed: 29);

    /// <summary>A squeezy frog: "ribbit", twice.</summary>
    public static readonly SoundRecipe ToyFrog = Sound.Recipe("obj-frog", s =>
    {
        Signal Croak() => s.Square(Curve.Points((0, 150), (0.12f, 180)), 0.18f, width: 0.3f).Tremolo(35, 1).Vowel("oh").Adsr(0.01f, 0.04f, 0.8f, 0.04f)
            .Then(s.Square(Curve.Exp(200, 150), 0.1f, width: 0.3f).Tremolo(35, 1).Vowel("ee").Hit(0.005f, 0.09f), 0.02f);
        return Croak().Place(Croak().Gain(0.85f), 0.45f).LowPass(3000);
    });

    /// <summary>One drop of water: plip.</summary>
    public static readonly SoundRecipe WaterDropSound = Sound.Recipe("obj-water-drop", s =>
        s.Sine(Curve.Exp(700, 1900, 0.05f), 0.09f).Hit(0.001f, 0.08f).Reverb(0.3f, 0.25f)
            .Place(s.Sine(Curve.Exp(900, 2000, 0.04f), 0.06f).Hit(0.001f, 0.05f).Gain(0.3f), 0.18f));

    /// <summary>A plush toy squeezed on the bed: a soft, muffled squeak-squeak.</summary>
    public static readonly SoundRecipe BedToys = Sound.Recipe("obj-plush", s =>
    {
        Signal Squeak(float hz) => s.Square(Curve.Points((0, hz), (0.07f, hz * 1.3f), (0.18f, hz * 1.1f)), 0.18f, width: 0.35f)
            .LowPass(1400).Adsr(0.02f, 0.04f, 0.7f, 0.05f);
        return Squeak(600).Place(Squeak(680), 0.25f) + s.Noise(0.45f, NoiseColour.Brown).LowPass(400).Hit(0.01f, 0.3f).Gain(0.3f);
    });

    /// <summary>Hooray: a party horn, a rising run of bells and a shower of sparkles.</summary>
    public static readonly SoundRecipe Celebration = Sound.Recipe("obj-celebration", s =>
    {
        var party = (s.Saw(Curve.Exp(380, 520, 0.15f), 0.35f) + s.Square(Curve.Exp(380, 520, 0.15f), 0.35f, width: 0.4f).Gain(0.5f))
            .LowPass(2200, 1.5f).Adsr(0.01f, 0.05f, 0.8f, 0.08f).Gain(0.6f);
        string[] run = ["C5", "E5", "G5", "C6", "E6", "G6"];
        for (var i = 0; i < run.Length; i++)
            party.Place(s.Glock(Pitch.Hz(run[i]), 0.8f, decay: 0.6f).Gain(0.7f), 0.3f + i * 0.07f);
        for (var i = 0; i < 10; i++)
            party.Place(s.Glock(2000 + 1200 * (s.Random() * 0.5f + 0.5f), 0.3f, decay: 0.2f).Gain(0.25f), 0.7f + i * 0.06f);
        return party.LowPass(5000).Reverb(0.45f, 0.25f);
    }, seed: 33);

    /// <summary>A lift arriving: ding, and its doors sliding open.</summary>
    public static readonly SoundRecipe LiftDoor = Sound.Recipe("obj-lift", s =>
        s.Bell(Pitch.Hz("A5"), 1.2f, decay: 0.9f).LowPass(4000).Gain(0.7f)
            .Place(s.Noise(0.9f, NoiseColour.Brown).LowPass(700).Envelope(Curve.Points((0, 0), (0.2f, 0.8f), (0.7f, 0.8f), (0.9f, 0)))
                + s.Sine(90, 0.9f).Envelope(Curve.Points((0, 0), (0.2f, 0.4f), (0.9f, 0))), 0.35f)
            .Place(s.Marimba(300, 0.15f, decay: 0.08f).Gain(0.5f), 1.2f), seed: 34);

    /// <summary>A tent's zip pulled open.</summary>
    public static readonly SoundRecipe CampOpening = Sound.Recipe("obj-tent-zip", s =>
    {
        var zip = s.Silence(0);
        const int teeth = 38;
        for (var i = 0; i < teeth; i++)
            zip.Place(s.Noise(0.012f).Resonance(1200 + 1400 * i / (float)teeth, 2.5f).Hit(0.0005f, 0.009f).Gain(0.6f + 0.3f * s.Random()), i * 0.018f);
        return zip.LowPass(4200).Place(s.Noise(0.15f, NoiseColour.Brown).LowPass(600).Hit(0.005f, 0.12f).Gain(0.5f), teeth * 0.018f);
    }, seed: 35);

    /// <summary>An air pump: three puffs, each a little higher as the thing fills.</summary>
    public static readonly SoundRecipe AirPump = Sound.Recipe("obj-air-pump", s =>
    {
        Signal Puff(float hz) => s.Noise(0.28f, NoiseColour.Pink).Resonance(Curve.Exp(hz, hz * 1.4f), 2.5f).Envelope(Curve.Points((0, 0), (0.05f, 1), (0.28f, 0)))
            + s.Marimba(240, 0.08f, decay: 0.04f).Gain(0.4f);
        return Puff(600).Place(Puff(750), 0.4f).Place(Puff(950), 0.8f).LowPass(4000);
    }, seed: 36);

    /// <summary>A fishing rod cast out with a swish, then the reel ratcheting in.</summary>
    public static readonly SoundRecipe FishingRod = Sound.Recipe("obj-fishing-rod", s =>
    {
        var cast = s.Noise(0.3f, NoiseColour.Pink).Resonance(Curve.Points((0, 500), (0.15f, 1800), (0.3f, 700)), 2).Envelope(Curve.Points((0, 0), (0.12f, 1), (0.3f, 0)));
        var reel = s.Silence(0);
        for (var i = 0; i < 24; i++)
            reel.Place(s.Marimba(1700, 0.025f, decay: 0.012f).Gain(0.5f), i * 0.035f);
        return cast.Place(reel.LowPass(4000), 0.4f);
    }, seed: 37);

    /// <summary>An egg tapped on the edge of a bowl: a brittle crack.</summary>
    public static readonly SoundRecipe EggCrack = Sound.Recipe("obj-egg-crack", s =>
    {
        var crack = s.Marimba(720, 0.1f, decay: 0.05f).Gain(0.7f);
        foreach (var (at, hz) in new[] { (0f, 2200f), (0.02f, 2900f), (0.05f, 1900f), (0.09f, 2500f) })
            crack.Place(s.Noise(0.018f).Resonance(hz, 3).Hit(0.0005f, 0.01f).Gain(1.3f), at);
        return crack.LowPass(4500);
    }, seed: 38);

    /// <summary>An egg dropped and broken: the shell cracks and the inside splats.</summary>
    public static readonly SoundRecipe EggBroken = Sound.Recipe("obj-egg-broken", s =>
    {
        var splat = s.Noise(0.35f, NoiseColour.Brown).LowPass(Curve.Exp(2500, 300)).Hit(0.002f, 0.3f)
            + s.Sine(Curve.Exp(200, 70), 0.2f).Hit(0.002f, 0.18f).Gain(0.6f);
        foreach (var (at, hz) in new[] { (0f, 2600f), (0.015f, 2000f), (0.04f, 3000f), (0.07f, 2300f), (0.11f, 1800f) })
            splat.Place(s.Noise(0.015f).Resonance(hz, 3).Hit(0.0005f, 0.008f), at);
        return splat.Place(s.Noise(0.2f, NoiseColour.Pink).LowPass(900).Tremolo(25, 0.8f).Hit(0.02f, 0.18f).Gain(0.4f), 0.15f).LowPass(4500);
    }, seed: 39);

    /// <summary>A doorbell: ding-dong.</summary>
    public static readonly SoundRecipe WallBell = Sound.Recipe("obj-doorbell", s =>
        s.Bell(Pitch.Hz("E5"), 1.2f, decay: 1f).Place(s.Bell(Pitch.Hz("C5"), 1.6f, decay: 1.3f), 0.5f).LowPass(4000).Reverb(0.35f, 0.2f));

    /// <summary>A camera's shutter: click-clack, and the film winding on.</summary>
    public static readonly SoundRecipe PhotoClick = Sound.Recipe("obj-photo", s =>
        (s.Noise(0.02f).Resonance(2400, 2.5f).Hit(0.0005f, 0.015f) + s.Marimba(1200, 0.05f, decay: 0.025f).Gain(0.5f))
            .Place(s.Noise(0.02f).Resonance(1700, 2.5f).Hit(0.0005f, 0.015f) + s.Marimba(900, 0.05f, decay: 0.025f).Gain(0.5f), 0.07f)
            .Place(s.Square(Curve.Exp(300, 500), 0.3f, width: 0.3f).LowPass(1200).Tremolo(30, 0.6f).Adsr(0.02f, 0.05f, 0.6f, 0.08f).Gain(0.25f), 0.16f)
            .LowPass(4500));

    /// <summary>A cash machine's key: a short soft beep.</summary>
    public static readonly SoundRecipe CashMachineBtn = Sound.Recipe("obj-cash-key", s =>
        s.Sine(Pitch.Hz("A5"), 0.1f).Adsr(0.003f, 0.02f, 0.8f, 0.02f) + s.Marimba(1400, 0.03f, decay: 0.015f).Gain(0.3f));

    /// <summary>A machine at work: a whirring motor and a clatter of cogs.</summary>
    public static readonly SoundRecipe MachineSound = Sound.Recipe("obj-machine", s =>
    {
        var motor = s.Square(Curve.Points((0, 80), (0.2f, 120), (1.2f, 120), (1.4f, 90)), 1.4f, width: 0.4f).LowPass(800)
            .Envelope(Curve.Points((0, 0), (0.2f, 0.7f), (1.2f, 0.7f), (1.4f, 0))).Gain(0.5f);
        for (var i = 0; i < 10; i++)
            motor.Place(s.Marimba(i % 2 == 0 ? 600 : 750, 0.06f, decay: 0.03f).Gain(0.35f), 0.15f + i * 0.11f);
        return motor;
    });

    /// <summary>"Uh-oh": there is no money.</summary>
    public static readonly SoundRecipe NoCash = Sound.Recipe("obj-no-cash", s =>
    {
        Signal Note(float hz, float seconds) => (s.Triangle(hz, seconds) + s.Square(hz, seconds, width: 0.4f).LowPass(900).Gain(0.3f)).Adsr(0.01f, 0.05f, 0.7f, 0.08f);
        return Note(Pitch.Hz("E4"), 0.18f).Then(Note(Pitch.Hz("C4"), 0.35f), 0.06f);
    });

    /// <summary>Three falling beeps: the machine is empty.</summary>
    public static readonly SoundRecipe NoCashAvailable = Sound.Recipe("obj-cash-empty", s =>
    {
        Signal Beep(string note) => s.Sine(Pitch.Hz(note), 0.14f).Adsr(0.005f, 0.03f, 0.7f, 0.04f) + s.Triangle(Pitch.Hz(note) * 2, 0.12f).Hit(0.005f, 0.1f).Gain(0.15f);
        return Beep("G5").Then(Beep("E5"), 0.08f).Then(Beep("C5"), 0.08f);
    });

    /// <summary>Money coming out: the notes whirr out and a cheerful ka-ching.</summary>
    public static readonly SoundRecipe TakeYourCash = Sound.Recipe("obj-take-cash", s =>
        s.Noise(0.6f, NoiseColour.Pink).BandPass(900, 3000).Tremolo(26, 0.9f).Envelope(Curve.Points((0, 0), (0.1f, 0.6f), (0.5f, 0.6f), (0.6f, 0)))
            .Place(s.Struck(Pitch.Hz("E6"), 0.9f, new Partial(1, 1, 0.6f), new Partial(2.4f, 0.4f, 0.3f)).LowPass(4500)
                + s.Struck(Pitch.Hz("B5"), 0.9f, new Partial(1, 0.8f, 0.6f), new Partial(2.4f, 0.3f, 0.3f)).LowPass(4500), 0.62f)
            .Place(s.Marimba(1000, 0.06f, decay: 0.03f).Gain(0.5f), 0.6f), seed: 46);

    /// <summary>The oven at work: a warm hum and a ticking timer, then "ding".</summary>
    public static readonly SoundRecipe OvenMachine = Sound.Recipe("obj-oven", s =>
    {
        var hum = (s.Sine(100, 1.6f) + s.Noise(1.6f, NoiseColour.Brown).LowPass(300).Gain(0.6f)).Envelope(Curve.Points((0, 0), (0.2f, 0.5f), (1.3f, 0.5f), (1.5f, 0)));
        for (var i = 0; i < 6; i++)
            hum.Place(s.Marimba(1800, 0.04f, decay: 0.02f).Gain(0.4f), 0.1f + i * 0.22f);
        return hum.Place(s.Bell(Pitch.Hz("C6"), 1f, decay: 0.8f).LowPass(4200).Gain(0.6f), 1.4f);
    }, seed: 47);

    /// <summary>An oven's knob turned: three clicks of its notches.</summary>
    public static readonly SoundRecipe OvenBtn = Sound.Recipe("obj-oven-knob", s =>
    {
        Signal Notch(float hz) => s.Marimba(hz, 0.05f, decay: 0.025f) + s.Noise(0.012f).Resonance(2000, 3).Hit(0.0005f, 0.008f).Gain(0.4f);
        return Notch(950).Place(Notch(1000), 0.09f).Place(Notch(1050), 0.18f);
    });

    // ---- the families ----

    /// <summary>Taps on buttons: a wooden tick, a round pop, a soft click.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Clicks =
    [
        Sound.Recipe("click-wood", s => s.Marimba(1150, 0.08f, decay: 0.04f) + s.Marimba(760, 0.07f, decay: 0.03f).Gain(0.35f)),
        Sound.Recipe("click-pop", s => s.Sine(Curve.Exp(500, 1100, 0.03f), 0.06f).Hit(0.001f, 0.05f) + s.Noise(0.008f, NoiseColour.Pink).LowPass(2000).Hit(0.0005f, 0.006f).Gain(0.4f)),
        Sound.Recipe("click-soft", s => s.Sine(Curve.Exp(1400, 650, 0.02f), 0.04f).Hit(0.0005f, 0.03f) + s.Triangle(330, 0.05f).Hit(0.001f, 0.04f).Gain(0.5f)),
    ];

    /// <summary>A toy piano's white keys, C4 to C5.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Piano =
        new[] { "C4", "D4", "E4", "F4", "G4", "A4", "B4", "C5" }
            .Select(n => Sound.Recipe("piano-" + n, s => Instruments.Keys(s, Pitch.Hz(n), 0.6f, 0.8f))).ToList();

    /// <summary>Counting one to ten: a chime for each, as many strokes as the number, climbing.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Numbers =
        Enumerable.Range(1, 10).Select(n => Sound.Recipe("number-" + n, s =>
        {
            string[] steps = ["C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6"];
            var count = s.Silence(0);
            for (var i = 0; i < n; i++)
                count.Place(s.Glock(Pitch.Hz(steps[i]), i == n - 1 ? 0.9f : 0.25f, decay: i == n - 1 ? 0.7f : 0.18f).Gain(i == n - 1 ? 1 : 0.7f), i * 0.11f);
            return count.LowPass(4800).Reverb(0.3f, 0.2f);
        })).ToList();

    /// <summary>A baby's coo, babble and happy "aah".</summary>
    public static readonly IReadOnlyList<SoundRecipe> Baby =
    [
        Sound.Recipe("baby-coo", s => s.Saw(Curve.Points((0, 380), (0.25f, 470), (0.55f, 400)).Vibrato(5, 0.5f), 0.6f).Vowel("oo")
            .Envelope(Curve.Points((0, 0), (0.1f, 1), (0.45f, 0.8f), (0.6f, 0))).LowPass(3000)),
        Sound.Recipe("baby-babble", s =>
        {
            var babble = s.Silence(0);
            float[] pitches = [420, 460, 400, 440];
            for (var i = 0; i < pitches.Length; i++)
                babble.Place(s.Saw(Curve.Points((0, pitches[i]), (0.12f, pitches[i] * 1.05f)), 0.14f).Vowel(i % 2 == 0 ? "ah" : "eh").Adsr(0.015f, 0.03f, 0.8f, 0.04f), i * 0.18f);
            return babble.LowPass(3200);
        }),
        Sound.Recipe("baby-aah", s => s.Saw(Curve.Points((0, 350), (0.15f, 520), (0.7f, 430)).Vibrato(6, 0.6f, delay: 0.2f), 0.75f).Vowel("ah")
            .Envelope(Curve.Points((0, 0), (0.06f, 1), (0.6f, 0.7f), (0.75f, 0))).LowPass(3200)),
    ];

    /// <summary>Little children laughing: a giggle, a belly laugh, a squeal of delight.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Laughing =
    [
        Sound.Recipe("laugh-giggle", s => Laugh(s, [600, 560, 530, 500, 470], 0.14f, "ee")),
        Sound.Recipe("laugh-belly", s => Laugh(s, [330, 310, 300, 280], 0.2f, "ah")),
        Sound.Recipe("laugh-squeal", s => s.Saw(Curve.Points((0, 500), (0.2f, 850), (0.45f, 700)).Vibrato(8, 0.6f), 0.5f).Vowel("ee")
            .Envelope(Curve.Points((0, 0), (0.05f, 1), (0.35f, 0.7f), (0.5f, 0))).LowPass(3500)
            .Then(Laugh(s, [620, 580, 540], 0.13f, "ee"))),
    ];

    /// <summary>A friendly little dragon: a rumbly roar, and a playful growl.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Dragons =
    [
        Sound.Recipe("dragon-roar", s => (s.Saw(Curve.Points((0, 90), (0.3f, 140), (1f, 75)).Vibrato(9, 1), 1f).Vowel("ah")
            + s.Noise(1f, NoiseColour.Pink).Resonance(700, 1.5f).Gain(0.5f))
            .Saturate(1.6f).LowPass(1800).Envelope(Curve.Points((0, 0), (0.15f, 1), (0.7f, 0.7f), (1f, 0)))),
        Sound.Recipe("dragon-growl", s => (s.Saw(Curve.Points((0, 70), (0.6f, 85)).Vibrato(18, 1.5f), 0.6f).Vowel("oo").Tremolo(20, 0.6f)
            + s.Noise(0.6f, NoiseColour.Brown).LowPass(500).Gain(0.6f))
            .Saturate(1.4f).Envelope(Curve.Points((0, 0), (0.1f, 1), (0.6f, 0)))
            .Then(s.Noise(0.25f, NoiseColour.Pink).Resonance(Curve.Exp(500, 1500), 1.5f).Hit(0.02f, 0.22f).Gain(0.5f))),
    ];

    /// <summary>Magic: a twinkle up, a twinkle down, a whirl of bells.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Particles =
    [
        Sound.Recipe("magic-up", s => Twinkle(s, ["G5", "B5", "D6", "G6", "B6"], 0.05f)),
        Sound.Recipe("magic-down", s => Twinkle(s, ["A6", "F6", "D6", "A5", "F5"], 0.06f)),
        Sound.Recipe("magic-whirl", s =>
        {
            var whirl = s.Noise(0.8f, NoiseColour.Pink).Resonance(Curve.Points((0, 800), (0.4f, 2500), (0.8f, 1200)), 6).Envelope(Curve.Points((0, 0), (0.3f, 0.5f), (0.8f, 0))).Gain(0.5f);
            for (var i = 0; i < 8; i++)
                whirl.Place(s.Glock(1500 + 1500 * (s.Random() * 0.5f + 0.5f), 0.4f, decay: 0.3f).Gain(0.5f), i * 0.08f);
            return whirl.LowPass(5000).Reverb(0.45f, 0.3f);
        }, seed: 3),
    ];

    /// <summary>A toy robot: beep-boop, a rising scan, a chattering reply.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Robots =
    [
        Sound.Recipe("robot-beep-boop", s => Bleep(s, 880, 0.12f).Then(Bleep(s, 587, 0.18f), 0.05f)),
        Sound.Recipe("robot-scan", s => s.Square(Curve.Exp(300, 1200, 0.5f), 0.55f, width: 0.3f).LowPass(2200).Tremolo(16, 0.7f).Adsr(0.02f, 0.05f, 0.8f, 0.06f)),
        Sound.Recipe("robot-chatter", s =>
        {
            var chatter = s.Silence(0);
            float[] tones = [660, 990, 740, 520, 880, 600];
            for (var i = 0; i < tones.Length; i++)
                chatter.Place(Bleep(s, tones[i], 0.06f), i * 0.085f);
            return chatter;
        }),
    ];

    /// <summary>The alphabet, A to Z: a chime of its own for each letter, two notes that climb (A to M) or fall (N to Z).</summary>
    public static readonly IReadOnlyList<SoundRecipe> Letters =
        Enumerable.Range(0, 26).Select(i => Sound.Recipe("letter-" + (char)('a' + i), s =>
        {
            int[] major = [0, 2, 4, 5, 7, 9, 11];
            var step = i % 13;
            var root = 72 + 12 * (step / 7) + major[step % 7];
            var second = i < 13 ? root + (i % 2 == 0 ? 4 : 7) : root - 5;
            // Vowels ring as bells, the other letters as little bars, so the five stand out.
            var vowel = "aeiou".Contains((char)('a' + i));
            Signal Strike(float hz, float seconds) => vowel ? s.Glock(hz, seconds, decay: seconds * 0.8f) : s.Marimba(hz, seconds, decay: seconds * 0.6f);
            return Strike(Pitch.Hz(root), 0.3f).Place(Strike(Pitch.Hz(second), 0.7f), 0.12f).LowPass(4800).Reverb(0.3f, 0.2f);
        })).ToList();

    /// <summary>Birdsong: a chirp, a trill and a cuckoo.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Birds =
    [
        Sound.Recipe("bird-chirp", s => Chirp(s, 2400, 3000).Then(Chirp(s, 2500, 3200), 0.08f).Then(Chirp(s, 2300, 2900), 0.06f)),
        Sound.Recipe("bird-trill", s => s.Sine(Curve.Points((0, 2000), (0.5f, 2600)).Vibrato(24, 2.5f), 0.55f).Tremolo(24, 0.9f).Adsr(0.02f, 0.05f, 0.8f, 0.08f).LowPass(4500)),
        Sound.Recipe("bird-cuckoo", s => s.Sine(Pitch.Hz("E5"), 0.22f).Adsr(0.01f, 0.04f, 0.8f, 0.06f).Then(s.Sine(Pitch.Hz("C5"), 0.35f).Adsr(0.01f, 0.04f, 0.8f, 0.1f), 0.06f)
            + s.Triangle(Pitch.Hz("E5"), 0.22f).Adsr(0.01f, 0.04f, 0.8f, 0.06f).Gain(0.2f)),
    ];

    /// <summary>Cartoon noises: a slide whistle up, a slide whistle down, a bonk on the head.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Cartoon =
    [
        Sound.Recipe("cartoon-slide-up", s => s.Sine(Curve.Exp(500, 1800).Vibrato(6, 0.4f), 0.5f).Adsr(0.03f, 0.05f, 0.85f, 0.06f) + s.Noise(0.5f, NoiseColour.Pink).Resonance(Curve.Exp(500, 1800), 8).Gain(0.15f)),
        Sound.Recipe("cartoon-slide-down", s => s.Sine(Curve.Exp(1600, 400).Vibrato(6, 0.4f), 0.6f).Adsr(0.03f, 0.05f, 0.85f, 0.08f) + s.Noise(0.6f, NoiseColour.Pink).Resonance(Curve.Exp(1600, 400), 8).Gain(0.15f)),
        Sound.Recipe("cartoon-bonk", s => s.Marimba(520, 0.3f, decay: 0.2f) + s.Sine(Curve.Exp(300, 120), 0.25f).Hit(0.001f, 0.22f)
            + s.Glock(1760, 0.5f, decay: 0.35f).Gain(0.25f).Tremolo(12, 0.6f)),
    ];

    /// <summary>A light switch flicked on (a click up) and off (a click down).</summary>
    public static readonly IReadOnlyList<SoundRecipe> Light =
    [
        Sound.Recipe("light-on", s => s.Noise(0.015f).Resonance(2600, 3).Hit(0.0005f, 0.01f) + s.Marimba(1300, 0.05f, decay: 0.025f).Gain(0.6f)),
        Sound.Recipe("light-off", s => s.Noise(0.015f).Resonance(1700, 3).Hit(0.0005f, 0.01f) + s.Marimba(850, 0.05f, decay: 0.025f).Gain(0.6f)),
    ];

    /// <summary>The object sounds in the order of the player's own fields.</summary>
    public static readonly IReadOnlyList<SoundRecipe> Objects =
    [
        TelePhone, Printer, Lamp, CoffeePour, Flush, Cabin, Curtain, Door, Drink, Eat, VacumeCleaner, Token, SelectItem,
        PaintingSound, TissueOut, TvClicked, Horse, TrainHorn, Ouch, Toy, ToyFrog, WaterDropSound, BedToys, Celebration,
        LiftDoor, Ball1, Ball2, CoconutFalling, SandInBucket, SandOutFromBucket, BeachCrap, Octopus, Umberallah, EgyptAnimal,
        CampOpening, AirPump, FishingRod, EggCrack, EggBroken, WallBell, PhotoClick, CashMachineBtn, MachineSound, NoCash,
        NoCashAvailable, TakeYourCash, OvenMachine, OvenBtn,
    ];

    public IEnumerable<SoundRecipe> Recipes =>
        Objects.Concat(Clicks).Concat(Piano).Concat(Numbers).Concat(Baby).Concat(Laughing).Concat(Dragons)
            .Concat(Particles).Concat(Robots).Concat(Letters).Concat(Birds).Concat(Cartoon).Concat(Light);

    static Signal Laugh(Synth s, float[] pitches, float every, string vowel)
    {
        var laugh = s.Silence(0);
        for (var i = 0; i < pitches.Length; i++)
        {
            var p = pitches[i];
            laugh.Place(s.Noise(0.05f, NoiseColour.Pink).Resonance(2000, 1.2f).Envelope(Curve.Points((0, 0), (0.02f, 1), (0.05f, 0))).Gain(0.4f), i * every)
                .Place(s.Saw(Curve.Points((0, p * 1.06f), (0.04f, p), (every * 0.7f, p * 0.9f)).Vibrato(7, 0.3f), every * 0.75f).Vowel(vowel).Adsr(0.015f, 0.03f, 0.75f, 0.04f), i * every + 0.03f);
        }
        return laugh.LowPass(4200);
    }

    static Signal Twinkle(Synth s, string[] notes, float every)
    {
        var twinkle = s.Silence(0);
        for (var i = 0; i < notes.Length; i++)
            twinkle.Place(s.Glock(Pitch.Hz(notes[i]), 0.6f, decay: 0.4f).Gain(1 - i * 0.1f), i * every);
        return twinkle.LowPass(5000).Reverb(0.5f, 0.3f);
    }

    static Signal Bleep(Synth s, float hz, float seconds) =>
        s.Square(hz, seconds, width: 0.5f).LowPass(2000).Adsr(0.005f, 0.02f, 0.8f, 0.02f) + s.Sine(hz, seconds).Adsr(0.005f, 0.02f, 0.8f, 0.02f).Gain(0.5f);

    static Signal Chirp(Synth s, float from, float to) =>
        s.Sine(Curve.Points((0, from), (0.04f, to), (0.08f, from * 0.95f)), 0.09f).Hit(0.005f, 0.08f).LowPass(4500);
}
