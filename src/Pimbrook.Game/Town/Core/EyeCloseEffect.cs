using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A face in a room that blinks by itself, for as long as it lives.</summary>
public sealed class EyeCloseEffect : Component
{
    public required Image close;
    public required Image open;
    public Image? singleCloseImage;

    protected override void OnStart() => EyeEffect();

    public void EyeEffect()
    {
        if (singleCloseImage is not null)
        {
            var shut = singleCloseImage.Enabled;
            singleCloseImage.Enabled = !shut;
            InvokeLater(EyeEffect, shut ? 1.5f : 0.3f);
            return;
        }
        var closed = close.Enabled;
        close.Enabled = !closed;
        open.Enabled = closed;
        InvokeLater(EyeEffect, closed ? 1.5f : 0.5f);
    }
}
