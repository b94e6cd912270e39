using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Outdoor;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Snow;

/// <summary>The snow hill: a snowman to build and set dancing, a turtle frozen in ice, a girl fetching ice for her igloo, an ice ball to push.</summary>
public static class SnowHillRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    /// <summary>The snowman's pieces that lie about, each named as the part of the snowman it becomes.</summary>
    static readonly (string Name, string Picture)[] Pieces =
        [("uperBody", "snowman-top"), ("roomal", "snowman-scarf"), ("nose", "snowman-nose"), ("arm1", "snowman-arm-left"), ("arm2", "snowman-arm-right")];

    public static void Build(Room room)
    {
        Sounds.AddOnce(new OutdoorSounds());
        Sounds.AddOnce(new SnowSounds());
        room.Wall("snow-hill-wall");
        Scenery(room);
        Snowman(room);
        FrozenTurtle(room);
        IceGirl(room);
        IceBall(room);
        Comforts(room);
        Stars.In(room.Root.Parent!, room.Front, (-420, 300), (240, 320), (980, 220), (-1080, 250));
    }

    static float Standing(float height) => Back + height / 2 - 8;

    // Pines, the cabin with its smoking chimney, a lantern, things on the near snow, and snow that never stops falling.
    static void Scenery(Room room)
    {
        room.Decor("snow-cabin", (-960, Standing(440)));
        var smoke = room.Back.Node("chimney smoke", (-880, 130)).Add(new ParticleEmitter
        {
            Rate = 1.6f, Lifetime = new Vector2(2.5f, 3.2f), StartSpeed = new Vector2(40, 60), Direction = 80, Spread = 15,
            StartSize = new Vector2(30, 46), EndSize = 2.2f, FadeOut = 0.7f, ParticleSprites = [Pictures.Get("smoke-puff")],
        });
        smoke.Owner.SetAsLastSibling();
        room.Decor("snow-pine", (-1060, Standing(460) + 30), "pine left").Scaled(0.9f);
        room.Decor("snow-pine", (-260, Standing(460) + 40), "pine middle").Scaled(0.8f);
        room.Decor("snow-pine", (640, Standing(460) + 30), "pine right").Scaled(0.86f);
        room.Decor("snow-pine", (1150, Standing(460)), "pine far right");
        room.Decor("snow-lantern", (-1180, Standing(430)));
        room.Decor("snow-sign", (1040, Standing(300) - 30));
        // On the near snow: footprints, a rabbit that hops on the spot and skis stuck in a drift.
        room.Decor("snow-prints", (-420, Floor - 120));
        room.Prop("snow-skis", (830, Floor - 25), "skis");
        const float bunnyX = 600, bunnyY = Floor - 70;
        var bunny = room.Decor("snow-bunny", (bunnyX, bunnyY), "rabbit");
        Room.Alive(bunny, new AnimationClip("hop").LocalPosition("",
            (0, new Vector3(bunnyX, bunnyY, 0)), (0.25f, new Vector3(bunnyX, bunnyY + 36, 0)), (0.5f, new Vector3(bunnyX, bunnyY, 0)), (2.2f, new Vector3(bunnyX, bunnyY, 0))));
        room.Front.Node("snowfall", (0, 600)).Add(new ParticleEmitter
        {
            Rate = 7, Lifetime = new Vector2(7, 9), StartSpeed = new Vector2(90, 140), Direction = 265, Spread = 20, EmitRadius = 1250,
            StartSize = new Vector2(16, 30), Spin = new Vector2(-60, 60), FadeOut = 0.2f, ParticleSprites = [Pictures.Get("snowflake")],
        });
    }

    // The snowman's base stands ready; its upper body, scarf, nose and arms lie about, and each dropped on it
    // takes its place. Once it is whole, a tap on either snowball sets it dancing, and the next tap stops it.
    static void Snowman(Room room)
    {
        var snowman = room.Furniture.Picture("snowman-base", (380, Standing(290)), "snowman", touchable: true).Tagged("special");
        snowman.Add(new BoxCollider { Size = new Vector2(300, 520), Offset = new Vector2(0, 110), IsTrigger = true });
        var dance = snowman.Node("dance tune").Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.SnowmanDance.Name) });

        var feet1 = snowman.Picture("snowman-foot", (-72, -132), "feet1");
        var feet2 = snowman.Picture("snowman-foot", (72, -132), "feet2");
        var arm1 = Limb(snowman, "arm1", "snowman-arm-left", (-100, 60), (-80, 10));
        var arm2 = Limb(snowman, "arm2", "snowman-arm-right", (100, 60), (80, 10));
        var top = snowman.Picture("snowman-top", (0, 200), "uperBody", touchable: true);
        var eye1 = top.Picture("snowman-eye", (-34, 30), "eye1");
        var eye2 = top.Picture("snowman-eye", (34, 30), "eye2");
        var nose = snowman.Picture("snowman-nose", (40, 190), "nose");
        var scarf = snowman.Picture("snowman-scarf", (0, 112), "roomal");
        List<SceneObject> parts = [top, scarf, nose, arm1, arm2];
        foreach (var part in parts) part.Hide();

        var controller = snowman.Add(new SnowManColliderController
        {
            parts = parts, uperBody = top, roomal = scarf, nose = nose, arm1 = arm1, arm2 = arm2, eye1 = eye1, eye2 = eye2, feet1 = feet1, feet2 = feet2,
        });
        foreach (var ball in new[] { snowman, top })
        {
            var b = ball.Add(new Button { Enabled = false, PressedScale = 0.96f });
            b.OnClick(controller, static c => c.PlayAnimation());
            b.OnClick(dance, static s => s.Play());
        }

        // Where each piece waits: the big snowball on the snow, the rest about the bench and the sled.
        var at = new (float x, float y)[] { (660, Floor + 105), (-720, Floor + 40), (-430, Floor + 30), (100, Floor + 40), (-490, Floor + 40) };
        for (var i = 0; i < Pieces.Length; i++)
        {
            var piece = room.Loose(Pieces[i].Picture, at[i], Pieces[i].Name).Owner;
            piece.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.SnowCrunch.Name) });
        }
    }

    // An arm turns about its shoulder: the part is the shoulder, its picture reaches out from it.
    static SceneObject Limb(SceneObject snowman, string name, string picture, (float x, float y) shoulder, (float x, float y) reach)
    {
        var arm = snowman.Node(name, shoulder, (180, 90));
        arm.Picture(picture, reach);
        return arm;
    }

    // The turtle is frozen in a block of ice; two blows of the toy mallet crack it open and the turtle shakes itself free.
    static void FrozenTurtle(Room room)
    {
        var corner = room.Furniture.Node("ice corner", (900, Standing(250)), (320, 250));
        var turtle = corner.Picture("turtle", (0, -40), "turtle", touchable: true);
        var turtleImage = turtle.Get<Image>()!;
        turtleImage.Color = Rgba.White.WithAlpha(0.55f);
        // Freed, the turtle trills; the ice's own shattering comes with the blow that breaks it.
        turtle.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Turtle.Name) });
        turtle.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("turtle waddle", WrapMode.Loop)
                .Rotation("", (0, 0f), (0.4f, 6f), (0.8f, 0f), (1.2f, -6f), (1.6f, 0f))
                .LocalPosition("", (0, new Vector3(0, -40, 0)), (0.4f, new Vector3(0, -30, 0)), (0.8f, new Vector3(0, -40, 0)), (1.2f, new Vector3(0, -30, 0)), (1.6f, new Vector3(0, -40, 0))),
        });
        var voice = turtle.Node("turtle voice").Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Turtle.Name) });
        var free = turtle.Add(new Button { Enabled = false });
        free.OnClick(voice, static v => v.Play());

        var ice = corner.Picture("ice-block", name: "ice block");
        var crack = ice.Picture("ice-crack", (10, 10), "crack").Scaled(0.2f);
        var hits = corner.Node("hit chips", (60, 40)).Hidden();
        foreach (var direction in new[] { 40f, 140f })
            hits.Node($"chips {direction}").Add(Chips(direction, 8));
        var shards = corner.Node("ice shards", (0, 20)).Add(Chips(90, 30));
        shards.Spread = 80;
        shards.StartSpeed = new Vector2(250, 450);
        shards.Owner.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.IceBreak.Name) });

        var hammer = room.Furniture.Node("hammer", (1080, Back - 10), (120, 240));
        var swing = hammer.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("swing")
                .Rotation("", (0, 0f), (0.15f, -25f), (0.35f, 62f), (0.5f, 62f), (0.8f, 0f))
                .Event(0.35f, nameof(HammerIceHit.HammerHitSound)),
        });
        hammer.Add(new AudioSource());
        var mallet = hammer.Picture("mallet", (0, 110), "mallet", touchable: true);
        var knock = hammer.Add(new HammerIceHit
        {
            ice = ice.Get<Image>(), crack = crack.Get<Image>(), turtle = turtleImage, hammerIcehit = Sounds.Get(OutdoorSounds.IceCrack.Name),
            hitParticle = hits, breakParticle = shards, myanim = swing,
        });
        mallet.Add(new Button()).OnClick(knock, static h => h.HammerHit());
    }

    static ParticleEmitter Chips(float direction, int count) => new()
    {
        PlayOnEnable = true, Loop = false, Duration = 0.3f, Rate = 0, Bursts = [new ParticleBurst(0, count)], Lifetime = new Vector2(0.5f, 0.9f),
        StartSpeed = new Vector2(200, 340), Direction = direction, Spread = 35, Gravity = new Vector2(0, -900), StartSize = new Vector2(18, 30),
        Spin = new Vector2(-300, 300), ParticleSprites = [Pictures.Get("ice-chip")],
    };

    // The girl carries ice from the pile to her igloo, puts it down, and walks back for more. A tap turns her round.
    static void IceGirl(Room room)
    {
        room.Decor("igloo", (-560, Standing(270) - 20));
        room.Decor("ice-pile", (180, Standing(180) + 10));
        var girl = room.Furniture.Node("ice girl", (40, Standing(350)), (220, 350));
        var look = girl.Picture("snow-girl", name: "look", touchable: true);
        var ice = girl.Picture("ice-carried", (0, -70), "carried ice");
        var walk = new AnimationClip("walk", WrapMode.Loop)
            .LocalPosition("look", (0, Vector3.Zero), (0.2f, new Vector3(0, 10, 0)), (0.4f, Vector3.Zero))
            .Rotation("look", (0, -3f), (0.2f, 3f), (0.4f, -3f));
        var pick = new AnimationClip("pick ice")
            .Scale("look", (0, Vector3.One), (0.4f, new Vector3(1.04f, 0.9f, 1)), (0.9f, new Vector3(1.04f, 0.9f, 1)), (1.2f, Vector3.One))
            .Event(0.6f, nameof(GirlCharMove.PickIce2))
            .Event(1.05f, nameof(GirlCharMove.MovingStart));
        girl.Add(new Animator
        {
            Controller = new AnimatorController("ice girl")
                .Trigger("PickIce")
                .State("pick", pick).State("walk", walk)
                .TransitionAfter("pick", "walk", 1)
                .Transition("walk", "pick", Condition.Trigger("PickIce")),
        });
        var mover = girl.Add(new GirlCharMove { Left_X_Pos = -400, Right_X_Pos = 120, tempScale = 1, toolice = ice.Get<Image>(), MovingSpeed = 150 });
        ice.Get<Image>()!.Enabled = false;
        var giggle = girl.Add(new AudioSource { Clip = Sounds.Get(SnowSounds.Giggle.Name) });
        var turn = look.Add(new Button());
        turn.OnClick(mover, static m => m.ChangeDirection());
        turn.OnClick(giggle, static g => g.Play());
    }

    // The ice ball rolls off wherever a tap pushes it; it is never carried.
    static void IceBall(Room room)
    {
        var ball = room.ItemParent.Picture("ice-ball", (-40, Floor + 75), "ice ball", touchable: true).Tagged("special");
        ball.Layer = CastBuilder.LooseLayer;
        ball.Add(new Rigidbody { Mass = 0.25f, LinearDrag = 0.6f, AngularDrag = 0.8f });
        ball.Add(new CircleCollider { Radius = 66, Bounciness = 0.3f });
        ball.Add(new IceBallForce());
        ball.Add(new AudioSource { Clip = Sounds.Get(SnowSounds.IceRoll.Name) });
        ball.Add(new Button { PressedScale = 0.92f }).OnClick(ball.Get<AudioSource>()!, static s => s.Play());
    }

    // Somewhere to sit and warm up: a bench with cocoa and gingerbread, a sled, snowballs, a bobble hat and a penguin.
    static void Comforts(Room room)
    {
        room.Prop("snow-bench", (-900, Standing(190)), "bench");
        // A gap between the two seats: a character let go over one half of the bench sits on that half.
        room.Seat("bench seat left", (-990, -160), (150, 150));
        room.Seat("bench seat right", (-810, -160), (150, 150));
        room.Shelf("bench top", (-900, Back + 100), 340);
        room.Drink("cocoa-full", "cocoa-empty", (-1020, Back + 150), "cocoa");
        room.Drink("cocoa-full", "cocoa-empty", (-780, Back + 150), "cocoa two");
        room.Food("gingerbread", (-900, Back + 150), "gingerbread");

        room.Prop("sled", (-250, Floor + 60), "sled");
        // The seat is the sled's front half: the penguin stands at its back end, and a tap there must reach him.
        room.Seat("sled seat", (-320, -290), (150, 140));
        foreach (var (x, name) in new[] { (230f, "snowball"), (-300f, "snowball two"), (-1000f, "snowball three") })
            room.Loose("snowball", (x, Floor + 45), name);
        room.ItemParent.Hat("hat-bobble", (-1100, Floor + 65));

        var penguin = room.Toy("penguin", (-150, Standing(200) - 20), SnowSounds.Penguin.Name, "penguin");
        Room.Alive(penguin.Owner.Find("face")!, new AnimationClip("waddle").Rotation("", (0, -5f), (0.6f, 5f), (1.2f, -5f)));
    }
}
