using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Kitchen;

/// <summary>Words the house's rooms share beyond the town's own: tap areas, loose things under any parent, bursts and streams.</summary>
public static class HouseWords
{
    /// <summary>Makes a picture answer taps: a button, with an invisible fingertip-sized area round a small one.</summary>
    public static Button Tappable(this SceneObject o, float pressed = 0.92f)
    {
        o.Get<Image>()!.RaycastTarget = true;
        if (o.Size.X < Ui.MinTouch || o.Size.Y < Ui.MinTouch)
            o.Node("touch", size: (MathF.Max(Ui.MinTouch, o.Size.X), MathF.Max(Ui.MinTouch, o.Size.Y))).Add(new TouchArea());
        return o.Add(new Button { PressedScale = pressed });
    }

    /// <summary>An invisible tap area of its own size, for a thing whose looks are its children.</summary>
    public static Button TapArea(this SceneObject o, float pressed = 0.95f)
    {
        o.Add(new TouchArea());
        return o.Add(new Button { PressedScale = pressed });
    }

    /// <summary>A loose thing under any parent (a shelf, a spot, a template): it is carried, falls and lands like the room's own.</summary>
    public static SceneObject LooseIn(this SceneObject parent, string picture, (float x, float y) at, string? name = null, PickHolderType fits = PickHolderType.hand)
    {
        var o = parent.Picture(picture, at, name, touchable: true);
        CastBuilder.Loose(o, o.Size * 0.85f);
        o.Add(new GroundDetect { itemType = fits });
        return o;
    }

    /// <summary>A food under any parent, eaten away in bites at a mouth.</summary>
    public static SceneObject FoodIn(this SceneObject parent, string picture, (float x, float y) at, string? name = null)
    {
        var food = parent.LooseIn(picture, at, name).Tagged("CanEat");
        food.Add(new DestroyEatable { Enabled = false });
        return food;
    }

    /// <summary>A burst of pieces with a sound, that plays only when asked.</summary>
    public static ParticleEmitter Burst(this SceneObject parent, string name, string sound, int count, float speed, params string[] pictures)
    {
        var o = parent.Node(name);
        var burst = o.Add(new ParticleEmitter
        {
            PlayOnEnable = false, Loop = false, Duration = 0.1f, Rate = 0, Bursts = [new ParticleBurst(0, count)],
            Lifetime = new Vector2(0.5f, 0.9f), StartSpeed = new Vector2(speed * 0.5f, speed), Direction = 90, Spread = 80,
            Gravity = new Vector2(0, -900), StartSize = new Vector2(16, 30), EndSize = 0.6f, Spin = new Vector2(-300, 300), FadeOut = 0.3f,
            ParticleSprites = pictures.Select(Pictures.Get).ToArray(), SortingOrder = 2,
        });
        o.Add(new AudioSource { Clip = Sounds.Get(sound) });
        return burst;
    }

    /// <summary>Drops or puffs that keep coming while shown: steam, a shower, a spray.</summary>
    public static ParticleEmitter Stream(this SceneObject parent, string name, (float x, float y) at, string picture, float rate, float direction, float speed, float spread = 12, bool playing = true)
    {
        var o = parent.Node(name, at);
        return o.Add(new ParticleEmitter
        {
            PlayOnEnable = playing, Rate = rate, Lifetime = new Vector2(0.6f, 1.0f), StartSpeed = new Vector2(speed * 0.7f, speed), Direction = direction,
            Spread = spread, StartSize = new Vector2(14, 26), EndSize = 1.4f, FadeOut = 0.5f, ParticleSprites = [Pictures.Get(picture)], SortingOrder = 1,
        });
    }

    /// <summary>A looping clip that rocks a thing gently about its pivot.</summary>
    public static AnimationClip Rock(string name, float degrees, float seconds) => new AnimationClip(name, WrapMode.Loop)
        .Rotation("", (0, 0), (seconds / 4, degrees), (seconds * 3 / 4, -degrees), (seconds, 0));
}
