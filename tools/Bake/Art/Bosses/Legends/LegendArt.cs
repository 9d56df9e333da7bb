using System.Runtime.CompilerServices;

namespace BrindleDash.Bake.Art;

/// <summary>A boss out of the sagas, about 620 tall, whose arms bend at the elbow.</summary>
internal abstract class LegendArt(string atlas, double scale = 0.86, [CallerFilePath] string source = "") : ArtGroup(atlas, scale, resolution: 0.8, source)
{
    protected static readonly Point Waist = (0, -120);

    /// <summary>From the shoulder to the middle of the fist, before anything is turned.</summary>
    protected static readonly Point Reach = (0, Panoply.UpperArmLength + Panoply.ForearmLength);

    protected static Drawing Bold(Drawing drawing) => drawing.Inked(Drawing.BossInk);

    /// <param name="draw">Draws a leg of the common size, flipped or not.</param>
    protected static PartArt[] Legs(Func<bool, Drawing> draw, double spread, double scale = 1.65) =>
    [
        Limb("LegLeft", Bold(draw(true).Scaled(scale)), (-spread, -Limbs.LegLength * scale), turn: 4),
        Limb("LegRight", Bold(draw(false).Scaled(scale)), (spread, -Limbs.LegLength * scale), turn: -4),
    ];

    /// <summary>The upper arm and the forearm. Both angles count outwards and up, on either side.</summary>
    protected static PartArt[] Arm(Point shoulder, Drawing upper, Drawing fore, double raise, double bend)
    {
        var (side, sign) = shoulder.X < 0 ? ("Left", 1) : ("Right", -1);
        return
        [
            Limb("Arm" + side, Bold(upper), shoulder, "Body", raise * sign),
            Limb("Forearm" + side, fore.Inked(), shoulder + (0, Panoply.UpperArmLength), "Arm" + side, bend * sign),
        ];
    }

    /// <summary>A head in all its moods, drawn around the middle of the face and nodding about its chin.</summary>
    protected static PartArt Head(Func<Mood, Drawing> draw, Point middle, double scale, double turn = 0)
    {
        Drawing Placed(Mood mood) => Bold(draw(mood).At(middle, scale));
        return Part("Head", Placed(Mood.Calm), middle + (0, 56 * scale), "Body", turn).With("roar", Placed(Mood.Roar)).With("hit", Placed(Mood.Hit));
    }
}
