/*
 * Redirects the library names in this assembly's native imports to the file each platform ships,
 * through one resolver that Launcher.Run installs before its first native call; the runtime
 * accepts only one resolver per assembly, so a second Install would throw.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Lumvarin.Desktop;

/// <summary>Points our own native calls at the library files that the window library ships and loads.</summary>
static class NativeLibraries
{
    public static void Install() => NativeLibrary.SetDllImportResolver(typeof(NativeLibraries).Assembly, Resolve);

    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        var file = name switch
        {
            Sdl.Library => OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
            OpenAl.Library => OperatingSystem.IsWindows() ? "openal.dll" : OperatingSystem.IsMacOS() ? "libopenal.dylib" : "libopenal.so",
            _ => null,
        };
        if (file is null)
        {
            // Zero hands the name back to the runtime's ordinary search.
            return IntPtr.Zero;
        }

        return NativeLibrary.TryLoad(file, assembly, path, out var handle) ? handle : IntPtr.Zero;
    }
}
