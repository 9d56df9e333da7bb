namespace BrindleDash.Bake.Art;

/// <summary>An arm that the kraken sends up through the ground, and the ripple that warns of it.</summary>
internal sealed class KrakenTentacle() : ArtGroup(nameof(Kraken), scale: 0.68, resolution: 0.9)
{
    protected override void Declare()
    {
        var arm = new Tentacle(400, 40, lean: -14, swing: 40, curl: 350);
        var rim = Ellipse(0, 0, 76, 36);
        Rig(
            Limb("Pool", Glow(0, 0, 104, Magic.HexGlow, 0.6, 56, core: 0.6) + Waters.Pool(76, 36) + Strap(rim, Hex, 8), (0, -8)),
            Limb("Ripple", Stroke(rim, Hex.Light, 6), (0, -8)),
            Marker("Body", default),
            Part("Root", arm.Root(root => root.Inked()), default, "Body"),
            Part("Tip", arm.Tip(tip => tip.Inked()), arm.Joint, "Root"),
            Limb("Surf", Waters.Surf(40, 8, 14), (0, 4), "Body"));
    }
}
