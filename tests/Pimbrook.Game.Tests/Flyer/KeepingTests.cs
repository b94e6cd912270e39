/*
 * Checks what the flyer keeps between sessions and how its sound behaves. A restart is played by
 * giving one in-memory preference file to two runs in turn, so whatever the second run knows must
 * have been stored by the first. The other tests write preferences directly or call the score and
 * sound managers, reading results from their state and events.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;
using Pimbrook.Platform;
using Tarnhollow;

namespace Pimbrook.Game.Tests.Flyer;

[Collection("World")]
public sealed class KeepingTests
{
    [Fact]
    public void Coins_best_time_levels_and_both_switches_survive_a_restart_of_the_game()
    {
        var prefs = PreferenceFile.InMemory();
        int coins;
        using (var run = new FlyerRun(prefs: prefs))
        {
            Assert.Equal(0, CoinManager.Instance!.Coins);
            Assert.False(SoundManagerss.Instance!.IsMuted());
            Assert.False(SoundManagerss.Instance.IsMusicOff());
            // An empty store counts as level 1: these are the same figures as the level 1 row of
            // the theory below.
            Assert.Equal(6.5f, DataController.GetShieldTime(), 0.001f);
            Assert.Equal(161.667f, DataController.GetTurningSpeed(), 0.01f);

            run.Tap("SettingBtn");
            run.Seconds(0.4f);
            run.Tap("SoundOnBtn");
            run.Tap("MusicOnBtn");
            run.Frames(2);
            Assert.True(run.Find("SoundOffBtn").IsActive);
            Assert.True(run.Find("MusicOffBtn").IsActive);
            run.Tap("CloseBtn");
            run.Seconds(0.4f);
            Assert.Null(Objects.Find("SettingsUI"));

            run.Tap("PlayBtn");
            // The shield keeps the flight going for the 4.1 s that should set a best time of 4.
            run.Player.isProtectorOn = true;
            for (var i = 0; i < 3; i++) CoinManager.Instance.AddCoins(1);
            Assert.Equal(3, prefs.GetInt(CoinManager.PPK_COINS));
            run.Seconds(4.1f);
            // Read after the flight and not assumed to be 3, because the craft may pick up more
            // coins on its way.
            coins = CoinManager.Instance.Coins;
            // Adds two levels to the starting level 1, hence the 3 expected after the restart.
            DataController.Increase_ST_Level(2);
        }

        using (var again = new FlyerRun(prefs: prefs))
        {
            Assert.Equal(coins, CoinManager.Instance!.Coins);
            Assert.Equal(4, ScoreManager.Instance!.BestScore);
            Assert.True(SoundManagerss.Instance!.IsMuted());
            Assert.True(SoundManagerss.Instance.IsMusicOff());
            Assert.Equal(3, DataController.Get_ST_Level());
            again.Frames();
            Assert.Equal("BEST TIME: 00:00:04", UIManager.Instance!.bestScoreTxt.Value);
        }
    }

    [Fact]
    public void A_new_best_is_stored_with_every_point_past_the_old_one_and_a_lower_game_stores_nothing()
    {
        using var run = new FlyerRun();
        run.Prefs.SetInt(ScoreManager.BESTSCORE, 10);
        var scores = ScoreManager.Instance!;
        var stored = new List<int>();
        void Heard(int best) => stored.Add(best);
        // The event is static, so the handler is a named local function that can be removed again
        // and does not outlive the test.
        ScoreManager.BestScoreUpdated += Heard;
        scores.Reset();
        // The total of 8 stays under the best of 10 and stores nothing. Adding 3 makes 11 and
        // adding 1 makes 12, and each of these is a new best, so both are reported.
        scores.AddScore(8);
        Assert.Empty(stored);
        scores.AddScore(3);
        scores.AddScore(1);
        ScoreManager.BestScoreUpdated -= Heard;
        Assert.Equal([11, 12], stored);
        Assert.Equal(12, run.Prefs.GetInt(ScoreManager.BESTSCORE));
    }

    [Fact]
    public void Music_pauses_and_resumes_with_its_switch_and_stays_quiet_after_a_game_over_until_the_next_flight()
    {
        using var run = new FlyerRun();
        var sound = SoundManagerss.Instance!;
        run.Tap("PlayBtn");
        run.Seconds(0.6f);
        Assert.Equal(PlayingState.Playing, sound.MusicState);
        sound.ToggleMusic();
        Assert.Equal(PlayingState.Paused, sound.MusicState);
        sound.ToggleMusic();
        Assert.Equal(PlayingState.Playing, sound.MusicState);

        FlightTests.HitWithRocket(run);
        run.Seconds(1);
        Assert.Equal(PlayingState.Stopped, sound.MusicState);
        // Two toggles leave the switch where it was. Turning it back on must not revive music that
        // the game over stopped, as it does for music that was paused.
        sound.ToggleMusic();
        sound.ToggleMusic();
        Assert.Equal(PlayingState.Stopped, sound.MusicState);
    }

    [Fact]
    public async Task One_sound_plays_at_most_seven_times_at_once()
    {
        using var run = new FlyerRun();
        var sound = SoundManagerss.Instance!;
        // The clip loads in the background, so the test waits for it, at most ten seconds, before
        // playing it or using its length.
        await sound.coin.clip!.Ready.WaitAsync(TimeSpan.FromSeconds(10));
        // Eight plays are asked for and seven are counted; the eighth is turned down. After the
        // clip's own length the count is back at 0.
        for (var i = 0; i < 8; i++) sound.PlaySound(sound.coin, true, 1);
        Assert.Equal(7, sound.coin.simultaneousPlayCount);
        run.Seconds(sound.coin.clip!.Seconds);
        Assert.Equal(0, sound.coin.simultaneousPlayCount);
    }

    [Theory]
    [InlineData(0, 5, 50)]
    [InlineData(1, 6.5f, 161.667f)]
    [InlineData(30, 50, 500)]
    public void Levels_set_the_shield_time_and_the_turning_speed(int level, float shield, float turning)
    {
        using var run = new FlyerRun();
        run.Prefs.SetInt(DataController.ST_Level_PPK, level);
        // In the level 0 case the turning speed is put at level 30, so one run expects a shield of
        // 5 beside a speed of 500. This shows that the two levels are read from separate keys.
        run.Prefs.SetInt(DataController.TS_Level_PPK, level == 0 ? 30 : level);
        Assert.Equal(shield, DataController.GetShieldTime(), 0.01f);
        Assert.Equal(level == 0 ? 500 : turning, DataController.GetTurningSpeed(), 0.01f);
    }
}
