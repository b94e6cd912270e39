/*
 * Clones an object tree in two passes while the Lifecycle holds activation. The first pass builds
 * the objects and components and records each original with its clone in a map; the second
 * rewrites the clones' fields through that map. Remapping waits for the complete tree, because a
 * link may point to a sibling that is cloned later. AfterCopy calls follow, and the end of the
 * hold lets the copy activate.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pimbrook.Engine;

/// <summary>A value that holds links into a hierarchy (a binding, a list of targets) and can give a copy that points into a copied one.</summary>
public interface ICopyRemap
{
    /// <summary>
    /// The map gives the clone for an object or component that was copied and returns its argument
    /// for anything else. The result replaces the field's value.
    /// </summary>
    object Remap(Func<object, object> map);
}

/// <summary>A component that keeps caches of its own and must drop them in a copy.</summary>
public interface ICopyAware
{
    /// <summary>
    /// Runs once the fields of all copied components are remapped, and before OnCreated, as
    /// activation is still held.
    /// </summary>
    void AfterCopy();
}

/// <summary>
/// Copies a live object with its children and components. Links that pointed inside the original point
/// inside the copy; links to things outside stay as they are.
/// </summary>
internal static class Copier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static SceneObject Copy(SceneObject original, SceneObject? parent, bool keepWorld)
    {
        if (original.IsDestroyed) throw new InvalidOperationException($"Cannot copy {original.Name}: it was destroyed.");
        var world = World.Require();
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component from, Component to)>();
        world.Lifecycle.Suspend();
        try
        {
            var copy = CloneTree(original, parent, map, pairs);
            copy.Name = original.Name + "(Clone)";
            if (parent is null || keepWorld)
            {
                // CloneTree copied local values, which mean a different place under a different
                // parent. An original at local x 1 under a plain parent at x 10 stands at 11; a
                // parentless copy would stand at 1 without this.
                copy.Position = original.Position;
                copy.Rotation = original.Rotation;
            }
            object Map(object o) => map.TryGetValue(o, out var m) ? m : o;
            foreach (var (_, to) in pairs)
                RemapFields(to, Map);
            foreach (var (_, to) in pairs)
                if (to is ICopyAware aware) aware.AfterCopy();
            return copy;
        }
        finally
        {
            world.Lifecycle.Resume();
        }
    }

    static SceneObject CloneTree(SceneObject o, SceneObject? parent, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var c = new SceneObject(o.Name, parent)
        {
            Tag = o.Tag,
            Layer = o.Layer,
            LocalPosition = o.LocalPosition,
            LocalScale = o.LocalScale,
            LocalEuler = o.LocalEuler,
            Size = o.Size,
            Pivot = o.Pivot,
        };
        if (!o.ActiveSelf) c.SetActive(false);
        map[o] = c;
        foreach (var comp in o.components)
        {
            if (comp.IsDestroyed) continue;
            var clone = comp.CloneRaw();
            map[comp] = clone;
            pairs.Add((comp, clone));
            c.Add(clone);
        }
        foreach (var child in o.children)
            if (!child.IsDestroyed) CloneTree(child, c, map, pairs);
        return c;
    }

    static void RemapFields(Component target, Func<object, object> map)
    {
        foreach (var f in FieldsOf(target.GetType()))
        {
            var v = f.GetValue(target);
            if (v is null) continue;
            var mapped = RemapValue(v, map);
            if (!ReferenceEquals(mapped, v)) f.SetValue(target, mapped);
        }
    }

    internal static object RemapValue(object v, Func<object, object> map)
    {
        switch (v)
        {
            case SceneObject or Component:
                return map(v);
            case ICopyRemap r:
                return r.Remap(map);
            case string or Delegate:
                return v;
            case Array a:
            {
                // Arrays and lists are copied even if no element changes, so original and clone
                // don't share them. With A cloned as B, [A, outside, null] becomes [B, outside,
                // null].
                var copy = (Array)a.Clone();
                for (var i = 0; i < copy.Length; i++)
                    if (copy.GetValue(i) is { } e) copy.SetValue(RemapValue(e, map), i);
                return copy;
            }
            // Matches List<T> itself only; a subclass that is no ICopyRemap falls to the default
            // and stays shared with the original.
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(v.GetType(), list.Count)!;
                foreach (var e in list) copy.Add(e is null ? null : RemapValue(e, map));
                return copy;
            }
            default:
                return v;
        }
    }

    static FieldInfo[] FieldsOf(Type t) => Fields.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        // Reflection does not return a base type's private fields from a derived type, hence the
        // walk with DeclaredOnly. It stops before Component, whose lifecycle state CloneRaw
        // resets. Non-generic value types are left out.
        for (var x = type; x is not null && x != typeof(Component); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType || f.FieldType.IsGenericType) list.Add(f);
        return list.ToArray();
    });
}
