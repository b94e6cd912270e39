using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Shell;
using Pimbrook.Content.Toys;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cabin;

/// <summary>
/// The cabin the lidded carrier travels to: the character who rode in it is here, a man can be laid in the bed, and
/// the cubbies hold what is let go in them.
/// </summary>
public static class CabinScene
{
    public const string Name = "Cabin";
    public static readonly SceneDefinition Definition = new(4, Name, Build);

    const float FloorY = -260;

    static void Build()
    {
        Sounds.AddOnce(new ToySounds());
        Sounds.AddOnce(new Town.TownSounds());
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("cabin-wall");

        var scroll = canvas.Node("ScrollRect", size: (1920, 1080));
        var room = scroll.Node("Container", size: (1920, 1080));
        var view = scroll.Add(new ScrollView { Content = room, Viewport = scroll, Vertical = false, Horizontal = false });
        var items = room.Node("ItemParent", size: (1920, 1080));
        var town = new SceneObject("Cabin");
        var drag = town.Add(new DragAndDropVessiq { ItemParent = items, CurrentScroll = view });
        Physics.IgnoreLayerCollision(CastBuilder.CharacterLayer, CastBuilder.CharacterLayer);
        Shell(room);
        Furnish(room);

        // A man's bed only: it lays him down itself, so it is a fixture the hand never lifts rather than a "Bed" that
        // would tuck in anyone let go over it.
        var bed = room.Picture("cabin-bed", (-420, FloorY + 192), "Bed2").Tagged("special");
        bed.Add(new BoxCollider { Size = new Vector2(560, 200), Offset = new Vector2(0, 10), IsTrigger = true });
        bed.Add(new BedController());
        // The blanket comes after the bed, so that it lies over whoever the bed takes.
        var blanket = room.Picture("cabin-blanket", (-420, FloorY + 192), "blanket");
        blanket.Add(new TucksTheBlanket { bed = bed.Get<BedController>()!, smooth = Pictures.Get("cabin-blanket"), over = Pictures.Get("cabin-blanket-over") });
        var snore = room.Node("sleep", (-560, FloorY + 330)).Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 0.9f, Lifetime = new Vector2(2.2f, 2.6f), StartSpeed = new Vector2(50, 70), Direction = 70, Spread = 20,
            StartSize = new Vector2(40, 56), EndSize = 1.4f, FadeOut = 0.6f, ParticleSprites = [Pictures.Get("sleep-z")],
        });
        snore.Owner.Add(new AudioSource { Clip = Sounds.Get(Town.TownSounds.Sleep.Name), Loop = true, Volume = 0.7f });
        bed.Add(new SleepsInTheBed { bed = bed.Get<BedController>()!, snore = snore });
        // The bedside lamp glows on its night table by the bed's head.
        room.Picture("cabin-nightstand", (-840, FloorY + 77));
        room.Picture("cabin-lamp", (-840, FloorY + 230)).Scaled(0.8f);
        var lamp = room.Picture("cabin-teddy", (-160, FloorY + 300), "teddy", touchable: true);
        Room(lamp);

        var cubby = room.Picture("cabin-cubby", (560, FloorY + 182), "cubby");
        var top = cubby.Node("top cubby", (-116, 76), (200, 140)).Tagged("Bucket");
        top.Add(new BoxCollider { Size = new Vector2(200, 140), IsTrigger = true });
        top.Node("shimmer").Add(new ParticleEmitter
        {
            PlayOnEnable = false, Loop = false, Duration = 0.6f, Bursts = [new ParticleBurst(0, 10)], Lifetime = new Vector2(0.6f, 0.9f),
            StartSpeed = new Vector2(60, 120), Spread = 180, StartSize = new Vector2(20, 34), ParticleSprites = [Pictures.Get("sparkle")],
        });
        top.Add(new FrigItemColliderController());
        var sized = cubby.Node("sized cubby", (116, 76), (200, 140)).Tagged("Bucket");
        sized.Add(new BoxCollider { Size = new Vector2(200, 140), IsTrigger = true });
        sized.Picture("cabin-teddy", (0, 0), "cubby teddy").Scaled(0.7f);
        sized.Add(new FrigItemColliderController1());

        Chalkboard(room);
        Rocket(room);

        var links = new CastLinks { Drag = drag, TemplateParent = canvas.Node("templates").Hidden(), Bed = bed.Get<BedController>() };
        var passengers = new List<SceneObject>();
        foreach (var m in CastLooks.Cast)
        {
            var c = items.Character(m, (240, FloorY + 200), links, inPanel: false);
            c.Owner.Hide();
            passengers.Add(c.Owner);
        }
        town.Add(new character_checking { array = passengers });
        // Who is carried about stands in front of the furniture, and behind what lies on the floor nearer the child.
        items.SetAsLastSibling();
        FrontOfTheRoom(room);

        var back = canvas.Button("cabin-back", (860, 440), "back to the lounge");
        back.OnClick(back.Owner.Add(new LoadNewScene { SceneName = Town.TownScene.Definition.Name }), static l => l.LoadScene());
        stage.Layer("Fade", 20).Fader();
    }

    // The cabin's things: a rug, a bookshelf, a chest and a plant, a picture, curtains at the window, a shelf of
    // toys, a mobile that sways over the room and stars that twinkle in the window.
    static void Furnish(SceneObject room)
    {
        room.Picture("cabin-rug", (120, FloorY - 110));
        room.Picture("cabin-frame", (-790, 200));
        room.Picture("cabin-curtains", (460, 242));
        room.Picture("cabin-wall-shelf", (820, 230));
        room.Picture("cabin-bookshelf", (20, FloorY + 186));
        room.Picture("cabin-plant", (880, FloorY + 126));
        var mobile = room.Picture("cabin-mobile", (-20, 390)).Scaled(0.6f);
        mobile.Pivot = new Vector2(0.5f, 1);
        mobile.LocalPosition += new Vector3(0, 78, 0);
        Town.Room.Alive(mobile, new AnimationClip("sway").Rotation("", (0, -6f), (2.5f, 6f), (5, -6f)));
        foreach (var (x, y, delay) in new[] { (380f, 340f, 0f), (590f, 160f, 0.9f), (330f, 140f, 1.7f) })
        {
            var star = room.Picture("sparkle", (x, y)).Scaled(0.6f);
            Town.Room.Alive(star, new AnimationClip("twinkle")
                .Scale("", (0, new Vector3(0.6f, 0.6f, 1)), (0.6f + delay, new Vector3(0.9f, 0.9f, 1)), (1.2f + delay * 2, new Vector3(0.6f, 0.6f, 1))));
        }
    }

    // The slippers, a pile of books, a pull-along duck and blocks on the rug and the toy chest stand in front, on the
    // floor nearer the child.
    static void FrontOfTheRoom(SceneObject room)
    {
        room.Picture("cabin-duck", (-60, FloorY - 135));
        room.Picture("cabin-slippers", (-330, FloorY - 60));
        room.Picture("cabin-books", (-640, FloorY - 80));
        room.Picture("cabin-blocks", (330, FloorY - 125));
        room.Picture("cabin-chest", (690, FloorY - 60));
    }

    // The chalkboard over the bed: the finger draws one long chalk line on it.
    static void Chalkboard(SceneObject room)
    {
        var board = room.Picture("cabin-chalkboard", (-330, 290), "chalkboard").Tagged("special");
        var slate = board.Node("slate", (0, 4), (364, 190)).Tagged("special");
        slate.Add(new BoxCollider { Size = slate.Size, IsTrigger = true });
        slate.Add(new LineRenderer { StartWidth = 0.09f, EndWidth = 0.09f, Color = Palette.Cream });
        var drawer = slate.Add(new LineDrawer { simplifyLine = true, simplifyTolerance = 0.01f });
        var scratch = slate.Add(new AudioSource { Clip = Sounds.Get(ToySounds.PenScratch.Name), Loop = true, Volume = 0.6f });
        slate.Add(new DrawsWhilePressed { drawer = drawer, scratch = scratch });
    }

    // A toy rocket flies about the night window under the finger, trailing stars.
    static void Rocket(SceneObject room)
    {
        var rocket = room.Picture("cabin-rocket", (460, 250), "toy rocket", touchable: true).Tagged("special");
        rocket.Add(new BoxCollider { Size = new Vector2(110, 150) });
        var trail = rocket.Node("trail", (0, -70)).Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 18, Lifetime = new Vector2(0.5f, 0.9f), StartSpeed = new Vector2(40, 90), Direction = 270, Spread = 40,
            StartSize = new Vector2(18, 30), EndSize = 0.2f, Space = ParticleSpace.World, ParticleSprites = [Pictures.Get("sparkle")],
        });
        rocket.Add(new AudioSource { Clip = Sounds.Get(ToySounds.FairyHum.Name), Loop = true, Volume = 0.5f });
        // The window's panes in world units (108 canvas units each): the rocket stays inside them.
        rocket.Add(new DragObject { objectEffect = trail, minPosX = 340 / 108f, maxPosX = 580 / 108f, minPosY = 150 / 108f, maxPosY = 300 / 108f });
        rocket.Add(new SoundWhileHeld());
    }

    static void Room(SceneObject teddy)
    {
        teddy.Add(new AudioSource { Clip = Sounds.Get(ToySounds.KoalaSqueak.Name) });
        teddy.Add(new Button()).OnClick(teddy.Get<AudioSource>()!, static s => s.Play());
    }

    // A thick floor and walls: nothing let go in the cabin is lost.
    static void Shell(SceneObject room)
    {
        foreach (var (name, at, size) in new[]
        {
            ("floor", (0f, FloorY - 300f), (3000f, 600f)), ("ceiling", (0f, 840f), (3000f, 600f)),
            ("left wall", (-1260f, 0f), (600f, 2200f)), ("right wall", (1260f, 0f), (600f, 2200f)),
        })
        {
            var o = room.Node(name, at, size).Tagged("rect");
            o.Add(new BoxCollider { Size = new Vector2(size.Item1, size.Item2) });
        }
    }
}
