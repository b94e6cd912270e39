namespace Pimbrook.Playtest;

/// <summary>How a playtest run starts: its data folder, its seed and what it draws on.</summary>
public sealed record PlaytestOptions
{
    /// <summary>The data folder to play in; null makes a new one, removed again when the run ends well.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Seeds the game's random generator, so that a run can be repeated.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>False opens a real window (it needs a display), as <c>bench</c> does.</summary>
    public bool Headless { get; init; } = true;

    /// <summary>
    /// A window no one sees draws only the frames whose picture is asked for; this draws every frame, as a real
    /// window does, so that what drawing keeps and frees (uploaded textures) is measured too.
    /// </summary>
    public bool DrawEveryFrame { get; init; }

    /// <summary>The window's size in pixels; the game's picture keeps its shape inside it.</summary>
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Keeps a new data folder after the run, for looking at its save and log.</summary>
    public bool KeepData { get; init; }

    /// <summary>Settings laid over the shipped ones for this run, as a tester's settings.json in the data folder does (e.g. an ad network with no fill).</summary>
    public IReadOnlyDictionary<string, string>? Settings { get; init; }

    /// <summary>Called with each warning and error line of the game's log as it is written.</summary>
    public Action<string>? OnWarning { get; init; }
}
