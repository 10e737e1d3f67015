using System.Runtime.InteropServices;

namespace Emberlane.Desktop.Hosting;

/// <summary>Reaches the system libraries that only Linux has, and that it may lack too.</summary>
internal static class LinuxLibrary
{
    /// <summary>The function's address, or 0.</summary>
    public static nint Export(string library, string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, name, out var address)
            ? address
            : 0;
}
