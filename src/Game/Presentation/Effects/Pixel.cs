/*
 * Pairs two whole numbers and turns into a Vector2 without a cast, for mixed arithmetic.
 */
namespace BrindleDash.Game.Presentation;

public readonly record struct Pixel(int x, int y)
{
    public Pixel(Pixel other) : this(other.x, other.y)
    {
    }

    public static implicit operator Vector2(Pixel pixel) => new(pixel.x, pixel.y);

    public override string ToString() => FormattableString.Invariant($"[{x}:{y}]");
}
