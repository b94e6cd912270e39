using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cast;

/// <summary>
/// What pressing a character means in the town: it is linked for waking, stands up once the finger has it,
/// and leaves the picker when the finger lets it go; a tap on the face goes to the face.
/// </summary>
public sealed class CharacterHandle : Component
{
    PimbrookCharacters Character => Owner.Get<PimbrookCharacters>()!;

    protected override void OnPointerDown(PointerEvent e)
    {
        var c = Character;
        if (c.TmpDrag is { } drag) drag._tempPlayer = c;
    }

    // Leaving the picker only as the finger lifts keeps a character just pressed in its panel from taking a seat behind it.
    protected override void OnPointerUp(PointerEvent e) => Character.inPanel = false;

    protected override void OnBeginDrag(PointerEvent e) => Character.ChairColliderOn();

    protected override void OnPointerClick(PointerEvent e)
    {
        var face = Character.face;
        if (face.IsActive && face.LocalRect.Contains(face.InverseTransformPoint(e.WorldPosition))) face.Get<Button>()?.Click();
    }
}
