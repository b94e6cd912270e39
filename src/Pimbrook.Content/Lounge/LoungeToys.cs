using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Toys;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Lounge;

/// <summary>The lounge's toys that answer with more than a look: the wall clock, the pictures and the lidded carrier.</summary>
public static class LoungeToys
{
    public static void Build(Room room)
    {
        Sounds.AddOnce(new ToySounds());
        Pictures(room);
        Clock(room);
        Carrier(room);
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
    static void Carrier(Room room)
    {
        var carrier = room.ItemParent.Picture("carrier", (-360, Room.FloorY + 97), "lidded carrier").Tagged("surface");
        carrier.LocalPosition = carrier.LocalPosition with { Z = 2 };
        carrier.Add(new BoxCollider { Size = new Vector2(220, 150), Offset = new Vector2(0, -10) });
        // The carrier holds nothing but its passenger: its door runs on a rail in front of it.
        var rail = room.Front.Node("door rail", (-360, Room.FloorY + 97 + 220));
        rail.LocalScale = new Vector3(0.35f, 0.35f, 1);
        var door = rail.Picture("carrier-door", (4.4f, -192), "carrier door", touchable: true);
        var carry = carrier.Add(new lid_control { lid = door });
        var trip = carrier.Add(new Cabin.CarrierTrip { carrier = carry });
        door.Add(new AudioSource { Clip = Sounds.Get(ToySounds.LidClose.Name) });
        door.Add(new Button()).OnClick(trip, static t => t.Close());
        room.Furniture.Button("carrier-latch", (-230, Room.FloorY + 40), "carrier latch").OnClick(carry, static c => c.returns());
        var sparkles = room.Front.Node("Sparkles", (-360, Room.FloorY + 137)).Add(new ParticleEmitter
        {
            Rate = 3, Lifetime = new Vector2(1, 1.5f), StartSpeed = new Vector2(30, 60), Direction = 90, Spread = 60, EmitRadius = 90,
            StartSize = new Vector2(24, 36), EndSize = 0.3f, FadeOut = 0.5f, ParticleSprites = [Engine.Pictures.Get("sparkle")],
        });
    }
}
