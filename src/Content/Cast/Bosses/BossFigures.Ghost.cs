/*
 * Builds the figure of a crowned ghost boss that hovers, sweeps its weapon and wails. GhostWails
 * makes both the entrance and the second attack, while GhostSweeps makes the first, and both
 * attacks answer to "attack" under different numbers. GhostUnravels is the death, which stretches
 * him thin and tall.
 */
using static BrindleDash.Content.Joints;
using static BrindleDash.Content.LegendClips;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    private const string GhostCrown = "Crown";

    /// <summary>
    /// The burst gets its event here because the entrance uses the same builder and should not
    /// carry it. Its time, 0.7 s, is the beat's 0.6 + 0.1 and must follow it. The entrance adds a
    /// flicker that ends at full opacity.
    /// </summary>
    public static Figure Ghost => Boss(
        Art.Ghost.Rig,
        GhostWails(Flourish, "Entrance").Fade(Clip.Self, (0, 1), (0.16f, 0.35f), (0.28f, 0.8f), (0.42f, 0.25f), (0.6f, 1)),
        Hover(2, 0.3f)
            .Sway(Trunk, 2.5f)
            .Sway(Tail, 12, lag: 0.25f)
            .Breathe(Crest, 0.06f, times: 4)
            .Bob(GhostCrown, 0.12f, lag: 0.75f)
            .Sway(GhostCrown, 5, lag: 0.2f)
            .Sway(Charm, 13, lag: 0.45f)
            .Throb(Halo, 0.08f, times: 2),
        GiantClips.Hit(),
        GhostUnravels(),
        BossMove.On("attack", 1, GhostSweeps(new Beat(0.5f, 0.14f, 0.6f))),
        BossMove.On("attack", 2, GhostWails(new Beat(0.6f, 0.1f, 0.55f), "Burst").Event(0.7f, 0))) with
    {
        ShadowWidth = 2.2f,
    };

    /// <summary>
    /// The tail and the charm swing back past rest as the weapon comes round, from 24 to -30 and
    /// from 25 to -40.
    /// </summary>
    private static Clip GhostSweeps(Beat beat) => GiantClips.Heave(beat, "Sweep", 0, twist: 11)
        .WieldLeft(beat, shoulder: (80, -30), elbow: (25, -70), tilt: (-45, 235))
        .Rotate(Tail, beat.Keys(24, -30))
        .Rotate(Charm, beat.Keys(25, -40))
        .MoveY(GhostCrown, beat.Keys(0, 0.3f));

    /// <summary>
    /// Body, crest and halo shrink in the wind-up and swell at the strike, the halo most of all,
    /// from 0.5 to 1.7.
    /// </summary>
    private static Clip GhostWails(Beat beat, string name) => Rear(beat, name, lift: 0.35f)
        .WieldLeft(beat, shoulder: (-30, 50), elbow: (-110, -10), tilt: (-50, 25))
        .WieldRight(beat, shoulder: (-44, 44), elbow: (-130, -20))
        .Scale(Trunk, beat.Scales(0.86f, 1.06f))
        .Scale(Crest, beat.Scales(0.7f, 1.3f))
        .Scale(Halo, beat.Scales(0.5f, 1.7f))
        .MoveY(GhostCrown, beat.Keys(-0.05f, 0.4f));

    /// <summary>He is drawn out into a wisp, and the crown flies off him.</summary>
    private static Clip GhostUnravels() => Stricken()
        .ScaleX(Trunk, Throes(1.12f, 0.1f, 1))
        .ScaleY(Trunk, Throes(0.95f, 1.6f, 1))
        .MoveY(Trunk, Throes(0, 1.2f))
        .Scale(Crest, Throes(1.4f, 1.8f, 1))
        .Scale(Halo, Throes(1.8f, 0.5f, 1))
        .MoveY(GhostCrown, Throes(0.6f, 1))
        .Rotate(GhostCrown, Throes(30, 200))
        .Rotate(ArmLeft, Throes(-50, -90))
        .Rotate(Weapon, Throes(75, 100))
        .Rotate(ArmRight, Throes(40, 80))
        .Rotate(Tail, GiantClips.Shudder(0.1f, 1.3f, 14));
}
