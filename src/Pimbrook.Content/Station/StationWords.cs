using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Station;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Station;

/// <summary>The words the station's scenes are built with: space behind the windows, doors that lead on, sounded buttons.</summary>
public static class StationWords
{
    public const string ControlRoom = "main Control Room", LabScene = "Lab", DressingRoom = "Dressing Room", ScopeScene = Game.Station.Lab.ScopeScene;

    /// <summary>The camera and main canvas, the sky canvas behind it that shows through the windows, the music and the overlay's camera.</summary>
    public static (Stage stage, SceneObject sky) Open(string wall)
    {
        Sounds.AddOnce(new StationSounds());
        var stage = Stage.Landscape(Palette.Night);
        var sky = stage.Layer("Sky", -1);
        sky.Backdrop("station-space");
        stage.Canvas.Backdrop(wall);
        new SceneObject("station music").Add(new StationMusic { tune = StationSounds.Music.Name });
        new SceneObject("cameras").Add(new check_objects { cams = stage.Camera, dontdestroy_cam = stage.Camera });
        return (stage, sky);
    }

    /// <summary>Stars that now and then fall past the windows: the spawner counts in world units, so its node is scaled to them.</summary>
    public static falling_star_spawn FallingStars(SceneObject sky, (float x, float y) offset = default)
    {
        var spawner = sky.Node("falling stars", offset).Scaled(SpriteRenderer.UnitsPerWorldUnit);
        var star = new TemplateObject("falling star", parent =>
        {
            var o = new SceneObject("falling star", parent);
            var picture = o.Picture("station-falling-star", name: "picture").Scaled(1 / SpriteRenderer.UnitsPerWorldUnit);
            // The picture's star leads to its right; the star falls down and to the left.
            picture.LocalRotation = 224;
            o.Add(new spawm_star());
            return o;
        });
        return spawner.Add(new falling_star_spawn { star = star });
    }

    /// <summary>Twinkling stars, for the sky behind a window.</summary>
    public static ParticleEmitter Twinkles(SceneObject parent, string name, (float x, float y) at, float radius, float rate = 6) =>
        parent.Node(name, at, (radius * 2, radius * 2)).Add(new ParticleEmitter
        {
            Rate = rate, Lifetime = new(1.2f, 2.4f), StartSpeed = new(0, 6), Spread = 360, EmitRadius = radius,
            StartSize = new(16, 34), EndSize = 0.4f, FadeIn = 0.4f, FadeOut = 0.6f, StartColor = Palette.Cream, EndColor = Palette.Sun,
            ParticleSprites = [Pictures.Get("station-twinkle")], MaxParticles = 40,
        });

    /// <summary>Sparkles that burst out for a moment, with a sound on the same object.</summary>
    public static ParticleEmitter Sparkles(SceneObject parent, string name, (float x, float y) at, SoundRecipe sound, float radius = 120, bool loop = false) =>
        Sounded(parent.Node(name, at, (radius * 2, radius * 2)), sound).Owner.Add(new ParticleEmitter
        {
            PlayOnEnable = false, Loop = loop, Duration = 0.6f, Rate = loop ? 14 : 0, Bursts = loop ? [] : [new ParticleBurst(0, 18)],
            Lifetime = new(0.6f, 1.1f), StartSpeed = new(120, 320), Spread = 360, EmitRadius = radius * 0.3f, Gravity = new(0, -200),
            StartSize = new(18, 36), EndSize = 0.2f, FadeOut = 0.4f, Spin = new(-180, 180), StartColor = Palette.Sun, EndColor = Palette.Pink,
            ParticleSprites = [Pictures.Get("station-sparkle")], MaxParticles = 60,
        });

    /// <summary>Something that moves by itself, over and over: a looping clip of its own.</summary>
    public static Animation Alive(SceneObject o, AnimationClip clip)
    {
        clip.Wrap = WrapMode.Loop;
        return o.Add(new Animation { Clip = clip });
    }

    /// <summary>A clip that spins a part of <paramref name="o"/> (or itself) once round in <paramref name="seconds"/>, over and over.</summary>
    public static Animation Spinning(SceneObject o, string path, float seconds) =>
        Alive(o, new AnimationClip("spin").Rotation(path, (0, 0f), (seconds, -360f)));

    public static AudioSource Sounded(SceneObject o, SoundRecipe sound, bool loop = false, float volume = 1) =>
        o.Add(new AudioSource { Clip = Sounds.Get(sound.Name), Loop = loop, Volume = volume });

    /// <summary>A picture button that makes its own sound at every tap, whatever else it does.</summary>
    public static Button Gadget(this SceneObject parent, string picture, (float x, float y) at, SoundRecipe sound, string? name = null)
    {
        var b = parent.Button(picture, at, name);
        b.OnClick(Sounded(b.Owner, sound), static s => s.Play());
        return b;
    }

    /// <summary>The round button that leads back to <paramref name="scene"/>, at the bottom left, clear of the overlay's corner.</summary>
    public static Button Back(SceneObject canvas, string scene)
    {
        var back = canvas.RoundButton("icon-back", Looks.Tint.Coral, (-840, -440), "back");
        back.LeadsTo(scene);
        return back;
    }

    /// <summary>
    /// A sliding door to another scene: its sign bobs to invite a tap, and a tap slides the two panels apart with a hiss
    /// and goes through.
    /// </summary>
    public static SceneObject Doorway(SceneObject parent, string name, (float x, float y) at, string sign, string scene, float scale = 0.85f)
    {
        var door = parent.Node(name, at, (340, 580)).Scaled(scale);
        door.Picture("station-door-frame", name: "frame");
        var left = door.Picture("station-door-panel", (-65, -14), "left panel");
        var right = door.Picture("station-door-panel", (65, -14), "right panel");
        right.LocalScale = new Vector3(-1, 1, 1);
        door.Picture(sign, (0, 350), "sign");
        Alive(door, new AnimationClip("sign bob").LocalPosition("sign", (0, new Vector3(0, 350, 0)), (0.8f, new Vector3(0, 366, 0)), (1.6f, new Vector3(0, 350, 0))));
        door.Add(new TouchArea());
        var button = door.Add(new Button());
        var go = door.Add(new Pimbrook.Game.Shell.LoadNewScene { SceneName = scene });
        var way = door.Add(new Doorway { left = left, right = right, go = go, hiss = Sounded(door, StationSounds.Door) });
        button.OnClick(way, static w => w.Open());
        return door;
    }

    /// <summary>Red lights turning on the ceiling and a red glow over the room: the red button's zone, hidden until pressed.</summary>
    public static SceneObject Alarm(SceneObject layer, params float[] beaconsAt)
    {
        var zone = layer.Node("redzone", size: (1920, 1080));
        zone.Picture("station-red-glow", name: "glow");
        foreach (var x in beaconsAt)
        {
            var beacon = zone.Node($"beacon {x}", (x, 470));
            var beams = beacon.Node("beams");
            beams.Picture("station-beacon-beam", (210, 0), "beam right");
            beams.Picture("station-beacon-beam", (-210, 0), "beam left").LocalScale = new Vector3(-1, 1, 1);
            Spinning(beacon, "beams", 1.6f);
            beacon.Picture("station-beacon", name: "lamp");
        }
        zone.Hide();
        return zone;
    }
}
