using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Station;

/// <summary>What every crew room does as it starts: the kept characters hide, the overlay canvases find this scene's camera.</summary>
public static class CrewRoom
{
    public static void HideKeptCharacters() => dont_destroy_from_splash.instance?.characters_chk();

    public static void ShowBanner() => AssignAdIds_KX.instance?.ShowBanner();

    /// <summary>The kept overlay and the crew-room canvas look for this scene's camera again; a missing one is skipped.</summary>
    public static void BindOverlay()
    {
        if (!Dont_Destroy.instance.IsGone()) Dont_Destroy.instance!.checking();
        if (!Dont_Destroy2.instance.IsGone()) Dont_Destroy2.instance!.recall();
    }
}
