using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A net that catches a bee flying into it and lets it go a few seconds later.</summary>
public sealed class BeeNet : Component
{
    const float HoldSeconds = 5;

    public SceneObject? netBee;
    SceneObject? caught;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.HasTag("Bee") || netBee!.ActiveSelf) return;
        caught = other.Owner;
        caught.Hide();
        netBee.Show();
        InvokeLater(Release, HoldSeconds);
    }

    void Release()
    {
        caught?.Show();
        netBee!.Hide();
    }
}
