using Pimbrook.Content.Build;
using Pimbrook.Content.Services;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;

namespace Pimbrook.Content.Workshop;

/// <summary>The words the testers' rooms are drawn with: keys that sit on name plates screwed to the board.</summary>
public static class WorkshopWords
{
    /// <summary>The one size every plate's word is lettered at, so that no word looks shouted or whispered beside another.</summary>
    public const float PlateLettering = 26;

    /// <summary>From a key's middle to where its word begins: half the key, and a gap.</summary>
    public const float KeyToWord = 64;

    /// <summary>
    /// A labelled key on a plate that holds the key at its left end and its word after it; the plate is drawn for the
    /// word's width (<c>workshop-plate-WIDTH</c>) with a margin after it, and the word keeps its size. In a parent drawn
    /// at <paramref name="scale"/>, <paramref name="at"/> is still in the parent's units before scaling, and the plate
    /// comes out at its own size.
    /// </summary>
    public static Button PlatedKey(this SceneObject parent, string text, (float x, float y) at, int textWidth, float scale = 1, string? name = null)
    {
        var plate = Pictures.Get($"workshop-plate-{textWidth}").Size.X;
        parent.Picture($"workshop-plate-{textWidth}", ((at.x - 52 + plate / 2) / scale, (at.y - 2) / scale), "plate").Scaled(1 / scale);
        var key = parent.Button("workshop-key", (at.x / scale, at.y / scale), name ?? text);
        key.Owner.Scaled(1 / scale);
        key.Owner.Words(text, PlateLettering, (KeyToWord + textWidth / 2f, 0), (textWidth, 70), align: HorizontalAlign.Left);
        return key;
    }
}
