using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A garment: shows how it is worn while held, lies folded in the room, and dresses a character it is let go over.</summary>
public sealed class PlayerDress : Component
{
    // Which garment tags each character tag takes, by the kind of contact. A carried garment meets characters as a
    // trigger, so the children's shirt is taken on that contact too: otherwise no finger could ever put it on.
    static readonly Dictionary<string, string[]> FitsByTrigger = new()
    {
        ["Male"] = ["MaleShirt", "MalePant", "Shirt", "Pant"],
        ["Female"] = ["FemaleShirt", "FemalePant", "Frog", "Pant"],
        ["Boy"] = ["BoyDress", "BoyPant", "BoyShirt"],
        ["Girl"] = ["GirlDress", "GirlPant", "BoyShirt"],
    };

    static readonly Dictionary<string, string[]> FitsByCollision = new()
    {
        ["Male"] = ["MaleShirt", "MalePant", "Shirt", "Pant"],
        ["Female"] = ["FemaleShirt", "FemalePant", "Frog", "Shirt", "Pant"],
        ["Boy"] = ["BoyShirt", "BoyPant"],
        ["Girl"] = ["BoyShirt"],
    };

    public Sprite? newWearSimple;
    public Sprite? newWearHolding;
    public Sprite? newDressFolding;
    public bool isFrog;
    public Sprite? newFrogSit;
    public Sprite? newFrogSitHolding;
    public SceneObject? mySibling;
    public Image? myImage;
    public PimbrookCharacters? _tempPlayer;

    // The character this garment loosened (made a trigger without gravity) and how it was before, so that the
    // contact's end gives it back its own body.
    PimbrookCharacters? _loosened;
    bool _wasTrigger;
    float _gravity;

    protected override void OnStart() => myImage = Owner.Get<Image>();

    protected override void OnPointerDown(PointerEvent e) => Look(newWearSimple, 0.6f, new Vector2(256, 356));

    protected override void OnPointerUp(PointerEvent e)
    {
        if (_tempPlayer is { changeMyDress: true } wearer) wearer.ChangeDress(Owner);
        Look(newDressFolding, 0.4f, new Vector2(200, 100));
    }

    void Look(Sprite? sprite, float scale, Vector2 box)
    {
        myImage ??= Owner.Get<Image>();
        myImage!.Sprite = sprite;
        Owner.LocalScale = new Vector3(scale, scale, 0);
        myImage.SetNativeSize();
        if (Owner.Get<BoxCollider>() is { } collider) collider.Size = box;
    }

    protected override void OnTriggerBegin(Collider other) => Meet(other.Owner, FitsByTrigger, sound: true);

    protected override void OnTriggerStay(Collider other) => Meet(other.Owner, FitsByTrigger, sound: false);

    protected override void OnCollisionBegin(Contact contact) => Meet(contact.OtherObject, FitsByCollision, sound: true);

    protected override void OnTriggerEnd(Collider other)
    {
        if (_loosened is not null) StartRoutine(RestoreUnlessMetAgain());
        if (_tempPlayer is null) return;
        _tempPlayer.changeMyDress = false;
        _tempPlayer = null;
    }

    // Turning the character's box into a trigger ends the contact and begins it again at once; only when no contact
    // has paired the two again after that is it a real parting.
    IEnumerator<Wait> RestoreUnlessMetAgain()
    {
        yield return Wait.NextPhysicsStep;
        yield return Wait.NextPhysicsStep;
        if (_tempPlayer is null || _tempPlayer != _loosened) Restore();
    }

    protected override void OnDisabled() => Restore();

    void Restore()
    {
        if (_loosened is not { } wearer) return;
        _loosened = null;
        if (wearer.Owner.Get<BoxCollider>() is { } box) box.IsTrigger = _wasTrigger;
        if (wearer.Owner.Get<Rigidbody>() is { } body) body.GravityScale = _gravity;
    }

    // A garment held over a character meets it at every physics step: the town's sound of a change is looked up
    // once, and again only if it has gone or is hidden.
    SceneObject? changeSound;

    SceneObject? ChangeSound => changeSound is { IsActive: true } ? changeSound : changeSound = Objects.Find("clothchange");

    void Meet(SceneObject other, Dictionary<string, string[]> fits, bool sound)
    {
        if (other.Get<PimbrookCharacters>() is not { inPanel: false } wearer) return;
        if (!fits.TryGetValue(other.Tag, out var tags) || Array.IndexOf(tags, Owner.Tag) < 0) return;
        _tempPlayer = wearer;
        wearer.changeMyDress = true;
        if (ChangeSound is not { } change) return;
        if (sound) change.Get<AudioSource>()?.Play();
        var box = other.Get<BoxCollider>();
        var body = other.Get<Rigidbody>();
        if (_loosened != wearer)
        {
            Restore();
            _loosened = wearer;
            _wasTrigger = box?.IsTrigger ?? false;
            _gravity = body?.GravityScale ?? 0;
        }
        if (box is not null) box.IsTrigger = true;
        if (body is not null) body.GravityScale = 0;
    }
}
