/*
 * Checks that CompileAhead.GenericsOf gets generic code over value types compiled before it is
 * first used. The test calls it for this assembly, compiles its own helper methods by hand, then
 * uses dictionaries, lists and arrays of private structs between two readings of the runtime's
 * count of compiled methods. The order matters: anything compiled between the readings counts as a
 * failure.
 */
namespace Pimbrook.Engine.Tests.Core;

public sealed class CompileAheadTests
{
    // Value types no other code keeps in a collection, so that nothing but the compiling ahead can have compiled their code.
    struct Mark
    {
        public int Frame;
        public float Depth;
    }

    readonly record struct Hit(object Thing, float Distance);

    /// <summary>
    /// Uses the structs in several ways, as a dictionary in a field, an array, a dictionary local
    /// to a method and a sorted list, so that each kind of use has to be found.
    /// </summary>
    sealed class Keeper
    {
        public readonly Dictionary<string, Mark> Marks = [];
        Mark[] trail = new Mark[2];
        int trailCount;

        /// <summary>
        /// Adds a mark and returns a copy of the marks so far. The array starts with two places, so
        /// the third call doubles it to four and fills the new ones with a Frame of -1.
        /// </summary>
        public Mark[] Trail(Mark m)
        {
            if (trailCount == trail.Length)
            {
                Array.Resize(ref trail, trail.Length * 2);
                trail.AsSpan(trailCount).Fill(new Mark { Frame = -1 });
            }
            trail[trailCount++] = m;
            return trail.AsSpan(0, trailCount).ToArray();
        }

        /// <summary>
        /// Keeps the nearest hit for each thing, then sorts by distance. A thing hit at 20 and
        /// again at 0.5 stays in the list once, at 0.5.
        /// </summary>
        public List<Hit> Nearest(List<Hit> hits)
        {
            var byThing = new Dictionary<object, Hit>();
            foreach (var h in hits)
                if (!byThing.TryGetValue(h.Thing, out var known) || h.Distance < known.Distance) byThing[h.Thing] = h;
            var list = byThing.Values.ToList();
            list.Sort(ByDistance);
            return list;
        }

        static int ByDistance(Hit a, Hit b) => a.Distance.CompareTo(b.Distance);
    }

    [Fact]
    public void Collections_and_arrays_kept_or_made_over_values_are_used_after_compiling_ahead_with_nothing_compiled_on_the_spot()
    {
        CompileAhead.GenericsOf(typeof(CompileAheadTests).Assembly);
        var keeper = new Keeper();
        var things = Enumerable.Range(0, 20).Select(static _ => new object()).ToArray();
        // 21 hits on 20 things, at distances 20 down to 1, with the first thing hit again at 0.5.
        // The nearest three are therefore 0.5, 1 and 2.
        var hits = things.Select(static (t, i) => new Hit(t, 20 - i)).Append(new Hit(things[0], 0.5f)).ToList();

        // The test's own code is compiled first, so that what is counted is the collections' alone.
        foreach (var t in new[] { typeof(Keeper), typeof(Hit) })
            foreach (var m in t.GetMethods(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly))
                System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(m.MethodHandle);
        // Counts this thread's compilations alone, so tests running on other threads do not
        // disturb it.
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        keeper.Marks["lamp"] = new Mark { Frame = 3, Depth = 0.5f };
        var found = keeper.Marks.TryGetValue("lamp", out var mark);
        var kept = keeper.Marks.GetValueOrDefault("lamp");
        keeper.Marks.Remove("lamp");
        var nearest = keeper.Nearest(hits);
        var trail = keeper.Trail(new Mark { Frame = 0 });
        // Goes up to the third mark, so that growing the array falls inside the measured stretch.
        for (var i = 1; i < 3; i++) trail = keeper.Trail(new Mark { Frame = i });
        // Read before the assertions, which may have generic code of their own to compile.
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.True(found);
        Assert.Equal(3, mark.Frame);
        Assert.Equal(0.5f, kept.Depth);
        Assert.Equal(20, nearest.Count);
        Assert.Equal([0.5f, 1f, 2f], nearest.Take(3).Select(static h => h.Distance));
        Assert.Equal([0, 1, 2], trail.Select(static m => m.Frame));
        Assert.Equal(0, compiled);
    }
}
