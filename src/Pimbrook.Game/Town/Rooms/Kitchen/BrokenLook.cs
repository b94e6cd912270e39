using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A thing that can break on the floor shows its broken look once the floor has made it rubbish.</summary>
public sealed class BrokenLook : Component
{
    const string Rubbish = "BinItem";

    public Sprite? broken;

    protected override void OnFrame()
    {
        if (!Owner.HasTag(Rubbish)) return;
        var image = Owner.Get<Image>()!;
        image.Sprite = broken;
        image.SetNativeSize();
        Enabled = false;
    }
}
