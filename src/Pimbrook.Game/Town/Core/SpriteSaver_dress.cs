using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The wardrobe's looks that saved outfits are restored to, with the seated look of each garment.</summary>
public sealed class SpriteSaver_dress : Component
{
    /// <summary>
    /// The garments of the seated-look table, in its entry order: a saved outfit of one of these names comes back
    /// with that entry's seated look (<see cref="Allsittingsprites"/> holds one look per entry). "blue_frog" stands
    /// twice; tried in this order, so the later entry is the one used.
    /// </summary>
    public static readonly IReadOnlyList<string> SeatedNames =
    [
        "blue_boy_shirt", "blue_brown_shirt", "hood_shirt", "orange_blue_shirt", "pic_shirt", "red_blue_boy_shirt",
        "white_blue_boy_shirt", "white_tie_shirt", "yellow_red_boy_sshirt", "blue_frog", "check_frog", "orange_frog",
        "purple_blue_frog", "purple_frog", "red_frog", "blue_frog", "blue_pink_white_frog", "blue_white_frog",
        "blue_yellow_frog", "pink_blue_frog", "white_frog", "white_orange_frog", "white_pink_frog", "black_n_white_shirt",
        "black_shirt", "double_shirt", "green_yellow_shirt", "red_blue_shirt", "yellow_pink_shirt",
    ];

    public static SpriteSaver_dress? Saver;

    public List<Sprite> AllSprites = [];
    public List<Sprite?> Allsittingsprites = [];

    /// <summary>Every garment of the wardrobe, so that a restored look brings its holding, sitting and folded looks along.</summary>
    public List<PlayerDress> AllGarments = [];

    internal Sprite? temp;
    internal Sprite? temp1;

    protected override void OnCreated() => Saver = this;

    public Sprite? GetSprite(string SpriteName)
    {
        temp = null;
        temp1 = null;
        temp = AllSprites.Find(s => s.Name == SpriteName);
        if (temp is null) return null;
        for (var i = 0; i < SeatedNames.Count; i++)
            if (SeatedNames[i] == temp.Name) temp1 = Allsittingsprites[i];
        return temp;
    }

    public Sprite? GetSpritesitting(string SpriteName) => temp1;

    /// <summary>The garment whose worn, holding, sitting or folded look this is.</summary>
    public PlayerDress? GarmentOf(Sprite look) => AllGarments.Find(g =>
        g.newWearSimple == look || g.newWearHolding == look || g.newFrogSit == look || g.newFrogSitHolding == look || g.newDressFolding == look);
}
