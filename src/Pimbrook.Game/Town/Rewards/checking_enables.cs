using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Refreshes the look of every gift-wrapped toy of the scene from its stored flags.</summary>
public sealed class checking_enables : Component
{
    public itemchk[] objs = [];

    protected override void OnStart() => customstart_itemchk();

    public void customstart_itemchk()
    {
        var found = Objects.FindAll<itemchk>();
        if (found.Count > 0) objs = [.. found];
        foreach (var item in objs)
            if (!item.IsGone()) item.custom_start();
    }
}
