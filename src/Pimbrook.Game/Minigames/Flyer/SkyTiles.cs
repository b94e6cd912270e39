using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>
/// A repeating sky pattern: its tiles (children, laid out in a square grid of <see cref="tileSize"/> world units)
/// step round the camera so that the pattern covers the view however far the craft flies. Slid by
/// <see cref="parallax"/> (0 fixed in the world, 1 fixed to the camera) the far layer seems to lag behind.
/// </summary>
public sealed class SkyTiles : Component
{
    public float tileSize = 20;
    public float parallax;
    public required SceneObject cameraObject;

    protected override void OnFrame()
    {
        var cam = cameraObject.Position2;
        var origin = cam * parallax;
        Owner.Position = new Vector3(origin, Owner.Position.Z);
        var span = tileSize * Grid(Owner.ChildCount);
        var half = span / 2;
        foreach (var tile in Owner.Children)
        {
            var p = tile.Position2;
            var x = Wrap(p.X, cam.X, half, span);
            var y = Wrap(p.Y, cam.Y, half, span);
            if (x != p.X || y != p.Y) tile.Position = new Vector3(x, y, tile.Position.Z);
        }
    }

    static int Grid(int tiles) => Math.Max(1, (int)MathF.Round(MathF.Sqrt(tiles)));

    // Moves a tile by whole spans until it lies within half a span of the camera.
    static float Wrap(float value, float centre, float half, float span)
    {
        var offset = value - centre;
        if (offset > half) value -= span * MathF.Ceiling((offset - half) / span);
        else if (offset < -half) value += span * MathF.Ceiling((-half - offset) / span);
        return value;
    }
}
