using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Toys;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Lounge;

/// <summary>The lounge's toys that answer with more than a look: the wall clock, the pictures, the fish and the lidded carrier.</summary>
public static class LoungeToys
{
    public static void Build(Room room)
    {
        Sounds.AddOnce(new ToySounds());
        Pictures(room);
        Clock(room);
        Carrier(room);
        Fish(room);
    }

    // A tap on the tank sets its little blue fish swimming to and fro; more taps speed it up, turn it and stop it.
    static void Fish(Room room)
    {
        var tank = room.Furniture.Find("fish tank")!;
        var fish = tank.Picture("fish-orange", (0, -60), "blue fish");
        fish.Get<Image>()!.Recolor = Recolor.Of(("#FF9A3C", "#5AB8E8"));
        var swim = fish.Add(new MoveLeftRight { Left_X_Pos = -100, Right_X_Pos = 100, tempScale = 1, MovingSpeed = 70 });
        var touch = tank.Node("tank touch", size: (tank.Size.X, tank.Size.Y));
        touch.Add(new TouchArea());
        touch.Add(new AudioSource { Clip = Sounds.Get(ToySounds.HeartPop.Name) });
        var tap = touch.Add(new Button());
        tap.OnClick(swim, static f =>
        {
            f.randomclik();
            f.Owner.Parent!.Find("tank touch")!.Get<AudioSource>()!.Play();
            // Each time the fish sets off counts towards the fish friend's badge.
            if (f.count == 1) f.ach1();
        });
    }

    // Three pictures in one frame, the next on each tap.
    static void Pictures(Room room)
    {
        var frame = room.Furniture.Node("picture frame", (-560, 230), (220, 180));
        var shown = new List<SceneObject>();
        foreach (var picture in new[] { "frame-boat", "frame-hill", "frame-flower" })
            shown.Add(frame.Picture(picture, name: picture));
        for (var i = 1; i < shown.Count; i++) shown[i].Hide();
        frame.Add(new TouchArea());
        frame.Add(new AudioSource { Clip = Sounds.Get("town-frame") });
        var cycler = frame.Add(new Obj_list { objs = shown });
        frame.Add(new Button()).OnClick(cycler, static c => c.clicked());
    }

    // A tap sets the clock going: its hands run round, its bell swings and it ticks; another tap stops it.
    static void Clock(Room room)
    {
        var clock = room.Furniture.Picture("wall-clock", (-80, 290), "wall clock", touchable: true);
        var bell = clock.Picture("clock-bell", (0, 100), "bell");
        bell.SetAsFirstSibling();
        var hour = clock.Picture("clock-hand-hour", (0, 0), "hour hand");
        hour.Pivot = new Vector2(0.5f, 0.1f);
        var minute = clock.Picture("clock-hand-minute", (0, 0), "minute hand");
        minute.Pivot = new Vector2(0.5f, 0.06f);
        var swing = bell.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("ring", WrapMode.Loop).Rotation("", (0, -12f), (0.25f, 12f), (0.5f, -12f)),
        });
        clock.Add(new AudioSource { Clip = Sounds.Get(ToySounds.ClockTick.Name), Loop = true, Volume = 0.7f });
        var ticking = clock.Add(new WallClock { Mint = minute, Hour = hour, bell = swing });
        clock.Add(new Button()).OnClick(ticking, static c => c.StartClock());
    }

    // The carrier takes a character let go on it; shutting its door sends it off to the cabin, the latch opens it again.
    // It stands on the rug before the sofa's right end, left of the coffee table and clear of the floor where characters
    // are let go. Its door rides low in the frame, so that open it rests below the sofa's seat.
    static void Carrier(Room room)
    {
        const float x = -390, y = Room.FloorY - 30;
        var carrier = room.ItemParent.Picture("carrier", (x, y), "lidded carrier").Tagged("surface");
        carrier.LocalPosition = carrier.LocalPosition with { Z = 2 };
        carrier.Add(new BoxCollider { Size = new Vector2(220, 150), Offset = new Vector2(0, -10) });
        // The carrier holds nothing but its passenger: its door runs on a rail in front of it, held up by a frame.
        room.Furniture.Picture("carrier-frame", (x, y + 42), "carrier frame");
        var rail = room.Front.Node("door rail", (x, y + 190));
        rail.LocalScale = new Vector3(0.35f, 0.35f, 1);
        var door = rail.Picture("carrier-door", (4.4f, -192), "carrier door", touchable: true);
        var carry = carrier.Add(new lid_control { lid = door });
        var trip = carrier.Add(new Cabin.CarrierTrip { carrier = carry });
        door.Add(new AudioSource { Clip = Sounds.Get(ToySounds.LidClose.Name) });
        door.Add(new Button()).OnClick(trip, static t => t.Close());
        // The latch waits on the frame where the open door rests: hidden while the door is up, in sight once it is shut.
        room.Furniture.Button("carrier-latch", (x + 1.5f, y + 123), "carrier latch").OnClick(carry, static c => c.returns());
        // While a character is carried over the carrier, it glows to say: let go here. It lies behind the room, so that
        // the finger always finds the carrier and its door first.
        var zone = room.Back.Node("carrier glow", (x, y + 43), (320, 300));
        zone.Add(new BoxCollider { Size = new Vector2(320, 300), IsTrigger = true });
        var glow = zone.Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 14, Lifetime = new Vector2(0.6f, 1), StartSpeed = new Vector2(20, 50), Direction = 90, Spread = 180, EmitRadius = 130,
            StartSize = new Vector2(26, 42), EndSize = 0.2f, FadeIn = 0.2f, FadeOut = 0.5f, ParticleSprites = [Engine.Pictures.Get("sparkle")],
        });
        zone.Add(new DontDestroy_Area { drag = room.Town.Drag, prtcl = glow });
        var sparkles = room.Front.Node("Sparkles", (x, y + 40)).Add(new ParticleEmitter
        {
            Rate = 3, Lifetime = new Vector2(1, 1.5f), StartSpeed = new Vector2(30, 60), Direction = 90, Spread = 60, EmitRadius = 90,
            StartSize = new Vector2(24, 36), EndSize = 0.3f, FadeOut = 0.5f, ParticleSprites = [Engine.Pictures.Get("sparkle")],
        });
    }
}
