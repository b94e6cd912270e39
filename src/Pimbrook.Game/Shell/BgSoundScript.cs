using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Keeps a music object for the whole run.</summary>
public sealed class BgSoundScript : Component
{
    protected override void OnStart() => Owner.MakePersistent();
}
