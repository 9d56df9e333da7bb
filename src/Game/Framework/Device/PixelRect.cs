/*
 * Holds a rectangle that can be changed; copying takes its four numbers, so the copy changes
 * independently.
 */
namespace BrindleDash.Game.Framework;

public sealed class PixelRect(int x, int y, int width, int height)
{
    public int x = x;
    public int y = y;
    public int width = width;
    public int height = height;

    public PixelRect(PixelRect other) : this(other.x, other.y, other.width, other.height)
    {
    }
}
