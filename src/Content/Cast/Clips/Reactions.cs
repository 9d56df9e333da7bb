using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>How any body plan takes a blow. None of these scales the whole puppet, which is left to the squeeze of a hit.</summary>
public static class Reactions
{
    private const float FlinchSeconds = 0.24f;

    /// <summary>Short, because under fire it restarts several times a second.</summary>
    public static Clip Flinch(float strength = 1) => new Clip("Hit", FlinchSeconds)
        .Swap(Head, "hit", until: 0.17f)
        .Rotate(Trunk, Jolt(6 * strength))
        .Rotate(Head, Jolt(8 * strength))
        .MoveY(Head, Jolt(0.04f * strength))
        .Rotate(ArmLeft, Jolt(-16 * strength))
        .Rotate(ArmRight, Jolt(22 * strength))
        .Rotate(Crest, Jolt(-14 * strength));

    /// <summary>Knocked off its feet with its limbs flung out, and gone by the time it lands.</summary>
    /// <param name="spin">Degrees that it keels over; the sign picks the side.</param>
    public static Clip Topple(float seconds = 0.6f, float spin = 75, float size = 1)
    {
        Keyframe[] Flung(float to) => [(0, 0), (seconds * 0.35f, to, Ease.OutBack)];
        return new Clip("Die", seconds)
            .Swap(Head, "hit")
            .MoveY(Clip.Self, (0, 0), (seconds * 0.42f, 0.6f * size, Ease.OutQuad), (seconds, 0.25f * size, Ease.InQuad))
            .MoveX(Clip.Self, (0, 0), (seconds, MathF.Sign(spin) * 0.3f * size, Ease.OutQuad))
            .Rotate(Clip.Self, (0, 0), (seconds, spin, Ease.OutQuad))
            .Fade(Clip.Self, (seconds * 0.55f, 1), (seconds, 0))
            .Rotate(Head, Flung(14))
            .Rotate(ArmLeft, Flung(-65))
            .Rotate(ArmRight, Flung(75))
            .Rotate(Weapon, Flung(50))
            .Rotate(LegLeft, Flung(-28))
            .Rotate(LegRight, Flung(40))
            .Rotate(WingLeft, Flung(-35))
            .Rotate(WingRight, Flung(35));
    }

    /// <summary>Swells and bursts where it stands. The rig must hang from its body alone.</summary>
    public static Clip Burst(float seconds = 0.3f) => new Clip("Die", seconds)
        .Swap(Head, "hit")
        .ScaleX(Trunk, (0, 1), (seconds * 0.3f, 1.25f), (seconds, 1.5f, Ease.OutQuad))
        .ScaleY(Trunk, (0, 1), (seconds * 0.3f, 0.8f), (seconds, 1.45f, Ease.OutQuad))
        .Fade(Clip.Self, (seconds * 0.5f, 1), (seconds, 0));

    private static Keyframe[] Jolt(float by) => [(0, 0), (0.05f, by, Ease.OutQuad), (FlinchSeconds, 0)];
}
