using System.Reflection.PortableExecutable;

namespace Pimbrook.Desktop.Tests;

public sealed class CompiledCodeTests
{
#if !DEBUG
    /// <summary>The program's own assembly comes here from its output folder, as it starts from there.</summary>
    [Fact]
    public void A_release_build_of_the_program_ships_its_code_compiled_ahead_of_time()
    {
        using var pe = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Pimbrook.dll")));
        var header = pe.PEHeaders.CorHeader!;
        Assert.True(header.ManagedNativeHeaderDirectory.Size > 0, "Pimbrook.dll holds only intermediate code");
        Assert.False(header.Flags.HasFlag(CorFlags.ILOnly));
    }
#endif
}
