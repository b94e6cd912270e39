using System.Diagnostics;
using System.Numerics;
using Pimbrook.Engine;
using SDL;
using static SDL.SDL3;

namespace Pimbrook.Desktop;

/// <summary>
/// The game in a desktop window: SDL's window, renderer and events around the engine's frame loop, at 60
/// frames a second. The game's picture keeps its shape inside the window, between margins.
/// </summary>
internal sealed unsafe class DesktopHost : IDisposable
{
    static readonly Rgba Margin = Rgba.Hex("#3A2A40");

    readonly SDL_Window* window;
    readonly SdlRenderer renderer;
    readonly GraphicsSystem graphics;
    readonly InputSystem input;
    readonly Dictionary<ulong, int> fingerIds = [];
    World? world;
    bool fullscreen;
    bool quit;
    bool presented;
    // Pictures made ahead go up in the time the loop would sleep before the next frame, leaving this much of it
    // unused, since one upload can overrun the moment it was started in.
    const double UploadSlackMs = 1;

    // No one sees a headless window: a frame is drawn only when its picture is asked for, unless told otherwise.
    bool headless;

    /// <summary>Draws every frame even in a headless window, as a window someone looks at does.</summary>
    public bool DrawEveryFrame { get; set; }

    /// <summary>From process start to the first frame on screen.</summary>
    public double FirstFrameMs { get; private set; }

    DesktopHost(SDL_Window* window, SdlRenderer renderer, GraphicsSystem graphics, InputSystem input)
    {
        this.window = window;
        this.renderer = renderer;
        this.graphics = graphics;
        this.input = input;
    }

    public GraphicsSystem Graphics => graphics;
    public InputSystem Input => input;
    public SdlRenderer Renderer => renderer;

