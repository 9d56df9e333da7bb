namespace BrindleDash.Engine;

/// <summary>Thrown by a strict log to end the run. The engine's guards let it pass.</summary>
public sealed class LoggedException(LogEntry entry) : Exception(entry.Message, entry.Exception);
