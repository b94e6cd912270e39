/*
 * Flies whole games through FlyerRun to check what shows only over time: that a craft nobody
 * steers lasts a fair while, and that ten simulated minutes do not swell the object pools or the
 * garbage. The first test plays five separate games and judges the middle score. The second steps
 * World.Frame itself so that it can time and weigh each frame, and compares the Counts taken at
 * two and at ten minutes. Scores come from ScoreManager.Instance, so they are read while the run
 * that produced them is still open.
 */
using System.Diagnostics;
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;
using Tarnhollow;
using Xunit.Abstractions;

namespace Pimbrook.Game.Tests.Flyer;

[Collection("World")]
public sealed class LongFlightTests(ITestOutputHelper output)
{
    [Fact]
    public void A_child_who_only_watches_still_flies_for_a_good_while()
    {
        var lasted = new List<int>();
        for (var game = 0; game < 5; game++)
        {
            using var run = new FlyerRun();
            run.Tap("PlayBtn");
            // Stops at the end of the game or after 60 simulated seconds, so a lucky craft cannot
            // keep the test running.
            for (var s = 0; s < 60 && run.Game.GameState == GameState.Playing; s++) run.Seconds(1);
            lasted.Add(ScoreManager.Instance!.Score);
        }
        output.WriteLine("first games without steering lasted " + string.Join(", ", lasted) + " s");
        lasted.Sort();
        // Once sorted, index 2 of five is the median: scores of 3, 9, 20, 31 and 60 pass on the
        // 20, though two games were short.
        Assert.True(lasted[2] >= 15, string.Join(", ", lasted));
    }

    [Fact]
    public void Ten_minutes_of_flying_keep_the_pools_and_the_object_count_flat()
    {
        using var run = new FlyerRun();
        run.Tap("PlayBtn");
        run.Player.isProtectorOn = true;
        var stick = run.Find("Joystick");
        var centre = stick.LocalRect.Center;
        var times = new List<double>();
        var clock = new Stopwatch();
        (int objects, int missiles, int coins, int shields, int bangs) atTwo = default;
        var frames = (int)(600 / FlyerRun.Frame);
        var allocated = 0L;
        for (var f = 0; f < frames; f++)
        {
            // Now and then the finger moves round the stick, as a child's does.
            if (f % 180 == 0)
            {
                // The division is between integers, so the angle moves on by 1.3 radians each 180
                // frames: frame 360 gives 2 * 1.3 = 2.6. The finger is not lifted between presses.
                var angle = f / 180 * 1.3f;
                var at = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * stick.Size.X * 0.35f;
                run.Input.PointerDown(0, Camera.Main!.WorldToScreen(stick.TransformPoint(at)));
            }
            // Read after the pointer press, so the test's own input work is not charged to the
            // frame.
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            run.World.Frame(FlyerRun.Frame);
            times.Add(clock.Elapsed.TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            // The baseline waits two minutes so that the pools' first filling does not count as
            // growth.
            if (f == (int)(120 / FlyerRun.Frame)) atTwo = Counts(run);
        }
        var atTen = Counts(run);
        times.Sort();
        var perFrame = allocated / (double)frames;
        output.WriteLine($"frame p50 {times[times.Count / 2]:0.000} ms, p99 {times[(int)(times.Count * 0.99)]:0.000} ms, max {times[^1]:0.0} ms, {perFrame:0} bytes a frame");
        output.WriteLine($"at 2 min {atTwo}, at 10 min {atTen}, score {ScoreManager.Instance!.Score}, coins {CoinManager.Instance!.Coins}");

        Assert.Equal(GameState.Playing, run.Game.GameState);
        Assert.InRange(ScoreManager.Instance.Score, 599, 601);
        // Each kind's pool stops growing once it holds as many rockets as may fly at once; everything else stays put.
        Assert.True(atTen.missiles <= run.Game.missiles.Count * run.Game.maxActiveMissile, $"{atTen}");
        Assert.True(atTen.coins <= 5 && atTen.shields <= 5 && atTen.bangs <= run.Game.maxActiveMissile + 2, $"{atTen}");
        // A new missile, coin or shield may bring two scene objects and an explosion one: two more
        // missiles and one more bang allow 2 * 2 + 1 = 5 more objects.
        var pooled = 2 * (atTen.missiles - atTwo.missiles + atTen.coins - atTwo.coins + atTen.shields - atTwo.shields) + atTen.bangs - atTwo.bangs;
        Assert.True(atTen.objects - atTwo.objects <= pooled, $"{atTwo} {atTen}");
        // The frame's garbage budget holds over the whole flight, pools, clouds and coins included.
        Assert.True(perFrame < 2048, $"{perFrame:0} bytes a frame");
        Assert.Empty(run.Errors);
    }

    static (int objects, int missiles, int coins, int shields, int bangs) Counts(FlyerRun run) =>
        (run.World.Counts().objects, run.Game.listMissilesControl.Count, run.Game.listCoin.Count, run.Game.listShield.Count, run.Game.listMissileExplosion.Count);
}
