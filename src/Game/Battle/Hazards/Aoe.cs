namespace BrindleDash.Game.Battle;

/// <summary>Gives something on the ground a limited life.</summary>
public sealed class Aoe : Component
{
    private const float FadeSeconds = 1;

    public required Animator anim;
    public float timerEnd = 2;

    protected override void OnFirstFrame() => StartRoutine(Expire());

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(timerEnd);
        anim.SetTrigger("Die");
        Node.Destroy(FadeSeconds);
    }
}