    /// <summary>
    /// Opens the window, or says in one sentence why it cannot. A headless host draws real pixels with the
    /// software renderer into a window no one sees, only for the frames whose picture is asked for, and needs
    /// neither a display nor a sound device.
    /// </summary>
    public static DesktopHost? Open(int width, int height, bool hidden, out string? error, bool headless = false)
    {
        error = null;
        NativeHeap.Settle();
        // Frames should not stop for a full collection: the old generation is collected beside the loop, and only
        // running short of memory brings back a collection that blocks.
        if (!headless) System.Runtime.GCSettings.LatencyMode = System.Runtime.GCLatencyMode.SustainedLowLatency;
        if (headless)
        {
            // Hints are read by SDL_Init, so they are set before it, and over any the environment gives.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHintWithPriority(SDL_HINT_RENDER_DRIVER, "software", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            hidden = true;
        }
        else
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            SDL_ResetHint(SDL_HINT_RENDER_DRIVER);
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            error = $"No display is available ({SDL_GetError()}); Pimbrook needs a desktop to draw its window on.";
            return null;
        }
        // The window opens hidden and is shown once something can draw in it: making the renderer may replace
        // the window with one of another kind, and nobody should see, or be handed, the one that goes away.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow("Pimbrook", width, height, flags);
        if (window is null)
        {
            error = $"The window could not be opened ({SDL_GetError()}).";
            SDL_Quit();
            return null;
        }
        SDL_SetWindowMinimumSize(window, 480, 270);
        var r = headless ? null : SDL_CreateRenderer(window, (byte*)null);
        if (r is null) r = SDL_CreateRenderer(window, "software");
        if (r is null)
        {
            error = $"Nothing can draw in the window ({SDL_GetError()}).";
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }
        if (!hidden) SDL_ShowWindow(window);
        // A window someone looks at shows its first frame at once and the first scene's pictures as they are made.
        var host = new DesktopHost(window, new SdlRenderer(r), new GraphicsSystem { Pictures = { Patient = !headless, UploadsAhead = !headless } }, new InputSystem()) { headless = headless };
        host.UpdateViewport();
        return host;
    }

    public void Attach(World w)
    {
        world = w;
        // In a window frames come at the display's pace, so a switch can wait a few of them for its pictures.
        w.LoadsWaitForPrepare = !headless;
    }

    /// <summary>Runs frames until the window is closed.</summary>
    public void Run(Action? afterFrame = null)
    {
        var clock = Stopwatch.StartNew();
        var frameTicks = Stopwatch.Frequency / 60.0;
        var next = (double)clock.ElapsedTicks;
        var last = clock.Elapsed.TotalSeconds;
        while (!quit)
        {
            PollEvents();
            if (quit) break;
            var now = clock.Elapsed.TotalSeconds;
            var dt = (float)(now - last);
            last = now;
            Frame(dt);
            afterFrame?.Invoke();
            if (world?.QuitRequested == true) break;
            next += frameTicks;
            UploadAhead((next - clock.ElapsedTicks) * 1000.0 / Stopwatch.Frequency - UploadSlackMs);
            var wait = next - clock.ElapsedTicks;
            if (wait > 0)
                SDL_DelayPrecise((ulong)(wait * 1e9 / Stopwatch.Frequency));
            else if (wait < -frameTicks * 3)
                next = clock.ElapsedTicks;
        }
    }

    public void RequestQuit() => quit = true;

    /// <summary>Stopwatch ticks of the last frame's logic (all of it before the draw calls) and of its drawing.</summary>
    public (long logic, long draw) LastFrameTicks { get; private set; }

    /// <summary>One frame: the game's logic, then its picture.</summary>
    public void Frame(float dt)
    {
        var start = Stopwatch.GetTimestamp();
        UpdateViewport();
        world?.Frame(dt);
        var logicEnd = Stopwatch.GetTimestamp();
        if (!headless || DrawEveryFrame || graphics.HasCaptureRequests) renderer.Replay(graphics.List, graphics.MarginList, Margin);
        else renderer.ReleaseDisposed();
        if (graphics.HasCaptureRequests)
        {
            var shot = renderer.ReadBack();
            foreach (var done in graphics.TakeCaptures()) Guard.Call("screen capture", () => done(shot));
        }
        renderer.Present();
        LastFrameTicks = (logicEnd - start, Stopwatch.GetTimestamp() - logicEnd);
        if (!presented)
        {
            presented = true;
            FirstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            Log.Info($"First frame {FirstFrameMs:F0} ms after start, drawn by {renderer.Name}.");
        }
        if (Cursor.Visible) SDL_ShowCursor(); else SDL_HideCursor();
    }

    /// <summary>
    /// Uploads pictures made off the loop that no frame has drawn yet, for up to the time given and one at least:
    /// between frames, so that none waits for its upload when first drawn and no frame pays for another's, and so that
    /// a machine too slow to wait between frames still sends them up ahead, one a frame.
    /// </summary>
    public void UploadAhead(double milliseconds)
    {
        if (!headless) renderer.UploadAhead(graphics.Pictures, milliseconds);
    }

    /// <summary>Draws the last frame's recorded list again and presents it, with no game logic: the bare cost of drawing.</summary>
    public void Redraw()
    {
        renderer.Replay(graphics.List, graphics.MarginList, Margin);
        renderer.Present();
    }

    // The drawing surface's size in pixels, asked for again only after the window says something changed: asking
    // goes to the display server and back, some tens of microseconds of every frame.
    bool outputStale = true;
    int outputWidth, outputHeight;

    void UpdateViewport()
    {
        if (outputStale)
        {
            int ow, oh;
            SDL_GetRenderOutputSize(renderer.Handle, &ow, &oh);
            (outputWidth, outputHeight) = (ow, oh);
            outputStale = false;
        }
        var (w, h) = (outputWidth, outputHeight);
        var portrait = Screen.Orientation == Orientation.Portrait;
        var aspect = portrait ? 9f / 16 : 16f / 9;
        int vw, vh;
        if (w / (float)h > aspect) { vh = h; vw = (int)MathF.Round(h * aspect); }
        else { vw = w; vh = (int)MathF.Round(w / aspect); }
        renderer.Viewport = new SDL_Rect { x = (w - vw) / 2, y = (h - vh) / 2, w = vw, h = vh };
        graphics.SetViewport(vw, vh);
        graphics.SetWindow(w, h);
    }

    /// <summary>Window point to the game picture's pixels, bottom-left origin.</summary>
    Vector2 ToGame(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        var vp = renderer.Viewport;
        var px = x * density - vp.x;
        var py = y * density - vp.y;
        return new Vector2(px, vp.h - py);
    }

    /// <summary>
    /// Queues a window event as the system sends it, handled with the next frame's events: for playing the
    /// game through what happens to its window (another window in front, minimised, given back).
    /// </summary>
    internal void Queue(WindowEvent what)
    {
        var type = what switch
        {
            WindowEvent.FocusLost => SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST,
            WindowEvent.FocusGained => SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED,
            WindowEvent.Minimised => SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED,
            _ => SDL_EventType.SDL_EVENT_WINDOW_RESTORED,
        };
        var e = new SDL_Event();
        e.window.type = type;
        e.window.windowID = SDL_GetWindowID(window);
        SDL_PushEvent(&e);
    }

    /// <summary>Gives the window a new size in pixels, as a person dragging its corner does; the picture follows from the next frame.</summary>
    internal void Resize(int width, int height) => SDL_SetWindowSize(window, width, height);

    /// <summary>Handles the window's pending events: input goes to the game, a close request ends <see cref="Run"/>.</summary>
    public void PollEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.type is >= (uint)SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= (uint)SDL_EventType.SDL_EVENT_WINDOW_LAST) outputStale = true;
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    quit = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == 1 && e.button.which != SDL_TOUCH_MOUSEID:
                    input.PointerDown(0, ToGame(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == 1 && e.button.which != SDL_TOUCH_MOUSEID:
                    input.PointerUp(0, ToGame(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                    input.PointerMove(0, ToGame(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.Wheel(e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                case SDL_EventType.SDL_EVENT_FINGER_UP:
                    Finger(e);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                {
                    var name = SDL_GetKeyName(e.key.key) ?? "";
                    if (name == "F11") ToggleFullscreen();
                    input.KeyDown(name);
                    break;
                }
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    input.KeyUp(SDL_GetKeyName(e.key.key) ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    input.FocusLost();
                    world?.FocusChanged(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    world?.FocusChanged(true);
                    break;
            }
        }
    }

    void Finger(SDL_Event e)
    {
        var f = e.tfinger;
        var id = (ulong)f.fingerID;
        int w, h;
        SDL_GetWindowSize(window, &w, &h);
        var pos = ToGame(f.x * w, f.y * h);
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
            {
                var n = 0;
                while (fingerIds.ContainsValue(n)) n++;
                fingerIds[id] = n;
                input.PointerDown(n, pos);
                break;
            }
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingerIds.TryGetValue(id, out var n):
                input.PointerMove(n, pos);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when fingerIds.Remove(id, out var n):
                input.PointerUp(n, pos);
                break;
        }
    }

    void ToggleFullscreen()
    {
        fullscreen = !fullscreen;
        SDL_SetWindowFullscreen(window, fullscreen);
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
