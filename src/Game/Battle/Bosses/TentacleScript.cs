/*
 * Lives through one of two routines, chosen on the first frame by useMoveSequence, so whoever
 * spawns it must set its fields before then. Both routines and FadeOutRemove end in Leave, which
 * tells onDestroy before the node is destroyed.
 */
namespace BrindleDash.Game.Battle;

/// <summary>A tentacle that rises from the ground, and then either sinks again or sweeps down the field.</summary>
public sealed class TentacleScript : EnemyAddOn
{
    private const float FadeSeconds = 0.1f;
    private const float RemovalSeconds = 0.2f;
    private const float SinkSeconds = 0.5f;
    private const float SweepSeconds = 5;

    public required Animator animator;
    public bool useMoveSequence;

    /// <summary>What fades in and out: the whole puppet.</summary>
    public required Node look;
    public float timeBeforeOut = 2;
    public float timeIdleOut = 2;
    public float timeBeforeGoingOut = 2;
    public float timeBeforeMove = 4;
    public int moveSpeed = 3;
    public Action<TentacleScript>? onDestroy;

    private float _age;

    public void FadeOutRemove()
    {
        // Without this the running routine would go on and call Leave a second time. A fade-in
        // still under way is killed next, so that it doesn't work against the fade-out.
        StopAllRoutines();
        look.KillTweens();
        FadeTo(0, RemovalSeconds).OnComplete(Leave);
    }

    protected override void OnFirstFrame()
    {
        // One that was removed before its first frame is already fading out.
        if (!look.IsTweening())
        {
            look.Opacity = 0;
            FadeTo(1, FadeSeconds);
            StartRoutine(useMoveSequence ? MoveSequence() : OutInSequence());
        }
    }

    protected override void OnFrame()
    {
        // Age grows only for a tentacle that sweeps, and the wait runs beside MoveSequence rather
        // than inside it.
        if (useMoveSequence && (_age += Time.Delta) >= timeBeforeMove)
        {
            (enemyScript.speed, enemyScript.moveWithMap) = (moveSpeed, true);
        }
    }

    private IEnumerator<Wait> OutInSequence()
    {
        Node.TweenScale(1, 0.5f).From(new Vector2(2)).Eased(Ease.OutBounce);
        yield return Wait.Seconds(timeBeforeOut);
        animator.SetBool("out", true);
        yield return Wait.Seconds(timeIdleOut);
        animator.SetBool("out", false);
        yield return Wait.Seconds(SinkSeconds);
        // Waits for the fade to finish before leaving. With the default times that is 2 + 2 + 0.5
        // + 0.1 = 4.6 seconds in all.
        yield return FadeTo(0, FadeSeconds);
        Leave();
    }

    private IEnumerator<Wait> MoveSequence()
    {
        yield return Wait.Seconds(timeBeforeGoingOut);
        animator.SetBool("out", true);
        // This wait starts after timeBeforeGoingOut, whereas the age has counted from the start.
        // By default the tentacle moves at about 4 seconds and leaves at about 2 + 4 + 5 = 11.
        yield return Wait.Seconds(timeBeforeMove + SweepSeconds);
        Leave();
    }

    private Tween FadeTo(float opacity, float seconds) => look.TweenOpacity(opacity, seconds).Eased(Ease.InOutSine);

    private void Leave()
    {
        onDestroy?.Invoke(this);
        Node.Destroy();
    }
}
