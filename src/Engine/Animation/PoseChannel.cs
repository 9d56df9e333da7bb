/*
 * Values index PosedPart's changes and key bits; Opacity must stay last because it sizes that
 * array.
 */
namespace BrindleDash.Engine;

internal enum PoseChannel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Opacity,
}
