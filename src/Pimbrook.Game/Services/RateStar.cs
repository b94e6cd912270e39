using Pimbrook.Engine;

namespace Pimbrook.Game.Services;

/// <summary>One star of the rating dialog: its tap tells the dialog which star it was.</summary>
public sealed class RateStar : Component
{
    public int index;
    public RateUsCheckObj? dialog;

    public void Tap() => dialog?.StarClick(index);
}
