using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Story;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Content.Parlour;

/// <summary>
/// Grandma's parlour: her bed with its patchwork quilt, an armchair, tea on the table, the grandfather clock, a
/// cupboard that takes a key and a cabinet that takes a plus, three drawings hidden about and a bell to find.
/// </summary>
public static class ParlourRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;
    const int Area = 4;

    public static void Build(Room room)
    {
        Sounds.AddOnce(new ParlourSounds());
        room.Wall("parlour-wall");
        room.Decor("parlour-window", (200, 180));
        room.Decor("grandma-portrait", (-180, 320));
        room.Decor("wall-shelf-rose", (700, 200));
        room.Decor("parlour-rug", (-100, -470));
        room.Door("cellar-hatch", (-1060, Standing(540)), "cellar", "door to the cellar");
        var hiding = Hiding(room);
        Clock(room, hiding);
        Bed(room, hiding);
        Tea(room);
        Doors(room);
        room.Decor("knitting-basket", (-140, Floor + 75));
        room.Loose("yarn-ball", (-40, Floor + 55), "yarn ball");
        room.Decor("plant", (1150, Standing(330)));
        Gift.Wrapped(room.Toy("gift-toy-teddy", (-700, Floor + 80), "obj-plush", "parlour-teddy").Owner, Area, "parlour-teddy");
        Gift.Wrapped(room.Toy("gift-toy-horse", (560, Floor + 90), "obj-horse", "parlour-horse").Owner, Area, "parlour-horse", Gift.Paper.Teal);
        Stars.In(room.Root.Parent!, room.Front, (-640, 120), (460, 300), (980, -40));
    }

    static float Standing(float height) => Back + height / 2 - 8;

    // The clock's pendulum swings all the time; a tap chimes and hides the drawings somewhere new.
    static void Clock(Room room, Random_paper_pos hiding)
    {
        var clock = room.Toy("grandfather-clock", (-780, Standing(520)), "parlour-clock", "grandfather clock");
        // It hangs from the top of the case's window and swings inside it.
        var pendulum = clock.Owner.Picture("clock-pendulum", (0, 62), "pendulum");
        pendulum.Pivot = new Vector2(0.5f, 1);
        Room.Alive(pendulum, new AnimationClip("swing").Rotation("", (0, -7f), (1, 7f), (2, -7f)));
        clock.OnClick(hiding, static h => h.Chnage_Poses());
    }

    // Three drawings and a bell, each with its own hiding places about the room.
    static Random_paper_pos Hiding(Room room)
    {
        var items = room.ItemParent;
        var spots = room.ItemParent.Node("hiding places");
        List<SceneObject> Places(params (float x, float y)[] at) => [.. at.Select((p, i) => spots.Node($"hiding place {p.x},{p.y}", p))];
        var hiding = spots.Add(new Random_paper_pos
        {
            // Every hiding place is on the screen the room opens on, so nothing hidden needs the room scrolled to find.
            poses1 = Places((200, Back + 64), (-80, Floor + 165), (700, Floor + 30)),
            poses2 = Places((700, Back + 536), (420, Back + 230), (-250, Floor + 40)),
            poses3 = Places((120, Floor + 40), (-560, Back + 500), (840, Back + 490)),
            bellposes = Places((-300, Back + 340), (700, Back + 560), (-780, Floor + 40), (300, Floor + 40)),
        });
        for (var i = 0; i < 3; i++)
        {
            var paper = room.Loose($"paper-drawing-{i + 1}", (0, 0), $"drawing {i + 1}").Owner;
            paper.Add(new AudioSource { Clip = Sounds.Get(ParlourSounds.Paper.Name), Volume = 0.8f });
            hiding.papers.Add(paper);
        }
        hiding.papers[0].Position = hiding.poses1[0].Position;
        hiding.papers[1].Position = hiding.poses2[0].Position;
        hiding.papers[2].Position = hiding.poses3[0].Position;
        return hiding;
    }

    // "Bed2": anyone may sleep in grandma's bed. Until the story ends, someone is in it already, under the quilt.
    static void Bed(Room room, Random_paper_pos hiding)
    {
        const float X = -380;
        var bed = room.Prop("grandma-bed", (X, Standing(420)), "Bed2").Tagged("Bed");
        bed.Add(new BoxCollider { Size = new Vector2(520, 240), Offset = new Vector2(0, -40), IsTrigger = true });
        var spot = bed.Node("sleeping spot", (20, 10));
        spot.LocalPosition = spot.LocalPosition with { Z = -1 };
        var closed = room.Front.Picture("grandma-quilt", (X, Back + 70), "quilt").Get<Image>()!;
        var open = room.Front.Picture("grandma-quilt-folded", (X, Back + 70), "quilt folded").Get<Image>()!;
        open.Enabled = false;
        var sleep = room.Front.Node("sleep", (X + 60, Back + 330)).Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 0.9f, Lifetime = new Vector2(2.2f, 2.6f), StartSpeed = new Vector2(50, 70), Direction = 70, Spread = 20,
            StartSize = new Vector2(40, 56), EndSize = 1.4f, FadeOut = 0.6f, ParticleSprites = [Pictures.Get("sleep-z")],
        });
        sleep.Owner.Add(new AudioSource { Clip = Sounds.Get("town-sleep"), Loop = true, Volume = 0.7f });
        room.Cast.Bed2Spot = spot;
        room.Cast.Bed2Closed = closed;
        room.Cast.Bed2Open = open;
        room.Cast.Bed2Sleep = sleep;
        Guest(room, bed, hiding, closed, open);
    }

    // The story's guest in grandma's bed: a tap on the quilt shows who it is, and the bell turns up somewhere to ring.
    static void Guest(Room room, SceneObject bed, Random_paper_pos hiding, Image closed, Image open)
    {
        var story = StoryTown.Of(room.Town);
        var bell = room.Furniture.Button("hand-bell", (0, 0), "bell");
        bell.Owner.Add(new AudioSource { Clip = Sounds.Get(ParlourSounds.Bell.Name) });
        bell.OnPress(bell.Owner.Get<AudioSource>()!, static s => s.Play());
        bell.OnClick(story.Step(5), static s => s.Done());
        Room.Alive(bell.Owner.Child(0), new AnimationClip("ring").Rotation("", (0, -8f), (0.4f, 8f), (0.8f, -8f)));
        bell.Owner.Hide();
        hiding.bell.Add(bell.Owner);

        var who = room.Front.Node("who is in the bed", (bed.LocalPosition.X + 150, Back + 200), (260, 200));
        who.SetAsFirstSibling();
        var head = who.Node("head", (0, 0));
        head.LocalScale = new Vector3(0.42f, 0.42f, 1);
        var wolf = CastLooks.Cast.First(m => m.Panel == CastPanel.Wolf);
        var rig = CastLooks.RigOf(wolf.Rig);
        var recolour = Recolor.Of(wolf.Recolour.Select(static p => (p.Key, p.Value)).ToArray());
        foreach (var picture in new[] { wolf.HairBack, wolf.Head, wolf.HairFront })
            if (picture is not null) head.Picture(picture).Get<Image>()!.Recolor = recolour;
        head.Picture(CastLooks.Faces[5], (rig.FaceCentre.X, rig.FaceCentre.Y));
        head.Picture("hat-nightcap", (rig.Hat.X, rig.Hat.Y));
        Room.Alive(head, new AnimationClip("snore").Scale("", (0, new Vector3(0.42f, 0.42f, 1)), (1.5f, new Vector3(0.44f, 0.4f, 1)), (3, new Vector3(0.42f, 0.42f, 1))));

        var quilt = room.Front.Node("lift the quilt", (bed.LocalPosition.X, Back + 90), (480, 150));
        quilt.Add(new TouchArea());
        var lift = quilt.Add(new Button { PressedScale = 0.97f });
        var peek = quilt.Add(new QuiltPeek { closed = closed, open = open, guest = who, hiding = hiding });
        quilt.Add(new AudioSource { Clip = Sounds.Get(ParlourSounds.Quilt.Name) });
        lift.OnPress(quilt.Get<AudioSource>()!, static s => s.Play());
        lift.OnClick(peek, static p => p.Lift());
        // Once the story is over the guest has gone to the picker, and the bed is anyone's.
        if (PreferenceStore.GetInt("SaveTask5") == 1)
        {
            who.Hide();
            quilt.Hide();
        }
        story.Step(5).gone = [who, quilt];
    }

    // Tea for grandma: a teapot, cups and biscuits on the little table, and the armchair to sit in.
    static void Tea(Room room)
    {
        room.Prop("rose-armchair", (80, Standing(330)), "armchair");
        room.Seat("armchair seat", (80, -150), (200, 150));
        room.Prop("tea-table", (420, Standing(200)), "tea table");
        // Things stand on the cloth, a little behind its front edge, not on its back rim.
        room.Shelf("tea table top", (420, Back + 150), 350);
        var top = Back + 196;
        var pot = room.Loose("teapot", (335, top + 70), "teapot").Owner;
        pot.Add(new AudioSource { Clip = Sounds.Get(ParlourSounds.Teapot.Name) });
        room.Drink("cup-full", "cup-empty", (465, top + 45), "tea cup");
        room.Food("cookie", (545, top + 40), "biscuit");
        // The plus is a first-aid box on the floor by the tea table: taken to the cabinet, it unlocks it.
        room.Loose("plus", (215, Floor + 60), "plus", collider: 0.95f);
        room.Shelf("wall shelf", (700, Back + 446), 400);
        room.Loose("key", (620, Back + 500), "key", collider: 0.95f);
    }

    // A cupboard that the key unlocks (it also frees the toy skeleton's box), and a cabinet that the plus unlocks.
    static void Doors(Room room)
    {
        LockedDoor(room, "cupboard-locked", "cupboard-open", (840, Standing(440)), "closedoor", (60, 10));
        var skeleton = room.Furniture.Button("toy-skeleton", (1060, Standing(230)), "skeleton");
        skeleton.Enabled = false;
        skeleton.Owner.Add(new AudioSource { Clip = Sounds.Get(ParlourSounds.Rattle.Name) });
        skeleton.OnPress(skeleton.Owner.Get<AudioSource>()!, static s => s.Play());
        skeleton.Owner.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("dance").Rotation("face", (0, 0f), (0.15f, 10f), (0.3f, -10f), (0.45f, 10f), (0.6f, 0f)),
        });
        skeleton.OnClick(skeleton.Owner.Get<Animation>()!, static a => a.Play());
        LockedDoor(room, "cabinet-plus-locked", "cabinet-plus-open", (-580, 260), "closedoor1", (0, 10));
        room.ItemParent.Find("key")!.Add(new plus_collision { skeleton = skeleton.Owner });
        room.ItemParent.Find("plus")!.Add(new plus_collision());
    }

    // A closed door that answers nothing until its piece unlocks it; then a tap opens and shuts it.
    static SceneObject LockedDoor(Room room, string shut, string opened, (float x, float y) at, string name, (float x, float y) lockAt)
    {
        var looks = room.Switch(shut, opened, at, ParlourSounds.Unlock.Name, name);
        var door = looks.Owner.Tagged("special");
        var sparkle = door.Picture("lock-sparkle", lockAt, "unlocked");
        sparkle.SetAsFirstSibling();
        sparkle.LocalScale = Vector3.Zero;
        Room.Alive(sparkle, new AnimationClip("twinkle").Rotation("", (0, 0f), (4, 360f)));
        door.Add(new BoxCollider { Size = door.Size * 0.9f, IsTrigger = true });
        door.Get<Button>()!.Enabled = false;
        return door;
    }
}
