/*
 * Builds the figure of a spear-and-ring boss and of his raven. OdinInvokes makes both his entrance
 * and his ring attack, and OdinThrusts makes the other. The raven takes wing at "StartPhase" and
 * then glides, caws from "StartPattern" until "EndPattern" makes it settle back into gliding, and
 * leaves for good at "EndPhase". Caw loops and names no next state, so it goes on until one of
 * these signals comes.
 */
using BrindleDash.Game.Presentation;
using static BrindleDash.Content.Joints;
using static BrindleDash.Content.LegendClips;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    /// <summary>
    /// The ring's event at 0.65 s is its beat's 0.55 + 0.1, and it is added here because the
    /// entrance shares the builder. Trim sets the halo spinning by script, so the clips here scale
    /// the halo but leave its turning alone. The rig must contain a Halo part for this.
    /// </summary>
    public static Figure Odin => Boss(
        Art.Odin.Rig,
        OdinInvokes(Flourish, "Entrance"),
        GiantClips.Idle(2, swagger: 0.35f).Sway(Cape, 2, lag: 0.25f).Throb(Charm, 0.12f, times: 4).Bob(Charm, 0.1f, times: 2),
        GiantClips.Hit(),
        GiantClips.Death(-70)
            .Rotate(Weapon, Throes(75, 0))
            .Rotate(GiantClips.ForearmRight, Throes(-75, 0))
            .Rotate(Offhand, Throes(-45, 0))
            .Scale(Halo, Throes(1.3f, 0, 1))
            .Scale(Charm, Throes(1.5f, 0, 1)),
        BossMove.On("attack", 1, OdinThrusts(new Beat(0.5f, 0.1f, 0.55f))),
        BossMove.On("attack", 2, OdinInvokes(new Beat(0.55f, 0.1f, 0.55f), "Ring").Event(0.65f, 0))) with
    {
        Trim = puppet => puppet.GetDescendant(Halo).Add(new SpinScript { m_spinSpeed = 14 }),
    };

    /// <summary>Its wings beat on a layer of their own, so that no signal breaks their rhythm.</summary>
    public static Figure OdinRaven => new(
        Art.OdinRaven.Rig,
        new Clip("Flap", 0.5f, loops: true)
            .ScaleY(WingLeft, (0, 1), (0.22f, -0.6f), (0.5f, 1))
            .ScaleY(WingRight, (0, 1), (0.22f, -0.5f), (0.5f, 1))
            .Bob(Trunk, 0.14f, lag: 0.6f)
            .Sway(Tail, 8, lag: 0.2f),
        new StateMachine()
            .State("Glide")
            .State(new Clip("TakeWing", 1.2f).MoveX(Trunk, (0, -2.5f), (1.2f, 0, Ease.OutCubic)).MoveY(Trunk, (0, 2), (1.2f, 0, Ease.OutBack)), then: "Glide")
            .State(new Clip("Caw", 0.4f, loops: true).Swap(Head, "roar", until: 0.26f).Sway(Head, 12).Bob(Trunk, 0.08f))
            .State(new Clip("Settle", 0.4f).Rotate(Trunk, (0, 0), (0.1f, -24), (0.4f, 0)), then: "Glide")
            .State(RavenLeaves(), isFinal: true)
            .FromAny("Leave", When.Trigger("EndPhase"))
            .FromAny("TakeWing", When.Trigger("StartPhase"))
            .FromAny("Caw", When.Trigger("StartPattern"))
            .FromAny("Settle", When.Trigger("EndPattern")));

    /// <summary>
    /// The shoulder turns by 55 degrees and the elbow by 85, but the tilt only from 205 to 215. The
    /// muzzle shifts by -1.4 at the strike.
    /// </summary>
    private static Clip OdinThrusts(Beat beat) => GiantClips.Heave(beat, "Thrust", 0, twist: 7)
        .WieldLeft(beat, shoulder: (85, 30), elbow: (25, -60), tilt: (205, 215))
        .WieldRight(beat, shoulder: (-12, 14), elbow: (10, -10))
        .MoveY(Muzzle, beat.Keys(0, -1.4f));

    /// <summary>
    /// The charm swells most in the wind-up, to 1.9, and falls to 1.3 at the strike, while the halo
    /// draws in to 0.75 first and then spreads to 1.25.
    /// </summary>
    private static Clip OdinInvokes(Beat beat, string name) => Rear(beat, name)
        .WieldLeft(beat, shoulder: (-16, 62), elbow: (-40, 10), tilt: (-8, 16))
        .WieldRight(beat, shoulder: (-24, 62), elbow: (-110, -36))
        .Scale(Charm, beat.Scales(1.9f, 1.3f))
        .Scale(Halo, beat.Scales(0.75f, 1.25f));

    /// <summary>
    /// The flight starts slowly and gathers speed: when the fade begins at 0.7 s the raven has
    /// risen about 1.6 of its 4 units, and it covers the rest while vanishing.
    /// </summary>
    private static Clip RavenLeaves() => new Clip("Leave", 1.1f)
        .Swap(Head, "roar")
        .Rotate(Trunk, (0, 0), (0.3f, 35))
        .MoveX(Trunk, (0, 0), (1.1f, 1.5f, Ease.InQuad))
        .MoveY(Trunk, (0, 0), (1.1f, 4, Ease.InQuad))
        .Fade(Clip.Self, (0.7f, 1), (1.1f, 0));
}
