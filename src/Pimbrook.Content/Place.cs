using Pimbrook.Engine;

namespace Pimbrook.Content;

/// <summary>
/// A place of the game by its picture name: the scene that shows it, the place a child comes from and what
/// the child does there to arrive. A place with no <see cref="From"/> is where a run begins.
/// </summary>
/// <param name="Picture">The place's short name, as its pictures and the playtest tool call it.</param>
/// <param name="Scene">The name of the scene that shows it.</param>
/// <param name="From">The place passed through just before, or null for the start of a run.</param>
/// <param name="Route">What to do in <paramref name="From"/> to get here; arriving is checked after it.</param>
public sealed record Place(string Picture, string Scene, string? From, params RouteStep[] Route)
{
    /// <summary>An object shown only here, for places that share one scene (the town's rooms).</summary>
    public string? Marker { get; init; }

    /// <summary>How to go back to <see cref="From"/>; empty if the way back is by starting the game again.</summary>
    public RouteStep[] Back { get; init; } = [];

    /// <summary>A screen the child only waits through (the logo, loading): it needs no way on of its own.</summary>
    public bool Passing { get; init; }

    /// <summary>Whether the running game shows this place now.</summary>
    public bool IsShown() =>
        World.Current?.ActiveScene is { IsLoaded: true } s && s.Name == Scene && (Marker is null || Objects.Find(Marker) is not null);
}
