namespace Pimbrook.Engine;

/// <summary>
/// Advances the enabled <see cref="Animation"/> and <see cref="Animator"/> components in the frame's animation
/// step, in the order they were enabled. Put it after the <see cref="TweenSystem"/> so that a clip has the last
/// word on a value both move.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    readonly List<Component> players = [];

    protected internal override void ComponentEnabled(Component c)
    {
        if (c is Animation or Animator) players.Add(c);
    }

    protected internal override void ComponentDisabled(Component c)
    {
        if (c is Animation or Animator) players.Remove(c);
    }

    protected internal override void Animate()
    {
        var clock = World.Time;
        // Index loop: an event may enable or disable players while this runs.
        for (var i = 0; i < players.Count; i++)
        {
            var c = players[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Animation a: a.Step(clock.Delta, clock.UnscaledDelta); break;
                case Animator an: an.Step(clock.Delta, clock.UnscaledDelta); break;
            }
        }
    }

    protected internal override void Shutdown() => players.Clear();
}
