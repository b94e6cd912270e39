namespace Pimbrook.Content.Cast;

/// <summary>A point in a character's own units, from the centre of its layer frame, y up.</summary>
public sealed record CastPoint(float X, float Y);

/// <summary>One body rig: the frame every layer picture of it shares, and where things meet the body.</summary>
public sealed record RigLooks(
    string Name, float Width, float Height,
    CastPoint Mouth, CastPoint FaceCentre, CastPoint HandStanding, CastPoint HandSitting,
    CastPoint Hat, CastPoint Mask, CastPoint Seat, CastPoint Feet);

/// <summary>What a garment is in the wardrobe.</summary>
public enum GarmentKind { Shirt, Trousers, Frock }

/// <summary>A garment and its pictures; a pose it has no look of is null.</summary>
public sealed record GarmentLooks(
    string Name, GarmentKind Kind, string Rig, string Tag,
    string Standing, string Holding, string? Sitting, string? SittingHolding, string Folded);

/// <summary>The seven picker panels.</summary>
public enum CastPanel { Grandfathers, Grandmothers, Men, Women, Boys, Girls, Wolf }

/// <summary>One member of the cast: its family, colours, hair and first outfit.</summary>
public sealed record CastMember(
    string Name, CastPanel Panel, string Tag, string Rig,
    string Skin, string SkinShade, string Hair, string HairShade,
    string Head, string HairFront, string? HairBack,
    string Shoes, string? Shirt, string? Trousers, string? Frock, bool UnlockedByVideo = false)
{
    /// <summary>The recolour map for every shared picture this character wears.</summary>
    public IReadOnlyDictionary<string, string> Recolour => new Dictionary<string, string>
    {
        [CastLooks.SkinPlaceholder] = Skin, [CastLooks.SkinShadePlaceholder] = SkinShade,
        [CastLooks.HairPlaceholder] = Hair, [CastLooks.HairShadePlaceholder] = HairShade,
    };
}

/// <summary>A layer of a character, bottom to top, and where its picture goes.</summary>
/// <param name="Anchor">Null for layers drawn on the whole rig frame; otherwise the rig anchor the picture's centre sits on.</param>
/// <param name="Scale">Scale of the picture in the character's units (hats and masks are drawn for the room, at half the size).</param>
public sealed record CastLayer(string Name, string? Anchor = null, float Scale = 1);

/// <summary>The cast and its wardrobe as plain data, for the scene builders.</summary>
public static class CastLooks
{
    // The shared pictures are drawn in these exact colours; each character swaps them for its own.
    public const string SkinPlaceholder = "#F2C29B", SkinShadePlaceholder = "#DDA27A";
    public const string HairPlaceholder = "#6B4A3A", HairShadePlaceholder = "#54392C";

    public static readonly RigLooks Grown = new("adult", 640, 920,
        Mouth: new(0, 132), FaceCentre: new(0, 234), HandStanding: new(-172, -168), HandSitting: new(-172, -168),
        Hat: new(0, 374), Mask: new(0, 220), Seat: new(0, -210), Feet: new(0, -430));

    public static readonly RigLooks Child = new("child", 600, 800,
        Mouth: new(0, 48), FaceCentre: new(0, 150), HandStanding: new(-142, -190), HandSitting: new(-142, -190),
        Hat: new(0, 290), Mask: new(0, 136), Seat: new(0, -230), Feet: new(0, -370));

    public static RigLooks RigOf(string rig) => rig == Grown.Name ? Grown : Child;

    /// <summary>Stacking order of a character, bottom first.</summary>
    public static readonly IReadOnlyList<CastLayer> LayerOrder =
    [
        new("hair-back"), new("body"), new("shoes"), new("trousers"), new("shirt"), new("frock"), new("head"),
        new("face", nameof(RigLooks.FaceCentre)), new("eyes-closed", nameof(RigLooks.FaceCentre)),
        new("mouth", nameof(RigLooks.Mouth)), new("hair-front"),
        new("hat", nameof(RigLooks.Hat), HatAndMaskScale), new("mask", nameof(RigLooks.Mask), HatAndMaskScale),
        new("hand", nameof(RigLooks.HandStanding)),
    ];

    /// <summary>Hats and masks lie in the room at scale 1; on a head they show at this scale in the character's units.</summary>
    public const float HatAndMaskScale = 2;

    /// <summary>The six faces in expression-bar order (face1 to face6): face5 is worn asleep, face6 by the wolf caught in the bed.</summary>
    public static readonly IReadOnlyList<string> Faces =
        ["face-sad", "face-surprised", "face-happy", "face-laughing", "face-sleepy", "face-silly"];

    public const string DefaultFace = "face-happy", EyesClosed = "eyes-closed", MouthRest = "mouth-rest", MouthChewing = "mouth-chew";

