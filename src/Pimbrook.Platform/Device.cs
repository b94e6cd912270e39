using System.Runtime.InteropServices;

namespace Pimbrook.Platform;

/// <summary>Facts about the machine that the game reads, such as the memory size that picks an ad chain.</summary>
public static class Device
{
    static readonly Lazy<string> model = new(ReadModel);

    /// <summary>The maker and product name where the system tells them, else a plain description.</summary>
    public static string Model => model.Value;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The memory this process may use, in megabytes: the machine's, or a container's limit when lower.</summary>
    public static int MemoryMb => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static string Platform =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    static string ReadModel()
    {
        var parts = new[] { "sys_vendor", "product_name" }
            .Select(static name => ReadFirstLine("/sys/devices/virtual/dmi/id/" + name))
            .Where(static part => part.Length > 0)
            .Distinct();
        var model = string.Join(' ', parts);
        return model.Length > 0 ? model : $"{Platform} desktop ({RuntimeInformation.OSArchitecture})";
    }

    static string ReadFirstLine(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadLines(path).FirstOrDefault()?.Trim() ?? "" : "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
