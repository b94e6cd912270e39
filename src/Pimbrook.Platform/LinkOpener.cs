using System.ComponentModel;
using System.Diagnostics;
using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>Opens web links in the system browser: http and https only, started directly and never through a shell.</summary>
public static class LinkOpener
{
    /// <summary>What actually opens a checked address; tools and tests put a recorder here.</summary>
    public static Action<Uri> Launcher { get; set; } = OpenInBrowser;

    /// <summary>Opens <paramref name="address"/> if it is an http or https link; says why not otherwise.</summary>
    public static bool Open(string address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            Log.Warning($"Not opening \"{address}\": only http and https links are opened.");
            return false;
        }
        try
        {
            Launcher(uri);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Could not open {uri.AbsoluteUri} in the browser ({e.Message}).");
            return false;
        }
    }

    static void OpenInBrowser(Uri uri)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        // The escaped absolute form has no blanks or quotes, and as one argument it reaches the program unchanged.
        start.ArgumentList.Add(uri.AbsoluteUri);
        using var _ = Process.Start(start);
    }
}
