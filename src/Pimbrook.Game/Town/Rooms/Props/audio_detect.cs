/*
 * Plays the landing object's sound, then makes its box collider a trigger and removes its gravity,
 * so it is neither pushed nor pulled down. Characters get a further pass that includes their first
 * child's collider.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A landing place that plays the sound of what lands on it and holds it still.</summary>
public sealed class audio_detect : Component
{
    protected override void OnCollisionBegin(Contact contact)
    {
        var o = contact.OtherObject;
        o.Get<AudioSource>()?.Play();
        if (o.Get<BoxCollider>() is { } box)
        {
            box.IsTrigger = true;
            if (o.Get<Rigidbody>() is { } body)
            {
                body.GravityScale = 0;
                // Without this it would keep drifting at its landing speed.
                body.Velocity = Vector2.Zero;
            }
        }
        if (!o.Has<PimbrookCharacters>()) return;
        if (o.Get<BoxCollider>() is { } own) own.IsTrigger = true;
        if (o.ChildCount == 0) return;
        if (o.Child(0).Get<BoxCollider>() is { } first) first.IsTrigger = true;
        // Matters only for a character without a box collider, whose gravity the branch above left
        // alone.
        if (o.Get<Rigidbody>() is { } characterBody) characterBody.GravityScale = 0;
    }
}
