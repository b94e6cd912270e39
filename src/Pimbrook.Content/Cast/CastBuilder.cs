using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cast;

/// <summary>The words that make the cast and the wardrobe into scene objects: a character, a garment, a hat, a mask.</summary>
public static class CastBuilder
{
    /// <summary>Characters are drawn at twice their size on screen.</summary>
    public const float CharacterScale = 0.5f;

    /// <summary>Physics layer of characters: they pass through each other and through loose things on the floor.</summary>
    public const int CharacterLayer = 10;

    /// <summary>Physics layer of loose things let go in a room.</summary>
    public const int LooseLayer = 8;

    /// <summary>Physics layer of a garment held by the finger: the one on which it meets the characters it dresses.</summary>
    public const int GarmentLayer = 0;

    static readonly Dictionary<string, GarmentLooks> GarmentsByName = CastLooks.Wardrobe.ToDictionary(static g => g.Name);

    /// <summary>The first shirt and trousers of each rig, worn under a frock and put on when a frock comes off.</summary>
    static (string Shirt, string Trousers) Underwear(string rig) => rig == CastLooks.Grown.Name
        ? ("adult-shirt-stripes", "adult-trousers-denim")
        : ("child-shirt-stripes", "child-trousers-denim");

    /// <summary>
    /// A whole character, waiting in a picker panel unless <paramref name="inPanel"/> is false: its layers in their order,
    /// its hand, hat and mask slots, its mouth, its face with the expression bar, and the links the scene gives it.
    /// </summary>
    public static PimbrookCharacters Character(this SceneObject parent, CastMember m, (float x, float y) at, CastLinks links, bool inPanel = true)
    {
        var rig = CastLooks.RigOf(m.Rig);
        var recolour = Recolor.Of(m.Recolour.Select(static p => (p.Key, p.Value)).ToArray());
        var o = parent.Node(m.Name, at, (rig.Width, rig.Height)).Tagged(m.Tag);
        o.Layer = CharacterLayer;
        o.LocalScale = new Vector3(CharacterScale, CharacterScale, 1);
        o.Add(new Rigidbody { GravityScale = inPanel ? 0 : 1, Constraints = BodyConstraints.FreezeRotation });
        // The body collider ends at the soles, so a character let go lands on its feet.
        var feetY = rig.Feet.Y;
        var top = rig.Hat.Y;
        o.Add(new BoxCollider { Size = new Vector2(rig.Width * 0.55f, top - feetY), Offset = new Vector2(0, (top + feetY) / 2) });

        // The head's box turns solid with the body when the character is let go, so it keeps to the body's layer.
        var head = o.Node("headbox", (rig.FaceCentre.X, rig.FaceCentre.Y), (380, 300));
        head.Layer = CharacterLayer;
        var headBox = head.Add(new BoxCollider { Size = new Vector2(380, 300), IsTrigger = true });

        var (standingBody, sittingBody) = CastLooks.Body(m.Rig);
        var hairBack = Layer(o, m.HairBack, recolour);
        var bodyLayer = Layer(o, standingBody, recolour, "body");
        var shoesOf = m.Shoes.Split('-')[^1];
        var (standingShoes, sittingShoes) = CastLooks.Shoes(m.Rig, shoesOf);
        var shoes = Layer(o, standingShoes, recolour, "shoes")!;
        PlaceShoes(shoes.Owner, rig);

        var (underShirt, underTrousers) = Underwear(m.Rig);
        var shirtLooks = GarmentsByName[m.Shirt ?? underShirt];
        var trouserLooks = GarmentsByName[m.Trousers ?? underTrousers];
        var pant = Layer(o, trouserLooks.Standing, recolour, $"{m.Name} trousers")!;
        var shirt = Layer(o, shirtLooks.Standing, recolour, $"{m.Name} shirt")!;
        var frockLooks = m.Frock is null ? null : GarmentsByName[m.Frock];
        var frog = Layer(o, (frockLooks ?? FirstFrock(m.Rig)).Standing, recolour, $"{m.Name} frock")!;
        frog.Enabled = frockLooks is not null;
        pant.Enabled = shirt.Enabled = frockLooks is null;
        Layer(o, m.Head, recolour, "head");

        var faceObject = o.Picture(CastLooks.DefaultFace, (rig.FaceCentre.X, rig.FaceCentre.Y), "face");
        var faceImage = faceObject.Get<Image>()!;
        faceImage.RaycastTarget = false;
        var faceButton = faceObject.Add(new Button { PressedScale = 1 });
        var eyes = o.Picture(CastLooks.EyesClosed, (rig.FaceCentre.X, rig.FaceCentre.Y), "eyes").Get<Image>()!;
        eyes.RaycastTarget = false;
        // The shut lids are drawn in skin: each character's own.
        eyes.Recolor = recolour;
        var mouth = Mouth(o, rig);
        var hairFront = Layer(o, m.HairFront, recolour, "hair")!;

        var hatSlot = Slot(o, "hat", rig.Hat, PickHolderType.hat, (150, 150));
        var maskSlot = Slot(o, "mask", rig.Mask, PickHolderType.mask, (130, 100));
        var (arm, hand) = Hand(o, rig, m.Tag);
        var (leftArm, rightArm) = Arms(o, rig);
        var bar = ExpressionBar(o, rig);

        var c = o.Add(new PimbrookCharacters
        {
            shirt = shirt, pant = pant, eyes = eyes, itemPicker = hand, face = faceObject, frog = frog, bodymale = bodyLayer,
            isFemale = m.Tag == "Female", inPanel = inPanel, expression_bar = bar, shoes = shoes,
            normalShirts = Pictures.Get(shirtLooks.Standing), holdingShirts = Pictures.Get(shirtLooks.Holding),
            normalPant = Pictures.Get(trouserLooks.Standing), sittingPant = Pictures.Get(trouserLooks.Sitting!),
            myFoldingShirt = Pictures.Get(shirtLooks.Folded), myFoldingPant = Pictures.Get(trouserLooks.Folded),
            standingbody = Pictures.Get(standingBody), sittingbody = Pictures.Get(sittingBody),
            standingshoes = Pictures.Get(standingShoes), sittingshoe = Pictures.Get(sittingShoes),
            facecol = headBox, hatscol = hatSlot.Get<BoxCollider>(), maskcol = maskSlot.Get<BoxCollider>(),
            bodycol = o.Get<BoxCollider>(), myFoldingDress = links.FoldedTemplate(m.Rig),
            myBedPosition1 = links.Bed1Spot, kambal = links.Bed1Blanket, sleep1 = links.Bed1Sleep,
            myBedPosition2 = links.Bed2Spot, kambal2_close = links.Bed2Closed, kambal2_open = links.Bed2Open, sleep2 = links.Bed2Sleep,
            bed_new = links.Bed, TempBoat = links.Boat, gun = links.Gun,
            arm1col = leftArm, arm2col = rightArm, eye = eyes.Owner, new_body_pos = bodyLayer!.Owner,
            // The arms and hands are drawn on the body; the holding look of a shirt lifts the left sleeve.
            left_arm = bodyLayer, right_arm = bodyLayer, leftarmhand = bodyLayer, leftholdingarm = shirt, leftarmholdinghand = shirt,
            leftarms = Pictures.Get(standingBody), rightarms = Pictures.Get(standingBody), leftarmholdings = Pictures.Get(shirtLooks.Holding),
            // Nothing is worn over the hair: the layers in front of and behind the head are the hair's own.
            hood = hairFront, hoodback = hairBack,
        });
        c.myLocalScale = o.LocalScale;
        links.Made(c);
        SetFrockLooks(c, frockLooks ?? FirstFrock(m.Rig));
        if (frockLooks is null) c.myFoldingFrog = null;

        foreach (var slot in new[] { hatSlot, maskSlot, arm.Child(0) })
            slot.Get<ItemPickController>()!.myParentCharcter = c;
        var lips = mouth.Get<PimbrookEating>()!;
        lips.Normal = Pictures.Get(CastLooks.MouthRest);
        (lips.hatStand, lips.maskStand) = (hatSlot.Get<Image>(), maskSlot.Get<Image>());
        // Glasses sit where a mask does, over the eyes.
        lips.GlassesStand = lips.maskStand;
        lips._abc = hand.Owner;

        var tab = faceObject.Add(new tab_expressions
        {
            exp_bar = bar, face_char = faceImage, blinks = eyes.Owner, xscale = 1, yscale = 1,
            startscale = [Vector2.One], tempdrag = links.Drag is null ? [] : [links.Drag],
            face1 = Pictures.Get(CastLooks.Faces[0]), face2 = Pictures.Get(CastLooks.Faces[1]), face3 = Pictures.Get(CastLooks.Faces[2]),
            face4 = Pictures.Get(CastLooks.Faces[3]), face5 = Pictures.Get(CastLooks.Faces[4]), face6 = Pictures.Get(CastLooks.Faces[5]),
        });
        faceButton.OnClick(tab, static t => t.clicks());
        BindFaces(bar, tab);

        foreach (var layer in new[] { shirt, pant, frog })
            layer.Owner.Add(new SaveState_dress { character = o });
        o.Add(new drag_Scroll());
        o.Add(new CharacterHandle());
        return c;
    }

