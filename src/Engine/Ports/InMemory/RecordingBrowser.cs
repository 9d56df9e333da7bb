namespace BrindleDash.Engine;

public sealed class RecordingBrowser : IUrlOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Set, every address is taken and then fails for this reason, as where no browser can be started.</summary>
    public string? Problem { get; set; }

    public void Open(string url, Action<BrowserAnswer> onAnswer)
    {
        Opened.Add(url);
        onAnswer(new BrowserAnswer(url, Problem));
    }
}
