namespace BrindleDash.Game.Framework;

/// <summary>Hears the log for as long as it is enabled.</summary>
public abstract class LogCollector : Component
{
    public abstract void HandleLogs(string logText, string stackTrace, LogLevel kind);

    protected override void OnEnabled() => Log.Written += Hear;

    protected override void OnDisabled() => Log.Written -= Hear;

    private void Hear(LogEntry entry) => HandleLogs(entry.Message, entry.Exception?.StackTrace ?? "", entry.Level);
}