    static GarmentLooks FirstFrock(string rig) => CastLooks.Wardrobe.First(g => g.Rig == rig && g.Kind == GarmentKind.Frock);

    static void SetFrockLooks(PimbrookCharacters c, GarmentLooks frock)
    {
        c.normalFrog = Pictures.Get(frock.Standing);
        c.normalFrogHolding = Pictures.Get(frock.Holding);
        c.sittingFrog = Pictures.Get(frock.Sitting!);
        c.sittingFrogHolding = Pictures.Get(frock.SittingHolding!);
        c.myFoldingFrog = Pictures.Get(frock.Folded);
    }

    static Image? Layer(SceneObject character, string? picture, Recolor recolour, string? name = null)
    {
        if (picture is null) return null;
        var o = character.Picture(picture, name: name ?? picture);
        var image = o.Get<Image>()!;
        image.Recolor = recolour;
        return image;
    }

    // Shoes move by fixed offsets between standing and sitting; the pivot keeps the standing pair on the feet of the frame.
    static void PlaceShoes(SceneObject shoes, RigLooks rig)
    {
        var at = new Vector2(21, -209);
        shoes.Pivot = new Vector2(0.5f + at.X / rig.Width, 0.5f + at.Y / rig.Height);
        shoes.LocalPosition = new Vector3(at, 0);
    }

