using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The levels panel's badges: a star on each level won, a play mark on the next one, a lock on the rest.</summary>
public sealed class Levelmarks : Component
{
    /// <summary>Per level, from level 1: its won, next and locked looks, one of which shows.</summary>
    public (SceneObject won, SceneObject next, SceneObject locked)[] Badges = [];

    protected override void OnEnabled()
    {
        var frontier = Math.Max(1, ShooterObjects.FindManage()?.Lock ?? 1);
        for (var i = 0; i < Badges.Length; i++)
        {
            var level = i + 1;
            Badges[i].won.SetActive(level < frontier);
            Badges[i].next.SetActive(level == frontier);
            Badges[i].locked.SetActive(level > frontier);
        }
    }
}
