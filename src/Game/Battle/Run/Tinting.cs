namespace BrindleDash.Game.Battle;

internal static class Tinting
{
    /// <summary>A tint multiplies, so at full strength pure red or blue would turn most of a figure black.</summary>
    public const float UsualDepth = 0.62f;

    public static void Tint(this List<SpriteRenderer> figure, Color color, float depth = UsualDepth)
    {
        var softened = Color.Lerp(Color.White, color, depth);
        foreach (var sprite in figure)
        {
            sprite.Tint = softened;
        }
    }
}
