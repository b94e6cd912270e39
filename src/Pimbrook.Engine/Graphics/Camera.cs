using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>An orthographic camera looking along +z; the main one (tagged "MainCamera") draws the scene.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Rgba Background { get; set; } = Palette.Cream;

    /// <summary>The first active camera on an object tagged "MainCamera".</summary>
    public static Camera? Main => Objects.FindWithTag(Tags.MainCamera)?.Get<Camera>();

    public float Aspect => Screen.Height == 0 ? 16f / 9 : (float)Screen.Width / Screen.Height;

    public Vector2 ViewSize => new(OrthographicSize * 2 * Aspect, OrthographicSize * 2);

    /// <summary>Screen pixels (bottom-left origin) to world units.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var p = Owner.Position2;
        var h = Math.Max(1, Screen.Height);
        var unitsPerPixel = OrthographicSize * 2 / h;
        return new Vector2(p.X + (screen.X - Screen.Width / 2f) * unitsPerPixel, p.Y + (screen.Y - h / 2f) * unitsPerPixel);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var p = Owner.Position2;
        var h = Math.Max(1, Screen.Height);
        var pixelsPerUnit = h / (OrthographicSize * 2);
        return new Vector2(Screen.Width / 2f + (world.X - p.X) * pixelsPerUnit, h / 2f + (world.Y - p.Y) * pixelsPerUnit);
    }

    /// <summary>(0, 0) bottom left to (1, 1) top right of the view.</summary>
    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(new Vector2(viewport.X * Screen.Width, viewport.Y * Screen.Height));

    public Vector2 WorldToViewport(Vector2 world)
    {
        var s = WorldToScreen(world);
        return new Vector2(s.X / Math.Max(1, Screen.Width), s.Y / Math.Max(1, Screen.Height));
    }

    /// <summary>World to window pixels with a top-left origin, as the draw list wants them.</summary>
    internal Matrix3x2 WorldToPixels()
    {
        var p = Owner.Position2;
        var ppu = Screen.Height / (OrthographicSize * 2);
        return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);
    }
}

/// <summary>The game's view on the window: its size in pixels, its density, and the phone-like screen settings.</summary>
public static class Screen
{
    static GraphicsSystem? G => World.Current?.TrySystem<GraphicsSystem>();

    /// <summary>Pixels of the game's picture (inside the margins), not of the whole window.</summary>
    public static int Width => G?.ViewportWidth ?? 1920;
    public static int Height => G?.ViewportHeight ?? 1080;

    /// <summary>Window pixels per canvas unit.</summary>
    public static float Density => G?.Density ?? 1;

    public static Orientation Orientation => World.Current?.LaidOutScene?.Orientation ?? Orientation.Landscape;

    /// <summary>Kept for the game's requests; a desktop does not sleep while a window is open.</summary>
    public static int SleepTimeout { get; set; }

    /// <summary>The loop runs at 60 frames a second whatever is asked here.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Canvas units of the shown scene: 1920×1080, or 1080×1920 in portrait.</summary>
    public static Vector2 CanvasSize => Orientation == Orientation.Portrait ? new(1080, 1920) : new(1920, 1080);
}
