/*
 * Takes objects that carry a char_script as children when they touch the surface, provided their
 * chk is set. First contacts go through Touch, which holds the object and plays the emitter on the
 * first child; lasting collisions call Hold alone, and partings stop the emitter through Part.
 * Held things become triggers without gravity or speed, so they do not fall off again.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A surface characters touch: it holds those allowed to stay, opens umbrellas and plays its effect.</summary>
public sealed class ItemCollider : Component
{
    /// <summary>
    /// Male is left out here, so its first touch plays nothing; OnCollisionStay holds it by way of
    /// Parts.
    /// </summary>
    static readonly HashSet<string> Meets = ["Female", "Girl", "Boy", "surface"];
    static readonly HashSet<string> Parts = ["Male", "Female", "Girl", "Boy", "surface"];

    protected override void OnCollisionBegin(Contact contact)
    {
        var o = contact.OtherObject;
        if (Meets.Contains(o.Tag) || o.Name == "ghost") Touch(o);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (Meets.Contains(other.Owner.Tag)) Touch(other.Owner);
    }

    protected override void OnCollisionEnd(Contact contact) => Part(contact.OtherObject);

    protected override void OnTriggerEnd(Collider other) => Part(other.Owner);

    protected override void OnCollisionStay(Contact contact)
    {
        var o = contact.OtherObject;
        // Once Hold has made the object a child, the parent test ends the repeat at every step; an
        // object still being dragged is left to the hand.
        if (!Parts.Contains(o.Tag) || o == DragAndDropVessiq.Instance?.draggedObject || o.Parent == Owner) return;
        Log.Info("chking");
        if (o.Get<char_script>() is { } flag) Hold(o, flag);
    }

    void Touch(SceneObject o)
    {
        if (o.Get<char_script>() is not { } flag) return;
        Hold(o, flag);
        if (Owner.ChildCount > 0) Owner.Child(0).Get<ParticleEmitter>()?.Play();
    }

    void Hold(SceneObject o, char_script flag)
    {
        if (flag.chk)
        {
            o.SetParent(Owner, keepWorld: true);
            if (o.Get<BoxCollider>() is { } box) box.IsTrigger = true;
            if (o.Get<Rigidbody>() is { } body)
            {
                body.GravityScale = 0;
                body.Velocity = Vector2.Zero;
            }
        }
        if (o.Name is "umbrella1" or "umbrella2" && o.Get<ChangeSpritesOnClick>() is { } looks)
        {
            var image = o.Get<Image>()!;
            // Index 1 needs at least two entries in ChangeSprites.
            image.Sprite = looks.ChangeSprites[1];
            image.SetNativeSize();
        }
    }

    void Part(SceneObject o)
    {
        if (Parts.Contains(o.Tag) && Owner.ChildCount > 0) Owner.Child(0).Get<ParticleEmitter>()?.Stop();
    }
}
