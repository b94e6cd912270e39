namespace Pimbrook.Engine;

/// <summary>Searches of the live objects and the one test for a link that points at something destroyed.</summary>
public static class Objects
{
    /// <summary>True for nothing, or for an object destroyed at the end of a past frame.</summary>
    public static bool IsGone(this SceneObject? o) => o is null || o.IsDestroyed;

    public static bool IsGone(this Component? c) => c is null || c.IsDestroyed || c.Owner is null || c.Owner.IsDestroyed;

    public static SceneObject? Find(string name) => World.Require().Index.FindName(name);

    public static SceneObject? FindWithTag(string tag) => World.Require().Index.FindTag(tag);

    public static List<SceneObject> FindAllWithTag(string tag) => World.Require().Index.FindAllTag(tag);

    public static T? FindFirst<T>() where T : class => World.Require().Index.FindFirst<T>();

    public static List<T> FindAll<T>() where T : class => World.Require().Index.FindAll<T>();

    /// <summary>Destroys a component at the end of this frame.</summary>
    public static void Destroy(Component c) => World.Require().RequestDestroy(c);

    /// <summary>A copy of a live object with its children and components, named "... (Clone)".</summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent = null, bool keepWorld = false) =>
        Copier.Copy(original, parent, keepWorld);
}
