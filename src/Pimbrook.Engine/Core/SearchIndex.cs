/*
 * Answers searches by name, tag and component type from lists updated as objects are created,
 * renamed or retagged and components are added. Inactive objects stay filed and are skipped at
 * search time, so switching one on or off needs no change here. Name and tag lists are ordered by
 * Seq, so filing and removal can use binary search. Component searches first resolve the asked
 * type to the concrete types on file, then read each type's list.
 */
namespace Pimbrook.Engine;

/// <summary>
/// Indexes objects by name and tag and components by type, each list in creation order, so that searches
/// are cheap and always answer in the same order. Searches see active objects only.
/// </summary>
internal sealed class SearchIndex
{
    readonly Dictionary<string, List<SceneObject>> byName = [];
    readonly Dictionary<string, List<SceneObject>> byTag = [];
    readonly Dictionary<Type, List<Component>> byType = [];
    readonly Dictionary<Type, Type[]> assignable = [];

    static readonly Comparer<SceneObject> BySeq = Comparer<SceneObject>.Create(static (a, b) => a.Seq.CompareTo(b.Seq));
    /// <summary>
    /// Ties between components of one owner go by their place in its list, so a component must be
    /// in that list before it is filed, as SceneObject.Add ensures.
    /// </summary>
    static readonly Comparer<Component> ComponentBySeq = Comparer<Component>.Create(static (a, b) =>
    {
        var c = a.Owner.Seq.CompareTo(b.Owner.Seq);
        return c != 0 ? c : a.Owner.components.IndexOf(a).CompareTo(b.Owner.components.IndexOf(b));
    });

    public void ObjectAdded(SceneObject o)
    {
        Insert(byName, o.Name, o);
        Insert(byTag, o.Tag, o);
    }

    public void ObjectRemoved(SceneObject o)
    {
        Remove(byName, o.Name, o);
        Remove(byTag, o.Tag, o);
    }

    public void Renamed(SceneObject o, string from, string to)
    {
        if (o.IsDestroyed) return;
        Remove(byName, from, o);
        Insert(byName, to, o);
    }

    public void Retagged(SceneObject o, string from, string to)
    {
        if (o.IsDestroyed) return;
        Remove(byTag, from, o);
        Insert(byTag, to, o);
    }

    public void ComponentAdded(Component c)
    {
        var t = c.GetType();
        if (!byType.TryGetValue(t, out var list))
        {
            byType[t] = list = [];
            // Cached answers were worked out without this type and would leave it out of searches.
            assignable.Clear();
        }
        var i = list.BinarySearch(c, ComponentBySeq);
        list.Insert(i < 0 ? ~i : i, c);
    }

    public void ComponentRemoved(Component c)
    {
        // An emptied list keeps its key, because cached type arrays index byType directly.
        if (byType.TryGetValue(c.GetType(), out var list)) list.Remove(c);
    }

    public SceneObject? FindName(string name)
    {
        if (!byName.TryGetValue(name, out var list)) return null;
        foreach (var o in list)
            if (o.IsActive) return o;
        return null;
    }

    public SceneObject? FindTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) return null;
        foreach (var o in list)
            if (o.IsActive) return o;
        return null;
    }

    public List<SceneObject> FindAllTag(string tag)
    {
        var result = new List<SceneObject>();
        if (byTag.TryGetValue(tag, out var list))
            foreach (var o in list)
                if (o.IsActive) result.Add(o);
        return result;
    }

    public T? FindFirst<T>() where T : class
    {
        // With several matching types, the first by full name that has an active component wins,
        // even over an older component of another type.
        foreach (var t in Types(typeof(T)))
        {
            foreach (var c in byType[t])
                if (c.Owner.IsActive && !c.IsDestroyed) return (T)(object)c;
        }
        return null;
    }

    public List<T> FindAll<T>() where T : class
    {
        var result = new List<T>();
        foreach (var t in Types(typeof(T)))
            foreach (var c in byType[t])
                if (c.Owner.IsActive && !c.IsDestroyed) result.Add((T)(object)c);
        // One type's list is already in order; several joined end to end are not.
        if (Types(typeof(T)).Length > 1)
            result.Sort((a, b) => ComponentBySeq.Compare((Component)(object)a, (Component)(object)b));
        return result;
    }

    /// <summary>Every component of the type, active or not: the audit and the scene preparation walk these.</summary>
    public IEnumerable<Component> AllComponents() => byType.Values.SelectMany(static l => l);

    Type[] Types(Type query)
    {
        // The query may be a base class or an interface.
        if (!assignable.TryGetValue(query, out var types))
            assignable[query] = types = byType.Keys.Where(query.IsAssignableFrom).OrderBy(static t => t.FullName, StringComparer.Ordinal).ToArray();
        return types;
    }

    static void Insert(Dictionary<string, List<SceneObject>> map, string key, SceneObject o)
    {
        if (!map.TryGetValue(key, out var list)) map[key] = list = [];
        if (list.Count == 0 || list[^1].Seq < o.Seq) { list.Add(o); return; }
        // A miss returns the complement of the insertion point: filing Seq 5 among 3, 7, 9 gives
        // -2, and ~(-2) is 1, between 3 and 7.
        var i = list.BinarySearch(o, BySeq);
        list.Insert(i < 0 ? ~i : i, o);
    }

    static void Remove(Dictionary<string, List<SceneObject>> map, string key, SceneObject o)
    {
        if (!map.TryGetValue(key, out var list)) return;
        // Seq is unique and fixed, so a match is this very object.
        var i = list.BinarySearch(o, BySeq);
        if (i >= 0) list.RemoveAt(i);
    }
}
