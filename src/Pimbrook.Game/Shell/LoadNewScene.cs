using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Game.Shell;

/// <summary>
/// The common scene-switch button: it opens the scene named on it with a short buzz, and lets the kept objects
/// and the ad cadence hear of the switch while the scene being left is still the active one.
/// </summary>
public sealed class LoadNewScene : Component
{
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
            Require(Dont_Destroy2.instance).recall();
            Require(dont_destroy_from_splash.instance).characters_chk();
            var cadence = Objects.Find(ads_sequence.ObjectName)?.Get<ads_sequence>() ?? throw new InvalidOperationException($"no {ads_sequence.ObjectName}");
            cadence.checking_counter();
        }
        catch (Exception e)
        {
            Log.Info($"{Owner.Path}: {e.Message}");
        }
    }

    static T Require<T>(T? kept) where T : Component =>
        kept.IsGone() ? throw new InvalidOperationException($"no {typeof(T).Name}") : kept!;
}
