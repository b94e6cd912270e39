using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A garment: shows how it is worn while held, lies folded in the room, and dresses a character it is let go over.</summary>
public sealed class PlayerDress : Component
{
    // Which garment tags each character tag takes, by the kind of contact.
    static readonly Dictionary<string, string[]> FitsByTrigger = new()
    {
        ["Male"] = ["MaleShirt", "MalePant", "Shirt", "Pant"],
        ["Female"] = ["FemaleShirt", "FemalePant", "Frog", "Pant"],
        ["Boy"] = ["BoyDress", "BoyPant"],
        ["Girl"] = ["GirlDress", "GirlPant"],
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
        if (_tempPlayer is null) return;
        _tempPlayer.changeMyDress = false;
        _tempPlayer = null;
    }

    void Meet(SceneObject other, Dictionary<string, string[]> fits, bool sound)
    {
        if (other.Get<PimbrookCharacters>() is not { inPanel: false } wearer) return;
        if (!fits.TryGetValue(other.Tag, out var tags) || Array.IndexOf(tags, Owner.Tag) < 0) return;
        _tempPlayer = wearer;
        wearer.changeMyDress = true;
        var change = Objects.Find("clothchange");
        if (change is null) return;
        if (sound) change.Get<AudioSource>()?.Play();
        if (other.Get<BoxCollider>() is { } box) box.IsTrigger = true;
        if (other.Get<Rigidbody>() is { } body) body.GravityScale = 0;
    }
}
