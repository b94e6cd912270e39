using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A character that only blinks, dresses and holds things: no beds, no seats.</summary>
public sealed class PimbrookCharacters_test : TownCharacter
{
    public override void ChairColliderOn()
    {
        if (face.Get<Button>() is { } faceButton) faceButton.Enabled = true;
        if (shoes is null) return;
        shoes.Sprite = standingshoes;
        shoes.SetNativeSize();
        shoes.Owner.LocalPosition = StandingShoesAt;
    }
}
