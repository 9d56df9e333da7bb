namespace BrindleDash.Engine;

public interface IUrlOpener
{
    /// <summary>Shows an address in the system's browser, and answers exactly once, on any thread, also when that failed.</summary>
    void Open(string url, Action<BrowserAnswer> onAnswer);
}
