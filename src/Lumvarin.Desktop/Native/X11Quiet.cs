using System.Runtime.InteropServices;

namespace Lumvarin.Desktop;

/// <summary>
/// On X11, a machine whose OpenGL cannot make a context answers with an X error, and Xlib's default handler
/// prints it and ends the process. With this handler the failure reaches the program, which says so in one
/// line; the graphics library's own notices are asked to stay quiet too.
/// </summary>
static unsafe class X11Quiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Read by the system's OpenGL when it loads; the runtime's own environment is not what it sees.
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "setenv", out var setenv))
        {
            fixed (byte* name = "LIBGL_DEBUG\0"u8, value = "quiet\0"u8)
            {
                _ = ((delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)setenv)(name, value, 0);
            }
        }

        if (NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static int Ignore(IntPtr display, IntPtr error) => 0;
}
