/*
 * Receives log entries singly; Write may throw, as MemoryLog's does.
 */
namespace BrindleDash.Engine;

public interface ILogSink
{
    void Write(LogEntry entry);
}
