/*
 * Announces that a warning has finished appearing, then sets off its fade-out after a delay.
 */
namespace BrindleDash.Game.Menus;

/// <summary>A warning that fades a moment after it has appeared.</summary>
public sealed class DangerWarningScript : Component
{
    public const string FadeOutTrigger = "FadeOut";

    public required Animator animator;
    public Action? finishedAction;
    public Action? finishedEvent;
    public float delayedFadeout = 0.5f;

    public void FinishSpawn()
    {
        // Both callbacks run before the wait begins, so a delay they set in delayedFadeout still
        // applies to this fade.
        finishedAction?.Invoke();
        finishedEvent?.Invoke();
        StartRoutine(FadeOutDelayed());
    }

    public IEnumerator<Wait> FadeOutDelayed()
    {
        yield return Wait.Seconds(delayedFadeout);
        animator.SetTrigger(FadeOutTrigger);
    }
}
