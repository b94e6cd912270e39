/*
 * Builds the control room as a tree of scene objects and leaves what happens on a tap to
 * components. Build opens the stage, puts one MainControl_Room on the canvas and passes it to the
 * helpers, which store the objects it works on in its fields or point button clicks at its
 * methods. That component is the only state the helpers share, so it has to exist before the first
 * of them runs. The hatch, the recorder and the plain trinkets don't use it and carry their own
 * components. Moving things such as the planets, the dust and the swivelling chairs are made
 * switched off and handed over to be started later.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Station;
using static Pimbrook.Content.Station.StationWords;

namespace Pimbrook.Content.Station.Control;

/// <summary>
/// The station's control room: a wide window on space with its planets and falling stars, the console with its screens,
/// red button, ship handle and radio, two swivel chairs with their crew, the voice recorder, and doors to the lab, the
/// dressing room and the hangar.
/// </summary>
public static class ControlRoomScene
{
    /// <summary>
    /// Prepare picks pictures by the start of their names. Each picture named in this class begins
    /// with one of the three prefixes, "sign-lab" with "sign-" for instance, so a picture added
    /// under another prefix would not be covered by this list.
    /// </summary>
    public static readonly SceneDefinition Definition = new(8, ControlRoom, Build)
    {
        Prepare = () => ScenePictures.AheadNamed("Station", "control-", "station-", "sign-"),
        // The dressing room's twelve outfits are left to their own switch: they would hold the most memory.
        Next = [StationWords.LabScene, Hangar.HangarScene.Definition.Name],
    };

    /// <summary>The floor hatch that leads down to the hangar.</summary>
    public const string HangarDoor = "hangar door";

    static void Build()
    {
        var (stage, sky) = Open("control-wall");
        var canvas = stage.Canvas;
        var room = canvas.Node("control room").Add(new MainControl_Room());

        // Sky, the alarm, the two doorways and the console fill fields of the room component,
        // while the console and the chairs also bind clicks to it. A field left unset here stays
        // at its default when a tap reaches the room.
        Sky(sky, room);
        room.redzone = Alarm(stage.Layer("Alarm", 5), -320, 320);
        Wall(canvas);
        room.door1 = Doorway(canvas, "door to the lab", (-800, -120), "sign-lab", LabScene);
        room.door2 = Doorway(canvas, "door to the dressing room", (800, -120), "sign-dress", DressingRoom);
        HangarHatch(canvas);
        canvas.Picture("station-plant", (-610, -250), "plant").Scaled(0.8f).Add(new Pimbrook.Game.Shell.wavy { value = 3, time = 2.2f });
        Console(canvas, room);
        OnTheConsole(canvas);
        Chairs(canvas, room);
        Recorder(canvas);
        Floor(canvas);
        Back(canvas, Selection.SelectionScene.Definition.Name);
        stage.Layer("Fade", 20).Fader();
    }

    // Through the window: twinkling stars while the ship rests, dust streaming past and planets drifting while it flies.
    static void Sky(SceneObject sky, MainControl_Room room)
    {
        // The six twinkles are children of bg, so the one clip on bg moves them together and each
        // keeps its place among the others. The clip starts and ends at zero, which is where bg
        // stands, so neither switching it on nor looping after six seconds makes the stars jump.
        var bg = sky.Node("bg", size: (1920, 1080));
        foreach (var (x, y, s) in new[] { (-420f, 330f, 1f), (-150f, 90f, 0.7f), (200f, 360f, 0.8f), (430f, 150f, 1.1f), (-300f, 200f, 0.6f), (60f, 250f, 0.9f) })
            bg.Picture("station-twinkle", (x, y)).Scaled(s);
        bg.Add(new Animation { Clip = new AnimationClip("stars drift", WrapMode.Loop).LocalPosition("", (0, Vector3.Zero), (3, new Vector3(-90, 0, 0)), (6, Vector3.Zero)), Enabled = false });

        var planets = sky.Node("planets", size: (1920, 1080));
        planets.Picture("station-planet-ringed", (-260, 260), "ringed planet");
        planets.Picture("station-planet-small", (330, 120), "small planet");
        planets.Picture("station-moon", (120, 320), "moon");
        // Built like the star drift but slower: 160 to the left and 20 down over ten seconds, then
        // back over the next ten. It begins disabled because the planets rest until the ship
        // flies.
        planets.Add(new Animation
        {
            Clip = new AnimationClip("planets drift", WrapMode.Loop).LocalPosition("", (0, Vector3.Zero), (10, new Vector3(-160, -20, 0)), (20, Vector3.Zero)),
            Enabled = false,
        });
        room.bg = bg;
        room.planets = planets;
        room.stars = Twinkles(sky, "stars", (0, 200), 480);
        // Direction 180 points left, so the dust starts at the right and crosses the window. A
        // speck covers between 900 × 0.8 = 720 and 1400 × 1.2 = 1680 units. At 26 a second and at
        // most 1.2 seconds of life about 31 are alive at once, well under the cap of 60; raising
        // the rate or the lifetime much further would run into it.
        room.dust = sky.Node("dust", (600, 200), (100, 420)).Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 26, Lifetime = new(0.8f, 1.2f), StartSpeed = new(900, 1400), Direction = 180, Spread = 4, EmitRadius = 200,
            StartSize = new(50, 80), EndSize = 1, FadeIn = 0.1f, FadeOut = 0.3f, StartColor = Palette.Cream, EndColor = Palette.Sky,
            ParticleSprites = [Pictures.Get("station-dust")], MaxParticles = 60,
        });
        FallingStars(sky);
    }

    // Far back, on the wall round the window: the crew's photos, a panel of lights, the clock, a star chart, a lamp
    // and a plant hanging from the ceiling, and a teddy floating in front of the stars.
    static void Wall(SceneObject canvas)
    {
        canvas.Trinket("station-photo-astronaut", (-578, 300), StationSounds.Flutter, Fidget.Swing, 0.8f, "photo of the captain");
        canvas.Trinket("station-photo-robot", (-578, 140), StationSounds.Flutter, Fidget.Swing, 0.8f, "photo of the robot");
        canvas.BlinkingPanel((606, 290), 0.68f);
        canvas.Clock((606, 120), 0.74f);
        canvas.Trinket("station-star-chart", (770, 425), StationSounds.Flutter, Fidget.Swing, 0.9f, "star chart");
        canvas.Trinket("station-hanging-plant", (-420, 440), StationSounds.Rustle, Fidget.Swing, 0.8f, "hanging plant");
        canvas.Trinket("station-ceiling-lamp", (420, 470), StationSounds.Clonk, Fidget.Swing, 0.8f, "lamp");
        canvas.Trinket("station-cables", (0, -110), StationSounds.Zap, Fidget.Shake, 0.8f, "cables");
        canvas.SnackShelf((0, -10), 0.8f);
        canvas.FloatingToy((170, 230), 0.9f);
    }

    static void OnTheConsole(SceneObject canvas)
    {
        canvas.Trinket("station-mug", (-190, -160), StationSounds.Clonk, Fidget.Hop, 0.8f, "mug");
        canvas.Trinket("station-globe", (480, -140), StationSounds.Float, Fidget.Wobble, 0.7f, "globe");
    }

    // In front: a stool to perch on and a crate of spare parts.
    static void Floor(SceneObject canvas)
    {
        canvas.Trinket("station-stool", (0, -462), StationSounds.Spin, Fidget.Spin, 0.85f, "stool");
        canvas.Trinket("station-crate", (825, -475), StationSounds.Clonk, Fidget.Shake, 0.8f, "crate");
    }

    static void HangarHatch(SceneObject canvas)
    {
        var hatch = canvas.Node(HangarDoor, (-560, -455), (210, 210));
        // The hatch node has no picture of its own, only a size, so the touch area is what lets
        // its 210 by 210 square take taps.
        hatch.Add(new TouchArea());
        hatch.Picture("control-hatch-open", name: "open").Scaled(0.75f);
        // The lid has the same place and scale as the open hatch and is added after it, so it
        // covers the opening until it is moved.
        var lid = hatch.Picture("control-hatch", name: "lid").Scaled(0.75f);
        var button = hatch.Add(new Button());
        var go = hatch.Add(new Pimbrook.Game.Shell.LoadNewScene { SceneName = Hangar.HangarScene.Definition.Name });
        var way = hatch.Add(new Doorway { lid = lid, go = go, hiss = Sounded(hatch, StationSounds.Door) });
        // The tap goes to the Doorway and not straight to the scene loader, which the Doorway
        // holds together with the lid and the hiss.
        button.OnClick(way, static w => w.Open());
    }

    static void Console(SceneObject canvas, MainControl_Room room)
    {
        canvas.Picture("control-console", (0, -300), "console").Scaled(0.85f);
        Screen(canvas, room, "radar screen", (-330, -100), "control-radar", spin: true);
        Screen(canvas, room, "map screen", (330, -100), "control-map", spin: false);

        var red = canvas.Gadget("station-red-button", (-50, -222), StationSounds.Alarm, "red button");
        red.OnClick(room, static r => r.redbtn());

        var handle = canvas.Gadget("control-handle-off", (95, -205), StationSounds.Handle, "ship handle");
        // The gadget already shows its picture in a child named "face". That picture is the handle
        // in its off position and would stay visible behind the on picture, so it is hidden and
        // two pictures take its place, of which only "handle off" shows at first. The gadget must
        // keep a child of that name, or this line fails on null.
        handle.Owner.Find("face")!.Hide();
        room.shiphandle_off = handle.Owner.Picture("control-handle-off", name: "handle off");
        room.shiphandle_on = handle.Owner.Picture("control-handle-on", name: "handle on").Hidden();
        handle.OnClick(room, static r => r.handle());

        var mic = canvas.Button("control-mic", (-430, -190), "radio");
        var waves = mic.Owner.Picture("control-radio-waves", (0, 150), "waves");
        // The scale grows from 0.6 to 1.1 and has no key leading back, so each repeat starts small
        // again at once, like a wave going outward.
        Alive(waves, new AnimationClip("waves").Scale("", (0, new Vector3(0.6f, 0.6f, 1)), (0.6f, new Vector3(1.1f, 1.1f, 1))));
        var chatter = Sounded(mic.Owner, StationSounds.Radio, loop: true, volume: 0.8f);
        // The waves follow the chatter itself, so the click handler needs no code of its own to
        // show or hide them.
        mic.Owner.Add(new ShownWhilePlaying { shown = waves, sound = chatter });
        var micObject = mic.Owner;
        mic.OnClick(room, r => r.mic(micObject));
    }

    static void Screen(SceneObject canvas, MainControl_Room room, string name, (float x, float y) at, string display, bool spin)
    {
        var screen = canvas.Gadget("station-screen", at, StationSounds.Screen, name);
        screen.Owner.Scaled(0.8f);
        // The display is a child of the scaled screen, so its offset shrinks too: 13 becomes 13 ×
        // 0.8 = 10.4 on the canvas.
        var shown = screen.Owner.Picture(display, (0, 13), "display");
        if (spin)
        {
            // The sweep is a child of the display and is found by its name, so the string here and
            // the one given to Spinning must match.
            shown.Picture("control-radar-sweep", (0, 0), "sweep").Scaled(0.95f);
            Spinning(shown, "sweep", 2.5f);
        }
        else Alive(shown, new AnimationClip("blink").Scale("", (0, Vector3.One), (0.8f, new Vector3(1.02f, 0.98f, 1)), (1.6f, Vector3.One)));
        // The room is given the display and not the frame round it. Each call of Screen captures
        // its own, so the radar and the map stay apart.
        screen.OnClick(room, (r) => r.screen(shown));
    }

    static void Chairs(SceneObject canvas, MainControl_Room room)
    {
        foreach (var (name, picture, x) in new[] { ("astronaut's chair", "control-chair-astronaut", -250f), ("robot's chair", "control-chair-robot", 250f) })
        {
            var chair = canvas.Gadget(picture, (x, -360), StationSounds.Chair, name);
            // The clip moves the child "face" and leaves the chair's own object at its x of -250
            // or 250. Halfway, at one second, the face is 40 to the right and upright again
            // between its two tilts of 8 degrees; at two seconds both tracks are back at their
            // start, so the loop has no jump.
            chair.Owner.Add(new Animation
            {
                Enabled = false,
                Clip = new AnimationClip("swivel", WrapMode.Loop)
                    .Rotation("face", (0, 0f), (0.5f, 8f), (1, 0f), (1.5f, -8f), (2, 0f))
                    .LocalPosition("face", (0, Vector3.Zero), (1, new Vector3(40, 6, 0)), (2, Vector3.Zero)),
            });
            // The chair is declared inside the loop, so each handler keeps its own and a tap
            // swivels the one that was touched.
            chair.OnClick(room, (r) => r.chair_move(chair.Owner));
        }
    }

    // Hold the recorder to speak into it; let go to hear it said back.
    static void Recorder(SceneObject canvas)
    {
        var recorder = canvas.Node("recorder", (560, -420), (220, 210));
        recorder.Add(new TouchArea());
        recorder.Picture("station-recorder", name: "face");
        var light = recorder.Picture("station-record-light", (0, -44), "light").Hidden();
        var button = recorder.Add(new Button());
        recorder.Add(new AudioSource { Volume = 1 });
        recorder.Add(new AudioRecorder());
        var glow = recorder.Add(new RecorderLight { light = light, click = Sounded(recorder, StationSounds.Record) });
        // Bound to the press and not the click, since listening has to begin while the finger is
        // still down.
        button.OnPress(glow, static g => g.Listen());
    }
}
