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
    public static readonly SceneDefinition Definition = new(9, LabScene_, Build);

    const string LabScene_ = StationWords.LabScene;

    /// <summary>The telescope: a tap swings it up to the sky and opens the star field.</summary>
    public const string Telescope = "telescope";

    static void Build()
    {
        var (stage, sky) = Open("lab-wall");
        var canvas = stage.Canvas;
        var lab = canvas.Node("lab").Add(new Game.Station.Lab());

        sky.Picture("station-planet-small", (-140, 300));
        Twinkles(sky, "stars", (-60, 230), 180, rate: 4);
        FallingStars(sky, (60, -40));
        lab.redzone = Alarm(stage.Layer("Alarm", 5), 820);

        canvas.Picture("lab-jars", (-560, 170), "jar shelf");
        canvas.Picture("lab-jars", (560, 250), "high shelf").LocalScale = new Vector3(-0.8f, 0.8f, 1);
        Machine(canvas, lab);
        Bench(canvas, lab);
        Cabinet(canvas, lab);
        Scope(canvas, lab);
        Robot(canvas);
        var scientist = canvas.Picture("station-astronaut", (-340, -310), "scientist");
        scientist.Add(new Pimbrook.Game.Shell.Bouncy { jump = 10, jumpingtime = 0.7f });
        scientist.Add(new Pimbrook.Game.Town.char_script());
        Back(canvas, ControlRoom);
        stage.Layer("Fade", 20).Fader();
    }

    // The machine's light, a beam above it and a hologram planet grow one after the other.
    static void Machine(SceneObject canvas, Game.Station.Lab lab)
    {
        var machine = canvas.Gadget("lab-machine", (-600, -240), StationSounds.Machine, "machine");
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

    // A bench with the bubbling flask and two screens on it.
    static void Bench(SceneObject canvas, Game.Station.Lab lab)
    {
        canvas.Picture("lab-table", (0, -340), "bench");
        var flask = canvas.Button("lab-flask", (-150, -135), "flask");
        var bubbles = Sounded(flask.Owner.Node("bubbles", (0, 40), (120, 60)), StationSounds.Bubbles, loop: true).Owner.Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 8, Lifetime = new(0.8f, 1.4f), StartSpeed = new(60, 120), Direction = 90, Spread = 25, EmitRadius = 30,
            StartSize = new(16, 30), EndSize = 1.2f, FadeOut = 0.4f, ParticleSprites = [Pictures.Get("station-bubble")], MaxParticles = 30,
        });
        lab.prtcl = bubbles;
        flask.OnClick(lab, static l => l.prtcls());
        Screen(canvas, lab, "heart screen", (100, -160), "lab-heart");
        var red = canvas.Gadget("station-red-button", (-10, -195), StationSounds.Alarm, "red button");
        red.Owner.Find("face")!.Scaled(0.8f);
        red.OnClick(lab, static l => l.redbtn());
        Screen(canvas, lab, "helix screen", (330, 150), "lab-dna");
    }

    static void Screen(SceneObject canvas, Game.Station.Lab lab, string name, (float x, float y) at, string display)
    {
        var screen = canvas.Gadget("station-screen", at, StationSounds.Screen, name);
        screen.Owner.Scaled(0.8f);
        var shown = screen.Owner.Picture(display, (0, 13), "display");
        Alive(shown, new AnimationClip("glow").Scale("", (0, Vector3.One), (0.6f, new Vector3(1.03f, 0.97f, 1)), (1.2f, Vector3.One)));
        screen.OnClick(lab, l => l.screen(shown));
    }

    static void Cabinet(SceneObject canvas, Game.Station.Lab lab)
    {
        canvas.Picture("lab-cabinet", (700, -190), "cabinet");
        foreach (var (name, x, side) in new[] { ("cabinet left door", 640f, 1f), ("cabinet right door", 760f, -1f) })
        {
            var door = canvas.Gadget("lab-cabinet-door", (x, -182), StationSounds.Locker, name);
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
        var scope = canvas.Gadget("lab-scope", (360, -260), StationSounds.Scope, Telescope);
        scope.Owner.Scaled(0.85f);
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
        var robot = canvas.Gadget("station-robot", (880, -400), StationSounds.Robot, "robot");
        robot.Owner.Scaled(0.8f);
        var bar = canvas.Picture("station-crew-bar", (640, 120), "crew bar").Hidden();
        var friends = robot.Owner.Add(new imposter_characters { bar = bar });
        robot.OnClick(friends, static f => f.btnclick());
    }
}
