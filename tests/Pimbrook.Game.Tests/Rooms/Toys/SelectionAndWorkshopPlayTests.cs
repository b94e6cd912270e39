/*
 * Plays the selection scene and the effects showcase by taps and keys in a running game, then
 * checks scene objects, component state and the saved coin total. Every test opens its own game
 * and disposes it when the method ends; the showcase is reached through the menu's settings. The
 * waits between an input and its check give the game time to act on it.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Rooms.Toys;

public sealed class SelectionAndWorkshopPlayTests
{
    static List<SceneObject> Hearts() => [.. Objects.FindAll<HeartClickedScript>().Select(static h => h.Owner)];

    [Fact]
    public void Five_hearts_one_in_each_pair_of_spots_count_into_the_saved_total_and_the_basket_brings_five_more_once_they_are_gone()
    {
        using var game = Playtest.Playtest.Open("selection");
        var ui = Objects.FindFirst<UiController>()!;
        // Spots 2 × pair and 2 × pair + 1 belong together, so pair 3 is spots 6 and 7; a sum of
        // one means exactly one of the two holds a heart.
        for (var pair = 0; pair < 5; pair++)
            Assert.Equal(1, ui.HearthPositions[2 * pair].ChildCount + ui.HearthPositions[2 * pair + 1].ChildCount);

        // Five hearts already lie out, so this tap must add none; the same tap further down must
        // bring five, because by then none are left.
        game.Tap("heart basket").Wait(0.2f);
        Assert.Equal(5, Hearts().Count);
        // The loop walks a list made before the first tap, so hearts leaving the scene do not
        // disturb it.
        foreach (var heart in Hearts()) game.Tap(heart).Wait(0.1f);
        Assert.Empty(Hearts());
        Assert.Equal(5, PreferenceStore.GetInt("Coins"));
        Assert.Equal("5", Objects.Find("HeartBg")!.Child(0).Get<Label>()!.Value);

        game.Tap("heart basket").Wait(0.2f);
        Assert.Equal(5, Hearts().Count);
    }

    [Fact]
    public void The_car_drives_by_itself_until_tapped_and_its_horn_sounds_until_tapped_again()
    {
        using var game = Playtest.Playtest.Open("selection").Wait(0.1f);
        var car = Objects.Find("toy car")!.Get<MoveLeftRight>()!;
        Assert.True(car.isStart);
        var x = car.Owner.LocalPosition.X;
        game.Wait(0.5f);
        Assert.NotEqual(x, car.Owner.LocalPosition.X);
        game.Tap("toy car").Wait(0.1f);
        Assert.False(car.isStart);

        game.Tap("car horn").Wait(0.2f);
        Assert.True(car.carHorn!.IsPlaying);
        game.Tap("car horn").Wait(0.1f);
        Assert.False(car.carHorn.IsPlaying);
    }

    [Fact]
    public void The_effects_showcase_plays_the_chosen_effect_where_the_stage_is_tapped_and_the_arrows_and_keys_choose_it()
    {
        using var game = Playtest.Playtest.Open("menu");
        game.Press("Canvas/settings").Wait(2.3f).Release().Wait(1.5f);
        game.Tap("effects").Wait(0.3f);
        var show = Objects.FindFirst<GameManager12>()!;
        Assert.Equal("[1] Sparkles", show.text_fx_name.Value);

        game.Tap("Instructions").Wait(0.1f);
        Assert.Null(Objects.Find("Instructions"));
        game.Tap(Playtest.Target.At(700, 400)).Wait(0.1f);
        Assert.NotNull(Objects.Find("Sparkles(Clone)"));

        // The choice wraps round: left from [1] lands on [5], and two steps right go from [5] over
        // [1] to [2].
        game.Tap("UI-arrow-left").Wait(0.1f);
        Assert.Equal("[5] Smoke", show.text_fx_name.Value);
        game.Key("Right").Key("Right").Wait(0.1f);
        Assert.Equal("[2] Confetti", show.text_fx_name.Value);
        game.Key("Space").Wait(0.1f);
        Assert.NotNull(Objects.Find("Confetti(Clone)"));
        game.Wait(3);
        Assert.Null(Objects.Find("Confetti(Clone)"));
    }
}
