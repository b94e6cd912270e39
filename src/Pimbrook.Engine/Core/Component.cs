namespace Pimbrook.Engine;

/// <summary>
/// Behaviour on a scene object. The engine calls the On... methods; a component overrides only what it needs.
/// Created and enabled run when the object first becomes active, started before its first frame step.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    internal bool created;
    internal bool enabledCalled;
    internal bool startQueued;
    internal bool started;
    internal int frameSlot = -1;
    internal int physicsSlot = -1;
    internal readonly Hooks Hooks;

    protected Component() => Hooks = ComponentHooks.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Convenient short name for the owner, as the components read it.</summary>
    public SceneObject Object => Owner;

    public string Name => Owner.Name;

    public bool IsDestroyed { get; internal set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Owner is not null) World.Require().Lifecycle.EnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && Owner is not null && Owner.IsActive && !IsDestroyed;

    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnStart() { }
    protected virtual void OnFrame() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnDestroyed() { }

    /// <summary>The window gained or lost focus.</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The game is quitting; objects are disabled and destroyed right after.</summary>
    protected internal virtual void OnQuit() { }

    // Contacts: begin, stay (every physics step, at rest too) and end, delivered after the step.
    protected internal virtual void OnCollisionBegin(Contact contact) { }
    protected internal virtual void OnCollisionStay(Contact contact) { }
    protected internal virtual void OnCollisionEnd(Contact contact) { }
    protected internal virtual void OnTriggerBegin(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerEnd(Collider other) { }

    // Pointer events on this object's collider or interface rectangle.
    protected internal virtual void OnPointerDown(PointerEvent e) { }
    protected internal virtual void OnPointerUp(PointerEvent e) { }
    protected internal virtual void OnPointerClick(PointerEvent e) { }
    protected internal virtual void OnPointerEnter(PointerEvent e) { }
    protected internal virtual void OnPointerExit(PointerEvent e) { }
    protected internal virtual void OnBeginDrag(PointerEvent e) { }
    protected internal virtual void OnDrag(PointerEvent e) { }
    protected internal virtual void OnEndDrag(PointerEvent e) { }
    protected internal virtual void OnScroll(PointerEvent e) { }

    /// <summary>A renderer of this object came into or went out of the camera's view.</summary>
    protected internal virtual void OnVisibilityChanged(bool visible) { }

    internal void RunCreated() => Guard.Call(this, nameof(OnCreated), static c => c.OnCreated());
    internal void RunEnabled() => Guard.Call(this, nameof(OnEnabled), static c => c.OnEnabled());
    internal void RunDisabled() => Guard.Call(this, nameof(OnDisabled), static c => c.OnDisabled());
    internal void RunStart() => Guard.Call(this, nameof(OnStart), static c => c.OnStart());
    internal void RunFrame() => Guard.Call(this, nameof(OnFrame), static c => c.OnFrame());
    internal void RunPhysicsStep() => Guard.Call(this, nameof(OnPhysicsStep), static c => c.OnPhysicsStep());
    internal void RunDestroyed() => Guard.Call(this, nameof(OnDestroyed), static c => c.OnDestroyed());

    // ---- timing ----

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/> seconds of scaled time, even while the object is inactive.</summary>
    public void InvokeLater(Action method, float delay) => World.Require().Timers.Add(this, method, delay, -1);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/> and then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeatedly(Action method, float delay, float rate) => World.Require().Timers.Add(this, method, delay, rate);

    /// <summary>Cancels every pending call of <paramref name="method"/> made by this component.</summary>
    public void CancelInvoke(Action method) => World.Require().Timers.Cancel(this, method);

    public void CancelInvoke() => World.Require().Timers.Cancel(this, null);

    public bool IsInvoking(Action method) => World.Require().Timers.IsPending(this, method);

    /// <summary>Starts a routine: it runs to its first wait at once, and dies when the object is deactivated.</summary>
    public TimedRoutine StartRoutine(IEnumerator<Wait> routine) => World.Require().Routines.Start(this, routine);

    /// <summary>Stops every running copy of the routine method, whatever its arguments.</summary>
    public void StopRoutine(Delegate routineMethod) => World.Require().Routines.StopByName(this, routineMethod.Method.Name);

    public void StopRoutine(TimedRoutine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Require().Routines.StopAll(this);

    public bool IsRunning(Delegate routineMethod) => World.Require().Routines.IsRunning(this, routineMethod.Method.Name);

    /// <summary>Calls a method by name on every component of the object, as scene data and ad results do.</summary>
    public void SendMessage(string method, object? argument = null) => Messages.Send(Owner, method, argument);

    public T? Get<T>() where T : class => Owner.Get<T>();

    public override string ToString() => $"{Owner?.Path}:{GetType().Name}";

    /// <summary>A shallow copy; the engine re-points links into the copied hierarchy.</summary>
    internal Component CloneRaw()
    {
        var c = (Component)MemberwiseClone();
        c.Owner = null!;
        c.created = c.enabledCalled = c.startQueued = c.started = false;
        c.frameSlot = c.physicsSlot = -1;
        c.IsDestroyed = false;
        return c;
    }
}
