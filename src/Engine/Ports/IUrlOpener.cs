namespace BrindleDash.Engine;

public interface IUrlOpener
{
    /// <summary>Shows an address in the system's browser; false when it was refused or could not be opened.</summary>
    bool Open(string url);
}
