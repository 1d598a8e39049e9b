/*
 * Gives the window code direct access to SDL's event watch, window state, desktop bounds,
 * clipboard and icon. GameWindow, WindowEvents, WindowInput, WindowIcon and Launcher call it with
 * the window library's own window handle. Imports that need pinned memory or return a raw string
 * stay private behind methods that convert and pin.
 */
using System.Runtime.InteropServices;

namespace Lumvarin.Desktop;

/// <summary>The few calls into the SDL library that ships with the window library, for what it leaves out.</summary>
static unsafe partial class Sdl
{
    public const string Library = "SDL2";

    /// <summary>
    /// Event types, compared by WindowEvents.Take with the first four bytes of an SDL event.
    /// </summary>
    public const uint EventWindow = 0x200;
    public const uint EventTextInput = 0x303;
    public const uint EventMouseMotion = 0x400;
    public const uint EventMouseButtonDown = 0x401;
    public const uint EventMouseButtonUp = 0x402;

    /// <summary>
    /// Sub-codes of EventWindow, held in a single byte of that event; they mean nothing under
    /// another event type.
    /// </summary>
    public const byte WindowFocusGained = 12;
    public const byte WindowFocusLost = 13;
    public const byte ButtonLeft = 1;
    /// <summary>
    /// Motion events carry a bit mask, button events a number: button n has the bit 1 &lt;&lt; (n -
    /// 1). The two agree for button 1, but button 3 would have mask 4.
    /// </summary>
    public const uint ButtonLeftMask = 1;
    public const uint WindowMinimized = 0x40;

    /// <summary>Four bytes per pixel in the order red, green, blue, alpha.</summary>
    const uint PixelFormatRgba32 = 0x16762004;

    /// <summary>
    /// SDL fills this through a pointer, so the four ints must keep this order and size.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userData);

    /// <summary>
    /// SDL removes a watch only when both the function and userData match those given to
    /// AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userData);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial byte* GetCurrentVideoDriverNative();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(IntPtr window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(IntPtr window, int width, int height);

    /// <summary>
    /// Returns 0 on success; on any other result the bounds are not to be used, and
    /// GameWindow.OpeningSize falls back to 1280 by 800.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Rect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText")]
    private static partial int SetClipboardTextNative(byte* text);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial IntPtr CreateSurfaceFrom(void* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIconNative(IntPtr window, IntPtr surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(IntPtr surface);

    /// <summary>
    /// SDL returns a null pointer before its video part is initialised, which becomes an empty
    /// string here.
    /// </summary>
    public static string VideoDriver() => Marshal.PtrToStringUTF8((IntPtr)GetCurrentVideoDriverNative()) ?? "";

    public static void SetClipboardText(string text)
    {
        var bytes = Utf8(text);
        fixed (byte* p = bytes)
        {
            _ = SetClipboardTextNative(p);
        }
    }

    /// <summary>Sets the window's icon from straight RGBA pixels.</summary>
    public static void SetWindowIcon(IntPtr window, byte[] rgba, int width, int height)
    {
        fixed (byte* p = rgba)
        {
            // The surface borrows the pinned pixels instead of copying them, so it must be freed
            // inside this block. Rows are tightly packed: a width of 64 gives a pitch of 256
            // bytes.
            var surface = CreateSurfaceFrom(p, width, height, 32, width * 4, PixelFormatRgba32);
            if (surface == IntPtr.Zero)
            {
                return;
            }

            SetWindowIconNative(window, surface);
            // SDL has made its own copy of the icon by now, so the surface can go at once.
            FreeSurface(surface);
        }
    }

    static byte[] Utf8(string text)
    {
        // The extra byte stays zero and ends the string for C: "é" takes two bytes, so the array
        // has three. Empty text still yields one byte, so the pinned pointer is not null.
        var bytes = new byte[System.Text.Encoding.UTF8.GetByteCount(text) + 1];
        System.Text.Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }
}
