using Pimbrook.Content.Workbench;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Workbench;

/// <summary>The testers' workbench played by pointer: a kept look, the net, the hand, the springy kite, the time stop and the keys.</summary>
public sealed class WorkbenchTests
{
    static string LookShown() => Objects.Find(WorkbenchScene.Look)!.Get<Image>()!.Sprite!.Name;

    [Fact]
    public void The_chosen_look_is_kept_when_the_bench_opens_again_the_ball_goes_behind_the_net_and_back_and_the_teddy_jumps_into_the_hand()
    {
        using var game = Playtest.Playtest.Open("workbench");
        game.Tap(WorkbenchScene.Look).Wait(0.2f);
        Assert.Equal("mask-stars", LookShown());
        game.Tap("back").Wait(0.5f);
        game.WaitUntil(static () => Scenes.ActiveName == "Workshop", 3, "the workshop");
        Scenes.Load(WorkbenchScene.Name);
        game.WaitUntil(static () => Objects.Find(WorkbenchScene.Look) is not null, 3, "the bench again").Wait(1.2f);
        // The ad cadence may show an interstitial on the way in; its close button answers after a second.
        if (Objects.Find("overlay-close") is not null) game.Tap("overlay-close").Wait(0.3f);
        Assert.Equal("mask-stars", LookShown());

        var goal = Objects.Find("goal")!;
        Assert.Equal(0, goal.Find("ball in the net")!.SiblingIndex);
        game.Tap("ball in the net");
        Assert.Equal(1, goal.Find("ball in the net")!.SiblingIndex);
        game.Tap("ball in the net");
        Assert.Equal(0, goal.Find("ball in the net")!.SiblingIndex);

        game.Tap("give").Wait(0.2f);
        Assert.Equal("palm", Objects.Find("teddy for the hand")!.Parent!.Name);
    }

    [Fact]
    public void The_stop_key_holds_time_until_go_the_kite_springs_home_and_the_overlay_buttons_hide_and_come_back()
    {
        using var game = Playtest.Playtest.Open("workbench");
        game.Tap("stop").Wait(0.2f);
        Assert.Equal(0, Time.TimeScale);
        game.Tap("go").Wait(0.2f);
        Assert.Equal(1, Time.TimeScale);

        var kite = Objects.Find("springy kite")!;
        var home = kite.LocalPosition;
        game.Press("springy kite").Move("give");
        Assert.NotEqual(home, kite.LocalPosition);
        game.Release();
        Assert.Equal(home, kite.LocalPosition);

        // The overlay's buttons go for a clean picture of the screen, and come back.
        var overlay = Objects.Find("buttons")!;
        game.Tap("hide").Wait(0.1f);
        Assert.False(overlay.IsActive);
        game.Tap("show keys").Wait(0.1f);
        Assert.True(overlay.IsActive);
    }
}
