namespace BrindleDash.Game.Framework;

/// <summary>Keeps the latest lines of the log. It draws none of them.</summary>
public sealed class GUILogger : LogCollector
{
    public int m_historyLimit = 100;

    public Queue<string> m_logMessages { get; } = new();

    public string m_lastMessage { get; private set; } = "";

    public override void HandleLogs(string logText, string stackTrace, LogLevel kind)
    {
        m_logMessages.Enqueue(m_lastMessage = $"[{kind}] {logText}");
        if (m_logMessages.Count > m_historyLimit)
        {
            m_logMessages.Dequeue();
        }
    }
}
