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

        var bed = room.Picture("cabin-bed", (-420, FloorY + 192), "Bed2").Tagged("Bed");
        bed.Add(new BoxCollider { Size = new Vector2(560, 200), Offset = new Vector2(0, 10), IsTrigger = true });
        bed.Add(new BedController());
        room.Picture("cabin-lamp", (-840, FloorY + 102));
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

        var links = new CastLinks { Drag = drag, TemplateParent = canvas.Node("templates").Hidden() };
        var passengers = new List<SceneObject>();
        foreach (var m in CastLooks.Cast)
        {
            var c = items.Character(m, (120, FloorY + 200), links, inPanel: false);
            c.Owner.Hide();
            passengers.Add(c.Owner);
        }
        town.Add(new character_checking { array = passengers });

        var back = canvas.Button("cabin-back", (860, 440), "back to the lounge");
        back.OnClick(back.Owner.Add(new LoadNewScene { SceneName = Town.TownScene.Definition.Name }), static l => l.LoadScene());
        stage.Layer("Fade", 20).Fader();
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
