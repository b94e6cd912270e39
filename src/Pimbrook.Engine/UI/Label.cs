using System.Numerics;
using Pimbrook.Engine.Text;
using SkiaSharp;

namespace Pimbrook.Engine;

/// <summary>
/// Text in an interface rectangle, in the game's own lettering: wrapped, aligned and shrunk to fit as its style
/// says. (A label, because the lettering's namespace already takes the word "Text".) The lettering is drawn into a texture that is kept until the text, the style, the rectangle's size or the
/// window's density changes.
/// </summary>
public sealed class Label : Graphic, ICopyAware
{
    string value = "";
    TextStyle style = new(48, Palette.Outline);
    Texture? texture;
    Sprite? sprite;
    (string text, TextStyle style, Vector2 size, float density) made;
    ((string text, TextStyle style, Vector2 size, float density) key, Task<SKBitmap> work)? ahead;

    public Label() => RaycastTarget = false;

    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    public TextStyle Style
    {
        get => style;
        set => style = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>How wide the text is on one line at its style's size, for layouts.</summary>
    public float PreferredWidth => Lettering.Measure(value, style);

    /// <summary>How many times the lettering was drawn, for tests and the bench.</summary>
    public int RenderCount { get; private set; }

    protected internal override void Draw(DrawContext ctx)
    {
        if (value.Length == 0) return;
        var size = Owner.Size;
        if (size.X <= 0 || size.Y <= 0) return;
        var key = (value, style, size, ctx.Density);
        if (texture is null || texture.IsDisposed || made != key)
        {
            // Out of sight (a panel waiting off screen, a row scrolled away) the lettering is drawn off the loop,
            // ready for when it comes into view; in sight it is drawn now, so that a change shows in its own frame.
            if (!ctx.InSight(Owner.LocalToWorld, Owner.LocalRect))
            {
                if (ahead is null || ahead.Value.key != key) RenderAhead(key);
                return;
            }
            var bitmap = ahead is { } a && a.key == key && !a.work.IsFaulted ? a.work.Result : Lettering.Render(value, style, size.X, size.Y, ctx.Density);
            DropAhead(keep: bitmap);
            texture?.Dispose();
            texture = Texture.FromBitmap(bitmap, "text");
            sprite = Engine.Sprite.FromTexture(texture, size);
            made = key;
            RenderCount++;
        }
        ctx.Sprite(sprite!, this, Owner.LocalToWorld, Owner.LocalRect, new RectF(0, 0, 1, 1));
    }

    /// <summary>
    /// Starts, all at once and off the loop, the letterings of labels about to be shown, so that a screen of many
    /// words waits in its first frame for the slowest of them rather than for all of them one after another.
    /// </summary>
    internal static void LetterAhead(IEnumerable<Label> labels, float density)
    {
        foreach (var label in labels)
        {
            var size = label.Owner.Size;
            if (label.value.Length == 0 || size.X <= 0 || size.Y <= 0) continue;
            var key = (label.value, label.style, size, density);
            if ((label.texture is { IsDisposed: false } && label.made == key) || (label.ahead is { } a && a.key == key)) continue;
            label.DropAhead(keep: null);
            var (text, look) = (label.value, label.style);
            label.ahead = (key, Task.Run(() => Lettering.Render(text, look, size.X, size.Y, density)));
        }
    }

    void RenderAhead((string text, TextStyle style, Vector2 size, float density) key)
    {
        DropAhead(keep: null);
        var (text, look, box, density) = key;
        ahead = (key, InLane(() => Lettering.Render(text, look, box.X, box.Y, density)));
    }

    // Letterings made ahead go one after another in a single lane, so that a panel of rows waiting out of sight
    // does not crowd out the pictures being made off the loop at the same time.
    static readonly Lock LaneGate = new();
    static Task lane = Task.CompletedTask;

    static Task<SKBitmap> InLane(Func<SKBitmap> work)
    {
        lock (LaneGate)
        {
            var next = lane.ContinueWith(_ => work(), TaskScheduler.Default);
            lane = next;
            return next;
        }
    }

    // A lettering made ahead for a text that has changed since is thrown away once it is done.
    void DropAhead(SKBitmap? keep)
    {
        if (ahead is not { } a) return;
        ahead = null;
        a.work.ContinueWith(static (t, kept) => { if (t.IsCompletedSuccessfully && t.Result != kept) t.Result.Dispose(); }, keep,
            TaskScheduler.Default);
    }

    protected override void OnDestroyed()
    {
        DropAhead(keep: null);
        texture?.Dispose();
        texture = null;
        sprite = null;
    }

    void ICopyAware.AfterCopy()
    {
        // The copy draws its own lettering; the texture belongs to the original.
        texture = null;
        sprite = null;
        made = default;
        ahead = null;
        RenderCount = 0;
    }
}
