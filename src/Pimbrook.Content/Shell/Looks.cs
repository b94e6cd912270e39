using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;

namespace Pimbrook.Content.Shell;

/// <summary>The look every scene shares: round picture buttons, pop-up panels with a close button, the fade.</summary>
public static class Looks
{
    /// <summary>The colours a round button comes in.</summary>
    public enum Tint { Coral, Teal, Sun, Violet, Leaf, Sky }

    /// <summary>A round button in one of the palette's colours with a white picture on it, like the home and trophy buttons.</summary>
    public static Button RoundButton(this SceneObject parent, string icon, Tint tint, (float x, float y) at, string? name = null, float size = 1)
    {
        var o = parent.Node(name ?? icon, at, (160 * size, 160 * size));
        o.Add(new TouchArea());
        var face = o.Picture("button-round-" + tint.ToString().ToLowerInvariant(), name: "face");
        face.LocalScale = new Vector3(size, size, 1);
        var mark = face.Picture(icon, (0, 6), name: "icon");
        mark.LocalScale = new Vector3(0.9f, 0.9f, 1);
        return o.Add(new Button());
    }

    /// <summary>
    /// A pop-up: a dimmed screen that shields what lies behind, a cream panel and a close button at its top right
    /// corner. It starts hidden; <see cref="PopupPanel"/> opens and closes it.
    /// </summary>
    public static PopupPanel Popup(this SceneObject layer, string name, (float w, float h) size)
    {
        var root = layer.Node(name, size: (Screen.CanvasSize.X, Screen.CanvasSize.Y));
        var dim = root.Node("dim", size: (4000, 4000));
        dim.Add(new Image { Color = Palette.Night with { A = 0.45f } });
        var panel = root.Picture("panel", name: "panel");
        panel.Size = new Vector2(size.w, size.h);
        panel.Get<Image>()!.RaycastTarget = true;
        var close = panel.RoundButton("icon-close", Tint.Coral, (size.w / 2 - 40, size.h / 2 - 40), "close");
        var popup = root.Add(new PopupPanel { panel = panel });
        close.OnClick(popup, static p => p.Close());
        root.Hide();
        return popup;
    }

    /// <summary>A full-screen colour over everything that clears when the scene opens; the scene's fades go through it.</summary>
    public static SceneObject Fader(this SceneObject layer)
    {
        var o = layer.Node("fader", size: (4000, 4000));
        var image = o.Add(new Image { Color = Palette.Night, RaycastTarget = false });
        o.Add(new Pimbrook.Game.Shell.SceneFader { fadeOutUIImage = image, fadeSpeed = 0.5f });
        return o;
    }
}
