namespace Pimbrook.Engine;

/// <summary>
/// Plays one clip on an object: keeps the play time, sets the pose and fires each event once per pass,
/// also when a long frame jumps over it. Shared by <see cref="Animation"/> and <see cref="Animator"/>.
/// </summary>
internal sealed class ClipPlayer
{
    // A limit on passes a single step may fire events for, should a tiny clip meet a long frame.
    const int MaxPasses = 64;

    SceneObject?[] targets = [];
    int generation;

    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds played since the clip started, across passes.</summary>
    public float Time { get; private set; }

    public bool Playing { get; set; }

    /// <summary>Where the events fired so far reach; below 0 so that events at time 0 fire on the first step.</summary>
    float fired;

    public void Start(SceneObject root, AnimationClip clip, float time = 0)
    {
        Clip = clip;
        generation++;
        Bind(root);
        Time = time;
        fired = time > 0 ? time : -1;
        Playing = true;
    }

    public void Clear()
    {
        Clip = null;
        generation++;
        Playing = false;
    }

    void Bind(SceneObject root)
    {
        var tracks = Clip!.Tracks;
        if (targets.Length != tracks.Count) targets = new SceneObject?[tracks.Count];
        for (var i = 0; i < tracks.Count; i++) targets[i] = tracks[i].Resolve(root);
    }

    /// <summary>Goes back to the first pose at once.</summary>
    public void Rewind(SceneObject root)
    {
        if (Clip is null) return;
        Time = 0;
        fired = -1;
        Bind(root);
        Clip.Sample(targets, 0);
    }

    public void Sample(SceneObject root)
    {
        if (Clip is null) return;
        // A child removed or replaced since binding (a copy put in its place) is looked up again.
        for (var i = 0; i < targets.Length; i++)
            if (targets[i] is { IsDestroyed: true }) targets[i] = Clip.Tracks[i].Resolve(root);
        Clip.Sample(targets, Time);
    }

    /// <summary>Moves the play head on, sets the pose and fires the events passed. False once a clip that plays once has ended.</summary>
    public bool Advance(SceneObject root, float dt)
    {
        if (Clip is not { } clip || !Playing) return false;
        Time += dt;
        var len = clip.Length;
        var ends = clip.Wrap == WrapMode.Once && Time >= len;
        if (ends) Time = len;
        Sample(root);
        var g = generation;
        FireEvents(root, clip, Time);
        if (g != generation) return Playing;
        if (ends) Playing = false;
        return Playing;
    }

    void FireEvents(SceneObject root, AnimationClip clip, float to)
    {
        var events = clip.Events;
        if (events.Count == 0) return;
        var start = fired;
        if (to <= start) return;
        var len = clip.Length;
        var g = generation;
        if (len <= 0 || clip.Wrap is WrapMode.Once or WrapMode.ClampForever)
        {
            foreach (var e in events)
                if (e.Time > start && e.Time <= to && !Fire(root, e, g)) return;
            fired = to;
            return;
        }
        var first = (int)MathF.Floor(MathF.Max(start, 0) / len);
        var last = Math.Min((int)MathF.Floor(to / len), first + MaxPasses);
        for (var pass = first; pass <= last; pass++)
        {
            var backward = clip.Wrap == WrapMode.PingPong && pass % 2 == 1;
            for (var k = 0; k < events.Count; k++)
            {
                var e = events[backward ? events.Count - 1 - k : k];
                var at = backward ? (pass + 1) * len - e.Time : pass * len + e.Time;
                if (at > start && at <= to && !Fire(root, e, g)) return;
            }
        }
        fired = to;
    }

    bool Fire(SceneObject root, ClipEvent e, int g)
    {
        if (e.Argument is null) root.SendMessage(e.Method);
        else root.SendMessage(e.Method, e.Argument);
        // An event that started another clip or stopped this one ends this step's events.
        return g == generation && !root.IsDestroyed;
    }
}