    static SceneObject Mouth(SceneObject character, RigLooks rig)
    {
        var mouth = character.Picture(CastLooks.MouthRest, (rig.Mouth.X, rig.Mouth.Y), "mouth");
        var lips = mouth.Get<Image>()!;
        lips.RaycastTarget = false;
        // A round mouth: letting the character go makes its boxes solid, and the mouth must stay a trigger to taste things.
        mouth.Add(new CircleCollider { Radius = 90, IsTrigger = true });
        mouth.Add(new PimbrookEating { StandLips = lips, Eating = Pictures.Get(CastLooks.MouthChewing) });
        return mouth;
    }

    static SceneObject Slot(SceneObject character, string name, CastPoint at, PickHolderType kind, (float w, float h) reach)
    {
        var slot = character.Node(name, (at.X, at.Y), (reach.w, reach.h));
        slot.LocalScale = new Vector3(CastLooks.HatAndMaskScale, CastLooks.HatAndMaskScale, 1);
        // What the slot wears becomes its child; its own picture stays empty, like the hand's until it holds something.
        slot.Add(new Image { Color = Rgba.White with { A = 0 }, RaycastTarget = false, Enabled = false });
        slot.Add(new BoxCollider { Size = new Vector2(reach.w, reach.h), IsTrigger = true });
        slot.Add(new ItemPickController { pickHolderType = kind, myParentCharcter = null! });
        return slot;
    }

