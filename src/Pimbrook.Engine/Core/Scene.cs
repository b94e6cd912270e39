namespace Pimbrook.Engine;

/// <summary>Whether a scene is shown in landscape (1920×1080 canvas) or upright in portrait (1080×1920).</summary>
public enum Orientation { Landscape, Portrait }

/// <summary>An entry of the scene list: its index, its name and the builder that makes its objects.</summary>
public sealed record SceneDefinition(int Index, string Name, Action Build, Orientation Orientation = Orientation.Landscape)
{
    /// <summary>
    /// Work to do off the loop before the scene can show without a stall (rasterising its pictures, rendering its
    /// sounds): run while a loading screen shows, or set going by the screen before it (<see cref="Scenes.MakeAhead"/>).
    /// </summary>
    public Func<IEnumerable<Action>>? Prepare { get; init; }

    /// <summary>
    /// A screen the child comes back to again and again (the menu, the selection): the pictures it showed stay,
    /// packed, while other scenes show, so that coming back unpacks them instead of drawing them anew.
    /// </summary>
    public bool KeepsPictures { get; init; }

    /// <summary>The scenes a child is likely to go to from this one: their Prepare work is set going as it shows.</summary>
    public IReadOnlyList<string> Next { get; init; } = [];

    /// <summary>
    /// The builder in parts, when the scene is large: a load in the background builds one part a frame while the
    /// screen before it still shows, holding what it makes inactive and unseen until the switch.
    /// </summary>
    public Func<IEnumerable<string>>? Parts { get; init; }

    /// <summary>A scene whose builder yields after each of its parts; built directly, the parts run one after another.</summary>
    public static SceneDefinition InParts(int index, string name, Func<IEnumerable<string>> parts, Orientation orientation = Orientation.Landscape) =>
        new(index, name, () => { foreach (var _ in parts()) { } }, orientation) { Parts = parts };
}

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> roots = [];

    internal Scene(SceneDefinition definition, int serial)
    {
        Definition = definition;
        Serial = serial;
    }

    public SceneDefinition Definition { get; }
    public string Name => Definition.Name;
    public int Index => Definition.Index;
    public Orientation Orientation => Definition.Orientation;
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Counts loads in this run; a picture used by the scene just left is released once the next one has shown.</summary>
    public int Serial { get; }

    public bool IsLoaded { get; internal set; }
}

/// <summary>A scene being loaded in the background: it prepares off the loop and, when allowed, becomes the active scene.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition target) => Target = target;

    public SceneDefinition Target { get; }

    /// <summary>0 to 0.9 while preparing; 0.9 while held back; 1 once shown.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the prepared scene waits at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal int Total;
    internal int Finished;
    internal bool Prepared;

    // A scene built in parts: the scene its objects belong to, the parts still to build and what was built, held.
    internal Scene? Staged;
    internal IEnumerator<string>? PartsLeft;
    internal readonly List<SceneObject> Held = [];
    // The systems have heard that it is built and prepared.
    internal bool Announced;

    internal bool Ready => Prepared && PartsLeft is null;
}

/// <summary>Loading scenes by name or index, directly or in the background.</summary>
public static class Scenes
{
    public static Scene Active => World.Require().ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");

    public static int ActiveIndex => World.Require().ActiveScene?.Index ?? -1;

    public static string ActiveName => World.Require().ActiveScene?.Name ?? "";

    public static int Count => World.Require().Catalog.Count;

    /// <summary>
    /// Loads the scene at the end of this frame, or, in a window (<see cref="World.LoadsWaitForPrepare"/>) while its
    /// Prepare work is still being done off the loop, at the end of the frame it is done (a second at most): the shown
    /// scene's objects are disabled and destroyed, then the new one is built.
    /// </summary>
    public static void Load(string name) => World.Require().RequestLoad(World.Require().Definition(name));

    public static void Load(int index) => World.Require().RequestLoad(World.Require().Definition(index));

    public static SceneLoad LoadInBackground(string name) => World.Require().LoadInBackground(World.Require().Definition(name));

    public static SceneLoad LoadInBackground(int index) => World.Require().LoadInBackground(World.Require().Definition(index));

    /// <summary>
    /// Sets the scene's Prepare work going off the loop while the shown scene goes on: a screen calls it for the
    /// places a child is likely to go next, so that a later <see cref="Load(string)"/> finds their pictures made.
    /// </summary>
    public static void MakeAhead(string name) => World.Require().MakeAhead(World.Require().Definition(name));

    public static bool Exists(string name) => World.Require().Catalog.Any(d => d.Name == name);

    /// <summary>Raised after a scene was built and activated.</summary>
    public static event Action<Scene>? Loaded
    {
        add => World.Require().SceneLoaded += value;
        remove => World.Require().SceneLoaded -= value;
    }
}
