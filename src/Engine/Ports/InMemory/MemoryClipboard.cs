/*
 * Holds the clipboard's text in memory, empty at first.
 */
namespace BrindleDash.Engine;

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
