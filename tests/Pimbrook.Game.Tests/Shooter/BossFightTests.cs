using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;

namespace Pimbrook.Game.Tests.Shooter;

[Collection("World")]
public sealed class BossFightTests
{
    /// <summary>What a frame may allocate, as the bench's budget has it.</summary>
    const int GarbageBudget = 2048;

    [Fact]
    public void The_busiest_boss_fight_fires_from_its_spares_and_keeps_the_garbage_budget()
    {
        using var game = Playtest.Playtest.Open(options: ShooterRun.Small);
        game.Open("finale");
        var spares = Objects.FindFirst<Spares>()!;
        // Every copy of a shot, rocket, beam or burst seen in play, by kind, and the most of a kind in play at once.
        var used = new Dictionary<string, HashSet<SceneObject>>();
        var most = new Dictionary<string, int>();
        void Look((long, long) _)
        {
            foreach (var group in Flying().GroupBy(static o => o.Name))
            {
                var seen = used.TryGetValue(group.Key, out var s) ? s : used[group.Key] = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
                seen.UnionWith(group);
                most[group.Key] = Math.Max(most.GetValueOrDefault(group.Key), group.Count());
            }
        }
        game.FrameTimed += Look;
        new Playtest.ShooterPilot(game).Fly(maxSeconds: 25);
        game.FrameTimed -= Look;

        Assert.Contains("boss-laser(Clone)", used.Keys);
        Assert.Contains("aimed-orb(Clone)", used.Keys);
        // A kind's spares are used again and again: about as many copies as were ever in play together (a frame may
        // wake a copy before it puts another by, between two looks), or as many as were made ahead.
        foreach (var (kind, copies) in used)
            Assert.True(copies.Count <= Math.Max(most[kind] + 3, spares.Ready), $"{kind}: {copies.Count} copies used, at most {most[kind]} in play at once");

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(120);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 120.0;
        Assert.True(perFrame < GarbageBudget, $"{perFrame:0} bytes a frame");
    }

    static IEnumerable<SceneObject> Flying() =>
        Objects.FindAll<Movebullets>().Select(static c => c.Owner)
            .Concat(Objects.FindAll<Guidedbullet>().Select(static c => c.Owner))
            .Concat(Objects.FindAll<Rocket>().Select(static c => c.Owner))
            .Concat(Objects.FindAll<Destroygameabjects>().Select(static c => c.Owner).Where(static o => !o.Name.StartsWith("pickup")));
}
