/*
 * Animates the heroes on separate layers. Life builds the base layer for the run: it loops Run,
 * ends in Fall on "Die", and passes through Rise back to Run on "Revive". The four weapon clips
 * each extend Shot and belong on a second layer, so that a hero can shoot without breaking stride.
 * Idle serves the front view alone and needs no state machine. Fall and Rise share the fallen pose
 * through constants, and Kick gives the shots their common timing.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>Clips for the heroes: from behind in the run, and from the front in the menus.</summary>
public static class HeroClips
{
    /// <summary>
    /// Kick peaks at 0.04 seconds, so this must stay above that for its keys to remain in order.
    /// </summary>
    private const float ShotSeconds = 0.2f;
    /// <summary>
    /// Must stay above 0.5, the latest fixed key in Fall.
    /// </summary>
    private const float FallSeconds = 0.7f;
    /// <summary>
    /// Must stay above 0.4, when the trunk is squashed in Rise.
    /// </summary>
    private const float RiseSeconds = 0.5f;
    /// <summary>
    /// With the shift and the lift below, this is the pose in which Fall ends and Rise begins. Both
    /// read the same constants, so the body does not jump when it is revived.
    /// </summary>
    private const float FallenTurn = 82;
    private const float FallenShift = 0.55f;
    private const float FallenLift = 0.25f;

    /// <summary>Runs until "Die", and lies there until "Revive".</summary>
    public static StateMachine Life(float strideSeconds) => new StateMachine()
        .State(Run(strideSeconds))
        .State(Fall(), isFinal: true)
        .State(Rise(), then: "Run")
        .FromAny("Die", When.Trigger("Die"))
        .Transition("Die", "Revive", When.Trigger("Revive"));

    /// <summary>The bow kicks forward and the drawing arm flies back.</summary>
    public static Clip Loose() => Shot()
        .Swap(Weapon, "loosed", until: ShotSeconds * 0.5f)
        .MoveY(Weapon, Kick(0.05f))
        .Rotate(ArmRight, Kick(-16));

    /// <summary>The weapon arm stabs up the field.</summary>
    public static Clip Thrust() => Shot()
        .MoveY(ArmRight, Kick(0.13f))
        .Rotate(ArmRight, Kick(9))
        .Rotate(Weapon, Kick(-9))
        .Scale(Charm, Kick(1.45f, rest: 1));

    /// <summary>The weapon arm swings in over the head, and the other with it by a share.</summary>
    public static Clip Swing(float otherArm) => Shot()
        .Rotate(ArmRight, Kick(17))
        .Rotate(Weapon, Kick(20))
        .MoveY(ArmRight, Kick(0.07f))
        .Rotate(ArmLeft, Kick(-17 * otherArm))
        .Rotate(Offhand, Kick(-20 * otherArm));

    /// <summary>The barrel slams back into the shoulder.</summary>
    public static Clip Recoil() => Shot()
        .MoveY(Weapon, Kick(-0.1f))
        .ScaleX(Weapon, Kick(1.12f, rest: 1))
        .Rotate(ArmRight, Kick(-7));

    /// <summary>Breathes, shifts its weight and blinks.</summary>
    public static Clip Idle(float seconds) => new Clip("Idle", seconds, loops: true)
        .Breathe(Trunk, 0.014f, times: 2)
        .Sway(Trunk, 0.8f)
        .Sway(Head, 2.2f, lag: 0.15f)
        .Bob(Head, 0.03f, lag: 0.12f, times: 2)
        .Sway(ArmLeft, -2.5f, lag: 0.1f, times: 2)
        .Sway(ArmRight, 2.5f, lag: 0.1f, times: 2)
        .Sway(Weapon, 2, lag: 0.3f)
        .Sway(Offhand, -2, lag: 0.3f)
        .Sway(Cape, 2.2f, lag: 0.3f, times: 2)
        .Sway(Crest, 3, lag: 0.35f, times: 2)
        .Throb(Charm, 0.08f, times: 4)
        .Swap("Lids", "blink", seconds * 0.6f, seconds * 0.6f + 0.13f);

    // The arms keep nearly still, since they are aiming.
    private static Clip Run(float seconds) => new Clip("Run", seconds, loops: true)
        .Bob(LegLeft, 0.11f)
        .Bob(LegRight, 0.11f, lag: 0.5f)
        .Sway(LegLeft, 6)
        .Sway(LegRight, 6)
        .Bob(Trunk, 0.045f, times: 2)
        .Sway(Trunk, 1.6f)
        .Sway(Head, -2, lag: 0.1f)
        .Bob(Head, -0.015f, lag: 0.7f, times: 2)
        .Sway(Cape, 5, lag: 0.2f)
        .Breathe(Cape, 0.045f, lag: 0.3f, times: 2)
        .Sway(Tail, 14, lag: 0.35f)
        .Sway(Crest, 11, lag: 0.3f)
        .Throb(Charm, 0.08f, times: 2);

    /// <summary>
    /// Recoils 10 degrees the other way first, then keels over to 82. The hop to 0.55 at 0.18
    /// seconds gives the body room to turn, and it settles at 0.25 rather than 0, since it then
    /// lies on its side around an origin between the feet.
    /// </summary>
    private static Clip Fall() => new Clip("Die", FallSeconds)
        .Rotate(Clip.Self, (0, 0), (0.12f, -10), (FallSeconds, FallenTurn, Ease.OutBounce))
        .MoveX(Clip.Self, (0, 0), (FallSeconds, FallenShift, Ease.OutQuad))
        .MoveY(Clip.Self, (0, 0), (0.18f, 0.55f, Ease.OutQuad), (FallSeconds, FallenLift, Ease.OutBounce))
        .Rotate(ArmLeft, (0, 0), (0.3f, 6, Ease.OutBack))
        .Rotate(ArmRight, (0, 0), (0.2f, -40), (FallSeconds, 16, Ease.OutBounce))
        .Rotate(Weapon, (0, 0), (0.5f, 8))
        .Rotate(LegRight, (0, 0), (0.3f, 45), (FallSeconds, 15))
        .Rotate(Head, (0, 0), (FallSeconds, 14, Ease.OutBounce))
        .Scale(Charm, (0, 1), (FallSeconds, 0.5f));

    /// <summary>
    /// Hops from 0.25 up to 0.55 while turning upright, and lands at 0.38. The trunk squashes to
    /// 0.86 just after, at 0.4, to take the landing.
    /// </summary>
    private static Clip Rise() => new Clip("Revive", RiseSeconds)
        .Rotate(Clip.Self, (0, FallenTurn), (0.32f, 0, Ease.OutBack))
        .MoveX(Clip.Self, (0, FallenShift), (0.3f, 0))
        .MoveY(Clip.Self, (0, FallenLift), (0.2f, 0.55f, Ease.OutQuad), (0.38f, 0, Ease.InQuad))
        .ScaleY(Trunk, (0, 1), (0.2f, 1.12f), (0.4f, 0.86f), (RiseSeconds, 1));

    /// <summary>
    /// The name "Shoot" is also the trigger, because FigureLayers.Triggered listens for the clip's
    /// name. The callers add their tracks to this one, which dips the trunk slightly on each shot.
    /// </summary>
    private static Clip Shot() => new Clip("Shoot", ShotSeconds).MoveY(Trunk, Kick(-0.025f));

    /// <summary>
    /// Jumps to a value in 0.04 seconds and eases home by the end of the shot. Scales must pass a
    /// rest of 1: Kick(1.45f, rest: 1) goes 1, 1.45, 1, whereas a rest of 0 would start and end
    /// with the part shrunk to nothing.
    /// </summary>
    private static Keyframe[] Kick(float by, float rest = 0) => [(0, rest), (0.04f, by, Ease.OutQuad), (ShotSeconds, rest)];
}
