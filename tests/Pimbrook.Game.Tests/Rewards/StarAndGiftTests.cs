/*
 * Drives the star, gift box and toy cycle in the small hand-stepped town of RewardsTown. A test
 * collects stars until the sixth fills the bar and brings out the box, opens it, and then reads
 * the result from the toys, the slots and the saved preferences. Time passes just through Seconds,
 * Frames and the town's helpers that call them, so the waits are exact frame counts. Star progress
 * sits in the static star_gotopos.counter, which starts at -1 and is one less than the stars
 * counted.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Rewards;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with one another. These tests need
/// that, because the star counter, the preference store and the loaded scene are static and shared.
/// </summary>
[Collection("World")]
public sealed class StarAndGiftTests
{
    /// <summary>
    /// Looks the toy up by the key it saves under, not by object name; Single throws when no item,
    /// or more than one, uses that key.
    /// </summary>
    static SceneObject Toy(string key) => Objects.FindAll<itemchk>().Single(i => i.savestring == "gift_" + key).Owner;

    /// <summary>
    /// Two things must hold at once: the toy's first child is active, and its tag equals
    /// itemchk.Unrevealed. The tag alone does not prove that the picture is shown.
    /// </summary>
    static bool Revealed(string key) => Toy(key) is var t && t.Child(0).ActiveSelf && t.Tag == itemchk.Unrevealed;

    [Fact]
    public void Six_stars_from_two_areas_bring_out_the_box_which_gives_a_toy_that_stays_after_a_restart()
    {
        string given;
        using (var town = new RewardsTown())
        {
            town.CollectStar();
            town.CollectStar();
            Assert.Equal([1f, 1, 0, 0, 0, 0], town.Slots);
            Assert.Null(Objects.Find("star_copy(Clone)"));

            // Changing area keeps the count: two stars from area 0 and two from area 5 make four,
            // the flying star makes five, and one more from area 0 completes the six.
            town.ShowArea(5);
            town.CollectStar();
            town.CollectStar();
            town.ShowArea(0);
            town.Tap("flying_star");
            town.Seconds(1.1f);
            // Five stars are counted, so the counter reads 4. The sixth sets it back to -1, the
            // same value as an empty bar.
            Assert.Equal(4, star_gotopos.counter);
            town.CollectStar();

            Assert.Equal(-1, star_gotopos.counter);
            town.Seconds(0.7f);
            Assert.All(town.Slots, s => Assert.Equal(0, s));
            // The box stands at 0.6 of full size while the shut gift inside it is at scale 1;
            // these two scales together mean that it waits to be opened.
            Assert.Equal(0.6f, town.Box.LocalScale.X, 2);
            Assert.Equal(1, town.Get("closegiftbox").LocalScale.X, 2);

            // A box waiting to be opened stays in the town: leaving hides it, coming back shows it again.
            Scenes.Load(RewardsTown.Start);
            town.Frames(2);
            // The box is hidden through its canvas group, so it must also stop blocking raycasts
            // or it would swallow taps unseen.
            Assert.Equal((0f, false), (town.Box.Get<CanvasGroup>()!.Alpha, town.Box.Get<CanvasGroup>()!.BlocksRaycasts));
            town.EnterTown();
            town.Seconds(0.2f);
            Assert.Equal(1, town.Box.Get<CanvasGroup>()!.Alpha);

            town.OpenBox();
            // The moment of opening flares and rings: rays grow behind the box and the bursting stars shimmer.
            town.Seconds(0.3f);
            Assert.True(town.Box.Find("gift_out/burst rays")!.LocalScale.X > 2);
            Assert.True(town.Box.Find("gift_out/giftbox/confetti/star burst")!.Get<AudioSource>()!.IsPlaying);
            town.Seconds(1.7f);
            var shown = new[] { "ball", "kite" }.Where(Revealed).ToList();
            // Either toy of area 0 may come out, so the test asks for exactly one and remembers
            // its key for the restart.
            given = Assert.Single(shown);
            Assert.Equal(1, PreferenceStore.GetInt("gift_" + given));
            Assert.Equal(1, PreferenceStore.GetInt("gift_" + given + "_open"));
            Assert.True(Toy(given).Get<Button>()!.Interactable);
            town.Seconds(1);
            Assert.False(town.Box.Find("gift_out")!.ActiveSelf);
            town.Seconds(4);
            // Seven seconds after opening, the stars are back: a scale above zero and an enabled
            // button are both needed before they can be tapped again.
            Assert.All(Objects.FindAllWithTag("star"), s => Assert.True(s.LocalScale.X > 0 && s.Get<Button>()!.Enabled));
            Assert.Empty(town.Errors);
        }

        // With restart set, the in-memory preferences of the first town are kept, so the toy's
        // state has to be rebuilt from the save.
        using (var again = new RewardsTown(restart: true))
        {
            Assert.True(Revealed(given));
            Assert.False(Toy(given).Get<itemchk>()!.gb.ActiveSelf);
            Assert.False(Revealed(given == "ball" ? "kite" : "ball"));
        }
    }

    [Fact]
    public void The_bar_shows_the_stars_counted_so_far_when_the_town_is_entered_again()
    {
        using var town = new RewardsTown();
        town.CollectStar();
        town.CollectStar();
        town.CollectStar();
        // Loading the scene again builds new, empty slots; they have to be filled from the
        // counter, which at three stars reads 2.
        town.EnterTown();
        Assert.Equal([1f, 1, 1, 0, 0, 0], town.Slots);
        town.CollectStar();
        Assert.Equal([1f, 1, 1, 1, 0, 0], town.Slots);
    }

    [Fact]
    public void In_area_6_the_box_waits_shut_and_opens_once_an_area_with_a_wrapped_toy_is_shown()
    {
        using var town = new RewardsTown();
        town.ShowArea(6);
        for (var i = 0; i < 6; i++)
        {
            town.CollectStar();
            // Area 6 has two stars, so they run out after i = 1 and i = 3 and must be placed anew.
            // After i = 5 the six are complete and no visit is needed.
            if (i is 1 or 3) town.Revisit(6);
        }
        town.Seconds(0.7f);
        Assert.Equal(0.6f, town.Box.LocalScale.X, 2);

        town.OpenBox();
        town.Seconds(1.5f);
        // The shut gift is still at full scale and the open one at zero, so the tap gave nothing:
        // area 6 has no wrapped toy.
        Assert.Equal(1, town.Get("closegiftbox").LocalScale.X, 2);
        Assert.Equal(0, town.Get("giftbox").LocalScale.X, 2);
        Assert.DoesNotContain(Objects.FindAll<itemchk>(), static i => i.ItemUnlocked());

        // The same waiting box is carried over to area 5, whose single toy is the spade; no
        // further stars are collected.
        town.ShowArea(5);
        town.Seconds(0.3f);
        town.OpenBox();
        town.Seconds(2);
        Assert.True(Revealed("spade"));
        Assert.Equal(1, PreferenceStore.GetInt("CycleComplete"));
    }

    [Fact]
    public void Once_every_toy_of_an_area_is_unwrapped_its_stars_go_and_the_box_never_opens_empty()
    {
        using var town = new RewardsTown();
        // Area 0 holds two toys and a box gives one, so two rounds of six stars unwrap both.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 6; i++)
            {
                town.CollectStar();
                // Both stars of the area taken: showing the area again places them anew.
                if (i is 1 or 3) town.Revisit(0);
            }
            town.Seconds(0.5f);
            town.OpenBox();
            // Long enough for the box to give its toy and leave, and for the stars to return
            // before the next round collects them.
            town.Seconds(6);
        }
        Assert.True(Revealed("ball"));
        Assert.True(Revealed("kite"));

        // A third round can still be collected, but with nothing left to unwrap the stars stay at
        // scale zero afterwards.
        for (var i = 0; i < 6; i++)
        {
            town.CollectStar();
            if (i is 1 or 3) town.Revisit(0);
        }
        town.Seconds(0.5f);
        Assert.All(Objects.FindAllWithTag("star"), static s => Assert.Equal(0, s.LocalScale.X));
        town.OpenBox();
        town.Seconds(1);
        Assert.Equal(1, town.Get("closegiftbox").LocalScale.X, 2);
        Assert.Empty(town.Errors);
    }

    [Fact]
    public void The_flying_star_crosses_every_17_seconds_and_a_catch_counts_and_sends_it_round_again()
    {
        using var town = new RewardsTown();
        var star = town.Get("flying_star");
        var parked = star.LocalPosition.X;
        // At 8.9 seconds the star has not left its parking place; three seconds later it must be
        // past -960, the left edge of a 1920-wide area centred on zero.
        town.Seconds(8.9f);
        Assert.Equal(parked, star.LocalPosition.X, 1);
        town.Seconds(3);
        Assert.True(star.LocalPosition.X > -960, "the star is in sight halfway through its flight");

        town.Tap("flying_star");
        Assert.Equal(0, star.LocalScale.X);
        // The catch is counted on arrival, not at the tap: the counter is still -1 after 0.9
        // seconds and reaches 0 by 1.1 seconds.
        town.Seconds(0.9f);
        Assert.Equal(-1, star_gotopos.counter);
        town.Seconds(0.2f);
        Assert.Equal(0, star_gotopos.counter);
        Assert.Equal((-1624f, 1f), (star.LocalPosition.X, star.LocalScale.X));
        Assert.Null(Objects.Find("star_copy(Clone)"));
    }
}
