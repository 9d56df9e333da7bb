using BrindleDash.Game.StageMode;
using AnimatorEventDispatcher = BrindleDash.Game.Presentation.AnimatorEventDispatcher;

namespace BrindleDash.Content.StageMode;

/// <summary>A boss's figure, and the moves of its own that serve this mode's gestures.</summary>
internal sealed record BossLook(Figure Figure)
{
    private const float GestureSeconds = 0.95f;
    private const float Height = 3.3f;
    private const float Widest = 4.2f;

    public Move Strike { get; init; } = new("attack", Marker: 1, Snap: 0.56f);

    public Move Cast { get; init; } = new("attack", Marker: 2, Snap: 0.68f);

    public float Scale => Math.Min(Height / Figure.Rig.Bounds.Height, Widest / Figure.Rig.Bounds.Width);

    /// <summary>Gives the node's boss its body, the sockets for its cannons, and the gestures that fire them.</summary>
    public void Furnish(Node node)
    {
        var boss = node.Get<ABoss>();
        var figure = Cue(Cue(Cue(Figure, Gesture.Strike, Strike), Gesture.Cast, Cast), Gesture.Roar, Cast);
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

    private static Node Mount(string name) => new Node(name).Add(new Socket { name = name });

    private static Figure Cue(Figure figure, Gesture gesture, Move move) => figure.Cued(gesture.Trigger, move.Start, move.Snap, GestureSeconds, puppet =>
    {
        puppet.Get<AudioSource>().Play();
        puppet.Get<AnimatorEventDispatcher>().EventDispatchIndex(gesture.EventIndex);
    });

    /// <param name="Snap">Seconds into the move at which its blow lands, and so its shots leave.</param>
    public sealed record Move(string Trigger, int Marker, float Snap)
    {
        public void Start(Animator animator)
        {
            animator.SetInt(BossMove.Marker, Marker);
            animator.SetTrigger(Trigger);
        }
    }
}
