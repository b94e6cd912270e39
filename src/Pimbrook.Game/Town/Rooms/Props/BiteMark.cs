using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Copies the scene's bite mark "DepthMask" to a point of the world.</summary>
internal static class BiteMark
{
    public static void At(Vector2 world)
    {
        var mark = Objects.Find("DepthMask")!;
        var copy = Objects.Copy(mark, mark.Parent);
        copy.Position = new Vector3(world, 0);
        copy.LocalRotation = 0;
    }
}
