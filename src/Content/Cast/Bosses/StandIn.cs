/*
 * Builds a boss figure from borrowed pieces: the Jotunn rig with extra named parts, plain
 * one-second clips, and one disc sprite behind each art property.
 */
namespace BrindleDash.Content;

public abstract class StandInArt
{
    public static Sprite Shot => Art.Basics.Disc;
    public static Sprite SecondShot => Shot;
    public static Sprite Barrel => Shot;
    public static Sprite IceBlock => Shot;
}

public static partial class BossFigures
{
    /// <summary>
    /// Names ending in "Left" sit at x -1.5, in "Right" at 1.5, others at 0. Each move's trigger
    /// also names its clip, which raises the event 0.4 seconds in.
    /// </summary>
    private static Figure StandIn(params (string Trigger, int Event)[] moves) => Boss(
        Art.Jotunn.Rig with
        {
            Bounds = new Rect(-2, 0, 4, 4.2f),
            Parts =
            [
                .. Art.Jotunn.Rig.Parts,
                .. new[] { "Core", "MuzzleLeft", "MuzzleRight", "RampLeft", "RampRight", "ShieldGlow" }
                    .Select(name => new RigPart(name, null, new Vector2(name.EndsWith("Left") ? -1.5f : name.EndsWith("Right") ? 1.5f : 0, 1), 0, Art.Basics.Ring)),
            ],
        },
        new Clip("Entrance", 1),
        new Clip("Idle", 1, loops: true),
        new Clip("Hit", 0.2f),
        new Clip("Death", 1).Fade(Clip.Self, (0, 1), (1, 0)),
        [.. moves.Select(move => BossMove.On(move.Trigger, new Clip(move.Trigger, 1).Event(0.4f, move.Event)))]);
}
