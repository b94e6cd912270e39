/*
 * Builds the enemy side of the shooter as templates on the shelf: stream enemies, formations,
 * bosses and the wave sets that join them. The constructor does all the work: it makes the stream
 * enemies first, then each wave set with its own formations, and leaves the result in WaveSets for
 * the scene to hand on. Row, Grid, Vee and Ring only work out places and pass them to Formation,
 * which makes the box and has FormationEnemy fill it; Boss makes its own box for a single enemy.
 * The shots must be ready beforehand, since enemies keep references to them.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;
using static Pimbrook.Content.Shooter.ShooterWords;

namespace Pimbrook.Content.Shooter;

/// <summary>How a formation enemy fires: which of the six patterns its shot templates choose.</summary>
internal enum Pattern { Single, Pair, Triple, Double, Barrage, Laser, Aimed }

/// <summary>What moves a formation enemy besides its box: nothing, wandering, a dive to the middle, or a swaying fall.</summary>
internal enum Mover { Box, Wander, Dive, Sway }

/// <summary>The originals of the enemies, the bosses, the formations and the fourteen wave sets.</summary>
internal sealed class ShooterFleet
{
    readonly SceneObject shelf;
    readonly ShooterShots shots;
    /// <summary>
    /// Shared by Formation and Boss, so that formations of the same kind still get different names.
    /// The first wave set makes "formation 1 row" up to "formation 4 boss 1".
    /// </summary>
    int serial;

    public readonly SceneObject[] WaveSets;

    public ShooterFleet(SceneObject shelf, ShooterShots shots)
    {
        // Both fields must be set before the first helper runs, because the helpers read them.
        this.shelf = shelf;
        this.shots = shots;
        // These four are made once and shared by the wave sets that list them, so a change to one
        // shows in each of those. Formations and bosses are made anew for every entry.
        var drifter = Drifter("pip", Rgba.White, shots.Orb);
        var swayer = Swayer("drop", shots.Orb);
        var rider = Rider("saucer", shots.AimedOrb);
        var roamer = Roamer("blob", shots.AimedOrb);
        // In each set the up, right and left lists go by index beside the formations, and null
        // leaves a slot without a stream. "jelly rain" has swayers in its first and third slots
        // and none in its second.
        WaveSets =
        [
            Waves("meadow of pips", chance: 60, auto: 0,
                [Row(Pattern.Single, 5, 2.5f), Row(Pattern.Single, 5, 2.5f, Mover.Dive), Grid(Pattern.Pair, 3, 2), Boss(1)]),
            Waves("twin saucers", chance: 50, auto: 0,
                [Row(Pattern.Pair, 4, 3), Vee(Pattern.Single, 5), Row(Pattern.Aimed, 4, 3, Mover.Wander), Boss(2)]),
            Waves("jelly rain", chance: 70, auto: 25,
                [Row(Pattern.Double, 4, 3), Row(Pattern.Double, 5, 2.5f, Mover.Sway), Grid(Pattern.Single, 4, 2)], up: [swayer, null, swayer]),
            Waves("bug parade", chance: 50, auto: 0,
                [Row(Pattern.Triple, 3, 3.5f), Vee(Pattern.Pair, 5), Row(Pattern.Triple, 4, 3, Mover.Dive), Boss(3)], right: [rider, null, null, rider]),
            Waves("puffs in a ring", chance: 60, auto: 30,
                [Ring(Pattern.Barrage, 5), Row(Pattern.Single, 6, 2), Grid(Pattern.Aimed, 3, 2, Mover.Wander)]),
            Waves("laser drops", chance: 40, auto: 0,
                [Row(Pattern.Laser, 3, 3.5f), Vee(Pattern.Single, 7), Row(Pattern.Laser, 4, 3, Mover.Sway), Boss(1)], left: [null, roamer]),
            Waves("saucer streams", chance: 50, auto: 20,
                [Row(Pattern.Single, 4, 3), Grid(Pattern.Pair, 3, 2), Vee(Pattern.Aimed, 5)], right: [rider, rider], left: [null, null, rider]),
            Waves("comet dive", chance: 60, auto: 0,
                [Row(Pattern.Single, 6, 2, Mover.Dive), Row(Pattern.Double, 6, 2, Mover.Dive), Ring(Pattern.Triple, 4), Boss(2)], up: [drifter, drifter]),
            Waves("wanderers", chance: 50, auto: 25,
                [Grid(Pattern.Aimed, 4, 2, Mover.Wander), Row(Pattern.Barrage, 3, 3.5f), Vee(Pattern.Pair, 5, Mover.Wander)], left: [roamer], right: [null, roamer]),
            Waves("big parade", chance: 45, auto: 0,
                [Vee(Pattern.Single, 7), Grid(Pattern.Double, 4, 2), Row(Pattern.Laser, 3, 3.5f), Row(Pattern.Triple, 4, 3), Boss(3)], up: [null, swayer]),
            Waves("sway dance", chance: 60, auto: 30,
                [Row(Pattern.Single, 5, 2.5f, Mover.Sway), Row(Pattern.Pair, 5, 2.5f, Mover.Sway), Ring(Pattern.Aimed, 5)], up: [swayer, swayer, swayer]),
            Waves("ring of puffs", chance: 50, auto: 0,
                [Ring(Pattern.Barrage, 4), Ring(Pattern.Double, 6), Boss(1)], right: [rider], left: [rider]),
            Waves("little armada", chance: 55, auto: 20,
                [Grid(Pattern.Single, 5, 2), Vee(Pattern.Laser, 3), Grid(Pattern.Triple, 3, 2), Row(Pattern.Aimed, 4, 3, Mover.Dive)], up: [drifter, null, drifter], right: [null, rider]),
            Waves("grand finale", chance: 60, auto: 25,
                [Row(Pattern.Pair, 4, 3), Vee(Pattern.Barrage, 3), Grid(Pattern.Aimed, 3, 2, Mover.Wander), Boss(2, FinaleMarker), Boss(3, FinaleMarker)], left: [null, roamer, null, roamer]),
        ];
    }

    // ---- wave sets ----

    SceneObject Waves(string name, int chance, float auto, SceneObject[] formations, SceneObject?[]? up = null, SceneObject?[]? right = null, SceneObject?[]? left = null)
    {
        var o = shelf.Template("waves " + name);
        // One slot more than there are formations: the formation array ends in null, and the
        // stream lists are padded to match it.
        var slots = formations.Length + 1;
        // Fills a list up with nulls, so a missing list becomes all nulls: with three formations,
        // [swayer, null, swayer] grows to four entries. The Max keeps the array size from going
        // negative; a list longer than the slots is kept whole, not cut.
        SceneObject?[] Pad(SceneObject?[] list) => [.. list, .. new SceneObject?[Math.Max(0, slots - list.Length)]];
        o.Add(new Managelevel
        {
            Enemybox = [.. formations, null],
            Upenemies = Pad(up ?? []),
            Rightenemies = Pad(right ?? []),
            Leftenemies = Pad(left ?? []),
            Bonus = shots.Pickups,
            chance = chance,
            AutoBonus = auto > 0,
            AutoBonusTimer = auto,
        });
        return o;
    }

    // ---- formations ----

    SceneObject Formation(string kind, float sway, IEnumerable<(Vector2 at, Pattern pattern, Mover mover)> members)
    {
        var box = shelf.Template($"formation {++serial} {kind}");
        // Counted in the same pass that makes the enemies, since the members come as a lazy
        // sequence and would otherwise be worked out twice. The box must be told exactly how many
        // it holds.
        var count = 0;
        foreach (var (at, pattern, mover) in members)
        {
            FormationEnemy(box, at, pattern, mover);
            count++;
        }
        // Every formation sways at least a little, so that no member stays out of the ship's reach.
        box.Add(new Enemybox { PositionX = MathF.Max(sway, 1), Speed = 1.2f, Speeddown = 3.5f, numberofenemies = count });
        return box;
    }

    SceneObject Row(Pattern p, int n, float gap, Mover m = Mover.Box)
    {
        // Keeps the row within 8 units. Six enemies asked to stand 2 apart get 8 / 5 = 1.6, so
        // they run from x -4 to 4; the sway left over is 4.4 - 4 = 0.4, which Formation raises to
        // 1. With a single enemy the division gives infinity, so the gap is unchanged and the
        // enemy stands at 0.
        gap = MathF.Min(gap, 8f / (n - 1));
        return Formation("row", 4.4f - gap * (n - 1) / 2, Enumerable.Range(0, n).Select(i => (new Vector2((i - (n - 1) / 2f) * gap, 7.5f), p, m)));
    }

    /// <summary>
    /// Fills row by row, 2.2 apart across and 1.8 upwards; i / columns is a whole-number division,
    /// so it gives the row. In a grid of 4 by 2, member 5 has column 1 and row 1 and stands at x
    /// -1.1, y 8.1. Wider grids sway less: four columns leave 4.4 - 3.3 = 1.1.
    /// </summary>
    SceneObject Grid(Pattern p, int columns, int rows, Mover m = Mover.Box) =>
        Formation("grid", 4.4f - 1.1f * (columns - 1), Enumerable.Range(0, columns * rows).Select(i =>
            (new Vector2((i % columns - (columns - 1) / 2f) * 2.2f, 6.3f + i / columns * 1.8f), p, m)));

    SceneObject Vee(Pattern p, int n, Mover m = Mover.Box) =>
        Formation("vee", 1.2f, Enumerable.Range(0, n).Select(i =>
        {
            // Steps from the middle, negative to the left. The member at 0 is the lowest, at y
            // 6.5, and each step outwards adds 0.9: with five members the ends stand at x -3 and
            // 3, y 8.3. The sway is 1.2 whatever the width.
            var k = i - (n - 1) / 2f;
            return (new Vector2(k * 1.5f, 6.5f + MathF.Abs(k) * 0.9f), p, m);
        }));

    SceneObject Ring(Pattern p, int n) =>
        Formation("ring", 2, Enumerable.Range(0, n).Select(i =>
        {
            // The quarter turn puts the first member at the top, at x 0 and y 8.8; the rest follow
            // evenly on an oval 2.2 to each side and 1.6 up and down. Of four members, the second
            // stands at x -2.2, y 7.2.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / n + MathF.PI / 2);
            return (new Vector2(cos * 2.2f, 7.2f + sin * 1.6f), p, Mover.Box);
        }));

    /// <summary>
    /// Every pattern needs an entry here, as FormationEnemy looks it up without a check and a
    /// missing one would throw.
    /// </summary>
    static readonly Dictionary<Pattern, (string picture, int life, int score)> Looks = new()
    {
        [Pattern.Single] = ("shooter-enemy-pip", 2, 10),
        [Pattern.Pair] = ("shooter-enemy-saucer", 3, 15),
        [Pattern.Triple] = ("shooter-enemy-bug", 4, 20),
        [Pattern.Double] = ("shooter-enemy-jelly", 3, 15),
        [Pattern.Barrage] = ("shooter-enemy-puff", 4, 25),
        [Pattern.Laser] = ("shooter-enemy-comet", 3, 25),
        [Pattern.Aimed] = ("shooter-enemy-blob", 2, 15),
    };

    void FormationEnemy(SceneObject box, Vector2 at, Pattern pattern, Mover mover)
    {
        var (picture, life, score) = Looks[pattern];
        var o = box.Thing(pattern.ToString().ToLowerInvariant(), at.X, at.Y);
        o.Look(picture, EnemyOrder);
        o.Body(0.5f, EnemySide, "Enemy");
        // Mymanage points back to the box that holds this enemy and was given the count of its
        // members. Random fire is the rule; only Barrage turns it off below.
        var enemy = o.Add(new Enemy { Life = life, Score = score, Randomfire = true, Fire = shots.Boom, Mymanage = box });
        enemy.targets = [o.Marker("muzzle", 0, -0.45f), o.Marker("left gun", -0.45f, -0.3f), o.Marker("right gun", 0.45f, -0.3f)];
        // The choice lies in which shot fields are filled, not only in what they hold: Pair fills
        // Bullet and Bullet2, Double only Bullet2, Barrage only Bullet3. Filling one more field
        // can therefore turn one pattern into another. Single and Aimed fill the same field and
        // differ just in the shot.
        switch (pattern)
        {
            case Pattern.Single: enemy.Bullet = shots.Orb; break;
            case Pattern.Aimed: enemy.Bullet = shots.AimedOrb; break;
            case Pattern.Pair: (enemy.Bullet, enemy.Bullet2) = (shots.Orb, shots.Orb); break;
            case Pattern.Triple: (enemy.Bullet, enemy.Bullet2, enemy.Bullet3) = (shots.Orb, shots.OrbLeft, shots.OrbRight); break;
            case Pattern.Double: enemy.Bullet2 = shots.BigOrb; break;
            case Pattern.Barrage: (enemy.Bullet3, enemy.Randomfire, enemy.Shottime) = (shots.Orb, false, 3); break;
            case Pattern.Laser: enemy.Laser = shots.Laser; break;
        }
        // Mover.Box has no case, so such an enemy gets no mover of its own and goes only where its
        // box goes.
        switch (mover)
        {
            case Mover.Wander:
                // The start time depends on the place, so that members set off one after another
                // from the left: in a grid of four columns the outer ones, at x -3.3 and 3.3, get
                // 4.34 and 5.66.
                o.Add(new MoveEnemy2 { Timetomove = 5 + at.X * 0.2f, Resettimer = 2.5f, Timetomoveout = 16 });
                break;
            case Mover.Dive:
                o.Add(new Moveenemy3 { Speed = 1.6f, Timer = 1.5f });
                break;
            case Mover.Sway:
                // Exactly one side is set, and it points towards the middle: an enemy left of
                // centre starts to the right, one at 0 or beyond starts to the left.
                o.Add(new Moveleftandright { Speed = 2, SpeedDown = 1.1f, Return = 1.2f, Right = at.X < 0, Left = at.X >= 0 });
                break;
        }
    }

    // ---- stream enemies ----

    SceneObject StreamEnemy(string name, string picture, SceneObject bullet, float shottime)
    {
        // The shared base of Drifter, Swayer and Roamer, without a mover: each of them adds its
        // own afterwards. The tint and the smaller scale set it apart from a formation enemy with
        // the same picture.
        var o = shelf.Template(name);
        o.Look(picture, EnemyOrder).Color = Rgba.Hex("#FFF3D6");
        o.LocalScale = new Vector3(0.8f, 0.8f, 1);
        o.Body(0.45f, EnemySide, "Enemy");
        // Mymanage is not set, as a stream enemy belongs to no box and is left out of every
        // formation's count.
        o.Add(new Enemy2 { Bullet = bullet, target = o.Marker("muzzle", 0, -0.45f), Life = 1, Score = 5, Fire = shots.Boom, Shottime = shottime });
        return o;
    }

    SceneObject Drifter(string picture, Rgba tint, SceneObject bullet)
    {
        var o = StreamEnemy("drifter", "shooter-enemy-" + picture, bullet, 3);
        o.Add(new Moveleftandright { Speed = 2.5f, SpeedDown = 1.8f, Return = 2.5f, Right = true });
        return o;
    }

    SceneObject Swayer(string picture, SceneObject bullet)
    {
        var o = StreamEnemy("swayer", "shooter-enemy-" + picture, bullet, 3.5f);
        o.Add(new Moveleftandright { Speed = 3, SpeedDown = 1.4f, Return = 3.5f, Left = true });
        return o;
    }

    SceneObject Roamer(string picture, SceneObject bullet)
    {
        var o = StreamEnemy("roamer", "shooter-enemy-" + picture, bullet, 3);
        // The same mover as a wandering formation member, but with no start time set here and a
        // shorter time to move out, 10 against 16.
        o.Add(new MoveEnemy2 { Resettimer = 2, Timetomoveout = 10 });
        return o;
    }

    SceneObject Rider(string picture, SceneObject bullet)
    {
        // Made without StreamEnemy, because MoveEnemy1 takes the shot, life, score and blast
        // itself and so stands in the place of Enemy2 and a separate mover.
        var o = shelf.Template("rider");
        o.Look("shooter-enemy-" + picture, EnemyOrder).Color = Rgba.Hex("#FFF3D6");
        o.LocalScale = new Vector3(0.8f, 0.8f, 1);
        o.Body(0.45f, EnemySide, "Enemy");
        o.Add(new MoveEnemy1 { Bullet = bullet, target = o.Marker("muzzle", 0, -0.45f), Life = 1, Score = 5, Fire = shots.Boom });
        return o;
    }

    // ---- bosses ----

    /// <summary>The name of a mark that the bosses of the last wave set carry, so a tour can tell their fight.</summary>
    public const string FinaleMarker = "grand finale";

    /// <summary>
    /// Expects 1 to 3: a higher number would still build a Giant3, but with a picture name and a
    /// score worked out from that number. A marker adds an empty child by which the fight can be
    /// told from others with the same boss.
    /// </summary>
    SceneObject Boss(int which, string? marker = null)
    {
        var box = shelf.Template($"formation {++serial} boss {which}");
        var o = box.Thing("boss", 0, 0);
        if (marker is not null) o.Thing(marker);
        o.Look("shooter-boss-" + which, BossOrder);
        o.Body(1.6f, EnemySide, "Enemy");
        o.Add(new Hover { Height = 3.8f, DescentSpeed = 2.2f, Reach = 2.4f, SwaySeconds = 7 });
        // Flames and guns hang under this one child, which the giant gets as Myparents, so they
        // can be handled apart from the body.
        var parts = o.Thing("parts");
        parts.Flame(-0.9f, -1.3f, 1.4f);
        parts.Flame(0.9f, -1.3f, 1.4f);
        Giant giant = which switch
        {
            1 => new Giant1 { Bullet = shots.BigOrb, Rocket = shots.EnemyRocket, Life = 45, Shottime = 3.5f },
            2 => Guns(o, parts, new Giant2 { Bullet = shots.Orb, Bullet2 = shots.AimedOrb, Laser = shots.BossLaser, Life = 55, Shottime = 3.2f }, twin: false),
            _ => Guns(o, parts, new Giant3 { Bulletright = shots.OrbRight, Bulletleft = shots.OrbLeft, Rocket = shots.EnemyRocket, Laser = shots.BossLaser, Life = 65, Shottime = 3.6f }, twin: true),
        };
        // What the three kinds share is set once, through their common base type. The score comes
        // to 300, 400 and 500 for bosses 1, 2 and 3.
        giant.Score = 200 + 100 * which;
        giant.Fire = shots.BigBoom;
        giant.Fire2 = shots.Boom;
        giant.Mymanage = box;
        giant.Myparents = parts;
        // The order counts, since an array gives the marks no names to go by. The last two lie at
        // the same place.
        giant.targets =
        [
            o.Marker("centre", 0, -1.1f), o.Marker("left low", -1.2f, -1), o.Marker("right low", 1.2f, -1),
            o.Marker("left high", -1.5f, 0.2f), o.Marker("right high", 1.5f, 0.2f), o.Marker("right gun", 1.5f, 0.2f),
        ];
        o.Add(giant);
        // A boss is a formation of one, so a wave set can list it like any other. The box is made
        // here and not by Formation, so the least sway of 1 does not apply and 0.5 stands.
        box.Add(new Enemybox { PositionX = 0.5f, Speed = 0.5f, Speeddown = 3.5f, numberofenemies = 1 });
        return box;
    }

    /// <summary>
    /// Hands back the giant it was given, so that the call fits inside the switch in Boss. With
    /// twin false, Gun2 is left unset.
    /// </summary>
    static GunGiant Guns(SceneObject boss, SceneObject parts, GunGiant giant, bool twin)
    {
        giant.Gun = Turret(parts, -1.55f);
        if (twin) giant.Gun2 = Turret(parts, 1.55f);
        return giant;
    }

    static SceneObject Turret(SceneObject parts, float x)
    {
        var gun = parts.Thing("gun", x, 0.2f);
        // One step above the body's order, so the gun is drawn over the boss.
        gun.Look("shooter-boss-gun", BossOrder + 1);
        return gun;
    }
}
