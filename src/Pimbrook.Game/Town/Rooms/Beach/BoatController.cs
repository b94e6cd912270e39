using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A boat seat: where a grown-up and a child sit in it, and at what size.</summary>
public sealed class BoatController : Component
{
    public Vector3 parentPosition, parentScale, childPosition, childScale;
}
