/*
 * Sends each entry to the current world's platform log and then to the Written handlers, which are
 * kept in that world's state, so subscribing and logging both act on whichever world is current at
 * the call.
 */
namespace BrindleDash.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    /// <summary>Raised for every entry, after it has been written.</summary>
    public static event Action<LogEntry> Written
    {
        add => World.Current.State<Readers>().Written += value;
        remove => World.Current.State<Readers>().Written -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// With a culprit, the message starts with the node's path, as in "level/hero: text".
    /// </summary>
    public static void Exception(Exception exception, Node? culprit = null) =>
        Write(new LogEntry(LogLevel.Exception, culprit is null ? exception.Message : $"{culprit.Path}: {exception.Message}", exception));

    private static void Write(LogEntry entry)
    {
        // The platform goes first: if it throws, as a strict log does, no handler sees the entry.
        World.Current.Platform.Log.Write(entry);
        World.Current.State<Readers>().Written?.Invoke(entry);
    }

    private sealed class Readers
    {
        public Action<LogEntry>? Written;
    }
}
