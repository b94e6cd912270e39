using System.Numerics;

namespace Pimbrook.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen; the mouse's left button is finger 0.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>
/// Input from the host, applied at the start of a frame, and pointer events sent to the frontmost collider
/// or interface element under the finger. With no button down there is no pointer: nothing is hovered.
/// </summary>
public sealed class InputSystem : EngineSystem
{
    enum Kind { Down, Move, Up, Cancel, Wheel, KeyDown, KeyUp }

    readonly record struct Event(Kind Kind, int Id, Vector2 Position, float Amount, string? Key);

    sealed class Finger
    {
        public int Id;
        public Vector2 Position;
        public Vector2 FrameStart;
        public bool Held;
        public bool Pressed;
        public bool Released;
        public TouchPhase Phase;
        public PointerEvent? Event;
        public SceneObject? Hover;
        public SceneObject? PressHandler;
        public SceneObject? DragHandler;
    }

    readonly List<Event> queue = [];
    readonly List<Event> frameEvents = [];
    readonly Dictionary<int, Finger> fingers = [];
    readonly HashSet<string> keysHeld = [];
    readonly HashSet<string> keysDown = [];
    readonly HashSet<string> keysUp = [];
    readonly List<SceneObject> hits = [];
    readonly List<int> lifted = [];
    float wheel;
    Vector2 lastPointer;
    Vector2 mouseDelta;

    /// <summary>Pixels a finger must travel before a press becomes a drag, at 1080 lines.</summary>
    public const float DragThreshold = 12;

    public bool MultiTouchEnabled { get; set; } = true;

    // ---- from the host ----

    public void PointerDown(int id, Vector2 screen) => queue.Add(new Event(Kind.Down, id, screen, 0, null));
    public void PointerMove(int id, Vector2 screen) => queue.Add(new Event(Kind.Move, id, screen, 0, null));
    public void PointerUp(int id, Vector2 screen) => queue.Add(new Event(Kind.Up, id, screen, 0, null));
    public void Wheel(float amount) => queue.Add(new Event(Kind.Wheel, 0, default, amount, null));
    public void KeyDown(string key) => queue.Add(new Event(Kind.KeyDown, 0, default, 0, key));
    public void KeyUp(string key) => queue.Add(new Event(Kind.KeyUp, 0, default, 0, key));

    /// <summary>Losing focus lifts every finger where it is and lets go of every key.</summary>
    public void FocusLost()
    {
        foreach (var f in fingers.Values)
            if (f.Held) queue.Add(new Event(Kind.Up, f.Id, f.Position, 0, null));
        foreach (var k in keysHeld) queue.Add(new Event(Kind.KeyUp, 0, default, 0, k));
    }

    // ---- what components read ----

    internal bool Held(int id) => fingers.TryGetValue(id, out var f) && f.Held;
    internal bool Pressed(int id) => fingers.TryGetValue(id, out var f) && f.Pressed;
    internal bool Released(int id) => fingers.TryGetValue(id, out var f) && f.Released;
    internal Vector2 Position => fingers.TryGetValue(0, out var f) ? f.Position : lastPointer;
    internal float WheelDelta => wheel;
    internal Vector2 MouseDelta => mouseDelta;
    internal bool IsKeyHeld(string k) => keysHeld.Contains(k);
    internal bool IsKeyDown(string k) => keysDown.Contains(k);
    internal bool IsKeyUp(string k) => keysUp.Contains(k);
    internal bool AnyKeyDown => keysDown.Count > 0;

    internal IEnumerable<Touch> Touches()
    {
        foreach (var f in fingers.Values.OrderBy(static f => f.Id))
            if (f.Held || f.Released)
            {
                if (!MultiTouchEnabled && f.Id != 0) continue;
                yield return new Touch(f.Id, f.Position, f.Position - f.FrameStart, f.Phase);
            }
    }

    // ---- step 1 ----

