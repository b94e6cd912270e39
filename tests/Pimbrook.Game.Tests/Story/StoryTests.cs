/*
 * Plays the five story tasks through the running game and checks that the saved SaveTask1 to
 * SaveTask5 values, the hint button on show and the pages of the book agree. The tests open a
 * room, act by taps and drags, then read scene objects by name and preferences by key. Those that
 * cover a restart or a second start hand Open a data folder of their own, so that the later start
 * reads what the earlier one saved. The test of the hint rule instead writes the preferences
 * itself and calls the hint controller directly.
 */
using Pimbrook.Content.Story;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Services;
using Pimbrook.Game.Story;
using Pimbrook.Playtest;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Story;

public sealed class StoryTests
{
    static SceneObject Hint(int task) => Objects.Find($"story hint {task}")!;

    /// <summary>The task whose hint button is shown, or 0 for none.</summary>
    static int HintShown() => Enumerable.Range(1, 5).FirstOrDefault(static k => Objects.Find($"story hint {k}") is not null);

    [Fact]
    public void A_new_save_shows_the_first_hint_and_grandmas_guest_rings_the_last_task_in_and_the_wolf_into_the_picker()
    {
        // The random folder name gives this test an empty save of its own, which both games below
        // share.
        var data = Path.Combine(Path.GetTempPath(), "story-" + Guid.NewGuid().ToString("N")[..8]);
        using (var game = Open("parlour", data))
        {
            Assert.True(Hint(1).IsActive);
            game.Tap("story hint 1").Wait(0.3f);
            Assert.True(Objects.Find(StoryTown.DialogName) is { IsActive: true });
            Assert.True(Objects.Find("page 1")!.IsActive);
            game.Tap("story close").Wait(0.3f);
            Assert.Null(Objects.Find(StoryTown.DialogName));

            // Out of order: the last task first leaves the hints where they are, and blocks nothing.
            game.Tap("lift the quilt").Wait(0.3f);
            game.Tap("bell").Wait(0.3f);
            // Two separate keys, differing only in the case of one letter, are both expected to be
            // set by the bell.
            Assert.Equal("1", game.Pref("SaveTask5"));
            Assert.Equal("1", game.Pref("Savetask5"));
            Assert.True(Objects.Find("congratulations")!.IsActive);
            // The congratulations come first, so the closing page is looked for only after they
            // have had 3.5 seconds.
            game.Wait(3.5f);
            Assert.True(Objects.Find("page end")!.IsActive);
            game.Tap("story close").Wait(0.3f);
            Assert.True(Hint(1).IsActive, "tasks 1 to 4 are still to do");
            Assert.Null(Objects.Find("who is in the bed"));
        }
        // A second start on the same folder, to see the wolf brought back by the save.
        using (var again = Open("lounge", data))
        {
            again.Tap("picker").Wait(1.4f);
            Assert.True(Objects.Find("family Wolf")!.LocalScale.X > 0.3f, "the wolf is in the picker");
            again.Tap("family Wolf").Wait(0.9f);
            Assert.True(Objects.Find("Wolf") is { IsActive: true });
        }
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void From_a_new_save_the_hints_lead_through_all_five_tasks_with_a_restart_between_each_and_the_wolf_joins_the_picker()
    {
        var data = Path.Combine(Path.GetTempPath(), "story-" + Guid.NewGuid().ToString("N")[..8]);
        using var game = Open("kitchen", data);
        for (var task = 1; task <= 5; task++)
        {
            // The passes go in order, so with tasks 1 and 2 saved the third pass expects hint 3.
            // From the second pass on, this reads the button that a restart chose.
            Assert.Equal(task, HintShown());
            // The hint's page has the room's card, which takes the child there.
            game.Tap($"story hint {task}").Wait(0.3f);
            var room = new[] { "kitchen", "garden", "forest", "meadow", "parlour" }[task - 1];
            game.Tap($"story go {room}").Wait(0.5f);
            Assert.NotNull(Objects.Find("room " + room));
            Assert.Null(Objects.Find(StoryTown.DialogName));
            game.DoStoryTask(task);
            Assert.Equal("1", game.Pref($"SaveTask{task}"));
            // A restart between any two tasks keeps what was done.
            game.Restart();
            Into(game, "lounge");
        }
        // The last pass ended in a restart too, so this 0 is what a new start makes of five saved
        // tasks.
        Assert.Equal(0, HintShown());
        game.Go("lounge").Tap("picker").Wait(1.4f);
        Assert.True(Objects.Find("family Wolf")!.LocalScale.X > 0.3f, "the wolf is in the picker");
        // Closed by hand, because the using declaration would act only at the end of the method,
        // after the folder is deleted.
        game.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void Tasks_done_out_of_order_all_count_and_the_flowers_wait_for_the_wolf()
    {
        using var game = Open("parlour");
        game.DoStoryTask(5).DoStoryTask(2);
        // Tasks 5 and 2 are saved but task 1 is not, so no run of done tasks has begun and hint 1
        // stays.
        Assert.Equal(1, HintShown());

        // Gathering before the wolf is met brings no panel, but it does once the wolf has said hello.
        game.Go("meadow").Gather().Wait(11);
        // The panel can take seconds to come, so its absence means something only after the long
        // wait.
        Assert.Null(Objects.Find("flower_panel"));
        // Task 3 has to come before task 4, whose panel needs the wolf; task 1 closes the last
        // gap.
        game.DoStoryTask(3).DoStoryTask(4).DoStoryTask(1);
        for (var k = 1; k <= 5; k++) Assert.Equal("1", game.Pref($"SaveTask{k}"));
        Assert.Equal(0, HintShown());
    }

    [Fact]
    public void Out_of_order_and_with_a_restart_between_each_task_the_hint_shown_always_opens_a_task_still_to_do()
    {
        var data = Path.Combine(Path.GetTempPath(), "story-" + Guid.NewGuid().ToString("N")[..8]);
        using var game = Open("lounge", data);
        var done = new List<int>();
        string[] pictures = ["story-cake", "story-fruit-tree", "story-wolf", "story-flowers", "hand-bell"];
        void FollowHint()
        {
            var hint = HintShown();
            Assert.True(hint > 0, $"no hint to follow after tasks {string.Join(", ", done)}");
            // The button itself is of a task still to do, and wears that task's picture.
            Assert.DoesNotContain(hint, done);
            Assert.Equal(pictures[hint - 1], Hint(hint).Find("face/icon")!.Get<Image>()!.Sprite!.Name);
            // HintShown stops at the first match, so this makes sure that no second button shows
            // beside it.
            Assert.Single(Enumerable.Range(1, 5), static k => Objects.Find($"story hint {k}") is not null);
            game.Tap($"story hint {hint}").Wait(0.3f);
            // Single throws when no page or more than one is found, so exactly one must be open.
            var page = Enumerable.Range(1, 5).Single(static k => Objects.Find($"page {k}") is not null);
            Assert.Equal(hint, page);
            game.Tap("story close").Wait(0.3f);
        }
        foreach (var task in new[] { 3, 1, 5, 2, 4 })
        {
            FollowHint();
            game.DoStoryTask(task);
            done.Add(task);
            // With all five done no hint is left, and FollowHint would fail on its first check.
            if (done.Count == 5) break;
            // Both the hint left showing and the one a new start shows lead on.
            FollowHint();
            game.Restart();
            Into(game, "lounge");
        }
        Assert.Equal(0, HintShown());
        for (var k = 1; k <= 5; k++) Assert.Equal("1", game.Pref($"SaveTask{k}"));
        game.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void The_book_rests_the_towns_tune_for_its_own_and_gives_it_back_and_the_town_keeps_one_ad_timer()
    {
        using var game = Open("parlour");
        Assert.Single(Objects.FindAll<timer_for_ad>());
        var indoor = Objects.Find("indoor music")!.Get<AudioSource>()!;
        Assert.True(indoor.IsPlaying);
        game.Tap("picker").Wait(1.4f).Tap("family Girls").Wait(0.9f);
        Assert.True(Objects.Find("Girls") is { IsActive: true });

        // The book puts the open character panel away.
        game.Tap("story hint 1").Wait(0.3f);
        Assert.Null(Objects.Find("Girls"));
        // Looked up only now that the book is open; both sources are then kept, to compare the
        // same two before and after closing.
        var book = Objects.Find("book tune")!.Get<AudioSource>()!;
        Assert.False(indoor.IsPlaying, "the town's tune rests");
        Assert.True(book.IsPlaying);
        game.Tap("story close").Wait(0.3f);
        Assert.True(indoor.IsPlaying, "and comes back");
        Assert.False(book.IsPlaying);
        Assert.False(Objects.Find("outdoor music")!.Get<AudioSource>()!.IsPlaying);
    }

    /// <summary>
    /// The keys are the saved values of tasks 1 to 5, and shown is a button index from 0, or -1 for
    /// none. Keys 1, 1, 0, 0, 0 give index 2, the button of task 3. A saved 2 does not count as
    /// done, so the last row stays at index 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 0)]
    [InlineData(new[] { 1, 1, 0, 0, 0 }, 2)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, -1)]
    [InlineData(new[] { 2, 0, 0, 0, 0 }, 0)]
    public void The_hint_shown_is_the_first_task_not_done_after_a_run_of_done_ones(int[] keys, int shown)
    {
        using var game = Open("parlour");
        for (var k = 0; k < 5; k++) Platform.PreferenceStore.SetInt($"SaveTask{k + 1}", keys[k]);
        hintbtn_controller.instance!.hintbtn_control();
        for (var k = 0; k < 5; k++)
            Assert.Equal(k == shown, Objects.FindFirst<hintbtn_controller>()!.btns[k].ActiveSelf);

        // A mix out of order keeps the buttons as they were.
        Platform.PreferenceStore.SetInt("SaveTask1", 0);
        // In each row task 3 is now done while task 1 is not, for example 0, 1, 1, 0, 0 in the
        // second row.
        Platform.PreferenceStore.SetInt("SaveTask3", 1);
        // ToArray reads the buttons now; a lazy Select would read them only after the call and
        // compare the new state with itself.
        var before = Objects.FindFirst<hintbtn_controller>()!.btns.Select(static b => b.ActiveSelf).ToArray();
        hintbtn_controller.instance!.hintbtn_control();
        Assert.Equal(before, Objects.FindFirst<hintbtn_controller>()!.btns.Select(static b => b.ActiveSelf).ToArray());
    }
}
