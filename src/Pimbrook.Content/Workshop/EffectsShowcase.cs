using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Services;
using Pimbrook.Content.Toys;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Workshop;

/// <summary>
/// The effects showcase behind the wand: a stage where a tap plays the chosen effect, arrows (or z and x, the
/// arrow keys) that choose it, space for one in the middle, and a note that goes when tapped.
/// </summary>
public static class EffectsShowcase
{
    // Effects draw in the world in front of every canvas of the workshop, at canvas size.
    const int InFront = 30;
    const float CanvasUnit = 1f / 108;

    public static void Build(Stage stage, SceneObject canvas)
    {
        Sounds.AddOnce(new ToySounds());
        var layer = stage.Layer("Effects", 12);
        // A dim over the whole workshop that takes every touch while the showcase is open.
        var panel = layer.Node("effects showcase", size: (Screen.CanvasSize.X * 2, Screen.CanvasSize.Y * 2)).Hidden();
        panel.Add(new Image { Color = Palette.Night.WithAlpha(0.7f), RaycastTarget = true });
        var bg = panel.Picture("showcase-stage", (0, 30), "BG");
        Touchable(bg);
        var name = panel.Words("", 52, (0, -400), (700, 80), Palette.Cream);
        panel.Add(new GameManager12 { text_fx_name = name, fx_prefabs = Effects() });
        foreach (var (arrow, picture, x) in new[] { ("UI-arrow-left", "arrow-left", -520f), ("UI-arrow-right", "arrow-right", 520f) })
        {
            var a = panel.Picture(picture, (x, -400), arrow);
            Touchable(a);
            a.Add(new ButtonAnimation());
            a.Add(new AudioSource { Clip = Sounds.Get(ToySounds.BeadsClick.Name) });
            // A press answers with a click as the arrow shrinks and grows back.
            a.Add(new SoundOnGo());
        }

        var note = panel.Node("Instructions", (0, 30), (640, 300));
        note.Add(new Image { Sprite = Pictures.Get("service-card"), RaycastTarget = false });
        note.Picture("icon-hand", (0, 50));
        note.Words("Tap the stage! The arrows choose the effect.", 38, (0, -80), (560, 120), Palette.Outline);
        Touchable(note);

        var close = panel.Button("round-no", (640, 380), "close effects");
        Touchable(close.Owner);
        close.OnClick(panel.Add(new AudioSource { Clip = Sounds.Get(ToySounds.PaperSlide.Name) }), static s => s.Owner.Hide());

        var wand = canvas.Button("showcase-wand", (Wall.Wand, Wall.BenchY), "effects");
        wand.OnClick(panel.Get<AudioSource>()!, static s =>
        {
            s.Owner.Show();
            s.Play();
        });
    }

    // The showcase finds what it was tapped on by the colliders under the finger, the frontmost first.
    static void Touchable(SceneObject o) => o.Add(new BoxCollider { Size = o.Size, IsTrigger = true });

    static List<TemplateObject> Effects() =>
    [
        Effect("Sparkles", ToySounds.MagicSparkle, () => new ParticleEmitter
        {
            Bursts = [new ParticleBurst(0, 24)], Lifetime = new Vector2(0.6f, 1.1f), StartSpeed = new Vector2(160, 380), Spread = 180,
            StartSize = new Vector2(30, 60), EndSize = 0.1f, Spin = new Vector2(-180, 180), ParticleSprites = [Pictures.Get("sparkle")],
        }),
        Effect("Confetti", ToySounds.PaperSlide, () => Confetti(Palette.Coral), () => Confetti(Palette.Sun), () => Confetti(Palette.Teal), () => Confetti(Palette.Violet)),
        Effect("Bubbles", ToySounds.HeartPop, () => new ParticleEmitter
        {
            Bursts = [new ParticleBurst(0, 10), new ParticleBurst(0.3f, 8)], Lifetime = new Vector2(1.2f, 1.8f), StartSpeed = new Vector2(60, 160),
            Direction = 90, Spread = 60, Gravity = new Vector2(0, 80), StartSize = new Vector2(30, 70), EmitRadius = 40, ParticleSprites = [Pictures.Get("showcase-bubble")],
        }),
        Effect("Hearts", ToySounds.SlotShimmer, () => new ParticleEmitter
        {
            Bursts = [new ParticleBurst(0, 12)], Lifetime = new Vector2(0.9f, 1.4f), StartSpeed = new Vector2(120, 260), Direction = 90, Spread = 70,
            Gravity = new Vector2(0, -200), StartSize = new Vector2(40, 70), EndSize = 0.5f, ParticleSprites = [Pictures.Get("heart")],
        }),
        Effect("Smoke", ToySounds.SmokePuff, () => new ParticleEmitter
        {
            Bursts = [new ParticleBurst(0, 8), new ParticleBurst(0.2f, 6)], Lifetime = new Vector2(1, 1.6f), StartSpeed = new Vector2(50, 110), Direction = 90,
            Spread = 50, StartSize = new Vector2(50, 90), EndSize = 2.4f, FadeOut = 0.7f, EmitRadius = 30, ParticleSprites = [Pictures.Get("puff")],
        }),
    ];

    static ParticleEmitter Confetti(Rgba colour) => new()
    {
        Bursts = [new ParticleBurst(0, 12)], Lifetime = new Vector2(1.2f, 1.8f), StartSpeed = new Vector2(300, 520), Direction = 90, Spread = 50,
        Gravity = new Vector2(0, -700), StartSize = new Vector2(18, 28), StartRotation = new Vector2(0, 360), Spin = new Vector2(-400, 400),
        StartColor = colour, EndColor = colour, ParticleSprites = [Pictures.Get("showcase-confetti")],
    };

    // One effect: its emitters play once with the effect's own sound, and the whole goes when they are done.
    static TemplateObject Effect(string name, SoundRecipe sound, params Func<ParticleEmitter>[] emitters) => new(name, parent =>
    {
        var root = new SceneObject(name, parent) { LocalScale = new Vector3(CanvasUnit, CanvasUnit, 1) };
        foreach (var make in emitters)
        {
            var e = new SceneObject("particles", root).Add(make());
            e.Loop = false;
            e.Rate = 0;
            e.Duration = 0.5f;
            e.SortingOrder = InFront;
        }
        root.Add(new AudioSource { Clip = Sounds.Get(sound.Name), PlayOnEnable = true });
        root.Add(new SelfDestruct { selfdestruct_in = 2.5f });
        return root;
    });
}

/// <summary>An arrow of the showcase clicks when it is told "Go".</summary>
public sealed class SoundOnGo : Component
{
    public void Go() => Get<AudioSource>()?.Play();
}
