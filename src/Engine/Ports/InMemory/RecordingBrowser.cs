namespace BrindleDash.Engine;

public sealed class RecordingBrowser : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}