    protected internal override void Input()
    {
        keysDown.Clear();
        keysUp.Clear();
        wheel = 0;
        if (fingers.Count > 0)
        {
            lifted.Clear();
            foreach (var (id, f) in fingers)
                if (!f.Held) lifted.Add(id);
            foreach (var id in lifted) fingers.Remove(id);
        }
        foreach (var f in fingers.Values)
        {
            f.Pressed = f.Released = false;
            f.FrameStart = f.Position;
            f.Phase = TouchPhase.Stationary;
        }
        var before = Position;
        frameEvents.Clear();
        frameEvents.AddRange(queue);
        queue.Clear();
        foreach (var e in frameEvents)
        {
            switch (e.Kind)
            {
                case Kind.Down:
                {
                    var f = Get(e.Id);
                    f.Position = f.FrameStart = e.Position;
                    f.Held = f.Pressed = true;
                    f.Phase = TouchPhase.Began;
                    break;
                }
                case Kind.Move:
                {
                    var f = Get(e.Id);
                    f.Position = e.Position;
                    if (f.Held && f.Phase != TouchPhase.Began) f.Phase = TouchPhase.Moved;
                    break;
                }
                case Kind.Up:
                {
                    if (!fingers.TryGetValue(e.Id, out var f) || !f.Held) break;
                    f.Position = e.Position;
                    f.Held = false;
                    f.Released = true;
                    f.Phase = TouchPhase.Ended;
                    break;
                }
                case Kind.Wheel:
                    wheel += e.Amount;
                    break;
                case Kind.KeyDown:
                    if (e.Key is not null && keysHeld.Add(e.Key)) keysDown.Add(e.Key);
                    break;
                case Kind.KeyUp:
                    if (e.Key is not null && keysHeld.Remove(e.Key)) keysUp.Add(e.Key);
                    break;
            }
        }
        mouseDelta = Position - before;
        lastPointer = Position;
        if (fingers.TryGetValue(0, out var first) && first.Released) Cursor.Visible = true;
    }

    Finger Get(int id)
    {
        if (!fingers.TryGetValue(id, out var f))
            fingers[id] = f = new Finger { Id = id };
        return f;
    }

    // ---- step 2 ----

    protected internal override void Pointer()
    {
        foreach (var e in frameEvents)
        {
            if (e.Kind is not (Kind.Down or Kind.Move or Kind.Up) || (!MultiTouchEnabled && e.Id != 0)) continue;
            var f = Get(e.Id);
            switch (e.Kind)
            {
                case Kind.Down: Press(f, e.Position); break;
                case Kind.Move when f.Event is not null: Drag(f, e.Position); break;
                case Kind.Up when f.Event is not null: Lift(f, e.Position); break;
            }
        }
        if (wheel != 0) Scroll();
    }

    void Press(Finger f, Vector2 screen)
    {
        var ev = new PointerEvent { PointerId = f.Id };
        ev.ScreenPosition = ev.PressScreenPosition = screen;
        ev.WorldPosition = ToWorld(screen);
        f.Event = ev;
        var hit = Frontmost(ev.WorldPosition);
        if (hoverListeners > 0 || f.Hover is not null) SetHover(f, hit, ev);
        f.PressHandler = Handler(hit, Hooks.Press);
        ev.PressTarget = f.PressHandler;
        Send(f.PressHandler, ev, static (c, e) => c.OnPointerDown(e));
        f.DragHandler = null;
    }

    void Drag(Finger f, Vector2 screen)
    {
        var ev = f.Event!;
        ev.ScreenDelta = screen - ev.ScreenPosition;
        ev.ScreenPosition = screen;
        ev.WorldPosition = ToWorld(screen);
        UpdateHover(f, ev);
        if (!ev.Dragging && Vector2.Distance(screen, ev.PressScreenPosition) >= DragThreshold * Screen.Height / 1080f)
        {
            ev.Dragging = true;
            f.DragHandler = Handler(HitUnderPress(f), Hooks.Drag);
            Send(f.DragHandler, ev, static (c, e) => c.OnBeginDrag(e));
        }
        if (ev.Dragging) Send(f.DragHandler, ev, static (c, e) => c.OnDrag(e));
    }

