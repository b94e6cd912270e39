using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Station;

/// <summary>The one scroll direction of a space scene, fixed when it starts.</summary>
public sealed class SpaceManager : Component
{
    public static SpaceManager? instance;

    public ScrollDirection scrollDirection;
    public ScrollDirection direction;

    protected override void OnStart()
    {
        direction = scrollDirection;
        instance = this;
        if (Scenes.ActiveIndex != 1) dont_destroy_from_splash.instance?.characters_chk();
    }

    protected override void OnFrame() => scrollDirection = direction;

    /// <summary>The scene's direction, or left to right where there is no manager.</summary>
    public static ScrollDirection Current => instance.IsGone() ? ScrollDirection.LeftToRight : instance!.scrollDirection;

    public static bool Horizontal(ScrollDirection d) => d is ScrollDirection.LeftToRight or ScrollDirection.RightToLeft;
}
