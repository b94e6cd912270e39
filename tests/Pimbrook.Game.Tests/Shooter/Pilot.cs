using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Tests.Shooter;

/// <summary>
/// A simple player with one finger: it keeps the ship low, under the nearest enemy, steps aside from shots and
/// beams coming down on it, and reaches for pickups when it is hurt.
/// </summary>
sealed class Pilot(Playtest.Playtest game)
{
    const float FlyingY = -8.5f;
    static readonly string[] Dangers = ["Enemybullet1", "Enemybullet2", "Enemyrocket"];

    readonly List<(float x, float width)> threats = [];
    bool down;

    /// <summary>Flies until the level is won or lost, or the time runs out; true when won. The finger stays down.</summary>
    public bool Fly(float maxSeconds)
    {
        var until = game.World.Time.RealTime + maxSeconds;
        while (game.World.Time.RealTime < until)
        {
            if (Objects.Find("Win(Clone)") is not null) return true;
            if (Objects.Find("Lose(Clone)") is not null) return false;
            // An interstitial may hold the game at a win, a loss or a pause; a child closes it when it lets them.
            if (Objects.Find("overlay-close") is { IsActive: true })
            {
                Land();
                game.Wait(1.2f).Tap("overlay-close");
                continue;
            }
            if (Objects.Find("Player") is not { } ship || ShooterRun.Manage.End)
            {
                game.Frame();
                continue;
            }
            var to = ShooterRun.At(new Vector2(ChooseX(ship), FlyingY - 1));
            if (!down)
            {
                game.Press(to);
                down = true;
            }
            game.Move(to);
        }
        return false;
    }

    public void Land()
    {
        if (down) game.Release();
        down = false;
    }

    float ChooseX(SceneObject ship)
    {
        var here = ship.Position.X;
        var goal = here;
        var lowest = float.MaxValue;
        foreach (var e in Objects.FindAllWithTag("Enemy"))
        {
            var p = e.Position;
            if (p.Y > 7.3f || p.Y < FlyingY + 1 || MathF.Abs(p.X) > 5.2f || p.Y >= lowest) continue;
            lowest = p.Y;
            goal = p.X;
        }
        if (ShooterRun.Manage.Life < 70)
            foreach (var tag in (ReadOnlySpan<string>)["Life", "Star", "Gun", "Rocket"])
                foreach (var pick in Objects.FindAllWithTag(tag))
                    if (pick.Position.Y < 2 && pick.Position.Y > FlyingY) goal = pick.Position.X;

        threats.Clear();
        foreach (var tag in Dangers)
            foreach (var shot in Objects.FindAllWithTag(tag))
                if (shot.Position.Y < FlyingY + 4.5f && shot.Position.Y > FlyingY - 0.5f) threats.Add((shot.Position.X, 0.9f));
        foreach (var beam in Objects.FindAllWithTag("Enemylaser")) threats.Add((beam.Position.X, 1.4f));
        foreach (var e in Objects.FindAllWithTag("Enemy"))
            if (e.Position.Y < FlyingY + 2.5f) threats.Add((e.Position.X, 1.3f));

        var best = here;
        var bestCost = float.MaxValue;
        for (var x = -4.6f; x <= 4.6f; x += 0.2f)
        {
            var cost = MathF.Abs(x - goal) + 0.3f * MathF.Abs(x - here);
            foreach (var (tx, width) in threats)
                if (MathF.Abs(x - tx) < width) cost += 20;
            if (cost < bestCost) (best, bestCost) = (x, cost);
        }
        return best;
    }
}
