using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace BrindleDash.Desktop;

/// <summary>The samples of one baked sound. An effect is held whole, and a tune a short stretch at a time.</summary>
internal sealed class WaveFile : IDisposable
{
    private const int HeaderLength = 44;
    private const int ChannelsOffset = 22;
    private const int StretchFrames = 1 << 14;

    private readonly SafeFileHandle _file;
    private readonly int _channels;
    private readonly short[] _stretch;
    private int _start;

    public WaveFile(Sound sound)
    {
        _file = File.OpenHandle(AssetFiles.Of(sound));
        Span<byte> header = stackalloc byte[HeaderLength];
        RandomAccess.Read(_file, header, 0);
        _channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsOffset..]);
        Frames = _channels is 1 or 2 ? (int)(RandomAccess.GetLength(_file) - HeaderLength) / (_channels * sizeof(short)) : 0;
        if (Frames <= 0)
        {
            Dispose();
            throw new IOException($"The sound {sound.Name} is damaged.");
        }

        _stretch = new short[(sound.IsTune ? StretchFrames : Frames) * _channels];
        ReadFrom(0);
    }

    public int Frames { get; }

    /// <summary>Left and right, from -1 to 1.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if ((uint)((frame - _start) * _channels) >= _stretch.Length)
            {
                // One frame early, because a voice blends each frame with the next and may come back for it.
                ReadFrom(Math.Max(0, frame - 1));
            }

            var index = (frame - _start) * _channels;
            return new Vector2(_stretch[index], _stretch[index + _channels - 1]) / -short.MinValue;
        }
    }

    public void Dispose() => _file.Dispose();

    private void ReadFrom(int frame)
    {
        _start = frame;
        RandomAccess.Read(_file, MemoryMarshal.AsBytes(_stretch.AsSpan()), HeaderLength + (long)frame * _channels * sizeof(short));
    }
}
