/*
 * Bakes the large pictures for the end of a run, and white confetti pieces. Declare sets the box
 * of each big picture, while the helpers compose them from shared armour, lettering and ornaments.
 * Crest is used twice, alone and as the background of Victory, so a change to it shows in both.
 */
using static BrindleDash.Bake.Art.Ornaments;

namespace BrindleDash.Bake.Art;

/// <summary>The big pictures that end a run.</summary>
internal sealed class Splashes() : ArtGroup(nameof(Splashes))
{
    protected override void Declare()
    {
        Sprite("Skull", LongAxe().At(134, -50, 1.6, turn: 50).Paired() + Skull().Scaled(1.5), Box.Centred(760, 560));
        Sprite("Victory", Victory(), Box.Centred(1000, 640));
        Sprite("Crest", Crest(), Box.Centred(860, 540), scale: 0.7);
        Series("Confetti", [Fill("M-9-14Q0-8 9-14V14Q0 20-9 14Z", White), Fill(Star(0, 0, 16, 8), White), Fill(Circle(0, 0, 9), White)]);
    }

    private static Drawing Victory() => Layers(
        Crest().At(0, -46),
        Ribbon(Red, 240, 26).At(0, 176, 1.58),
        Title(ArchedWord("VICTORY", 136, 18), 136, Gold).At(0, 214));

    /// <summary>
    /// The axe head stays at the origin and the shaft hangs down from it, so placing or turning the
    /// axe works about its head.
    /// </summary>
    private static Drawing LongAxe() => (Rod("M0 0V262", Wood, 13) + Cel(Rounded(-13, 246, 26, 24, 7), Gold, 3) + Armoury.Axe()).Inked(9);

    private static Drawing Skull()
    {
        var sockets = Both("M12 8C22-4 44-16 58-12C68 4 62 34 40 36C22 38 10 26 12 8Z");
        var features = Layers(
            Fill("M-90-60H90V-12Q0-40-90-12Z", Bone.Shade),
            Fill(sockets + Symmetric("M0 30Q10 42 13 56Q6 60 0 54"), Ink),
            Glow(36, 14, 22, Red.Light, 0.9).Paired(),
            Fill(Both(Circle(36, 14, 6)), Gold.Light),
            Taper(Both("M68 40Q56 44 48 58"), Bone.Shade, 6),
            Stroke("M-52 34L-58 46L-52 52", Bone.Line, 2.5));
        // The jaw and teeth come before the cranium, which covers the upper 12 of the top teeth.
        // Four lower teeth span -32 to 32 and five upper ones -40 to 40, so the rows are offset by
        // half a tooth. Index 3 makes one tooth gold.
        return Layers(
            Cel(Symmetric("M0 84H34L52 62C58 90 50 112 34 122Q18 130 0 130"), Bone, 8, Fill("M-42 60H42L38 102Q0 110-38 102Z", "#3d1230")),
            Repeat(4, index => Cel(Rounded(-32 + index * 16, 94, 16, 17, 6), Bone, 2, line: 3)),
            Repeat(5, index => Cel(Rounded(-40 + index * 16, 64, 16, 25, 7), index == 3 ? Gold : Bone, 2, line: 3)),
            Cel(Symmetric("M0-70C50-70 76-40 74 0C72 14 80 24 76 42C72 56 52 56 46 70Q24 76 0 76"), Bone, 10, features),
            Garments.Helmet(Iron, Steel).At(0, 2, turn: -4)).Inked(11);
    }

    /// <summary>
    /// The knots run at radius 150, in the gold rim left between the blue disc of 130 and the gold
    /// one of 168.
    /// </summary>
    private static Drawing Crest() => Layers(
        Wing().At(96, 40, 1.12).Paired(),
        Cel(Circle(0, 20, 168), Gold, 10, KnotRing(150, 150, 8, 16, Gold.Light, Gold.Line, 4.5).At(0, 20)).Inked(14),
        Cel(Circle(0, 20, 130), Blue, 12, Rays(150, 12, Blue.Light).At(0, 20)),
        Icons.BigStar(Gold).At(0, 22, 2.2),
        Garments.Helmet().Inked(10).At(0, -64, 1.2));

    private static Drawing Wing()
    {
        // A feather lies along the x axis with its root at the origin, so that Turned swings it
        // about the root.
        Drawing Feather(double length, Material vane) =>
            Cel($"M0-14Q{length * 0.6} -14 {length} -40C{length + 6} 0 {length * 0.7} 40 0 18Z", vane, 8,
                Taper($"M30 4Q{length * 0.55} 12 {length * 0.84} -10", vane.Shade));

        // The long back row fans from 30 to -30 degrees, and the shorter gold row covers its
        // roots. The feathers lengthen as they turn upwards.
        return Layers(
            Repeat(5, index => Feather(176 + index * 33, Fur).Turned(30 - index * 15)),
            Repeat(4, index => Feather(128 + index * 18, Gold).Turned(20 - index * 17))).Inked(12);
    }
}
