namespace BrindleDash.Engine;

/// <summary>Keeps the latest entries, and ends the run at the first one of <see cref="FailsAt"/> or worse.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int Capacity = 4000;

    public List<LogEntry> Entries { get; } = [];

    /// <summary>Null lets the run go on whatever is logged.</summary>
    public LogLevel? FailsAt { get; set; } = LogLevel.Exception;

    public void Write(LogEntry entry)
    {
        if (Entries.Count == Capacity)
        {
            Entries.RemoveRange(0, Capacity / 2);
        }

        Entries.Add(entry);
        if (entry.Level >= FailsAt)
        {
            throw new LoggedException(entry);
        }
    }
}
