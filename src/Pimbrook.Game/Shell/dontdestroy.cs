using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Keeps its object for the whole run.</summary>
public sealed class dontdestroy : Component
{
    protected override void OnStart() => Owner.MakePersistent();
}
