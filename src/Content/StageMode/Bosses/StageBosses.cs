/*
 * Describes each boss as a template made by Tactics.Boss from a name, a look and a list of phases.
 * The look and the phases are passed as functions, which run when a boss's node is built, so
 * bosses share no behaviour objects. The outer list must hold no more than three phases, because
 * each takes its life threshold by position: 100, 66, then 33. Inside a phase, Together runs its
 * behaviours at once and InTurn runs them in order, so an InTurn list has to end in a step that
 * holds no lock, such as Rest, Follow or Summon. Bosses with hasDrones open by calling in the
 * drone keeper.
 */
using BrindleDash.Game.StageMode;
using static BrindleDash.Content.StageMode.Cannons;
using static BrindleDash.Content.StageMode.EnemyShots;
using static BrindleDash.Content.StageMode.Tactics;

namespace BrindleDash.Content.StageMode;

/// <summary>Each stage's boss: its look, and its patterns for each third of its life.</summary>
internal static class StageBosses
{
    // The figures whose moves are not the usual two.
    private static BossLook Leaper => new(BossFigures.Bouboule) { Strike = new("attack", 0, Snap: 0.72f), Cast = new("spe", 0, Snap: 0.72f) };

    /// <summary>
    /// Only Cast is replaced, so Strike keeps BossLook's default: the "attack" trigger with marker
    /// 1 and a snap at 0.56 seconds. Cast sets marker 0, pulls the "spe" trigger and lets its shots
    /// go at 0.7 seconds. BossLook.Furnish plays Roar with the Cast move as well, so the roar in
    /// the giant's second phase looks like a cast and follows any change made here. The snap has to
    /// match the moment the blow lands in the figure's own animation, or boulders appear before or
    /// after the punch.
    /// </summary>
    private static BossLook Puncher => new(BossFigures.StoneGiant) { Cast = new("spe", 0, Snap: 0.7f) };

    /// <summary>
    /// Both gestures pull the same "attack" trigger, and only the marker tells the two moves apart;
    /// given equal markers, Strike and Cast would look the same. The markers are the other way
    /// round from BossLook's defaults, with 2 for Strike and 1 for Cast. The snaps differ as well:
    /// when Fafnir's first pattern starts both gestures together, the left hand's comet leaves at
    /// 0.36 seconds and the right hand's at 0.65, which is 0.29 later. Which cannon fires is
    /// settled by the gesture's event index, not by the marker.
    /// </summary>
    private static BossLook Breather => new(BossFigures.Fafnir) { Strike = new("attack", 2, Snap: 0.36f), Cast = new("attack", 1, Snap: 0.65f) };

    /// <summary>Teaches fans and aimed shots, one at a time.</summary>
    public static Template<ABoss> AxeTroll => Boss<BasicBoss>("AxeTroll", () => new(BossFigures.AxeTroll), () =>
    [
        [Together(4, Strike(Fan(Axe, 3, 24, speed: 4), times: 3)), Together(4, Follow, Strike(Aimed(Axe, speed: 5), times: 3))],
        [Together(4.5f, Wander, Strike(Fan(Axe, 4, 22, speed: 4), times: 4)), Together(3.5f, Cast(Ring(Orb, 14, speed: 3.2f), times: 2))],
        [
            InTurn(5, Strike(Fan(Axe, 5, 20, speed: 4.2f), times: 2), Cast(Ring(Orb, 16, speed: 3.4f), times: 2), Rest),
            Together(4, Follow, Strike(Stream(Axe, speed: 5, cadency: 0.7f))),
        ],
    ]);

    /// <summary>Fills the field with slow, swelling things, and calls up what lives under the bog.</summary>
    public static Template<ABoss> Bouboule => Boss<BossBouboule>("Bouboule", () => Leaper, () =>
    [
        [Together(4.5f, Wander, Strike(Fan(Bubble, 4, 26, speed: 3), times: 3)), Together(4, Cast(Aimed(Lob, speed: 6), times: 3))],
        [InTurn(3, Roar, Summon(WaveEnemies.Tunneller)), Together(5, Wander, Strike(Fan(Lob, 3, 26, speed: 6), times: 3))],
        [
            Together(5, Strike(Fan(Bubble, 5, 24, speed: 3), times: 4), Summon(Allies.Bomb)),
            Together(5, Dodge, Cast(Sweep(Orb, degrees: 45, swingSeconds: 1.7f, speed: 3.6f, cadency: 0.28f))),
        ],
    ]);

    /// <summary>Rolls boulders across the field and lobs rocks over them.</summary>
    public static Template<ABoss> StoneGiant => Boss<BasicBoss>("StoneGiant", () => Puncher, () =>
    [
        [Together(4, Follow, Strike(Fan(Lob, 3, 24, speed: 6.5f), times: 3)), Together(4, Cast(Single(Boulder, speed: 1)))],
        [
            InTurn(5.5f, Cast(Single(Boulder, speed: 1)), Strike(Aimed(Lob, speed: 7), times: 3), Rest),
            Together(4, Summon(Allies.Bomb, Gesture.LeftHand), Summon(Allies.Bomb, Gesture.RightHand), Roar),
        ],
        [
            Together(5, Cast(Single(Boulder, speed: 1)), Strike(Fan(Orb, 4, 22, speed: 4, isAimed: true), times: 3)),
            Together(4.5f, Wander, Strike(Fan(Lob, 5, 20, speed: 6.5f), times: 3)),
        ],
    ]);

