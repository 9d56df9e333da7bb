/*
 * Builds the figure of a goat boss and, from a second rig, the running wall of its herd. The boss
 * borrows its entrance, prowl, hit and death from the shared clips. Its stamp is built here, with
 * its event and flash both at the beat's impact, and its call is a shared clip with a crest
 * shudder added.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    /// <summary>
    /// The crest starts to shake at 0.5 s, which is the call's 0.4 + 0.1. The shudder has fixed
    /// times and does not follow a change of beat.
    /// </summary>
    public static Figure Goat => Boss(
        Art.Goat.Rig,
        GiantClips.Entrance().Flash(MonsterClips.Cry, 0.68f, 0.45f),
        MonsterClips.Prowl(1.2f),
        GiantClips.Hit(),
        MonsterClips.Sprawl(),
        BossMove.On("attack", GoatStamp(new Beat(0.55f, 0.1f, 0.5f))),
        BossMove.On("call", MonsterClips.Call(new Beat(0.4f, 0.1f, 0.65f), "Bleat").Rotate(Crest, GiantClips.Shudder(0.5f, 1.05f, 9))));

    public static Figure GoatWall => PackClips.Running(Art.Goat.Wall, seconds: 0.32f);

    /// <summary>Rears on its hind legs and brings both front hooves down.</summary>
    private static Clip GoatStamp(Beat beat) => beat.Begin("Stamp")
        .Event(beat.Impact, 0)
        .MoveY(Trunk, beat.Keys(0.55f, -0.22f))
        .ScaleY(Trunk, beat.Scales(1.03f, 0.93f))
        .MoveY(Head, beat.Keys(0.05f, -0.2f))
        .MoveY(LegLeft, beat.Keys(0.85f, -0.04f))
        .MoveY(LegRight, beat.Keys(0.85f, -0.04f))
        .Spread("Leg", beat.Keys(30, 4))
        .Spread("Ear", beat.Keys(-20, 24))
        .Flash(MonsterClips.Flare, beat.Impact, 0.42f, size: 1.2f);
}
