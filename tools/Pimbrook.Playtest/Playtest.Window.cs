using Pimbrook.Desktop;

namespace Pimbrook.Playtest;

/// <summary>What happens to the game's window from outside: another window in front, minimising, a new size.</summary>
public sealed partial class Playtest
{
    /// <summary>Another window comes to the front for a moment, then the game's window has the focus again.</summary>
    public Playtest LoseFocus() => Run("lose focus", null, () => Away(WindowEvent.FocusLost, WindowEvent.FocusGained));

    /// <summary>The window is minimised for a moment, then shown again.</summary>
    public Playtest Minimise() => Run("minimise", null, () => Away(WindowEvent.Minimised, WindowEvent.Restored));

    /// <summary>
    /// The window gets a new size. A finger held down stays on the same spot of the game's picture, as a mouse
    /// held still over the picture while the window grows about it would be moved to.
    /// </summary>
    public Playtest Resize(int width, int height) => Run($"resize to {width}x{height}", null, () =>
    {
        var picture = ScreenToPicture(finger);
        Host.Resize(width, height);
        Frame();
        finger = PictureToScreen(picture);
        if (held) Host.Input.PointerMove(0, finger);
        Frame();
    });

    // Whatever the system says while the window is away, the game has let go of every finger when it comes back.
    void Away(WindowEvent leave, WindowEvent back)
    {
        Host.Queue(leave);
        Frame();
        held = false;
        Frames(30);
        Host.Queue(back);
        if (back == WindowEvent.Restored) Host.Queue(WindowEvent.FocusGained);
        Frame();
    }
}
