using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

// How an enemy shows what happens to it.
public partial class EnemyScript
{
    private const float SecondsBetweenSqueezes = 0.15f;
    private const float FrostFadeSeconds = 0.2f;

    /// <summary>What is squeezed and tinted.</summary>
    public Node? body;
    public List<SpriteRenderer> excludedSpritesFromTint = [];

    /// <summary>How much of a flash or of frost its sprites take on, from 0 to 1.</summary>
    public float tintDepth = Tinting.UsualDepth;

    public float squeezeStrengthMul = 1;
    public Color freezeColor = new(0, 207 / 255f, 1);

    private List<SpriteRenderer> tintedSpriteRenderers = [];
    private Color currentFreezeColor = Color.White;
    private Color lastCachedColor;
    private Sequence? squeezeX;
    private Sequence? squeezeY;
    private float lastTweenStartime;
    private float _flashStrength;
    private Tween? _flash;
    private Tween? _frostFade;

    public void Squeeze(float mul, float timeMul)
    {
        if (body is null || lastTweenStartime <= SecondsBetweenSqueezes)
        {
            return;
        }

        lastTweenStartime = 0;
        squeezeX?.Kill();
        squeezeY?.Kill();
        (squeezeX, squeezeY) = Tweens.Squeeze(body, squeezeStrengthMul * mul, timeMul, 1, 1);
    }

    protected virtual void HitFlash(float intensity)
    {
        _flash?.Kill();
        _flash = Tween.Sequence(this).Append(FlashTo(intensity, 0.05f)).Append(FlashTo(0, 0.2f).Eased(Ease.OutSine));

        EasedTween FlashTo(float strength, float seconds) =>
            Tween.Value(this, () => _flashStrength, value => _flashStrength = value, strength, seconds);
    }

    protected void SpawnDeathFx()
    {
        if (deathFx is not null)
        {
            PassingEffect.Spawn(deathFx, Parents.singleton.movableEntities, Node.Position).LocalScale = new Vector2(deathFxScale);
        }
    }

    private void OnSlowStart() => FadeFrost(freezeColor, Ease.OutSine);

    private void OnSlowEnd() => FadeFrost(Color.White, Ease.InSine);

    private void FadeFrost(Color color, Ease ease)
    {
        _frostFade?.Kill();
        _frostFade = Tween.Value(this, () => currentFreezeColor, value => currentFreezeColor = value, color, FrostFadeSeconds).Eased(ease);
    }

    private void ApplyTint()
    {
        var tint = Color.Lerp(currentFreezeColor, Color.Red, _flashStrength);
        if (tint != lastCachedColor)
        {
            lastCachedColor = tint;
            tintedSpriteRenderers.Tint(tint, tintDepth);
        }
    }
}
