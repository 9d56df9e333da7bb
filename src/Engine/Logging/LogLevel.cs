/*
 * Tells which of Log's methods of the same names made an entry.
 */
namespace BrindleDash.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
