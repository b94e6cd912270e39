using System.Collections.Concurrent;

namespace Pimbrook.Engine;

/// <summary>Which of the engine's calls a kind of component answers: found once per type, read on every step, contact and touch.</summary>
[Flags]
internal enum Hooks : ushort
{
    None = 0,
    Frame = 1,
    PhysicsStep = 2,
    Collision = 4,
    Trigger = 8,
    Press = 16,
    Drag = 32,
    Hover = 64,
    Scroll = 128,
    /// <summary>Answers the every-step stay of a contact, not only its begin and end.</summary>
    CollisionStay = 256,
    TriggerStay = 512,
}

internal static class ComponentHooks
{
    // Worlds of parallel tests make components at the same time.
    static readonly ConcurrentDictionary<Type, Hooks> ByType = new();

    public static Hooks Of(Type type) => ByType.GetOrAdd(type, static t => Find(t));

    static Hooks Find(Type t)
    {
        var h = Hooks.None;
        if (Overrides(t, "OnFrame")) h |= Hooks.Frame;
        if (Overrides(t, "OnPhysicsStep")) h |= Hooks.PhysicsStep;
        if (Overrides(t, "OnCollisionBegin", "OnCollisionStay", "OnCollisionEnd")) h |= Hooks.Collision;
        if (Overrides(t, "OnTriggerBegin", "OnTriggerStay", "OnTriggerEnd")) h |= Hooks.Trigger;
        if (Overrides(t, "OnCollisionStay")) h |= Hooks.CollisionStay;
        if (Overrides(t, "OnTriggerStay")) h |= Hooks.TriggerStay;
        if (Overrides(t, "OnPointerDown", "OnPointerUp", "OnPointerClick")) h |= Hooks.Press;
        if (Overrides(t, "OnBeginDrag", "OnDrag", "OnEndDrag")) h |= Hooks.Drag;
        if (Overrides(t, "OnPointerEnter", "OnPointerExit")) h |= Hooks.Hover;
        if (Overrides(t, "OnScroll")) h |= Hooks.Scroll;
        return h;
    }

    static bool Overrides(Type type, params string[] methods)
    {
        foreach (var method in methods)
        {
            var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
            if (m is not null && m.DeclaringType != typeof(Component)) return true;
        }
        return false;
    }
}
