using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Town;

/// <summary>
/// One room of the town while its builder describes it: 2420 wide, scrolling 250 each way, with its own
/// "ScrollRect", "Container" and "ItemParent". Positions are canvas units in the room, from its centre, y up.
/// </summary>
public sealed class Room
{
    public const float Width = 2420, Height = 1080, Reach = 250;

    /// <summary>Where the floor meets the wall: things stand on it.</summary>
    public const float FloorY = -380;

    /// <summary>Where furniture stands against the wall, behind the floor that things are let go on.</summary>
    public const float BackY = -300;

    const float Thick = 600, EdgeWidth = 110, FurnitureDepth = 2;

    internal Room(SceneObject root, TownFrame town)
    {
        Root = root;
        Town = town;
        var scroll = root.Node("ScrollRect", size: (1920, Height));
        scroll.Add(new TouchArea());
        Container = scroll.Node("Container", size: (Width, Height));
        Scroll = scroll.Add(new ScrollView { Content = Container, Viewport = scroll, Vertical = false, Movement = ScrollMovement.Clamped });
        Back = Container.Node("wall", size: (Width, Height));
        Furniture = Container.Node("furniture", size: (Width, Height));
        Furniture.LocalPosition = new Vector3(0, 0, FurnitureDepth);
        ItemParent = Container.Node("ItemParent", size: (Width, Height));
        Front = Container.Node("front", size: (Width, Height));
        Shell(Container);
        Edge(scroll, "rectleft", -1);
        Edge(scroll, "rectright", 1);
    }

    public SceneObject Root { get; }
    public TownFrame Town { get; }
    public ScrollView Scroll { get; }
    public SceneObject Container { get; }

    /// <summary>The wall and floor pictures, behind everything.</summary>
    public SceneObject Back { get; }

    /// <summary>Furniture that is drawn behind loose things and never picked up.</summary>
    public SceneObject Furniture { get; }

    /// <summary>Loose things, seats and the characters let go in the room.</summary>
    public SceneObject ItemParent { get; }

    /// <summary>What is drawn over the characters: blankets, a table's front edge.</summary>
    public SceneObject Front { get; }

    public CastLinks Cast => Town.Cast;

    // Thick floor, walls and ceiling, so that nothing is ever lost.
    static void Shell(SceneObject container)
    {
        Solid(container, "floor", (0, FloorY - Thick / 2), (Width + 2 * Thick, Thick));
        Solid(container, "ceiling", (0, Height / 2 + Thick / 2), (Width + 2 * Thick, Thick));
        Solid(container, "left wall", (-Width / 2 - Thick / 2, 0), (Thick, Height + 2 * Thick));
        Solid(container, "right wall", (Width / 2 + Thick / 2, 0), (Thick, Height + 2 * Thick));
    }

    static void Solid(SceneObject parent, string name, (float x, float y) at, (float w, float h) size)
    {
        var o = parent.Node(name, at, size).Tagged("rect");
        // Behind the room for the finger, like the edges: what stands on the floor's front is touched, not the slab.
        o.SiblingIndex = 0;
        o.LocalPosition = o.LocalPosition with { Z = FurnitureDepth };
        o.Add(new BoxCollider { Size = new Vector2(size.w, size.h) });
    }

    // The screen's edges, where a carried thing scrolls the room along.
    // They lie behind the room for the finger, so that what stands at the screen's side is still touched and picked.
    static void Edge(SceneObject scroll, string name, int side)
    {
        var o = scroll.Node(name, (side * (960 - EdgeWidth / 2), 0), (EdgeWidth, Height)).Tagged("rect");
        o.SiblingIndex = 0;
        o.LocalPosition = o.LocalPosition with { Z = FurnitureDepth };
        o.Add(new BoxCollider { Size = new Vector2(EdgeWidth, Height), IsTrigger = true });
    }

    /// <summary>The room's wall and floor, one picture the room's width.</summary>
    public SceneObject Wall(string picture)
    {
        var o = Back.Picture(picture, name: "backdrop");
        o.Size = new Vector2(Width, Height);
        return o;
    }

    /// <summary>A picture behind everything that moves, never touched: a window, a shelf, a rug.</summary>
    public SceneObject Decor(string picture, (float x, float y) at, string? name = null) => Back.Picture(picture, at, name);

    /// <summary>A piece of furniture: drawn behind loose things, answering nothing by itself.</summary>
    public SceneObject Prop(string picture, (float x, float y) at, string? name = null) => Furniture.Picture(picture, at, name);

