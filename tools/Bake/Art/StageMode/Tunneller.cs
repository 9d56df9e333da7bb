/*
 * Builds the troll between two layers of earth. The hole lies behind him and the mound comes after
 * body and head, so it hides where the chest ends, while the claws come last and rest on top.
 * Chest, Mound and Claw give fixed drawings, and Face redraws mouth and glare by mood.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The mole-troll, who ploughs along chest-deep in the earth with a candle on his helmet.</summary>
internal sealed class Tunneller() : FigureArt(scale: 0.48, AtlasNames.StageMode)
{
    /// <summary>
    /// Shared by chest, claws and head, so that the fur matches where they overlap.
    /// </summary>
    private static readonly Material Velvet = new("#9a8cb8", "#6a5c8c", "#483c68", "#241a3c");
    private static readonly Material Earth = new("#c08a58", "#8f5c3a", "#623a2c", "#341c18");
    private static readonly Material Snout = new("#ffd0c0", "#f8988c", "#d0606a", "#6a2434");

    /// <summary>
    /// A Part is drawn in the figure's coordinates and a Limb round its pivot. The flame's pivot
    /// therefore adds up by hand: the head at -172 and the candle's top about 142 above it make
    /// -314. Move the head or the candle and this must follow.
    /// </summary>
    protected override void Declare() => Rig(
    [
        Part("Hole", Cel(Ellipse(0, -52, 150, 52), Earth, 8, Fill(Ellipse(0, -46, 118, 34), Dark.Line)).Inked(), (0, -40)),
        Part("Body", Chest().Inked(), (0, -40)),
        Head(Face, (0, -172)),
        Limb("Charm", Magic.Tongue(Magic.Fire, Magic.FireCore).Inked(12).Scaled(0.46), (0, -314), "Head"),
        Part("Mound", Mound().Inked(), (0, 0)),
        .. Pair("Arm", Claw(), (-92, -122), "Body", turn: 14),
    ]);

    private static Drawing Chest() =>
        Cel(Tufts("0-176 70-164 104-120 108-70 90-34 0-24 -90-34 -108-70 -104-120 -70-164", 0.16), Velvet, 14, Fill(Ellipse(0, -56, 54, 60), Pelt.Base));

    private static Drawing Mound() => Layers(
        Cel(
            "M-164-44Q-164-76-130-68Q-112-76-92-52Q-62-66-40-42Q-4-60 26-40Q60-64 88-50Q112-78 134-66Q166-72 164-40Q176-8 130-2Q70 22 0 16Q-70 22-130-2Q-176-8-164-44Z",
            Earth,
            12,
            Taper("M-130-30Q-112-16-92-22M-40-12Q-18 0 4-10M70-18Q92-10 112-26", Earth.Line, 4)),
        Each<Point>([(-62, -4), (42, 2), (146, -22)], place => Magic.Boulder(Stone).At(place, 0.26)));

    /// <summary>
    /// The outer claws sit at y 46.5 and turn 21 degrees outwards, the inner ones at 51.5 and turn
    /// 7. The list starts with -30.0 to make the numbers doubles, since whole numbers would lose
    /// the halves. The paw comes last and covers the roots.
    /// </summary>
    private static Drawing Claw() => Layers(
        Each([-30.0, -10, 10, 30], x => Creatures.Fang(58, 11).At(x, 54 - Math.Abs(x) / 4, turn: -x * 0.7)),
        Cel("M-24-10Q0-34 26-8L28 26H-28Z", Velvet, 8),
        Cel("M-28 14Q0 4 28 14C48 28 48 54 38 62Q0 76-38 62C-48 54-48 28-28 14Z", Snout, 8, Taper("M-20 44V66M0 46V70M20 44V66", Snout.Line, 3)));

    private static Drawing Face(Mood mood)
    {
        // One outline serves for both the fill and its inked edge. Roar and Hit share the open
        // mouth.
        var mouth = mood == Mood.Calm ? (Shape)"M-38 40Q0 30 38 40Q30 64 0 64Q-30 64-38 40Z" : Rounded(-38, 34, 76, 50, 24);
        // The candle precedes the helmet, whose dome peaks just above the candle's foot and hides
        // it. The rivets follow the curve of the brim: the middle one sits at y -50, and those at
        // x ±56 drop by 56² / 380, about 8.
        return Layers(
            Cel(Tufts("0-70 56-56 84-14 90 30 58 66 0 80 -58 66 -90 30 -84-14 -56-56", 0.15), Velvet, 12, Fill(Ellipse(0, 38, 58, 42), Velvet.Light)),
            Creatures.Glare(mood, 42, -10, 0.95),
            Fill(mouth, "#5a1230") + Stroke(mouth, Ink, 4),
            CelPair("M-1 36H-20V66Q-10 72-1 68Z", Bone, 3, line: 3),
            Taper(Both("M34 22Q66 8 104 14M36 30Q68 28 100 42"), Bone.Light, 3),
            Cel("M0-8C18-8 40 6 38 22C34 42-34 42-38 22C-40 6-18-8 0-8Z", Snout, 7, Fill(Both(Ellipse(13, 23, 5, 7)), Snout.Line) + Fill(Ellipse(-12, 5, 8, 4), White)),
            Cel("M-13-100V-140Q0-148 13-140V-100Z", Bone, 4, Taper("M-4-142Q-2-130-4-118", Bone.Shade, 5)),
            Cel("M-72-44C-70-122 70-122 72-44Z", Ginger, 12, Taper("M-54-66Q-44-92-18-96", White, 8, 0.8)),
            Cel("M-96-38Q0-84 96-38Q98-24 86-22Q0-56-86-22Q-98-24-96-38Z", Iron, 5, Each([-56.0, 0, 56], x => Rivet(x, -50 + x * x / 380, 4, Steel))));
    }
}
