using System.Numerics;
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
    public void The_stop_key_holds_time_until_closed_the_kite_springs_home_and_the_overlay_buttons_hide_and_come_back()
    {
        using var game = Playtest.Playtest.Open("workbench");
        game.Tap("stop").Wait(0.2f);
        Assert.Equal(0, Time.TimeScale);
        game.Tap("close").Wait(0.2f);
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

/// <summary>The town's people on the bench, each tried by pointer.</summary>
public sealed class WorkbenchPeopleTests
{
    [Fact]
    public void The_panel_figure_puts_one_copy_out_and_shows_the_video_button()
    {
        using var game = Playtest.Playtest.Open("workbench");
        var panel = Objects.Find("figure panel")!;
        Assert.False(panel.Find("video")!.IsActive);
        game.Tap("panel figure").Wait(0.2f);
        var figures = panel.Children.Where(static c => c.Name == "panel figure").ToList();
        Assert.Equal(2, figures.Count);
        var copy = figures.Single(static f => !f.Has<Dublicate_character>());
        Assert.Equal(("Male", 9), (copy.Tag, copy.Layer));
        Assert.True(panel.Find("video")!.IsActive);
        // The figure's box is off now, so a second press makes no second copy.
        var figure = figures.Single(static f => f.Has<Dublicate_character>());
        Assert.False(figure.Get<BoxCollider>()!.Enabled);

        // The video button takes the copy back and lets the figure be pressed again.
        game.Tap("video").Wait(0.2f);
        Assert.Equal([figure], panel.Children.Where(static c => c.Name == "panel figure"));
        Assert.True(figure.Get<BoxCollider>()!.Enabled);
        Assert.False(panel.Find("video")!.IsActive);
    }

    [Fact]
    public void The_reduced_character_blinks_and_a_press_leaves_it_where_it_stands()
    {
        using var game = Playtest.Playtest.Open("workbench");
        var reduced = Objects.Find("reduced character")!;
        var eyes = reduced.Get<PimbrookCharacters_test>()!.eyes;
        var (at, scale) = (reduced.LocalPosition, reduced.LocalScale);
        var seen = new HashSet<bool>();
        for (var i = 0; i < 20; i++)
        {
            game.Wait(0.1f);
            seen.Add(eyes.Owner.IsActive);
        }
        Assert.Equal(2, seen.Count);
        game.Tap("reduced character").Wait(0.2f);
        Assert.Equal((at, scale), (reduced.LocalPosition, reduced.LocalScale));
    }

    [Fact]
    public void Carrying_the_character_onto_the_mat_wakes_both_its_arm_boxes()
    {
        using var game = Playtest.Playtest.Open("workbench");
        var armed = Objects.Find("armed character")!.Get<PimbrookCharacters>()!;
        Assert.False(armed.arm1col!.Enabled || armed.arm2col!.Enabled);
        game.Drag("armed character", "arm mat").Wait(0.3f);
        Assert.True(armed.arm1col.Enabled && armed.arm2col!.Enabled);
        // With its arms awake the finger still takes the character itself, not an arm.
        var before = armed.Owner.Position2;
        game.Drag("armed character", "reduced character").Wait(0.3f);
        Assert.Same(armed.Owner, armed.arm1col.Owner.Parent);
        Assert.True(Vector2.Distance(before, armed.Owner.Position2) > 0.5f, "the character was carried off the mat");
    }

    // Kept in a game of its own: after the prop starts, the game answers one finger only.
    [Fact]
    public void The_one_finger_prop_follows_the_finger_and_turns_multi_touch_off()
    {
        using var game = Playtest.Playtest.Open("workbench");
        Assert.True(Input.MultiTouchEnabled);
        game.Tap("one finger key").Wait(0.2f);
        Assert.False(Input.MultiTouchEnabled);
        var prop = Objects.Find("one finger teddy")!;
        var home = prop.Position;
        game.Press("one finger teddy").Move("count");
        Assert.NotEqual(home, prop.Position);
        game.Release();
    }
}
