/*
 * Lays out a flight: the craft, the sky, the edge frame that travels with the camera, and the
 * rocket, item and burst templates the game manager works from. Build sets the order. The lasting
 * managers come first, then the joystick, which the craft keeps a reference to, then the craft,
 * which the camera controller is given. The interface is built last because its buttons call the
 * game manager. Every collider made here is a trigger, so contacts are reported but nothing is
 * pushed, and tags tell the kinds of object apart.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;

namespace Pimbrook.Content.Flyer;

/// <summary>
/// The flyer: a little craft in an open sky that changes colour, toy rockets that chase it, coins and shield
/// bubbles to catch, and the screens around a flight.
/// </summary>
public static class FlyerScene
{
    public const string Name = "Flyer";

    /// <summary>
    /// Build is only handed over here, not run. It reads SkyColours and RocketKinds, which are
    /// initialised after this field, so it must not be called while the class is still being set
    /// up.
    /// </summary>
    public static readonly SceneDefinition Definition = new(6, Name, Build) { Next = [Upgrade.UpgradeScene.Definition.Name, Pilot.PilotScene.Definition.Name] };

    // Soft daytime colours the sky drifts through, twenty seconds each.
    static readonly List<Rgba> SkyColours =
    [
        Rgba.Hex("#8FD3F4"), Rgba.Hex("#B9E4C9"), Rgba.Hex("#FFD9B0"), Rgba.Hex("#F7C6D9"), Rgba.Hex("#C9BFF2"),
    ];

    // Slow rockets first; each thirty seconds survived lets a quicker kind join.
    static readonly (float minSpeed, float maxSpeed, float minTurn, float maxTurn)[] RocketKinds =
    [
        (7.5f, 8.5f, 10, 14),
        (9.5f, 11, 12, 17),
        (10.5f, 12, 14, 20),
        (12, 14, 16, 24),
    ];

    static void Build()
    {
        FlyerKeepers.Place();
        var stage = Stage.Landscape(SkyColours[0]);

        var joystick = FlyerInterface.Joystick(stage.Canvas);
        var player = Craft(joystick);
        stage.CameraObject.Add(new CameraController { player = player.Owner });
        Sky(stage.CameraObject);
        Edges(stage.CameraObject);

        // Whatever hangs under this hidden parent is out of play and serves only as a pattern for
        // the manager, so the parent is hidden before it is filled.
        var templates = new SceneObject("Templates");
        templates.Hide();
        var manager = new SceneObject("GameManagers").Add(new GameManagers
        {
            maxActiveMissile = 4,
            minSpamMissileDelay = 1.2f,
            maxSpamMissileDelay = 2.6f,
            backgroundColors = SkyColours,
            missileExplosionPrefab = Burst(templates, "RocketBurst", 14, 0.7f, Palette.Sun, Palette.Coral),
            coinPrefab = Item(templates, "Coin", "flyer-coin", ItemType.Coin, 0.5f),
            shieldPrefab = Item(templates, "ShieldBubble", "flyer-shield-item", ItemType.Shield, 0.6f),
            missiles = [.. RocketKinds.Select((k, i) => Rocket(templates, i, k))],
        });

        FlyerInterface.Build(stage, manager);
    }

    static PlayerController Craft(VirtualJoystick joystick)
    {
        var craft = new SceneObject("Player").Tagged(PlayerController.PlayerTag);
        // Draw orders in this scene run from -30 and -20 for the sky and -10 for clouds, through
        // items 6, puffs 7, rockets 8 and the trail 9, to the craft 10, its shield 11 and bursts
        // 12.
        craft.Add(new SpriteRenderer { Sprite = Pictures.Get("flyer-craft"), SortingOrder = 10 });
        craft.Add(new Rigidbody { GravityScale = 0 });
        // A little smaller than the drawing, so that a rocket that only grazes a wing tip flies by.
        craft.Add(new PolygonCollider
        {
            IsTrigger = true,
            Points = [new(0, 0.6f), new(0.28f, 0.26f), new(0.48f, 0), new(0.26f, -0.6f), new(-0.26f, -0.6f), new(-0.48f, 0), new(-0.28f, 0.26f)],
        });
        var shield = craft.WorldPicture("Protector", "flyer-shield", Vector2.Zero, 11).Pulsing(0.06f, 0.6f);
        var trail = new SceneObject("Trail", craft) { LocalPosition = new Vector3(0, -0.72f, 0) };
        // World space leaves the puffs where they were dropped instead of swinging them round with
        // the craft. At 36 a second and at most 0.8 s each, about 29 are alive at once.
        trail.Add(new ParticleEmitter
        {
            Space = ParticleSpace.World, Rate = 36, Lifetime = new(0.5f, 0.8f), StartSpeed = new(0.2f, 0.6f),
            Direction = -90, Spread = 40, StartSize = new(0.28f, 0.4f), EndSize = 2.4f,
            StartColor = new Rgba(1, 1, 1, 0.85f), EndColor = new Rgba(1, 0.95f, 0.9f, 0),
            ParticleSprites = [Pictures.Get("flyer-puff")], SortingOrder = 9,
        });
        return craft.Add(new PlayerController
        {
            virtualJoystick = joystick,
            playerExplosionPrefab = Burst(null, "CraftBurst", 30, 1.1f, Palette.Pink, Palette.Sun).Hidden(),
            protector = shield,
            trail = trail,
        });
    }

    /// <summary>
    /// A frame well outside the view and the spawn corners that travels with the camera: a rocket left far
    /// behind bursts on it, so that the sky does not fill with rockets that can never catch up.
    /// </summary>
    static void Edges(SceneObject cameraObject)
    {
        var edges = new SceneObject("Edges", cameraObject) { LocalPosition = new Vector3(0, 0, 10) };
        edges.Add(new Rigidbody { Type = BodyType.Kinematic, GravityScale = 0 });
        (string name, Vector2 at, Vector2 size)[] sides =
        [
            ("Top", new(0, 17), new(48, 2)), ("Bottom", new(0, -17), new(48, 2)),
            ("Left", new(-23, 0), new(2, 36)), ("Right", new(23, 0), new(2, 36)),
        ];
        // The inner edges lie 22 to each side and 16 up and down. The top and bottom bars reach
        // out to 24 and the side bars to 18, so they overlap at the corners and leave no gap.
        foreach (var (name, at, size) in sides)
        {
            var side = new SceneObject(name, edges) { LocalPosition = new Vector3(at, 0) }.Tagged("Respawn");
            side.Add(new BoxCollider { IsTrigger = true, Size = size });
        }
    }

    static void Sky(SceneObject cameraObject)
    {
        Layer("SkyFar", "flyer-sky-far", 0.5f, -30);
        Layer("SkyNear", "flyer-sky-near", 0, -20);
        // A fixed seed gives the same clouds each time the scene is built. Adding or moving a draw
        // shifts all the values after it.
        var rnd = new Random(6);
        string[] shapes = ["flyer-cloud-a", "flyer-cloud-b", "flyer-cloud-c"];
        for (var i = 0; i < 16; i++)
        {
            var at = new Vector2(rnd.NextSingle() * 36 - 18, rnd.NextSingle() * 36 - 16);
            // Keeps the middle clear: a cloud within 2.5 of the origin is pushed out by 3, so one
            // at (1, 0) ends near (4, 0.3). The added 0.1 gives a cloud at exactly (0, 0) a
            // direction too, and it lands near (2.1, 2.1).
            if (at.Length() < 2.5f) at += Vector2.Normalize(at + new Vector2(0.1f, 0.1f)) * 3;
            var cloud = ((SceneObject?)null).WorldPicture("Cloud", shapes[i % 3], at, -10, 0.8f + rnd.NextSingle() * 0.7f);
            cloud.Get<SpriteRenderer>()!.Alpha = 0.92f;
            cloud.Add(new CloudController());
            cloud.Bobbing(0.15f, 2.5f + rnd.NextSingle() * 2, rnd.NextSingle());
        }

        void Layer(string name, string picture, float parallax, int order)
        {
            var layer = new SceneObject(name);
            // Nine tiles, centred at -10, 0 and 10 on each axis. The spacing has to match the
            // tileSize given to SkyTiles below.
            for (var x = -1; x <= 1; x++)
                for (var y = -1; y <= 1; y++)
                    layer.WorldPicture(picture, picture, new Vector2(x * 10, y * 10), order);
            layer.Add(new SkyTiles { tileSize = 10, parallax = parallax, cameraObject = cameraObject });
        }
    }

    static SceneObject Rocket(SceneObject templates, int kind, (float minSpeed, float maxSpeed, float minTurn, float maxTurn) k)
    {
        // The kind is the index in RocketKinds and also picks the picture, so a fifth entry there
        // needs a flyer-rocket-4.
        var rocket = templates.WorldPicture($"Rocket{kind}", $"flyer-rocket-{kind}", Vector2.Zero, 8).Tagged(PlayerController.MissileTag);
        rocket.Add(new Rigidbody { GravityScale = 0 });
        rocket.Add(new BoxCollider { IsTrigger = true, Size = new(0.42f, 1.05f) });
        rocket.Add(new MissileController
        {
            difficultyIndex = kind, minMovingSpeed = k.minSpeed, maxMovingSpeed = k.maxSpeed, minRotatingSpeed = k.minTurn, maxRotatingSpeed = k.maxTurn,
        });
        var puffs = new SceneObject("Puffs", rocket) { LocalPosition = new Vector3(0, -0.7f, 0) };
        puffs.Add(new ParticleEmitter
        {
            Space = ParticleSpace.World, Rate = 18, Lifetime = new(0.35f, 0.5f), StartSpeed = new(0.1f, 0.3f),
            Direction = -90, Spread = 50, StartSize = new(0.18f, 0.26f), EndSize = 1.8f,
            StartColor = new Rgba(1, 1, 1, 0.75f), EndColor = new Rgba(1, 1, 1, 0),
            ParticleSprites = [Pictures.Get("flyer-puff")], SortingOrder = 7,
        });
        return rocket;
    }

    static SceneObject Item(SceneObject templates, string name, string picture, ItemType type, float radius)
    {
        var item = new SceneObject(name, templates).Tagged(ItemController.ItemTag);
        item.Add(new Rigidbody { Type = BodyType.Kinematic, GravityScale = 0 });
        item.Add(new CircleCollider { IsTrigger = true, Radius = radius });
        item.Add(new ItemController { itemType = type });
        // The picture is a child so that the wobble, which finds it by the name face, stretches
        // only the drawing and leaves the catching circle its size.
        item.WorldPicture("face", picture, Vector2.Zero, 6);
        var wobble = new AnimationClip("wobble", WrapMode.Loop)
            .Scale("face", (0, new Vector3(1, 1, 1)), new Key<Vector3>(0.45f, new Vector3(1.12f, 0.92f, 1), Ease.InOutSine), new Key<Vector3>(0.9f, new Vector3(1, 1, 1), Ease.InOutSine));
        item.Add(new Animation { Clip = wobble });
        return item;
    }

    static SceneObject Burst(SceneObject? templates, string name, int count, float life, Rgba from, Rgba to)
    {
        var burst = new SceneObject(name, templates);
        // A single puff: the rate is 0 and one burst at time 0 throws out all the particles, with
        // MaxParticles matching the count. Lives run from 60% to 100% of life, so 0.7 gives 0.42
        // to 0.7 s. It neither loops nor starts by merely being enabled.
        burst.Add(new ParticleEmitter
        {
            Space = ParticleSpace.World, Loop = false, PlayOnEnable = false, Rate = 0, Duration = 0.1f,
            Bursts = [new ParticleBurst(0, count)], MaxParticles = count, Lifetime = new(life * 0.6f, life),
            StartSpeed = new(2.5f, 6), Direction = 90, Spread = 360, StartSize = new(0.3f, 0.6f), EndSize = 0.3f,
            Spin = new(-360, 360), StartColor = from, EndColor = to,
            ParticleSprites = [Pictures.Get("flyer-spark"), Pictures.Get("flyer-puff")], SortingOrder = 12,
        });
        burst.Add(new ParticleController());
        return burst;
    }
}
