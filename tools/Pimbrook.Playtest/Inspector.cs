/*
 * Turns a live object into indented text by reflection. Describe writes the object's own lines,
 * then walks each component's class and its bases for fields and properties. Read fetches each
 * member so that one that throws costs only its own line, and Value formats whatever comes back,
 * calling itself for the parts of vectors and lists.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using Pimbrook.Engine;

namespace Pimbrook.Playtest;

/// <summary>Describes a live object for people: path, transform, pictures and every component's fields.</summary>
static class Inspector
{
    /// <summary>
    /// DeclaredOnly limits each look to one class; the walk up the bases finds the rest, including
    /// private base fields that a single look at the derived type would miss.
    /// </summary>
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static string Describe(SceneObject o)
    {
        var sb = new StringBuilder();
        sb.AppendLine(o.Path);
        sb.AppendLine($"  tag {o.Tag}, layer {o.Layer}, {(o.IsActive ? "shown" : o.ActiveSelf ? "under a hidden parent" : "hidden")}");
        sb.AppendLine($"  local position {Value(o.LocalPosition)}, rotation {Value(o.LocalEuler)}, scale {Value(o.LocalScale)}");
        sb.AppendLine($"  world position {Value(o.Position)}, rotation {Value(o.Rotation)}, scale {Value(o.LossyScale)}");
        if (o.Size != Vector2.Zero) sb.AppendLine($"  size {Value(o.Size)}");
        foreach (var c in o.Components)
        {
            sb.AppendLine($"  {c.GetType().Name}{(c.Enabled ? "" : " (off)")}");
            // The walk starts at the most derived class, so an overridden or hidden name is shown
            // once, as that class has it.
            var shown = new HashSet<string>();
            for (var t = c.GetType(); t is not null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
            {
                foreach (var f in t.GetFields(Members))
                    if (!f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)) && shown.Add(f.Name))
                        sb.AppendLine($"    {f.Name} = {Read(() => f.GetValue(c))}");
                // Indexers need arguments and write-only properties have nothing to read. The
                // getters really run, with any effects they have.
                foreach (var p in t.GetProperties(Members))
                    if (p.GetIndexParameters().Length == 0 && p.GetMethod is not null && shown.Add(p.Name))
                        sb.AppendLine($"    {p.Name} = {Read(() => p.GetValue(c))}");
            }
        }
        return sb.ToString().TrimEnd();
    }

    static string Read(Func<object?> get)
    {
        // Reflection wraps what a getter throws, so the inner exception is the one named.
        // Formatting happens inside the try too, which covers lists that fail while being walked.
        try { return Value(get()); }
        catch (Exception e) { return $"({(e is TargetInvocationException { InnerException: { } inner } ? inner : e).GetType().Name})"; }
    }

    /// <summary>
    /// The order of the arms matters: a string is also a sequence of characters, and vectors and
    /// numbers are also IFormattable. Numbers use the invariant culture, so 0.12345 reads 0.123 on
    /// any machine. A list of nine or more shows eight and an ellipsis, and is walked twice to find
    /// that out.
    /// </summary>
    public static string Value(object? v) => v switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        float f => f.ToString("0.###", CultureInfo.InvariantCulture),
        double d => d.ToString("0.###", CultureInfo.InvariantCulture),
        Vector2 p => $"({Value(p.X)}, {Value(p.Y)})",
        Vector3 p => $"({Value(p.X)}, {Value(p.Y)}, {Value(p.Z)})",
        SceneObject o => o.IsGone() ? "(gone)" : o.Path,
        Component c => c.IsGone() ? "(gone)" : c.ToString(),
        Sprite s => "picture " + s.Name,
        Delegate d => d.Method.Name,
        IEnumerable e => "[" + string.Join(", ", e.Cast<object?>().Take(8).Select(Value)) + (e.Cast<object?>().Skip(8).Any() ? ", …]" : "]"),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString() ?? "",
    };
}
