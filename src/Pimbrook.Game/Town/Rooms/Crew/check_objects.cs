/*
 * Each time the component is enabled, it writes its two cameras into the two shared canvas objects
 * and only then calls their check, so both must already have their instance set.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>Hands a crew room's cameras to the kept overlay canvases.</summary>
public sealed class check_objects : Component
{
    public static check_objects? instance;

    public Camera? cams;
    public Camera? dontdestroy_cam;

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        Dont_Destroy_gift_box.instance!.cam = cams;
        Dont_Destroy.instance!.cam = dontdestroy_cam;
        Dont_Destroy_gift_box.instance.check();
        Dont_Destroy.instance.check();
    }
}
