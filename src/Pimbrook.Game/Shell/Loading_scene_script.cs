using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>The start-up scene's step: start the design analytics, and 2.5 s later open the next scene of the list.</summary>
public sealed class Loading_scene_script : Component
{
    /// <summary>Starts the design-event analytics; the ad services set it, and until then there is nothing to start.</summary>
    public static Action? StartDesignAnalytics { get; set; }

    protected override void OnStart()
    {
        try
        {
            StartDesignAnalytics?.Invoke();
            StartRoutine(LoadNewScreen());
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
        }
    }

    public void never_sleep() => Screen.SleepTimeout = NeverSleep;

    /// <summary>The sleep timeout that means "never".</summary>
    public const int NeverSleep = -1;

    IEnumerator<Wait> LoadNewScreen()
    {
        yield return Wait.Seconds(2.5f);
        Scenes.LoadInBackground(Scenes.ActiveIndex + 1);
    }
}
