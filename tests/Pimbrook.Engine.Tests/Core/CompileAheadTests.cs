namespace Pimbrook.Engine.Tests.Core;

public sealed class CompileAheadTests
{
    // A value type no other code uses in a collection, so that nothing but the compiling ahead can have compiled its dictionary.
    struct Mark
    {
        public int Frame;
        public float Depth;
    }

    sealed class Keeper
    {
        public readonly Dictionary<string, Mark> Marks = [];
    }

    [Fact]
    public void A_collection_kept_over_a_value_is_used_after_compiling_ahead_with_nothing_compiled_on_the_spot()
    {
        CompileAhead.GenericsOf(typeof(CompileAheadTests).Assembly);
        var keeper = new Keeper();
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        keeper.Marks["lamp"] = new Mark { Frame = 3, Depth = 0.5f };
        var found = keeper.Marks.TryGetValue("lamp", out var mark);
        keeper.Marks.Remove("lamp");
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.True(found);
        Assert.Equal(3, mark.Frame);
        Assert.Equal(0, compiled);
    }
}
