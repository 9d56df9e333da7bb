/*
 * Builds the figure of a chariot boss with three cat heads, and the running wall that goes with
 * it. The middle head is the common Head joint, which shared clips can reach, so MatesLook is
 * there to give the two outer heads the same looks. The rolling wheels are a clip of their own,
 * added through Always, so that the idle and the attacks need not key them.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    /// <summary>
    /// The outer heads, which MatesLook changes together. The middle one is left to its own keys.
    /// </summary>
    private static readonly string[] ChariotMates = ["HeadLeft", "HeadRight"];
    private static readonly string[] ChariotWheels = ["WheelLeft", "WheelRight"];

    public static Figure HissyCats => Boss(
        Art.HissyCats.Rig,
        GiantClips.Entrance().MatesLook("roar", 0.62f, 1.12f).Flash(MonsterClips.Cry, 0.68f, 0.45f),
        CatsSquabble(),
        GiantClips.Hit(),
        ChariotCrash(),
        BossMove.On("attack", CatsSpit(new Beat(0.5f, 0.1f, 0.65f))),
        BossMove.On("call", CatsYowl(new Beat(0.4f, 0.1f, 0.65f)))).Always(ChariotRoll());

    public static Figure CatWall => PackClips.Running(Art.HissyCats.Wall, seconds: 0.4f);

    /// <summary>
    /// Shows three wheel pictures for 0.08 s each: the plain one first, then "second" from 0.08 s
    /// and "third" from 0.16 s to the end at 0.24 s, where the loop returns to the plain one. A new
    /// length needs new swap times.
    /// </summary>
    private static Clip ChariotRoll() => ChariotWheels.Aggregate(
        new Clip("Roll", 0.24f, loops: true).Bob(Trunk, 0.03f),
        (clip, wheel) => clip.Swap(wheel, "second", 0.08f, 0.16f).Swap(wheel, "third", 0.16f));

    /// <summary>
    /// The left head roars from 0.3 to 0.8 s and the right from 1.5 to 2 s, so the two take turns
    /// within the 2.4 s loop.
    /// </summary>
    private static Clip CatsSquabble() => new Clip("Idle", 2.4f, loops: true)
        .Sway(Trunk, 2, times: 2)
        .Sway(Head, 6, lag: 0.1f)
        .Bob(Head, -0.07f, times: 3)
        .Sway("HeadLeft", 7, lag: 0.3f, times: 2)
        .Sway("HeadRight", -7, lag: 0.6f, times: 2)
        .Swap("HeadLeft", "roar", 0.3f, 0.8f)
        .Swap("HeadRight", "roar", 1.5f, 2)
        .Sway(ArmLeft, 14, times: 3)
        .Sway(ArmRight, 14, lag: 0.15f, times: 3)
        .Sway("TailLeft", 9, times: 2)
        .Sway("TailRight", 9, lag: 0.3f, times: 2);

    /// <summary>
    /// The roar lasts from the wind-up at 0.5 s to 0.2 s before the end, so the mouths close before
    /// the clip is over.
    /// </summary>
    private static Clip CatsSpit(Beat beat) => MonsterClips.Lunge(beat, "Spit")
        .Event(beat.Impact, 0)
        .MatesLook("roar", beat.WindUp, beat.Length - 0.2f)
        .Spread("Head", beat.Keys(10, -16))
        .Spread("Arm", beat.Keys(34, -26))
        .Spread("Tail", beat.Keys(16, -12));

    /// <summary>
    /// The arms move the opposite way to the spit's, from -30 to 26 instead of from 34 to -26.
    /// </summary>
    private static Clip CatsYowl(Beat beat) => MonsterClips.Call(beat, "Yowl")
        .MatesLook("roar", beat.WindUp, beat.Length - 0.15f)
        .Spread("Head", beat.Keys(14, -22))
        .Spread("Arm", beat.Keys(-30, 26));

    /// <summary>The wheels come off and roll away, and the car drops between them.</summary>
    private static Clip ChariotCrash() => new Clip("Death", 1.5f)
        .Swap(Head, "hit")
        .MatesLook("hit", 0, 1.5f)
        .MoveX(Trunk, GiantClips.Shudder(0.05f, 0.6f, 0.08f))
        .MoveY(Trunk, (0, 0), (0.55f, 0.4f, Ease.OutQuad), (0.85f, -0.35f, Ease.InCubic), (1, -0.15f, Ease.OutQuad), (1.15f, -0.35f, Ease.InQuad))
        .Rotate(Trunk, (0.5f, 0), (0.9f, 16, Ease.InQuad))
        .MoveX("WheelLeft", (0.45f, 0), (1.3f, -1.3f, Ease.OutQuad))
        .MoveX("WheelRight", (0.45f, 0), (1.3f, 1.3f, Ease.OutQuad))
        .Spread("Wheel", (0.45f, 0), (1.3f, -80, Ease.InQuad))
        .Fade("Axle", (0.4f, 1), (0.5f, 0))
        .Spread("Head", (0, 0), (0.2f, 12), (0.8f, 12), (1, -28, Ease.OutBack))
        .Spread("Arm", (0, 0), (0.2f, 36), (0.8f, 36), (1, -30))
        .Spread("Tail", (0, 0), (0.2f, 18), (0.8f, 18), (1.1f, -50))
        .Fade(Clip.Self, (1.2f, 1), (1.5f, 0));

    /// <summary>
    /// Passes the clip from one head to the next and returns it, so the call can stand in the
    /// middle of a chain.
    /// </summary>
    private static Clip MatesLook(this Clip clip, string mood, float from, float until) =>
        ChariotMates.Aggregate(clip, (keyed, head) => keyed.Swap(head, mood, from, until));
}
