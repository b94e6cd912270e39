/*
 * Plays the shooter through its hangar, levels and menus, and checks the state that outlives one
 * screen: the time scale, the frontier level, gems, the chosen ship and the score. A test starts
 * from a running level, from the hangar or from a preference written beforehand, then acts by taps
 * or by calls on Manage. ShooterRun.Manage searches the scene at each use, so after a scene change
 * the checks read the state holder that is there now. A check after a restart shows what was
 * really stored.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;
using Pimbrook.Platform;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Shooter;

/// <summary>
/// xUnit runs the classes of one collection one after another, not in parallel.
/// </summary>
[Collection("World")]
public sealed class ShooterStateTests
{
    static Playtest.Playtest Hangar(int gems = 0)
    {
        // The gems go into the preference store before the scene opens, because Manage takes its
        // count from there.
        var game = Playtest.Playtest.Open(options: ShooterRun.Small);
        if (gems > 0) PreferenceStore.SetInt("Gem", gems);
        return game.Open("hangar");
    }

    [Fact]
    public void Pausing_stops_time_and_resuming_starts_it_again()
    {
        // Half a second outlasts the 0.2 s before time stops, so the scale has already reached 0
        // when it is checked.
        using var game = ShooterRun.Level(0);
        game.Tap("pause").Wait(0.5f);
        Assert.Equal(0, Time.TimeScale);
        Assert.Null(Objects.Find("pause"));

        game.Tap(ShooterRun.In("Pause(Clone)", "resume")).Wait(1);
        Assert.Equal(1, Time.TimeScale);
        Assert.NotNull(Objects.Find("pause"));
        Assert.Null(Objects.Find("Pause(Clone)"));

        // A resume within the time stop's 0.2 s calls the stop off.
        game.Tap("pause").Tap(ShooterRun.In("Pause(Clone)", "resume")).Wait(1);
        Assert.Equal(1, Time.TimeScale);
        Assert.NotNull(Objects.Find("pause"));
    }

    [Fact]
    public void The_pause_menu_plays_again_or_leads_home_to_the_control_room_with_time_running()
    {
        using var game = ShooterRun.Level(0);
        game.Tap("pause").Wait(0.5f);
        game.Tap(ShooterRun.In("Pause(Clone)", "again")).Frames(2);
        Assert.Equal("Play", Scenes.ActiveName);
        Assert.Equal(1, Time.TimeScale);
        Assert.NotNull(Objects.FindFirst<Startgame>());

        game.Wait(1).Tap("pause").Wait(0.5f);
        game.Tap(ShooterRun.In("Pause(Clone)", "home")).Wait(1.5f);
        Assert.Equal(Buttons.HomeScene, Scenes.ActiveName);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void A_won_level_pays_gems_moves_the_frontier_and_survives_a_restart()
    {
        // The 10 picks a wave set, not a level number. Nothing is stored yet, so the level played
        // is 1, and winning it moves the frontier to 2.
        using var game = ShooterRun.Level(10);
        // Fly returns whether the level was won, and 300 is the most seconds it may take.
        Assert.True(new ShooterPilot(game).Fly(300));
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(("2", "25"), (game.Pref("Lock"), game.Pref("Gem")));

        game.Tap(ShooterRun.In("Win(Clone)", "next")).Frames(3);
        Assert.Equal(2, ShooterRun.Manage.Level);

        // The restart drops the running game, so 2 and 25 can only come back from what was stored.
        game.Restart().Open("hangar");
        Assert.Equal((2, 25), (ShooterRun.Manage.Lock, ShooterRun.Manage.Gem));
    }

    [Fact]
    public void A_lost_level_offers_a_replay_of_the_same_level()
    {
        // Nobody steers here: the ship is left to its fate until the lose menu shows, for 120
        // seconds at most.
        using var game = ShooterRun.Level(3);
        game.WaitUntil(static () => Objects.Find("Lose(Clone)") is not null, 120, "the lose menu");

        game.Tap(ShooterRun.In("Lose(Clone)", "again")).Frames(3);
        Assert.Equal("Play", Scenes.ActiveName);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(1, ShooterRun.Manage.Level);
    }

    [Theory]
    [InlineData("Win")]
    [InlineData("Lose")]
    public void The_win_and_lose_menus_lead_home_with_time_running(string menu)
    {
        // Endgame and Losegame are called straight on Manage, so neither outcome needs a level
        // flown to its end.
        using var game = ShooterRun.Level(0);
        // The level ends as its last formation or the ship's last life would end it.
        if (menu == "Win") ShooterRun.Manage.Endgame();
        else ShooterRun.Manage.Losegame();
        game.WaitUntil(() => Objects.Find(menu + "(Clone)") is not null, 5, "the " + menu + " menu");

        game.Tap(ShooterRun.In(menu + "(Clone)", "home")).Wait(1.5f);
        Assert.Equal(Buttons.HomeScene, Scenes.ActiveName);
        Assert.Equal(1, Time.TimeScale);
    }

    /// <summary>
    /// The level is the frontier held between 1 and 15: 0 gives 1, 7 stays 7, and both 16 and 40
    /// give 15.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    [InlineData(16, 15)]
    [InlineData(40, 15)]
    public void Play_starts_at_the_frontier_up_to_the_last_level(int frontier, int level)
    {
        using var game = Playtest.Playtest.Open(options: ShooterRun.Small);
        // The frontier must be stored before the shooter opens, since the level is chosen from it
        // as the scene starts.
        PreferenceStore.SetInt("Lock", frontier);
        game.Open("shooter").Frames(2);
        Assert.Equal(level, ShooterRun.Manage.Level);
    }

    /// <summary>
    /// Winning level 7 at frontier 7 moves the frontier to 8 and pays 25. Level 15 at frontier 16
    /// is old ground, so the frontier stays and the pay is 5.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 8, 25)]
    [InlineData(15, 16, 16, 5)]
    public void The_win_reward_pays_for_new_ground(int level, int frontier, int newFrontier, int gems)
    {
        using var game = Hangar();
        // The values are set on Manage in memory but read back as stored text, so the test also
        // covers the saving. With Gem at 0, the stored count is the reward itself.
        var manage = ShooterRun.Manage;
        (manage.Level, manage.Lock, manage.Gem) = (level, frontier, 0);
        manage.SaveLock();
        Assert.Equal((newFrontier.ToString(), gems.ToString()), (game.Pref("Lock"), game.Pref("Gem")));
    }

    [Fact]
    public void A_bought_ship_is_flown_and_kept()
    {
        using var game = Hangar(gems: 80);
        game.Tap("Select-player-button").Tap("ship 3 button");
        // Ship 3 costs 75 of the 80 gems, which leaves 5, and buying it also selects it.
        Assert.Equal((5, 3), (ShooterRun.Manage.Gem, ShooterRun.Manage.Player));
        var button = Objects.Find("ship 3 button")!;
        Assert.Null(button.Find("lock"));
        Assert.Null(button.Find("price"));
        // A second tap falls on a ship already owned, so it must not charge again.
        game.Tap("ship 3 button");
        Assert.Equal(5, ShooterRun.Manage.Gem);

        // Too few gems for ship 2: nothing changes.
        game.Tap("ship 2 button");
        Assert.Equal(3, ShooterRun.Manage.Player);

        game.Tap(ShooterRun.In("ships panel", "close")).Open("shooter").WaitUntil(static () => Objects.Find("Player") is not null, 5, "the ship");
        Assert.Equal("shooter-ship-3", Objects.Find("Player")!.Get<SpriteRenderer>()!.Sprite!.Name);

        game.Restart().Open("hangar");
        Assert.Equal((3, 1, 5), (ShooterRun.Manage.Player, ShooterRun.Manage.UnlockPlayer3, ShooterRun.Manage.Gem));
    }

    [Fact]
    public void The_hangar_panels_open_and_close_the_sound_toggles_and_exit_closes_the_game()
    {
        using var game = Hangar();
        game.Tap("Levels-button");
        // While the levels panel is open the play button cannot be found, and closing the panel
        // brings it back.
        Assert.Null(Objects.Find("Playbutton"));
        game.Tap(ShooterRun.In("levels panel", "close"));
        Assert.NotNull(Objects.Find("Playbutton"));
        Assert.Null(Objects.Find("levels panel"));

        game.Tap("Sound-button");
        // Sound counts the other way round from its name: 1 is muted and 0 is sounding.
        Assert.Equal(1, ShooterRun.Manage.Sound);
        Assert.False(Objects.Find("Menuaudio")!.Get<Engine.Audio.AudioSource>()!.IsPlaying);
        game.Tap("Sound-button");
        Assert.Equal(0, ShooterRun.Manage.Sound);

        Assert.False(game.World.QuitRequested);
        game.Tap("Exit-button");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Missed_pickups_and_spent_shots_do_not_pile_up()
    {
        using var game = ShooterRun.Level(4);
        var pilot = new ShooterPilot(game);
        var most = 0;
        // The pilot flies a second at a time, giving 90 samples. The highest count is kept, so
        // leftovers in a single sample fail the test.
        for (var s = 0; s < 90; s++)
        {
            pilot.Fly(1);
            // A pickup goes soon after it falls out of sight; a shot as it leaves the field.
            var lying = Objects.FindAll<Movedown>().Count(m => m.Owner.Position.Y < -13)
                + Objects.FindAll<Movebullets>().Count(b => b.Owner.Position.Y < -12 || b.Owner.Position.Y > 8.5f || MathF.Abs(b.Owner.Position.X) > 6);
            most = Math.Max(most, lying);
        }
        Assert.Equal(0, most);
    }

    [Fact]
    public void An_enemy_killed_twice_in_one_step_pays_and_counts_once()
    {
        using var game = ShooterRun.Level(0);
        game.Wait(6);
        var enemy = Objects.FindFirst<Enemy>()!;
        // The box is taken from the enemy while it still lives, because its Number is compared
        // after the kill.
        var box = enemy.Enemybox!;
        var before = (ShooterRun.Manage.Score, box.Number);
        var shot = Objects.Find("Templates")!.Children.First(static c => c.Name == "player-shot");
        // There are two shots more than the enemy has lives, all laid on its spot before the next
        // frame, so some still hit after the deadly one. A life of 3 would get 5 shots.
        for (var i = 0; i < enemy.Life + 2; i++)
        {
            var copy = Objects.Copy(shot);
            copy.Position = enemy.Owner.Position;
            copy.Show();
        }
        game.Frames(3);
        Assert.Equal((before.Score + enemy.Score, before.Number + 1), (ShooterRun.Manage.Score, box.Number));
        // The heads-up display draws the score a digit a slot.
        var drawn = string.Concat(Enumerable.Range(0, 6).Select(static i => Objects.Find("score digit " + i)!.Get<Label>()!.Value));
        // The score is drawn without padding: 50 must come out as "50" across the six slots, so
        // unused slots have to hold empty text.
        Assert.Equal(ShooterRun.Manage.Score.ToString(System.Globalization.CultureInfo.InvariantCulture), drawn);
    }
}
