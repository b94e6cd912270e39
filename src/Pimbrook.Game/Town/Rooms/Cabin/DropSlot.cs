using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>
/// A drop slot's rules: characters and loose things that touch it are held as its children; its first child's
/// particles, if any, play while something arrives and stop when something leaves.
/// </summary>
public abstract class DropSlot : Component
{
    public bool chk;

    protected override void OnCollisionBegin(Contact contact) => Arrive(contact.OtherObject);

    protected override void OnTriggerBegin(Collider other) => Arrive(other.Owner);

    void Arrive(SceneObject thing)
    {
        if (!Capture.IsLoose(thing)) return;
        Take(thing);
        chk = true;
        Effect()?.Play();
    }

    protected override void OnCollisionStay(Contact contact)
    {
        // Takes a thing still carried over it, men excepted.
        var thing = contact.OtherObject;
        if (thing.HasTag("Male") || !Capture.IsLoose(thing) || !Capture.IsCarried(thing) || thing.Parent == Owner) return;
        Log.Info("chking");
        Take(thing);
    }

    protected override void OnCollisionEnd(Contact contact) => Leave(contact.OtherObject, trigger: false);

    protected override void OnTriggerEnd(Collider other) => Leave(other.Owner, trigger: true);

    void Leave(SceneObject thing, bool trigger)
    {
        if (!Capture.IsLoose(thing)) return;
        chk = false;
        if (Owner.ChildCount == 0) return;
        if (trigger) Log.Info("trigger_chk");
        Effect()?.Stop();
    }

    protected virtual void Take(SceneObject thing) => Capture.Hold(Owner, thing);

    ParticleEmitter? Effect() => Owner.ChildCount > 0 ? Owner.Child(0).Get<ParticleEmitter>() : null;
}
