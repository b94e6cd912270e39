using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Promo;

namespace Pimbrook.Content.Promo;

/// <summary>
/// The studio's other apps, as the main menu and the workshop show them: the more-apps page, the rotating
/// promotion button with its more-games pictures, the self-promotion popup and the house-ad slot.
/// </summary>
public static class Promotion
{
    /// <summary>Made-up apps of the studio for the page's fixed rows: friendly names with our own drawn icons.</summary>
    static readonly (string picture, string name, string id)[] OwnApps =
    [
        ("promo-app-bakery", "Pimbrook Bakery", "com.example.pimbrook.bakery"),
        ("promo-app-boats", "Harbour Boats", "com.example.pimbrook.boats"),
        ("promo-app-garden", "Little Garden", "com.example.pimbrook.garden"),
    ];

    static readonly string[] MoreGamesPictures = ["promo-more-games-1", "promo-more-games-2", "promo-more-games-3"];

    /// <summary>The more-apps page: a panel with a scrolling list of the studio's apps and a close button for the caller to bind.</summary>
    public static (SceneObject page, Button close) MoreAppsPage(SceneObject parent, (float x, float y) at = default)
    {
        var page = parent.Picture("promo-page-panel", at, name: "more apps page", touchable: true);
        page.Label("More apps", (0, 372), (560, 80), TextStyle.Title(56), name: "title");
        var close = page.Button("promo-close", (400, 372), name: "close");

        var viewport = page.Node("viewport", (0, -50), (800, 700));
        viewport.Add(new RectClip());
        viewport.Add(new TouchArea());
        var content = viewport.Node("content", (0, 350), (800, 700));
        content.Pivot = new Vector2(0.5f, 1);
        content.Add(new VerticalLayout { Spacing = 16, Padding = Padding.All(12), ChildAlignment = new Vector2(0.5f, 1) });
        var fitter = content.Add(new ContentFitter { Horizontal = FitMode.None });
        viewport.Add(new ScrollView { Content = content, Viewport = viewport, Horizontal = false });

        page.Add(new MoreAppsScrollController { _itemPrefab = new TemplateObject("app row", Row), _fitter = fitter });
        page.Add(new ItemLoader { AndroidApps = OwnApps.Select(static a => new ItemElement(Pictures.Get(a.picture), a.name, a.id)).ToArray() });
        page.Add(new MoreAppsHandler());
        return (page, close);
    }

    /// <summary>A picture button in <paramref name="parent"/> that opens the more-apps page as a pop-up on <paramref name="layer"/>.</summary>
    public static Button MoreAppsOpener(SceneObject parent, SceneObject layer, (float x, float y) at)
    {
        var holder = layer.Node("more apps", size: (Screen.CanvasSize.X, Screen.CanvasSize.Y));
        holder.Node("dim", size: (4000, 4000)).Add(new Image { Color = Palette.Night with { A = 0.45f } });
        var (page, close) = MoreAppsPage(holder);
        var popup = holder.Add(new Shell.PopupPanel { panel = page });
        close.OnClick(popup, static p => p.Close());
        holder.Hide();
        var open = parent.Button("promo-more-games-2", at, name: "more apps");
        open.Owner.Scaled(0.6f);
        open.OnClick(popup, static p => p.Open());
        return open;
    }

    static SceneObject Row(SceneObject? parent)
    {
        var row = new SceneObject("app row", parent) { Size = new Vector2(760, 150) };
        row.Add(new Image { Sprite = Pictures.Get("promo-row") });
        var icon = row.Node("icon", (-290, 0), (120, 120)).Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var name = row.Node("name", (10, 0), (380, 90)).Add(new Label { Style = TextStyle.Title(42) });
        var play = row.Picture("promo-play", (300, 0), name: "go");
        play.Scaled(0.8f);
        row.Add(new ItemView { icon = icon, appName = name, btn = row.Add(new Button()) });
        return row;
    }

    /// <summary>
    /// The rotating promotion button: a framed icon of one of the studio's apps, changing every 30 s, with the
    /// more-games pictures in its place while it has none. It brings the instance that loads the list along.
    /// </summary>
    public static SceneObject RotatingButton(SceneObject parent, (float x, float y) at)
    {
        var root = parent.Node("promotion button", at, (240, 240));
        // The loader comes first, so that it is loading by the time the panel looks at the shared lists.
        root.Node("promotion loader").Add(new GifCrossPromotionHandler_KX { SplashLoadCrossPromotion = true });

        var moreGames = root.Node("more games", size: (240, 240));
        var tile = moreGames.Node("pictures", size: (200, 200));
        var carousel = tile.Add(new Image { Sprite = Pictures.Get(MoreGamesPictures[0]), RaycastTarget = false });
        tile.Add(new MoreGamesForCrossPromo_KX { moreImages = MoreGamesPictures.Select(Pictures.Get).ToArray(), rawImage = carousel });
        moreGames.Picture("promo-frame", name: "frame");
        moreGames.Add(new TouchArea());
        moreGames.Add(new Button()).OnClick(tile.Get<MoreGamesForCrossPromo_KX>()!, static c => c.MoreGames());

        var icon = root.Node("promo icon", size: (200, 200));
        icon.Add(new RawImage());
        var play = icon.Add(new Button());
        var frame = root.Picture("promo-frame", name: "promo frame");
        var logo = root.Picture("promo-star-badge", (96, 96), name: "game logo");

        root.Add(new GifCrossPromotionHandler_KX
        {
            IsCrossPromo = true, PromoImage = icon, CrossBTN = frame, MoreGames = moreGames, PlayBtn = play, GameLogo = logo,
        });
        return root;
    }

    /// <summary>
    /// The self-promotion popup on its own layer, opened through <see cref="ShowCrossPromotion_KX"/>. The whole card is
    /// the app's picture, so with no app to show nothing of it is on screen.
    /// </summary>
    public static SceneObject SelfPromoPopup(SceneObject layer)
    {
        var promo = layer.Node("cross promotion");
        var card = Card(promo, "promo card", 420);
        var play = card.Button("promo-play", (-90, -280), name: "play");
        var ok = card.Button("promo-ok", (90, -280), name: "ok");
        var close = card.Button("promo-close", (230, 230), name: "close");

        var toggle = layer.Add(new ShowCrossPromotion_KX { promo = promo });
        ok.OnClick(toggle, static t => t.HideCrossPromo());
        close.OnClick(toggle, static t => t.HideCrossPromo());
        layer.Add(new SelfCrossPromotionHandler { PromoImage = card.Get<Image>()!, PlayBtn = play, OkBtn = ok });
        return promo;
    }

    /// <summary>The house-ad slot: a framed app picture with a play button, refilled every ten seconds; nothing shows until an app is there.</summary>
    public static SceneObject HouseAdSlot(SceneObject parent, (float x, float y) at)
    {
        var slot = parent.Node("house ad slot", at, (300, 300));
        var card = Card(slot, "house ad", 240);
        var play = card.Button("promo-play", (0, -170), name: "play");
        slot.Add(new NativeAdsHandler { PromoImage = card.Get<Image>()!, PlayBtn = play });
        return slot;
    }

    /// <summary>An app's picture of <paramref name="size"/> in a golden frame, gently bobbing.</summary>
    static SceneObject Card(SceneObject parent, string name, float size)
    {
        var card = parent.Node(name, size: (size, size));
        card.Add(new Image { PreserveAspect = true });
        card.Picture("promo-frame", name: "frame").Scaled(size * 1.2f / 240);
        Tweener.Scale(card, new Vector2(1.04f, 1.04f), 0.9f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Unscaled();
        return card;
    }
}
