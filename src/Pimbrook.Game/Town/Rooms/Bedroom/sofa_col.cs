/*
 * Squashes the sofa's picture with a bounce sound when a thing touches it, and brings the normal
 * picture back after a thing leaves. Solid and trigger touches share Land and Leave, and things
 * tagged Male set off neither.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A sofa that squashes and bounces when something lands on it.</summary>
public sealed class sofa_col : Component
{
    public required Image sofa;
    public Sprite? normal, squished;

    protected override void OnCollisionBegin(Contact contact) => Land(contact.OtherObject);

    protected override void OnTriggerBegin(Collider other) => Land(other.Owner);

    protected override void OnCollisionEnd(Contact contact) => Leave(contact.OtherObject);

    protected override void OnTriggerEnd(Collider other) => Leave(other.Owner);

    void Land(SceneObject o)
    {
        if (o.HasTag("Male")) return;
        sofa.Sprite = squished;
        Objects.Find("bounce_s")?.Get<AudioSource>()?.Play();
    }

    void Leave(SceneObject o)
    {
        // The half second runs from leaving, not from landing.
        if (!o.HasTag("Male")) InvokeLater(delay, 0.5f);
    }

    public void delay() => sofa.Sprite = normal;
}
