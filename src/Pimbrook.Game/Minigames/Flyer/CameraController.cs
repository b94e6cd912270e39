using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>Keeps the camera over the craft while it flies.</summary>
public sealed class CameraController : Component
{
    public required SceneObject player;

    protected override void OnFrame()
    {
        if (GameManagers.Instance?.GameState != GameState.Playing) return;
        var p = player.Position;
        Owner.Position = new Vector3(p.X, p.Y, Owner.Position.Z);
    }
}
