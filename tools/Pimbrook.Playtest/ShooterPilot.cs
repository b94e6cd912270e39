using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;

namespace Pimbrook.Playtest;

/// <summary>
/// A simple player with one finger: it keeps the ship low, under the nearest enemy, steps aside from where shots
/// and beams will come down, never glides through a lane about to be hit, and reaches for pickups when it is hurt.
/// </summary>
public sealed class ShooterPilot(Playtest game)
{
    const float FlyingY = -8.5f;
    static readonly string[] Dangers = ["Enemybullet1", "Enemybullet2", "Enemyrocket"];

    /// <summary>How far ahead in seconds the pilot sees a shot coming: about what a child's eye and finger need.</summary>
    const float LookAhead = 1.2f;

    /// <summary>The cost of a lane whose shot lands within about half a second.</summary>
    const float Imminent = 40;

    readonly List<(float x, float width, float cost)> threats = [];
    Dictionary<SceneObject, Vector2> seen = new(ReferenceEqualityComparer.Instance), lastSeen = new(ReferenceEqualityComparer.Instance);
    double lastLook;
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
                game.PastAnAd();
                continue;
            }
            if (Objects.Find("Player") is not { } ship || Manage.End)
            {
                game.Frame();
                continue;
            }
            var to = At(new Vector2(ChooseX(ship), FlyingY - 1));
            if (!down)
            {
                game.Press(to);
                down = true;
            }
            game.Move(to);
        }
        return false;
    }

    static Manage Manage => Objects.Find("Manage")!.Get<Manage>()!;

    static Target At(Vector2 world)
    {
        var p = Playtest.ScreenToPicture(Camera.Main!.WorldToScreen(world));
        return Target.At(p.X, p.Y);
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
        if (Manage.Life < 70)
            foreach (var tag in (ReadOnlySpan<string>)["Life", "Star", "Gun", "Rocket"])
                foreach (var pick in Objects.FindAllWithTag(tag))
                    if (pick.Position.Y < 2 && pick.Position.Y > FlyingY) goal = pick.Position.X;

        threats.Clear();
        // Where each shot will cross the ship's row, from the way it moved since the last look: barrages lean,
        // and a rocket that has sped up covers the last few units faster than a finger reacts to what it sees.
        var dt = (float)(game.World.Time.RealTime - lastLook);
        lastLook = game.World.Time.RealTime;
        seen.Clear();
        foreach (var tag in Dangers)
            foreach (var shot in Objects.FindAllWithTag(tag))
            {
                var p = shot.Position2;
                seen[shot] = p;
                if (p.Y < FlyingY - 0.5f) continue;
                var v = lastSeen.TryGetValue(shot, out var was) && dt > 0 && Vector2.Distance(was, p) < 1.5f ? (p - was) / dt : Vector2.Zero;
                if (p.Y < FlyingY + 1.5f) threats.Add((p.X, 0.9f, Imminent));
                if (v.Y >= -0.1f)
                {
                    if (p.Y < FlyingY + 4.5f) threats.Add((p.X, 0.9f, 20));
                    continue;
                }
                var t = (p.Y - FlyingY) / -v.Y;
                // The sooner it arrives, the more a place under it costs.
                if (t < LookAhead) threats.Add((p.X + v.X * t, 0.9f, 20 + 40 * (1 - t / LookAhead)));
            }
        (lastSeen, seen) = (seen, lastSeen);
        foreach (var beam in Objects.FindAllWithTag("Enemylaser")) threats.Add((beam.Position.X, 1.4f, 20));
        foreach (var e in Objects.FindAllWithTag("Enemy"))
            if (e.Position.Y < FlyingY + 2.5f) threats.Add((e.Position.X, 1.3f, 20));

        var best = here;
        var bestCost = float.MaxValue;
        for (var x = -4.6f; x <= 4.6f; x += 0.2f)
        {
            var cost = MathF.Abs(x - goal) + 0.3f * MathF.Abs(x - here);
            foreach (var (tx, width, danger) in threats)
            {
                if (MathF.Abs(x - tx) < width) cost += danger;
                // A shot about to land beside the ship also bars the way to the far side of it, as the ship would
                // glide through its lane; one about to land where the ship is can only be left.
                else if (danger >= Imminent && MathF.Abs(here - tx) >= width && MathF.Min(here, x) < tx + width && MathF.Max(here, x) > tx - width) cost += danger;
            }
            if (cost < bestCost) (best, bestCost) = (x, cost);
        }
        return best;
    }
}
