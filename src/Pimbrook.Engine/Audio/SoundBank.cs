using System.Collections.Concurrent;

namespace Pimbrook.Engine.Audio;

/// <summary>
/// Renders recipes on the thread pool and keeps the clips by name. Asking for a sound returns its clip at once;
/// the clip plays as soon as its samples arrive, and warming a scene's sounds ahead means they are already there.
/// </summary>
public sealed class SoundBank
{
    readonly ConcurrentDictionary<string, AudioClip> clips = new();

    /// <summary>The clip for a recipe, rendered now on the thread pool if the bank does not hold it yet.</summary>
    public AudioClip Get(SoundRecipe recipe)
    {
        if (clips.TryGetValue(recipe.Name, out var clip))
            return clip;
        var pending = AudioClip.Pending(recipe.Name);
        clip = clips.GetOrAdd(recipe.Name, pending);
        if (ReferenceEquals(clip, pending))
            ThreadPool.UnsafeQueueUserWorkItem(static state => Render(state.recipe, state.pending), (recipe, pending), preferLocal: false);
        return clip;
    }

    /// <summary>The clip held under a name, or null.</summary>
    public AudioClip? Find(string name) => clips.GetValueOrDefault(name);

    /// <summary>Starts rendering every recipe not yet held; a scene warms its sounds before it is shown.</summary>
    public Task Warm(IEnumerable<SoundRecipe> recipes) => Task.WhenAll(recipes.Select(r => Get(r).Ready));

    /// <summary>Lets a clip go; a voice still playing it falls silent, and asking again renders it anew.</summary>
    public void Release(string name)
    {
        if (clips.TryRemove(name, out var clip))
            clip.Publish(null);
    }

    /// <summary>Lets go of every clip except those named.</summary>
    public void ReleaseAllBut(IEnumerable<string> keep)
    {
        var kept = keep.ToHashSet();
        foreach (var name in clips.Keys)
            if (!kept.Contains(name))
                Release(name);
    }

    public int Count => clips.Count;

    public IEnumerable<AudioClip> Clips => clips.Values;

    static void Render(SoundRecipe recipe, AudioClip clip)
    {
        try
        {
            var made = recipe.Render();
            // Kept clips are held in 16 bits: the bank of a town full of rooms would otherwise take some 80 MB.
            clip.Publish((made.Data ?? throw new InvalidOperationException("The recipe gave a clip with no samples.")).Compact());
        }
        catch (Exception e)
        {
            // A broken recipe stays silent rather than taking the game down; the sound audit reports it as silent.
            Log.Error($"Sound {recipe.Name} failed to render: {e.Message}");
            clip.Publish(new ClipData([], 1, AudioClip.DefaultRate));
        }
    }
}
