using Pimbrook.Content.Workbench;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Tests.Workbench;

/// <summary>The testers' workbench played by pointer: the effects board, the hearts, a kept look, the time stop and the carried things.</summary>
public sealed class WorkbenchTests
{
    [Fact]
    public void A_tap_on_the_board_plays_the_named_effect_which_clears_itself_and_the_arrow_names_the_next()
    {
        using var game = Playtest.Playtest.Open("workbench").Wait(0.1f);
        var label = Objects.FindFirst<GameManager12>()!.text_fx_name;
        Assert.Equal("[1] Sparkles", label.Value);

        game.Tap(WorkbenchScene.Board).Wait(0.2f);
        Assert.NotNull(Objects.Find("Sparkles(Clone)"));
        game.Wait(1.6f);
        Assert.Null(Objects.Find("Sparkles(Clone)"));

        game.Tap(WorkbenchScene.NextEffect).Tap(WorkbenchScene.Board).Wait(0.2f);
        Assert.Equal("[2] Hearts", label.Value);
        Assert.NotNull(Objects.Find("Hearts(Clone)"));

        game.Tap("Instructions").Wait(0.1f);
        Assert.Null(Objects.Find("Instructions"));
    }

    [Fact]
    public void Hearts_fill_one_spot_of_each_pair_count_when_tapped_and_the_chosen_look_is_kept_when_the_bench_opens_again()
    {
        using var game = Playtest.Playtest.Open("workbench");
        game.Tap(WorkbenchScene.Hearts).Wait(0.2f);
        Assert.Equal(5, Objects.FindAll<Pimbrook.Game.Town.HeartClickedScript>().Count());

        game.Tap("heart(Clone)").Wait(0.2f);
        Assert.Equal(4, Objects.FindAll<Pimbrook.Game.Town.HeartClickedScript>().Count());
        Assert.Equal("1", Objects.Find(WorkbenchScene.HeartBar)!.Child(0).Get<Label>()!.Value);
        Assert.Equal("1", game.Pref("Coins"));

        game.Tap(WorkbenchScene.Look).Wait(0.2f);
        Assert.Equal("mask-stars", Objects.Find(WorkbenchScene.Look)!.Get<Image>()!.Sprite!.Name);
        game.Tap("again").Wait(1);
        Assert.Equal("mask-stars", Objects.Find(WorkbenchScene.Look)!.Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void The_stop_key_holds_time_until_go_and_carried_things_go_home_or_into_the_hand()
    {
        using var game = Playtest.Playtest.Open("workbench");
        game.Tap("stop").Wait(0.2f);
        Assert.Equal(0, Time.TimeScale);
        game.Tap("go").Wait(0.2f);
        Assert.Equal(1, Time.TimeScale);

        var kite = Objects.Find("springy kite")!;
        var home = kite.LocalPosition;
        game.Press("springy kite").Move("fenced ball");
        Assert.NotEqual(home, kite.LocalPosition);
        game.Release();
        Assert.Equal(home, kite.LocalPosition);

        game.Tap("give").Wait(0.2f);
        Assert.Equal("palm", Objects.Find("teddy for the hand")!.Parent!.Name);
    }
}
