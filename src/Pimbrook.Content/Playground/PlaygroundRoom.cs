using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Toys;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Playground;

/// <summary>
/// The playground: a big and a small slide that balls and toy figures ride down, a hoop, a trampoline, the ball
/// rack the balls come back to, a bicycle that rides round, a balloon and its pump.
/// </summary>
public static class PlaygroundRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    // The ball rack's top, where a ball that went down a slide or through the hoop comes back to.
    const float RackTop = -48;

    public static void Build(Room room)
    {
        Sounds.AddOnce(new ToySounds());
        room.Wall("playground-wall");
        room.Decor("playground-sun", (-120, 400));
        foreach (var (x, y, seconds) in new[] { (-700f, 380f, 40f), (500f, 330f, 55f) })
        {
            var cloud = room.Decor("playground-cloud", (x, y));
            Room.Alive(cloud, new AnimationClip("drift").LocalPosition("", (0, new Vector3(x, y, 0)), (seconds / 2, new Vector3(x + 260, y, 0)), (seconds, new Vector3(x, y, 0))));
        }
        Scenery(room);
        BallRack(room);
        // The hoop stands behind the big slide's foot.
        Hoop(room);
        Slides(room);
        Trampoline(room);
        Bicycle(room);
        Balloon(room);
        Rest(room);
    }

    static float Standing(float height) => Back + height / 2 - 8;

    // Trees and bushes behind the fence, birds and a kite in the sky, a swing that rocks by itself, flowers in front.
    static void Scenery(Room room)
    {
        foreach (var (x, y, scale) in new[] { (-880f, 10f, 0.9f), (-100f, 40f, 1.1f), (980f, 20f, 0.95f) })
            room.Decor("pg-tree", (x, y)).Scaled(scale);
        foreach (var (x, y, seconds) in new[] { (-500f, 300f, 18f), (700f, 250f, 24f) })
        {
            var bird = room.Decor("pg-bird", (x, y));
            Room.Alive(bird, new AnimationClip("fly")
                .LocalPosition("", (0, new Vector3(x, y, 0)), (seconds / 2, new Vector3(x + 360, y + 40, 0)), (seconds, new Vector3(x, y, 0)))
                .Scale("", (0, Vector3.One), (0.3f, new Vector3(1, 0.6f, 1)), (0.6f, Vector3.One), (seconds, Vector3.One)));
        }
        var kite = room.Decor("pg-kite", (560, 330));
        Room.Alive(kite, new AnimationClip("tug").Rotation("", (0, -8f), (1.5f, 8f), (3, -8f)));
        // The swing stands further back, behind the trampoline.
        var swing = room.Decor("pg-swing-frame", (20, Back + 270), "swing").Scaled(0.8f);
        var seat = swing.Picture("pg-swing-seat", (0, 262), "swing seat");
        seat.Pivot = new Vector2(0.5f, 1);
        Room.Alive(seat, new AnimationClip("rock").Rotation("", (0, -14f), (1.4f, 14f), (2.8f, -14f)));
        room.Prop("pg-bush", (-1130, Standing(140)));
        room.Prop("pg-bush", (330, Standing(140))).Scaled(0.8f);
        foreach (var (x, y) in new[] { (-760f, -470f), (-110f, -500f), (1020f, -480f) })
            room.Front.Picture("pg-flowers", (x, y));
        // A see-saw on the near lawn before the trampoline rocks by itself.
        var seesaw = room.Prop("pg-seesaw-stand", (170, Floor - 60), "see-saw");
        var plank = seesaw.Picture("pg-seesaw-plank", (0, 34), "see-saw plank");
        plank.SetAsFirstSibling();
        Room.Alive(plank, new AnimationClip("rock").Rotation("", (0, -9f), (1.8f, 9f), (3.6f, -9f)));
    }

    // The rack the balls live on: each comes back to its own place on the top shelf after its ride.
    static void BallRack(Room room)
    {
        room.Prop("ball-rack", (-520, RackTop - 125), "ball rack");
        // The basketball is the biggest: it sits up in a cup of its own.
        room.Prop("ball-cup", (-247, RackTop + 12), "ball cup");
        // The star ball is the middle size: it rests on a ring, so that it sits on the rack as the others do.
        room.Prop("ball-ring", (-494, RackTop - 2), "ball ring");
        room.Shelf("ball rack top", (-520, RackTop - 15), 680);
        Ball(room, "ball-beach", (-768.9f, -6.5f), "beach ball", "Player");
        Ball(room, "ball-star", (-493.9745f, 6.577698f), "star ball", "Player");
        Ball(room, "ball-basket", (-247.0988f, 40.54549f), "basketball", "Ball");
    }

    static void Ball(Room room, string picture, (float x, float y) at, string name, string tag)
    {
        var ball = room.Loose(picture, at, name, collider: 0.8f).Owner.Tagged(tag);
        ball.Get<Rigidbody>()!.GravityScale = 0;
        ball.Add(new AudioSource { Clip = Sounds.Get(ToySounds.BallBounce.Name) });
    }

    // A slide takes a ball let go on its top and carries it down; a toy figure set on it slides down laughing.
    static void Slides(Room room)
    {
        // The small slide stands left of the rack, the big one right of it, so that a ball carried to one never passes
        // over the other. The small one runs down to the left: it is the big one's mirror image. Its top is kept clear of
        // the beach ball on the rack, which a finger lifts as it picks it up.
        Slide(room, "Slide", "slide-big", (600, Standing(700)), (-180, 260), (370, -210), 1.6f);
        Slide(room, "SmallSlide", "slide-small", (-990, Standing(448)), (-115, 190), (237, -112), 1.3f).LocalScale = new Vector3(-1, 1, 1);
        // The figures stand on the grass near the slides, tall enough to be seen at once; they ride down sitting on the
        // slide and hop off its end back towards the middle of the playground.
        Figure(room, "figure-pip", (740, Floor + 104), "Pip", "CharacterBig", (-205, 364), (350, -116), (170, -250));
        Figure(room, "figure-dot", (-760, Floor + 104), "Dot", "CharacterSmallSlide", (-134, 285), (225, -26), (60, -150));
    }

    static SceneObject Slide(Room room, string name, string picture, (float x, float y) at, (float x, float y) top, (float x, float y) bottom, float seconds)
    {
        var slide = room.Furniture.Picture(picture, at, name).Tagged("surface");
        // The slide takes a ball let go at its top, where the ride begins; one carried past its middle goes on by.
        slide.Add(new BoxCollider { Size = new Vector2(160, 150), Offset = new Vector2(top.x + 40, top.y + 10), IsTrigger = true });
        slide.Add(new SlideController());
        var middle = new Vector3((top.x + bottom.x) / 2 + 40, (top.y + bottom.y) / 2 - 10, 0);
        slide.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("ride")
                .LocalPosition("Bunny", (0, new Vector3(top.x, top.y, 0)), new Key<Vector3>(seconds * 0.5f, middle, Ease.InQuad), new Key<Vector3>(seconds, new Vector3(bottom.x, bottom.y, 0), Ease.OutQuad))
                .Rotation("Bunny", (0, 0f), (seconds, -540f))
                .Event(seconds, "EnableBallCollider"),
        });
        slide.Add(new AudioSource { Clip = Sounds.Get(ToySounds.SlideWhee.Name), Volume = 0.6f });
        return slide;
    }

    static void Figure(Room room, string picture, (float x, float y) at, string name, string state,
        (float x, float y) top, (float x, float y) bottom, (float x, float y) hop)
    {
        var figure = room.Loose(picture, at, name).Owner.Tagged("Character");
        var ride = new AnimationClip(state)
            .LocalPosition("", (0, new Vector3(top.x, top.y, 1)), new Key<Vector3>(0.95f, new Vector3(bottom.x, bottom.y, 1), Ease.InQuad),
                new Key<Vector3>(1.2f, new Vector3(hop.x, hop.y, 1), Ease.OutQuad))
            .Rotation("", (0, -25f), (0.95f, 0f), (1.08f, 10f), (1.2f, 0f));
        figure.Add(new Animator
        {
            Controller = new AnimatorController(name).State("standing", null).State(state, ride).TransitionAfter(state, "standing", 1),
            Enabled = false,
        });
    }

    // The hoop: a basketball let go on its rim drops through the net with a cheer.
    static void Hoop(Room room)
    {
        var hoop = room.Furniture.Picture("hoop", (950, Standing(860) - 170), "hoop").Tagged("surface");
        hoop.Add(new BoxCollider { Size = new Vector2(170, 60), Offset = new Vector2(0, 120), IsTrigger = true });
        hoop.Node("rim back", (0, 130));
        hoop.Picture("hoop-net", (0, 58), "net");
        hoop.Add(new BasketBallColliderController());
        hoop.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("swish")
                .LocalPosition("BasketBall", (0, new Vector3(0, 190, 0)), new Key<Vector3>(0.5f, new Vector3(0, 60, 0), Ease.InQuad), new Key<Vector3>(1.2f, new Vector3(0, -320, 0), Ease.InQuad))
                .Scale("net", (0, Vector3.One), (0.4f, new Vector3(0.9f, 1.2f, 1)), (0.8f, Vector3.One))
                .Event(1.2f, "EnableBallCollider"),
        });
    }

    // The trampoline stretches and boings under what lands on it.
    static void Trampoline(Room room)
    {
        var tramp = room.Furniture.Picture("trampoline", (-10, Floor + 105), "trampoline").Tagged("surface");
        tramp.Add(new BoxCollider { Size = new Vector2(480, 30), Offset = new Vector2(0, 0), Bounciness = 0.9f });
        tramp.Add(new AudioSource { Clip = Sounds.Get(ToySounds.TrampolineBoing.Name) });
        tramp.Add(new TrampolineCollider { normal = Pictures.Get("trampoline"), jumping = Pictures.Get("trampoline-jump") });
    }

    // The bicycle rides up and down the path: tap it to start, speed up, turn and stop; its bell rings on its own button.
    static void Bicycle(Room room)
    {
        var bike = room.Furniture.Picture("bicycle", (-300, Floor + 95), "cycle", touchable: true);
        var front = bike.Picture("bicycle-wheel", (-70, -25), "front wheel");
        var back = bike.Picture("bicycle-wheel", (70, -25), "back wheel");
        front.SetAsFirstSibling();
        back.SetAsFirstSibling();
        var bell = room.Furniture.Button("bicycle-bell", (-250, Back + 60), "bicycle bell");
        var horn = bell.Owner.Add(new AudioSource { Clip = Sounds.Get(ToySounds.CarHorn.Name) });
        var ride = bike.Add(new MoveLeftRight { Left_X_Pos = -1050, Right_X_Pos = 1050, tempScale = 1, tyre1 = front, tyre2 = back, carHorn = horn });
        bike.Add(new AudioSource { Clip = Sounds.Get(ToySounds.EnginePutter.Name), Volume = 0.4f });
        bike.Add(new Button()).OnClick(ride, static r => r.randomclik());
        bell.OnClick(ride, static r => r.PlayCarHorn());
    }

    // A balloon floats over the playground by itself; the pump puffs when it is lifted.
    static void Balloon(Room room)
    {
        var balloon = room.Decor("balloon", (-200, 260), "balloon");
        balloon.Add(new SmallAirBalloonFly { x_lower = -620, x_max = 150, y_lower = 220, y_max = 330 });
        var pump = room.Loose("air-pump", (-460, Floor + 100), "air_pump").Owner;
        var handle = pump.Picture("air-pump-handle", (0, 70), "handle");
        handle.SetAsFirstSibling();
        pump.Add(new AudioSource { Clip = Sounds.Get(ToySounds.SmokePuff.Name), Volume = 0.6f });
    }

    static void Rest(Room room)
    {
        room.Prop("park-bench", (-600, Back + 62), "bench").Scaled(0.8f);
        room.Seat("bench seat", (-600, -230), (260, 110));
        room.Front.Picture("sandbox", (-420, Floor - 80), "sandbox");
        Stars.In(room.Root.Parent!, room.Front, (-600, 330), (-150, 300), (700, 380));
        // The presents lie at the front, one on the grass and one in the sandbox, where nothing stands in front of them.
        Gift.Wrapped(OnTheGrass(room, room.Toy("gift-kite", (530, Floor - 50), ToySounds.SlideWhee.Name, "kite")), area: 5, key: "playground-kite", Gift.Paper.Sun);
        Gift.Wrapped(OnTheGrass(room, room.Toy("gift-scooter", (-250, Floor - 45), ToySounds.CarHorn.Name, "scooter")), area: 5, key: "playground-scooter", Gift.Paper.Teal);
    }

    static SceneObject OnTheGrass(Room room, Button toy)
    {
        toy.Owner.SetParent(room.Front, true);
        return toy.Owner;
    }
}