    public static readonly IReadOnlyList<string> Hats = ["hat-straw", "hat-party", "hat-crown", "hat-nightcap", "hat-cap"];
    public static readonly IReadOnlyList<string> Masks = ["mask-hero", "mask-cat", "mask-stars", "mask-owl"];

    public static readonly IReadOnlyList<GarmentLooks> Wardrobe =
    [
        Shirt("adult", "stripes", "Shirt"), Shirt("adult", "dots", "FemaleShirt"), Shirt("adult", "checks", "MaleShirt"), Shirt("adult", "cardigan", "Shirt"),
        Trousers("adult", "denim", "Pant"), Trousers("adult", "pinstripes", "Pant"), Trousers("adult", "checks", "Pant"),
        Frock("adult", "flowers", "Frog"), Frock("adult", "dots", "Frog"), Frock("adult", "stripes", "Frog"),
        Shirt("child", "stripes", "BoyShirt"), Shirt("child", "stars", "BoyShirt"), Shirt("child", "dots", "BoyShirt"),
        Trousers("child", "denim", "BoyPant"), Trousers("child", "stripes", "GirlPant"), Trousers("child", "checks", "BoyPant"),
        Frock("child", "dots", "GirlDress"), Frock("child", "hearts", "GirlDress"), Frock("child", "stripes", "GirlDress"),
        Frock("child", "overalls-denim", "BoyDress"), Frock("child", "overalls-red", "BoyDress"),
        .. Named(GarmentKind.Shirt, "adult", "MaleShirt",
            "blue_boy_shirt", "blue_brown_shirt", "red_blue_boy_shirt", "white_blue_boy_shirt", "white_tie_shirt", "yellow_red_boy_sshirt"),
        .. Named(GarmentKind.Shirt, "adult", "Shirt", "black_n_white_shirt", "black_shirt", "double_shirt"),
        .. Named(GarmentKind.Shirt, "adult", "FemaleShirt",
            "hood_shirt", "orange_blue_shirt", "pic_shirt", "green_yellow_shirt", "red_blue_shirt", "yellow_pink_shirt"),
        .. Named(GarmentKind.Frock, "adult", "Frog", "blue_frog", "check_frog", "orange_frog", "purple_blue_frog", "purple_frog", "red_frog"),
        .. Named(GarmentKind.Frock, "child", "GirlDress",
            "blue_pink_white_frog", "blue_white_frog", "blue_yellow_frog", "pink_blue_frog", "white_frog", "white_orange_frog", "white_pink_frog"),
    ];

    /// <summary>A garment by its name.</summary>
    public static GarmentLooks Garment(string name) => Wardrobe.First(g => g.Name == name);

    /// <summary>How the garment looks on a seated wearer: a shirt looks as it does standing.</summary>
    public static string SeatedLook(GarmentLooks g) => g.Sitting ?? g.Standing;

    // Garments named on their own: the worn look carries the garment's name, the other looks add the pose to it.
    static IEnumerable<GarmentLooks> Named(GarmentKind kind, string rig, string tag, params string[] names) => names.Select(n =>
        kind == GarmentKind.Shirt
            ? new GarmentLooks(n, kind, rig, tag, n, $"{n}-holding", null, null, $"{n}-folded")
            : new GarmentLooks(n, kind, rig, tag, n, $"{n}-holding", $"{n}-sitting", $"{n}-sitting-holding", $"{n}-folded"));

    static GarmentLooks Shirt(string rig, string name, string tag) => new($"{rig}-shirt-{name}", GarmentKind.Shirt, rig, tag,
        $"{rig}-shirt-{name}-standing", $"{rig}-shirt-{name}-holding", null, null, $"{rig}-shirt-{name}-folded");

    static GarmentLooks Trousers(string rig, string name, string tag) => new($"{rig}-trousers-{name}", GarmentKind.Trousers, rig, tag,
        $"{rig}-trousers-{name}-standing", $"{rig}-trousers-{name}-standing", $"{rig}-trousers-{name}-sitting",
        $"{rig}-trousers-{name}-sitting", $"{rig}-trousers-{name}-folded");

    static GarmentLooks Frock(string rig, string name, string tag) => new($"{rig}-frock-{name}", GarmentKind.Frock, rig, tag,
        $"{rig}-frock-{name}-standing", $"{rig}-frock-{name}-standing-holding", $"{rig}-frock-{name}-sitting",
        $"{rig}-frock-{name}-sitting-holding", $"{rig}-frock-{name}-folded");

    /// <summary>Body looks per rig: standing, sitting.</summary>
    public static (string Standing, string Sitting) Body(string rig) => ($"{rig}-body-standing", $"{rig}-body-sitting");

    /// <summary>Shoe looks per rig and colour: standing, sitting.</summary>
    public static (string Standing, string Sitting) Shoes(string rig, string colour) => ($"{rig}-shoes-{colour}-standing", $"{rig}-shoes-{colour}-sitting");

