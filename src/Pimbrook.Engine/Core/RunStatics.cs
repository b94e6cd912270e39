using System.Collections;
using System.Reflection;

namespace Pimbrook.Engine;

/// <summary>
/// Puts the static fields of the game's types back to their first values when a new run starts, so that
/// tests and the playtest tool can start and restart the game in one process. Assemblies take part by
/// registering; the first values are read the first time they are needed.
/// </summary>
public static class RunStatics
{
    static readonly List<Assembly> Assemblies = [typeof(Component).Assembly];
    static readonly List<(FieldInfo field, object? value)> Snapshot = [];
    static readonly HashSet<Assembly> Taken = [];

    public static void Register(Assembly assembly)
    {
        lock (Assemblies)
            if (!Assemblies.Contains(assembly)) Assemblies.Add(assembly);
    }

    internal static void Reset()
    {
        lock (Assemblies)
        {
            foreach (var a in Assemblies)
                if (Taken.Add(a)) Take(a);
            foreach (var (field, value) in Snapshot)
                field.SetValue(null, Fresh(value));
        }
    }

    static void Take(Assembly a)
    {
        Type[] types;
        try { types = a.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types.Where(static t => t is not null).ToArray()!; }
        // Of the engine itself only components take part (a button's press sound is set by the game); the engine's
        // own registries and the host's log writer outlive runs.
        var engine = a == typeof(Component).Assembly;
        foreach (var t in types)
        {
            if (t.IsGenericTypeDefinition || t.IsEnum || t.IsInterface) continue;
            if (engine && !t.IsSubclassOf(typeof(Component))) continue;
            if (t.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))) continue;
            foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || f.IsInitOnly) continue;
                Snapshot.Add((f, Copy(f.GetValue(null))));
            }
        }
    }

    // Collections are kept as copies so that what a run adds to them does not leak into the next run.
    static object? Copy(object? v) => v switch
    {
        Array a => a.Clone(),
        IList l when IsList(v) => CloneList(l),
        _ => v,
    };

    static object? Fresh(object? v) => Copy(v);

    static bool IsList(object v) => v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>);

    static IList CloneList(IList l)
    {
        var copy = (IList)Activator.CreateInstance(l.GetType())!;
        foreach (var e in l) copy.Add(e);
        return copy;
    }
}
