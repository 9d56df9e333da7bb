using System.Text;

namespace BrindleDash.Desktop;

/// <summary>The log in the data folder. When it is full it replaces the one before it. Errors also go to the terminal.</summary>
public sealed class LogFile(DataFolder folder) : ILogSink, IDisposable
{
    public const string Name = "game.log";
    internal const int LargestSize = 1 << 20;
    private const string PreviousName = "game.previous.log";
    private const int LongestEntry = 16_000;

    private readonly Lock _gate = new();
    private FileStream? _file;
    private int _remakes;
    private string? _lastError;

    public string Path => folder.PathOf(Name);

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    /// <summary>Any thread may call this. A log that cannot be written is no reason to stop playing.</summary>
    public void Write(LogEntry entry)
    {
        var text = $"{DateTime.UtcNow:O} {entry.Level}: {entry.Message}{(entry.Exception is null ? "" : "\n")}{entry.Exception}";
        var line = Encoding.UTF8.GetBytes(text[..Math.Min(text.Length, LongestEntry)] + "\n");
        lock (_gate)
        {
            try
            {
                if (entry.Level >= LogLevel.Error && entry.Message != _lastError)
                {
                    Console.Error.WriteLine(_lastError = entry.Message);
                }

                MakeRoom(line.Length).Write(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private FileStream MakeRoom(int length)
    {
        // A folder made again holds no log; the one still open was removed with the old folder.
        if (_remakes != folder.Remakes)
        {
            _remakes = folder.Remakes;
            Dispose();
        }

        _file ??= folder.Open(Name, FileMode.Append, FileShare.ReadWrite);
        if (_file.Position + length <= LargestSize)
        {
            return _file;
        }

        Dispose();
        folder.Move(Name, PreviousName);
        return MakeRoom(length);
    }
}
