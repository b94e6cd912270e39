/*
 * Requests scene 2 in the background when its button is pressed, then asks for unused assets to be
 * unloaded and garbage to be collected.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A button that loads the town again.</summary>
public sealed class load_scene : Component
{
    public const int TownScene = 2;

    public static load_scene? instance;

    protected override void OnStart() => instance = this;

    public void loadagain()
    {
        Scenes.LoadInBackground(TownScene);
        Assets.UnloadUnused();
        Assets.CollectGarbage();
    }

    public void w8() { }
}
