/*
 * Builds the valkyrie's figure, a flyer with a weapon in each hand and wings that open and close
 * with her moves. She goes through Boss and not Giant, since her entrance, idle and death are her
 * own. Three attacks have a trigger each, so no marker is needed, and their events carry the
 * indices 0, 1 and 2.
 */
using static BrindleDash.Content.Joints;
using static BrindleDash.Content.LegendClips;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Valkyrie
    {
        get
        {
            var slash = new Beat(0.45f, 0.12f, 0.55f);
            var cast = new Beat(0.6f, 0.1f, 0.6f);
            // Tilts are angles in the world, as the Wield methods cancel the arm's turn. In the
            // left slash the arm winds up by -95 - 20 = -115 degrees and the weapon by -30 + 95 +
            // 20 = 85, which leaves the tilt of -30.
            return Boss(
                Art.Valkyrie.Rig,
                ValkyrieWings(Rear(Flourish, "Entrance", lift: 0.4f), Flourish.Keys(38, -20), Flourish.Keys(30, -14))
                    .WieldLeft(Flourish, shoulder: (-20, 70), elbow: (-110, 10), tilt: (-60, -10))
                    .WieldRight(Flourish, shoulder: (-20, 60), elbow: (-70, 10), tilt: (-30, 6)),
                Hover(1.1f, 0.24f)
                    .Sway(WingLeft, -11)
                    .Sway(WingRight, 11)
                    .Sway("PinionsLeft", -12, lag: 0.14f)
                    .Sway("PinionsRight", 12, lag: 0.14f)
                    .Breathe(Crest, 0.04f, lag: 0.8f),
                GiantClips.Hit(),
                ValkyrieFalls(),
                BossMove.On("attack_left", ValkyrieSweeps(slash, "SweepLeft", 0, 10).WieldLeft(slash, (95, -20), (20, -50), tilt: (-30, 170))),
                BossMove.On("attack_right", ValkyrieSweeps(slash, "SweepRight", 1, -10).WieldRight(slash, (95, -20), (20, -50), tilt: (-20, 150))),
                BossMove.On("attack_spe", ValkyrieWings(GiantClips.Heave(cast, "Cast", 2, twist: -6, weight: 2), cast.Keys(-14, 30), cast.Keys(-12, 20))
                    .WieldRight(cast, shoulder: (85, 10), elbow: (-10, -50), tilt: (165, 185))
                    .WieldLeft(cast, shoulder: (-15, 30), elbow: (-30, 10), tilt: (0, 30)))) with
            {
                ShadowWidth = 2.6f,
            };
        }
    }

    /// <summary>Turns both wings alike, in degrees downwards.</summary>
    private static Clip ValkyrieWings(Clip clip, Keyframe[] arm, Keyframe[] pinions)
    {
        // Only the value changes sign; time and easing stay, so the wings keep in step.
        static Keyframe[] Opposite(Keyframe[] keys) => [.. keys.Select(key => key with { Value = -key.Value })];
        return clip.Rotate(WingLeft, arm).Rotate(WingRight, Opposite(arm)).Rotate("PinionsLeft", pinions).Rotate("PinionsRight", Opposite(pinions));
    }

    /// <summary>
    /// The sign of the twist picks the wing as well as the turn. With 10 the left wing goes from
    /// -20 to 35, with -10 the right one from 20 to -35: in both cases up first, then down.
    /// </summary>
    private static Clip ValkyrieSweeps(Beat beat, string name, int index, float twist) => GiantClips.Heave(beat, name, index, twist)
        .Rotate(twist > 0 ? WingLeft : WingRight, beat.Keys(-twist * 2, twist * 3.5f))
        .Rotate(Cape, beat.Keys(twist, -twist));

    /// <summary>
    /// Stricken supplies the name "Death", the grimace, the shaking and the fade. The fade starts
    /// at 1.2, just before the Throes keys come to rest at 1.3, so she vanishes as she goes slack.
    /// </summary>
    private static Clip ValkyrieFalls() => ValkyrieWings(Stricken(), Throes(-12, 62), Throes(-10, 40))
        .MoveY(Trunk, Throes(0.6f, -0.9f))
        .Rotate(Trunk, Throes(-8, 48))
        .Rotate(Head, Throes(-12, 20))
        .Rotate(ArmLeft, Throes(-60, 20))
        .Rotate(ArmRight, Throes(60, -10))
        .Rotate(Weapon, Throes(70, 130))
        .Rotate(Offhand, Throes(-80, -90));
}