    // The hand slot moves to the positions the poses give it; the arm shifts those so that, standing, it is the drawn hand.
    static (SceneObject arm, Image hand) Hand(SceneObject character, RigLooks rig, string tag)
    {
        var child = tag is "Boy" or "Girl";
        var standing = child ? new Vector2(-133, 59) : new Vector2(-163, -5.6f);
        var arm = character.Node("arm", (rig.HandStanding.X - standing.X, rig.HandStanding.Y - standing.Y));
        var slot = arm.Node("hand", (standing.X, standing.Y), (90, 90));
        slot.LocalScale = new Vector3(CastLooks.HatAndMaskScale, CastLooks.HatAndMaskScale, 1);
        var image = slot.Add(new Image { Color = Rgba.White with { A = 0 }, RaycastTarget = false, Enabled = false });
        slot.Add(new BoxCollider { Size = new Vector2(90, 90), IsTrigger = true });
        slot.Add(new ItemPickController { pickHolderType = PickHolderType.hand, myParentCharcter = null! });
        return (arm, image);
    }

    /// <summary>
    /// A box over each drawn arm, left (the holding hand's side) then right. They stay off until a place that wakes
    /// arms switches them on, so they never change how a character is picked, carried, seated or put to bed.
    /// </summary>
    static (BoxCollider left, BoxCollider right) Arms(SceneObject character, RigLooks rig)
    {
        var (centre, size) = rig == CastLooks.Grown ? (new Vector2(142, -58), new Vector2(130, 240)) : (new Vector2(118, -108), new Vector2(110, 180));
        BoxCollider Arm(string name, float x)
        {
            var arm = character.Node(name, (x, centre.Y), (size.X, size.Y));
            arm.Layer = CharacterLayer;
            return arm.Add(new BoxCollider { Size = size, IsTrigger = true, Enabled = false });
        }
        return (Arm("left arm", -centre.X), Arm("right arm", centre.X));
    }

    static SceneObject ExpressionBar(SceneObject character, RigLooks rig)
    {
        var bar = character.Node("expression_bar", (0, rig.Hat.Y + 140), (1100, 220));
        bar.Add(new Image { Sprite = Pictures.Get("expression-bar"), RaycastTarget = false });
        bar.LocalScale = Vector3.Zero;
        for (var i = 0; i < 5; i++)
        {
            var b = bar.Button(CastLooks.Faces[i], (-420 + 210 * i, 0), $"face{i + 1}");
            b.Owner.Find("face")!.LocalScale = new Vector3(0.5f, 0.5f, 1);
            b.Owner.Size = new Vector2(200, 200);
            b.Owner.LocalScale = Vector3.Zero;
        }
        return bar;
    }

    static void BindFaces(SceneObject bar, tab_expressions tab)
    {
        bar.Child(0).Get<Button>()!.OnClick(tab, static t => t.expressions(1));
        bar.Child(1).Get<Button>()!.OnClick(tab, static t => t.expressions(2));
        bar.Child(2).Get<Button>()!.OnClick(tab, static t => t.expressions(3));
        bar.Child(3).Get<Button>()!.OnClick(tab, static t => t.expressions(4));
        bar.Child(4).Get<Button>()!.OnClick(tab, static t => t.expressions(5));
    }

    /// <summary>How far a folded garment's box reaches below its middle, in room units: it rests on that.</summary>
    public const float FoldedHalfHeight = FoldedBoxHeight * FoldedScale / 2;

    const float FoldedScale = 0.4f, FoldedBoxHeight = 280;
    static readonly Vector2 FoldedBox = new(400, FoldedBoxHeight);

    /// <summary>A garment lying folded in the room, that shows how it is worn while it is held.</summary>
    public static PlayerDress Garment(this SceneObject parent, GarmentLooks g, (float x, float y) at)
    {
        var o = parent.Picture(g.Folded, at, g.Name, touchable: true).Tagged(g.Tag);
        o.LocalScale = new Vector3(FoldedScale, FoldedScale, 1);
        // The box is nearly the folded picture, so that a garment rests on a shelf with its bottom on it.
        Loose(o, FoldedBox);
        o.Add(new GarmentReach());
        var dress = o.Add(new PlayerDress());
        Describe(dress, g);
        return dress;
    }

