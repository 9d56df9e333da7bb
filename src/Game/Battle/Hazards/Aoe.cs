namespace BrindleDash.Game.Battle;

/// <summary>Gives something on the ground a limited life.</summary>
public sealed class Aoe : Component
{
    private const float FadeSeconds = 1;

    public required Animator anim;
    public float timerEnd = 2;

    // Its animator is of its own tree, which is rewound with it.
    protected override bool Rewind(Component fresh)
    {
        timerEnd = ((Aoe)fresh).timerEnd;
        return true;
    }

    protected override void OnFirstFrame() => StartRoutine(Expire());

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(timerEnd);
        anim.SetTrigger("Die");
        Node.Destroy(FadeSeconds);
    }
}
