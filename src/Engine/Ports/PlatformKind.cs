/*
 * Names the platform kinds; Desktop is also the zero value.
 */
namespace BrindleDash.Engine;

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
}
