using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// Starts and controls tweens: moves, scales, turns, shakes, punches, paths and tweens of any value.
/// Each call returns the tween for fluent settings, e.g.
/// <c>Tweener.Move(o, target, 1).Ease(Ease.OutBack).Delay(0.2f).Loops(-1, LoopType.Yoyo).OnComplete(Done)</c>.
/// Where a call takes seconds, <see cref="Tween.SpeedBased"/> reads the number as a speed instead.
/// </summary>
public static class Tweener
{
    /// <summary>The curve of a tween that names none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    static TweenSystem System => World.Require().System<TweenSystem>();

    // ---- moves ----

    /// <summary>Glides the world position to <paramref name="to"/>.</summary>
    public static Tween Move(SceneObject o, Vector3 to, float seconds) => Position(o, to, seconds, Axes.All, local: false);

    /// <summary>Glides the world x and y; z stays.</summary>
    public static Tween Move(SceneObject o, Vector2 to, float seconds) => Position(o, new Vector3(to, 0), seconds, Axes.XY, local: false);

    public static Tween MoveX(SceneObject o, float x, float seconds) => Position(o, new Vector3(x, 0, 0), seconds, Axes.X, local: false);

    public static Tween MoveY(SceneObject o, float y, float seconds) => Position(o, new Vector3(0, y, 0), seconds, Axes.Y, local: false);

    public static Tween LocalMove(SceneObject o, Vector3 to, float seconds) => Position(o, to, seconds, Axes.All, local: true);

    public static Tween LocalMove(SceneObject o, Vector2 to, float seconds) => Position(o, new Vector3(to, 0), seconds, Axes.XY, local: true);

    public static Tween LocalMoveX(SceneObject o, float x, float seconds) => Position(o, new Vector3(x, 0, 0), seconds, Axes.X, local: true);

    public static Tween LocalMoveY(SceneObject o, float y, float seconds) => Position(o, new Vector3(0, y, 0), seconds, Axes.Y, local: true);

    static Tween Position(SceneObject o, Vector3 to, float seconds, Axes axes, bool local)
    {
        Func<Vector3> get = local ? () => o.LocalPosition : () => o.Position;
        Action<Vector3> set = local
            ? v => o.LocalPosition = ValueMath.Merge(o.LocalPosition, v, axes)
            : v => o.Position = ValueMath.Merge(o.Position, v, axes);
        return Vector(o, TweenProperty.Position, axes, get, set, to, seconds);
    }

    // ---- scales ----

    /// <summary>Glides the local scale to <paramref name="to"/>.</summary>
    public static Tween Scale(SceneObject o, Vector3 to, float seconds) => LocalScale(o, to, seconds, Axes.All);

    /// <summary>Glides the local scale's x and y; z stays.</summary>
    public static Tween Scale(SceneObject o, Vector2 to, float seconds) => LocalScale(o, new Vector3(to, 0), seconds, Axes.XY);

    /// <summary>Glides all three axes of the local scale to <paramref name="to"/>.</summary>
    public static Tween Scale(SceneObject o, float to, float seconds) => LocalScale(o, new Vector3(to), seconds, Axes.All);

    static Tween LocalScale(SceneObject o, Vector3 to, float seconds, Axes axes) =>
        Vector(o, TweenProperty.Scale, axes, () => o.LocalScale, v => o.LocalScale = ValueMath.Merge(o.LocalScale, v, axes), to, seconds);

    // ---- turns ----

    /// <summary>Turns the world z rotation to <paramref name="degrees"/> the shorter way round.</summary>
    public static Tween Rotate(SceneObject o, float degrees, float seconds) =>
        System.Add(new ValueTween<float>(o, TweenProperty.Rotation, Axes.Z, null, () => o.Rotation, v => o.Rotation = v,
            degrees, seconds, ValueMath.Float, ValueMath.Shortest));

    /// <summary>Turns the local rotation about <paramref name="axis"/> to <paramref name="degrees"/> the shorter way round.</summary>
    public static Tween LocalRotate(SceneObject o, float degrees, float seconds, Axes axis = Axes.Z) =>
        Euler(o, axis, Single(axis) * degrees, seconds, shortest: true);

    /// <summary>Turns the object about <paramref name="axis"/> by <paramref name="turns"/> full turns (1 is 360 degrees; positive is anticlockwise).</summary>
    public static Tween RotateByTurns(SceneObject o, float turns, float seconds, Axes axis = Axes.Z) =>
        Euler(o, axis, Single(axis) * turns * 360, seconds, shortest: false).Relative();

    /// <summary>Turns the object about <paramref name="axis"/> by <paramref name="degrees"/>.</summary>
    public static Tween RotateByDegrees(SceneObject o, float degrees, float seconds, Axes axis = Axes.Z) =>
        Euler(o, axis, Single(axis) * degrees, seconds, shortest: false).Relative();

