using Pimbrook.Engine;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Shell;

/// <summary>The start-up scene's step: start the design analytics, and 2.5 s later open the next scene of the list.</summary>
public sealed class Loading_scene_script : Component
{
    /// <summary>The sleep timeout that means "never".</summary>
    public const int NeverSleep = -1;

    protected override void OnStart()
    {
        try
        {
            DesignEventAnalytics.Initialize();
            StartRoutine(LoadNewScreen());
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
        }
    }

    public void never_sleep() => Screen.SleepTimeout = NeverSleep;

    IEnumerator<Wait> LoadNewScreen()
    {
        yield return Wait.Seconds(2.5f);
        Scenes.LoadInBackground(Scenes.ActiveIndex + 1);
    }
}
