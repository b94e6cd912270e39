namespace Pimbrook.Engine;

/// <summary>How a tween with more than one loop repeats.</summary>
public enum LoopType
{
    /// <summary>Each loop starts again from the start values.</summary>
    Restart,
    /// <summary>Forth to the target, then back to the start, and so on; each leg counts as a loop.</summary>
    Yoyo,
    /// <summary>Each loop starts where the last ended and goes as far again.</summary>
    Incremental,
}

/// <summary>Coordinates a tween works on; the others stay free for other tweens and code.</summary>
[Flags]
public enum Axes
{
    X = 1,
    Y = 2,
    Z = 4,
    XY = X | Y,
    All = X | Y | Z,
}

/// <summary>What a tween moves, for the rule that a new tween replaces one moving the same property of the same object.</summary>
public enum TweenProperty
{
    /// <summary>World or local position, paths and position shakes.</summary>
    Position,
    Rotation,
    Scale,
    /// <summary>A value reached through a getter and a setter (alpha, colour, volume).</summary>
    Value,
}

/// <summary>What a shake or punch works on; all three act on the object's local values.</summary>
public enum ShakeKind
{
    Position,
    Rotation,
    Scale,
}
