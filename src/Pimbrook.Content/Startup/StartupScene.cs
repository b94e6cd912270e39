using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Services;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Startup;

/// <summary>The first scene of a run: the logo animation, and every object the run keeps.</summary>
public static class StartupScene
{
    public static readonly SceneDefinition Definition = new(0, "Startup", Build);

    static void Build()
    {
        // The service objects come first: every other part reaches the configuration object through them.
        var services = ServiceObjects.AddPersistent();
        var stage = Stage.Landscape();
        stage.Canvas.Backdrop("startup-sky");
        var logo = stage.Canvas.Node("logo", (0, 40));
        var p1 = logo.Picture("startup-logo", name: "p1");
        var p2 = logo.Picture("startup-badge", name: "p2").Scaled(0);
        var bottle = stage.Canvas.Picture("startup-pinwheel", (0, -380), "bottle");
        var sparkles = logo.Node("sparkles");
        var prt = sparkles.Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 40, Lifetime = new(0.6f, 1.2f), StartSpeed = new(200, 420), Direction = 90, Spread = 180,
            EmitRadius = 200, StartSize = new(30, 60), EndSize = 0.2f, Spin = new(-180, 180), ParticleSprites = [Pictures.Get("startup-star")],
        });
        logo.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.LogoShimmer.Name), PlayOnEnable = true, Volume = 0.7f });
        logo.Add(new Splash { p1 = p1, p2 = p2, bottle = bottle, prt = prt });
        stage.Canvas.Node("start-up").Add(new Loading_scene_script());
        // The consent panel's buttons click through the sound player, so it is there from the first frame.
        SoundPlayer();
        CharacterHolder();
        ConsentPanel.Build(stage.Canvas, services);

        // What the run keeps but the logo does not show is made once the logo is on screen, a piece a frame, so the
        // first frame waits for none of it. The maker is kept itself, so a start-up left at once still makes it all.
        var camera = stage.Camera;
        var keepers = new SceneObject("keepers");
        keepers.MakePersistent();
        keepers.Add(new MadeAfterFirstFrame
        {
            Steps =
            [
                // Every later scene's achievements read their store as they are built: the keeper of achievements
                // comes first, in the frame after the first.
                () => Rewards.Kept.Achievements(),
                () => KeptOverlay(camera),
                () => GiftCanvas(camera),
                // The menu comes next: its pictures are made while the logo shows, and the game's collections compiled.
                static () =>
                {
                    Menu.MenuScene.MakeAhead();
                    GameSetup.CompileCollectionsAhead();
                },
            ],
        });
    }

    /// <summary>The kept overlay, laid out for this scene at once: the start-up never shows its buttons.</summary>
    static void KeptOverlay(Camera camera)
    {
        Overlay.OverlayScene.Build(camera);
        Dont_Destroy.instance?.check();
    }

    /// <summary>The kept gift box, whose canvas also bursts with sparkles a moment after the box is tapped open.</summary>
    static void GiftCanvas(Camera camera)
    {
        var gift = Rewards.GiftCanvas.Build(camera);
        var canvas = gift.Owner.Parent!;
        var particles = canvas.Node("particles", Rewards.GiftCanvas.BoxSpot);
        particles.Add(new ParticleEmitter
        {
            PlayOnEnable = false, Loop = false, Duration = 0.1f, Rate = 0, Bursts = [new ParticleBurst(0, 30)], EmitRadius = 160,
            Lifetime = new(0.6f, 1.1f), StartSpeed = new(120, 360), Direction = 90, Spread = 180, Gravity = new Vector2(0, -300),
            StartSize = new(24, 44), EndSize = 0.2f, Spin = new(-200, 200), FadeOut = 0.4f,
            ParticleSprites = [Pictures.Get("reward-sparkle"), Pictures.Get("reward-sparkle-gold")], SortingOrder = 4,
        });
        gift.closegiftbox!.Get<Button>()!.OnClick(canvas.Get<Dont_Destroy_gift_box>()!, static d => d.play());
    }

    /// <summary>The kept holder of the characters a child brings along, on a canvas that takes the first main camera it finds.</summary>
    static void CharacterHolder()
    {
        var holder = new SceneObject("CharacterHolder");
        holder.Add(new Canvas { SortingOrder = 50 });
        holder.Add(new dont_destroy_from_splash { chacrters = holder.Node("characters") });
        holder.Add(new Dont_Destroy1());
    }

    /// <summary>The one effect player, with every object sound and family.</summary>
    static void SoundPlayer()
    {
        var o = new SceneObject("SoundManager");
        o.Add(new AudioSource());
        static AudioClip[] Family(IReadOnlyList<SoundRecipe> recipes) => [.. recipes.Select(static r => Sounds.Get(r.Name))];
        var player = new SoundManager
        {
            clickSound = Family(ObjectSounds.Clicks), PianoClickes = Family(ObjectSounds.Piano), Numbers = Family(ObjectSounds.Numbers),
            BabySounds = Family(ObjectSounds.Baby), BabyLaughing = Family(ObjectSounds.Laughing), DragonsRoar = Family(ObjectSounds.Dragons),
            particleSounds = Family(ObjectSounds.Particles), Robot = Family(ObjectSounds.Robots), Abc = Family(ObjectSounds.Letters),
            Bird = Family(ObjectSounds.Birds), Cartoon = Family(ObjectSounds.Cartoon), _light = Family(ObjectSounds.Light),
        };
        // The player's clip fields follow the order of its declaration, as the sound list does.
        var fields = typeof(SoundManager).GetFields().Where(static f => f.FieldType == typeof(AudioClip)).ToList();
        for (var i = 0; i < fields.Count; i++) fields[i].SetValue(player, Sounds.Get(ObjectSounds.Objects[i].Name));
        o.Add(player);
        Button.PressSound = static _ => SoundManager.Instance?.playClick();
    }
}
