using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The few things every shooter component does: copy a template into play, find the state holder, aim, play a sound.</summary>
internal static class ShooterObjects
{
    const float Degrees = 57.29578f;

    /// <summary>A live copy of <paramref name="template"/> at a world position with no rotation; null when the template is missing.</summary>
    /// <remarks>A <paramref name="name"/> is given before the copy wakes, so that what it creates at once can find it by that name.</remarks>
    public static SceneObject? Spawn(SceneObject? template, Vector3 at, string? name = null)
    {
        if (template is null || template.IsDestroyed) return null;
        var spares = Spares.Current;
        var copy = spares?.Take(template);
        if (copy is null)
        {
            copy = Objects.Copy(template);
            spares?.Made(template, copy);
        }
        if (name is not null) copy.Name = name;
        copy.Position = at;
        copy.Rotation = 0;
        copy.Show();
        return copy;
    }

    public static SceneObject? Spawn(SceneObject? template, Vector2 xy, float z) => Spawn(template, new Vector3(xy, z));

    /// <summary>A shot or burst that is spent: put by for the next one of its kind, or destroyed.</summary>
    public static void Remove(SceneObject o)
    {
        if (Spares.Current?.PutBack(o) != true) o.Destroy();
    }

    public static Manage? FindManage() => Objects.Find("Manage")?.Get<Manage>();

    public static Barlife? FindBarlife() => Objects.Find("Barlife")?.Get<Barlife>();

    /// <summary>Plays the source when the shooter's sound switch is on.</summary>
    public static void PlayIfOn(this AudioSource? source, Manage? manage)
    {
        if (source is not null && manage is { Sound: 0 }) source.Play();
    }

    /// <summary>The heading in degrees about z that points from one place to another (0 is +x, 90 is up).</summary>
    public static float HeadingTo(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * Degrees;

    /// <summary>Moves along the object's own x axis, as every shot flies.</summary>
    public static void Advance(SceneObject o, float distance)
    {
        var (sin, cos) = MathF.SinCos(o.Rotation / Degrees);
        o.Position += new Vector3(cos * distance, sin * distance, 0);
    }

    public static bool Beyond(Vector3 p, float top, float bottom, float side) => p.Y >= top || p.Y <= bottom || p.X >= side || p.X <= -side;
}
