using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>The words that give this mode's templates their pictures and sounds.</summary>
internal static class Dressing
{
    /// <summary>A sprite whose longer side measures so many units.</summary>
    public static Node Picture(Sprite sprite, float size, int order = 0, string name = "Picture") =>
        new Node(name).Scaled(size / Math.Max(sprite.WorldSize.X, sprite.WorldSize.Y)).Add(new SpriteRenderer(sprite) { Order = order });

    public static AudioSource Voice(Sound sound, float volume = 1) => new(sound) { Group = GameDatas.SfxGroup, Volume = volume, RingsOut = true };

    /// <summary>Plays a sound each time the node appears.</summary>
    public static Node Sounding(this Node node, Sound sound, float volume = 1) =>
        node.Add(Voice(sound, volume), out var voice).With(_ => voice.PlaysOnEnable = true);

    /// <summary>Stands a figure with its shadow so that the node is at the middle of its body.</summary>
    public static Node Figured(this Node node, Figure figure, out Animator animator, out Node shadow, float scale = Battlefield.FigureScale) => node
        .Child(new Node("Figure").At(0, -figure.Rig.Bounds.Center.Y * scale).Scaled(scale)
            .Child(figure.BuildShadow(), out shadow)
            .Child(figure.Build(), out animator));

    /// <summary>
    /// Adds a layer that answers a trigger by starting one of the figure's own moves and acting at its snap.
    /// The layer goes first, so that it sees the trigger before the figure's own layers use it up.
    /// </summary>
    public static Figure Cued(this Figure figure, string trigger, Action<Animator> move, float snap, float length, Action<Node> act)
    {
        var cue = new Clip($"{trigger}Cue", length)
            .Call(0, WhileAlive(puppet => move(puppet.Get<Animator>())))
            .Call(snap, WhileAlive(act));
        var layer = new StateMachine(crossFade: 0).State("Waiting").State(cue, then: "Waiting").Transition("Waiting", cue.Name, When.Trigger(trigger));
        return figure with { Layers = [layer, .. figure.Layers] };
    }

    private static Action<Node> WhileAlive(Action<Node> act) => puppet =>
    {
        if (puppet.FindInParents<AEnemy>() is not { isDead: true })
        {
            act(puppet);
        }
    };
}
