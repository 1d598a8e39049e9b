/*
 * Wraps the OpenAL calls for filling buffers with 16-bit samples, attaching or queueing them on
 * sources, and playing and polling those sources. Imports take raw pointers and counts; the small
 * methods at the end handle one buffer at a time and pin managed arrays. A streamed buffer goes
 * through GenBuffer, BufferData and Queue, then Unqueue once the source has played it, after which
 * it can be refilled or deleted.
 */
using System.Runtime.InteropServices;

namespace Lumvarin.Desktop;

/// <summary>
/// The few calls into the OpenAL library that the window library ships and opens the sound card with. They act
/// on the context it made current, so our sources and buffers live beside its own.
/// </summary>
static unsafe partial class OpenAl
{
    /// <summary>
    /// A key, not a file name: NativeLibraries.Resolve matches this constant and picks openal.dll,
    /// libopenal.dylib or libopenal.so.
    /// </summary>
    public const string Library = "openal";

    public const int FormatMono16 = 0x1101;
    public const int FormatStereo16 = 0x1103;

    public const int SourceRelative = 0x202;
    public const int Pitch = 0x1003;
    public const int Position = 0x1004;
    public const int Looping = 0x1007;
    public const int Buffer = 0x1009;
    public const int Gain = 0x100A;
    public const int SourceState = 0x1010;
    public const int BuffersQueued = 0x1015;
    public const int BuffersProcessed = 0x1016;
    public const int SampleOffset = 0x1025;

    /// <summary>
    /// Values that State returns, not parameters to set. A source that has not played yet, or was
    /// rewound, reports a further initial state that equals none of these three.
    /// </summary>
    public const int Playing = 0x1012;
    public const int Paused = 0x1013;
    public const int Stopped = 0x1014;

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, uint* buffers);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, uint* buffers);

    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void BufferData(uint buffer, int format, void* data, int size, int frequency);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SourceInt(uint source, int parameter, int value);

    [LibraryImport(Library, EntryPoint = "alSourcef")]
    public static partial void SourceFloat(uint source, int parameter, float value);

    [LibraryImport(Library, EntryPoint = "alSource3f")]
    public static partial void Source3Float(uint source, int parameter, float x, float y, float z);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSourceInt(uint source, int parameter, out int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void SourcePlay(uint source);

    [LibraryImport(Library, EntryPoint = "alSourcePause")]
    public static partial void SourcePause(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceStop")]
    public static partial void SourceStop(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceRewind")]
    public static partial void SourceRewind(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void SourceQueueBuffers(uint source, int count, uint* buffers);

    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void SourceUnqueueBuffers(uint source, int count, uint* buffers);

    [LibraryImport(Library, EntryPoint = "alListenerf")]
    public static partial void ListenerFloat(int parameter, float value);

    public static uint GenBuffer()
    {
        uint buffer;
        GenBuffers(1, &buffer);
        return buffer;
    }

    /// <summary>
    /// OpenAL refuses to delete a buffer still attached to a source, so stop the source and detach
    /// or unqueue the buffer first.
    /// </summary>
    public static void DeleteBuffer(uint buffer) => DeleteBuffers(1, &buffer);

    public static void BufferData(uint buffer, int format, byte[] data, int size, int frequency)
    {
        // The array is pinned only for the call, because OpenAL copies the samples before
        // returning. The size counts bytes and must not exceed the array's length.
        fixed (byte* p = data)
        {
            BufferData(buffer, format, p, size, frequency);
        }
    }

    public static void Queue(uint source, uint buffer) => SourceQueueBuffers(source, 1, &buffer);

    /// <summary>
    /// Call this only when BuffersProcessed is at least 1: otherwise OpenAL removes nothing and
    /// writes no name, so the result would not be a buffer.
    /// </summary>
    public static uint Unqueue(uint source)
    {
        uint buffer;
        SourceUnqueueBuffers(source, 1, &buffer);
        return buffer;
    }

    public static int State(uint source)
    {
        GetSourceInt(source, SourceState, out var state);
        return state;
    }

    /// <summary>
    /// Pass 1 or 2: one channel gives FormatMono16, and any other count is treated as stereo.
    /// </summary>
    public static int Format(int channels) => channels == 1 ? FormatMono16 : FormatStereo16;
}
