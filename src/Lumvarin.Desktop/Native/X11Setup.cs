using System.Runtime.InteropServices;

namespace Lumvarin.Desktop;

/// <summary>
/// On X11, a machine whose OpenGL cannot make a context answers with an X error, and Xlib's default handler
/// prints it and ends the process. With this handler the failure reaches the program, which says so in one
/// line; the graphics library's own notices are asked to stay quiet too, and the window gets its class.
/// </summary>
static unsafe class X11Setup
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Read by the system's OpenGL when it loads; the runtime's own environment is not what it sees.
        NativeEnvironment.SetDefault("LIBGL_DEBUG", "quiet");

        // The desktop groups and names the window by its class, rather than after the runtime that hosts it.
        NativeEnvironment.SetDefault("SDL_VIDEO_X11_WMCLASS", GameWindow.Title);

        if (NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static int Ignore(IntPtr display, IntPtr error) => 0;
}
