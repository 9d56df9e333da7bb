namespace BrindleDash.Content;

/// <summary>The layers of animation that enemies stack: how they move, how they take a hit, and what they do.</summary>
public static class FigureLayers
{
    /// <summary>The state in which a layer leaves the pose alone.</summary>
    public const string Rest = "Rest";

    /// <summary>Loops a clip until "Die".</summary>
    public static StateMachine Life(Clip walk, Clip death) => new StateMachine(crossFade: 0.05f)
        .State(walk)
        .State(death, isFinal: true)
        .FromAny(death.Name, When.Trigger("Die"));

    /// <summary>Plays each clip once when the trigger of its name is set.</summary>
    public static StateMachine Triggered(params Clip[] clips) => clips.Aggregate(
        new StateMachine(crossFade: 0.04f).State(Rest),
        (layer, clip) => layer.State(clip, then: Rest).FromAny(clip.Name, When.Trigger(clip.Name)));

    /// <summary>Holds each clip for as long as the bool of its name is true.</summary>
    public static StateMachine Held(params Clip[] clips) => clips.Aggregate(
        new StateMachine(crossFade: 0.12f).State(Rest),
        (layer, clip) => layer.State(clip).Transition(Rest, clip.Name, When.Bool(clip.Name)).Transition(clip.Name, Rest, When.Bool(clip.Name, false)));
}
