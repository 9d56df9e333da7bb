/*
 * Builds the thief as a rig of separately moving parts, listed from back to front, with the sack
 * and cap on pivots of their own. Declare assembles the drawings that Sack, Cap and Face return.
 * Face is handed over as a method, so the head can be drawn once for each mood.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A gnome who makes off to the right, bent under a sack of gold.</summary>
internal sealed class Hoarder() : FigureArt(scale: 0.46, AtlasNames.StageMode)
{
    /// <summary>
    /// The turn of 158 raises the left arm: the fist hangs 60 below the shoulder, and 60 × cos 158°
    /// is about -56, so it ends near y -178, beside the sack's neck at -176.
    /// </summary>
    protected override void Declare() => Rig(
        Limb("LegRight", Limbs.Leg(Moss, cuff: Pelt).Inked(), (30, -72)),
        Limb("Cape", Sack().Inked(), (-22, -176), "Body"),
        Limb("LegLeft", Limbs.Leg(Moss, cuff: Pelt).Inked(), (-12, -72)),
        Torso(Garments.Tunic(Teal).Scaled(0.84, 0.8).At(8, 0, turn: 8)),
        Limb("Crest", Cap().Inked(), (40, -226), "Head"),
        Head(Face, (44, -196)),
        Limb("ArmLeft", (Limbs.Arm(sleeve: Teal).Scaled(0.8, 0.7) + Limbs.Fist().At(0, 60, 0.9)).Inked(), (-10, -122), "Body", turn: 158));

    private static Drawing Sack()
    {
        var stitching = Layers(
            Fill("M-128 52L-92 44L-84 80L-120 88Z", Wood.Light),
            Stroke("M-118 48V60M-102 43V54M-92 62H-80M-106 78V90", Pelt.Line, 3),
            Taper("M-20 6Q-52 10-70 32M-28-14Q-64-22-96-10", Pelt.Shade, 7));
        // The treasure comes first so that the sack covers its lower half. Each coin's x doubles
        // as its angle, which tilts all three differently.
        return Layers(
            Each<Point>([(-128, -58), (-54, -70), (-94, -82)], place => Valuables.Coin().At(place, 0.7, turn: place.X)),
            Valuables.Gem().At(-78, -56, 0.6, turn: 14),
            Cel("M4-8C-10-34-24-52-36-56Q-60-32-84-44Q-116-28-142-50C-186-14-190 70-140 100C-90 126-10 100 4 20Z", Pelt, 16, stitching));
    }

    private static Drawing Cap() => Cel(Circle(-74, -112, 17), Gold, 4) + Cel(
        "M-62 10C-66-30-44-60-36-78Q-52-84-72-102C-30-136 50-110 66 4Z", Violet, 13, Taper("M-36-78Q-22-70-6-72M-46-20Q-40-42-26-56", Violet.Line));

    /// <summary>
    /// Only Hit changes the eyes, so Calm and Roar look alike.
    /// </summary>
    private static Drawing Face(Mood mood) => Layers(
        Cel("M-52-10C-76-26-92-30-100-26C-92 2-72 20-50 20Z", Skin, 5, Taper("M-86-16Q-74 2-58 6", Skin.Shade, 6)),
        Cel(Ellipse(0, 0, 62, 54), Skin, 8),
        Cel(Tufts("-58 8 -24 28 20 24 62 14 62 54 34 88 -8 104 -44 78 -60 44", 0.18), Ginger, 10, Taper("M-30 52Q-28 72-14 88M24 62Q18 78 6 88", Ginger.Shade, 5)),
        mood == Mood.Hit ? Faces.WincingEyes().At(10, 0, 0.8) : Faces.Eyes(24, -6, iris: Green.Shade, scale: 0.95, look: -5).At(10, 0),
        Faces.Grin().At(10, 2, 0.8),
        Faces.Nose(1.5, 0).At(34, 18),
        Cel("M-68-22Q0-56 66-28Q76-40 66-54Q0-80-68-48Q-78-34-68-22Z", Violet, 6, KnotBand(-70, 0, 140, 5, Gold.Base, Violet.Line).At(0, -48)));
}
