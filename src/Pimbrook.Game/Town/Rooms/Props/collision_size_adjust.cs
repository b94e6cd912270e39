using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A table top that gives plates set on it a size of their own and other loose things their room size.</summary>
public sealed class collision_size_adjust : Component
{
    public float xscale = 1, yscale = 1;

    protected override void OnCollisionBegin(Contact contact) => Fit(contact.OtherObject);

    protected override void OnCollisionStay(Contact contact) => Fit(contact.OtherObject);

    protected override void OnTriggerBegin(Collider other) => Fit(other.Owner);

    protected override void OnCollisionEnd(Contact contact) => Leave(contact.OtherObject);

    protected override void OnTriggerEnd(Collider other) => Leave(other.Owner);

    // Only loose things are rescaled: a character or a held thing touching the table keeps its size. A thing
    // resting on the table is told so at every step; a scale set again would move it and keep its body awake.
    void Fit(SceneObject o)
    {
        if (!o.Has<GroundDetect>()) return;
        var scale = o.Name == "plate" ? new Vector3(xscale, yscale, 0) : new Vector3(1, 1, 0);
        if (o.LocalScale != scale) o.LocalScale = scale;
    }

    static void Leave(SceneObject o)
    {
        if (o.Get<GroundDetect>() is { } ground && o.LocalScale != ground.myLocalScale) o.LocalScale = ground.myLocalScale;
    }
}
