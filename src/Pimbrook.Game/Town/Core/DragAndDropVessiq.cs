using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>The town's one finger: picks up what is under it, carries it, and lets it go back into the room.</summary>
public sealed class DragAndDropVessiq : Component
{
    const float PickRayLength = 0.7f;

    // A pick is refused on anything that is furniture, a panel or a pop-up rather than a loose thing.
    static readonly string[] RefusedTags =
    [
        "surface", "Chair", "CharacterPanel", "Bucket", "Finish", "Face", "WaterItems", "Bed", "SandSpoon", "Boat", "rect",
        "temp", "plants", "PickingSpot", "Mask", "special", "unlock", "grasses", "gifts", "popup", "ad_panel",
    ];

    static readonly HashSet<string> Hammers = ["hammer1", "hammer2", "hammer3", "hammer4"];
    static readonly HashSet<string> SeedBags = ["seeds_red", "seeds_purple", "seeds_blue"];

    static DragAndDropVessiq? _instance;

    /// <summary>Where a released "hood_" item is placed.</summary>
    public static Vector2 setPosOnUP;

    public bool draggingItem;
    public SceneObject? draggedObject;
    public Vector2 touchOffset;
    public SceneObject? ItemParent;
    public ScrollView? CurrentScroll;
    public SceneObject? recenetDropObject;
    internal SceneObject? temp;
    public bool IsSitOnChair;
    public PimbrookCharacters? _tempPlayer;
    public bool chk;

    public static DragAndDropVessiq? Instance => _instance;

    public bool HasInput => Input.PointerHeld;

    public Vector2 CurrentTouchPosition => Input.PointerWorld;

    protected override void OnStart() => _instance = this;

    protected override void OnFrame()
    {
        if (HasInput)
        {
            DragOrPickUp();
            return;
        }
        CurrentScroll!.Horizontal = true;
        if (draggingItem) DropItem();
    }

    public void DragOrPickUp() => Guard.Call(this, nameof(DragOrPickUp), static d => d.CarryOrPick());

    void CarryOrPick()
    {
        var touch = CurrentTouchPosition;
        if (draggedObject is not null && draggingItem) Carry(draggedObject, touch);
        else Pick(touch);
    }

    void Carry(SceneObject item, Vector2 touch)
    {
        CurrentScroll!.Horizontal = false;
        var at = touch + touchOffset;
        item.Position = new Vector3(at, 0);
        if (!item.Has<PimbrookCharacters>())
            item.Position += new Vector3(0, item.Has<Button>() ? 0.2f : 1f, 0);
        // The finger holds the thing where it is: a fall speed left to build up while it is held would carry it
        // away from the finger at every physics step and end what it touches.
        if (item.Get<Rigidbody>() is { } body)
        {
            body.GravityScale = 1;
            body.Velocity = Vector2.Zero;
        }
        if (item.HasTag("Male"))
        {
            item.LocalScale = new Vector3(0.5f, 0.5f, 0);
            if (Scenes.ActiveIndex == 4) BedController.instance!.awakebedcolider();
            item.LocalRotation = 0;
        }
        chk = true;
        item.SetParent(ItemParent, keepWorld: true);
        if (_tempPlayer is not null) item.LocalScale = _tempPlayer.myLocalScale;
    }

    void Pick(Vector2 touch)
    {
        var hits = Physics.RaycastAll(touch, touch, PickRayLength);
        // A finger held on the furniture asks again at every frame: when whatever it could take is refused, the
        // hit tests that choose between them are not needed.
        if (hits.Count == 0 || AllRefused(hits)) return;
        frontFound = false;
        var item = FrontHit(hits, touch);
        if (item is null || Refused(item) || UnderAButton(touch, item)) return;

        draggingItem = true;
        draggedObject = item;
        touchOffset = item.Position2 - touch;
        // A seated character gets up as the finger takes it, so that a tap alone does not leave it marked seated
        // wherever it is let go; let go on its seat again, it sits down again.
        item.Get<PimbrookCharacters>()?.ChairColliderOn();
        PickEffectsBeforeLift(item);
        if (item.Get<Rigidbody>() is { } body) body.Simulated = true;
        if (item.Get<BoxCollider>() is { } box) box.IsTrigger = true;
        if (item.Parent is { } parent) temp = parent;
        PickEffectsAfterLift(item);
        if (item.Get<AudioSource>() is { IsPlaying: false } sound) sound.Play();
        recenetDropObject = null;
        item.SetParent(ItemParent, keepWorld: true);
        item.SetAsLastSibling();
        item.LocalPosition = item.LocalPosition with { Z = 1 };
        item.Position = item.Position with { Z = 1 };
    }

    // A thing that is furniture, a panel or a pop-up, or whose own collider is switched off, is not to be picked,
    // such as the guest while it is locked: a hand, hat or mask slot it carries must not lift it by its body.
    static bool Refused(SceneObject item) => Array.IndexOf(RefusedTags, item.Tag) >= 0 || item.Get<Collider>() is { Enabled: false };

