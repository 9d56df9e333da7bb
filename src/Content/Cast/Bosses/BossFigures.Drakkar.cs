/*
 * Builds a longship boss and the separate figure of its crew. DrakkarRows adds oars, water and
 * tail motion to whatever clip it is given, so the entrance, idle and both attacks all keep
 * rowing, while the sinking clip does without it. DrakkarRears serves both the entrance and the
 * spit, which is why the spit's event is added where the move is listed and not inside the
 * builder.
 */
using static BrindleDash.Content.Joints;
using static BrindleDash.Content.LegendClips;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    private const string DrakkarNeck = "Neck";
    /// <summary>
    /// Oars on each side. DrakkarRows numbers them from 0, so the rig needs OarLeft0 to OarLeft2
    /// and OarRight0 to OarRight2.
    /// </summary>
    private const int DrakkarOars = 3;

    /// <summary>
    /// The spit's event at 0.65 s is the sum of the first two numbers of its beat, 0.55 and 0.1, so
    /// it has to be changed along with them.
    /// </summary>
    public static Figure Drakkar => Boss(
        Art.Drakkar.Rig,
        DrakkarRows(DrakkarRears(Flourish, "Entrance"), strokes: 2),
        DrakkarRows(new Clip("Idle", 2.4f, loops: true), strokes: 2)
            .Sway(Trunk, 2.5f)
            .Bob(Trunk, 0.09f, times: 2)
            .Sway(DrakkarNeck, -3, lag: 0.15f)
            .Sway(Head, 4, lag: 0.3f)
            .Breathe(Cape, 0.025f, times: 2)
            .Bob("Crew", 0.07f, lag: 0.3f, times: 4),
        GiantClips.Hit(),
        DrakkarFounders(),
        BossMove.On("attack", DrakkarRows(DrakkarRears(new Beat(0.55f, 0.1f, 0.65f), "Spit"), strokes: 1).Event(0.65f, 0)),
        BossMove.On("unload", DrakkarRows(DrakkarUnloads(), strokes: 1))) with
    {
        ShadowWidth = 0,
        IsSurroundings = IsWater,
    };

    /// <summary>
    /// Walking and toppling share the life layer, while the flinch and the chop each have a
    /// triggered layer of their own.
    /// </summary>
    public static Figure DrakkarCrew => new(
        Art.DrakkarCrew.Rig,
        FigureLayers.Life(WalkerClips.Walk(0.55f, swagger: 1.5f), Reactions.Topple()),
        FigureLayers.Triggered(Reactions.Flinch()),
        FigureLayers.Triggered(WalkerClips.Chop(Beat.Usual)));

    /// <summary>
    /// Strokes counts the pulls within one clip, so a longer clip with the same count rows more
    /// slowly: 2 strokes in the 2.4 s idle take 1.2 s each.
    /// </summary>
    private static Clip DrakkarRows(Clip clip, int strokes)
    {
        for (var oar = 0; oar < DrakkarOars; oar++)
        {
            // Each oar lags 0.08 s behind the one before, at 0, 0.08 and 0.16 s, and the two sides
            // turn in opposite directions. The result is dropped, so this relies on Sway changing
            // the clip in place.
            clip.Sway($"OarLeft{oar}", -12, oar * 0.08f, strokes).Sway($"OarRight{oar}", 12, oar * 0.08f, strokes);
        }

        return clip.Lapping()
            .Throb("WaveLeft", 0.12f, 0.3f, strokes)
            .Throb("WaveRight", 0.12f, 0.4f, strokes)
            .Sway(Tail, 10, times: strokes * 2);
    }

    /// <summary>The prow draws its head back and darts it at the player.</summary>
    private static Clip DrakkarRears(Beat beat, string name) => beat.Begin(name)
        .MoveY(Trunk, beat.Keys(0.14f, -0.08f))
        .ScaleY(DrakkarNeck, beat.Scales(1.16f, 0.9f))
        .MoveY(Head, beat.Keys(0.1f, -0.4f))
        .ScaleX(Head, beat.Scales(0.9f, 1.25f))
        .ScaleY(Head, beat.Scales(0.78f, 1.38f))
        .Scale(Cape, beat.Scales(0.96f, 1.06f));

    private static Clip DrakkarUnloads()
    {
        // Drops by 0.22 s, stays down until 1 s and is back at rest as the clip ends at 1.3 s.
        // Scales rest at 1, turns and moves at 0.
        Keyframe[] Lowered(float rest, float down) => [(0, rest), (0.22f, down, Ease.OutBounce), (1, down), (1.3f, rest)];
        // Scaling from 1 to -1.25 passes through zero, so each gangway flips over to the far side
        // of its pivot and ends a quarter longer.
        return new Clip("Unload", 1.3f)
            .ScaleY("GangwayLeft", Lowered(1, -1.25f))
            .ScaleY("GangwayRight", Lowered(1, -1.25f))
            .Rotate("GangwayLeft", Lowered(0, -12))
            .Rotate("GangwayRight", Lowered(0, 12))
            .MoveY("Crew", Lowered(0, 0.2f))
            .MoveY(Trunk, (0, 0), (0.12f, -0.12f), (0.5f, 0))
            .Rotate(Head, (0, 0), (0.3f, 12), (0.8f, -12), (1.3f, 0));
    }

    /// <summary>The yard comes down, the crew ducks, and she heels over and goes under.</summary>
    private static Clip DrakkarFounders() => Stricken()
        .Rotate(Trunk, Throes(6, -24))
        .ScaleY(Trunk, Throes(1.04f, 0.45f, 1))
        .ScaleX(Trunk, Throes(1, 0.75f, 1))
        .Rotate(Cape, Throes(-14, -30))
        .MoveY(Cape, Throes(-0.2f, -0.9f))
        .Rotate(DrakkarNeck, Throes(10, -20))
        .Rotate(Head, Throes(14, -35))
        .MoveY("Crew", Throes(0.3f, -0.5f))
        .Scale("WaveLeft", Throes(1.2f, 1.9f, 1))
        .Scale("WaveRight", Throes(1.2f, 1.9f, 1));
}
