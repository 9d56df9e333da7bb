namespace BrindleDash.Game.Battle;

/// <summary>The flash of a shield that has turned a hit away.</summary>
public sealed class EnemyShieldFX : Component
{
    private const float FadeSeconds = 0.2f;

    public List<SpriteRenderer> spriteRenderers = [];

    // Its sprites are its own, and rewind themselves.
    protected override bool Rewind(Component fresh) => true;

    public void Flash()
    {
        Node.SetActive(true);
        foreach (var sprite in spriteRenderers)
        {
            sprite.KillTweens();
            sprite.Color = Color.White;
            sprite.TweenAlpha(0, FadeSeconds).Eased(Ease.InSine);
        }
    }
}
