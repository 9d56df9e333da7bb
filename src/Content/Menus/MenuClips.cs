using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>How the parts of the menus come and go when their <see cref="Cue"/> changes.</summary>
internal static class MenuClips
{
    private const float ArrivalSeconds = 0.4f;
    private const float LeavingSeconds = 0.25f;

    private static readonly Clip Hidden = new Clip("Hidden", 1).Fade(Clip.Self, (0, 0));

    private static readonly Clip PopIn = new Clip("In", ArrivalSeconds)
        .Scale(Clip.Self, (0, 0.3f), (ArrivalSeconds, 1, Ease.OutBack))
        .Fade(Clip.Self, (0, 0), (0.12f, 1, Ease.Linear));

    private static readonly Clip PopOut = new Clip("Out", LeavingSeconds)
        .Scale(Clip.Self, (0, 1), (LeavingSeconds, 0.3f, Ease.InBack))
        .Fade(Clip.Self, (0.12f, 1), (LeavingSeconds, 0, Ease.Linear));

    /// <summary>Swells into view at one cue, and shrinks away at any other.</summary>
    public static Node PoppingAt(this Node node, int cue) => node.Playing(ShownAt(PopIn, PopOut, cue));

    /// <summary>Slides in from an offset at its cues, and back out there at any other.</summary>
    public static StateMachine Slide(float fromX, float fromY, params int[] cues) => ShownAt(
        new Clip("In", ArrivalSeconds)
            .MoveX(Clip.Self, (0, fromX), (ArrivalSeconds, 0, Ease.OutCubic))
            .MoveY(Clip.Self, (0, fromY), (ArrivalSeconds, 0, Ease.OutCubic)),
        new Clip("Out", LeavingSeconds)
            .MoveX(Clip.Self, (0, 0), (LeavingSeconds, fromX, Ease.InCubic))
            .MoveY(Clip.Self, (0, 0), (LeavingSeconds, fromY, Ease.InCubic))
            .Fade(Clip.Self, (0, 1), (LeavingSeconds, 0, Ease.Step)),
        cues);

    public static When At(params int[] cues) => new(Cue.Parameter, ParameterKind.Int, value => Array.IndexOf(cues, (int)value) >= 0);

    public static When Not(When condition) => condition with { Holds = value => !condition.Holds(value) };

    private static StateMachine ShownAt(Clip arrival, Clip leaving, params int[] cues) => new StateMachine(crossFade: 0)
        .State(Hidden)
        .State(arrival)
        .State(leaving)
        .FromAny(arrival.Name, At(cues))
        .Transition(arrival.Name, leaving.Name, Not(At(cues)));
}
