using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>The background music: the first one of a run plays on, and copies from scenes entered again remove themselves.</summary>
public sealed class BgSoundController : Component
{
    static BgSoundController? instance;

    public static BgSoundController? Instance => instance;

    protected override void OnCreated()
    {
        if (!instance.IsGone() && instance != this)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.MakePersistent();
    }
}
