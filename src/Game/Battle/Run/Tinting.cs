namespace BrindleDash.Game.Battle;

internal static class Tinting
{
    /// <summary>A tint multiplies, so at full strength pure red or blue would turn most of a figure black.</summary>
    private const float Strength = 0.62f;

    public static void Tint(this List<SpriteRenderer> figure, Color color)
    {
        var softened = Color.Lerp(Color.White, color, Strength);
        foreach (var sprite in figure)
        {
            sprite.Tint = softened;
        }
    }
}
