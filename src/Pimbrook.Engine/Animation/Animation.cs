namespace Pimbrook.Engine;

/// <summary>
/// Plays keyframe clips on its object by name. With <see cref="PlayAutomatically"/> the default clip starts
/// from its beginning each time the component is enabled; a disabled player holds its pose.
/// </summary>
public sealed class Animation : Component
{
    readonly ClipPlayer player = new();

    /// <summary>The default clip, played automatically and by <see cref="Play()"/>.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Further clips to play by name.</summary>
    public List<AnimationClip> Clips { get; init; } = [];

    public bool PlayAutomatically { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>Plays on real time, so a time scale of 0 does not hold it.</summary>
    public bool UnscaledTime { get; set; }

    public bool IsPlaying => player.Playing;

    /// <summary>The clip playing or last played.</summary>
    public AnimationClip? Current => player.Clip;

    /// <summary>Seconds played of the current clip.</summary>
    public float Time => player.Time;

    public bool IsPlayingClip(string name) => player.Playing && player.Clip?.Name == name;

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play() => Clip is not null && Start(Clip);

    /// <summary>Plays the clip of that name from its start; false when there is none.</summary>
    public bool Play(string name)
    {
        var clip = Find(name);
        if (clip is null)
        {
            Log.Warning($"{Owner.Path}: no animation clip is called \"{name}\".");
            return false;
        }
        return Start(clip);
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => player.Playing = false;

    /// <summary>Puts the current (or default) clip back to its first pose at once; a playing clip plays on from there.</summary>
    public void Rewind()
    {
        if (player.Clip is null && Clip is not null)
        {
            player.Start(Owner, Clip);
            player.Playing = false;
        }
        player.Rewind(Owner);
    }

    public AnimationClip? Find(string name) => Clip?.Name == name ? Clip : Clips.FirstOrDefault(c => c.Name == name);

    bool Start(AnimationClip clip)
    {
        player.Start(Owner, clip);
        player.Sample(Owner);
        return true;
    }

    protected override void OnEnabled()
    {
        if (PlayAutomatically && Clip is not null) Start(Clip);
    }

    internal void Step(float scaled, float unscaled) =>
        player.Advance(Owner, (UnscaledTime ? unscaled : scaled) * Speed);
}
