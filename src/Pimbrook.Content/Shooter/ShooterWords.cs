using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Shooter;

/// <summary>The words the shooter's builders use for things in its world: pictures, bodies, sounds, bursts and templates.</summary>
internal static class ShooterWords
{
    // Physics layers: the player's side, the enemies' side, pickups, and the drag handle, which meets nothing.
    public const int PlayerSide = 8, EnemySide = 9, Pickups = 10, Handle = 11;

    // Drawing order in the world, back to front.
    public const int SpaceOrder = -100, PlanetOrder = -80, FarStarOrder = -60, NearStarOrder = -40,
        BossOrder = 5, EnemyOrder = 10, PlayerShotOrder = 20, EnemyShotOrder = 25, PickupOrder = 30, ShipOrder = 40, EffectOrder = 50;

    /// <summary>Keeps the sides from meeting themselves, so shots pass through their own side and nothing touches the handle.</summary>
    public static void SetUpLayers()
    {
        if (World.Require().TrySystem<PhysicsSystem>() is not { } physics) return;
        physics.IgnoreLayerCollision(PlayerSide, PlayerSide);
        physics.IgnoreLayerCollision(EnemySide, EnemySide);
        physics.IgnoreLayerCollision(Pickups, Pickups);
        physics.IgnoreLayerCollision(Pickups, EnemySide);
        for (var layer = 0; layer < 32; layer++) physics.IgnoreLayerCollision(Handle, layer);
    }

    /// <summary>An object in the world, at a position in world units.</summary>
    public static SceneObject Thing(this SceneObject? parent, string name, float x = 0, float y = 0)
    {
        var o = new SceneObject(name, parent);
        o.LocalPosition = new Vector3(x, y, 0);
        return o;
    }

    public static SpriteRenderer Look(this SceneObject o, string picture, int order)
    {
        var r = o.Add(new SpriteRenderer { Sprite = Pictures.Get(picture), SortingOrder = order });
        return r;
    }

    /// <summary>A moving body that only reports overlaps: everything in the shooter meets by touching, nothing pushes.</summary>
    public static SceneObject Body(this SceneObject o, float radius, int layer, string tag)
    {
        o.Tag = tag;
        o.Layer = layer;
        o.Add(new Rigidbody { Type = BodyType.Kinematic, GravityScale = 0 });
        o.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        return o;
    }

    public static SceneObject Box(this SceneObject o, Vector2 size, Vector2 offset, int layer, string tag)
    {
        o.Tag = tag;
        o.Layer = layer;
        o.Add(new Rigidbody { Type = BodyType.Kinematic, GravityScale = 0 });
        o.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = true });
        return o;
    }

    public static AudioSource Voice(this SceneObject o, SoundRecipe sound, float volume = 1, bool loop = false) =>
        o.Add(new AudioSource { Clip = Sounds.Get(sound.Name), Volume = volume, Loop = loop });

    /// <summary>A hidden original that play copies.</summary>
    public static SceneObject Template(this SceneObject shelf, string name)
    {
        var o = new SceneObject(name, shelf);
        o.Hide();
        return o;
    }

    /// <summary>A marker on a ship or an enemy: where its shots come from.</summary>
    public static SceneObject Marker(this SceneObject o, string name, float x, float y) => o.Thing(name, x, y);

    /// <summary>Soft glowing puffs and a few sparkles, once; a small flash has only its puffs, a small pop only its sparkles.</summary>
    public static void Sparkles(this SceneObject o, float size, int puffs, int sparkles, Rgba tint)
    {
        if (puffs > 0) o.Thing("puffs").Add(new ParticleEmitter
        {
            Loop = false, Duration = 0.1f, Rate = 0, Bursts = [new ParticleBurst(0, puffs)],
            Lifetime = new(0.35f, 0.6f), StartSpeed = new(size * 0.6f, size * 1.6f), Spread = 360,
            StartSize = new(size * 0.5f, size), EndSize = 1.8f, StartColor = Rgba.White, EndColor = tint, FadeOut = 0.5f,
            ParticleSprites = [Pictures.Get("shooter-puff")], Space = ParticleSpace.World, SortingOrder = EffectOrder, MaxParticles = puffs,
        });
        if (sparkles > 0) o.Thing("sparkles").Add(new ParticleEmitter
        {
            Loop = false, Duration = 0.1f, Rate = 0, Bursts = [new ParticleBurst(0, sparkles)],
            Lifetime = new(0.5f, 0.9f), StartSpeed = new(size * 2, size * 4), Spread = 360, Gravity = new(0, -size * 2),
            StartSize = new(size * 0.15f, size * 0.3f), EndSize = 0.3f, Spin = new(-180, 180), FadeOut = 0.4f,
            StartColor = Rgba.Hex("#FFFBF2"), EndColor = Rgba.Hex("#FFD166"),
            ParticleSprites = [Pictures.Get("shooter-sparkle")], Space = ParticleSpace.World, SortingOrder = EffectOrder + 1, MaxParticles = sparkles,
        });
    }

    /// <summary>A little engine flame under a ship, flickering by itself.</summary>
    public static SceneObject Flame(this SceneObject o, float x, float y, float size = 1)
    {
        var flame = o.Thing("flame", x, y);
        flame.Add(new ParticleEmitter
        {
            Rate = 30, Lifetime = new(0.2f, 0.35f), StartSpeed = new(1.5f * size, 2.5f * size), Direction = 270, Spread = 20,
            StartSize = new(0.25f * size, 0.4f * size), EndSize = 0.2f, StartColor = Rgba.Hex("#FFFBF2"), EndColor = Rgba.Hex("#FF7B6B"),
            FadeOut = 0.6f, ParticleSprites = [Pictures.Get("shooter-glow")], Space = ParticleSpace.World, SortingOrder = ShipOrder - 1, MaxParticles = 16,
        });
        return flame;
    }
}
