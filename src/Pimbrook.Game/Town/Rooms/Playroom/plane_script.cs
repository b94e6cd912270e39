using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>A toy plane pushed up and away, to the left on one tap and to the right on the next, turning to face its way.</summary>
public sealed class plane_script : Component
{
    const float Sideways = 400;
    const float Upwards = 200;

    public required Rigidbody planeobj;
    public int plane_count;

    public void plane()
    {
        planeobj.GravityScale = 0.2f;
        var right = PointerPoint.Right(Owner);
        var up = PointerPoint.Up(Owner);
        plane_count = plane_count == 0 ? 1 : 0;
        var odd = plane_count == 1;
        planeobj.AddForce(right * (odd ? -Sideways : Sideways) + up * Upwards);
        planeobj.Owner.LocalScale = new Vector3(odd ? 1 : -1, 1, 0);
    }
}
