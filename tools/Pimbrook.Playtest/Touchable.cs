using System.Numerics;

namespace Pimbrook.Playtest;

/// <summary>Something a finger can touch now: its name, tag, path and centre in the game's picture (1920×1080, from the top left).</summary>
public sealed record Touchable(string Name, string Tag, string Path, Vector2 Position)
{
    public override string ToString() => FormattableString.Invariant($"{Name}\t{Tag}\t{Position.X:0},{Position.Y:0}\t{Path}");
}
