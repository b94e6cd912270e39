using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Toys;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Playroom;

/// <summary>
/// The playroom: a train running round the floor, a train to build on the table, a track puzzle, a fairy flown by
/// remote, a plane, a koala, a magic box, an easel with brushes and paints, finger paint, a pen board with its
/// duster, beads, a bus and a cart.
/// </summary>
public static class PlayroomRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    public static void Build(Room room)
    {
        Sounds.AddOnce(new ToySounds());
        room.Wall("playroom-wall");
        var bunting = room.Decor("playroom-bunting", (-40, 440));
        Room.Alive(bunting, new AnimationClip("flutter").Rotation("", (0, -1.2f), (1.6f, 1.2f), (3.2f, -1.2f)));
        room.Decor("playroom-shelf", (-1000, 330));
        room.Decor("playroom-rug", (-140, -455));
        Shared(room);
        PlayroomTrains.Build(room);
        PlayroomToys.Build(room);
        PlayroomArt.Build(room);
        Rest(room);
    }

    internal static float Standing(float height, float scale = 1) => Back + height * scale / 2 - 8;

    // Sounds that the drag props find by object name.
    static void Shared(Room room)
    {
        foreach (var (name, sound) in new[]
        {
            ("beads_s", ToySounds.BeadsClick.Name), ("paper_s", ToySounds.PaperSlide.Name), ("pick_drag", ToySounds.DoorSlide.Name),
            ("bus_s", ToySounds.BusEngine.Name), ("cart_s", ToySounds.CartRumble.Name),
        })
            room.Furniture.Node(name).Add(new AudioSource { Clip = Sounds.Get(sound), Loop = name is "bus_s" or "cart_s" });
    }

    static void Rest(Room room)
    {
        room.Prop("beanbag-stool", (150, Standing(270, 0.8f))).Scaled(0.8f);
        room.Seat("stool seat", (150, -170), (170, 130));
        room.Shelf("stool top", (150, -140), 160);
        Stars.In(room.Root.Parent!, room.Front, (-680, 355), (-20, 340), (600, 390));
        // The presents lie on the rug, among the tops and the duck.
        var rocket = room.Toy("gift-rocket", (-250, Floor - 55), ToySounds.SmokePuff.Name, "toy rocket").Owner;
        rocket.SetParent(room.Fore(), true);
        Gift.Wrapped(rocket, area: 0, key: "playroom-rocket", Gift.Paper.Sun);
        // The running train passes in front of everything on the rug.
        room.Fore().Find("toy train")!.SetAsLastSibling();
        var jack = room.Toy("joker-moon", (440, Floor - 60), ToySounds.MagicSparkle.Name, "jack in the box").Owner;
        jack.SetParent(room.Fore(), true);
        Gift.Wrapped(jack, area: 0, key: "playroom-jack", Gift.Paper.Teal);
    }

    /// <summary>
    /// The strip of floor in front of the wall, below the floor line: what stands there is in front of the room's
    /// thick floor, so that the finger finds it there.
    /// </summary>
    internal static SceneObject Fore(this Room room) =>
        room.Container.Find("fore") ?? room.Container.Node("fore", size: (Room.Width, Room.Height));

    /// <summary>A fixture in the room that the finger must not pick up: its collider carries a refused tag.</summary>
    internal static SceneObject Fixture(this SceneObject o) => o.Tagged("special");
}
