using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// An object of a scene: a name, a tag, a layer, an active flag, a 2D transform with a z for ordering,
/// children in sibling order and the components that give it behaviour.
/// </summary>
public sealed partial class SceneObject
{
    static long nextSeq;

    string name;
    string tag = Tags.Untagged;
    bool activeSelf = true;
    internal bool activeInHierarchy;
    internal bool destroyRequested;
    SceneObject? parent;
    internal readonly List<SceneObject> children = [];
    internal readonly List<Component> components = [];

    /// <summary>What among the components shapes drawing (see <see cref="DrawKinds"/>), kept as they come and go.</summary>
    internal DrawKinds drawKinds;

    internal void CountDrawKinds()
    {
        var kinds = DrawKinds.None;
        foreach (var c in components) kinds |= DrawKindsOf(c);
        drawKinds = kinds;
    }

    internal static DrawKinds DrawKindsOf(Component c) => c switch
    {
        Renderer => DrawKinds.Renders,
        Canvas or CanvasGroup or RectClip => DrawKinds.Shapes,
        PictureEffect => DrawKinds.Effects,
        _ => DrawKinds.None,
    };
    internal Scene? scene;
    internal int drawOrder = int.MinValue;
    internal float drawDepth;
    internal int drawTree = -1;
    internal float drawAlpha = 1;

    /// <summary>Order of creation; searches and the draw order's ties keep to it.</summary>
    internal readonly long Seq = Interlocked.Increment(ref nextSeq);

    /// <summary>Creates an object at the root of the scene being built or shown (or under <paramref name="parent"/>).</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        var world = World.Require();
        world.Register(this);
        if (parent is not null)
            SetParent(parent, keepWorld: false);
        else
            world.AddRoot(this);
    }

    public string Name
    {
        get => name;
        set
        {
            if (name == value) return;
            World.Current?.Index.Renamed(this, name, value);
            name = value;
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value) return;
            World.Current?.Index.Retagged(this, tag, value);
            tag = value;
        }
    }

    public bool HasTag(string t) => tag == t;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            transformWatch?.Changed();
        }
    }

    int layer;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and under active parents: only then does it run, draw and answer touches.</summary>
    public bool IsActive => activeInHierarchy && !IsDestroyed;

    /// <summary>Destroyed at the end of a past frame. Use <see cref="Objects.IsGone"/> to test a link.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool IsPersistent { get; internal set; }

    public Scene? Scene => scene;

    public SceneObject? Parent => parent;

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public SceneObject Child(int index) => children[index];

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        World.Require().Lifecycle.ActiveChanged(this);
    }

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    /// <summary>Keeps the object (a root) alive across scene loads.</summary>
    public void MakePersistent()
    {
        if (parent is not null)
        {
            Log.Warning($"{Path}: only a root object can be kept across scenes; its root is kept instead.");
            Root.MakePersistent();
            return;
        }
        World.Require().MakePersistent(this);
    }

    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o.parent is not null) o = o.parent;
            return o;
        }
    }

    /// <summary>"Root/Child/Grandchild", as the log and the playtest tool name objects.</summary>
    public string Path => parent is null ? name : parent.Path + "/" + name;

    public override string ToString() => Path;

    // ---- hierarchy ----

    public int SiblingIndex
    {
        get => parent is null ? World.Require().RootIndex(this) : parent.children.IndexOf(this);
        set
        {
            if (parent is null)
            {
                World.Require().SetRootIndex(this, value);
                return;
            }
            var list = parent.children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves the object under <paramref name="newParent"/> (null: to the root of its scene).</summary>
    public void SetParent(SceneObject? newParent, bool keepWorld = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"{Path} cannot become a child of its own descendant.");

        Vector3 worldPos = default;
        float worldRot = 0;
        Vector3 worldScale = default;
        if (keepWorld)
        {
            worldPos = Position;
            worldRot = Rotation;
            worldScale = LossyScale;
        }

        var world = World.Require();
        if (parent is not null) parent.children.Remove(this);
        else world.RemoveRoot(this);

        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            SetSceneRecursive(newParent.scene, newParent.IsPersistent);
        }
        else
            world.AddRoot(this);

        if (keepWorld)
        {
            Position = worldPos;
            Rotation = worldRot;
            SetLossyScale(worldScale);
        }
        MarkDirty();
        world.Lifecycle.ParentChanged(this);
    }

    internal void SetSceneRecursive(Scene? s, bool persistent)
    {
        scene = s;
        IsPersistent = persistent;
        foreach (var c in children) c.SetSceneRecursive(s, persistent);
    }

    public SceneObject? Find(string childPath)
    {
        var o = this;
        foreach (var part in childPath.Split('/'))
        {
            SceneObject? next = null;
            foreach (var c in o.children)
                if (c.name == part && !c.IsDestroyed) { next = c; break; }
            if (next is null) return null;
            o = next;
        }
        return o;
    }

    /// <summary>This object and all below it, depth first in sibling order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children.ToArray())
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    public bool IsChildOf(SceneObject other)
    {
        for (var p = parent; p is not null; p = p.parent)
            if (p == other) return true;
        return false;
    }

    // ---- components ----

    /// <summary>Adds a component whose links are already set; it is created and enabled now if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.Owner.Path}.");
        component.Owner = this;
        components.Add(component);
        drawKinds |= DrawKindsOf(component);
        var world = World.Require();
        world.Index.ComponentAdded(component);
        world.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    public List<T> GetAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>The first component of the type on this object or below it (inactive ones included when asked).</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsActive) return null;
        var own = Get<T>();
        if (own is not null) return own;
        foreach (var c in children)
        {
            var found = c.GetInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(SceneObject o, List<T> list, bool includeInactive)
        {
            if (!includeInactive && !o.IsActive) return;
            foreach (var c in o.components)
                if (c is T t && !c.IsDestroyed) list.Add(t);
            foreach (var ch in o.children) Collect(ch, list, includeInactive);
        }
    }

    public T? GetInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.parent)
        {
            var c = o.Get<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Calls the public or private method of that name, without arguments, on every component of the object.</summary>
    public void SendMessage(string method) => Messages.Send(this, method, null);

    public void SendMessage(string method, object? argument) => Messages.Send(this, method, argument);

    /// <summary>Destroys the object and everything below it at the end of this frame.</summary>
    public void Destroy(float delay = 0) => World.Require().RequestDestroy(this, delay);
}

/// <summary>Kinds of component that the draw-list build looks for on each object it walks.</summary>
[Flags]
internal enum DrawKinds : byte
{
    None = 0,
    /// <summary>A renderer: something drawn.</summary>
    Renders = 1,
    /// <summary>A canvas, a fading group or a clipping rectangle: something that shapes how the subtree draws.</summary>
    Shapes = 2,
    /// <summary>A picture effect: something that changes or hides the object's pictures.</summary>
    Effects = 4,
}
