using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;

namespace Pimbrook.Content.Services;

/// <summary>The words the service places are built with: lines of text for grown-ups, dimmed dialogs with a card.</summary>
public static class ServiceWords
{
    /// <summary>Text in a box, in the game's lettering; shrinks to fit.</summary>
    public static Label Words(this SceneObject parent, string text, float size, (float x, float y) at, (float w, float h) box,
        Rgba? colour = null, HorizontalAlign align = HorizontalAlign.Center, bool wrap = false)
    {
        var o = parent.Node("words", at, box);
        return o.Add(new Label
        {
            Value = text,
            Style = new TextStyle(size, colour ?? Palette.Outline) { Align = align, VerticalAlign = VerticalAlign.Middle, Wrap = wrap, MinSize = size / 2 },
        });
    }

    /// <summary>
    /// A dialog: a dim over the whole canvas that takes every touch, and a card with a coloured band and its title.
    /// Returns the dialog's root (hidden or shown as a whole) and the card to lay its contents on.
    /// </summary>
    public static (SceneObject dialog, SceneObject card) Dialog(this SceneObject canvas, string name, string title, string bandColour = "#3FBFAD")
    {
        var dialog = canvas.Node(name, size: (Screen.CanvasSize.X * 2, Screen.CanvasSize.Y * 2));
        dialog.Add(new Image { Color = Palette.Night.WithAlpha(0.6f), RaycastTarget = true });
        var card = dialog.Picture("service-card");
        card.Get<Image>()!.Recolor = Recolor.Of(("#3FBFAD", bandColour));
        card.Words(title, 60, (0, 307), (1000, 90), Palette.Cream);
        return (dialog, card);
    }

    public static Vector3 Scale(float s) => new(s, s, 1);
}
