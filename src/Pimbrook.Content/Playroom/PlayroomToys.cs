using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Toys;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using static Pimbrook.Content.Playroom.PlayroomRoom;

namespace Pimbrook.Content.Playroom;

/// <summary>The playroom's toys that answer a tap or a push: fairy and remote, plane, koala, magic box, beads, bus and cart.</summary>
internal static class PlayroomToys
{
    const float Floor = Room.FloorY;


    public static void Build(Room room)
    {
        Fairy(room);
        Plane(room);
        Koala(room);
        MagicBox(room);
        Beads(room);
        BusAndCart(room);
        Discs(room);
        Duck(room);
    }

    // Three spinning tops on the rug: a tap sets one whirling, the next tap lets it stop.
    static void Discs(Room room)
    {
        var frames = Enumerable.Range(0, 4).Select(static i => Pictures.Get($"disc-{i}")).ToArray();
        foreach (var (name, colour, x) in new[] { ("rdisc", "#E8505B", 10f), ("pdisc", "#F7A8C0", 130f), ("gdisc", "#7BC96F", 250f) })
        {
            var disc = room.Fore().Picture("disc-0", (x, Floor - 62 - (x % 3) * 6), name, touchable: true).Fixture().Scaled(0.72f);
            var look = disc.Get<Image>()!;
            if (colour != "#E8505B") look.Recolor = Recolor.Of(("#E8505B", colour));
            var spin = disc.Add(new SpriteAnimation { pics = frames, myImage = look, repeat = true, timeDeleay = 0.06f });
            var whirr = disc.Node("whirr").Add(new AudioSource { Clip = Sounds.Get(ToySounds.TopWhirr.Name), Volume = 0.8f });
            var button = disc.Add(new Button());
            button.OnClick(spin, static s => s.PlayAnimation());
            button.OnPress(whirr, static w => w.Play());
        }
    }

    // The rubber duck on the rug lifts under the finger with a squeak, and hops back to its place when let go.
    static void Duck(Room room)
    {
        // The duck is drawn in the world (108 canvas units to one), so it sits in a holder scaled back to canvas units.
        var holder = room.Fore().Node("duck holder", (-420, Floor - 62));
        holder.LocalScale = new Vector3(SpriteRenderer.UnitsPerWorldUnit, SpriteRenderer.UnitsPerWorldUnit, 1);
        var duck = new SceneObject("rubber duck", holder).Fixture();
        duck.Add(new SpriteRenderer { Sprite = Pictures.Get("duck"), SortingOrder = 1 });
        // A trigger: carried about, the duck must not shove the loose toys it passes.
        duck.Add(new BoxCollider { Size = new Vector2(1.3f, 1.2f), IsTrigger = true });
        duck.Add(new HoldsTheFinger());
        var squeak = new SceneObject("squeak", duck).Hidden();
        squeak.Add(new AudioSource { Clip = Sounds.Get(ToySounds.DuckSqueak.Name), PlayOnEnable = true });
        duck.Add(new Draging { moveAway = 0.3f, clickOn = squeak, spriteToChange = [Pictures.Get("duck"), Pictures.Get("duck-held")], changeSorting = true, sortingLayer = 4 });
    }

