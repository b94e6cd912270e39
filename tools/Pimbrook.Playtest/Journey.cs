/*
 * Plays one new game from start to finish in a fixed run of steps, each acting through the pointer
 * calls of Playtest. The steps share that game and its save, so progress made in one counts in the
 * later ones and in the achievement check at the end. A step looks up the scene's objects itself
 * after going to its room. Expect throws Unmet for a missed goal, and Step turns that into a
 * PlaytestFailure carrying the step's name, which ends the run.
 */
using System.Diagnostics;
using System.Numerics;
using Pimbrook.Content;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Story;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;
using Pimbrook.Game.Town;
using static Pimbrook.Playtest.TownPlay;

namespace Pimbrook.Playtest;

/// <summary>
/// A new player's whole game, by pointer alone: every place, the story's five tasks, a gift, every achievement, a
/// won shooter level and a flight. Prints each step and a last line of counts; a step that fails names itself.
/// </summary>
public static class Journey
{
    public static void Run(PlaytestOptions options, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        using var game = Playtest.Open(options: options);
        var visited = 0;
        var gifts = 0;
        // Runs the action at once and prints its real time, not game time, only when it succeeds.
        // Only Unmet is translated here; other exceptions go on to the caller as they are.
        void Step(string name, Action act)
        {
            var at = clock.Elapsed;
            try
            {
                game.Named(name, act);
            }
            catch (Unmet u)
            {
                throw new PlaytestFailure(name, null, u.Message);
            }
            output.WriteLine($"{name}\t{(clock.Elapsed - at).TotalSeconds:0.0} s");
        }

        foreach (var place in Places.All)
            Step($"visit {place.Picture}", () =>
            {
                game.Open(place.Picture).Wait(0.3f);
                // Counted only once the place has opened and the wait has passed.
                visited++;
            });

        Step("go into the town", () => game.Open("lounge").Wait(0.5f));
        for (var task = 1; task <= 5; task++)
        {
            // The loop variable is shared by the closures of all rounds; k belongs to this round
            // alone.
            var k = task;
            Step($"story task {k}", () =>
            {
                game.DoStoryTask(k);
                // Read back from the saved preferences, so a task that only looks done on screen
                // fails the step.
                Expect(game.Pref($"SaveTask{k}") == "1", $"task {k} is not saved as done");
            });
        }

        Step("wind the wall clock three times", () =>
        {
            game.Go("lounge");
            // The clock is looked up and brought into view before each tap, and the step makes no
            // check of its own.
            for (var i = 0; i < 5; i++) game.Bring(Objects.Find("wall clock")!).TapWhenClear("wall clock").Wait(0.4f);
        });
        Step("set the fish swimming three times", () =>
        {
            game.Go("lounge");
            for (var i = 0; i < 9; i++) game.Bring(Objects.Find("tank touch")!).TapWhenClear("tank touch").Wait(0.4f);
        });
        Step("tap five ants, find the cat and look through the telescope twice", () =>
        {
            game.Go("forest").Wait(0.5f);
            // The saved figure ends the loop, not a count of taps, so a tap that earns nothing
            // only costs a try. Waiting for an ant costs one too: forty empty looks are 20 s of
            // game time.
            for (var tries = 0; game.Saved("Ants") < 50; tries++)
            {
                Expect(tries < 40, "the ants ran out before five were tapped");
                // An ant must be shown, larger than a tenth of its size and within sight to be
                // worth a tap.
                var ant = Objects.FindAll<insect_movement>().Select(static a => a.Owner).FirstOrDefault(static a => a.IsActive && a.LocalScale.X > 0.1f && InSight(a));
                if (ant is null) game.Wait(0.5f);
                else
                {
                    // Where two ants cross, the tap is on the one on top: wait until they part.
                    try
                    {
                        game.TapWhenClear(ant).Wait(0.4f);
                    }
                    catch (PlaytestFailure f) when (f.Problem.EndsWith("/ant", StringComparison.Ordinal))
                    {
                        // The filter above lets other failures through, so only an ant in the way
                        // is waited out; the next pass picks afresh.
                        game.Wait(0.5f);
                    }
                }
            }
            for (var i = 0; i < 2; i++) game.TapWhenClear("cat").Wait(1.5f).TapWhenClear("telescope").Wait(1.5f);
        });

        Step("build the snowman and set it dancing three times", () =>
        {
            game.Go("snow-hill").Wait(0.5f);
            var drop = Room(380, -150);
            // Every piece goes to the same drop point, and each is looked up just before its drag.
            foreach (var name in new[] { "uperBody", "roomal", "nose", "arm1", "arm2" }) game.DragWhenClear(Piece(name), drop).Wait(0.4f);
            var snowman = Objects.FindFirst<SnowManColliderController>()!;
            // Each odd tap starts the dance, each even one stops it.
            game.TapWhenClear(snowman.uperBody!).Wait(2);
            // With the tap on the upper body before it this makes five taps. The 1st, 3rd and 5th
            // start the dance, which gives the three.
            for (var i = 0; i < 4; i++) game.TapWhenClear(snowman.Owner).Wait(2);
        });
        Step("open the magic door and drop four bottles into the pot", () =>
        {
            game.Go("cellar").Wait(0.5f);
            // Each coloured piece is paired with the slot of the same colour through its name, so
            // the two must stay in step in the scene.
            foreach (var c in new[] { "blue", "green", "pink", "purple", "orange" })
                game.DragWhenClear($"{c} piece", Under(Objects.Find($"slot {c}")!)).Wait(0.3f);
            game.Wait(2.5f);
            // A bottle dipped in and lifted out again colours the brew.
            foreach (var b in new[] { "b1", "b2", "b3", "b4" })
                // The bottle may stand where the room must be scrolled to reach it: the pot is found where it is on screen then.
                game.WhenClear(() => game.Bring(Objects.Find(b)!).Press(b)).Move(Over(Objects.Find("pot")!, 0, -108)).Wait(0.3f).Move(Room(930, 60)).Wait(0.3f).Release().Wait(0.5f);
        });
        Step("sow, water and pull five plants, and grow the sunflower under the cloud", () =>
        {
            game.Go("garden").Wait(0.5f);
            var mud = Objects.Find("mud")!;
            // Looked up once and tapped in every round, so the same flowers object has to last
            // through all five.
            var flowers = mud.Get<GrowPlant>()!.flowers!.Owner;
            for (var i = 0; i < 5; i++)
            {
                // Even rounds sow tulips and odd ones sunflowers: three and two in five rounds.
                // Seed, water and pull must keep this order, and the waits leave time for each to
                // take effect.
                game.DragWhenClear(i % 2 == 0 ? "seed bag tulip" : "seed bag sunflower", Under(mud)).Wait(2.2f);
                game.DragWhenClear("WaterCannon", Under(mud)).Wait(3.5f);
                game.TapWhenClear(flowers).Wait(0.6f);
            }
            // The hole's place is taken in room coordinates before the shower is picked up, and
            // turned back into a target for the move.
            var planter = InRoom(Objects.Find("hole")!);
            // The press is held through the move and the 3.5 s, so the shower stays 160 above the
            // hole until the release.
            game.WhenClear(() => game.Press("shower")).Move(Room(planter.X, planter.Y + 160)).Wait(3.5f).Release().Wait(0.5f);
        });
        Step("build the track puzzle twice", () =>
        {
            game.Go("playroom").Wait(0.5f);
            var tray = Objects.Find("track puzzle")!;
            for (var round = 0; round < 2; round++)
            {
                // The wall dragged across scrolls the room to its right end, where the puzzle is.
                game.Drag(Target.At(960, 190), Target.At(160, 190)).Wait(0.6f);
                // The parts all go to one spot measured from the tray, not to a place for each.
                foreach (var part in new[] { "part11", "part22", "part33" }) game.DragWhenClear(part, Over(tray, 0, -108)).Wait(0.3f);
                // The wait comes before the tap, and the tap before the next round's parts are
                // dragged.
                game.Wait(4.2f).TapWhenClear(Over(tray, 60, 50)).Wait(0.6f);
            }
        });
        Step("open a gift", () =>
        {
            // Adds to the variable outside the step, which the last line of the run prints.
            gifts += OpenAGift(game);
            Expect(gifts > 0, "the gift box gave no toy");
        });
        Step("press level up three times in the workshop", () =>
        {
            game.Open("workshop").Wait(0.5f);
            for (var i = 0; i < 3; i++) game.TapWhenClear("LevelUp").Wait(0.3f);
        });
        Step("win a shooter level", () =>
        {
            game.Open("shooter");
            // Manage is read straight after this without a null check, so the level has to be up
            // first.
            game.WaitUntil(static () => Objects.Find("Player") is not null, 8, "the ship");
            // Taken before the first try, so the time printed covers lost tries as well as the won
            // one.
            var (level, from) = (ShooterManage.Level, game.World.Time.RealTime);
            var won = false;
            for (var tries = 0; tries < 3 && !won; tries++)
            {
                var pilot = new ShooterPilot(game);
                won = pilot.Fly(300);
                // Landed after each flight, won or lost, before another pilot takes over the game.
                pilot.Land();
                if (!won && Objects.Find("Lose(Clone)") is { } lose && lose.Find("again") is { } retry)
                    game.Wait(1).Tap(retry).WaitUntil(static () => Objects.Find("Player") is not null, 8, "the ship");
            }
            Expect(won, "the pilot lost every try");
            output.WriteLine($"won shooter level {level} after {game.World.Time.RealTime - from:0} s of play; levels open now {game.Pref("Lock")}");
        });
        Step("fly in the flyer", () =>
        {
            game.Open("flyer").Wait(0.5f).Tap("PlayBtn").Wait(0.5f);
            var stick = Objects.Find("Joystick")!;
            // One unbroken press: the stick is held 60 off its middle on one axis, then on the
            // other, for 1.5 s each. With the half seconds before and after, that is about 4 s of
            // flight against the 3 asked for below.
            game.Press(stick).Move(Over(stick, 0, 60)).Wait(1.5f).Move(Over(stick, 60, 0)).Wait(1.5f).Release().Wait(0.5f);
            Expect(Tarnhollow.ScoreManager.Instance!.Score >= 3, "the flight did not last three seconds");
            output.WriteLine($"flew {Tarnhollow.ScoreManager.Instance!.Score} s");
        });

        // Printed before the check, so a run that fails still shows how far each achievement got.
        foreach (var a in AchievementList.All())
            output.WriteLine($"{a.Name}\t{game.Saved(a.Key)} of {a.TargetProgress}");
        // Earned is the target reached and the unlock rung, which the panel shows as a claim.
        var missing = AchievementList.All().Where(a => game.Saved(a.Key) < a.TargetProgress || game.Pref(a.Key + "unlock") != "1").Select(static a => a.Name).ToList();
        var all = AchievementList.All().Length;
        // This line also comes before the throw: with 2 of 20 missing it reports 18 of 20, and the
        // failure then names the two.
        output.WriteLine($"places visited {visited} of {Places.All.Count}, achievements earned {all - missing.Count} of {all}, gifts opened {gifts}, {clock.Elapsed.TotalSeconds:0} s");
        if (missing.Count > 0) throw new PlaytestFailure("earn every achievement", null, "not earned: " + string.Join(", ", missing));
    }