    public static readonly IReadOnlyList<string> ShoeColours = ["adult:brown", "adult:red", "child:red", "child:blue"];

    const string Light = "#F9D7BE", LightShade = "#E8B99A", Peach = SkinPlaceholder, PeachShade = SkinShadePlaceholder;
    const string Tan = "#D9A06E", TanShade = "#C0854F", Brown = "#B97A56", BrownShade = "#9A6142", Deep = "#8A5A3C", DeepShade = "#6E452D";

    static readonly HashSet<string> HairWithBack = ["bob", "long", "buns", "pigtails"];

    public static readonly IReadOnlyList<CastMember> Cast =
    [
        Adult("Grandpa Bram", CastPanel.Grandfathers, "Male", Light, LightShade, "#F4F1EC", "#D9D3CB", "tufts-glasses", "brown", shirt: "cardigan", trousers: "denim"),
        Adult("Grandpa Otis", CastPanel.Grandfathers, "Male", Deep, DeepShade, "#B9B4BD", "#9A94A0", "tufts", "brown", shirt: "checks", trousers: "pinstripes"),
        Adult("Granny Mae", CastPanel.Grandmothers, "Female", Peach, PeachShade, "#F4F1EC", "#D9D3CB", "bun-glasses", "red", frock: "flowers"),
        Adult("Granny Rosa", CastPanel.Grandmothers, "Female", Tan, TanShade, "#B9B4BD", "#9A94A0", "bun", "brown", frock: "stripes"),
        Adult("Theo", CastPanel.Men, "Male", Light, LightShade, "#6B4A3A", "#54392C", "short", "brown", shirt: "stripes", trousers: "denim"),
        Adult("Kwame", CastPanel.Men, "Male", Deep, DeepShade, "#3A2A2E", "#2A1E22", "puff", "brown", shirt: "checks", trousers: "checks"),
        Adult("Lina", CastPanel.Women, "Female", Tan, TanShade, "#3A2A2E", "#2A1E22", "long", "red", frock: "dots"),
        Adult("June", CastPanel.Women, "Female", Light, LightShade, "#E07A3F", "#C0612B", "bob", "red", shirt: "dots", trousers: "denim"),
        Young("Finn", CastPanel.Boys, "Boy", Light, LightShade, "#F2C66B", "#D9A94A", "spiky", "blue", shirt: "stripes", trousers: "denim"),
        Young("Ravi", CastPanel.Boys, "Boy", Brown, BrownShade, "#3A2A2E", "#2A1E22", "curly", "red", frock: "overalls-denim"),
        Young("Zuri", CastPanel.Girls, "Girl", Brown, BrownShade, "#54363A", "#3E2629", "buns", "red", frock: "dots"),
        Young("Poppy", CastPanel.Girls, "Girl", Light, LightShade, "#9E3F2E", "#7E2F22", "pigtails", "blue", shirt: "stars", trousers: "stripes"),
        new("Wolf", CastPanel.Wolf, "Male", "adult", "#E6E0EC", "#CFC6D8", "#9C95AE", "#7E7794",
            "wolf-head", "adult-hair-wolf-tuft-front", "wolf-hair-tail-back", "adult-shoes-brown", "adult-shirt-stripes", "adult-trousers-denim", null),
        Adult("Ziggy", CastPanel.Men, "Male", Tan, TanShade, "#8E7DDB", "#6F5FBF", "puff", "red", shirt: "dots", trousers: "checks", video: true),
    ];

    static CastMember Adult(string name, CastPanel panel, string tag, string skin, string skinShade, string hair, string hairShade,
        string style, string shoes, string? shirt = null, string? trousers = null, string? frock = null, bool video = false) =>
        Member("adult", name, panel, tag, skin, skinShade, hair, hairShade, style, shoes, shirt, trousers, frock, video);

    static CastMember Young(string name, CastPanel panel, string tag, string skin, string skinShade, string hair, string hairShade,
        string style, string shoes, string? shirt = null, string? trousers = null, string? frock = null) =>
        Member("child", name, panel, tag, skin, skinShade, hair, hairShade, style, shoes, shirt, trousers, frock, false);

    static CastMember Member(string rig, string name, CastPanel panel, string tag, string skin, string skinShade, string hair, string hairShade,
        string style, string shoes, string? shirt, string? trousers, string? frock, bool video) =>
        new(name, panel, tag, rig, skin, skinShade, hair, hairShade, $"{rig}-head", $"{rig}-hair-{style}-front",
            HairWithBack.Contains(style) ? $"{rig}-hair-{style}-back" : null, $"{rig}-shoes-{shoes}",
            shirt is null ? null : $"{rig}-shirt-{shirt}", trousers is null ? null : $"{rig}-trousers-{trousers}",
            frock is null ? null : $"{rig}-frock-{frock}", video);

}
