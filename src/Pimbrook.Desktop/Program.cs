/*
 * Runs the game from command line to exit code: 0 after a normal run or help, 1 when no window
 * opens, 2 for an argument it does not know. The platform's folder comes first because the log is
 * written there, and the world is built last from the host's graphics and input and the audio
 * system.
 */
using Pimbrook.Content;
using Pimbrook.Desktop.Audio;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Platform;

namespace Pimbrook.Desktop;

static class Program
{
    const string Usage = "Usage: Pimbrook [--data DIR]";

    static int Main(string[] args)
    {
        string? dataDir = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // As the last argument, "--data" has no value and falls to the default case;
                // otherwise the next argument is taken whatever it is, so "--data --help" names a
                // folder.
                case "--data" when i + 1 < args.Length:
                    dataDir = args[++i];
                    break;
                case "--help" or "-h":
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    Console.Error.WriteLine($"Unknown option \"{args[i]}\". {Usage}");
                    return 2;
            }
        }

        var folder = PlatformHost.Start(dataDir is null ? DataFolder.Resolve([]) : DataFolder.At(dataDir));
        using var logFile = LogFile.Open(folder.Persistent);
        // What the first scene needs loads on other threads while the window opens.
        GameSetup.Prepare();
        try
        {
            using var host = DesktopHost.Open(1280, 720, hidden: false, out var error);
            if (host is null)
            {
                Console.Error.WriteLine(error);
                return 1;
            }
            // With no sound device the game plays on silently; the mixer still runs so sounds keep their timing.
            var mixer = new Mixer();
            using var speakers = SdlAudio.Open(mixer);
            // Disposal runs in reverse: microphone, speakers, then the host, whose SDL_Quit must
            // follow both.
            using var microphone = new SdlMicrophone();
            var world = GameSetup.CreateWorld(host.Graphics, host.Input, new AudioSystem(mixer, microphone));
            host.Attach(world);
            world.Start(0);
            host.Run();
            world.Quit();
            return 0;
        }
        finally
        {
            PlatformHost.Stop();
        }
    }
}
