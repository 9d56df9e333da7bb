using static BrindleDash.Bake.Art.Magic;

namespace BrindleDash.Bake.Art;

/// <summary>What the common enemies fire. All fly down, and the origin is the middle of what hurts.</summary>
internal sealed class EnemyShots() : ArtGroup(AtlasNames.Cast, scale: 1, resolution: 0.9)
{
    protected override void Declare()
    {
        Sprite("Wake", HexTrail(25, 116) + Glow(0, 0, 54, HexGlow, 0.5), resolution: 0.4);
        Sprite("HexFlame", Fireball(Hex, "#ffa8e8", White).Inked(9, Hex.Line));
        Sprite("BoneArrow", BoneArrow());
        Sprite("Axe", ThrowingAxe());
    }

    /// <summary>A stubby axe with a blade on either side, so that it spins as a round, glowing wheel of steel.</summary>
    private static Drawing ThrowingAxe()
    {
        Shape blade = "M12-112C30-112 46-122 58-140C88-110 92-60 60-22C54-50 38-72 12-76Z";
        var edge = Fill("M58-140C88-110 92-60 60-22L54-42C72-70 70-102 48-128Z", White);
        var axe = Layers(
            Rod("M0 8L0-128", Wood, 15),
            Stroke("M-8-8L8-14M-8 2L8-4", Bone.Base, 4),
            Cel(blade, Steel, 7, edge),
            Cel(blade, Steel, 7, edge).Flipped(),
            Cel(Rounded(-15, -120, 30, 52, 7), Gold, 4, Rivet(0, -94, 5, Steel)));
        return Glow(0, 0, 52, HexGlow, 0.75) + axe.At(0, 28, 0.44).Deadly(6);
    }

    /// <summary>Blunt and tipped with a skull, so that it cannot be taken for one of the hero's.</summary>
    private static Drawing BoneArrow()
    {
        var face = Fill(Both(Ellipse(7.5, 0, 5, 6)), Hex.Line) + Fill("M0 7L-3 12H3Z", Hex.Line) + Stroke("M-4 17V24M4 17V24", Bone.Line, 2);
        return Layers(
            Cel("M-4-14V-46C-16-48-12-64 0-57C12-64 16-48 4-46V-14Z", Bone, 2, line: 0),
            Cel(Symmetric("M0-19C22-19 24 8 11 13L10 22H0"), Bone with { Base = White }, 3, face, line: 0)).Deadly(6);
    }
}
