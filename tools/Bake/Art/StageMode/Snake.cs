/*
 * Draws the worm as three loose sprites instead of a rig, each round its own origin. Scales and
 * Spine are shared by segment and tail, and the same ink width goes round all three, so that the
 * pieces match when they meet.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A lindworm seen from above, heading down.</summary>
internal sealed class Snake() : ArtGroup(AtlasNames.StageMode, scale: 0.6, resolution: 0.9)
{
    protected override void Declare()
    {
        Sprite("Head", Head().Inked(11));
        // The side spikes come first, so that the body hides their roots.
        Sprite("Segment", Layers(
            CelPair("M-40-22Q-58-34-72-34Q-68-4-44 16Z", Ginger, 5),
            Cel(Ellipse(0, 0, 52, 60), Leaf, 11, Scales()),
            Spine(0)).Inked(11));
        Sprite("Tail", Layers(
            Cel(Symmetric("M0-84L26-46L8-50V-20H0"), Ginger, 5),
            Cel(Symmetric("M0-56Q12-30 34-4C50 30 28 56 0 56"), Leaf, 10, Scales()),
            Spine(16)).Inked(11));
    }

    /// <summary>
    /// The patch is 126 wide, enough for the segment's 104 and the narrower tail.
    /// </summary>
    private static Drawing Scales() => Garments.Mail(Leaf, (-63, -56, 126, 110)).Faded(0.6);

    private static Drawing Spine(double y) => Cel(Symmetric("M0-38Q8-10 19 6L0 28"), Gold, 5).At(0, y);

    /// <summary>
    /// A sprite has one look, so the glare is fixed at Calm.
    /// </summary>
    private static Drawing Head() => Layers(
        Rod("M0 60V88M0 88L-11 104M0 88L11 104", Red, 5),
        CelPair("M-44-34L-88-46Q-78-28-90-10Q-72-6-74 16L-44 14Z", Ginger, 6, Taper("M-84-10H-50", Ginger.Line, 3)),
        CelPair("M-16-48Q-26-80-50-98Q-56-66-44-36Z", Bone, 5),
        Creatures.Fang(30).At(24, 56).Paired(),
        Cel(Symmetric("M0-62C40-62 64-36 60-4C58 20 42 28 38 48Q32 72 0 72"), Leaf, 11, Taper(Both("M20 22Q16 34 22 44"), Leaf.Line, 3)),
        Fill(Both(Ellipse(13, 55, 4, 6)), Ink),
        Creatures.Glare(Mood.Calm, 30, 4, 1.05),
        Spine(-28));
}
