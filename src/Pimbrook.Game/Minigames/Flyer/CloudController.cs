using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>A cloud of the start of the flight, which goes away once the craft has flown far from it.</summary>
public sealed class CloudController : Component
{
    protected override void OnFrame()
    {
        if (GameManagers.Instance?.GameState != GameState.Playing || PlayerController.Instance is not { } player) return;
        if (Vector2.Distance(Owner.Position2, player.Owner.Position2) >= 20) Owner.Hide();
    }
}
