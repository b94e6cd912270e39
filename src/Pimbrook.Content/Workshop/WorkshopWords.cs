using Pimbrook.Content.Build;
using Pimbrook.Content.Services;
using Pimbrook.Engine;

namespace Pimbrook.Content.Workshop;

/// <summary>The words the testers' rooms are drawn with: keys that sit on name plates screwed to the board.</summary>
public static class WorkshopWords
{
    /// <summary>
    /// A labelled key on a plate that holds the key at its left end and its word after it; the plate is drawn for the
    /// word's width (<c>workshop-plate-WIDTH</c>).
    /// </summary>
    public static Button PlatedKey(this SceneObject parent, string text, (float x, float y) at, int textWidth)
    {
        var plate = Pictures.Get($"workshop-plate-{textWidth}").Size.X;
        parent.Picture($"workshop-plate-{textWidth}", (at.x - 52 + plate / 2, at.y - 2), "plate");
        return parent.LabelledButton("workshop-key", text, at, textWidth);
    }
}