    // Held, a button of the remote flies the fairy its way; let go, she sinks slowly; the pause button sends her home.
    static void Fairy(Room room)
    {
        var fairy = room.Front.Node("fairy", (-420, 380), (170, 170));
        var glow = fairy.Picture("fairy-glow", name: "glow");
        Room.Alive(glow, new AnimationClip("shimmer").Scale("", (0, Vector3.One), (0.8f, new Vector3(1.15f, 1.15f, 1)), (1.6f, Vector3.One)));
        glow.Add(new AudioSource { Clip = Sounds.Get(ToySounds.FairyHum.Name), Loop = true, Volume = 0.35f, PlayOnEnable = true });
        fairy.Picture("fairy", name: "fairy look");
        var bob = fairy.Child(1);
        Room.Alive(bob, new AnimationClip("flutter").LocalPosition("", (0, Vector3.Zero), (0.6f, new Vector3(0, 12, 0)), (1.2f, Vector3.Zero)));

        var remote = room.Furniture.Picture("remote", (-270, Standing(400)), "remote");
        var home = new Vector3(-420, 380, 0);
        var away = remote.LocalPosition + new Vector3(0, -40, 0);
        foreach (var (name, picture, at) in new[] { ("BtnUp", "remote-up", (0f, 100f)), ("BtnDown", "remote-down", (0f, -60f)), ("BtnLeft", "remote-left", (-100f, 20f)), ("BtnRight", "remote-right", (100f, 20f)) })
        {
            var b = remote.Button(picture, at, name);
            b.Owner.Add(new FairyFlyController { Fairy = fairy, up = 330, down = -250, left = -900, right = 900, movingSpeed = 320, fairyFinalPos = home, remoteOutPos = away });
            b.Owner.Add(new AudioSource { Clip = Sounds.Get(ToySounds.FairyHum.Name), Volume = 0.5f });
            b.OnPress(b.Owner.Get<AudioSource>()!, static s => s.Play());
        }
        var pause = remote.Button("remote-pause", (0, -160), "BtnPause");
        var rest = pause.Owner.Add(new FairyFlyController { Fairy = fairy, up = 330, down = -250, left = -900, right = 900, movingSpeed = 320, fairyFinalPos = home, remoteOutPos = away });
        pause.OnClick(rest, static r => r.PauseClicked());
    }

    // A tap on the pad sends the plane up and away, left and right in turn.
    static void Plane(Room room)
    {
        var plane = room.Loose("toy-plane", (110, Floor + 150), "toy plane");
        // Weighty enough that the pad's push sends it on a long, gentle arc across the room rather than a dart.
        plane.Owner.Get<Rigidbody>()!.Mass = 2.5f;
        var pad = room.Furniture.Button("plane-pad", (-90, Floor + 48), "plane pad");
        var push = pad.Owner.Add(new plane_script { planeobj = plane.Owner.Get<Rigidbody>()! });
        pad.OnClick(push, static p => p.plane());
        pad.Owner.Add(new AudioSource { Clip = Sounds.Get(ToySounds.SlideWhee.Name), Volume = 0.6f });
        pad.OnClick(pad.Owner.Get<AudioSource>()!, static s => s.Play());
    }

    // The koala waves and hugs its branch for a moment each time it is tapped, its button locked meanwhile.
    static void Koala(Room room)
    {
        var koala = room.Furniture.Picture("koala", (1060, 0), "koala", touchable: true);
        var left = koala.Picture("koala-arm", (-70, -20), "left arm");
        var right = koala.Picture("koala-arm", (70, -20), "right arm");
        right.LocalScale = new Vector3(-1, 1, 1);
        var wave = new AnimationClip("wave")
            .Rotation("left arm", (0, 0f), (0.4f, -70f), (0.8f, -20f), (1.2f, -70f), (1.6f, -20f), (2.6f, 0f))
            .Rotation("right arm", (0, 0f), (0.4f, 70f), (0.8f, 20f), (1.2f, 70f), (1.6f, 20f), (2.6f, 0f))
            .Scale("", (0, Vector3.One), (0.3f, new Vector3(1.06f, 0.94f, 1)), (0.6f, Vector3.One), (2.6f, Vector3.One));
        var button = koala.Add(new Button());
        koala.Add(new Animator { Controller = new AnimatorController("koala").State("wave", wave), Enabled = false });
        koala.Add(new AudioSource { Clip = Sounds.Get(ToySounds.KoalaSqueak.Name) });
        var play = koala.Add(new koala3_script());
        button.OnClick(play, static k =>
        {
            k.Get<AudioSource>()!.Play();
            k.Enabled = false;
            k.Enabled = true;
        });
    }

