using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>
/// A carrier with a lid: a town character dropped in it is held inside, the lid closes over it and opens again,
/// and the name of the character carried last is kept for the place the carrier goes to.
/// </summary>
public sealed class lid_control : Component
{
    static readonly Vector2 Shut = new(0, -609);
    static readonly Vector2 Open = new(4.4f, -192);
    const float LidSeconds = 2;

    public required SceneObject lid;
    public bool chk;

    /// <summary>The object name of the character any carrier took last in this run, or null.</summary>
    public static string? name;

    protected override void OnCollisionBegin(Contact contact) => Arrive(contact.OtherObject, collision: true);

    protected override void OnTriggerBegin(Collider other) => Arrive(other.Owner, collision: false);

    void Arrive(SceneObject who, bool collision)
    {
        if (!Capture.IsCharacterInRoom(who)) return;
        if (collision) StopSparkles();
        Capture.Hold(Owner, who);
        name = who.Name;
        Log.Info(name);
        chk = true;
    }

    protected override void OnCollisionStay(Contact contact)
    {
        // Takes a character still being carried over it.
        var who = contact.OtherObject;
        if (!Capture.IsCharacterInRoom(who) || !Capture.IsCarried(who) || who.Parent == Owner) return;
        Log.Info("chking");
        Capture.Hold(Owner, who);
        name = who.Name;
        Log.Info(name);
    }

    protected override void OnCollisionEnd(Contact contact) => chk = false;

    protected override void OnTriggerEnd(Collider other) => chk = false;

    protected override void OnFrame()
    {
        // An occupied carrier takes nobody else.
        if (Get<BoxCollider>() is { } box) box.Enabled = Owner.ChildCount == 0;
    }

    /// <summary>The close button.</summary>
    public void lid_click()
    {
        if (lid.Get<Button>() is { } button) button.Enabled = false;
        StopSparkles();
        Tweener.LocalMove(lid, Shut, LidSeconds).Ease(Ease.Linear);
        PassengerColliders(false);
    }

    /// <summary>The open button.</summary>
    public void returns()
    {
        if (lid.Get<Button>() is { } button) button.Enabled = true;
        Tweener.LocalMove(lid, Open, LidSeconds).Ease(Ease.Linear);
        PassengerColliders(true);
    }

    void PassengerColliders(bool on)
    {
        if (Owner.ChildCount == 0) return;
        var passenger = Owner.Child(0);
        if (passenger.Get<BoxCollider>() is { } own) own.Enabled = on;
        if (passenger.ChildCount > 0 && passenger.Child(0).Get<BoxCollider>() is { } first) first.Enabled = on;
    }

    static void StopSparkles() => Objects.Find("Sparkles")?.Get<ParticleEmitter>()?.Stop();
}