    /// <summary>
    /// A garment hanging from a hook in its worn look, at <paramref name="scale"/> of its wearer's size. It stays on
    /// its hook until a finger takes it; let go, it falls and folds like any other garment.
    /// </summary>
    public static PlayerDress Hanging(this SceneObject parent, GarmentLooks g, (float x, float y) hook, float scale)
    {
        var (top, bottom, width) = WornExtent(g);
        var middle = (top + bottom) / 2;
        var o = parent.Picture(g.Standing, (hook.x, hook.y - (top - middle) * scale), g.Name).Tagged(g.Tag);
        // The object's point is the middle of the cloth, where its box lies whatever look it takes; the finger
        // touches the box, never the wide empty frame around the cloth.
        o.Pivot = new Vector2(0.5f, 0.5f + middle / o.Size.Y);
        o.LocalScale = new Vector3(scale, scale, 1);
        Loose(o, new Vector2(width * 0.5f, top - bottom));
        o.Get<Rigidbody>()!.GravityScale = 0;
        o.Add(new GarmentReach());
        var dress = o.Add(new PlayerDress());
        Describe(dress, g);
        return dress;
    }

    // Where a worn look's cloth lies in its rig's frame: top and bottom from the frame's middle, and its width.
    static (float Top, float Bottom, float Width) WornExtent(GarmentLooks g) => (g.Rig, g.Kind) switch
    {
        ("adult", GarmentKind.Shirt) => (87, -202, 404),
        ("adult", _) => (87, -291, 356),
        (_, GarmentKind.Shirt) => (3, -200, 330),
        _ => (3, -285, 300),
    };

    /// <summary>Gives a garment the looks of the wardrobe's entry.</summary>
    public static void Describe(PlayerDress dress, GarmentLooks g)
    {
        dress.isFrog = g.Kind == GarmentKind.Frock;
        dress.newWearSimple = Pictures.Get(g.Standing);
        dress.newWearHolding = Pictures.Get(g.Kind == GarmentKind.Trousers ? g.Sitting! : g.Holding);
        dress.newFrogSit = Pictures.Get(g.Sitting ?? g.Standing);
        dress.newFrogSitHolding = Pictures.Get(g.SittingHolding ?? g.Holding);
        dress.newDressFolding = Pictures.Get(g.Folded);
    }

    /// <summary>
    /// The garment a character describes the garment it takes off on, one for each rig. Put it under a hidden
    /// holder: it stays switched on itself, so that its copies come out switched on.
    /// </summary>
    public static SceneObject FoldedTemplate(this SceneObject hiddenParent, string rig)
    {
        var first = CastLooks.Wardrobe.First(g => g.Rig == rig);
        var o = hiddenParent.Garment(first, (0, 0)).Owner;
        o.Name = $"folded {rig} garment";
        return o;
    }

    /// <summary>A hat lying in the room; on a head it shows its worn look.</summary>
    public static SceneObject Hat(this SceneObject parent, string picture, (float x, float y) at) => Headwear(parent, picture, at, PickHolderType.hat);

    /// <summary>A mask lying in the room, to be worn over the eyes.</summary>
    public static SceneObject Mask(this SceneObject parent, string picture, (float x, float y) at) => Headwear(parent, picture, at, PickHolderType.mask);

    static SceneObject Headwear(SceneObject parent, string picture, (float x, float y) at, PickHolderType kind)
    {
        var o = parent.Picture(picture, at, touchable: true);
        var size = o.Size;
        var worn = o.Picture(picture, name: "worn");
        worn.Get<Image>()!.Enabled = false;
        worn.Get<Image>()!.RaycastTarget = false;
        // Half the picture: the brim sits close to what the hat rests on, and hats on one stand keep clear of each other.
        Loose(o, size * 0.5f);
        o.Add(new GroundDetect { itemType = kind });
        return o;
    }

    /// <summary>Makes a thing one that can be carried about: a body that falls upright, a collider, and the room's edges scroll it along.</summary>
    public static SceneObject Loose(SceneObject o, Vector2 collider)
    {
        o.Layer = LooseLayer;
        // Loose things lie in front of the furniture for the finger.
        o.LocalPosition = o.LocalPosition with { Z = 1 };
        o.Add(new Rigidbody { Constraints = BodyConstraints.FreezeRotation });
        o.Add(new BoxCollider { Size = collider });
        o.Add(new drag_Scroll());
        return o;
    }
}
