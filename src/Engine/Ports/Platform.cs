namespace BrindleDash.Engine;

/// <summary>Everything outside a world. Each port defaults to one that stays in memory, which is all that a test needs.</summary>
public sealed record Platform
{
    public PlatformKind Kind { get; init; } = PlatformKind.Desktop;
    public IClock Clock { get; init; } = new ManualClock();
    public ILogSink Log { get; init; } = new MemoryLog();
    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();
    public IFileStore Files { get; init; } = new MemoryFileStore();
    public IHttpTransport Http { get; init; } = new OfflineTransport();
    public IUrlOpener Browser { get; init; } = new RecordingBrowser();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public IAudioOutput Audio { get; init; } = new SilentAudio();
    public IGarbageCollector Collector { get; init; } = new UnheldCollector();

    /// <summary>Absent where nothing is drawn.</summary>
    public IAtlasLoader? Atlases { get; init; }
}
