using System.Collections.Concurrent;
using System.Reflection;

namespace Pimbrook.Engine;

/// <summary>Calls methods by name on an object's components, for results that arrive by name (ads, animation events).</summary>
internal static class Messages
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static void Send(SceneObject target, string method, object? argument)
    {
        if (target.IsDestroyed) return;
        foreach (var c in target.components.ToArray())
        {
            if (c.IsDestroyed) continue;
            foreach (var m in Find(c.GetType(), method))
            {
                var ps = m.GetParameters();
                object?[]? args = ps.Length switch
                {
                    0 => null,
                    1 when argument is null || ps[0].ParameterType.IsInstanceOfType(argument) => [argument],
                    _ => (object?[]?)Array.Empty<object?>(),
                };
                if (args is { Length: 0 } && ps.Length != 0) continue;
                // A method without arguments is called through a delegate: the reflective call would have the runtime
                // build and compile a calling stub on the loop the second time an event names it.
                if (ps.Length == 0 && m.ReturnType == typeof(void) && !m.ContainsGenericParameters)
                    Guard.Call(c, method, comp => ((Action)Delegate.CreateDelegate(typeof(Action), comp, m))());
                else
                    Guard.Call(c, method, comp => m.Invoke(comp, args));
                break;
            }
        }
    }

    static MethodInfo[] Find(Type t, string name) => Cache.GetOrAdd((t, name), static key =>
    {
        var list = new List<MethodInfo>();
        for (var type = key.Item1; type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == key.Item2 && m.GetParameters().Length <= 1) list.Add(m);
        return list.OrderBy(static m => m.GetParameters().Length).ToArray();
    });
}
