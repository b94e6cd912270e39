using System.Numerics;
using System.Reflection;

namespace Pimbrook.Engine;

/// <summary>
/// Draws the frame: walks the active objects, orders their renderers and records them into the draw list
/// that the host replays. Also keeps each object's place in that order, so the pointer finds the frontmost
/// thing, and prepares a new scene's pictures before its first frame.
/// </summary>
public sealed class GraphicsSystem : EngineSystem
{
    readonly DrawContext ctx;
    readonly List<(Renderer r, int order, float depth, int tree, float alpha, RectF? clip)> items = [];
    readonly List<Action<Texture>> captures = [];
    int treeCounter;

    public GraphicsSystem(int width = 1920, int height = 1080)
    {
        ctx = new DrawContext(this);
        SetViewport(width, height);
    }

    public DrawList List { get; } = new();
    public PictureCache Pictures { get; } = new();
    public int ViewportWidth { get; private set; }
    public int ViewportHeight { get; private set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Density => ViewportHeight / Screen.CanvasSize.Y;

    public void SetViewport(int width, int height)
    {
        ViewportWidth = Math.Max(1, width);
        ViewportHeight = Math.Max(1, height);
        WindowWidth = Math.Max(WindowWidth, ViewportWidth);
        WindowHeight = Math.Max(WindowHeight, ViewportHeight);
    }

    /// <summary>The whole window, of which the game's picture takes the viewport; the rest are margins.</summary>
    public void SetWindow(int width, int height)
    {
        WindowWidth = Math.Max(1, width);
        WindowHeight = Math.Max(1, height);
    }

    public int WindowWidth { get; private set; }
    public int WindowHeight { get; private set; }

    /// <summary>A picture tiled over the margins around the game's picture (a portrait scene in a wide window).</summary>
    public Sprite? MarginPicture { get; set; }

    /// <summary>The margins' decoration, in window pixels, drawn before the game's picture.</summary>
    public DrawList MarginList { get; } = new();

    void DrawMargins()
    {
        MarginList.Clear();
        if (MarginPicture is not { } sprite || (WindowWidth <= ViewportWidth && WindowHeight <= ViewportHeight)) return;
        var tex = ctx.Resolve(sprite, null, out var uv);
        if (tex is null) return;
        var tile = sprite.Size * Density;
        if (tile.X < 8 || tile.Y < 8) return;
        for (var y = 0f; y < WindowHeight; y += tile.Y)
            for (var x = 0f; x < WindowWidth; x += tile.X)
                MarginList.Quad(tex, new Vector2(x, y), new Vector2(x + tile.X, y), new Vector2(x + tile.X, y + tile.Y), new Vector2(x, y + tile.Y),
                    new Vector2(uv.X, uv.Y), new Vector2(uv.Right, uv.Top), Rgba.White);
    }

    /// <summary>Asks for a picture of the next drawn frame; the host answers after it has drawn.</summary>
    public void Capture(Action<Texture> done) => captures.Add(done);

    internal List<Action<Texture>> TakeCaptures()
    {
        var list = captures.ToList();
        captures.Clear();
        return list;
    }

    public bool HasCaptureRequests => captures.Count > 0;

    protected internal override void Pointer() => PlaceCanvases();

    readonly List<Canvas> canvases = [];

    void PlaceCanvases()
    {
        for (var i = 0; i < canvases.Count; i++) canvases[i].Place();
    }

    protected internal override void ComponentEnabled(Component c)
    {
        if (c is Canvas canvas) canvases.Add(canvas);
    }

    protected internal override void ComponentDisabled(Component c)
    {
        if (c is Canvas canvas) canvases.Remove(canvas);
    }

    protected internal override void Draw()
    {
        if (Pictures.Patient && Pictures.PendingCount == 0) Pictures.Patient = false;
        DrawMargins();
        PlaceCanvases();
        List.Clear();
        var cam = Camera.Main;
        List.ClearColor = cam?.Background ?? Palette.Cream;
        ctx.WorldToPixels = cam?.WorldToPixels() ?? Matrix3x2.Identity;
        items.Clear();
        treeCounter = 0;
        // The lists themselves, not World.Roots(), so that walking them makes nothing on every frame.
        if (World.ActiveScene is { } scene)
            foreach (var root in scene.roots) Visit(root, null, 0, 0, 1, null);
        foreach (var root in World.PersistentRootList) Visit(root, null, 0, 0, 1, null);
        items.Sort(static (a, b) =>
        {
            var c = a.order.CompareTo(b.order);
            if (c != 0) return c;
            c = b.depth.CompareTo(a.depth);
            return c != 0 ? c : a.tree.CompareTo(b.tree);
        });
        foreach (var it in items)
        {
            ctx.GroupAlpha = it.alpha;
            List.Clip = it.clip;
            var r = it.r;
            Guard.Call(r, "Draw", ctx, static (x, c) => x.Draw(c));
        }
        List.Clip = null;
        List.LeaveOutHidden(ViewportWidth);
    }

    // A clipping rectangle applies to the subtree below its object, whatever order the renderers end up drawn in,
    // so each renderer carries the scissor it was found under.
    void Visit(SceneObject o, Canvas? canvas, int order, float depth, float alpha, RectF? clip)
    {
        if (!o.activeInHierarchy || o.IsDestroyed) return;
        // One look through the components finds what shapes the drawing of this subtree; most objects have none of it.
        Canvas? own = null;
        CanvasGroup? group = null;
        RectClip? rc = null;
        var kinds = o.drawKinds;
        if ((kinds & DrawKinds.Shapes) != 0)
        {
            foreach (var c in o.components)
            {
                switch (c)
                {
                    case Canvas k when own is null && !k.IsDestroyed: own = k; break;
                    case CanvasGroup g when group is null && !g.IsDestroyed: group = g; break;
                    case RectClip r when rc is null && !r.IsDestroyed: rc = r; break;
                }
            }
        }
        var renders = (kinds & DrawKinds.Renders) != 0;
        if (own is { Enabled: true } && (canvas is null || own.OverrideSorting))
        {
            canvas = own;
            order = own.SortingOrder + (own.IsOverlay ? 30000 : 0);
            depth = o.Position.Z;
        }
        if (group is { Enabled: true }) alpha *= group.Alpha;
        var tree = treeCounter++;
        var hasArea = o.HasArea;
        o.drawOrder = canvas is null ? int.MinValue : order;
        o.drawDepth = canvas is null ? o.Position.Z : depth;
        o.drawTree = tree;
        o.drawAlpha = alpha;
        if (hasArea && renders)
        {
            foreach (var c in o.components)
            {
                if (c is not Renderer r || !r.Enabled) continue;
                var ro = canvas is null ? r.SortingOrder : order;
                var rd = canvas is null ? o.Position.Z : depth;
                if (canvas is null) o.drawOrder = Math.Max(o.drawOrder, ro);
                items.Add((r, ro, rd, tree, alpha, clip));
            }
        }
        if (rc is { Enabled: true })
        {
            var mine = rc.PixelRect(ctx.WorldToPixels);
            clip = clip is { } outer ? outer.Intersect(mine) : mine;
            // Nothing below a collapsed or scrolled-away viewport can show.
            if (!hasArea || clip.Value.Width <= 0 || clip.Value.Height <= 0) return;
        }
        foreach (var child in o.children)
            Visit(child, canvas, order, depth, alpha, clip);
    }

    /// <summary>Which of two objects was drawn in front in the last frame.</summary>
    internal static int CompareFront(SceneObject a, SceneObject b)
    {
        var c = a.drawOrder.CompareTo(b.drawOrder);
        if (c != 0) return c;
        c = b.drawDepth.CompareTo(a.drawDepth);
        return c != 0 ? c : a.drawTree.CompareTo(b.drawTree);
    }

    // What the screens a child keeps coming back to showed as they were left (SceneDefinition.KeepsPictures).
    readonly List<(Picture, Recolor?)> kept = [];
    readonly HashSet<(Picture, string)> keptKeys = [];

    protected internal override void SceneUnloading(Scene scene)
    {
        if (scene.Definition.KeepsPictures)
            foreach (var p in PicturesOf(scene.Roots).shown)
                if (keptKeys.Add((p.Item1, p.Item2?.Key ?? ""))) kept.Add(p);
        Pictures.BeginScene(scene.Serial + 1);
    }

    protected internal override void SceneLoaded(Scene scene)
    {
        Pictures.BeginScene(scene.Serial);
        Prepare(World.Roots());
        // Counted as this scene's too, so that they are not released; undrawn, they are packed away as usual.
        if (kept.Count > 0 && !Pictures.Synchronous) Pictures.PrepareLater(kept, Density);
        Pictures.ReleaseUnused();
    }

    /// <summary>
    /// Makes the pictures of objects built after their scene loaded (a room built when first shown): those
    /// drawn now at once, in parallel, and those held hidden off the loop.
    /// </summary>
    public void Prepare(SceneObject root) => Prepare([root]);

    void Prepare(IEnumerable<SceneObject> roots)
    {
        var (shown, hidden) = PicturesOf(roots);
        // What the next frame shows is made now, in parallel; what waits hidden is made off the loop meanwhile,
        // or, when every picture is made the moment it is drawn, then. A patient start makes even the shown ones off
        // the loop, first.
        if (Pictures.Patient && !Pictures.Synchronous) Pictures.PrepareLater(shown, Density);
        else Pictures.Prepare(shown, Density);
        if (!Pictures.Synchronous)
        {
            Pictures.PrepareLater(hidden, Density);
            Label.LetterAhead(LabelsShown(roots), Density);
        }
    }

    static IEnumerable<Label> LabelsShown(IEnumerable<SceneObject> roots)
    {
        var stack = new Stack<SceneObject>(roots);
        while (stack.TryPop(out var o))
        {
            if (!o.activeInHierarchy || o.IsDestroyed || !o.HasArea) continue;
            foreach (var c in o.components)
                if (c is Label { Enabled: true } label) yield return label;
            foreach (var child in o.children) stack.Push(child);
        }
    }

    /// <summary>
    /// Work for a scene's Prepare hook: the named pictures, made off the loop a few lanes at a time while the
    /// screen before it shows, so that the scene's first frame finds them made, in the colours of
    /// <paramref name="recolor"/> when given. None when pictures are made the moment they are drawn.
    /// </summary>
    public IEnumerable<Action> PicturesAhead(IEnumerable<string> names, Recolor? recolor = null)
    {
        if (Pictures.Synchronous) return [];
        var density = Density;
        var all = names.ToList();
        var lanes = PictureCache.AheadLanes;
        return Enumerable.Range(0, lanes).Select(lane => (Action)(() =>
            Pictures.PrepareAhead(all.Where((_, i) => i % lanes == lane).Select(n => (Engine.Pictures.Get(n).Picture!, recolor)), density)));
    }

    /// <summary>
    /// Makes, off the loop, the pictures a hidden object will draw the moment it is shown, and queues those it
    /// holds hidden after them; the answer turns true once the first are made, so that it can then be shown whole.
    /// </summary>
    public Func<bool> PicturesAhead(SceneObject hidden)
    {
        var (shown, rest) = PicturesOf([hidden], showing: hidden);
        return Ahead(shown, rest, untilShown: false);
    }

    /// <summary>
    /// A scene built in the background waits to be shown: what it holds hidden (other rooms' things, panels, looks)
    /// is made now, while the screen before it shows, rather than while it is played.
    /// </summary>
    protected internal override void SceneBuiltAhead(Scene scene)
    {
        if (Pictures.Synchronous) return;
        var (shown, hidden) = PicturesOf(scene.roots, held: true);
        Ahead(shown, hidden, untilShown: true);
    }

    // The pictures shown are made unpacked, a few lanes at a time, and the rest queued after them to be packed as made.
    Func<bool> Ahead(List<(Picture, Recolor?)> shown, List<(Picture, Recolor?)> rest, bool untilShown)
    {
        if (Pictures.Synchronous) return static () => true;
        var density = Density;
        var lanes = Math.Min(PictureCache.AheadLanes, Math.Max(1, shown.Count));
        var done = 0;
        for (var lane = 0; lane < lanes; lane++)
        {
            var mine = shown.Where((_, i) => i % lanes == lane).ToList();
            // Counted on the loop after the lane's pictures were handed to it, so that all of them are there when it says so.
            ThreadPool.QueueUserWorkItem(_ =>
            {
                try { Pictures.PrepareAhead(mine, density, untilShown); }
                finally { Loop.Post(() => done++); }
            });
        }
        Pictures.PrepareLater(rest, density);
        // A picture another lane was making already is waited for too.
        return () => done == lanes && shown.TrueForAll(s => Pictures.IsMade(s.Item1, s.Item2, density));
    }

    /// <summary>
    /// Every picture the objects' renderers and components refer to: those drawn now (or once <paramref name="showing"/>
    /// is shown, or, for a scene built with its activation <paramref name="held"/>, once it is let through), and those of
    /// hidden rooms, panels and looks.
    /// </summary>
    static (List<(Picture, Recolor?)> shown, List<(Picture, Recolor?)> hidden) PicturesOf(IEnumerable<SceneObject> roots, SceneObject? showing = null, bool held = false)
    {
        var seen = new HashSet<(Picture, string)>();
        var shown = new List<(Picture, Recolor?)>();
        var hidden = new List<(Picture, Recolor?)>();
        foreach (var root in roots)
            foreach (var o in root.SelfAndDescendants())
                foreach (var c in o.components)
                {
                    var recolor = (c as Renderer)?.Recolor;
                    // One scaled to nothing waits to pop in (a gift's shine): it is made off the loop with the hidden ones.
                    var drawn = c is Renderer { Enabled: true } && (showing is null && !held ? o.IsActive : ShownWith(o, showing)) && o.HasArea;
                    foreach (var s in SpritesOf(c))
                        if (s.Picture is { } p && seen.Add((p, recolor?.Key ?? "")))
                            (drawn && c is Renderer r && r.Sprites().Contains(s) ? shown : hidden).Add((p, recolor));
                }
        return (shown, hidden);
    }

    // Whether the object shows once the hidden one above it is shown (or, with none, once its activation is let through).
    static bool ShownWith(SceneObject o, SceneObject? showing)
    {
        for (var x = o; x != showing; x = x.Parent!)
            if (!x.ActiveSelf) return false;
        return true;
    }

    static readonly Dictionary<Type, MemberInfo[]> SpriteMembers = [];

    static IEnumerable<Sprite> SpritesOf(Component c)
    {
        if (c is Renderer r)
            foreach (var s in r.Sprites()) yield return s;
        var t = c.GetType();
        if (!SpriteMembers.TryGetValue(t, out var members))
        {
            members = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(static f => f.FieldType == typeof(Sprite) || typeof(IEnumerable<Sprite>).IsAssignableFrom(f.FieldType))
                .Cast<MemberInfo>().ToArray();
            SpriteMembers[t] = members;
        }
        foreach (var m in members)
        {
            switch (((FieldInfo)m).GetValue(c))
            {
                case Sprite s: yield return s; break;
                case IEnumerable<Sprite> many:
                    foreach (var s in many)
                        if (s is not null) yield return s;
                    break;
            }
        }
    }

    protected internal override void FrameEnded() => Pictures.EndFrame();

    // Pictures made ahead that the host has not uploaded yet: it sends them between the frames of the wait.
    protected internal override bool HoldsSwitch => Pictures.HasUnsent;

    protected internal override void Shutdown() => Pictures.Clear();
}
