using Pimbrook.Engine;

namespace Pimbrook.Platform.Tests;

/// <summary>Stands in for the frame loop: runs what other threads posted until a condition holds.</summary>
static class Pump
{
    public static void Until(Func<bool> condition, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, $"Not done within {seconds} s.");
            Loop.RunPosted();
            Thread.Sleep(2);
        }
    }
}
