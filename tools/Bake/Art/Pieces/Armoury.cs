/*
 * Builds each weapon from simple shapes, with up as negative y. The origin is the point a hand or
 * parent holds, so a drawing can serve as the Held of a Grip without being moved. Inside Layers
 * later pieces cover earlier ones, which hides the joints between shaft, head and fittings. The
 * methods share no state and leave the outer outline to the caller.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Weapons, upright and drawn around the grip.</summary>
internal static class Armoury
{
    /// <summary>A bearded axe with its edge to the right.</summary>
    public static Drawing Axe()
    {
        // The outer curve repeats the one in the blade's outline below, so the two must be changed
        // together.
        var edge = Fill("M58-140C88-110 92-60 60-22L54-42C72-70 70-102 48-128Z", White) + Knot(17, Steel.Light, Steel.Shade, 3.2).At(42, -92);
        return Layers(
            Rod("M0 46L0-122", Wood, 13),
            Stroke("M-7 28L7 22M-7 38L7 32M-7-30L7-36M-7-40L7-46", Bone.Base, 4),
            Cel("M-14-112L12-112C30-112 46-122 58-140C88-110 92-60 60-22C54-50 38-72 12-76L-14-76Q-26-84-34-94Q-26-104-14-112Z", Steel, 7, edge),
            Cel(Rounded(-13, -118, 26, 48, 6), Gold, 4, Rivet(0, -94, 4, Steel)));
    }

    /// <summary>
    /// The blade ends at -26 and the grip starts at -20; the guard, painted later from -36 to -20,
    /// hides the gap.
    /// </summary>
    public static Drawing Sword() => Layers(
        Cel(Symmetric("M0-150Q14-134 16-116L12-26L0-26"), Steel, 0, Fill("M0-160H30V0H0Z", Steel.Shade) + Taper("M-7-120Q-7-80-5-40", White)),
        Rod("M0-20L0 30", Leather, 10),
        Cel(Symmetric("M0-36Q20-34 32-42Q38-22 0-20"), Gold, 4),
        Cel(Circle(0, 34, 11), Gold, 3));

    /// <summary>
    /// The head's socket ends at -176, 4 below the top of the shaft, so no gap shows.
    /// </summary>
    public static Drawing Spear() => Rod("M0 96L0-180", Wood, 9) + Cel(Symmetric("M0-262Q26-216 20-198Q14-184 6-176L0-176"), Steel, 8);

    public static Drawing Hammer() => Layers(
        Rod("M0 50L0-110", Wood, 13),
        Cel("M-50-164Q0-152 50-164Q62-130 50-94Q0-106-50-94Q-62-130-50-164Z", Steel, 10, Knot(22, Ice.Base, Iron.Shade, 4).At(0, -126)));

    /// <summary>A round shield with painted wedges, around its boss.</summary>
    public static Drawing Shield(Material? wedges = null, Material? field = null, double radius = 70)
    {
        // Six wedges of about 30° alternate with equal gaps of the field. The dark disc minus a
        // circle shifted up and left leaves a crescent of shadow at the lower right.
        var paintwork = Layers(
            Fill("M0 0L-19-72H19Z", (wedges ?? Red).Base).Around(6),
            Stroke("M-30-60V60M0-60V60M30-60V60", Ink, 2, 0.25),
            Fill(Circle(0, 0, 70), Ink, 0.25).Outside(Circle(-8, -9, 57)),
            Taper("M-46-12Q-40-38-14-46", White, 6, 0.6));
        // Drawn at radius 70 and scaled last, so rivets and lines shrink or grow with it. The
        // rivets sit at 63, midway across the rim between 56 and 70.
        return Layers(
            Cel(Circle(0, 0, 70), Iron, 6),
            Cel(Circle(0, 0, 56), field ?? Bone, 0, paintwork),
            Repeat(10, index => Rivet(0, 0, 3.4, Steel).At(Point.Polar(63, index * 36))),
            Cel(Circle(0, 0, 19), Steel, 6, Fill(Ellipse(-6, -7, 5, 4), White))).Scaled(radius / 70);
    }

    /// <summary>A strung bow that shoots to the right.</summary>
    public static Drawing Bow()
    {
        // The second string mirrors the first below the grip, with tips at (-38, -134) and (-38,
        // 134), so an edit to one half needs its counterpart in the other.
        Shape stave = "M-8 0C-6-30 12-44 2-76C-6-100-34-108-38-134C-40-154-18-164-8-150C-20-152-24-142-20-132C-12-114 18-108 25-76C32-44 14-26 14 0"
            + "C14 26 32 44 25 76C18 108-12 114-20 132C-24 142-20 152-8 150C-18 164-40 154-38 134C-34 108-6 100 2 76C12 44-6 30-8 0Z";
        // The string goes first so that the stave covers its ends.
        return Layers(
            Stroke("M-34-128V128", Ink, 5),
            Stroke("M-34-128V128", "#fff3d6", 2),
            Cel(stave, Wood, 6, Strap("M-6-72L32-80M-6 72L32 80M-40-118L-10-130M-40 118L-10 130", Gold, 10)),
            Cel(Rounded(-11, -34, 30, 68, 9), Red, 5));
    }

    public static Drawing Quiver()
    {
        // Only the top of an arrow is drawn, since the quiver and its gold band, painted later,
        // hide where the shafts stop.
        var arrow = Rod("M0-40L0-70", Wood, 4) + Cel("M0-56L-11-68L-11-96L0-86L11-96L11-68Z", Gold, 4, Stroke("M0-56V-90", Gold.Line, 2.5), line: 3);
        return Layers(
            arrow.At(-6, 6, turn: -14),
            arrow.At(6, 8, turn: 14),
            arrow.At(0, -4),
            Cel("M-24-40L24-40L19 52Q0 68-19 52Z", Leather, 8, KnotBand(-30, 0, 80, 8, Wood.Light, Leather.Line).Turned(90)),
            Cel(Rounded(-28, -48, 56, 17, 7), Gold, 4));
    }
}
