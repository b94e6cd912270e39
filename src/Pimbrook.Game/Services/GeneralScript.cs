/*
 * Wires two independent jobs into one component: sharing a screenshot and listening to the log.
 * TakeScreenShot fixes the name and starts the ScreenShot routine, which hides and shows the given
 * objects, captures, puts them back and hands the texture to SaveImageForSharing. That writes the
 * PNG, records its path in imageFinalPath and calls ShareImage, which reads the path from that
 * field. The log subscription is made in OnStart and dropped in OnDisabled, with
 * isExceptionHandlingSetup telling whether it is in place.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>
/// Takes a picture of the screen, keeps it as a PNG file in the data folder and opens the share sheet with the
/// share text; also the exception sink of the service layer, which keeps failures to itself.
/// </summary>
public sealed class GeneralScript : Component
{
    public const string FolderName = "Pollendrift";

    public static GeneralScript? _instance;

    public ShareSheet? shareRequest;
    public Texture? textureToSave;
    public Vector2 previewImageSize;
    public string fileName = "";
    public DateTime currentDateTime;
    public string fileNameByDate = "";
    public string imageFinalPath = "";
    public bool isExceptionHandlingSetup;

    protected override void OnCreated()
    {
        try
        {
            // The first live component keeps the static slot; a later one takes it only when the
            // holder is gone.
            if (_instance.IsGone()) _instance = this;
        }
        catch (Exception e)
        {
            Log.Info("Exception Occour : " + e.Message);
        }
    }

    protected override void OnStart()
    {
        shareRequest = new ShareSheet();
        isExceptionHandlingSetup = false;
        SetupExceptionHandling();
    }

    protected override void OnDisabled()
    {
        if (!isExceptionHandlingSetup) return;
        Log.MessageReceived -= OnLogMessage;
        isExceptionHandlingSetup = false;
    }

    public void SetupExceptionHandling()
    {
        // The flag keeps a second call from adding the handler again, which would deliver each log
        // message twice.
        if (isExceptionHandlingSetup) return;
        Log.MessageReceived += OnLogMessage;
        isExceptionHandlingSetup = true;
    }

    void OnLogMessage(LogLevel level, string message) => HandleException(message, "", level.ToString());

    public void HandleException(string condition, string stackTrace, string type) { }

    public static void SendExceptionEmail(string exception, string function) { }

    public static void SendEmail(string exception) { }

    /// <summary>The date-and-time part of a screenshot's name: year, month, day, "_", hour, minute, second, without leading zeros.</summary>
    public static string NameByDate(DateTime t) => $"{t.Year}{t.Month}{t.Day}_{t.Hour}{t.Minute}{t.Second}";

    public void TakeScreenShot(SceneObject? objectToTempHide, SceneObject? objectToShowOnScreenShot)
    {
        currentDateTime = DateTime.Now;
        // The name is fixed before the routine starts, so the frames spent waiting do not change
        // it. A capture at 14:07:09 gets a name ending in "_1479".
        fileNameByDate = NameByDate(currentDateTime);
        StartRoutine(ScreenShot(objectToTempHide, objectToShowOnScreenShot));
    }

    public IEnumerator<Wait> ScreenShot(SceneObject? objectToTempHide, SceneObject? objectToShowOnScreenShot)
    {
        objectToTempHide?.Hide();
        objectToShowOnScreenShot?.Show();
        // The capture waits for the end of the frame so that the visibility changes above are
        // drawn first.
        yield return Wait.EndOfFrame;
        Texture? captured = null;
        Screenshots.Capture(t => captured = t);
        // The picture arrives through the callback, so the routine waits until the callback has
        // filled the local variable.
        yield return Wait.Until(() => captured is not null);
        yield return Wait.EndOfFrame;
        textureToSave = captured;
        // Visibility is set to fixed states, not to remembered ones: afterwards the first object
        // is shown and the second hidden, whatever they were before.
        objectToTempHide?.Show();
        objectToShowOnScreenShot?.Hide();
        SaveImageForSharing(textureToSave!, FolderName, "TempImages" + fileNameByDate);
    }

    public void SaveImageForSharing(Texture texture, string directoryName, string pictureName)
    {
        var folder = Path.Combine(Application.PersistentDataPath, directoryName);
        // CreateDirectory does nothing when the folder already exists, so no check is needed.
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, pictureName + ".png");
        Screenshots.WritePng(texture, path);
        imageFinalPath = path;
        ShareImage();
    }

    public void ShareImage()
    {
        // ShareImage is public and may run before OnStart has made the sheet, so it makes one when
        // needed.
        shareRequest ??= new ShareSheet();
        // Each share carries its own picture only.
        shareRequest.ClearFiles();
        shareRequest.Text = AssignAdIds_KX.instance?.textToShare ?? "";
        shareRequest.AddFile(imageFinalPath);
        shareRequest.Open();
    }
}
