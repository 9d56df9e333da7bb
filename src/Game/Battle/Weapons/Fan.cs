namespace BrindleDash.Game.Battle;

public static class Fan
{
    /// <summary>Cuts a cone into equal slices and answers the middle of each, counter-clockwise, in degrees.</summary>
    public static IEnumerable<float> Headings(float middle, float cone, int count) =>
        Enumerable.Range(0, count).Select(slice => Heading(middle, cone, count, slice));

    public static float Heading(float middle, float cone, int count, int slice) => middle - cone / 2 + cone / count * (slice + 0.5f);
}