    // What the front hit can be: the nearest hit, or any that holds the touch point.
    static bool AllRefused(List<RaycastHit> hits)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (i > 0 && hits[i].Distance > 0) break;
            if (!Refused(hits[i].Object)) return false;
        }
        return true;
    }

    readonly List<SceneObject> front = [];
    // Whether this pick already hit-tested what is shown under the finger, frontmost first.
    bool frontFound;

    // Colliders that all hold the touch point are equally near; the one the child sees is the one drawn in front,
    // so a character standing in an open picker panel is taken rather than the apple on the floor behind it.
    SceneObject? FrontHit(List<RaycastHit> hits, Vector2 touch)
    {
        if (hits.Count < 2 || hits[1].Distance > 0) return hits[0].Object;
        World.Require().System<InputSystem>().HitsAt(touch, front);
        frontFound = true;
        foreach (var shown in front)
            for (var o = shown; o is not null; o = o.Parent)
                foreach (var hit in hits)
                {
                    if (hit.Distance > 0) break;
                    if (hit.Object == o || hit.Collider.Owner == o) return hit.Object;
                }
        return hits[0].Object;
    }

    // A button drawn over the room takes the touch before the things behind it: a tap on a picker button must not
    // lift the character standing under it. A button that belongs to the thing itself does not count.
    bool UnderAButton(Vector2 touch, SceneObject item)
    {
        var top = frontFound ? (front.Count > 0 ? front[0] : null) : World.Require().System<InputSystem>().Frontmost(touch);
        for (var o = top; o is not null; o = o.Parent)
        {
            if (o == item) return false;
            if (o.Get<Button>() is { IsActiveAndEnabled: true }) return true;
        }
        return false;
    }

    static void PickEffectsBeforeLift(SceneObject item)
    {
        switch (item.Name)
        {
            case "air_pump":
                var handle = item.Child(0);
                Tweener.Rotate(handle, -30, 0.5f).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
                Tweener.Resume(handle);
                break;
            case "bell":
                RingBell(item);
                break;
            case "bell1":
                RingBell(item);
                PlayEffect(item.Child(0));
                break;
            case var n when SeedBags.Contains(n):
                item.LocalRotation = 50;
                PlayEffect(item.Child(0));
                break;
            case "seeds_pink":
                item.LocalRotation = 50;
                PlayEffect(item.Child(0).Child(0));
                break;
            case "shower_pot" or "Spray_main":
                PlayEffect(item.Child(0));
                break;
            case "kattle":
                item.LocalRotation = -50;
                item.Child(0).Get<ParticleEmitter>()?.Play();
                break;
        }
    }

    void PickEffectsAfterLift(SceneObject item)
    {
        if (Hammers.Contains(item.Name))
        {
            Tweener.LocalRotate(item, 50, 0.5f).Ease(Ease.InBounce).Loops(-1, LoopType.Yoyo);
            Tweener.Resume(item);
        }
        if (item.HasTag("Towel") && temp is not null)
        {
            temp.Get<Image>()!.Enabled = false;
            temp.Child(0).Get<Image>()!.Enabled = true;
            item.Get<Image>()!.Enabled = true;
        }
        if (item.Name == "kenchi" && item.Get<SpriteAnimation>() is { } frames)
        {
            frames.isPlaying = true;
            frames.Restart();
            item.Get<Image>()!.SetNativeSize();
        }
        if (item.Name == "perfume") Objects.Find("spray_p")?.Get<ParticleEmitter>()?.Play();
        if (item.Name == "water_pot")
        {
            item.LocalRotation = -60;
            item.Child(0).Get<ParticleEmitter>()?.Play();
        }
        if (item.HasTag("Spray") || item.Name == "Hammer") item.Get<Animation>()?.Play();
        if (item.Name == "Perfume_main") PlayEffect(item.Child(0).Child(0));
        if (item.Name == "WaterCannon")
        {
            item.LocalRotation = 30;
            item.Child(0).Get<ParticleEmitter>()?.Play();
        }
    }

    static void RingBell(SceneObject bell)
    {
        Tweener.Shake(bell, ShakeKind.Rotation, new Vector3(0, 0, -10), 0.7f).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
        Tweener.Resume(bell);
    }

    static void PlayEffect(SceneObject o)
    {
        o.Get<ParticleEmitter>()?.Play();
        o.Get<AudioSource>()?.Play();
    }

    static void StopEffect(SceneObject o)
    {
        o.Get<ParticleEmitter>()?.Stop();
        o.Get<AudioSource>()?.Stop();
    }

    // A room's walls stand this far either side of its middle and its floor this far below; a thing let go in
    // or past them is put back just inside, where it lands on the floor and a finger finds it again.
    const float RoomHalfWidth = 1210, RoomFloor = -380, WallMargin = 80;

    void KeepInReach(SceneObject item)
    {
        if (item.Parent != ItemParent || ItemParent is null) return;
        var at = item.LocalPosition;
        var x = Math.Clamp(at.X, -RoomHalfWidth + WallMargin, RoomHalfWidth - WallMargin);
        // A thing let go with its middle under the floor comes back above it by its own half height, so that it
        // drops onto the floor rather than being pushed out of it; one standing on the floor stays where it is.
        var y = at.Y >= RoomFloor + 10 ? at.Y : RoomFloor + item.Size.Y * MathF.Abs(item.LocalScale.Y) / 2 + 10;
        if (x != at.X || y != at.Y) item.LocalPosition = at with { X = x, Y = y };
    }

    public void DropItem() => Guard.Call(this, nameof(DropItem), static d => d.Release());

    void Release()
    {
        chk = false;
        if (draggedObject is { } item)
        {
            draggingItem = false;
            item.LocalPosition = item.LocalPosition with { Z = 1 };
            item.LocalRotation = 0;
            var body = item.Get<Rigidbody>();
            if (body is not null)
            {
                body.Velocity = Vector2.Zero;
                body.Type = BodyType.Dynamic;
            }
            if (item.Get<GroundDetect>() is { } ground)
            {
                item.LocalScale = new Vector3(1, 1, 0);
                item.Layer = 8;
                if (ground.pickedBy is { } slot)
                {
                    slot.isPickingItem = false;
                    ground.pickedBy = null;
                    item.LocalScale = ground.myLocalScale;
                    item.Layer = 8;
                }
            }
            ReleaseEffects(item);
            KeepInReach(item);
            if (item.Get<AudioSource>() is { IsPlaying: true } sound) sound.Stop();
            if (item.HasTag("Towel"))
            {
                HangTowel(item, body);
                return;
            }
            if ((item.HasTag("plates") || item.Name is "egg1" or "egg2" or "egg3") && body is not null)
                body.Velocity = new Vector2(0, -30);
        }
        if (draggedObject is not null && _tempPlayer is not null)
        {
            foreach (var box in _tempPlayer.Owner.GetAllInChildren<BoxCollider>(includeInactive: true)) box.IsTrigger = false;
            draggedObject.LocalScale = _tempPlayer.myLocalScale;
            _tempPlayer.AfterSleepAwake();
        }
        _tempPlayer = null;
        recenetDropObject = draggedObject;
        draggedObject = null;
    }

    void HangTowel(SceneObject towel, Rigidbody? body)
    {
        temp!.Get<Image>()!.Enabled = true;
        temp.Child(0).Get<Image>()!.Enabled = false;
        towel.Get<Image>()!.Enabled = false;
        if (body is not null)
        {
            body.GravityScale = 0;
            body.Velocity = Vector2.Zero;
        }
        towel.SetParent(temp, keepWorld: true);
        towel.LocalPosition = new Vector3(0, 30, 0);
        draggedObject = null;
    }

    static void ReleaseEffects(SceneObject item)
    {
        switch (item.Name)
        {
            case "hood_":
                item.LocalScale = new Vector3(0.25f, 0.25f, 0);
                if (item.Get<BoxCollider>() is { } hoodBox) hoodBox.Size = new Vector2(233, 87);
                item.Get<Image>()?.SetNativeSize();
                item.Position = new Vector3(setPosOnUP, 0);
                break;
            case "kenchi" when item.Get<SpriteAnimation>() is { } frames:
                frames.isPlaying = false;
                var image = item.Get<Image>()!;
                image.Sprite = frames.pics[0];
                image.SetNativeSize();
                break;
            case "bell":
                Tweener.Pause(item);
                item.LocalRotation = 0;
                break;
            case "bell1":
                Tweener.Pause(item);
                item.LocalRotation = 0;
                StopEffect(item.Child(0));
                break;
        }
        if (item.Get<BoxCollider>() is { } box) box.IsTrigger = false;
        if (item.Name == "Perfume_main") StopEffect(item.Child(0).Child(0));
        if (item.Name is "shower_pot" or "Spray_main") StopEffect(item.Child(0));
        if (SeedBags.Contains(item.Name))
        {
            item.LocalRotation = 0;
            StopEffect(item.Child(0));
        }
        if (item.Name == "seeds_pink")
        {
            item.LocalRotation = 0;
            StopEffect(item.Child(0).Child(0));
        }
        if (Hammers.Contains(item.Name)) Tweener.Pause(item);
        if (item.Name == "perfume") Objects.Find("spray_p")?.Get<ParticleEmitter>()?.Stop();
        if (item.Name is "water_pot" or "WaterCannon" or "kattle")
        {
            item.LocalRotation = 0;
            item.Child(0).Get<ParticleEmitter>()?.Stop();
        }
        if (item.HasTag("Spray") || item.Name == "Hammer") item.Get<Animation>()?.Stop();
        if (item.Name == "keys") item.LocalRotation = 90;
    }
}
