using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;

namespace Pimbrook.Content.Build;

/// <summary>
/// The words scene builders lay out interfaces and rooms with. Positions and sizes are canvas units,
/// relative to the parent's origin, y up.
/// </summary>
public static class Ui
{
    /// <summary>The least a touch area measures each way.</summary>
    public const float MinTouch = 96;

    /// <summary>An empty object: a group, an anchor, a holder.</summary>
    public static SceneObject Node(this SceneObject parent, string name, (float x, float y) at = default, (float w, float h)? size = null) =>
        new(name, parent)
        {
            LocalPosition = new Vector3(at.x, at.y, 0),
            Size = size is { } s ? new Vector2(s.w, s.h) : new Vector2(100, 100),
        };

    /// <summary>A picture at its own size. It lets the pointer through unless <paramref name="touchable"/>.</summary>
    public static SceneObject Picture(this SceneObject parent, string picture, (float x, float y) at = default, string? name = null, bool touchable = false)
    {
        var sprite = Pictures.Get(picture);
        var o = parent.Node(name ?? picture, at, (sprite.Size.X, sprite.Size.Y));
        o.Add(new Image { Sprite = sprite, RaycastTarget = touchable });
        return o;
    }

    /// <summary>A picture filling the whole canvas, behind everything, never touched.</summary>
    public static SceneObject Backdrop(this SceneObject canvas, string picture)
    {
        var o = canvas.Picture(picture, name: "backdrop");
        o.Size = Screen.CanvasSize;
        o.SetAsFirstSibling();
        return o;
    }

    /// <summary>Words in a box, in the game's own lettering; they shrink or wrap to fit as the style says.</summary>
    public static SceneObject Label(this SceneObject parent, string text, (float x, float y) at, (float w, float h) box, TextStyle style, string? name = null)
    {
        var o = parent.Node(name ?? "label", at, box);
        o.Add(new Label { Value = text, Style = style });
        return o;
    }

    /// <summary>
    /// A picture button: the picture at its size inside a touch area of at least <see cref="MinTouch"/> each way.
    /// Bind what it does with <c>button.OnClick(target, static t => t.Method())</c>.
    /// </summary>
    public static Button Button(this SceneObject parent, string picture, (float x, float y) at, string? name = null)
    {
        var sprite = Pictures.Get(picture);
        var o = parent.Node(name ?? picture, at, (MathF.Max(MinTouch, sprite.Size.X), MathF.Max(MinTouch, sprite.Size.Y)));
        o.Add(new TouchArea());
        var face = o.Node("face", size: (sprite.Size.X, sprite.Size.Y));
        face.Add(new Image { Sprite = sprite, RaycastTarget = false });
        return o.Add(new Button());
    }

    public static SceneObject At(this SceneObject o, float x, float y)
    {
        o.LocalPosition = new Vector3(x, y, o.LocalPosition.Z);
        return o;
    }

    public static SceneObject Scaled(this SceneObject o, float scale)
    {
        o.LocalScale = new Vector3(scale, scale, 1);
        return o;
    }

    public static SceneObject Hidden(this SceneObject o)
    {
        o.Hide();
        return o;
    }

    public static SceneObject Tagged(this SceneObject o, string tag)
    {
        o.Tag = tag;
        return o;
    }
}
