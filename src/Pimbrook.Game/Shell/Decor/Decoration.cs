using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A scene object that moves by itself: one endless tween started when it starts, never restarted.</summary>
public abstract class Decoration : Component
{
    protected override void OnStart() => Begin();

    protected abstract void Begin();

    /// <summary>Turns the object a further 5 degrees about z, as the wobbling members do before they start.</summary>
    protected void Tilt() => Owner.LocalRotation += 5;
}
