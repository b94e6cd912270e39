/*
 * Passes the console streams to Cli.Run and exits with its result.
 */
namespace Pimbrook.Playtest;

static class Program
{
    static int Main(string[] args) => Cli.Run(args, Console.In, Console.Out, Console.Error);
}
