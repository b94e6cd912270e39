using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Game.Station;
using static Pimbrook.Content.Station.StationWords;

namespace Pimbrook.Content.Station.Lab;

/// <summary>
/// The lab: a porthole where stars fall past, the big machine whose light grows, a bubbling flask, two screens, the red
/// button, a cabinet of samples, the robot with its crew bar, and the telescope that leads to the stars.
/// </summary>
public static class LabScene
{
    public static readonly SceneDefinition Definition = new(9, LabScene_, Build)
    {
        Prepare = () => ScenePictures.AheadNamed("Station", "lab-", "station-"), Next = [StationWords.ScopeScene, StationWords.ControlRoom],
    };

    const string LabScene_ = StationWords.LabScene;

    /// <summary>The telescope: a tap swings it up to the sky and opens the star field.</summary>
    public const string Telescope = "telescope";

    /// <summary>Where the robot's crew bar shows: a stretch of wall with nothing to touch under it.</summary>
    public static readonly (float x, float y) CrewBarAt = (620, 100);

    static void Build()
    {
        var (stage, sky) = Open("lab-wall");
        var canvas = stage.Canvas;
        var lab = canvas.Node("lab").Add(new Game.Station.Lab());

        sky.Picture("station-planet-small", (-140, 300));
        Twinkles(sky, "stars", (-60, 230), 180, rate: 4);
        FallingStars(sky, (60, -40));
        lab.redzone = Alarm(stage.Layer("Alarm", 5), 820);

        Wall(canvas);
        // Under the place where the robot's crew bar shows, only jars on a shelf that nobody touches.
        canvas.Picture("lab-jars", (620, 95), "jar shelf").Scaled(0.8f);
        Machine(canvas, lab);
        Bench(canvas, lab);
        Cabinet(canvas, lab);
        Scope(canvas, lab);
        Robot(canvas);
        Floor(canvas);
        var scientist = canvas.Picture("station-astronaut", (-400, -330), "scientist");
        scientist.Add(new Pimbrook.Game.Shell.Bouncy { jump = 10, jumpingtime = 0.7f });
        scientist.Add(new Pimbrook.Game.Town.char_script());
        Back(canvas, ControlRoom);
        stage.Layer("Fade", 20).Fader();
    }

    // On the walls, each with room round it: a photo from home, blinking lights and a shelf of snacks by the machine, a
    // hanging plant and a teddy floating by the porthole, the star chart, the clock and the helix screen on the right.
    static void Wall(SceneObject canvas)
    {
        canvas.Trinket("station-photo-planet", (-870, 290), StationSounds.Flutter, Fidget.Swing, 0.9f, "photo of the ringed planet");
        canvas.BlinkingPanel((-850, 60), 0.85f, offset: 0.3f);
        canvas.SnackShelf((-590, 160), 0.75f);
        canvas.Trinket("station-hanging-plant", (-420, 440), StationSounds.Rustle, Fidget.Swing, 0.8f, "hanging plant");
        canvas.FloatingToy((-330, 50), 0.8f);
        canvas.Trinket("station-star-chart", (760, 430), StationSounds.Flutter, Fidget.Swing, 0.9f, "star chart");
        canvas.Clock((890, 255), 0.8f);
    }

    // In front: cables trailing from the machine, a stool by the bench, a crate of samples by the cabinet.
    static void Floor(SceneObject canvas)
    {
        canvas.Trinket("station-cables", (-130, -470), StationSounds.Zap, Fidget.Shake, 0.7f, "cables");
        canvas.Trinket("station-stool", (200, -455), StationSounds.Spin, Fidget.Spin, 0.85f, "stool");
        canvas.Trinket("station-crate", (720, -480), StationSounds.Clonk, Fidget.Shake, 0.8f, "crate");
    }

    // The machine's light, a beam above it and a hologram planet grow one after the other.
    static void Machine(SceneObject canvas, Game.Station.Lab lab)
    {
        var machine = canvas.Gadget("lab-machine", (-595, -215), StationSounds.Machine, "machine");
        machine.Owner.Scaled(0.85f);
        var light = machine.Owner.Picture("lab-light", (0, 150), "light");
        light.Picture("lab-beam", (0, 60), "beam");
        var holo = light.Picture("lab-holo", (0, 200), "hologram");
        Spinning(holo, "", 6);
        light.LocalScale = Vector3.Zero;
        foreach (var part in new[] { light.Child(0), light.Child(1) }) part.LocalScale = Vector3.Zero;
        lab.light = light;
        machine.Owner.Add(new Making());
        machine.OnClick(lab, static l => l.machine());
    }

