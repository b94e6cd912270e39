using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cabin;

/// <summary>The bed's blanket lies smooth on an empty bed and is pulled up over whoever sleeps in it.</summary>
public sealed class TucksTheBlanket : Component
{
    public required BedController bed;
    public required Sprite smooth;
    public required Sprite over;

    protected override void OnFrame()
    {
        var image = Get<Image>()!;
        var wanted = bed.chk ? over : smooth;
        if (image.Sprite != wanted) image.Sprite = wanted;
    }
}
