/*
 * Binds the native OpenAL calls with which SoundDevice streams its mix. A device is opened first,
 * then a context is created on it and made current, because sources and buffers belong to the
 * current context. Filled buffers are queued on one source, and each played one is dequeued,
 * refilled and queued again. Closing runs the other way, from source and buffers to context and
 * device.
 */
using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>Enough of MonoGame's sound library to play one stream. MonoGame's own streams are fed by the frame, and stutter with it.</summary>
internal static partial class OpenAl
{
    public const int Stereo16 = 0x1103;
    public const int State = 0x1010;
    public const int Playing = 0x1012;
    /// <summary>
    /// Counts the queued buffers that have finished; only those may be dequeued.
    /// </summary>
    public const int BuffersPlayed = 0x1016;

    private const string Library = "openal";

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name = 0);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes = 0);

    /// <summary>
    /// Passing 0 detaches the current context, which is done before it is destroyed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void MakeSources(int count, out uint source);

    /// <summary>
    /// The source goes before its buffers, since a buffer still queued on one cannot be deleted.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in uint source);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void MakeBuffers(int count, Span<uint> buffers);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, ReadOnlySpan<uint> buffers);

    /// <summary>
    /// The size is in bytes, two for each short. OpenAL copies the samples, so the caller can reuse
    /// its block at once.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void Fill(uint buffer, int format, ReadOnlySpan<short> samples, int bytes, int sampleRate);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void Enqueue(uint source, int count, in uint buffer);

    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void Dequeue(uint source, int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void Ask(uint source, int question, out int answer);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);
}
