using System.Reflection;

namespace Pimbrook.Engine.Audio;

/// <summary>Where sound recipes come from: each place's own sounds, by name.</summary>
public interface ISoundSource
{
    IEnumerable<SoundRecipe> Recipes { get; }
}

/// <summary>
/// The run's sound: one mixer the host plays, the bank of rendered clips, and the microphone. Sources stop
/// with their objects; a scene's sounds are rendered ahead as it loads.
/// </summary>
public sealed class AudioSystem(Mixer mixer, IMicrophone? microphone = null) : EngineSystem
{
    public Mixer Mixer { get; } = mixer;
    public SoundBank Bank { get; } = new();
    public IMicrophone? Microphone { get; } = microphone;

    protected internal override void ComponentDisabled(Component c)
    {
        if (c is AudioSource s) s.StopVoice();
    }

    protected internal override void Shutdown() => Mixer.StopAll();

    /// <summary>Clips at least this long are music: each takes megabytes, and is let go once no scene holds it.</summary>
    public const float MusicSeconds = 8;

    // The last scene's music goes with it; asked for again, it is made anew.
    protected internal override void SceneLoaded(Scene scene)
    {
        var held = new HashSet<AudioClip>(ReferenceEqualityComparer.Instance);
        foreach (var c in World.Index.AllComponents())
            foreach (var clip in ClipsOf(c))
                held.Add(clip);
        foreach (var clip in Bank.Clips.ToList())
            if (clip.Seconds >= MusicSeconds && !held.Contains(clip)) Bank.Release(clip.Name);
    }

    static readonly Dictionary<Type, FieldInfo[]> ClipFields = [];

    // What a component can play: its clip fields and lists, found once for each kind of component.
    static IEnumerable<AudioClip> ClipsOf(Component c)
    {
        var t = c.GetType();
        if (!ClipFields.TryGetValue(t, out var fields))
        {
            fields = [];
            for (var k = t; k is not null && k != typeof(Component); k = k.BaseType)
                fields = [.. fields, .. k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(static f => f.FieldType == typeof(AudioClip) || typeof(IEnumerable<AudioClip>).IsAssignableFrom(f.FieldType))];
            ClipFields[t] = fields;
        }
        foreach (var f in fields)
        {
            switch (f.GetValue(c))
            {
                case AudioClip clip: yield return clip; break;
                case IEnumerable<AudioClip> many:
                    foreach (var clip in many)
                        if (clip is not null) yield return clip;
                    break;
            }
        }
    }
}

/// <summary>The named sounds of the game. A missing one is named in the log once and stays silent.</summary>
public static class Sounds
{
    static readonly Dictionary<string, SoundRecipe> Recipes = [];
    static readonly HashSet<string> Requested = [];
    static readonly HashSet<string> Missing = [];

    static readonly HashSet<Type> Sources = [];

    /// <summary>Adds a place's sounds the first time a source of its kind is offered; names must be unique across the game.</summary>
    public static void AddOnce(ISoundSource source)
    {
        lock (Recipes)
        {
            if (!Sources.Add(source.GetType())) return;
            foreach (var r in source.Recipes)
                if (!Recipes.TryAdd(r.Name, r))
                    throw new InvalidOperationException($"Two sounds are called {r.Name}.");
        }
    }

    /// <summary>The clip of the named sound; it may still be rendering, and starts as soon as it is ready.</summary>
    public static AudioClip Get(string name)
    {
        SoundRecipe? recipe;
        lock (Recipes)
        {
            Requested.Add(name);
            Recipes.TryGetValue(name, out recipe);
            if (recipe is null && Missing.Add(name)) Log.Error($"Missing sound: {name}");
        }
        recipe ??= new SoundRecipe(name, () => AudioClip.Create(name, 1));
        var bank = World.Current?.TrySystem<AudioSystem>()?.Bank;
        return bank is not null ? bank.Get(recipe) : recipe.Render();
    }

    public static bool Exists(string name)
    {
        lock (Recipes) return Recipes.ContainsKey(name);
    }

    public static IReadOnlyList<SoundRecipe> All()
    {
        lock (Recipes) return Recipes.Values.OrderBy(static r => r.Name, StringComparer.Ordinal).ToList();
    }

    public static IReadOnlyCollection<string> RequestedNames()
    {
        lock (Recipes) return Requested.ToList();
    }
}

/// <summary>The whole game's loudness, as the settings' sound switch sets it.</summary>
public static class AudioListener
{
    static Mixer? M => World.Current?.TrySystem<AudioSystem>()?.Mixer;

    public static float Volume
    {
        get => M?.MasterVolume ?? 1;
        set { if (M is { } m) m.MasterVolume = value; }
    }
}
