/*
 * Builds a kraken boss and the separate tentacle that rises from the ground. KrakenArms walks over
 * the six arms and lets each clip say how one arm moves, so the idle, both attacks and the death
 * share the same names, sides and lags. The tentacle goes from Hidden through Rise to Up when
 * "out" turns true, and through Sink back to Hidden when it turns false. Only Up leads to Sink, so
 * a rise that has begun is finished first. "Die" leads from any state to the final wilting clip,
 * and the ripple loops on a layer of its own, so it shows even while the tentacle is hidden.
 */
using static BrindleDash.Content.Joints;
using static BrindleDash.Content.LegendClips;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    /// <summary>
    /// In the idle each tip lags 0.18 s behind its arm, so the bend seems to run outwards. In the
    /// death the arms shrink to nothing while the body flattens to 0.05 of its height, and the pool
    /// closes in from 0.9 s.
    /// </summary>
    public static Figure Kraken => Boss(
        Art.Kraken.Rig,
        KrakenFlails(Flourish, "Entrance").Scale(Pool, Flourish.Scales(0.94f, 1.12f)),
        KrakenArms(new Clip("Idle", 2.4f, loops: true), (clip, arm, side, lag) => clip
            .Sway(arm, 4 * side, lag)
            .Sway(arm + "Tip", 9 * side, lag + 0.18f)
            .Breathe(arm, 0.04f, lag + 0.3f)
            .Breathe(arm + Surf, 0.12f, lag, times: 2))
            .Lapping()
            .Bob(Head, -0.14f)
            .Breathe(Head, 0.025f, lag: 0.15f)
            .Sway(Head, 2, lag: 0.3f)
            .Breathe(Crest, 0.1f, times: 2)
            .Sway("BarbelLeft", 7, times: 2)
            .Sway("BarbelRight", -7, lag: 0.2f, times: 2),
        GiantClips.Hit(),
        KrakenArms(Stricken(), (clip, arm, side, lag) => clip
            .Rotate(arm + "Tip", GiantClips.Shudder(0.1f + lag * 0.1f, 0.9f, 7))
            .Rotate(arm, Throes(-8 * side, 14 * side))
            .Scale(arm, Throes(1.15f, 0, 1)))
            .ScaleY(Trunk, Throes(1.1f, 0.05f, 1))
            .ScaleX(Trunk, Throes(0.96f, 0.7f, 1))
            .Scale(Pool, (0.9f, 1), (1.5f, 0.6f)),
        BossMove.On("attack", 1, KrakenPlunges(new Beat(0.45f, 0.14f, 0.7f))),
        BossMove.On("attack", 2, KrakenFlails(new Beat(0.5f, 0.12f, 0.65f), "Flail"))) with
    {
        ShadowWidth = 0,
        IsSurroundings = IsWater,
    };

    /// <summary>Only a ripple until the bool "out" is true.</summary>
    public static Figure KrakenTentacle => new(
        Art.KrakenTentacle.Rig,
        new StateMachine(crossFade: 0.04f)
            .State(new Clip("Hidden", 1, loops: true).Scale(Trunk, (0, 0)))
            .State(new Clip("Rise", 0.25f).ScaleY(Trunk, (0, 0), (0.25f, 1, Ease.OutBack)).ScaleX(Trunk, (0, 0.6f), (0.25f, 1)), then: "Up")
            .State(new Clip("Up", 0.9f, loops: true).Sway("Root", 5, lag: 0.25f).Sway("Tip", 11, lag: 0.42f).Breathe("Root", 0.04f, times: 2))
            .State(new Clip("Sink", 0.3f).ScaleY(Trunk, (0, 1), (0.3f, 0, Ease.InBack)).ScaleX(Trunk, (0, 1), (0.3f, 0.6f)), then: "Hidden")
            .State(TentacleWilts(), isFinal: true)
            .FromAny("Die", When.Trigger("Die"))
            .Transition("Hidden", "Rise", When.Bool("out"))
            .Transition("Up", "Sink", When.Bool("out", false)),
        new Clip("Ripple", 0.6f, loops: true).Scale("Ripple", (0, 0.2f), (0.6f, 1, Ease.OutQuad)).Fade("Ripple", (0.3f, 1), (0.6f, 0)),
        FigureLayers.Triggered(Reactions.Flinch()))
    {
        ShadowWidth = 0,
        IsSurroundings = IsWater,
    };

    /// <param name="move">Moves one arm, given its name, the sign of a turn outwards, and a lag that sets it apart from the others.</param>
    private static Clip KrakenArms(Clip clip, Action<Clip, string, int, float> move)
    {
        // The index sets the lag, so the order of the names matters: the left arms get 0, 0.2 and
        // 0.4 s and the right arms 0.3, 0.5 and 0.7 s, which leaves no two arms in step.
        foreach (var (index, row) in ((string[])["High", "Middle", "Low"]).Index())
        {
            // Makes names such as HighLeft, to which the callers add "Tip" or Surf, so the rig
            // must have those parts too. Multiplying an angle by the side mirrors it: 12 * side is
            // 12 on the left and -12 on the right.
            move(clip, row + "Left", 1, index * 0.2f);
            move(clip, row + "Right", -1, index * 0.2f + 0.3f);
        }

        // What a move returns is dropped, so it has to key the clip it was given. This same clip
        // is returned for the body's keys to follow.
        return clip;
    }

    /// <summary>Raises its arms and drives them under the ground, where they will come up among the hero's feet.</summary>
    private static Clip KrakenPlunges(Beat beat) => KrakenArms(beat.Begin("Plunge"), (clip, arm, side, _) => clip
        .Scale(arm, beat.Scales(1.2f, 0.35f))
        .Rotate(arm + "Tip", beat.Keys(-12 * side, 12 * side))
        .Scale(arm + Surf, beat.Scales(0.9f, 1.5f)))
        .ScaleY(Trunk, beat.Scales(1.08f, 0.88f))
        .ScaleX(Trunk, beat.Scales(0.96f, 1.08f))
        .Scale(Pool, beat.Scales(0.97f, 1.08f));

    /// <summary>Hugs itself, then throws every arm wide.</summary>
    private static Clip KrakenFlails(Beat beat, string name) => KrakenArms(Rear(beat, name, lift: 0), (clip, arm, side, _) => clip
        .Rotate(arm, beat.Keys(-12 * side, 12 * side))
        .Rotate(arm + "Tip", beat.Keys(-13 * side, 13 * side))
        .Scale(arm, beat.Scales(0.88f, 1.15f)))
        .Scale(Crest, beat.Scales(0.8f, 1.3f));

    /// <summary>
    /// Leans one way for 0.1 s and then topples the other way. It starts to shrink at 0.1 s and to
    /// fade at 0.2 s, and both end with the clip.
    /// </summary>
    private static Clip TentacleWilts() => new Clip("Die", 0.45f)
        .Rotate("Root", (0, 0), (0.1f, -12), (0.45f, 20))
        .ScaleY(Trunk, (0.1f, 1), (0.45f, 0.1f, Ease.InQuad))
        .Fade(Clip.Self, (0.2f, 1), (0.45f, 0));
}
