using BrindleDash.Game.StageMode;
using AnimatorEventDispatcher = BrindleDash.Game.Presentation.AnimatorEventDispatcher;

namespace BrindleDash.Content.StageMode;

/// <summary>A boss's figure, and which of its clips serve this mode's three gestures.</summary>
internal sealed record BossLook(Figure Figure, string StrikeClip, string CastClip)
{
    private const float Height = 3.3f;
    private const float Widest = 4.2f;

    public float Scale => Math.Min(Height / Figure.Rig.Bounds.Height, Widest / Figure.Rig.Bounds.Width);

    /// <summary>Gives the node's boss its body, the sockets for its cannons, and the gestures that fire them.</summary>
    public void Furnish(Node node)
    {
        var boss = node.Get<ABoss>();
        var figure = Cue(Cue(Cue(Figure, Gesture.Strike, StrikeClip), Gesture.Cast, CastClip), Gesture.Roar, CastClip);
        var fall = new StateMachine()
            .State("Standing")
            .State(new Clip("Fall", 1).Call(0, puppet => puppet.Get<Animator>().SetTrigger("Die")), isFinal: true)
            .FromAny("Fall", When.Bool("Dead"));
        node.Embodied(figure with { Layers = [fall, .. figure.Layers] }, Scale)
            .Child(Mount(Gesture.Middle).At(0, -0.4f))
            .Child(Mount(Gesture.LeftHand).At(-1.2f, -0.3f))
            .Child(Mount(Gesture.RightHand).At(1.2f, -0.3f));
        boss.m_bossAnimator = boss.m_animator;
        boss.m_animator!.Node
            .Add(new AnimatorEventDispatcher())
            .Add(Dressing.Voice(Sounds.ShootFireball));
    }

    private static Node Mount(string name) => new Node(name).Add(new Socket { name = name, lockRotation = false });

    private static Figure Cue(Figure figure, Gesture gesture, string clip) => figure.Cued(gesture.Trigger, clip, snap: 0.45f, length: 0.95f, puppet =>
    {
        puppet.Get<AudioSource>().Play();
        puppet.Get<AnimatorEventDispatcher>().EventDispatchIndex(gesture.EventIndex);
    });
}
