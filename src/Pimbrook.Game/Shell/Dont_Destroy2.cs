using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Shell;

/// <summary>
/// A canvas that takes its camera from the crew rooms' camera provider, searching once a second until it has one,
/// and that holds one camera for each of the town's eight areas for the settings pop-up.
/// </summary>
public sealed class Dont_Destroy2 : Component
{
    public const int AreaCount = 8;

    public Camera?[] cam = new Camera?[AreaCount];

    public static Dont_Destroy2? instance;

    protected override void OnEnabled() => instance = this;

    protected override void OnStart()
    {
        recall();
        Log.Info("searching...1");
    }

    /// <summary>Looks for the crew rooms' camera again, first after 0.1 s and then every second.</summary>
    public void recall()
    {
        // One search at a time: each repeat would bind the same camera, and piling them up at every scene switch
        // outside the crew rooms would leave the game running more of them the longer it is played.
        CancelInvoke(recall_fun);
        InvokeRepeatedly(recall_fun, 0.1f, 1);
        Log.Info("searching...2");
    }

    public void recall_fun()
    {
        if (check_objects.instance is not { } provider)
        {
            // Until a crew room has been entered there is no camera to take; the next repeat asks again.
            Log.Info($"{Owner.Path}: no crew-room camera yet");
            return;
        }
        cam[0] = provider.cams;
        try
        {
            Owner.Get<Canvas>()!.RenderCamera = cam[0];
            Log.Info("searching...");
            if (!cam[0].IsGone()) InvokeLater(stop_searching, 1);
        }
        catch (Exception e) { Log.Error($"{Owner.Path}: {e.Message}"); }
    }

    public void stop_searching() => CancelInvoke(recall_fun);
}
