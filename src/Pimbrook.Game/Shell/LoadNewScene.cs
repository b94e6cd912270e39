using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>
/// The common scene-switch button: it opens the scene named on it with a short buzz, and lets the kept objects
/// and the ad cadence hear of the switch while the scene being left is still the active one.
/// </summary>
public sealed class LoadNewScene : Component
{
    /// <summary>The object whose cadence counter hears of every switch.</summary>
    public const string AdSequenceObject = "ad_sequence";

    public string SceneName = "";

    public static LoadNewScene? instance;

    protected override void OnStart() => instance = this;

    public void LoadScene()
    {
        Assets.UnloadUnused();
        Assets.CollectGarbage();
        Vibration.Vibrate(70);
        Scenes.Load(SceneName);
        // Each step needs its kept object; a missing one ends the sequence there, and the load still happens.
        try
        {
            Require(Dont_Destroy.instance).checking();
            Require(dont_destroy_from_splash.instance).characters_chk();
            var cadence = Objects.Find(AdSequenceObject) ?? throw new InvalidOperationException($"no {AdSequenceObject}");
            cadence.SendMessage("checking_counter");
        }
        catch (Exception e)
        {
            Log.Info($"{Owner.Path}: {e.Message}");
        }
    }

    static T Require<T>(T? kept) where T : Component =>
        kept.IsGone() ? throw new InvalidOperationException($"no {typeof(T).Name}") : kept!;
}
