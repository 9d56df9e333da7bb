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
        Sprite("Axe", Armoury.Axe().At(-7, 17, 0.36).Deadly(6));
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
