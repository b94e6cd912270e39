using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Removes its object a set time after it starts; 0 keeps it.</summary>
public sealed class SelfDestruct : Component
{
    public float selfdestruct_in = 4;

    protected override void OnStart()
    {
        if (selfdestruct_in != 0) Owner.Destroy(selfdestruct_in);
    }
}
