/*
 * Plays the flyer minigame from title to game over and checks its rules: scoring, revives, coins,
 * shields, rockets and rewards. Each test starts its own FlyerRun, reaches the game through static
 * instances and disposes the run at the end. Tests place objects straight onto the craft to force
 * a contact, and the contact takes effect in the frames stepped afterwards. Objects.Find returning
 * null is how they check that something is not on screen.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;
using Pimbrook.Platform;
using Tarnhollow;

namespace Pimbrook.Game.Tests.Flyer;

[Collection("World")]
public sealed class FlightTests
{
    [Fact]
    public void The_first_start_shows_the_title_and_play_begins_a_flight_that_ends_on_a_rocket()
    {
        using var run = new FlyerRun();
        Assert.True(run.Find("GameOverUI").IsActive);
        Assert.Null(Objects.Find("GameplayUI"));
        Assert.Null(Objects.Find("RestartBtn"));
        // What the title wakes to warm the flight up is put away again and pays nothing.
        run.Seconds(0.3f);
        Assert.Empty(Objects.FindAll<MissileController>());
        Assert.Empty(Objects.FindAll<ItemController>());
        Assert.Equal(0, CoinManager.Instance!.Coins);

        run.Tap("PlayBtn");
        Assert.Equal(GameState.Playing, run.Game.GameState);
        Assert.True(run.Find("GameplayUI").IsActive);
        // The score gains a point for each full second of flight, so 3.2 s gives 3 with a margin
        // for the frames around the tap.
        run.Seconds(3.2f);
        Assert.Equal(3, ScoreManager.Instance!.Score);
        Assert.Equal("00:00:03", run.Find("ScoreTxt").Get<Label>()!.Value);
        // The time is also shown by child labels that hold pieces of it; joined in child order
        // they must read the same as the parent.
        Assert.Equal("00:00:03", string.Concat(run.Find("ScoreTxt").Children.Select(static c => c.Get<Label>()!.Value)));

        HitWithRocket(run);
        run.Frames(3);
        Assert.Equal(GameState.GameOver, run.Game.GameState);
        Assert.Equal(PlayerState.Die, run.Player.PlayerState);
        Assert.True(GameManagers.isRestart);
        run.Seconds(0.6f);
        Assert.True(run.Find("RestartBtn").IsActive);
        // The last digit is left open, so the check does not hang on the exact second at which the
        // flight ended.
        Assert.StartsWith("YOUR TIME: 00:00:0", run.Find("YourTimeTxt").Get<Label>()!.Value);

        // After a game over the flyer flies again at once, without its title.
        run.Tap("RestartBtn");
        run.Seconds(0.5f);
        Assert.Equal(GameState.Playing, run.Game.GameState);
        Assert.Equal(PlayerState.Living, run.Player.PlayerState);
        Assert.Null(Objects.Find("PlayBtn"));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_continue_after_a_revive_keeps_one_score_tick_and_one_set_of_spawners()
    {
        using var run = new FlyerRun();
        run.Tap("PlayBtn");
        run.Seconds(2.5f);
        HitWithRocket(run);
        run.Seconds(1);
        run.Tap("ReviveOfferBtn");
        Assert.Equal(GameState.Revive, run.Game.GameState);
        Assert.True(run.Find("ReviveUI").IsActive);
        run.Seconds(1);
        run.Tap("ReviveBtn");
        Assert.Equal(GameState.Playing, run.Game.GameState);
        Assert.Equal(PlayerState.Living, run.Player.PlayerState);

        // The shield keeps a rocket from ending the flight during the ten seconds measured.
        run.Player.isProtectorOn = true;
        var before = ScoreManager.Instance!.Score;
        run.Seconds(10);
        // One tick a second gives 9 or 10 points, depending on where in its second the tick stood
        // at the start. A second tick left over from before the revive would give about 20.
        Assert.InRange(ScoreManager.Instance.Score - before, 9, 10);
        Assert.InRange(run.Game.listCoin.Count, 1, 5);
    }

    [Fact]
    public void The_revive_count_down_ends_in_a_game_over_unless_the_child_takes_it()
    {
        using var run = new FlyerRun();
        run.Tap("PlayBtn");
        HitWithRocket(run);
        run.Seconds(1);
        run.Game.Revive();
        run.Seconds(2);
        var cover = run.Find("CountDown").Get<Image>()!;
        // After two seconds the cover is about half filled, which puts the whole count at about
        // four seconds. The wait below brings the total to 4.2 s, just past its end.
        Assert.InRange(cover.FillAmount, 0.4f, 0.6f);
        run.Seconds(2.2f);
        Assert.Equal(GameState.GameOver, run.Game.GameState);
        Assert.Null(Objects.Find("ReviveUI"));
    }

    [Fact]
    public void A_coin_counts_once_though_it_touches_the_craft_again_on_its_way_to_the_counter()
    {
        using var run = new FlyerRun();
        run.Tap("PlayBtn");
        var coin = run.Game.GetCoin();
        coin.Position = run.Player.Owner.Position;
        run.Frames(2);
        // The coin is in the store two frames after the touch, before its flight to the counter
        // has ended.
        Assert.Equal(1, PreferenceStore.GetInt(CoinManager.PPK_COINS));

        // Moving the coin 3 units off and back makes a fresh contact with the craft, which must
        // not count again.
        coin.Position = run.Player.Owner.Position + new Vector3(3, 0, 0);
        run.Frames(2);
        coin.Position = run.Player.Owner.Position;
        run.Frames(2);
        Assert.Equal(1, CoinManager.Instance!.Coins);
        // It flies to the counter's icon and is put away there.
        var last = coin.Position2;
        // The position is recorded while the coin is still active, so that last holds the place it
        // had reached just before it was put away.
        run.Until(() =>
        {
            if (coin.ActiveSelf) last = coin.Position2;
            return !coin.ActiveSelf;
        }, 3);
        Assert.True(Vector2.Distance(last, run.Ui.GetCoinImgPos()) < 1, $"put away at {last}, the icon is at {run.Ui.GetCoinImgPos()}");
        Assert.Equal(1, PreferenceStore.GetInt(CoinManager.PPK_COINS));
    }

    [Fact]
    public void A_shield_turns_rockets_away_for_its_time_and_a_second_one_adds_none()
    {
        using var run = new FlyerRun();
        run.Tap("PlayBtn");
        var shield = run.Game.GetShield();
        shield.Position = run.Player.Owner.Position;
        run.Frames(2);
        Assert.True(run.Player.isProtectorOn);
        Assert.False(shield.ActiveSelf);
        Assert.True(run.Find("Protector").IsActive);

        run.Seconds(3);
        var second = run.Game.GetShield();
        second.Position = run.Player.Owner.Position;
        // The rocket and the second shield touch the craft together while the first shield is
        // still on, so the flight must go on and the second shield is used up.
        run.Game.GetMisile(0)!.Position = run.Player.Owner.Position;
        run.Frames(3);
        Assert.Equal(GameState.Playing, run.Game.GameState);
        Assert.False(second.ActiveSelf);

        // Level 1 of the shield lasts 6.5 s from the first pickup.
        run.Seconds(3.3f);
        // About 6.4 s have passed since the first pickup: 2 frames, 3 s, 3 frames and 3.3 s.
        // Another 0.4 s makes about 6.8, past the limit of 6.5. Had the second shield added time,
        // the protector would still be on.
        Assert.True(run.Player.isProtectorOn);
        run.Seconds(0.4f);
        Assert.False(run.Player.isProtectorOn);
        Assert.Null(Objects.Find("Protector"));
    }

    [Fact]
    public void Rockets_swing_round_toward_the_craft_and_burst_on_each_other()
    {
        using var run = new FlyerRun();
        run.Tap("PlayBtn");
        run.Player.isProtectorOn = true;
        var rocket = run.Game.GetMisile(0)!;
        rocket.Position = run.Player.Owner.Position + new Vector3(8, -6, 0);
        run.Seconds(0.8f);
        var facing = Facing(rocket);
        var toCraft = Vector2.Normalize(run.Player.Owner.Position2 - rocket.Position2);
        // Both vectors have length 1, so a dot product above 0.5 means the rocket points within 60
        // degrees of the craft.
        Assert.True(Vector2.Dot(facing, toCraft) > 0.5f, $"facing {facing}, craft lies {toCraft}");

        var a = run.Game.GetMisile(1)!;
        var b = run.Game.GetMisile(1)!;
        // The pair is put on one spot, well away from the craft, so that they meet each other and
        // not the player.
        a.Position = run.Player.Owner.Position + new Vector3(-20, 20, 0);
        b.Position = a.Position;
        run.Frames(3);
        Assert.False(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
        Assert.Contains(run.Game.listMissileExplosion, e => e.ActiveSelf);
    }

    [Fact]
    public void Playing_the_reward_counts_coins_into_the_balance_then_spins_and_closes()
    {
        using var run = new FlyerRun();
        run.Ui.StartReward(0, 10);
        run.Frames(1);
        Assert.True(run.Find("RewardUI").IsActive);
        run.Seconds(0.5f);
        Assert.Equal(10, PreferenceStore.GetInt(CoinManager.PPK_COINS));
        Assert.Equal("10", run.Find("RewardTxt").Get<Label>()!.Value);
        Assert.True(run.Find("Sunburst").IsActive);
        // Nothing is tapped here: the reward screen must close by itself within about 3.6 s of
        // opening.
        run.Seconds(3.1f);
        Assert.Null(Objects.Find("RewardUI"));
    }

    /// <summary>
    /// Puts a rocket on the craft and returns without stepping, so the caller must run frames
    /// before the hit shows. It needs a started flight with a living player.
    /// </summary>
    internal static void HitWithRocket(FlyerRun run)
    {
        // A bubble the spawner happened to put in the way would shield the craft.
        run.Player.isProtectorOn = false;
        // The player's running routines are stopped as well, so that none left from a shield acts
        // after the flag is cleared.
        run.Player.StopAllRoutines();
        var rocket = run.Game.GetMisile(0)!;
        rocket.Position = run.Player.Owner.Position;
    }

    /// <summary>
    /// An unrotated object faces up, and Rotation is in degrees counter-clockwise: 0 gives (0, 1)
    /// and 90 gives (-1, 0).
    /// </summary>
    static Vector2 Facing(SceneObject o)
    {
        var (sin, cos) = MathF.SinCos(o.Rotation * MathF.PI / 180);
        return new Vector2(-sin, cos);
    }
}
