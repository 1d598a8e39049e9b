using System.Runtime.InteropServices;
using System.Text;

namespace Lumvarin.Desktop;

/// <summary>
/// Variables for the native libraries of the process (SDL, OpenGL), which read the C library's environment
/// rather than the runtime's copy of it.
/// </summary>
static unsafe class NativeEnvironment
{
    /// <summary>Sets a variable unless the user has set it already.</summary>
    public static void SetDefault(string name, string value)
    {
        if (OperatingSystem.IsWindows() || !NativeLibrary.TryLoad(OperatingSystem.IsMacOS() ? "libSystem.dylib" : "libc.so.6", out var libc) ||
            !NativeLibrary.TryGetExport(libc, "setenv", out var setenv))
        {
            return;
        }

        fixed (byte* n = Encoding.UTF8.GetBytes(name + "\0"), v = Encoding.UTF8.GetBytes(value + "\0"))
        {
            _ = ((delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)setenv)(n, v, 0);
        }
    }
}
