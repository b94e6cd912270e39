/*
 * Draws the platform's cards and drives them from OnFrame, using unscaled time. Require finds or
 * builds the host for the running world, and After queues work on it. ShowAd, ShowBanner, Toast
 * and OpenShareCard build or reuse scene objects and store them in fields, which the frame update
 * then reads. A full-screen ad is the one card that touches the game's clock: ShowAd saves the
 * time scale and sets it to zero, and UpdateAdView or OnDestroyed puts it back.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;
using Pimbrook.Platform.Ads;

namespace Pimbrook.Platform.Overlay;

/// <summary>
/// What the platform draws over the game, as a phone's system would: ad banners and full-screen ads, the share
/// sheet, toasts and due notifications. It lives on one persistent object of its own, on the top canvas, and
/// counts real time, so that it goes on while the game's time is held.
/// </summary>
public sealed class OverlayHost : Component
{
    const int SortingOrder = 32000;
    static OverlayHost? current;

    /// <summary>
    /// Due times are absolute Time.RealTime seconds, kept in the order added and not sorted.
    /// </summary>
    readonly List<(double due, Action action)> timers = [];
    readonly Queue<(string text, float seconds)> toasts = new();
    World? world;
    /// <summary>
    /// The game's own time scale, meaningful only while an ad is showing.
    /// </summary>
    float heldTimeScale = 1;
    /// <summary>
    /// Seconds until the next look for due notifications; it starts at zero, so the first frame
    /// looks at once.
    /// </summary>
    float notificationCheck;

    FullScreenAd? ad;
    SceneObject? adView;
    Image? clipBar;
    SceneObject? closeButton, star;

    SceneObject? banner;
    bool bannerAtTop = true;

    SceneObject? toastView;
    Label? toastLabel;
    float toastLeft;

    SceneObject? shareView;

    /// <summary>The full-screen ad on screen, if any.</summary>
    public FullScreenAd? ShowingAd => ad is { IsClosed: false } ? ad : null;

    public bool BannerVisible => banner is { IsActive: true };

    /// <summary>The toast on screen, if any.</summary>
    public string? ToastText => toastView is { IsActive: true } ? toastLabel!.Value : null;

    public bool ShareCardOpen => shareView is { IsActive: true };

    /// <summary>The overlay of the running game, made on first use.</summary>
    public static OverlayHost Require()
    {
        var running = World.Require();
        // A host from an earlier world, or one whose object is gone, is not reused; its timers and
        // queued toasts stay behind with it.
        if (current is not null && current.world == running && !current.IsGone())
            return current;
        EmbeddedPictures.AddOnce(typeof(OverlayHost).Assembly);
        var root = new SceneObject("Platform Overlay");
        root.Add(new Canvas { SortingOrder = SortingOrder });
        current = root.Add(new OverlayHost { world = running });
        root.MakePersistent();
        return current;
    }

    /// <summary>Runs <paramref name="action"/> on the loop after <paramref name="realSeconds"/>, whatever the game's time scale.</summary>
    public static void After(float realSeconds, Action action)
    {
        var host = Require();
        // The action never runs inside this call: even with a delay of zero it waits for
        // RunDueTimers.
        host.timers.Add((Time.RealTime + realSeconds, action));
    }

    protected override void OnFrame()
    {
        var dt = Time.UnscaledDeltaTime;
        // Timers go first, so an ad or toast they start is already handled by the steps below in
        // the same frame.
        RunDueTimers();
        // Back goes to one card only, and an open ad comes before the share card. An ad closed
        // here is taken down by UpdateAdView in this same frame.
        if (ad is { IsClosed: false })
        {
            ad.Advance(dt);
            if (Input.BackPressed) ad.Close();
        }
        else if (ShareCardOpen && Input.BackPressed)
            CloseShareCard();
        UpdateAdView();
        UpdateToast(dt);
        PlaceBanner();
        notificationCheck -= dt;
        if (notificationCheck <= 0)
        {
            // Set to 1 rather than increased by 1, so a long frame leads to one check and not to
            // several in a row.
            notificationCheck = 1;
            LocalNotifications.ShowDue();
        }
    }

    void RunDueTimers()
    {
        var now = Time.RealTime;
        // Nothing is made on a frame when no timer is due; a timer a due one adds waits for the next frame.
        for (var i = 0; i < timers.Count; i++)
        {
            if (timers[i].due > now) continue;
            // The due timers are copied out and removed before any runs, so an action may call
            // After without disturbing the list being walked. They run in the order added: with
            // now at 5.0, one due at 4.9 added first runs before one due at 4.5.
            var due = timers.FindAll(t => t.due <= now);
            timers.RemoveAll(t => t.due <= now);
            foreach (var (_, action) in due)
                Guard.Call("overlay timer", action);
            return;
        }
    }

    // Full-screen ads

    internal void ShowAd(FullScreenAd shown)
    {
        ad = shown;
        // Must be read before the scale is set to zero, or closing the ad would leave the game
        // stopped.
        heldTimeScale = Time.TimeScale;
        // A full-screen ad holds the game, as it does on a phone.
        Time.TimeScale = 0;
        adView?.Destroy();
        adView = BuildAdCard(shown);
        shown.Open();
        // Sets the close button and clip bar at once, so the card does not show a first frame in
        // its unprepared state.
        UpdateAdView();
    }

    void UpdateAdView()
    {
        if (ad is null || adView is null) return;
        // Closing only marks the ad; the card is removed and time released here. Clearing the
        // field makes this happen once per ad.
        if (ad.IsClosed)
        {
            adView.Destroy();
            adView = null;
            ad = null;
            Time.TimeScale = heldTimeScale;
            return;
        }
        closeButton!.SetActive(ad.CanClose);
        if (clipBar is not null) clipBar.FillAmount = ad.Progress;
        // The star starts hidden, so the ActiveSelf test lets the reveal run only once.
        if (star is not null && ad.Earned && !star.ActiveSelf)
        {
            star.Show();
            if (World.Require().TrySystem<TweenSystem>() is not null)
            {
                // Shrunk only when a tween system exists to grow it back; without one the star
                // simply appears at full size. The tween is unscaled because the time scale is
                // zero now.
                star.LocalScale = new Vector3(0.2f, 0.2f, 1);
                Tweener.Scale(star, Vector3.One, 0.35f).Ease(Ease.OutBack).Unscaled();
            }
        }
    }

    /// <summary>
    /// The buttons act on the ad in the field, so a tap after it has been cleared does nothing.
    /// </summary>
    void CloseAd() => ad?.Close();

    void ClickAd() => ad?.Click();

    SceneObject BuildAdCard(FullScreenAd shown)
    {
        // Twice the canvas size around the centre, so the dimming reaches past the edges; as a
        // raycast target it takes the touches meant for what lies beneath.
        var view = Node(Owner, "ad card", (0, 0), Screen.CanvasSize * 2);
        var dim = view.Add(new Image { Color = Palette.Night.WithAlpha(0.78f), RaycastTarget = true });
        dim.SortingOrder = 0;
        var card = Picture(view, "overlay-card", (0, 0));
        card.Get<Image>()!.Recolor = Recolor.Of(("#5AB8E8", NetworkColour(shown.Network)));
        Text(card, "tag", "Ad", 40, (-380, 255), (120, 56), Palette.Cream, HorizontalAlign.Left);
        Text(card, "title", "Pimbrook", 64, (0, 250), (520, 80), Palette.Cream, HorizontalAlign.Center);
        var house = Picture(card, "overlay-house", (0, 10), touchable: true);
        house.Add(new Button { PressedScale = 0.96f }).OnClick(this, static h => h.ClickAd());
        // The card plays: its picture breathes in real time while the game's time is held.
        if (World.Require().TrySystem<TweenSystem>() is not null)
            Tweener.Scale(house, 1.05f, 0.7f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Unscaled();
        // UpdateAdView tells a rewarded card by these two being set, so references left from an
        // earlier card must be cleared first.
        clipBar = null;
        star = null;
        if (shown.Format == AdFormat.Rewarded)
        {
            Picture(card, "overlay-bar", (-40, -235));
            var fill = Node(card, "clip", (-40, -235), new Vector2(640, 28));
            clipBar = fill.Add(new Image { Color = Palette.Sun, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false });
            star = Picture(card, "overlay-star", (330, -235));
            star.Hide();
        }
        else
            Text(card, "line", "Come and play in the meadow!", 44, (0, -235), (760, 60), Palette.Outline, HorizontalAlign.Center);
        closeButton = Picture(card, "overlay-close", (420, 250), touchable: true);
        closeButton.Add(new Button()).OnClick(this, static h => h.CloseAd());
        return view;
    }

    /// <summary>
    /// The colour that replaces #5AB8E8 in the card picture; an unlisted network gets that same
    /// colour and so leaves the card as drawn.
    /// </summary>
    static string NetworkColour(string network) => network switch
    {
        "AdMob" => "#3FBFAD",
        "IronSource" => "#8E7DDB",
        "Max" => "#FF7B6B",
        _ => "#5AB8E8",
    };

    // Banner

    internal void ShowBanner(bool atTop)
    {
        // Remembered because PlaceBanner runs again on later frames, and a banner that already
        // exists is reused and just moves.
        bannerAtTop = atTop;
        if (banner is null || banner.IsGone())
        {
            banner = Picture(Owner, "overlay-banner", (0, 0));
            banner.Name = "banner";
            Text(banner, "line", "Pimbrook: come and play!", 34, (10, 0), (420, 50), Palette.Outline, HorizontalAlign.Left);
        }
        banner.Show();
        PlaceBanner();
    }

    internal void HideBanner() => banner?.Hide();

    /// <summary>
    /// Unlike hiding, this drops the object, so the next ShowBanner builds a new one.
    /// </summary>
    internal void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    void PlaceBanner()
    {
        if (banner is null || !banner.ActiveSelf) return;
        // The banner keeps to a slim strip at the edge of the picture.
        var edge = Screen.CanvasSize.Y / 2 - banner.Size.Y / 2;
        banner.LocalPosition = new Vector3(0, bannerAtTop ? edge : -edge, 0);
    }

    // Toasts

    internal void Toast(string text, float seconds)
    {
        toasts.Enqueue((text, seconds));
        // With a toast already up the new one waits in the queue, and UpdateToast brings it on
        // when the time runs out.
        if (toastView is not { IsActive: true }) NextToast();
    }

    void NextToast()
    {
        if (!toasts.TryDequeue(out var next))
        {
            // The view is only hidden, to be reused by the next toast.
            toastView?.Hide();
            return;
        }
        if (toastView is null || toastView.IsGone())
        {
            toastView = Node(Owner, "toast", (0, 0), new Vector2(600, 96));
            toastView.Add(new Image { Color = Palette.Outline.WithAlpha(0.92f), RaycastTarget = false });
            toastLabel = Text(toastView, "text", "", 40, (0, 0), new Vector2(600, 70), Palette.Cream, HorizontalAlign.Center).Get<Label>();
        }
        toastLabel!.Value = next.text;
        // The width follows the text within limits. On a canvas 1920 wide, text of 500 gives 580,
        // text of 100 gives 320 and text of 2000 gives 1800. Math.Clamp throws when its upper
        // limit is below the lower, so the canvas must be at least 440 wide.
        var width = Math.Clamp(toastLabel.PreferredWidth + 80, 320, Screen.CanvasSize.X - 120);
        toastView.Size = new Vector2(width, 96);
        toastLabel.Owner.Size = new Vector2(width - 60, 70);
        toastView.LocalPosition = new Vector3(0, -Screen.CanvasSize.Y / 2 + 190, 0);
        // Moves the toast after its siblings, since cards built later would otherwise come after
        // it.
        toastView.SetAsLastSibling();
        toastView.Show();
        toastLeft = next.seconds;
    }

    void UpdateToast(float dt)
    {
        if (toastView is not { IsActive: true }) return;
        toastLeft -= dt;
        // Time overrun is not carried over: the next toast gets its full seconds.
        if (toastLeft <= 0) NextToast();
    }

    // Share sheet

    internal void OpenShareCard(Texture? picture, string text, IReadOnlyList<string> files)
    {
        // One share card at a time: a new request replaces the open one.
        shareView?.Destroy();
        var view = Node(Owner, "share card", (0, 0), Screen.CanvasSize * 2);
        view.Add(new Image { Color = Palette.Night.WithAlpha(0.7f), RaycastTarget = true });
        var card = Picture(view, "overlay-share", (0, 0));
        Text(card, "title", "Share", 60, (0, 300), (600, 80), Palette.Cream, HorizontalAlign.Center);
        if (picture is not null)
        {
            var photo = Node(card, "picture", (0, 24), FitInside(new Vector2(picture.Width, picture.Height), new Vector2(720, 380)));
            photo.Add(new RawImage { Texture = picture, RaycastTarget = false });
        }
        Text(card, "text", text, 40, (0, -215), (820, 60), Palette.Outline, HorizontalAlign.Center);
        // The files are only named here; nothing is written or sent.
        var saved = files.Count == 0 ? "No file attached" : "Saved at " + string.Join(", ", files);
        var savedLabel = Text(card, "saved", saved, 26, (0, -285), (840, 70), Palette.Outline, HorizontalAlign.Center).Get<Label>()!;
        // Paths can be long, so this label may wrap and shrink from 26 down to 16.
        savedLabel.Style = savedLabel.Style with { Wrap = true, MinSize = 16 };
        Picture(card, "overlay-close", (450, 300), touchable: true).Add(new Button()).OnClick(this, static h => h.CloseShareCard());
        shareView = view;
    }

    public void CloseShareCard()
    {
        shareView?.Destroy();
        shareView = null;
    }

    static Vector2 FitInside(Vector2 size, Vector2 box)
    {
        // The smaller ratio keeps the shape and fits both sides: 1920 by 1080 in 720 by 380 takes
        // 380 / 1080 and becomes about 676 by 380. A smaller picture is enlarged, and the floor of
        // 1 avoids dividing by zero.
        var s = MathF.Min(box.X / MathF.Max(1, size.X), box.Y / MathF.Max(1, size.Y));
        return size * s;
    }

    // Building

    static SceneObject Node(SceneObject parent, string name, (float x, float y) at, Vector2 size) =>
        new(name, parent) { LocalPosition = new Vector3(at.x, at.y, 0), Size = size };

    /// <summary>
    /// Sized from its sprite; touches are off by default so that decoration does not take them from
    /// the buttons.
    /// </summary>
    static SceneObject Picture(SceneObject parent, string picture, (float x, float y) at, bool touchable = false)
    {
        var sprite = Pictures.Get(picture);
        var o = Node(parent, picture, at, sprite.Size);
        o.Add(new Image { Sprite = sprite, RaycastTarget = touchable });
        return o;
    }

    static SceneObject Text(SceneObject parent, string name, string text, float size, (float x, float y) at, Vector2 box, Rgba colour, HorizontalAlign align)
    {
        var o = Node(parent, name, at, box);
        // MinSize lets long text shrink to half its size, such as 64 down to 32, before it no
        // longer fits the box.
        o.Add(new Label { Value = text, Style = new TextStyle(size, colour) { Align = align, VerticalAlign = VerticalAlign.Middle, MinSize = size / 2 } });
        return o;
    }

    static SceneObject Text(SceneObject parent, string name, string text, float size, (float x, float y) at, (float w, float h) box, Rgba colour, HorizontalAlign align) =>
        Text(parent, name, text, size, at, new Vector2(box.w, box.h), colour, align);

    protected override void OnDestroyed()
    {
        // Without this, a host destroyed during an ad would leave the game's time at zero.
        if (ad is { IsClosed: false }) Time.TimeScale = heldTimeScale;
        // A newer host may already have taken the field, so only this one's own entry is cleared.
        if (current == this) current = null;
    }
}
