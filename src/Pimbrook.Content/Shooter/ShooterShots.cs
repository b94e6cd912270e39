/*
 * Builds the hidden templates that a fight copies, from bursts to pickups, and hangs them on the
 * shelf object given to the constructor. Each builder makes a template, adds the look, body and
 * voice it needs, then the component that moves or ends it. Shots hold references to the burst
 * templates they set off, so the constructor has to build the bursts first. Frequent and
 * Occasional then group the finished templates by how often they come and go.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;
using static Pimbrook.Content.Shooter.ShooterWords;

namespace Pimbrook.Content.Shooter;

/// <summary>The originals of everything that flies: bursts, the ship's shots and rockets, enemy shots, lasers and pickups.</summary>
internal sealed class ShooterShots
{
    public readonly SceneObject Pop, Boom, BigBoom, Flash, Twinkle;
    public readonly SceneObject PlayerShot, PlayerShotLeft, PlayerShotRight, StarShot, PlayerRocket;
    public readonly SceneObject Orb, AimedOrb, BigOrb, OrbLeft, OrbRight, EnemyRocket, Laser, BossLaser;
    public readonly SceneObject[] Pickups;

    /// <summary>What comes and goes many times a second in a fight: the straight and aimed shots and the bursts.</summary>
    public SceneObject[] Frequent => [Flash, Pop, Boom, Twinkle, PlayerShot, PlayerShotLeft, PlayerShotRight, Orb, OrbLeft, OrbRight, BigOrb, AimedOrb, .. StarRays];

    /// <summary>What comes and goes now and then: rockets, beams, the star shot and a boss's burst.</summary>
    public SceneObject[] Occasional => [BigBoom, StarShot, PlayerRocket, EnemyRocket, Laser, BossLaser];

    /// <summary>
    /// Filled by Star while the constructor runs. Frequent spreads it in anew on each read, so a
    /// read before that would lack the rays.
    /// </summary>
    SceneObject[] StarRays = [];

    public ShooterShots(SceneObject shelf)
    {
        // The bursts come before the shots because Straight, Star, Homing and Aimed read these
        // fields as they build; a shot made earlier would be handed null.
        Flash = Effect(shelf, "flash", 0.25f, 0.25f, 3, 0, Rgba.Hex("#BDE7F7"), null);
        Pop = Effect(shelf, "pop", 0.3f, 0.3f, 0, 5, Rgba.Hex("#FFD166"), null);
        Twinkle = Effect(shelf, "twinkle", 0.9f, 0.6f, 3, 14, Rgba.Hex("#FFD166"), ShooterSounds.Pickup);
        Boom = Effect(shelf, "boom", 1.0f, 0.9f, 7, 12, Rgba.Hex("#FF7B6B"), ShooterSounds.Burst);
        BigBoom = Effect(shelf, "big-boom", 1.4f, 1.8f, 10, 20, Rgba.Hex("#F7A8C0"), ShooterSounds.BigBurst);

        // Headings are degrees with 90 straight up and larger angles turning left, so 100 leans 10
        // degrees left and 80 leans 10 degrees right.
        PlayerShot = Straight(shelf, "player-shot", "shooter-shot-player", 90, 11, player: true, Flash);
        PlayerShotLeft = Straight(shelf, "player-shot-left", "shooter-shot-player", 100, 11, player: true, Flash);
        PlayerShotRight = Straight(shelf, "player-shot-right", "shooter-shot-player", 80, 11, player: true, Flash);
        StarShot = Star(shelf);
        PlayerRocket = Homing(shelf, "player-rocket", "shooter-rocket-player", player: true, speed: 6, life: 2.5f);

        // Pointing down, a smaller angle leans left instead: 250 is 20 degrees left of 270 and 290
        // is 20 degrees right.
        Orb = Straight(shelf, "orb", "shooter-orb-small", 270, 4, player: false, Pop);
        OrbLeft = Straight(shelf, "orb-left", "shooter-orb-small", 250, 4, player: false, Pop);
        OrbRight = Straight(shelf, "orb-right", "shooter-orb-small", 290, 4, player: false, Pop);
        // Its own tag tells the big orb apart from the other orbs, which carry Enemybullet1.
        BigOrb = Straight(shelf, "big-orb", "shooter-orb-big", 270, 3.2f, player: false, Pop, tag: "Enemybullet2");
        AimedOrb = Aimed(shelf);
        EnemyRocket = Homing(shelf, "enemy-rocket", "shooter-rocket-enemy", player: false, speed: 2.2f, life: 3);
        Laser = Beam(shelf, "laser", 1.4f, 4.5f);
        BossLaser = Beam(shelf, "boss-laser", 1.6f, 7);

        Pickups =
        [
            Pickup(shelf, "Star", "shooter-pickup-star"),
            Pickup(shelf, "Life", "shooter-pickup-life"),
            Pickup(shelf, "Gun", "shooter-pickup-gun"),
            Pickup(shelf, "Rocket", "shooter-pickup-rocket"),
        ];
    }

    /// <summary>
    /// The object outlives the given seconds by 0.3, so Boom with 0.9 is removed after 1.2. A null
    /// sound, as for Flash and Pop, leaves it without an audio source.
    /// </summary>
    static SceneObject Effect(SceneObject shelf, string name, float size, float seconds, int puffs, int sparkles, Rgba tint, Engine.Audio.SoundRecipe? sound)
    {
        var o = shelf.Template(name);
        o.Sparkles(size, puffs, sparkles, tint);
        var gone = o.Add(new Destroygameabjects { Destroythis = seconds + 0.3f });
        if (sound is not null)
        {
            gone.Sound = true;
            gone.Audio = o.Voice(sound, 0.8f);
        }
        return o;
    }

    /// <summary>
    /// The player flag picks the side's layer, radius, drawing order, voice and default tag
    /// together. The layer matters most: SetUpLayers makes each side ignore itself, so a shot
    /// passes through its own shooter.
    /// </summary>
    static SceneObject Straight(SceneObject shelf, string name, string picture, float heading, float speed, bool player, SceneObject fire, string? tag = null)
    {
        var o = shelf.Template(name);
        o.Look(picture, player ? PlayerShotOrder : EnemyShotOrder);
        o.Body(player ? 0.14f : 0.16f, player ? PlayerSide : EnemySide, tag ?? (player ? "Playerbullet1" : "Enemybullet1"));
        if (!player) o.Voice(ShooterSounds.Zap, 0.35f);
        else o.Voice(ShooterSounds.Pew, 0.3f);
        o.Add(new Movebullets { Playerbullet = player, Enemybullet = !player, Speed = speed, Rotate = heading, Fire = fire });
        return o;
    }

    SceneObject Star(SceneObject shelf)
    {
        var o = shelf.Template("star-shot");
        o.Look("shooter-shot-star", PlayerShotOrder);
        o.Body(0.25f, PlayerSide, "Playerbullet1");
        o.Add(new Rotation { Speed = 540 });
        o.Voice(ShooterSounds.Pew, 0.4f);
        // The heading goes into the name, so each ray is a separate template, such as star-ray-50.
        SceneObject Ray(float heading) => Straight(shelf, $"star-ray-{heading}", "shooter-shot-star", heading, 10, player: true, Flash);
        // A fan of rays 20 degrees apart, centred on straight up.
        StarRays = [Ray(50), Ray(70), Ray(90), Ray(110), Ray(130)];
        o.Add(new Starbullet { Speed = 8, Fire = Twinkle, Bullet = StarRays });
        return o;
    }

    SceneObject Homing(SceneObject shelf, string name, string picture, bool player, float speed, float life)
    {
        var o = shelf.Template(name);
        o.Look(picture, player ? PlayerShotOrder : EnemyShotOrder);
        o.Body(0.2f, player ? PlayerSide : EnemySide, player ? "Playerrocket" : "Enemyrocket");
        o.Flame(-0.4f, 0, 0.6f);
        o.Voice(ShooterSounds.Launch, 0.35f);
        o.Add(new Rocket { Speed = speed, Playerrocket = player, enemyrocket = !player, Blasttime = life, LastFire = Pop, firstfire = Flash });
        return o;
    }

    SceneObject Aimed(SceneObject shelf)
    {
        var o = shelf.Template("aimed-orb");
        o.Look("shooter-orb-small", EnemyShotOrder).Color = Rgba.Hex("#FFD166");
        o.Body(0.16f, EnemySide, "Enemybullet1");
        o.Voice(ShooterSounds.Zap, 0.35f);
        o.Add(new Guidedbullet { Speed = 3.6f, enemybullet = true, firstfire = Flash, Lastfire = Pop });
        return o;
    }

    static SceneObject Beam(SceneObject shelf, string name, float width, float length)
    {
        var o = shelf.Template(name);
        // The box reaches down from the origin, so the beam starts where it is placed. It is 0.6
        // of the drawn width: 0.84 for a laser 1.4 wide.
        o.Box(new Vector2(width * 0.6f, length), new Vector2(0, -length / 2), EnemySide, "Enemylaser");
        var beam = o.Thing("beam", 0, -length / 2);
        beam.Look("shooter-laser", EnemyShotOrder);
        // The divisors act as the picture's unscaled size in world units, so the laser gets 1.4 /
        // 0.74 = 1.89 across and 4.5 / 5.56 = 0.81 along. Only the child is scaled, which leaves
        // the box on the parent alone. Without the f suffix, 80 / 108 would be integer division
        // and give 0.
        beam.LocalScale = new Vector3(width / (80 / 108f), length / (600 / 108f), 1);
        var gone = o.Add(new Destroygameabjects { Destroythis = 1.2f, Sound = true });
        gone.Audio = o.Voice(ShooterSounds.Laser, 0.5f);
        return o;
    }

    SceneObject Pickup(SceneObject shelf, string tag, string picture)
    {
        var o = shelf.Template("pickup-" + tag.ToLowerInvariant());
        o.Look(picture, PickupOrder);
        // The class name is needed here because this class's own Pickups array hides the layer
        // constant.
        o.Body(0.5f, ShooterWords.Pickups, tag);
        o.Add(new Movedown { Speed = 1.6f, Score = true, Particle = Twinkle });
        // A missed pickup goes once it has fallen out of sight, so none pile up below the screen.
        o.Add(new Destroygameabjects { Destroythis = 15 });
        return o;
    }
}
