namespace Pimbrook.Engine;

/// <summary>
/// A part of the engine that takes its turn in the frame (input, physics, tweens, animation, drawing, sound)
/// and hears about objects and components coming and going. Systems run in the order they were added.
/// </summary>
public abstract class EngineSystem
{
    protected internal World World { get; internal set; } = null!;

    /// <summary>Step 1: input from the host.</summary>
    protected internal virtual void Input() { }

    /// <summary>Step 2: pointer events on colliders and interface elements.</summary>
    protected internal virtual void Pointer() { }

    /// <summary>Step 4, once per physics step, after the components' own physics steps.</summary>
    protected internal virtual void PhysicsStep(float dt) { }

    /// <summary>Step 7: tweens, animations, particles.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Step 10.</summary>
    protected internal virtual void Draw() { }

    /// <summary>After the end-of-frame routines.</summary>
    protected internal virtual void FrameEnded() { }

    protected internal virtual void ComponentEnabled(Component c) { }
    protected internal virtual void ComponentDisabled(Component c) { }
    protected internal virtual void ComponentDestroyed(Component c) { }
    protected internal virtual void ObjectDeactivated(SceneObject o) { }
    protected internal virtual void ObjectDestroyed(SceneObject o) { }
    protected internal virtual void SceneUnloading(Scene scene) { }
    protected internal virtual void SceneLoaded(Scene scene) { }

    /// <summary>A scene loaded in the background is built and prepared, and waits to be shown (behind a loading screen, say).</summary>
    protected internal virtual void SceneBuiltAhead(Scene scene) { }

    /// <summary>The run ends: release what the system holds.</summary>
    protected internal virtual void Shutdown() { }

    /// <summary>Whether a scene switch that may wait (<see cref="World.LoadsWaitForPrepare"/>) should wait a frame more for this system.</summary>
    protected internal virtual bool HoldsSwitch => false;
}
