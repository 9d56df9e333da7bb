/*
 * Builds the motions that single enemies and props need beyond the shared clips, as a new clip on
 * each call. The clip's name ties it to its layer: FigureLayers turns names into triggers, bools
 * and state names, so renaming a clip also changes what sets it off. Attacks take their key times
 * from a Beat or from SongSeconds, while held poses loop and set many tracks with a single key at
 * time 0.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>Clips that belong to one enemy each.</summary>
internal static class EnemyClips
{
    /// <summary>
    /// Strum divides this by 7, so its strokes fall every 0.2 seconds. The trunk keys in Song need
    /// it to stay above 0.55, or they run out of order.
    /// </summary>
    private const float SongSeconds = 1.4f;
    /// <summary>
    /// These three parts are not in Joints; the strings must match the part names in the rigs that
    /// play the clips.
    /// </summary>
    private const string Shield = "Shield";
    private const string Bow = "Bow";
    private const string Lid = "Lid";

    /// <summary>Crouches until only the eyes show over the shield.</summary>
    public static Clip Protect() => new Clip("Protect", 1, loops: true)
        .Swap(Shield, "raised")
        .MoveX(Shield, (0, -0.25f))
        .MoveY(Shield, (0, 0.12f))
        .Scale(Shield, (0, 1.5f))
        .Rotate(Shield, (0, 45))
        .MoveY(Trunk, (0, -0.06f))
        .MoveY(Head, (0, -0.04f))
        .Rotate(ArmLeft, (0, 12));

    /// <summary>The song heals for as long as this plays.</summary>
    public static Clip Song() => new Clip("Attack", SongSeconds)
        .Swap(Head, "roar")
        .Rotate(ArmLeft, Strum(84, 62))
        .Rotate(ArmRight, Strum(-30, -26))
        .Rotate(Offhand, Strum(34, 24))
        .Rotate(Head, Strum(9, -3))
        .MoveY(Head, Strum(0.05f, 0.03f))
        .ScaleY(Trunk, (0, 1), (0.15f, 0.92f), (0.35f, 1.07f), (SongSeconds - 0.2f, 1.03f), (SongSeconds, 1));

    /// <param name="side">-1 towards the left and 1 towards the right.</param>
    public static Clip Lick(string name, int side) => new Clip(name, 0.4f, loops: true)
        .Swap(Head, "roar")
        .Rotate(Head, (0, 7 * side), (0.2f, 11 * side), (0.4f, 7 * side))
        .Rotate(Trunk, (0, -5 * side))
        .Rotate(ArmLeft, (0, -24))
        .Rotate(ArmRight, (0, 24));

    /// <summary>Leans back into the bow until it trembles.</summary>
    public static Clip DrawBow() => new Clip(ShotWindUp.Parameter, 0.16f, loops: true)
        .Shift(Bow, 0.012f)
        .Scale(Bow, (0, 1.28f))
        .MoveY(Trunk, (0, -0.05f))
        .Rotate(Head, (0, 12))
        .Rotate(ArmLeft, (0, -8))
        .Rotate(ArmRight, (0, 14));

    /// <summary>Lifts a flame that swells to twice its size.</summary>
    public static Clip GatherFire() => new Clip(ShotWindUp.Parameter, 0.2f, loops: true)
        .Swap(Head, "roar")
        .Scale(Charm, (0, 1.8f), (0.1f, 2.1f), (0.2f, 1.8f))
        .Rotate(ArmRight, (0, 30))
        .Rotate(Offhand, (0, -36))
        .Rotate(Trunk, (0, 6));

    /// <summary>
    /// The clip and its keys must use the same Beat, so that the last key falls on the clip's end.
    /// With Sudden the bow kicks by 0.08 seconds and is home at 0.68; DrawBow has already shown the
    /// wind-up.
    /// </summary>
    public static Clip Loose() => Beat.Sudden.Begin("Attack")
        .Swap(Bow, "loosed", until: 0.45f)
        .MoveY(Bow, Beat.Sudden.Keys(0, -0.07f))
        .MoveY(Trunk, Beat.Sudden.Keys(0, 0.07f))
        .Rotate(ArmRight, Beat.Sudden.Keys(0, 14))
        .Rotate(Head, Beat.Sudden.Keys(0, -8));

    /// <summary>
    /// Draws back to the right until 0.35 seconds, then lunges left by 0.44, the way the figure
    /// runs.
    /// </summary>
    public static Clip Butt() => Beat.Usual.Begin("Attack")
        .Rotate(Head, Beat.Usual.Keys(-16, 26))
        .MoveX(Trunk, Beat.Usual.Keys(0.12f, -0.25f));

    /// <summary>
    /// Whole counts of waves keep the loop seamless: the charm throbs every 0.15 seconds and sways
    /// every 0.2.
    /// </summary>
    public static Clip Fizz() => new Clip("Walk", 0.6f, loops: true)
        .Throb(Charm, 0.28f, times: 4)
        .Sway(Charm, 30, times: 3)
        .Breathe(Trunk, 0.015f);

    /// <summary>
    /// The charm has shrunk to nothing by 0.6, which hides its turn jumping from -90 back to 0 when
    /// the loop restarts. The lid hops only after that.
    /// </summary>
    public static Clip Glint() => new Clip("Walk", 1.6f, loops: true)
        .Scale(Charm, (0, 0), (0.25f, 1.3f), (0.6f, 0))
        .Rotate(Charm, (0, 0), (0.6f, -90))
        .MoveY(Lid, (0.9f, 0), (1, 0.05f), (1.1f, 0), (1.2f, 0.03f), (1.3f, 0));

    /// <summary>
    /// Takes the place of Reactions.Flinch for props, so it carries the same name, "Hit", and
    /// returns each track to rest.
    /// </summary>
    public static Clip Rattle() => new Clip("Hit", 0.24f)
        .Rotate(Trunk, (0, 0), (0.05f, 7), (0.14f, -4), (0.24f, 0))
        .MoveY(Lid, (0, 0), (0.05f, 0.08f), (0.18f, 0));

    /// <summary>
    /// The lid swaps to open at 0.08, the moment of the deepest squash. The trunk then leaps, lands
    /// at 0.42, and the fade starts only at 0.48.
    /// </summary>
    public static Clip SpringOpen() => new Clip("Die", 0.7f)
        .Swap(Lid, "open", from: 0.08f)
        .ScaleY(Trunk, (0, 1), (0.08f, 0.75f), (0.2f, 1.25f), (0.36f, 1))
        .ScaleX(Trunk, (0, 1), (0.08f, 1.18f), (0.2f, 0.92f), (0.36f, 1))
        .MoveY(Trunk, (0.08f, 0), (0.24f, 0.25f, Ease.OutQuad), (0.42f, 0, Ease.InQuad))
        .Fade(Clip.Self, (0.48f, 1), (0.7f, 0));

    /// <summary>Goes back and forth between two values for the length of the song, from rest and to rest.</summary>
    private static Keyframe[] Strum(float first, float second) =>
        [(0, 0), .. Enumerable.Range(1, 6).Select(stroke => new Keyframe(SongSeconds * stroke / 7, stroke % 2 == 0 ? second : first)), (SongSeconds, 0)];
}
