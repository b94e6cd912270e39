/*
 * Holds the state and shared moves of a town character: its picture layers, its looks for
 * standing, sitting and holding, the blink, the item in its hand and its change of clothes.
 * OpenEyes and CloseEyes schedule each other, so one call keeps the blink going until isSleeping
 * breaks the chain. ChangeDress picks the trousers, shirt or frock path, which writes the outgoing
 * looks into the myFoldingDress template and has generatePrefabs produce the folded piece before
 * new looks are taken over. generatePrefabs needs prefabScript, which OnStart creates.
 * SaveState_dress writes the same look fields when a stored outfit returns.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>
/// What every town character is, with or without the bed and seat rules: its layers and outfit looks, the blink,
/// the hand, and putting on garments.
/// </summary>
public abstract class TownCharacter : Component
{
    public required Image shirt;
    public required Image pant;
    public required Image eyes;
    public required Image itemPicker;
    public bool isFemale;
    public bool isSitting;
    public Image? frog;
    public Image? bodymale;
    public Image? leftarmhand, leftarmholdinghand, babyhand;
    public SceneObject? eye;

    public Sprite? normalShirts, holdingShirts, normalPant;
    public Sprite? leftarms, rightarms, leftarmholdings;
    public Sprite? sittingPant;
    public Sprite? normalFrog, normalFrogHolding, sittingFrog, sittingFrogHolding;
    /// <summary>
    /// Template for folded clothes: Describe rewrites its tag, looks and picture before it goes to
    /// generatePrefabs, so its contents hold for one change at a time.
    /// </summary>
    public SceneObject? myFoldingDress;
    public Sprite? myFoldingShirt, myFoldingPant, myFoldingFrog;

    /// <summary>
    /// While true, Init turns the colliders into triggers. SaveState_dress clears it when it
    /// restores an outfit to a character outside the picker panels.
    /// </summary>
    public bool inPanel = true;
    public bool isSleeping;
    public bool changeMyDress;
    public Vector3 myLocalScale;
    public SceneObject? myBedPosition1, myBedPosition2;
    public bool yes;
    public SceneObject? new_body_pos, gun;
    public GeneratePrefab? prefabScript;
    public BoatController? boat;
    public BedController? bed_new;
    public SceneObject? TempChair;
    public SceneObject? TempBoat;
    public required SceneObject face;
    public SceneObject? expression_bar;
    public Image? kambal, kambal2_close, kambal2_open;
    public ParticleEmitter? sleep1, sleep2;
    public BoxCollider? bodycol, facecol, arm1col, arm2col, hatscol, maskcol;
    public int count, count1;
    public bool temps;
    public Image? hood, hoodback;
    public Image? shoes;
    public Sprite? standingshoes, sittingshoe, standingbody, sittingbody;

    public SceneObject? oldItem;
    public Sprite? oldSprite;
    public Vector3 pickItemScale;
    public Vector2 colsize;
    /// <summary>
    /// One-shot flag: TakeIntoHand sets it for an item leaving the hand, and generatePrefabs clears
    /// it on use, so that garments generated later go through the plain Generate call.
    /// </summary>
    public bool sendScale;
    public Image? left_arm, leftholdingarm, right_arm;
    /// <summary>
    /// Set while a female character changes into a frock, so that TakenOffTag keeps the tag just
    /// written to the template; the trousers and shirt paths clear it after generating.
    /// </summary>
    public bool tagchanged;
    public SceneObject? tempShirt, tempPent;
    public float width, height;

    protected bool IsChild => Owner.HasTag("Boy") || Owner.HasTag("Girl");

    protected bool IsHolding => itemPicker.Enabled;

    protected bool WearsFrock => frog is { Enabled: true };

    protected Vector3 HandAt(Vector2 child, Vector2 grown) => new(IsChild ? child : grown, 0);

    protected static readonly Vector2 ChildTookStanding = new(-133, 59), GrownTookStanding = new(-163, -5.6f);
    protected static readonly Vector2 ChildTookSitting = new(-143, 141), GrownTookSitting = new(-214, 138);
    protected static readonly Vector2 ChildBeachChair = new(-145, 155), GrownBeachChair = new(-189, 129);
    protected static readonly Vector2 ChildStoodUp = new(-110, 88), GrownStoodUp = new(-146, 15);
    protected static readonly Vector3 StandingShoesAt = new(21, -209, 0), SittingShoesAt = new(17, -149, 0);

    protected override void OnEnabled()
    {
        FindDrag();
        eyes.Owner.SetActive(true);
        OpenEyes();
        Init();
    }

    protected override void OnStart()
    {
        FindDrag();
        eyes.Owner.SetActive(true);
        prefabScript = new GeneratePrefab();
        myLocalScale = Owner.LocalScale;
        OpenEyes();
        Init();
    }

    protected virtual void FindDrag() { }

    protected override void OnPointerDown(PointerEvent e) => Owner.LocalScale = myLocalScale;

    public void OpenEyes() => Guard.Call(this, nameof(OpenEyes), static c => c.EyesOpen());

    void EyesOpen()
    {
        // Returning before Hide keeps a sleeper's lids down and schedules nothing, so
        // AfterSleepAwake has to clear isSleeping before it calls OpenEyes.
        if (isSleeping) return;
        eyes.Owner.Hide();
        // Dropping a pending call first keeps a single blink chain, since OnEnabled and OnStart
        // both start one. The lids are hidden for 1 second and shown for 0.4, a cycle of about 1.4
        // seconds.
        CancelInvoke(CloseEyes);
        InvokeLater(CloseEyes, 1);
    }

    public void CloseEyes() => Guard.Call(this, nameof(CloseEyes), static c => c.EyesShut());

    void EyesShut()
    {
        eyes.Owner.Show();
        if (isSleeping) return;
        CancelInvoke(OpenEyes);
        InvokeLater(OpenEyes, 0.4f);
    }

    /// <summary>A character waiting in a picker panel passes through everything.</summary>
    public void Init()
    {
        // With inPanel false the colliders are left as they are; a trigger set earlier is not
        // turned solid again here.
        if (!inPanel) return;
        if (Owner.Get<BoxCollider>() is { } own) own.IsTrigger = true;
        if (Owner.ChildCount > 0 && Owner.Child(0).Get<BoxCollider>() is { } first) first.IsTrigger = true;
    }

    public void PickAbleItemsActivated(SceneObject other) => Guard.Call(this, nameof(PickAbleItemsActivated), c => c.TakeIntoHand(other));

    void TakeIntoHand(SceneObject item)
    {
        var itemImage = item.Get<Image>()!;
        oldSprite = itemImage.Sprite;
        // An alpha of 1 means the hand already shows something. The item then takes the hand's
        // picture and is the model for the piece put down at the hand: with a cup held and a ball
        // picked, the ball's object turns into the cup and the hand shows the ball from oldSprite.
        if (itemPicker.Color.A == 1)
        {
            oldItem = item;
            itemImage.Sprite = itemPicker.Sprite;
            sendScale = true;
            generatePrefabs(item, itemPicker.Owner);
        }
        itemPicker.Sprite = oldSprite;
        itemPicker.SetNativeSize();
        itemPicker.Color = Rgba.White;
        if (shirt.Enabled) HoldingLooks();
        if (frog is { Enabled: true }) HoldingLooks();
        // Recorded last, because the trade above must still pass on the scale and collider size of
        // the item held before, not those of the new one.
        pickItemScale = item.LocalScale;
        colsize = item.Get<BoxCollider>()!.Size;
    }

    /// <summary>
    /// Sets frock, body and hand position by pose and leaves the shirt's sprite alone. With shirt
    /// and frock both enabled it runs twice, the second time to the same result. bodymale must be
    /// set.
    /// </summary>
    void HoldingLooks()
    {
        if (isSitting)
        {
            if (frog is not null) frog.Sprite = sittingFrogHolding;
            bodymale!.Sprite = sittingbody;
            itemPicker.Owner.LocalPosition = HandAt(ChildTookSitting, GrownTookSitting);
        }
        else
        {
            if (frog is not null) frog.Sprite = normalFrogHolding;
            bodymale!.Sprite = standingbody;
            itemPicker.Owner.LocalPosition = HandAt(ChildTookStanding, GrownTookStanding);
        }
    }

    public SceneObject generatePrefabs(SceneObject obj, SceneObject pos)
    {
        prefabScript!.prefabToGenerate = obj;
        prefabScript.posWhereToGenerate = pos;
        if (sendScale)
        {
            sendScale = false;
            return prefabScript.GenerateItems(pickItemScale, colsize, width, height);
        }
        prefabScript.Generate();
        return prefabScript.tempObject!;
    }

    public abstract void ChairColliderOn();

    /// <summary>Gets up from a bed: the bed takes a sleeper again and the blink starts anew.</summary>
    public void AfterSleepAwake()
    {
        if (!isSleeping) return;
        // A bed counts as left once the position marker is its one remaining child. With 2
        // children the block is skipped, and if neither bed qualifies the character stays asleep.
        if (myBedPosition1?.Parent is { ChildCount: 1 } bed1)
        {
            bed1.Get<BoxCollider>()!.Enabled = true;
            if (kambal is not null) kambal.Enabled = false;
            bed1.Tag = "Bed";
            StopSleep(sleep1);
            isSleeping = false;
            OpenEyes();
        }
        if (myBedPosition2?.Parent is { ChildCount: 1 } bed2)
        {
            bed2.Get<BoxCollider>()!.Enabled = true;
            if (kambal2_close is not null) kambal2_close.Enabled = true;
            if (kambal2_open is not null) kambal2_open.Enabled = false;
            bed2.Tag = "Bed";
            StopSleep(sleep2);
            isSleeping = false;
            OpenEyes();
        }
    }

    protected static void StopSleep(ParticleEmitter? effect)
    {
        effect?.Stop();
        effect?.Owner.Get<AudioSource>()?.Stop();
    }

    protected static void PlaySleep(ParticleEmitter? effect)
    {
        effect?.Play();
        effect?.Owner.Get<AudioSource>()?.Play();
    }

    // ----- Garments -----

    /// <summary>Puts on the garment let go over the character; the one taken off comes back folded beside it.</summary>
    public void ChangeDress(SceneObject other)
    {
        // The tag decides the path by substring, "Pant" before "Shirt": "FemalePant" goes to the
        // trousers, and a tag with neither word is treated as a frock.
        var tag = other.Tag;
        if (tag.Contains("Pant")) ChangePant(other);
        else if (tag.Contains("Shirt")) ChangeShirt(other);
        else ChangeFrog(other);
        // Shirt and trousers taken off for a frock are linked as siblings, so putting one back on
        // also removes the other from the scene.
        if (other.Get<PlayerDress>()?.mySibling is { } sibling) sibling.Hide();
        other.Hide();
        changeMyDress = false;
    }

    static bool IsFrock(SceneObject garment) => garment.Get<PlayerDress>()?.isFrog ?? false;

    PlayerDress Template => myFoldingDress!.Get<PlayerDress>()!;

    /// <summary>
    /// Must run before the wearer's own look fields are overwritten, as callers pass those in as
    /// the outgoing garment. With keepSits true the template keeps the seated looks of its previous
    /// description.
    /// </summary>
    void Describe(string tag, bool isFrock, Sprite? wear, Sprite? holding, Sprite? sit, Sprite? sitHolding, Sprite? folded, bool keepSits = false)
    {
        var t = Template;
        myFoldingDress!.Tag = tag;
        t.isFrog = isFrock;
        t.newWearSimple = wear;
        t.newWearHolding = holding;
        if (!keepSits)
        {
            t.newFrogSit = sit;
            t.newFrogSitHolding = sitHolding;
        }
        t.newDressFolding = folded;
        myFoldingDress.Get<Image>()!.Sprite = folded;
    }

    string TakenOffTag(SceneObject other) => tagchanged ? myFoldingDress!.Tag : other.Tag;

    public void ChangePant(SceneObject other) => Guard.Call(this, nameof(ChangePant), c => c.PutOnTrousers(other));

    void PutOnTrousers(SceneObject other)
    {
        if (isFemale && IsFrock(other))
        {
            myFoldingDress!.Tag = "FemalePant";
            tagchanged = true;
        }
        // Trousers replace a worn frock, so the folded piece is the frock, and the shirt and
        // trouser layers are shown again.
        if (WearsFrock)
        {
            Describe("Frog", true, normalFrog, normalFrogHolding, sittingFrog, sittingFrogHolding, myFoldingFrog);
            frog!.Enabled = false;
            pant.Enabled = true;
            shirt.Enabled = true;
        }
        else
        {
            // The seated look goes into the holding slot too, because putting trousers on reads
            // sittingPant from newWearHolding but the seated sprite from newFrogSit.
            Describe(TakenOffTag(other), false, normalPant, sittingPant, sittingPant, sittingPant, myFoldingPant);
        }
        tempPent = generatePrefabs(myFoldingDress!, Owner);
        tagchanged = false;
        // When called for a frock, the job ends with the folded trousers: the frock's looks belong
        // on the frog layer, and the trouser looks stay unchanged.
        if (IsFrock(other)) return;
        var g = other.Get<PlayerDress>()!;
        myFoldingPant = g.newDressFolding;
        normalPant = g.newWearSimple;
        sittingPant = g.newWearHolding;
        pant.Sprite = isSitting ? g.newFrogSit : normalPant;
    }

    public void ChangeShirt(SceneObject other) => Guard.Call(this, nameof(ChangeShirt), c => c.PutOnShirt(other));

    void PutOnShirt(SceneObject other)
    {
        if (isFemale && IsFrock(other))
        {
            myFoldingDress!.Tag = "FemaleShirt";
            tagchanged = true;
        }
        Describe(TakenOffTag(other), false, normalShirts, holdingShirts, normalShirts, holdingShirts, myFoldingShirt);
        // Trace lines only: nothing has gone wrong here, so neither is written as an error.
        if (!WearsFrock)
        {
            Log.Info("shirt change in frog chk ");
            Log.Info("Change");
        }
        width = myFoldingDress!.LocalScale.X;
        height = myFoldingDress.LocalScale.Y;
        tempShirt = generatePrefabs(myFoldingDress, Owner);
        tagchanged = false;
        if (IsFrock(other)) return;
        var g = other.Get<PlayerDress>()!;
        myFoldingShirt = g.newDressFolding;
        normalShirts = g.newWearSimple;
        holdingShirts = g.newWearHolding;
        // The shirt follows the hand and not the pose: seated or standing, it shows the holding
        // look while itemPicker is enabled.
        shirt.Sprite = IsHolding ? holdingShirts : normalShirts;
    }

    public void ChangeFrog(SceneObject other) => Guard.Call(this, nameof(ChangeFrog), c => c.PutOnFrock(other));

    void PutOnFrock(SceneObject other)
    {
        // Frock for frock yields one folded piece. Otherwise shirt and trousers come off
        // separately through their own paths, which stop early for a frock, having left their
        // pieces in tempShirt and tempPent to be linked.
        if (frog!.Enabled)
        {
            Describe(other.Tag, true, normalFrog, normalFrogHolding, sittingFrog, sittingFrogHolding, myFoldingFrog);
            width = myFoldingDress!.LocalScale.X;
            height = myFoldingDress.LocalScale.Y;
            generatePrefabs(myFoldingDress, Owner);
        }
        else
        {
            ChangeShirt(other);
            ChangePant(other);
            if (tempShirt?.Get<PlayerDress>() is { } s) s.mySibling = tempPent;
            if (tempPent?.Get<PlayerDress>() is { } p) p.mySibling = tempShirt;
        }
        // Taken over after the old frock was described; done earlier, the folded piece would carry
        // the new frock's looks.
        var g = other.Get<PlayerDress>()!;
        myFoldingFrog = g.newDressFolding;
        normalFrog = g.newWearSimple;
        normalFrogHolding = g.newWearHolding;
        sittingFrog = g.newFrogSit;
        sittingFrogHolding = g.newFrogSitHolding;
        frog.Sprite = (isSitting, IsHolding) switch
        {
            (true, true) => sittingFrogHolding,
            (true, false) => sittingFrog,
            (false, true) => normalFrogHolding,
            _ => normalFrog,
        };
        frog.Enabled = true;
        // A frock hides the trousers but keeps the shirt layer enabled; PutOnTrousers reverses
        // this when the frock comes off.
        pant.Enabled = false;
        shirt.Enabled = true;
    }
}
