using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The trophy button: slides the achievements panel in and out and wears the badge of unclaimed achievements.</summary>
public sealed class AchivementButton : Component
{
    static readonly Vector3 Shown = new(279, 0, 0);
    static readonly Vector3 OutOfSight = new(279, 3600, 0);

    public required SceneObject notificationCircle;
    public required Label notificationCircleText;
    public required SceneObject content;

    // The count the badge shows; its text is only made anew when the count changes.
    int shown = -1;

    protected override void OnStart() => Badge();

    protected override void OnFrame() => Badge();

    void Badge()
    {
        var n = Qelvor_GlobalConstant.notificationCount;
        if (notificationCircle.ActiveSelf != (n != 0)) notificationCircle.SetActive(n != 0);
        if (n == shown) return;
        shown = n;
        notificationCircleText.Value = n.ToString();
    }

    public void btn()
    {
        Named.Scale(Owner, 0);
        Tweener.LocalMove(content, Shown, 2).Delay(0.2f).Ease(Ease.Linear);
    }

    public void btnscale()
    {
        Tweener.Kill(content);
        content.LocalPosition = OutOfSight;
        Named.Scale(Owner, 0.8f);
    }

    public void LevelUp() => AchievementUpdater.Instance?.Add("BronzeFree", 7);
}
