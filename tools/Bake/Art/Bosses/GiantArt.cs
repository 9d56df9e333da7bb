using System.Runtime.CompilerServices;

namespace BrindleDash.Bake.Art;

/// <summary>A boss of about 560 units with heavy limbs, named as the giants' clips expect. Limbs are drawn for the left, hanging down.</summary>
internal abstract class GiantArt(string atlas, double scale = 0.95, [CallerFilePath] string source = "") : ArtGroup(atlas, scale, 0.75, source)
{
    protected const double Heavy = Drawing.BossInk;

    protected static readonly Shape UpperArm = "M-48-16C-40-64 40-64 48-16C58 30 44 80 43 124C43 181-43 181-43 124C-56 84-60 26-48-16Z";
    protected static readonly Shape Forearm = "M-43 0C-43-57 43-57 43 0C43 24 58 60 46 108H-46C-58 60-43 24-43 0Z";

    protected static PartArt[] Pair(string name, Drawing left, Point at, string? parent = null, double turn = 0) =>
    [
        Limb(name + "Left", left.Inked(Heavy), at, parent, turn),
        Limb(name + "Right", left.Flipped().Inked(Heavy), (-at.X, at.Y), parent, -turn),
    ];

    /// <summary>An arm that bends at the elbow, on the side where its shoulder is.</summary>
    /// <param name="turn">Degrees outwards at the shoulder, as <paramref name="bend"/> is at the elbow.</param>
    protected static PartArt[] Arm(Drawing upper, Drawing lower, Point shoulder, double turn, double bend, double elbow = 124)
    {
        var (side, sign) = shoulder.X < 0 ? ("Left", 1) : ("Right", -1);

        // The forearm fades in over the round end of the upper arm, so that no line crosses the elbow.
        var joint = Fill(Rectangle(-120, -100, 240, 120), Vertical((0.8, Ink), (1, Ink.Alpha(0))));
        return
        [
            Limb("Arm" + side, upper.Scaled(sign, 1).Inked(Heavy), shoulder, "Body", turn * sign),
            Limb("Forearm" + side, lower.Scaled(sign, 1).Inked(Heavy).Erased(joint), shoulder + (0, elbow), "Arm" + side, bend * sign),
        ];
    }

    /// <summary>A head in all its moods, drawn around the middle of the face.</summary>
    protected static PartArt Head(Func<Mood, Drawing> draw, Point middle, double scale = 1)
    {
        Drawing Placed(Mood mood) => draw(mood).At(middle, scale).Inked(Heavy);
        return Part("Head", Placed(Mood.Calm), middle + (0, 50), "Body").With("roar", Placed(Mood.Roar)).With("hit", Placed(Mood.Hit));
    }

    /// <summary>A fist that hangs with its knuckles down, 130 wide.</summary>
    protected static Drawing Knuckles(Material skin) => Layers(
        Cel(
            "M50-44C30-60-30-60-52-42C-66-20-68 14-62 38C-60 56-40 60-32 50C-28 66-4 66 0 52C6 66 28 64 32 48C44 56 60 46 60 28C66 4 62-24 50-44Z",
            skin,
            13,
            Taper("M-32 54Q-37 30-32 8M0 56Q-4 32 0 10M32 52Q29 30 32 12", skin.Line, 5) + Taper("M-52 0Q-46-8-38-6M-24-2Q-16-10-8-4", skin.Light, 5),
            5),
        Cel("M44-34C70-28 84 0 76 22C70 36 48 34 44 18Q44 2 32-6Z", skin, 6, line: 0),
        Stroke("M52-31C72-22 83 2 76 22C70 36 48 34 44 18Q44 4 34-4", skin.Line, 5));

    /// <summary>A fist closed round an upright haft.</summary>
    protected static Drawing Gripping(Drawing held, Material skin, double size = 2.1) =>
        held.Inked(Heavy) + Limbs.Fist(skin, 2.3).Scaled(size).Inked(Heavy - 2);

    /// <summary>A bare foot with its sole on the origin.</summary>
    protected static Drawing Foot(Material skin) => Layers(
        Cel(
            "M-30-74Q5-88 38-74C46-44 52-12 38 0Q-20 8-74 2C-94-4-90-32-68-42Q-38-50-30-74Z",
            skin,
            12,
            Taper("M-52-30Q-62-14-58 4M-20-30Q-28-14-24 6", skin.Line, 5),
            5),
        Each([-74.0, -42, -6], x => Cel("M-12-4Q0-20 12-4Q8 10-4 15Q-12 8-12-4Z", Bone, 3, line: 3.5).At(x, -4)));

    /// <summary>A studded band round a wrist, 120 wide.</summary>
    protected static Drawing Cuff(Material metal, Material? studs = null) => Cel(
        "M-60-24Q0-10 60-24L57 18Q0 34-57 18Z",
        metal,
        8,
        Each([-38.0, 0, 38], x => Rivet(x, 4 - Math.Abs(x) * 0.12, 6, studs)));

    /// <summary>A tusk that stands on the origin, 100 high, and curves to the left.</summary>
    protected static Drawing Tusk(double width = 17) =>
        Cel($"M{width} 0C{width} -40 0-78-24-100C-20-70{-width - 8}-34{-width} 0Q0 10 {width} 0Z", Bone, 6, Taper("M-12-14Q0-8 12-16", Bone.Shade), 5);

    /// <summary>Declares the boss's shot from a thing of about radius 30.</summary>
    protected void Shot(Drawing thing) => Sprite("Shot", Glow(0, 0, 64, Magic.HexGlow, 0.65) + thing.Deadly(), scale: 0.95, resolution: 0.9);
}
