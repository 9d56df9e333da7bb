/*
 * Builds the figure of a cat boss, mostly from shared monster and giant clips, with two attacks of
 * its own. Both attacks answer to "attack" and are told apart by the numbers 1 and 2, for the hiss
 * and the swat. Each builder takes a Beat and hangs its poses on it, so changing the beat retimes
 * the whole attack, including the hiss's event at the impact.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Cat => Boss(
        Art.Cat.Rig,
        GiantClips.Entrance().Flash(MonsterClips.Cry, 0.68f, 0.45f),
        MonsterClips.Prowl(1.7f),
        GiantClips.Hit(),
        MonsterClips.Sprawl(),
        BossMove.On("attack", 1, CatHiss(new Beat(0.48f, 0.09f, 0.7f))),
        BossMove.On("attack", 2, CatSwat(new Beat(0.6f, 0.1f, 0.5f))));

    /// <summary>Arches its back with its ears laid flat.</summary>
    private static Clip CatHiss(Beat beat) => MonsterClips.Lunge(beat, "Hiss")
        .Event(beat.Impact, 0)
        .ScaleY(Trunk, beat.Scales(1.1f, 0.95f))
        .Scale(Tail, beat.Scales(1.15f, 1.05f))
        .Spread("Ear", beat.Keys(-12, -34));

    /// <summary>Lifts a paw high and bats the ball of yarn down the field.</summary>
    private static Clip CatSwat(Beat beat) => GiantClips.Heave(beat, "Swat", 0, twist: 8)
        .MoveY(LegLeft, beat.Keys(0.9f, 0.05f))
        .MoveX(LegLeft, beat.Keys(-0.65f, 0.2f))
        .Rotate(LegLeft, beat.Keys(-135, 24))
        .Scale(LegLeft, beat.Scales(1.15f, 1.2f))
        .Rotate(Tail, beat.Keys(14, -14));
}
