namespace Pimbrook.Engine;

/// <summary>Something the interface system moves on in the animation step: a button's squash, a scroll view's glide, particles.</summary>
internal interface IAnimated
{
    /// <summary>Moves on by a frame; returns false once it has come to rest and needs no more turns.</summary>
    bool Animate(float scaledDelta, float unscaledDelta);
}

/// <summary>
/// Takes the interface's moving parts through the animation step: button squashes, scroll view inertia and
/// elastic edges, particle emitters, shine sweeps. Only what is moving takes a turn; idle widgets cost nothing.
/// Also lets go of picture effects whose source pictures were released.
/// </summary>
public sealed class InterfaceSystem : EngineSystem
{
    readonly List<IAnimated> moving = [];
    readonly HashSet<IAnimated> member = new(ReferenceEqualityComparer.Instance);
    readonly List<IAnimated> turn = [];
    // The step's times and the answer of the widget being moved, kept here so that the guarded call needs no closure.
    float stepDelta, stepReal;
    bool keepMoving;

    internal static void Wake(IAnimated a)
    {
        if (World.Current?.TrySystem<InterfaceSystem>() is { } s && s.member.Add(a)) s.moving.Add(a);
    }

    internal static void Sleep(IAnimated a)
    {
        if (World.Current?.TrySystem<InterfaceSystem>() is { } s && s.member.Remove(a)) s.moving.Remove(a);
    }

    /// <summary>How many widgets are moving, for tests and the bench.</summary>
    public int MovingCount => moving.Count;

    protected internal override void Animate()
    {
        if (moving.Count == 0) return;
        stepDelta = Time.DeltaTime;
        stepReal = Time.UnscaledDeltaTime;
        turn.Clear();
        turn.AddRange(moving);
        foreach (var a in turn)
        {
            if (!member.Contains(a)) continue;
            keepMoving = true;
            if (a is Component c)
            {
                if (!c.IsActiveAndEnabled) keepMoving = false;
                else Guard.Call(c, "Animate", this, static (x, s) => s.keepMoving = ((IAnimated)x).Animate(s.stepDelta, s.stepReal));
            }
            if (!keepMoving && member.Remove(a)) moving.Remove(a);
        }
    }

    protected internal override void FrameEnded() => PictureEffects.ReleaseOrphans();

    protected internal override void Shutdown()
    {
        moving.Clear();
        member.Clear();
        PictureEffects.ReleaseAll();
    }
}