    /// <summary>A prop that answers a tap at once: it squashes and makes its sound, and may show a second look.</summary>
    public Button Toy(string picture, (float x, float y) at, string sound, string? name = null)
    {
        var b = Furniture.Button(picture, at, name);
        b.Owner.Add(new AudioSource { Clip = Sounds.Get(sound) });
        b.OnClick(b.Owner.Get<AudioSource>()!, static s => s.Play());
        return b;
    }

    /// <summary>A loose thing that stays where it is let go, remembers its home, and fits the slot of its kind.</summary>
    public GroundDetect Loose(string picture, (float x, float y) at, string? name = null, PickHolderType fits = PickHolderType.notSet, float collider = 0.85f)
    {
        var o = ItemParent.Picture(picture, at, name, touchable: true);
        CastBuilder.Loose(o, o.Size * collider);
        return o.Add(new GroundDetect { itemType = fits });
    }

    /// <summary>Somewhere to sit: a character let go over it takes the seat.</summary>
    public SceneObject Seat(string name, (float x, float y) at, (float w, float h) size)
    {
        var o = ItemParent.Node(name, at, size).Tagged("Chair");
        o.LocalPosition = o.LocalPosition with { Z = FurnitureDepth };
        o.Add(new BoxCollider { Size = new Vector2(size.w, size.h), IsTrigger = true });
        return o;
    }

    /// <summary>A furniture top that loose things land on; characters pass through it.</summary>
    public SceneObject Shelf(string name, (float x, float y) at, float width, float bounce = 0)
    {
        var o = Furniture.Node(name, at, (width, 30)).Tagged("surface");
        o.Layer = TownFrame.TopsLayer;
        o.Add(new BoxCollider { Size = new Vector2(width, 30), Bounciness = bounce });
        return o;
    }

    /// <summary>A picture that shows its next look at each tap, with a sound.</summary>
    public ChangeSpritesOnClick Cycler(IReadOnlyList<string> pictures, (float x, float y) at, string sound, string? name = null)
    {
        var o = Furniture.Picture(pictures[0], at, name, touchable: true);
        var looks = o.Add(new ChangeSpritesOnClick { ChangeSprites = pictures.Skip(1).Append(pictures[0]).Select(Pictures.Get).ToList() });
        Tappable(o, sound).OnClick(looks, static l => l.Clicked());
        return looks;
    }

    /// <summary>A picture that switches between two looks at each tap, like a lamp.</summary>
    public ChangeSpritesOnClick Switch(string first, string second, (float x, float y) at, string sound, string? name = null)
    {
        var o = Furniture.Picture(first, at, name, touchable: true);
        var looks = o.Add(new ChangeSpritesOnClick { Image1 = Pictures.Get(first), Image2 = Pictures.Get(second) });
        Tappable(o, sound).OnClick(looks, static l => l.Clicked());
        return looks;
    }

    static Button Tappable(SceneObject o, string sound)
    {
        o.Add(new AudioSource { Clip = Sounds.Get(sound) });
        // A small thing still takes a whole fingertip: an invisible area of at least the touch minimum around it.
        if (o.Size.X < Ui.MinTouch || o.Size.Y < Ui.MinTouch)
            o.Node("touch", size: (MathF.Max(Ui.MinTouch, o.Size.X), MathF.Max(Ui.MinTouch, o.Size.Y))).Add(new TouchArea());
        return o.Add(new Button());
    }

    /// <summary>A food to hold to a mouth: it is eaten away in bites there, and fits a hand.</summary>
    public SceneObject Food(string picture, (float x, float y) at, string? name = null)
    {
        var food = Loose(picture, at, name, PickHolderType.hand).Owner.Tagged("CanEat");
        food.Add(new DestroyEatable { Enabled = false });
        return food;
    }

    /// <summary>A cup or glass to hold to a mouth: it is drunk empty there, and fits a hand.</summary>
    public CoffeeCups_WaterGlass Drink(string full, string empty, (float x, float y) at, string? name = null)
    {
        var cup = Loose(full, at, name, PickHolderType.hand).Owner.Tagged("Drink");
        return cup.Add(new CoffeeCups_WaterGlass { full = Pictures.Get(full), empty = Pictures.Get(empty) });
    }

    /// <summary>Something in the room that moves by itself, over and over: a clip of its own.</summary>
    public static void Alive(SceneObject o, AnimationClip clip)
    {
        clip.Wrap = WrapMode.Loop;
        o.Add(new Animation { Clip = clip });
    }

    /// <summary>A door in the wall that leads to another room of the town.</summary>
    public Button Door(string picture, (float x, float y) at, string toRoom, string? name = null)
    {
        var b = Furniture.Button(picture, at, name);
        Town.Travel.DoorTo(b, toRoom);
        return b;
    }
}
