using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>What a clip does when it reaches its end.</summary>
public enum WrapMode
{
    /// <summary>Stops on its last pose.</summary>
    Once,
    Loop,
    /// <summary>Plays back to the start, then forth again, endlessly.</summary>
    PingPong,
    /// <summary>Holds its last pose and counts as playing until stopped.</summary>
    ClampForever,
}

/// <summary>A key of a clip track: a value at a time, and how the way to the next key is drawn.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Linear, bool Step = false)
{
    public static implicit operator Key<T>((float time, T value) k) => new(k.time, k.value);

    /// <summary>A key whose value holds until the next key.</summary>
    public static Key<T> Hold(float time, T value) => new(time, value, Step: true);
}

/// <summary>A method called by name on the animated object's components when the play head passes a time.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null);

/// <summary>
/// A keyframe clip: named tracks that set values on the animated object or on a child given by its path
/// ("arm/hand"), and events at set times. Tracks bind through setters, so any component's value can be keyed.
/// </summary>
public sealed class AnimationClip(string name, WrapMode wrap = WrapMode.Once)
{
    readonly List<ClipTrack> tracks = [];
    readonly List<ClipEvent> events = [];
    float? length;

    public string Name { get; } = name;

    public WrapMode Wrap { get; set; } = wrap;

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Events in order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>Seconds of one pass: as set, or the last key or event.</summary>
    public float Length
    {
        get
        {
            if (length is { } l) return l;
            var end = 0f;
            foreach (var t in tracks) end = MathF.Max(end, t.End);
            foreach (var e in events) end = MathF.Max(end, e.Time);
            return end;
        }
        set => length = Math.Max(0, value);
    }

    /// <summary>World position.</summary>
    public AnimationClip Position(string path, params Key<Vector3>[] keys) =>
        Add(path, static (o, v) => o.Position = v, keys, ValueMath.Vector3.Lerp);

    public AnimationClip LocalPosition(string path, params Key<Vector3>[] keys) =>
        Add(path, static (o, v) => o.LocalPosition = v, keys, ValueMath.Vector3.Lerp);

    /// <summary>Local scale.</summary>
    public AnimationClip Scale(string path, params Key<Vector3>[] keys) =>
        Add(path, static (o, v) => o.LocalScale = v, keys, ValueMath.Vector3.Lerp);

    /// <summary>Local z rotation in degrees; keys may run past 360 to turn more than once.</summary>
    public AnimationClip Rotation(string path, params Key<float>[] keys) =>
        Add(path, static (o, v) => o.LocalRotation = v, keys, ValueMath.Float.Lerp);

    public AnimationClip Active(string path, params Key<bool>[] keys) =>
        Add(path, static (o, v) => o.SetActive(v), keys, null);

    /// <summary>Any number, set through <paramref name="set"/> (a renderer's alpha, a volume).</summary>
    public AnimationClip Float(string path, Action<SceneObject, float> set, params Key<float>[] keys) =>
        Add(path, set, keys, ValueMath.Float.Lerp);

    public AnimationClip Colour(string path, Action<SceneObject, Rgba> set, params Key<Rgba>[] keys) =>
        Add(path, set, keys, ValueMath.Colour.Lerp);

    /// <summary>Values that change in steps, such as a renderer's sprite frames.</summary>
    public AnimationClip Frames<T>(string path, Action<SceneObject, T> set, params Key<T>[] keys) =>
        Add(path, set, keys, null);

    /// <summary>Calls <paramref name="method"/> on the animated object's components when the play head passes <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string method, object? argument = null)
    {
        events.Add(new ClipEvent(time, method, argument));
        events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    AnimationClip Add<T>(string path, Action<SceneObject, T> set, Key<T>[] keys, Func<T, T, float, T>? lerp)
    {
        tracks.Add(new ClipTrack<T>(path, set, keys, lerp));
        return this;
    }

    /// <summary>The time within one pass that <paramref name="time"/> seconds of play come to.</summary>
    public float LocalTime(float time)
    {
        var len = Length;
        if (len <= 0 || time <= 0) return 0;
        switch (Wrap)
        {
            case WrapMode.Loop:
                var m = time % len;
                return m == 0 && time > 0 ? len : m;
            case WrapMode.PingPong:
                var p = time % (2 * len);
                return p <= len ? p : 2 * len - p;
            default:
                return MathF.Min(time, len);
        }
    }

    /// <summary>Sets the pose of <paramref name="time"/> seconds of play on <paramref name="root"/> and its children.</summary>
    public void Sample(SceneObject root, float time)
    {
        var local = LocalTime(time);
        foreach (var t in tracks) t.Sample(t.Resolve(root), local);
    }

    internal void Sample(SceneObject?[] targets, float time)
    {
        var local = LocalTime(time);
        for (var i = 0; i < tracks.Count; i++) tracks[i].Sample(targets[i], local);
    }
}

/// <summary>One keyed value of a clip, on the object at <see cref="Path"/> below the animated one ("" for itself).</summary>
public abstract class ClipTrack(string path)
{
    public string Path { get; } = path;

    public abstract float End { get; }

    internal SceneObject? Resolve(SceneObject root) => Path.Length == 0 ? root : root.Find(Path);

    internal abstract void Sample(SceneObject? target, float time);
}

/// <summary>A track of values of one type, set through a setter.</summary>
public sealed class ClipTrack<T> : ClipTrack
{
    readonly Action<SceneObject, T> set;
    readonly Key<T>[] keys;
    readonly Func<T, T, float, T>? lerp;

    internal ClipTrack(string path, Action<SceneObject, T> set, Key<T>[] keys, Func<T, T, float, T>? lerp) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        this.set = set;
        this.keys = keys.OrderBy(static k => k.Time).ToArray();
        this.lerp = lerp;
    }

    public IReadOnlyList<Key<T>> Keys => keys;

    public override float End => keys[^1].Time;

    public T Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var i = 0;
        while (keys[i + 1].Time <= time) i++;
        var a = keys[i];
        var b = keys[i + 1];
        if (lerp is null || a.Step) return a.Value;
        var t = (time - a.Time) / (b.Time - a.Time);
        return lerp(a.Value, b.Value, Easing.Evaluate(a.Ease, t));
    }

    internal override void Sample(SceneObject? target, float time)
    {
        if (target is null || target.IsDestroyed) return;
        set(target, Evaluate(time));
    }
}
