using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pimbrook.Engine;

/// <summary>
/// Compiles ahead, on the calling thread, the generic code an assembly's code keeps or uses over value types (a
/// dictionary of hits, a list of points, a list sorted). Nothing has ready code for those: each method would
/// otherwise be compiled on the loop the first time a finger or a body needs it, a millisecond or more in that frame.
/// </summary>
/// <remarks>
/// Asking the runtime to prepare a method is not enough for the common collections: where a precompiled image calls
/// them, it reports them prepared and still compiles them at the first call. So those are run once, over default
/// values, which compiles what a frame would. Instantiations over classes share one body of code, so a collection of
/// some class is run as a collection of objects.
/// </remarks>
public static class CompileAhead
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, string> Runs = new()
    {
        [typeof(List<>)] = nameof(RunList),
        [typeof(Dictionary<,>)] = nameof(RunDictionary),
        [typeof(HashSet<>)] = nameof(RunSet),
        [typeof(Queue<>)] = nameof(RunQueue),
        [typeof(Stack<>)] = nameof(RunStack),
    };

    /// <summary>
    /// Compiles the methods of every generic type over a value that the assembly names in its fields, parameters,
    /// locals or calls, and runs the common collections among them once.
    /// </summary>
    public static void GenericsOf(Assembly assembly)
    {
        var found = new HashSet<Type>();
        var methods = new HashSet<MethodInfo>();
        foreach (var type in assembly.GetTypes())
        {
            foreach (var f in type.GetFields(Declared)) Note(f.FieldType, found);
            foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (m.ContainsGenericParameters) continue;
                foreach (var p in m.GetParameters()) Note(p.ParameterType, found);
                if (m is MethodInfo info) Note(info.ReturnType, found);
                if (m.GetMethodBody() is not { } body) continue;
                foreach (var local in body.LocalVariables) Note(local.LocalType, found);
                foreach (var called in Calls(m, body)) NoteCall(called, found, methods);
            }
        }
        // A generic type of the game's own, made over a value, keeps collections over that value in its fields.
        var pending = new Queue<Type>(found);
        var seen = new HashSet<Type>();
        var ran = new HashSet<Type>();
        while (pending.TryDequeue(out var type))
        {
            if (!seen.Add(type)) continue;
            if (type.IsSZArray)
            {
                try { typeof(CompileAhead).GetMethod(nameof(RunArray), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type.GetElementType()!).Invoke(null, null); }
                catch (TargetInvocationException) { }
                continue;
            }
            var definition = type.GetGenericTypeDefinition();
            // A span over values is filled and copied by the same code as an array of them.
            if ((definition == typeof(Span<>) || definition == typeof(ReadOnlySpan<>)) && type.GetGenericArguments()[0] is { IsValueType: true, IsByRefLike: false } element)
            {
                pending.Enqueue(element.MakeArrayType());
                Prepare(type);
                continue;
            }
            if (Runs.TryGetValue(definition, out var run))
            {
                var shared = type.GetGenericArguments().Select(static a => a.IsValueType ? a : typeof(object)).ToArray();
                if (!ran.Add(definition.MakeGenericType(shared))) continue;
                try { typeof(CompileAhead).GetMethod(run, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(shared).Invoke(null, null); }
                catch (TargetInvocationException) { }
                continue;
            }
            var more = new HashSet<Type>();
            foreach (var f in type.GetFields(Declared)) Note(f.FieldType, more);
            foreach (var t in more) pending.Enqueue(t);
            Prepare(type);
        }
        foreach (var m in methods)
        {
            try { RuntimeHelpers.PrepareMethod(m.MethodHandle, m.GetGenericArguments().Select(static a => a.TypeHandle).ToArray()); }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException) { }
        }
    }

    static void Prepare(Type type)
    {
        PrepareMethodsOf(type);
        // A closure or an enumerator of a generic type is a generic type of its own, over the same values.
        var arguments = type.GetGenericArguments();
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(Declared))
        {
            if (!nested.IsGenericTypeDefinition || nested.GetGenericArguments().Length != arguments.Length) continue;
            Type closed;
            try { closed = nested.MakeGenericType(arguments); }
            catch (ArgumentException) { continue; }
            PrepareMethodsOf(closed);
        }
    }

    static void PrepareMethodsOf(Type type)
    {
        foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (m.IsAbstract || m.IsGenericMethodDefinition) continue;
            // A method the runtime cannot compile alone (an intrinsic, say) is simply left to the loop.
            try { RuntimeHelpers.PrepareMethod(m.MethodHandle); }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException) { }
        }
    }

    // Instantiations over reference types share code the runtime has ready; those over a value type each need their own.
    static void Note(Type t, HashSet<Type> found)
    {
        // An array of values is grown and copied by code made over its value, as a collection is.
        if (t.IsSZArray && t.GetElementType() is { IsValueType: true, ContainsGenericParameters: false, IsByRefLike: false }) found.Add(t);
        while (t.HasElementType) t = t.GetElementType()!;
        if (!t.IsConstructedGenericType || t.ContainsGenericParameters || found.Contains(t)) return;
        var arguments = t.GetGenericArguments();
        if (arguments.Any(static a => a.IsValueType)) found.Add(t);
        foreach (var a in arguments) Note(a, found);
    }

    static void NoteCall(MethodBase called, HashSet<Type> found, HashSet<MethodInfo> methods)
    {
        if (called.DeclaringType is { } owner) Note(owner, found);
        if (called is not MethodInfo info) return;
        Note(info.ReturnType, found);
        if (!info.IsGenericMethod || info.ContainsGenericParameters) return;
        var arguments = info.GetGenericArguments();
        foreach (var a in arguments) Note(a, found);
        if (arguments.Any(static a => a.IsValueType)) methods.Add(info);
    }

    /// <summary>The methods a method's code calls, makes or takes the address of.</summary>
    static IEnumerable<MethodBase> Calls(MethodBase m, MethodBody body)
    {
        var il = body.GetILAsByteArray();
        if (il is null) yield break;
        var module = m.Module;
        var typeArguments = m.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArguments = m.IsGenericMethod ? m.GetGenericArguments() : null;
        for (var i = 0; i < il.Length;)
        {
            var code = il[i] == 0xFE && i + 1 < il.Length ? OpCodeTable.Two[il[i + 1]] : OpCodeTable.One[il[i]];
            if (code is null) yield break;
            i += code.Value.Size;
            var operand = code.Value.OperandType;
            if (operand == System.Reflection.Emit.OperandType.InlineMethod && i + 4 <= il.Length)
            {
                MethodBase? target = null;
                try { target = module.ResolveMethod(BitConverter.ToInt32(il, i), typeArguments, methodArguments); }
                catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or FileNotFoundException) { }
                if (target is not null) yield return target;
            }
            i += OpCodeTable.OperandSize(operand, il, i);
        }
    }

    static class OpCodeTable
    {
        public static readonly System.Reflection.Emit.OpCode?[] One = new System.Reflection.Emit.OpCode?[256];
        public static readonly System.Reflection.Emit.OpCode?[] Two = new System.Reflection.Emit.OpCode?[256];

        static OpCodeTable()
        {
            foreach (var f in typeof(System.Reflection.Emit.OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (f.GetValue(null) is not System.Reflection.Emit.OpCode c) continue;
                var v = (ushort)c.Value;
                if (c.Size == 1) One[v & 0xFF] = c;
                else Two[v & 0xFF] = c;
            }
        }

        public static int OperandSize(System.Reflection.Emit.OperandType operand, byte[] il, int at) => operand switch
        {
            System.Reflection.Emit.OperandType.InlineNone => 0,
            System.Reflection.Emit.OperandType.ShortInlineBrTarget or System.Reflection.Emit.OperandType.ShortInlineI or System.Reflection.Emit.OperandType.ShortInlineVar => 1,
            System.Reflection.Emit.OperandType.InlineVar => 2,
            System.Reflection.Emit.OperandType.InlineI8 or System.Reflection.Emit.OperandType.InlineR => 8,
            System.Reflection.Emit.OperandType.InlineSwitch => at + 4 <= il.Length ? 4 + 4 * BitConverter.ToInt32(il, at) : il.Length,
            _ => 4,
        };
    }

    // Each runs the methods a frame uses of its collection over default values: adding, finding, removing, walking,
    // sorting, growing, copying out and clearing, with enough items that a sort takes its long road as well as its short one.
    const int Items = 24;

    static void RunList<T>()
    {
        var list = new List<T>();
        for (var i = 0; i < Items; i++) list.Add(default!);
        var full = new List<T>(Items);
        for (var i = 0; i < Items; i++) full.Add(default!);
        full.Insert(0, default!);
        list.Insert(0, default!);
        _ = list[0];
        list[0] = default!;
        _ = list.Contains(default!);
        _ = list.IndexOf(default!);
        _ = list.Count;
        foreach (var _ in list) { }
        list.Sort(static (_, _) => 0);
        list.Reverse();
        _ = list.ToArray();
        _ = list.ToList();
        _ = list.AsEnumerable().ToList();
        _ = list.FindIndex(static _ => false);
        list.RemoveAll(static _ => false);
        list.RemoveAt(0);
        list.Remove(default!);
        list.AddRange(list.ToArray());
        var span = new Span<T>(list.ToArray());
        span.Slice(1).Sort(static (_, _) => 0);
        list.Clear();
        _ = Array.Empty<T>();
    }

    static void RunArray<T>()
    {
        var a = new T[Items];
        Array.Resize(ref a, Items * 2);
        Array.Copy(a, 0, a, 1, Items);
        a.AsSpan(0, Items).CopyTo(a.AsSpan(Items));
        _ = a.AsSpan(1).ToArray();
        a.AsSpan(1).Fill(default!);
        Array.Fill(a, default!);
        Array.Clear(a);
        Array.Reverse(a);
        _ = Array.IndexOf(a, default!);
    }

    static void RunDictionary<TKey, TValue>() where TKey : notnull
    {
        var keys = KeysOf<TKey>();
        var d = new Dictionary<TKey, TValue>();
        foreach (var k in keys) d[k] = default!;
        d.TryAdd(keys[0], default!);
        _ = d.TryGetValue(keys[0], out _);
        _ = d.ContainsKey(keys[0]);
        _ = d.GetValueOrDefault(keys[0]);
        _ = d[keys[0]];
        _ = d.Count;
        foreach (var _ in d) { }
        foreach (var _ in d.Keys) { }
        foreach (var _ in d.Values) { }
        _ = d.Values.ToList();
        _ = d.Keys.ToList();
        _ = d.ToList();
        d.Remove(keys[0]);
        d.Remove(keys[^1], out _);
        d.Clear();
    }

    static void RunSet<T>()
    {
        var set = new HashSet<T>();
        foreach (var k in KeysOf<T>()) set.Add(k);
        _ = set.Contains(default!);
        foreach (var _ in set) { }
        _ = set.ToList();
        set.Remove(default!);
        set.Clear();
    }

    static void RunQueue<T>()
    {
        var q = new Queue<T>();
        for (var i = 0; i < Items; i++) q.Enqueue(default!);
        _ = q.Peek();
        _ = q.TryDequeue(out _);
        foreach (var _ in q) { }
        _ = q.Dequeue();
        q.Clear();
    }

    static void RunStack<T>()
    {
        var s = new Stack<T>();
        for (var i = 0; i < Items; i++) s.Push(default!);
        _ = s.Peek();
        _ = s.TryPop(out _);
        foreach (var _ in s) { }
        _ = s.Pop();
        s.Clear();
    }

    // Keys that are not null: plain objects stand for any class, a value's default for a value.
    static T[] KeysOf<T>() => typeof(T).IsValueType ? [default!] : Enumerable.Range(0, Items).Select(static _ => (T)new object()).ToArray();
}
