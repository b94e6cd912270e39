using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A kept canvas that binds itself to the first main camera it finds.</summary>
public sealed class Dont_Destroy1 : Component
{
    public Camera? cam;

    protected override void OnStart()
    {
        Owner.MakePersistent();
        InvokeRepeatedly(check, 1, 1);
    }

    public void check()
    {
        try
        {
            cam = Objects.FindWithTag(Tags.MainCamera)?.Get<Camera>() ?? throw new InvalidOperationException("no main camera");
            Owner.Get<Canvas>()!.RenderCamera = cam;
            if (!cam.IsGone()) CancelInvoke(check);
        }
        catch (Exception e) { Log.Error($"{Owner.Path}: {e.Message}"); }
    }
}
