using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Shell;

/// <summary>A capture button that hides the button group and shows it again; it takes no picture.</summary>
public sealed class CaptureScrn : Component
{
    public SceneObject? BtnHome;

    protected override void OnStart() => BtnHome = Objects.Find("buttons");

    public void CaptureButtonUp() => CaptureScreen();

    void CaptureScreen()
    {
        Log.Info("hello");
        disableButtons();
        Log.Info("Inside the capture screen");
        Log.Info("Application Data-->" + DataFolder.Current?.Persistent);
    }

    void disableButtons() => BtnHome?.SetActive(false);

    public void enableButtons()
    {
        Log.Info("btn visible");
        BtnHome?.SetActive(true);
    }

    /// <summary>Bound to a button that once took the picture; capturing is the share button's job now.</summary>
    public void screenShotCapture()
    {
    }
}
