namespace BrindleDash.Bake.Art;

/// <summary>Weather and light that any biome may have. All of it is white, to be tinted.</summary>
internal sealed class Skies() : ArtGroup(AtlasNames.Heroes)
{
    protected override void Declare()
    {
        var clear = White.Alpha(0);
        Sprite("Raindrop", Fill("M-2.5-40Q0-46 2.5-40L0 44Z", Vertical(White, clear)));
        Sprite("Splash", Stroke(Ellipse(0, 0, 26, 10), White, 3));
        Sprite("Snowflake", Glow(0, 0, 8, White, core: 0.6));

        // Both hang from the top edge of the widest view: the glow from its middle, the rays from its left corner.
        Sprite("Glow", Fill(Rectangle(-900, -100, 1800, 1300), Vertical((0.36, White), (0.64, White.Alpha(0.36)), clear)), (-840, -60, 1680, 1260),
            resolution: 0.1);
        Sprite("GodRays", GodRays(), (-20, -20, 1300, 1500), resolution: 0.15);
    }

    private static Drawing GodRays()
    {
        Drawing Ray((double Turn, double Width, double Length) ray) =>
            Fill(Polygon((0, 0), (ray.Length, -ray.Width), (ray.Length, ray.Width)), Horizontal((0.3, White), White.Alpha(0))).At(-160, -260,
                turn: ray.Turn);

        return Each([(34.0, 50.0, 1600.0), (43, 100, 1850), (52, 36, 1800), (59, 84, 1900), (68, 46, 1650)], Ray).Blurred(10);
    }
}
