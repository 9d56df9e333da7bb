/*
 * Lets text be read and replaced through one property.
 */
namespace BrindleDash.Engine;

public interface IClipboard
{
    string Text { get; set; }
}
