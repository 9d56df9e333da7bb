namespace BrindleDash.Game.Framework;

/// <summary>Works out where a log file would lie, and makes its folder. It writes nothing: the host keeps the game's log.</summary>
public sealed class FileLogger : LogCollector
{
    public string m_pathDirectory = "";
    public string m_fileName = "default";
    public bool m_usePidAsExtension;

    public string m_path { get; private set; } = "";

    public override void HandleLogs(string logText, string stackTrace, LogLevel kind) => WriteInFile(logText);

    public void WriteInFile(string line) { }

    protected override void OnCreated()
    {
        m_path = m_usePidAsExtension ? $"{m_fileName}.{Environment.ProcessId}.log" : $"{m_fileName}.log";
        if (m_pathDirectory.Length > 0)
        {
            m_path = $"{m_pathDirectory}/{m_path}";
            Directory.CreateDirectory(m_pathDirectory);
        }
    }
}