    static Vector3 Single(Axes axis) => axis switch
    {
        Axes.X => Vector3.UnitX,
        Axes.Y => Vector3.UnitY,
        Axes.Z => Vector3.UnitZ,
        _ => throw new ArgumentException("Name one axis to turn about.", nameof(axis)),
    };

    static Tween Euler(SceneObject o, Axes axis, Vector3 target, float seconds, bool shortest) =>
        System.Add(new ValueTween<Vector3>(o, TweenProperty.Rotation, axis, null,
            () => o.LocalEuler, v => o.LocalEuler = ValueMath.Merge(o.LocalEuler, v, axis), target, seconds, ValueMath.Vector3,
            shortest
                ? (start, to) => ValueMath.Merge(start, new Vector3(ValueMath.Shortest(start.X, to.X), ValueMath.Shortest(start.Y, to.Y), ValueMath.Shortest(start.Z, to.Z)), axis)
                : (start, to) => ValueMath.Merge(start, to, axis)));

    // ---- shakes and punches ----

    /// <summary>
    /// Shakes the local position, rotation (degrees) or scale by up to <paramref name="strength"/> per axis:
    /// <paramref name="vibrato"/> jolts a second, each turning from the last by half a turn give or take
    /// <paramref name="randomness"/> degrees, dying away unless <paramref name="fadeOut"/> is false.
    /// </summary>
    public static Tween Shake(SceneObject o, ShakeKind kind, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        System.Add(new ShakeTween(o, kind, strength, seconds, vibrato, randomness, fadeOut));

    /// <summary>Knocks the local position, rotation or scale by <paramref name="punch"/> and lets it swing back <paramref name="vibrato"/> times.</summary>
    public static Tween Punch(SceneObject o, ShakeKind kind, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        System.Add(new PunchTween(o, kind, punch, seconds, vibrato, elasticity));

    // ---- paths ----

    /// <summary>Moves the object along <paramref name="path"/>, from where it stands through every point.</summary>
    public static Tween Path(SceneObject o, TweenPath path, float seconds) => System.Add(new PathTween(o, path, seconds));

    /// <summary>Moves the object along the path of that name; a missing path is logged and nothing moves.</summary>
    public static Tween? Path(SceneObject o, string pathName, float seconds)
    {
        var path = TweenPath.Find(pathName);
        if (path is null)
        {
            Log.Warning($"{o.Path}: no path is called \"{pathName}\".");
            return null;
        }
        return Path(o, path, seconds);
    }

    // ---- any value ----

    /// <summary>
    /// Tweens a value through its getter and setter. An <paramref name="owner"/> ties the tween to an object's life,
    /// pauses and kills; a <paramref name="property"/> name makes a new tween of it replace the owner's old one.
    /// </summary>
    public static Tween To(SceneObject? owner, Func<float> get, Action<float> set, float to, float seconds, string? property = null) =>
        System.Add(new ValueTween<float>(owner, TweenProperty.Value, Axes.All, property, get, set, to, seconds, ValueMath.Float));

    public static Tween To(SceneObject? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, string? property = null) =>
        System.Add(new ValueTween<Vector2>(owner, TweenProperty.Value, Axes.All, property, get, set, to, seconds, ValueMath.Vector2));

    public static Tween To(SceneObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, string? property = null) =>
        System.Add(new ValueTween<Vector3>(owner, TweenProperty.Value, Axes.All, property, get, set, to, seconds, ValueMath.Vector3));

    public static Tween To(SceneObject? owner, Func<Rgba> get, Action<Rgba> set, Rgba to, float seconds, string? property = null) =>
        System.Add(new ValueTween<Rgba>(owner, TweenProperty.Value, Axes.All, property, get, set, to, seconds, ValueMath.Colour));

    static Tween Vector(SceneObject o, TweenProperty p, Axes axes, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        System.Add(new ValueTween<Vector3>(o, p, axes, null, get, set, to, seconds, ValueMath.Vector3, (start, end) => ValueMath.Merge(start, end, axes)));

    // ---- every tween of an object ----

    /// <summary>Kills every tween of the object; with <paramref name="complete"/> each first jumps to its end. Returns how many.</summary>
    public static int Kill(SceneObject o, bool complete = false) => System.ForEachOf(o, t => t.Kill(complete));

    /// <summary>Pauses every tween of the object where it stands.</summary>
    public static int Pause(SceneObject o) => System.ForEachOf(o, static t => t.Pause());

    /// <summary>Resumes every paused tween of the object from where it stood.</summary>
    public static int Resume(SceneObject o) => System.ForEachOf(o, static t => t.Resume());

    public static bool IsTweening(SceneObject o) => System.IsTweening(o);

    public static IReadOnlyList<Tween> TweensOf(SceneObject o) => System.TweensOf(o);
}
