/*
 * Draws the currency, reward and combat icons, which DeclarePrizes passes to Icon by name. Some
 * entries reuse one shape in another material, such as the empty heart and star in Iron, so full
 * and empty match in outline. Sword is returned without ink because its two uses turn it, and one
 * also shrinks it, before outlining.
 */
namespace BrindleDash.Bake.Art;

internal sealed partial class Icons
{
    public static Drawing BigStar(Material metal)
    {
        // One dark half-point is repeated five times about the origin and then moved down by 3,
        // because the star's own centre is at (0, 3). Change both together.
        var facets = Fill("M0 0L0-46L12-16Z", metal.Shade, 0.4).Around(5).At(0, 3) + Taper("M-12-10Q-7-20-2-30", White, 4, 0.9);
        return Cel(Star(0, 3, 39, 19).Grown(5), metal, 5, facets, line: 3).Inked(9);
    }

    private void DeclarePrizes()
    {
        Icon("Coin", Valuables.Coin());
        Icon("Energy", Valuables.Bolt());
        Icon("Gem", Valuables.Gem());
        // Copies Ice with three new tones and keeps its Line; the shared material itself is not
        // altered.
        Icon("Diamond", Valuables.Gem(Ice with { Light = "#d9f8ff", Base = "#6fd2ff", Shade = "#3a8fe0" }));
        Icon("Heart", Valuables.Heart());
        Icon("HeartEmpty", Valuables.Heart(Iron));
        Icon("Star", BigStar(Gold));
        Icon("StarEmpty", BigStar(Iron));
        Icon("Chest", Chests.Shut().Inked(15).At(0, 33, 0.57));
        Icon("Gift", Gift());
        Icon("Trophy", Trophy());
        Icon("Crown", Crown());
        Icon("Wheel", PrizeWheel());
        Icon("Skull", Skull());
        Icon("Sword", Sword().Turned(45).Inked(9));
        // Inked before it is paired, so each sword keeps its own outline where the two cross.
        Icon("Swords", Sword().Turned(45).Scaled(0.95).Inked(8).Paired());
        Icon("Shield", Armoury.Shield(Blue, radius: 42).Inked(9));
        Icon("Helmet", Garments.Helmet(horn: Garments.ShortHorn).Inked(22).At(0, 32, 0.385));
    }

    /// <summary>
    /// The lid comes last, so that it hides the foot of the bow and the top edge of the box.
    /// </summary>
    private static Drawing Gift() => Layers(
        CelPair("M0-18C-8-44-36-44-30-26Q-24-14 0-18Z", Gold, 3, Fill("M-8-21Q-18-34-23-29Q-20-21-8-21Z", Gold.Line), line: 3),
        Cel(Rounded(-32, -4, 64, 44, 7), Red, 5, Fill(Rectangle(-40, -4, 80, 12), Red.Shade) + Strap("M0-10V50", Gold, 12), line: 3),
        Cel(Rounded(-39, -20, 78, 22, 6), Red, 3, Strap("M0-30V10", Gold, 14), line: 3)).Inked(10);

    private static Drawing Trophy() => Layers(
        Rod(Both("M24-26C48-30 44 2 18 4"), Gold, 3),
        Cel(Symmetric("M0-38H29C29-6 20 8 6 13L7 22L16 28H0"), Gold, 6, Taper("M-19-30Q-19-12-11-2", White, 5), line: 3),
        Cel(Rounded(-24, 27, 48, 14, 4), Wood, 3, line: 3)).Inked(9);

    private static Drawing Crown() => Layers(
        Cel(Symmetric("M0-30L17-2L37-20L30 28Q0 34 0 32"), Gold, 6, Stroke("M-34 19Q0 26 34 19", Gold.Shade, 4), line: 3),
        Cel(Circle(0, -31, 7) + Both(Circle(37, -21, 6)), Gold, 2, line: 3),
        Cel("M0-4L8 6L0 16L-8 6Z", Red, 2, line: 2.5)).Inked(9);

    private static Drawing PrizeWheel()
    {
        // Needs eight entries, one for each wedge. Bone at every second place keeps two colours
        // from touching, even where the last meets the first.
        Material[] colours = [Red, Bone, Blue, Bone, Green, Bone, Violet, Bone];
        // A wedge is 30 wide at a depth of 36, an angle of about 45.2 degrees, so eight of them at
        // steps of 45 close the circle without gaps. Clipping to 32 rounds off their flat ends.
        return Layers(
            Cel(Circle(0, 3, 41), Gold, 3, line: 3).Inked(9),
            Repeat(8, index => Fill("M0 0L-15-36H15Z", colours[index].Base).At(0, 3, turn: index * 45)).ClippedTo(Circle(0, 3, 32)),
            Stroke(Circle(0, 3, 32), Gold.Line, 3),
            Rivet(0, 3, 7),
            Cel("M-10-44H10L0-24Z", Steel, 2, line: 2).Inked(7));
    }

    private static Drawing Skull()
    {
        var features = Fill(Both("M7-2L28-10C32 8 12 16 7-2Z") + "M0 8L6 19H-6Z", Ink) + Stroke("M-10 29V40M0 29V40M10 29V40", Bone.Line, 3);
        return Cel(Symmetric("M0-40C26-40 39-22 38-2Q38 20 22 24L20 36Q18 40 0 40"), Bone, 5, features, line: 3).Inked(10);
    }

    /// <summary>
    /// Runs from -58 to 56, so the origin is near its middle and a turn of 45 degrees keeps it
    /// centred. Shading the right half gives the blade its ridge.
    /// </summary>
    private static Drawing Sword() => Layers(
        Cel(Symmetric("M0-58L13-42L11 20H0"), Steel, 0, Fill("M0-60H20V30H0Z", Steel.Shade), line: 3),
        Cel(Rounded(-5, 24, 10, 22, 3), Leather, 2, line: 3),
        Cel(Symmetric("M0 17Q14 18 24 12Q28 28 0 28"), Gold, 3, line: 3),
        Cel(Circle(0, 49, 7), Gold, 2, line: 3));
}