    /// <summary>Keeps out of the line of fire, behind shots that find the hero by themselves.</summary>
    public static Template<ABoss> Ghost => Boss<BossBouboule>("Ghost", () => new(BossFigures.Ghost), () =>
    [
        [Together(5, Cast(Sentries, times: 3)), Together(4.5f, Dodge, Strike(Fan(Seeker, 2, 60, speed: 4), times: 3))],
        [
            Together(5, Wander, Cast(Sentries, times: 4), Strike(Aimed(Orb, speed: 5), times: 2)),
            InTurn(4.5f, Roar, Summon(Spiral(Orb, seconds: 3))),
        ],
        [
            Together(5, Dodge, Strike(Fan(Seeker, 3, 45, speed: 4.2f), times: 3), Cast(Sentries, times: 2)),
            Together(4.5f, Roar, Summon(Spiral(Orb, seconds: 3), Gesture.LeftHand), Summon(Spiral(Orb, seconds: 2), Gesture.RightHand)),
        ],
    ], hasDrones: true);

    /// <summary>Ice that gathers speed, and ice that comes back off the sides.</summary>
    public static Template<ABoss> Yeti => Boss<BasicBoss>("Yeti", () => new(BossFigures.Yeti), () =>
    [
        [Together(4, Follow, Strike(Fan(Dart, 5, 18, speed: 1.5f), times: 3)), Together(4.5f, Cast(Fan(Ricochet, 2, 100, speed: 5), times: 4))],
        [
            Together(4.5f, Cast(Ring(Shard, 20, speed: 3.6f), times: 4)),
            Together(5, Wander, Strike(Fan(Ricochet, 4, 36, speed: 4.6f), times: 3)),
        ],
        [
            Together(5, Cast(Fan(Ricochet, 2, 110, speed: 5), times: 4), Strike(Fan(Dart, 3, 16, speed: 1.5f, isAimed: true), times: 4)),
            InTurn(5, Roar, Cast(Ring(Dart, 22, speed: 1), times: 3), Follow),
        ],
    ], hasDrones: true);

    /// <summary>Everything it sends weaves.</summary>
    public static Template<ABoss> ArmlessDragon => Boss<BasicBoss>("ArmlessDragon", () => new(BossFigures.ArmlessDragon), () =>
    [
        [
            Together(5, Strike(Sweep(Shard, degrees: 50, swingSeconds: 1.5f, speed: 4.2f, cadency: 0.22f))),
            InTurn(5, Cast(Single(Rebound(1), speed: 1), times: 2), Cast(Single(Rebound(-1), speed: 1), times: 2), Rest),
        ],
        [
            InTurn(2.5f, Roar, Summon(WaveEnemies.Snake)),
            Together(5, Strike(Single(Rebound(1), speed: 1), times: 4), Cast(Single(Rebound(-1), speed: 1), times: 4)),
        ],
        [
            Together(5, Dodge, Summon(WaveEnemies.Snake), Strike(Fan(Seeker, 2, 50, speed: 4), times: 3)),
            Together(5, Wander, Strike(Sweep(Shard, degrees: 55, swingSeconds: 1.2f, speed: 4.4f, cadency: 0.18f))),
        ],
    ]);

    /// <summary>Cuts the field up with lines of fire.</summary>
    public static Template<ABoss> Fafnir => Boss<BasicBoss>("Fafnir", () => Breather, () =>
    [
        [
            Together(
                4.5f,
                Strike(Comets(speed: 6, isAimed: false), times: 3, Gesture.LeftHand),
                Cast(Comets(speed: 6, isAimed: false), times: 3, Gesture.RightHand)),
            Together(4, Cast(Fan(Orb, 6, 17, speed: 4.2f), times: 3)),
        ],
        [
            Together(4.5f, Wander, Strike(Comets(speed: 6, isAimed: true), times: 3)),
            Together(4.5f, Summon(Allies.Bomb), Cast(Single(Wisp, speed: 4), times: 2)),
        ],
        [
            InTurn(6, Strike(Comets(speed: 6.5f, isAimed: true), times: 2), Cast(Ring(Orb, 22, speed: 3.8f), times: 3), Rest),
            Together(5, Follow, Cast(Fan(Wisp, 2, 50, speed: 4.2f), times: 2), Summon(Allies.Bomb)),
        ],
    ]);

    /// <summary>A little of every boss before, with valkyries at the flanks.</summary>
    public static Template<ABoss> Odin => Boss<BasicBoss>("Odin", () => new(BossFigures.Odin), () =>
    [
        [
            Together(6, CallIn(Allies.Valkyrie(1)), Strike(Fan(Dart, 5, 18, speed: 1.5f, isAimed: true), times: 4)),
            Together(6, CallIn(Allies.Valkyrie(-1)), Wander, Cast(Ring(Orb, 20, speed: 3.6f), times: 4)),
        ],
        [
            Together(7, CallIn(Allies.Valkyrie(1)), CallIn(Allies.Valkyrie(-1)), Follow, Strike(Stream(Axe, speed: 5, cadency: 0.8f))),
            InTurn(6, Cast(Sentries, times: 2), Strike(Comets(speed: 6.5f, isAimed: true), times: 2), Summon(Allies.Bomb)),
        ],
        [
            Together(6, Wander, Strike(Sweep(Shard, degrees: 55, swingSeconds: 1.3f, speed: 4.4f, cadency: 0.22f)), Cast(Sentries, times: 2)),
            Together(7, CallIn(Allies.Valkyrie(1)), CallIn(Allies.Valkyrie(-1)), Cast(Ring(Dart, 20, speed: 1), times: 4)),
        ],
    ], hasDrones: true);
}