    /// <summary>A step that ran without a fault but did not get what it was for.</summary>
    sealed class Unmet(string problem) : Exception(problem);

    /// <summary>
    /// For use inside a step: Unmet holds only the problem, and Step supplies the name.
    /// </summary>
    static void Expect(bool ok, string problem)
    {
        if (!ok) throw new Unmet(problem);
    }

    /// <summary>
    /// Looks among the direct children of ItemParent and skips those switched off, so a hidden
    /// child of the same name isn't taken. With no match First throws, and the step ends there.
    /// </summary>
    static SceneObject Piece(string name) => Objects.Find("ItemParent")!.Children.First(o => o.Name == name && o.ActiveSelf);

    /// <summary>
    /// Looked up on each use, so it follows the scene that is loaded; it needs the Manage object to
    /// be there.
    /// </summary>
    static Manage ShooterManage => Objects.Find("Manage")!.Get<Manage>()!;

    /// <summary>
    /// Collects stars room after room until the gift box comes out, then opens it; returns how many toys it gave.
    /// </summary>
    static int OpenAGift(Playtest game)
    {
        // The try number picks the room, and taps on stars count as tries too. After stars on
        // tries 0 to 2, an empty look on try 3 goes to the bedroom.
        var rooms = new[] { "lounge", "playroom", "kitchen", "bedroom", "parlour", "cellar" };
        for (var tries = 0; tries < 40; tries++)
        {
            // Every pass starts by clearing an ad, which could otherwise cover both the box and
            // the stars.
            game.PastAnAd();
            // Both scales are tested so that a box still growing into view isn't tapped. If
            // nothing has the gift_box tag the comparison with null is false, and the pass looks
            // for a star instead.
            if (Objects.Find("closegiftbox") is { IsActive: true } box && box.LocalScale.X > 0.9f && Objects.FindWithTag("gift_box")?.LocalScale.X > 0.5f)
            {
                // Counted before the tap, so that toys unwrapped earlier don't pass for this gift:
                // 3 before and 4 after returns 1.
                var before = Unwrapped();
                game.Wait(1.5f).PastAnAd().TapWhenClear(box).Wait(3);
                if (Unwrapped() > before) return Unwrapped() - before;
                // The box keeps its gift for a room that still has a wrapped toy.
                game.Go(rooms[tries % rooms.Length]).Wait(0.5f);
                continue;
            }
            // A star must be shown, have a button that takes taps and be in sight; otherwise the
            // search moves to another room.
            var star = Objects.FindAllWithTag("star").FirstOrDefault(static s => s.IsActive && s.LocalScale.X > 0 && s.Get<Button>() is { IsInteractable: true } && InSight(s));
            if (star is not null) game.TapWhenClear(star).Wait(0.9f);
            else game.Go(rooms[tries % rooms.Length]).Wait(0.5f);
        }
        // Also reached when boxes did come out but none of them unwrapped a toy.
        throw new Unmet("forty looks for stars brought no gift box");
    }

    /// <summary>
    /// Counts only the toys the search finds at that moment, so two counts compare only when taken
    /// in the same room.
    /// </summary>
    static int Unwrapped() => Objects.FindAll<itemchk>().Count(static i => i.ItemUnlocked());
}
