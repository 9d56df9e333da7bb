/*
 * Draws coin, bolt, gem and heart around the origin. Each method stacks shaded shapes and outlines
 * the result with Inked. No state is kept between calls, so a caller can place and scale what it
 * gets, as Wheel does for its prizes.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The currencies, about 80 across, drawn alike wherever they appear.</summary>
internal static class Valuables
{
    public static readonly Colour CoinInk = "#5a2a0c";

    public static Drawing Coin()
    {
        var stamp = Layers(
            Fill(Circle(0, 0, 21), Gold.Shade),
            Fill(Circle(1, 2, 19.5), "#ffbb26"),
            Stroke("M-5-13V14M-5-3L9-12M-5 6L10-3", "#a85c10", 5),
            Taper("M-25-4Q-22-22-4-25", White));
        // The disc shifted by 3 shows as the coin's thickness, and inking the sum gives both discs
        // one outline. Together they span -30 to 33, so at scale 1.25 their middle lies at about
        // 1.9, which the shift of -2 cancels.
        return (Cel(Circle(3, 3, 30), Gold, 30, light: 0) + Cel(Circle(0, 0, 30), Gold, 3, stamp, line: 3)).Inked(8, CoinInk).At(-2, -2, 1.25);
    }

    public static Drawing Bolt() => Cel("M6-41L-28 8L-6 9L-13 42L30-12L7-13L20-41Z", Ice, 5, line: 3).Inked(10);

    public static Drawing Gem(Material? stone = null)
    {
        stone ??= Green;
        // The upper right corner and the middle triangle get no facet and show the stone's own
        // shading.
        var facets = Layers(
            Fill("M-18-26L-12-6H-34Z", stone.Light.Mix(White, 0.55)),
            Fill("M-18-26H18L12-6H-12Z", stone.Light),
            Fill("M12-6H34L0 32Z", stone.Shade),
            Fill("M-12-6H-34L0 32Z", stone.Base.Mix(stone.Light, 0.45)),
            Sparkle(-14, -14, 11));
        return Cel("M-18-26L18-26L34-6L0 32L-34-6Z", stone, 0, facets, line: 3).Inked(9).At(0, -2, 1.22);
    }

    public static Drawing Heart(Material? flesh = null) =>
        Cel(Symmetric("M0-20C8-40 40-40 41-12C41 10 18 26 0 39"), flesh ?? Red, 7, Taper("M-31-10Q-30-25-16-25", White, 6, 0.9), line: 3).Inked(10);
}
