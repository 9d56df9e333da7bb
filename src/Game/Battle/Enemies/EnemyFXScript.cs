namespace BrindleDash.Game.Battle;

/// <summary>Shows that an enemy was healed.</summary>
public sealed class EnemyFXScript : Component
{
    private const float FadeSeconds = 0.1f;
    private const float ShownSeconds = 1;

    /// <summary>On a node of its own that starts inactive.</summary>
    public required ParticleEmitter healedFx;
    public required SpriteRenderer healRing;

    public void PlayHealFx()
    {
        if (!healedFx.Node.IsActive)
        {
            StartRoutine(Glow());
        }
    }

    private IEnumerator<Wait> Glow()
    {
        healedFx.Node.SetActive(true);
        healedFx.Loops = false;
        healedFx.Play();
        healRing.TweenAlpha(1, FadeSeconds).Eased(Ease.InOutSine);
        yield return Wait.Seconds(ShownSeconds);
        healRing.TweenAlpha(0, FadeSeconds).Eased(Ease.InOutSine);
        healedFx.Node.SetActive(false);
    }
}
