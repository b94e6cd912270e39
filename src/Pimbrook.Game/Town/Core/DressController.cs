using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Remembers the pictures a garment shows worn and folded when it starts.</summary>
public sealed class DressController : Component
{
    public Sprite? body, handUpper, handLower, upperLeftLeg, lowerLeftLeg, upperRightLeg, lowerRightLeg;
    public Image? myImage, foldImage;
    public Sprite? myImageSprite, foldImageSprite;

    protected override void OnStart()
    {
        myImage = Owner.Get<Image>();
        foldImage = Owner.Child(0).Get<Image>();
        myImageSprite = myImage?.Sprite;
        foldImageSprite = foldImage?.Sprite;
    }
}
