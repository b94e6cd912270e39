/*
 * Gives a picture its answers to taps. Clicked steps through ChangeSprites, or swaps Image1 and
 * Image2 when that list is empty; EnableOrDisableImage turns the picture on or off; FillGlass
 * passes a fill on to a glass found in the scene.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>A picture that changes its look at each tap, or switches on and off like a light.</summary>
public sealed class ChangeSpritesOnClick : Component
{
    public List<Sprite> ChangeSprites = [];
    public Sprite? Image1, Image2;
    public Image? MyImage;
    public int tempIndex;

    protected override void OnStart() => MyImage = Owner.Get<Image>();

    public void Clicked()
    {
        // Covers a tap that comes before OnStart has found the picture.
        MyImage ??= Owner.Get<Image>();
        MyImage!.Color = Rgba.White;
        if (ChangeSprites.Count == 0)
        {
            Owner.Get<AudioSource>()?.Play();
            // Any picture other than Image1 gives way to Image1 first.
            MyImage.Sprite = MyImage.Sprite == Image1 ? Image2 : Image1;
            MyImage.SetNativeSize();
            return;
        }
        MyImage.Sprite = ChangeSprites[tempIndex];
        MyImage.SetNativeSize();
        if (tempIndex == 0 && Owner.Name == "book") Owner.LocalScale = new Vector3(0.6f, 0.6f, 0);
        Owner.Get<AudioSource>()?.Play();
        // Holds the sprite for the next tap: with three sprites, taps from 0 show 0, 1, 2, 0.
        tempIndex = tempIndex >= ChangeSprites.Count - 1 ? 0 : tempIndex + 1;
    }

    public void EnableOrDisableImage()
    {
        SoundManager.Instance?.PlayLightBtnClicked();
        MyImage ??= Owner.Get<Image>();
        MyImage!.Enabled = !MyImage.Enabled;
    }

    public void FillGlass() => Objects.FindFirst<CoffeeCups_WaterGlass>()?.ChangeSprite(1);
}
