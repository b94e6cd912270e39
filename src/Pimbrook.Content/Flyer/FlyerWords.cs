using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;

namespace Pimbrook.Content.Flyer;

/// <summary>Construction the flyer's three scenes repeat: world pictures, gentle idle motion, and the game's lettering.</summary>
internal static class FlyerWords
{
    /// <summary>A picture in the world (108 canvas units to a world unit) at a position in world units.</summary>
    public static SceneObject WorldPicture(this SceneObject? parent, string name, string picture, Vector2 at, int order, float scale = 1)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vector3(at, 0), LocalScale = new Vector3(scale, scale, 1) };
        o.Add(new SpriteRenderer { Sprite = Pictures.Get(picture), SortingOrder = order });
        return o;
    }

    /// <summary>Bobs up and down for ever, a little out of step with its neighbours.</summary>
    public static SceneObject Bobbing(this SceneObject o, float height, float seconds, float delay = 0)
    {
        Tweener.LocalMoveY(o, o.LocalPosition.Y + height, seconds).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Delay(delay);
        return o;
    }

    /// <summary>Breathes in and out for ever.</summary>
    public static SceneObject Pulsing(this SceneObject o, float by, float seconds)
    {
        var s = o.LocalScale;
        Tweener.Scale(o, new Vector3(s.X * (1 + by), s.Y * (1 + by), s.Z), seconds).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        return o;
    }

    public static TextStyle Big(float size) => TextStyle.Title(size) with { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle };

    public static TextStyle Plain(float size) =>
        new(size, Palette.Outline) { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle };
}
