namespace BrindleDash.Desktop;

/// <summary>Feeds the mix to the speakers from a thread of its own. Without a sound device the game plays on in silence.</summary>
internal sealed class SoundDevice(Mixer mixer, ILogSink log) : IDisposable
{
    /// <summary>About 60 ms in all: quick enough to follow a shot, and long enough to ride out a garbage collection.</summary>
    private const int BlocksAhead = 5;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    private readonly short[] _block = new short[Mixer.BlockFrames * 2];
    private volatile bool _isClosing;
    private Thread? _thread;

    public void Start() => (_thread = new Thread(Run) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest }).Start();

    public void Dispose()
    {
        _isClosing = true;
        _thread?.Join(ClosingPatience);
    }

    private void Run()
    {
        try
        {
            var device = OpenAl.OpenDevice();
            var context = device == 0 ? 0 : OpenAl.CreateContext(device);
            OpenAl.MakeCurrent(context != 0 ? context : throw new IOException("There is no sound device."));
            Stream();
            OpenAl.MakeCurrent(0);
            OpenAl.DestroyContext(context);
            OpenAl.CloseDevice(device);
        }
        catch (Exception error) when (error is IOException or DllNotFoundException)
        {
            mixer.IsUnheard = true;
            log.Write(new LogEntry(LogLevel.Warning, $"The game plays in silence. {error.Message}"));
        }
    }

    private void Stream()
    {
        Span<uint> buffers = stackalloc uint[BlocksAhead];
        OpenAl.MakeSources(1, out var source);
        OpenAl.MakeBuffers(buffers.Length, buffers);
        foreach (var buffer in buffers)
        {
            Refill(source, buffer);
        }

        while (!_isClosing)
        {
            // Asked first: a source that runs dry after the refill must not be restarted on blocks that it has played.
            OpenAl.Ask(source, OpenAl.State, out var state);
            OpenAl.Ask(source, OpenAl.BuffersPlayed, out var played);
            for (; played > 0; played--)
            {
                OpenAl.Dequeue(source, 1, out var buffer);
                Refill(source, buffer);
            }

            if (state != OpenAl.Playing)
            {
                OpenAl.Play(source);
            }

            Thread.Sleep(Pause);
        }

        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(buffers.Length, buffers);
    }

    private void Refill(uint source, uint buffer)
    {
        mixer.Mix(_block);
        OpenAl.Fill(buffer, OpenAl.Stereo16, _block, _block.Length * sizeof(short), Mixer.SampleRate);
        OpenAl.Enqueue(source, 1, buffer);
    }
}
