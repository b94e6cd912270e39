using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Pimbrook.Engine;

namespace Pimbrook.Playtest;

/// <summary>What a step points at: an object by name (or path), a live object, or x,y in the game's picture from the top left (1920×1080).</summary>
public readonly partial record struct Target
{
    Target(string? name, Vector2? point, SceneObject? obj)
    {
        Name = name;
        Point = point;
        Object = obj;
    }

    public string? Name { get; }
    public Vector2? Point { get; }
    public SceneObject? Object { get; }

    public static Target At(float x, float y) => new(null, new Vector2(x, y), null);

    /// <summary>"x,y" is a point; anything else is an object's name, or its path if it holds a slash.</summary>
    public static Target Parse(string text)
    {
        var m = PointPattern().Match(text);
        if (m.Success)
            return At(float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
        return new(text, null, null);
    }

    public static implicit operator Target(string text) => Parse(text);

    public static implicit operator Target(SceneObject obj) => new(null, null, obj);

    public override string ToString() =>
        Object?.Path ?? Name ?? FormattableString.Invariant($"{Point!.Value.X:0.#},{Point.Value.Y:0.#}");

    [GeneratedRegex(@"^\s*(-?\d+(?:\.\d+)?)\s*,\s*(-?\d+(?:\.\d+)?)\s*$")]
    private static partial Regex PointPattern();
}
