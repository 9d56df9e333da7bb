namespace BrindleDash.Game.Battle;

/// <summary>The flash of a shield that has turned a hit away.</summary>
public sealed class EnemyShieldFX : Component
{
    private const float FadeSeconds = 0.2f;

    public List<SpriteRenderer> spriteRenderers = [];

    /// <summary>The fade of each sprite, made at the first flash and run again at every later one, in this life or the next.</summary>
    private readonly List<Tween> _fades = [];

    // Its sprites are its own, and rewind themselves.
    protected override bool Rewind(Component fresh) => true;

    /// <summary>A spare has its fades made as it is stocked: made for a node that is not alive, each waits, done, to be run again.</summary>
    protected override void OnStocked()
    {
        for (var index = _fades.Count; index < spriteRenderers.Count; index++)
        {
            _fades.Add(Fade(spriteRenderers[index]));
        }
    }

    public void Flash()
    {
        Node.SetActive(true);
        for (var index = 0; index < spriteRenderers.Count; index++)
        {
            var sprite = spriteRenderers[index];
            sprite.KillTweens();
            sprite.Color = Color.White;
            if (index < _fades.Count)
            {
                _fades[index].Rerun();
            }
            else
            {
                _fades.Add(Fade(sprite));
            }
        }
    }

    private static Tween Fade(SpriteRenderer sprite) => sprite.TweenAlpha(0, FadeSeconds).Eased(Ease.InSine);
}
