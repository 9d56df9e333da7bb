/*
 * Carries one message through Log; of Log's methods, Exception alone fills in the exception.
 */
namespace BrindleDash.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
