/*
 * Builds the figure of a ball-shaped boss from its rig, its clips and two attack moves. Both moves
 * come from BoubouleLeap, which keeps one set of times and takes the height and turn as arguments,
 * so a change there alters the flop and the somersault together. Boss takes the entrance, idle,
 * hit and death clips by position, with BoubouleDeflate as the death, and the moves follow.
 */
using static BrindleDash.Content.GiantClips;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    /// <summary>The middle of the ball, which it turns about in the air.</summary>
    private const string BallMiddle = "Middle";

    /// <summary>
    /// BoubouleLeap lights this part at the landing, then grows it from 0.7 to 1.45 while it fades
    /// out.
    /// </summary>
    private const string Shock = "Shock";

    public static Figure Bouboule => Boss(
        Art.Bouboule.Rig,
        Entrance(weapons: 0),
        Idle(1, swagger: 1).Breathe(Trunk, 0.02f, times: 2).Bob(Crest, 0.06f, lag: 0.2f, times: 2),
        Hit(),
        BoubouleDeflate(),
        BossMove.On("spe", BoubouleLeap("Flop", 0, height: 1.7f, turn: 0)),
        BossMove.On("attack", BoubouleLeap("Somersault", 1, height: 2, turn: -360)));

    /// <summary>It cannot be hit from the first frame, so it leaves the ground with no crouch.</summary>
    private static Clip BoubouleLeap(string name, int index, float height, float turn)
    {
        // The rise takes 0.42 s and the fall 0.30 s. Roar, shock and poses are timed from Landing,
        // so moving it shifts them too, but it must stay above Apex and below Length to keep the
        // keys in order.
        const float Apex = 0.42f, Landing = 0.72f, Length = 1.25f;
        // Holds the flying pose from 0.15 to 0.69 s, reaches the landed pose at 0.79 s and springs
        // back to rest. Scales pass 1 as rest, since the default of 0 would flatten the part.
        Keyframe[] Leap(float flying, float landed, float rest = 0) =>
            [(0, rest), (0.15f, flying), (Landing - 0.03f, flying), (Landing + 0.07f, landed, Ease.OutQuad), (Length, rest, Ease.OutElastic)];
        // The ball reaches its full turn at 0.64 s and steps back to 0 at 0.65 s. For -360 degrees
        // both angles look the same, so the jump does not show. A turn of 0 also selects the other
        // set of arm and leg angles.
        return new Clip(name, Length)
            .Event(Landing, index)
            .Swap(Head, "roar", 0.1f, Landing + 0.25f)
            .MoveY(Clip.Self, (0, 0), (Apex, height, Ease.OutCubic), (Landing, 0, Ease.InCubic))
            .Rotate(BallMiddle, (0.05f, 0), (Landing - 0.08f, turn), (Landing - 0.07f, 0, Ease.Step))
            .ScaleX(Trunk, Leap(0.94f, 1.28f, 1))
            .ScaleY(Trunk, Leap(1.06f, 0.7f, 1))
            .Rotate(ArmLeft, Leap(turn == 0 ? -95 : 45, -50))
            .Rotate(ArmRight, Leap(turn == 0 ? 95 : -45, 50))
            .Rotate(LegLeft, Leap(turn == 0 ? -35 : 25, -20))
            .Rotate(LegRight, Leap(turn == 0 ? 35 : -25, 20))
            .MoveY(Crest, (Apex, 0), (Landing + 0.08f, 0.9f), (Landing + 0.3f, 0, Ease.InQuad))
            .Swap(Shock, "lit", Landing)
            .Scale(Shock, (Landing, 0.7f), (Length, 1.45f, Ease.OutCubic))
            .Fade(Shock, (Landing + 0.15f, 1), (Length, 0));
    }

    /// <summary>Swells until its helmet pops off, and goes flat.</summary>
    private static Clip BoubouleDeflate() => new Clip("Death", 1.5f)
        .Swap(Head, "hit")
        .MoveX(Trunk, Shudder(0.1f, 0.75f, 0.07f))
        .ScaleX(Trunk, (0, 1), (0.75f, 1.22f), (1.25f, 1.35f, Ease.OutBounce))
        .ScaleY(Trunk, (0, 1), (0.75f, 1.2f), (1.25f, 0.3f, Ease.OutBounce))
        .Rotate(ArmLeft, (0, 0), (0.3f, -85, Ease.OutBack))
        .Rotate(ArmRight, (0, 0), (0.3f, 85, Ease.OutBack))
        .MoveY(Crest, (0.45f, 0), (0.85f, 2.5f, Ease.OutQuad))
        .Rotate(Crest, (0.45f, 0), (0.9f, 300, Ease.Linear))
        .Fade(Crest, (0.7f, 1), (0.85f, 0))
        .Fade(Clip.Self, (1.2f, 1), (1.5f, 0));
}