    // A long bench with the bubbling flask, the red button, the heart screen and a mug on it; the helix screen hangs on the
    // wall over the telescope.
    static void Bench(SceneObject canvas, Game.Station.Lab lab)
    {
        canvas.Picture("lab-table", (40, -340), "bench").LocalScale = new Vector3(1.2f, 1, 1);
        canvas.Trinket("station-mug", (300, -205), StationSounds.Clonk, Fidget.Hop, 0.8f, "mug");
        var flask = canvas.Button("lab-flask", (-190, -135), "flask");
        var bubbles = Sounded(flask.Owner.Node("bubbles", (0, 40), (120, 60)), StationSounds.Bubbles, loop: true).Owner.Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 8, Lifetime = new(0.8f, 1.4f), StartSpeed = new(60, 120), Direction = 90, Spread = 25, EmitRadius = 30,
            StartSize = new(16, 30), EndSize = 1.2f, FadeOut = 0.4f, ParticleSprites = [Pictures.Get("station-bubble")], MaxParticles = 30,
        });
        lab.prtcl = bubbles;
        flask.OnClick(lab, static l => l.prtcls());
        Screen(canvas, lab, "heart screen", (140, -150), "lab-heart", 0.7f);
        var red = canvas.Gadget("station-red-button", (-30, -200), StationSounds.Alarm, "red button");
        red.Owner.Scaled(0.8f);
        red.OnClick(lab, static l => l.redbtn());
        Screen(canvas, lab, "helix screen", (470, 320), "lab-dna", 0.8f);
    }

    static void Screen(SceneObject canvas, Game.Station.Lab lab, string name, (float x, float y) at, string display, float scale)
    {
        var screen = canvas.Gadget("station-screen", at, StationSounds.Screen, name);
        screen.Owner.Scaled(scale);
        var shown = screen.Owner.Picture(display, (0, 13), "display");
        Alive(shown, new AnimationClip("glow").Scale("", (0, Vector3.One), (0.6f, new Vector3(1.03f, 0.97f, 1)), (1.2f, Vector3.One)));
        screen.OnClick(lab, l => l.screen(shown));
    }

    static void Cabinet(SceneObject canvas, Game.Station.Lab lab)
    {
        canvas.Picture("lab-cabinet", (800, -190), "cabinet").Scaled(0.85f);
        foreach (var (name, x, side) in new[] { ("cabinet left door", 747f, 1f), ("cabinet right door", 853f, -1f) })
        {
            var door = canvas.Gadget("lab-cabinet-door", (x, -183), StationSounds.Locker, name);
            door.Owner.Scaled(0.85f);
            door.Owner.Find("face")!.LocalScale = new Vector3(side, 1, 1);
            // The door swings on its outer edge: it narrows to a sliver there and shows the samples behind.
            door.Owner.Add(new Animation
            {
                Enabled = false,
                Clip = new AnimationClip("swing").Scale("face", (0, new Vector3(side, 1, 1)), (0.35f, new Vector3(side * 0.15f, 1, 1)))
                    .LocalPosition("face", (0, Vector3.Zero), (0.35f, new Vector3(-side * 52, 0, 0))),
            });
            var o = door.Owner;
            door.OnClick(lab, l => l.door(o));
        }
    }

    static void Scope(SceneObject canvas, Game.Station.Lab lab)
    {
        var scope = canvas.Gadget("lab-scope", (500, -270), StationSounds.Scope, Telescope);
        scope.Owner.Scaled(0.8f);
        scope.Owner.Add(new Animation
        {
            Enabled = false, PlayAutomatically = true,
            Clip = new AnimationClip("look up").Rotation("face", (0, 0f), (0.8f, 14f)).Scale("face", (0, Vector3.One), (0.8f, new Vector3(1.15f, 1.15f, 1))),
        });
        lab.bg = scope.Owner;
        scope.OnClick(lab, static l => l.scope());
    }

    // The robot shows its bar of crew friends, and tucks it away again.
    static void Robot(SceneObject canvas)
    {
        var robot = canvas.Gadget("station-robot", (880, -445), StationSounds.Robot, "robot");
        robot.Owner.Scaled(0.7f);
        // The bar shows on the wall over the cabinet, where only the jar shelf lies under it.
        var bar = canvas.Picture("station-crew-bar", CrewBarAt, "crew bar").Hidden();
        var friends = robot.Owner.Add(new imposter_characters { bar = bar });
        robot.OnClick(friends, static f => f.btnclick());
    }
}
