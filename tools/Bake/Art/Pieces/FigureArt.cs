using System.Runtime.CompilerServices;

namespace BrindleDash.Bake.Art;

/// <summary>A character whose parts have the names that the shared clips move.</summary>
internal abstract class FigureArt(double scale, string atlas = AtlasNames.Cast, double resolution = 0.7, [CallerFilePath] string source = "")
    : ArtGroup(atlas, scale, resolution, source)
{
    protected static readonly Point Hips = (0, -72);

    protected static PartArt[] Legs(Material trousers, double spread = 36, Material? cuff = null, Material? boot = null) =>
    [
        Limb("LegLeft", Limbs.Leg(trousers, flip: true, cuff, boot).Inked(), Hips + (-spread, 0), turn: 4),
        Limb("LegRight", Limbs.Leg(trousers, flip: false, cuff, boot).Inked(), Hips + (spread, 0), turn: -4),
    ];

    /// <summary>A limb drawn for the left, and its mirror image, named with "Left" and "Right".</summary>
    protected static PartArt[] Pair(string name, Drawing left, Point at, string? parent = null, double turn = 0) =>
    [
        Limb(name + "Left", left.Inked(), at, parent, turn),
        Limb(name + "Right", left.Flipped().Inked(), (-at.X, at.Y), parent, -turn),
    ];

    /// <param name="drawing">Drawn around the hips.</param>
    protected static PartArt Torso(Drawing drawing) => Limb("Body", drawing.Inked(), Hips);

    /// <summary>An arm, and at its end the hand with its load as one part.</summary>
    protected static PartArt[] Arm(Grip grip, string hand)
    {
        var arm = grip.IsLeft ? "ArmLeft" : "ArmRight";
        return
        [
            Limb(arm, grip.Arm.Scaled(1, grip.Stretch).Inked(), grip.Shoulder, "Body", grip.Turn),
            Limb(hand, grip.Held?.Inked(11) + grip.Fist.At(0, 0, flip: !grip.IsLeft).Inked(10), grip.Hand, arm, grip.Tilt - grip.Turn),
        ];
    }

    /// <summary>A head in all its moods, drawn around the middle of the face and nodding about its chin.</summary>
    protected static PartArt Head(Func<Mood, Drawing> draw, Point middle, double scale = 1)
    {
        Drawing Placed(Mood mood) => draw(mood).At(middle, scale).Inked();
        return Part("Head", Placed(Mood.Calm), middle + (0, 56 * scale), "Body").With("roar", Placed(Mood.Roar)).With("hit", Placed(Mood.Hit));
    }
}
