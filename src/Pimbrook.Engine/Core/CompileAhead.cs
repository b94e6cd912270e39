using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pimbrook.Engine;

/// <summary>
/// Compiles ahead, on the calling thread, the generic collections an assembly's code keeps or uses over value types
/// (a dictionary of hits, a list of points). Nothing has ready code for those: each method would otherwise be
/// compiled on the loop the first time a finger or a body needs it, a millisecond or more in that frame.
/// </summary>
public static class CompileAhead
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Compiles the methods of every such collection type the assembly names in its fields, parameters or locals.</summary>
    public static void GenericsOf(Assembly assembly)
    {
        var found = new HashSet<Type>();
        foreach (var type in assembly.GetTypes())
        {
            foreach (var f in type.GetFields(Declared)) Note(f.FieldType, found);
            foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (m.ContainsGenericParameters) continue;
                foreach (var p in m.GetParameters()) Note(p.ParameterType, found);
                if (m.GetMethodBody() is { } body)
                    foreach (var local in body.LocalVariables) Note(local.LocalType, found);
            }
        }
        foreach (var type in found)
        {
            var instantiation = type.GetGenericArguments().Select(static a => a.TypeHandle).ToArray();
            foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (m.IsAbstract || m.IsGenericMethodDefinition) continue;
                // A method the runtime cannot compile alone (an intrinsic, say) is simply left to the loop.
                try { RuntimeHelpers.PrepareMethod(m.MethodHandle, instantiation); }
                catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException) { }
            }
        }
    }

    // Instantiations over reference types share code the runtime has ready; those over a value type each need their own.
    static void Note(Type t, HashSet<Type> found)
    {
        while (t.HasElementType) t = t.GetElementType()!;
        if (!t.IsConstructedGenericType || t.ContainsGenericParameters || found.Contains(t)) return;
        var arguments = t.GetGenericArguments();
        if (arguments.Any(static a => a.IsValueType)) found.Add(t);
        foreach (var a in arguments) Note(a, found);
    }
}
