using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Shell;

/// <summary>
/// The kept overlay of three buttons in the top-left corner: it follows each scene's main camera and shows the
/// buttons from the town on, the story hint while the story is unfinished (in the town, only where the area has one).
/// </summary>
public sealed class Dont_Destroy : Component
{
    const int Town = 2;
    const int WithoutHintArea = 6, ParlourArea = 4;

    public Camera? cam;

    public static Dont_Destroy? instance;

    protected override void OnEnabled()
    {
        instance = this;
        InvokeRepeatedly(check, 0.1f, 2);
    }

    protected override void OnStart()
    {
        Owner.MakePersistent();
        InvokeRepeatedly(check, 0.1f, 2);
    }

    public void checking() => InvokeRepeatedly(check, 0.1f, 1);

    public void check()
    {
        try
        {
            var camObject = Objects.FindWithTag(Tags.MainCamera) ?? throw new InvalidOperationException("no main camera");
            cam = camObject.Get<Camera>();
            if (camObject.IsActive)
            {
                Owner.Get<Canvas>()!.RenderCamera = cam;
                if (Scenes.ActiveIndex == Town) CancelInvoke(check);
            }
            Layout();
        }
        catch (Exception e)
        {
            Log.Info($"{Owner.Path}: {e.Message}");
        }
    }

    void Layout()
    {
        var index = Scenes.ActiveIndex;
        var group = Owner.Child(0);
        var hint = group.Child(2);
        if (index < 1) Scale(hint, 0);
        else if (PreferenceStore.GetInt("SaveTask5") != 0) Scale(hint, 0);
        else if (index == Town)
        {
            var areas = scene_load_order.instance is { } live && !live.IsGone() ? live.scenes : throw new InvalidOperationException("no area registry");
            if (areas[WithoutHintArea].IsActive) Scale(hint, 0);
            else if (!areas[ParlourArea].IsActive) Scale(hint, 0.8f);
        }
        // Past the town the hint shows too: the start-up scene shrank it to nothing, and no later scene would restore it.
        else if (index > Town) Scale(hint, 0.8f);

        var shown = index >= Town;
        Scale(group, shown ? 1 : 0);
        Scale(group.Child(0), shown ? 0.5f : 0);
        Scale(group.Child(1), shown ? 0.8f : 0);
    }

    static void Scale(SceneObject o, float s) => o.LocalScale = new Vector3(s, s, 0);
}
