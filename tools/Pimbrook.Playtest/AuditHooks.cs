using Pimbrook.Engine;

namespace Pimbrook.Playtest;

/// <summary>A button as the audit sees it: the object a finger presses and whether pressing it is bound to anything.</summary>
public sealed record AuditedButton(SceneObject Owner, bool Bound);

/// <summary>A sound as the audit sees it: its name and its samples, -1 to 1.</summary>
public sealed record AuditedSound(string Name, float[] Samples);

/// <summary>
/// How the audit recognises buttons and sounds among a scene's components. The engine's button and sound
/// classes register a reader here; the checks on what they read are the audit's own.
/// </summary>
public static class AuditHooks
{
    /// <summary>Each reader returns the component as a button, or null if it is not one.</summary>
    public static List<Func<Component, AuditedButton?>> Buttons { get; } = [];

    /// <summary>Each reader returns the sounds a component plays (none if it plays none).</summary>
    public static List<Func<Component, IEnumerable<AuditedSound>>> Sounds { get; } = [];
}
