/*
 * Walks the sprite's painted rectangle edge by edge from twelve o'clock, drawing one triangle per
 * edge with the hub as shared corner. The edge that the hand crosses is cut at the crossing and
 * ends the walk.
 */
namespace BrindleDash.Engine;

internal static class SectorDrawing
{
    /// <summary>Stretches a sprite over an area and draws a share of a full turn of it, from twelve o'clock.</summary>
    public static void AddSector(this DrawList list, Sprite sprite, in Rect area, float share, bool isClockwise, in Matrix3x2 toScreen, Paint paint)
    {
        var (painted, side) = (sprite.Trimmed, isClockwise ? 1 : -1);
        // Trimming can leave the sprite's centre outside the painted part, so the hub is moved to
        // the nearest point in it.
        var hub = Vector2.Clamp(sprite.Bounds.Center, painted.Min, painted.Max);
        var (first, last) = isClockwise ? (painted.Right, painted.Left) : (painted.Left, painted.Right);
        ReadOnlySpan<Vector2> rim =
        [
            new(hub.X, painted.Top), new(first, painted.Top), new(first, painted.Bottom),
            new(last, painted.Bottom), new(last, painted.Top), new(hub.X, painted.Top),
        ];

        var place = Matrix3x2.CreateTranslation(-sprite.Bounds.Min) * Matrix3x2.CreateScale(area.Size / sprite.Bounds.Size)
            * Matrix3x2.CreateTranslation(area.Min) * toScreen;
        var sweep = share * MathF.Tau;
        var hand = new Vector2(MathF.Sin(sweep) * side, MathF.Cos(sweep));
        for (var edge = 1; edge < rim.Length; edge++)
        {
            var (from, to) = (rim[edge - 1], rim[edge]);
            // Atan2 gives the angle from twelve in the turning direction, but negative past six,
            // hence the added turn; the closing point's 0 becomes a full turn. On a square with a
            // centred hub, a clockwise share of 0.25 sweeps 90 degrees: the first corner at 45 is
            // passed, the second at 135 is not, and the right edge is cut halfway.
            var reach = MathF.Atan2((to.X - hub.X) * side, to.Y - hub.Y);
            var holdsHand = sweep <= (reach <= 0 ? reach + MathF.Tau : reach);
            if (holdsHand)
            {
                to = Interpolate.Clamped(from, to, Cross(hub - from, hand) / Cross(to - from, hand));
            }

            list.AddTriangle(sprite.Atlas, Corner(hub), Corner(from), Corner(to));
            if (holdsHand)
            {
                return;
            }
        }

        Vertex Corner(Vector2 point) => new(Vector2.Transform(point, place), paint, sprite.UvAt(point));
    }

    private static float Cross(Vector2 left, Vector2 right) => left.X * right.Y - left.Y * right.X;
}
