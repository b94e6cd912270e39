using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Shooter;

[Collection("World")]
public sealed class ShooterStateTests
{
    static ShooterGame Level(int set, PreferenceFile? save = null)
    {
        var game = new ShooterGame(5, save).Open("Play");
        var intro = Objects.FindFirst<Startgame>()!;
        intro.Managelevel = [intro.Managelevel[set]];
        game.Seconds(3);
        return game;
    }

    [Fact]
    public void Pausing_stops_time_and_resuming_starts_it_again()
    {
        using var game = Level(0);
        game.Tap("pause");
        game.Seconds(0.5f);
        Assert.Equal(0, Time.TimeScale);
        Assert.False(Objects.Find("pause") is { IsActive: true });

        game.Tap(Objects.Find("Pause(Clone)")!.Find("resume")!);
        game.Seconds(1);
        Assert.Equal(1, Time.TimeScale);
        Assert.NotNull(Objects.Find("pause"));
        Assert.Null(Objects.Find("Pause(Clone)"));
    }

    [Fact]
    public void A_resume_right_after_the_pause_leaves_the_game_running()
    {
        using var game = Level(0);
        game.Tap("pause");
        game.Tap(Objects.Find("Pause(Clone)")!.Find("resume")!);
        game.Seconds(1);

        Assert.Equal(1, Time.TimeScale);
        Assert.NotNull(Objects.Find("pause"));
    }

    [Theory]
    [InlineData("again", "Play")]
    [InlineData("home", ShooterGame.ControlRoom)]
    public void Pause_menu_buttons_lead_on_with_time_running(string button, string scene)
    {
        using var game = Level(0);
        game.Tap("pause");
        game.Seconds(0.5f);
        game.Tap(Objects.Find("Pause(Clone)")!.Find(button)!);
        game.Frames(2);

        Assert.Equal(scene, game.Scene);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void A_won_level_pays_gems_moves_the_frontier_and_survives_a_restart()
    {
        var save = PreferenceFile.InMemory();
        using var game = Level(10, save);
        Assert.True(new Pilot(game).Fly(300));
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(2, PreferenceStore.GetInt("Lock"));
        Assert.Equal(25, PreferenceStore.GetInt("Gem"));

        game.Tap(Objects.Find("Win(Clone)")!.Find("next")!);
        game.Frames(3);
        Assert.Equal(2, game.Manage.Level);

        game.Restart().Open("Hangar");
        Assert.Equal(2, game.Manage.Lock);
        Assert.Equal(25, game.Manage.Gem);
    }

    [Fact]
    public void A_lost_level_offers_a_replay_of_the_same_level()
    {
        using var game = Level(3);
        game.Seconds(60);
        var lose = Objects.Find("Lose(Clone)")!;
        Assert.Equal(0, Time.TimeScale);

        game.Tap(lose.Find("again")!);
        game.Frames(3);
        Assert.Equal("Play", game.Scene);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(1, game.Manage.Level);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    [InlineData(16, 15)]
    [InlineData(40, 15)]
    public void Play_starts_at_the_frontier_up_to_the_last_level(int frontier, int level)
    {
        var save = PreferenceFile.InMemory();
        save.SetInt("Lock", frontier);
        using var game = new ShooterGame(1, save).Open("Play");
        game.Frames(2);
        Assert.Equal(level, game.Manage.Level);
    }

    [Theory]
    [InlineData(7, 7, 8, 25)]
    [InlineData(15, 16, 16, 5)]
    public void The_win_reward_pays_for_new_ground(int level, int frontier, int newFrontier, int gems)
    {
        using var game = new ShooterGame().Open("Hangar");
        var manage = game.Manage;
        (manage.Level, manage.Lock, manage.Gem) = (level, frontier, 0);
        manage.SaveLock();
        Assert.Equal((newFrontier, gems), (PreferenceStore.GetInt("Lock"), PreferenceStore.GetInt("Gem")));
    }

    [Fact]
    public void A_bought_ship_is_flown_and_kept()
    {
        var save = PreferenceFile.InMemory();
        save.SetInt("Gem", 80);
        using var game = new ShooterGame(1, save).Open("Hangar");
        game.Tap("Select-player-button");
        var button = Objects.Find("ship 3 button")!;
        game.Tap(button);
        Assert.Equal(5, game.Manage.Gem);
        Assert.Equal(3, game.Manage.Player);
        Assert.Null(button.Find("lock"));
        Assert.Null(button.Find("price"));
        game.Tap(button);
        Assert.Equal(5, game.Manage.Gem);

        game.Tap(Objects.Find("ship 2 button")!);
        Assert.Equal(3, game.Manage.Player);

        game.Tap(Objects.Find("ships panel")!.Find("close")!);
        game.Tap("play");
        game.Frames(3);
        Assert.Equal("Play", game.Scene);
        game.Seconds(4);
        Assert.Equal("shooter-ship-3", Objects.Find("Player")!.Get<SpriteRenderer>()!.Sprite!.Name);

        game.Restart().Open("Hangar");
        Assert.Equal((3, 1, 5), (game.Manage.Player, game.Manage.UnlockPlayer3, game.Manage.Gem));
    }

    [Fact]
    public void The_hangar_panels_open_and_close_and_the_sound_toggles()
    {
        using var game = new ShooterGame().Open("Hangar");
        game.Tap("Levels-button");
        Assert.Null(Objects.Find("Playbutton"));
        Assert.NotNull(Objects.Find("levels panel"));
        game.Tap(Objects.Find("levels panel")!.Find("close")!);
        Assert.NotNull(Objects.Find("Playbutton"));
        Assert.Null(Objects.Find("levels panel"));

        game.Tap("Sound-button");
        Assert.Equal(1, game.Manage.Sound);
        game.Tap("Sound-button");
        Assert.Equal(0, game.Manage.Sound);

        game.Tap("Exit-button");
        game.Frames(2);
        Assert.Equal(ShooterGame.ControlRoom, game.Scene);
    }

    [Fact]
    public void Missed_pickups_and_spent_shots_do_not_pile_up()
    {
        using var game = Level(4);
        var pilot = new Pilot(game);
        var most = 0;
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
        using var game = Level(0);
        game.Seconds(8);
        var enemy = Objects.FindFirst<Enemy>()!;
        var box = enemy.Enemybox!;
        var before = (game.Manage.Score, box.Number);
        var shot = Objects.Find("Templates")!.Children.First(c => c.Name == "player-shot");
        for (var i = 0; i < enemy.Life + 2; i++)
        {
            var copy = Objects.Copy(shot);
            copy.Position = enemy.Owner.Position;
            copy.Show();
        }
        game.Frames(3);
        Assert.Equal((before.Score + enemy.Score, before.Number + 1), (game.Manage.Score, box.Number));
    }
}
