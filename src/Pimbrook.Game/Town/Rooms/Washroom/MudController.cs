using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A mud stain that comes back a while after it has been swept away.</summary>
public sealed class MudController : Component
{
    const float BackSeconds = 5;

    public void enabledMud() => InvokeLater(MudOn, BackSeconds);

    public void MudOn()
    {
        Owner.Get<BoxCollider>()!.Enabled = true;
        Owner.Get<Image>()!.Color = Rgba.White;
    }
}
