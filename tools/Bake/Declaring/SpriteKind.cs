/*
 * Sorts sprites by treatment; Plain, the zero value, holds when none is set.
 */
namespace BrindleDash.Bake.Declaring;

internal enum SpriteKind
{
    Plain,
    Part,
    Sliced,
    Tile,
}