    SceneObject? HitUnderPress(Finger f) => f.PressHandler ?? Frontmost(ToWorld(f.Event!.PressScreenPosition));

    void Lift(Finger f, Vector2 screen)
    {
        var ev = f.Event!;
        ev.ScreenDelta = screen - ev.ScreenPosition;
        ev.ScreenPosition = screen;
        ev.WorldPosition = ToWorld(screen);
        // What lies under the finger is looked at before the up is sent, which may move things.
        var under = !ev.TapCancelled && f.PressHandler is not null ? Frontmost(ev.WorldPosition) : null;
        Send(f.PressHandler, ev, static (c, e) => c.OnPointerUp(e));
        if (!ev.TapCancelled && under is not null && Handler(under, Hooks.Press) == f.PressHandler)
            Send(f.PressHandler, ev, static (c, e) => c.OnPointerClick(e));
        if (ev.Dragging) Send(f.DragHandler, ev, static (c, e) => c.OnEndDrag(e));
        SetHover(f, null, ev);
        f.Event = null;
        f.PressHandler = f.DragHandler = null;
    }

    void Scroll()
    {
        var ev = new PointerEvent { PointerId = 0, ScreenPosition = lastPointer, WorldPosition = ToWorld(lastPointer), ScrollDelta = wheel };
        Send(Handler(Frontmost(ev.WorldPosition), Hooks.Scroll), ev, static (c, e) => c.OnScroll(e));
    }

    /// <summary>Sends exit and enter as the finger's hovered handler changes; with nothing listening for hover, nothing is hit-tested for it.</summary>
    void UpdateHover(Finger f, PointerEvent ev)
    {
        if (hoverListeners == 0 && f.Hover is null) return;
        SetHover(f, hoverListeners == 0 ? null : Frontmost(ev.WorldPosition), ev);
    }

    void SetHover(Finger f, SceneObject? hit, PointerEvent ev)
    {
        var target = Handler(hit, Hooks.Hover);
        if (target == f.Hover) return;
        Send(f.Hover, ev, static (c, e) => c.OnPointerExit(e));
        f.Hover = target;
        Send(target, ev, static (c, e) => c.OnPointerEnter(e));
    }

    static Vector2 ToWorld(Vector2 screen) => Camera.Main?.ScreenToWorld(screen) ?? screen;

