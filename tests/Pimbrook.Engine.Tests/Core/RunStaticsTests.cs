/*
 * Checks that static fields of a registered assembly are back at their initial values in the next
 * world: the first world changes both, and the second must find them as declared.
 */
using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests.Core;

/// <summary>Stands in for a game component with static state.</summary>
public static class CounterWithStatics
{
    public static int counter = -1;
    public static List<string> names = ["first"];
}

[Collection("World")]
public sealed class RunStaticsTests
{
    [Fact]
    public void A_new_run_puts_static_state_back_as_it_began()
    {
        RunStatics.Register(typeof(CounterWithStatics).Assembly);
        using (new TestWorld())
        {
            CounterWithStatics.counter = 5;
            // Changes the list in place, so its contents have to be restored too.
            CounterWithStatics.names.Add("second");
        }
        using (new TestWorld())
        {
            Assert.Equal(-1, CounterWithStatics.counter);
            Assert.Equal(["first"], CounterWithStatics.names);
        }
    }
}