    // The magic box: a tap on it or its lid lifts the lid on one joker, then the other.
    static void MagicBox(Room room)
    {
        var box = room.Furniture.Picture("magic-box", (-20, Standing(180)), "magic box", touchable: true);
        var joker1 = box.Picture("joker-star", (0, 150), "joker star").Hidden();
        var joker2 = box.Picture("joker-moon", (0, 150), "joker moon").Hidden();
        var lid = box.Picture("magic-lid", (0, 80), "magic lid", touchable: true);
        lid.Node("touch", size: (220, 110)).Add(new TouchArea());
        var boxButton = box.Add(new Button());
        var lidButton = lid.Add(new Button());
        var magic = box.Add(new MagicBoxController { boxLid = lid.Get<Image>()!, boxBtn = boxButton, boxBtn2 = lidButton, joker1 = joker1, joker2 = joker2 });
        box.Add(new AudioSource { Clip = Sounds.Get(ToySounds.MagicSparkle.Name) });
        foreach (var b in new[] { boxButton, lidButton })
            b.OnClick(magic, static m =>
            {
                m.BoxClicked();
                m.Get<AudioSource>()!.Play();
                foreach (var j in new[] { m.joker1, m.joker2 })
                    if (j.ActiveSelf) Tweener.Punch(j, ShakeKind.Scale, new Vector3(0.25f, 0.25f, 0), 0.5f);
            });
    }

    // An abacus on the wall: ten beads slide along their wires.
    static void Beads(Room room)
    {
        var frame = room.Furniture.Picture("beads-frame", (1000, 200), "beads frame").Scaled(0.85f);
        string[] colours = ["red", "sun", "teal", "violet", "pink"];
        var drag = room.Town.Drag;
        for (var i = 0; i < 10; i++)
        {
            var row = i / 4;
            var y = 80 - row * 70;
            var x = -200 + (i % 4) * 60 + row * 30;
            var bead = frame.Picture($"bead-{colours[i % 5]}", (x, y), $"b{i + 1}", touchable: true).Fixture();
            // A trigger: a bead slid along its wire must not shove the train standing on the shelf below.
            bead.Add(new BoxCollider { Size = new Vector2(56, 56), IsTrigger = true });
            bead.Node("touch", size: (Ui.MinTouch, 70)).Add(new TouchArea());
            bead.Add(new Drag_Generic { drag = drag, min_x = -210, max_x = 210, min_y = y, max_y = y });
        }
    }

    // The bus rolls on with the last flick of the finger; the cart is pushed along the floor.
    static void BusAndCart(Room room)
    {
        var bus = room.ItemParent.Picture("bus", (-700, Floor + 75), "bus", touchable: true).Fixture();
        bus.LocalPosition = bus.LocalPosition with { Z = 1 };
        bus.Add(new Rigidbody { Constraints = BodyConstraints.FreezeRotation, LinearDrag = 1.5f });
        bus.Add(new BoxCollider { Size = new Vector2(240, 130) });
        var front = bus.Picture("bus-wheel", (-70, -52), "front wheel");
        var back = bus.Picture("bus-wheel", (70, -52), "back wheel");
        bus.Add(new Drag_Generic { drag = room.Town.Drag, min_x = -1100, max_x = 1100, min_y = Floor + 75, max_y = Floor + 75, tyr1 = front, tyr2 = back });

        var cart = room.ItemParent.Picture("cart", (420, Floor + 70), "cart", touchable: true).Fixture();
        cart.LocalPosition = cart.LocalPosition with { Z = 1 };
        cart.Add(new BoxCollider { Size = new Vector2(230, 130) });
        var push = cart.Add(new Drag_cart { dragspeed = 1f / 108 });
        // The cart's rumble is the shared one that its release stops.
        push.ActionDownEvent += static () => Objects.Find("cart_s")?.Get<AudioSource>()?.Play();
    }
}
