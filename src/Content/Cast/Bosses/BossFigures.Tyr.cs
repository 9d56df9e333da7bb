/*
 * Builds Tyr's figure, whose attacks are a stance he stays in and not single clips. While the
 * parameter "Hide" is true he goes from Guard or Bash into the looping Hold, and when it turns
 * false he goes back to Idle. He therefore takes the two layers from Layers and wires the body
 * himself, where other bosses leave that to Boss. The three stance clips share one crouch,
 * TyrCrouches, and differ in how its keys are timed.
 */
using static BrindleDash.Content.Joints;
using static BrindleDash.Content.LegendClips;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    private const string TyrShield = "Shield";

    /// <summary>From his side to the middle of his body, in world units.</summary>
    private const float TyrShieldReach = -1.12f;

    public static Figure Tyr
    {
        get
        {
            // The names "Entrance" and "Idle" given to these clips are the ones the transitions
            // below refer to, so they must change together. Layers has already wired death from
            // any state.
            var (body, flinch) = Layers(
                Rear(Flourish, "Entrance")
                    .SwingLeft(Flourish, shoulder: (-40, 50), elbow: (-150, -25))
                    .MoveX(TyrShield, Flourish.Keys(-0.6f, 0.3f))
                    .Rotate(TyrShield, Flourish.Keys(14, -12)),
                GiantClips.Idle(1.6f, swagger: 0.45f).Sway(Cape, 3, lag: 0.25f).Sway(TyrShield, 3, lag: 0.2f).Bob(TyrShield, 0.06f, lag: 0.2f, times: 2),
                GiantClips.Hit(),
                GiantClips.Death().MoveX(TyrShield, Throes(0.4f, 1.2f)).Rotate(TyrShield, Throes(-20, -170)));
            // A lasting condition and not a trigger: the stance holds for as long as the parameter
            // does.
            var hide = When.Bool("Hide");
            var emerge = When.Bool("Hide", false);
            body.State(TyrGuards(), then: "Hold").State(TyrBashes(), then: "Hold").State(TyrHolds());
            // Hiding may cut the entrance short. The stance's own states are left out, so a marker
            // that changes while he hides has no effect until he has come out.
            foreach (var standing in (string[])["Entrance", "Idle"])
            {
                // With the marker at 2 both conditions hold, so the narrower Bash comes before
                // Guard, which takes any other marker.
                body.Transition(standing, "Bash", hide, When.Int(BossMove.Marker, 2)).Transition(standing, "Guard", hide);
            }

            // Guard and Bash can be left as well as Hold, so a short hide need not play its clip
            // to the end. No clip leads out of the crouch; the cross-fade to Idle does it.
            body.Transition("Guard", "Idle", emerge).Transition("Bash", "Idle", emerge).Transition("Hold", "Idle", emerge);
            return new Figure(Art.Tyr.Rig, body, flinch) { Trim = puppet => puppet.GetDescendant("ShieldGlow").SetActive(false) };
        }
    }

    /// <summary>The crouch behind the shield, in which <paramref name="keys"/> leads each joint from its rest to its place.</summary>
    private static Clip TyrCrouches(Clip clip, Func<float, float, Keyframe[]> keys) => clip
        .MoveY(Trunk, keys(0, -0.24f))
        .MoveY(Head, keys(0, -0.1f))
        .MoveX(TyrShield, keys(0, TyrShieldReach))
        .MoveY(TyrShield, keys(0, 0.06f))
        .Rotate(TyrShield, keys(0, 5))
        .Scale(TyrShield, keys(1, 1.2f))
        .Rotate(ArmRight, keys(0, -30))
        .Rotate(ArmLeft, keys(0, 14))
        .Rotate(GiantClips.ForearmLeft, keys(0, -30))
        .Rotate(LegLeft, keys(0, -14))
        .Rotate(LegRight, keys(0, 14));

    /// <summary>Heaves the shield up and plants it before him.</summary>
    private static Clip TyrGuards() => TyrCrouches(new Clip("Guard", 0.7f), (rest, place) => [(0.3f, rest), (0.48f, place, Ease.InQuad)])
        .MoveY(TyrShield, (0, 0), (0.34f, 0.9f, Ease.OutCubic), (0.48f, 0, Ease.InQuad), (0.56f, 0.08f), (0.66f, 0))
        .ScaleY(Trunk, (0, 1), (0.34f, 1.05f), (0.5f, 0.94f), (0.7f, 1))
        .Swap(Head, "roar", 0.2f)
        .Event(0.48f, 0);

    /// <summary>Draws the shield back and rams it at the player.</summary>
    private static Clip TyrBashes() => TyrCrouches(new Clip("Bash", 0.9f), (rest, place) => [(0.45f, rest), (0.55f, place, Ease.InQuad)])
        .MoveX(TyrShield, (0, 0), (0.45f, 0.45f, Ease.OutCubic), (0.55f, 0))
        .Scale(TyrShield, (0, 1), (0.45f, 0.8f), (0.55f, 1.35f, Ease.InQuad), (0.9f, 1))
        .Rotate(TyrShield, (0, 0), (0.45f, -50), (0.55f, 0))
        .Rotate(Trunk, (0, 0), (0.45f, -11, Ease.OutCubic), (0.55f, 5), (0.9f, 0))
        .Swap(Head, "roar", 0.2f)
        .Event(0.55f, 0);

    /// <summary>
    /// Each crouching joint gets a single key at time 0 with its place, which Guard reaches at 0.48
    /// and Bash at 0.55. The loop thus takes over the pose they end in, and only breath and sway
    /// move.
    /// </summary>
    private static Clip TyrHolds() => TyrCrouches(new Clip("Hold", 0.8f, loops: true), (_, place) => [(0, place)])
        .Breathe(Trunk, 0.012f)
        .Sway(Head, 2.5f)
        .Sway(Crest, 6, lag: 0.2f);
}