    static void Send(SceneObject? target, PointerEvent ev, Action<Component, PointerEvent> call)
    {
        if (target is null || !target.IsActive) return;
        using var components = new Snapshot<Component>(target.components);
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsActiveAndEnabled)
                Guard.Call(components[i], "pointer", (call, ev), static (x, s) => s.call(x, s.ev));
    }

    /// <summary>The object itself or the nearest above it with a component that answers this kind of event.</summary>
    static SceneObject? Handler(SceneObject? hit, Hooks kind)
    {
        for (var o = hit; o is not null; o = o.Parent)
            foreach (var c in o.components)
                if (c.IsActiveAndEnabled && (c.Hooks & kind) != 0) return o;
        return null;
    }

    /// <summary>The frontmost collider or interface element containing the world point, by the last frame's draw order.</summary>
    public SceneObject? Frontmost(Vector2 world)
    {
        HitsAt(world, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    // The enabled graphics and colliders of active objects, kept as they come and go, so that a finger's hit test
    // walks what can be touched now and never the thousands of components of rooms and panels hidden meanwhile.
    readonly List<Graphic> liveGraphics = [];
    readonly List<Collider> liveColliders = [];

    // Enabled components that answer pointer enter and exit: while there are none, a moving finger needs no hit test.
    int hoverListeners;

    protected internal override void ComponentEnabled(Component c)
    {
        if ((c.Hooks & Hooks.Hover) != 0) hoverListeners++;
        if (c is Graphic g) liveGraphics.Add(g);
        else if (c is Collider k) liveColliders.Add(k);
    }

    protected internal override void ComponentDisabled(Component c)
    {
        if ((c.Hooks & Hooks.Hover) != 0) hoverListeners--;
        if (c is Graphic g) liveGraphics.Remove(g);
        else if (c is Collider k) liveColliders.Remove(k);
    }

    /// <summary>Every object under the point whose collider or interface rectangle contains it, frontmost first.</summary>
    public void HitsAt(Vector2 world, List<SceneObject> into)
    {
        into.Clear();
        // The hits are put in draw order below.
        foreach (var g in liveGraphics)
        {
            // The point test first: most elements are elsewhere, and the walks up the parents are then saved.
            if (!g.Enabled || !g.RaycastTarget || !g.Owner.HasArea || !g.Owner.LocalRect.Contains(g.Owner.InverseTransformPoint(world))) continue;
            if (BlocksRaycasts(g.Owner) && RectClip.Admits(g.Owner, world)) into.Add(g.Owner);
        }
        foreach (var c in liveColliders)
        {
            if (!c.Enabled || !c.Owner.HasArea || !c.ContainsPoint(world)) continue;
            if (RectClip.Admits(c.Owner, world) && !into.Contains(c.Owner)) into.Add(c.Owner);
        }
        into.Sort(static (a, b) => GraphicsSystem.CompareFront(b, a));
    }

    static bool BlocksRaycasts(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }) return false;
        return true;
    }

    protected internal override void SceneLoaded(Scene scene) => Cursor.Visible = true;
}

/// <summary>What components read of the pointer, touches, wheel and keys.</summary>
public static class Input
{
    static InputSystem S => World.Require().System<InputSystem>();

    /// <summary>Pointer button 0 (the left mouse button, the first finger) is down.</summary>
    public static bool PointerHeld => S.Held(0);
    public static bool PointerPressed => S.Pressed(0);
    public static bool PointerReleased => S.Released(0);
    public static bool GetPointer(int button) => S.Held(button);

    /// <summary>Pixels from the bottom left of the game's picture.</summary>
    public static Vector2 PointerPosition => S.Position;

    public static Vector2 PointerWorld => Camera.Main?.ScreenToWorld(S.Position) ?? S.Position;

    public static IReadOnlyList<Touch> Touches => S.Touches().ToList();
    public static int TouchCount => S.Touches().Count();

    public static bool MultiTouchEnabled { get => S.MultiTouchEnabled; set => S.MultiTouchEnabled = value; }

    /// <summary>"Mouse X", "Mouse Y" (pointer movement this frame, a tenth of the pixels at 1080 lines) and "Mouse ScrollWheel".</summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Mouse X" => S.MouseDelta.X * 0.1f * 1080f / Screen.Height,
        "Mouse Y" => S.MouseDelta.Y * 0.1f * 1080f / Screen.Height,
        "Mouse ScrollWheel" => S.WheelDelta * 0.1f,
        _ => 0,
    };

    /// <summary>Keys by name: "Escape", "Space", "Return", "A" ... "Z", "0" ... "9", "Left", "Right", "Up", "Down", "F11".</summary>
    public static bool KeyDown(string key) => S.IsKeyDown(key);
    public static bool KeyHeld(string key) => S.IsKeyHeld(key);
    public static bool KeyUp(string key) => S.IsKeyUp(key);
    public static bool AnyKeyDown => S.AnyKeyDown;

    /// <summary>Escape, as a phone's back key.</summary>
    public static bool BackPressed => S.IsKeyDown("Escape");
}

/// <summary>The system pointer's visibility; a hidden cursor comes back on release and on a scene change.</summary>
public static class Cursor
{
    public static bool Visible { get; set; } = true;
}
