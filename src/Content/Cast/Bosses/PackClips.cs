/*
 * Builds the figures of packs that fly or run. One clip moves the whole pack: ForEach runs the
 * same keying once per beast, adding its number to the part names and giving it a lag of its own.
 * Pack then joins the walk and the death in one layer and puts the flinch in another.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

/// <summary>Moves three small beasts that come down a lane as one enemy, each out of step with the others.</summary>
public static class PackClips
{
    /// <summary>
    /// The rig needs parts numbered 0 to 2, and Scatter picks its sides by these numbers.
    /// </summary>
    private const int Members = 3;
    private const string LimbLeft = "LimbLeft";
    private const string LimbRight = "LimbRight";

    public static Figure Flying(Rig rig) => Pack(rig, ForEach(new Clip("Walk", 0.36f, loops: true), (clip, member, lag) => clip
        .Sway(LimbLeft + member, -26, lag)
        .Sway(LimbRight + member, 26, lag)
        .Bob(Trunk + member, 0.1f, lag + 0.6f)));

    /// <summary>
    /// The right limbs lag 0.3 behind the left, so that the two do not rise together.
    /// </summary>
    public static Figure Running(Rig rig, float seconds) => Pack(rig, ForEach(new Clip("Walk", seconds, loops: true), (clip, member, lag) => clip
        .Bob(LimbLeft + member, 0.1f, lag)
        .Bob(LimbRight + member, 0.1f, lag + 0.3f)
        .Bob(Trunk + member, 0.11f, lag + 0.15f)
        .Sway(Trunk + member, 3, lag)
        .Bob(Head + member, -0.05f, lag + 0.1f)));

    private static Figure Pack(Rig rig, Clip walk) => new(rig, FigureLayers.Life(walk, Scatter()), FigureLayers.Triggered(Flinch()));

    /// <summary>
    /// Heads 0 and 2 turn by 10 degrees and head 1 by -10, so the pack does not flinch as one.
    /// </summary>
    private static Clip Flinch() => ForEach(new Clip("Hit", 0.22f), (clip, member, _) => clip
        .Swap(Head + member, "hit", until: 0.15f)
        .Rotate(Head + member, (0, 0), (0.05f, member % 2 == 0 ? 10 : -10), (0.22f, 0)));

    /// <summary>The first two are thrown to their own sides, and the one in the middle straight back.</summary>
    private static Clip Scatter() => ForEach(new Clip("Die", 0.55f).Fade(Clip.Self, (0.3f, 1), (0.55f, 0)), (clip, member, _) =>
    {
        // The middle one drifts a little: 0.7 * 0.2 = 0.14 sideways and -20 degrees, against 0.7
        // and 100 for the others.
        var side = member switch { 0 => -1, 1 => 1, _ => 0.2f };
        return clip
            .Swap(Head + member, "hit")
            .MoveX(Trunk + member, (0, 0), (0.55f, 0.7f * side, Ease.OutQuad))
            .MoveY(Trunk + member, (0, 0), (0.28f, 0.7f, Ease.OutQuad), (0.55f, 0.4f, Ease.InQuad))
            .Rotate(Trunk + member, (0, 0), (0.55f, -100 * side, Ease.OutQuad));
    });

    /// <summary>
    /// Each call gets the clip the last one returned, so the key function must return it. The lags
    /// are 0, 0.3 and 0.6.
    /// </summary>
    private static Clip ForEach(Clip clip, Func<Clip, int, float, Clip> key) =>
        Enumerable.Range(0, Members).Aggregate(clip, (keyed, member) => key(keyed, member, member * 0.3f));
}
