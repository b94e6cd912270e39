using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Outdoor;

/// <summary>The words the outdoor rooms share: things to pluck, plants that answer a tap, little bursts of leaves and water.</summary>
public static class OutdoorWords
{
    /// <summary>
    /// A prop that gives a loose copy of itself when the finger goes down on it; the prop stays and gives again.
    /// Its name says what the copy is: "eatable" is eaten at a mouth, "tissue" goes in the bin, "flowers" is a
    /// flower. With <paramref name="copyLook"/> the copy shows that picture instead of the prop's own.
    /// </summary>
    public static SceneObject Pluckable(this Room room, string picture, (float x, float y) at, string name, string? copyLook = null)
    {
        var o = room.ItemParent.Picture(picture, at, name, touchable: true).Tagged("plants");
        o.Layer = CastBuilder.LooseLayer;
        o.LocalPosition = o.LocalPosition with { Z = 1 };
        // The prop itself never moves: its body waits for the copy, which the finger's drop sets falling. A food's
        // copy is carried as a free body, which is what a mouth meets.
        var eatable = name == "eatable";
        o.Add(new Rigidbody { Type = eatable ? BodyType.Dynamic : BodyType.Kinematic, GravityScale = 0, Constraints = BodyConstraints.FreezeRotation });
        o.Add(new BoxCollider { Size = o.Size * 0.85f, Enabled = false });
        o.Add(new drag_Scroll());
        o.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Pluck.Name) });
        if (eatable)
        {
            o.Add(new DestroyEatable { Enabled = false });
            o.Add(new GroundDetect { itemType = PickHolderType.hand });
        }
        Fingertip(o);
        if (copyLook is null) o.Add(new pluck_tissue());
        else o.Add(new pluck_flower { tissue = Pictures.Get(copyLook) });
        return o;
    }

    /// <summary>
    /// A plant or prop that answers a tap as <paramref name="how"/> says: it shakes with a puff of leaves, swings,
    /// hops, or empties and fills again. With <paramref name="standing"/> it turns and hops about its foot.
    /// </summary>
    public static plant_shake Lively(this Room room, string picture, (float x, float y) at, string sound, plant_shake how, string? name = null, bool standing = false, string puff = "outdoor-leaf-bit")
    {
        var o = room.Furniture.Picture(picture, at, name, touchable: true);
        if (standing)
        {
            o.Pivot = new Vector2(0.5f, 0);
            o.LocalPosition -= new Vector3(0, o.Size.Y / 2, 0);
        }
        // A shake plays the effect and sound of the prop's first child.
        var burst = o.Node("puff", (0, standing ? o.Size.Y * 0.6f : 0));
        burst.Add(Burst(puff, 10));
        burst.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Rustle.Name) });
        o.Add(new AudioSource { Clip = Sounds.Get(sound) });
        o.Add(how);
        Fingertip(o);
        var button = o.Add(new Button());
        button.OnClick(how, static p => p.plantshaking());
        button.OnClick(how, static p => p.plant_ach());
        return how;
    }

    /// <summary>A handful of bits thrown out at once when played: leaves from a bush, a puff from the bin.</summary>
    public static ParticleEmitter Burst(string picture, int count) => new()
    {
        PlayOnEnable = false, Loop = false, Duration = 0.6f, Rate = 0, Bursts = [new ParticleBurst(0, count)],
        Lifetime = new Vector2(0.6f, 1.1f), StartSpeed = new Vector2(120, 260), Direction = 90, Spread = 80, EmitRadius = 40,
        Gravity = new Vector2(0, -500), StartSize = new Vector2(22, 34), Spin = new Vector2(-200, 200), EndSize = 0.6f,
        ParticleSprites = [Pictures.Get(picture)],
    };

    /// <summary>Water falling or spraying from a tool while it plays.</summary>
    public static ParticleEmitter Water(float direction, bool playing, float rate = 26) => new()
    {
        PlayOnEnable = playing, Rate = rate, Lifetime = new Vector2(0.5f, 0.8f), StartSpeed = new Vector2(220, 320), Direction = direction,
        Spread = 14, EmitRadius = 12, Gravity = new Vector2(0, -700), StartSize = new Vector2(16, 24), EndSize = 0.7f, FadeOut = 0.2f,
        ParticleSprites = [Pictures.Get("outdoor-drop")],
    };

    /// <summary>A small thing still takes a whole fingertip: an invisible area of at least the touch minimum around it.</summary>
    public static void Fingertip(SceneObject o)
    {
        if (o.Size.X < Ui.MinTouch || o.Size.Y < Ui.MinTouch)
            o.Node("touch", size: (MathF.Max(Ui.MinTouch, o.Size.X), MathF.Max(Ui.MinTouch, o.Size.Y))).Add(new TouchArea());
    }

    /// <summary>Where a thing of this height stands on the ground line <paramref name="ground"/>: its centre.</summary>
    public static float StandingOn(float ground, float height) => ground + height / 2 - 8;
}
