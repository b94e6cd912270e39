using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Shell;

/// <summary>Binds the settings pop-up's canvas to the camera of the town area that is shown while the pop-up is open.</summary>
public sealed class UnlockCharacters : Component
{
    public Camera? cam;
    public Canvas? can;

    public void setting_pop_on()
    {
        // Outside the town there is no area registry: the pop-up keeps the camera it had.
        if (scene_load_order.instance is not { } areas || areas.IsGone() || Dont_Destroy2.instance is not { } cameras)
        {
            Log.Info($"{Owner.Path}: no town areas to take a camera from");
            return;
        }
        for (var k = 0; k < Dont_Destroy2.AreaCount; k++)
            if (areas.scenes[k].IsActive) cam = cameras.cam[k];
        can!.RenderCamera = cam;
    }

    public void setting_pop_close() => can!.RenderCamera = null;
}
