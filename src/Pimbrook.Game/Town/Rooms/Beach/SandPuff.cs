using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>
/// A hole in the sand that throws up a puff when a thing is planted in it. The grains go out at once, and the
/// puff comes on the first moment of touching that is heard, begin or stay: a thing let go over the hole changes
/// its collider as it lands, and the very first moment of that touch can go unheard.
/// </summary>
public sealed class SandPuff : Component
{
    public ParticleEmitter? puff;
    public int grains = 14;

    /// <summary>The tag of what the hole takes.</summary>
    public string planted = "surface";

    // What stands in the hole now: it landed as a solid, and stays as a trigger until it is pulled out.
    SceneObject? holding;

    protected override void OnCollisionBegin(Contact contact) => Puff(contact.OtherObject);

    protected override void OnCollisionStay(Contact contact) => Puff(contact.OtherObject);

    protected override void OnTriggerBegin(Collider other) => Puff(other.Owner);

    protected override void OnTriggerStay(Collider other) => Puff(other.Owner);

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner == holding) holding = null;
    }

    void Puff(SceneObject o)
    {
        if (puff is null || o == holding || !o.HasTag(planted) || o == DragAndDropVessiq.Instance?.draggedObject) return;
        holding = o;
        puff.Emit(grains);
        puff.Owner.Get<AudioSource>()?.Play();
    }
}
