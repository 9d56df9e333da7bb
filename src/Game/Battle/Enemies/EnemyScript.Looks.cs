using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

// How an enemy shows what happens to it.
public partial class EnemyScript
{
    private const float SecondsBetweenSqueezes = 0.15f;
    private const float FrostFadeSeconds = 0.2f;
    private const float HitFlashIntensity = 1;
    private const float HitSqueeze = 1;
    private const Ease FrostEase = Ease.OutSine;
    private const Ease ThawEase = Ease.InSine;

    /// <summary>What is squeezed and tinted.</summary>
    public Node? body;
    public List<SpriteRenderer> excludedSpritesFromTint = [];

    /// <summary>How much of a flash or of frost its sprites take on, from 0 to 1.</summary>
    public float tintDepth = Tinting.UsualDepth;

    public float squeezeStrengthMul = 1;
    public Color freezeColor = new(0, 207 / 255f, 1);

    private List<SpriteRenderer>? tintedSpriteRenderers;
    private Color currentFreezeColor = Color.White;
    private Color lastCachedColor;

    /// <summary>Each squeeze that has been made, by its shape, to run again; and the one that ran last.</summary>
    private readonly List<((float Strength, float TimeMul) Shape, Sequence X, Sequence Y)> _squeezes = [];
    private int _lastSqueeze = -1;
    private float lastTweenStartime;
    private float _flashStrength;
    private float _flashIntensity;
    private Tween? _flash;
    private Tween? _frostFade;
    private (Color To, Tween Tween)? _frosting;
    private (Color To, Tween Tween)? _thawing;

    public void Squeeze(float mul, float timeMul)
    {
        if (body is null || lastTweenStartime <= SecondsBetweenSqueezes)
        {
            return;
        }

        lastTweenStartime = 0;

        // Hits come many times a second, and a guard's squeeze between them, so a squeeze of a shape made before runs again rather than a new
        // one being made. The last one stops first, as it would for a new one.
        var shape = (squeezeStrengthMul * mul, timeMul);
        if (_lastSqueeze >= 0)
        {
            _squeezes[_lastSqueeze].X.Kill();
            _squeezes[_lastSqueeze].Y.Kill();
        }

        for (_lastSqueeze = 0; _lastSqueeze < _squeezes.Count; _lastSqueeze++)
        {
            if (_squeezes[_lastSqueeze].Shape == shape)
            {
                _squeezes[_lastSqueeze].X.Rerun();
                _squeezes[_lastSqueeze].Y.Rerun();
                return;
            }
        }

        AddSqueeze(shape);
    }

    /// <summary>
    /// Makes a squeeze of this shape ahead, for a spare that is stocked, to run at its first squeeze of the shape. Made for a node that is not
    /// alive, its tweens wait, done, until they are run again.
    /// </summary>
    public void PrepareSqueeze(float mul, float timeMul)
    {
        var shape = (squeezeStrengthMul * mul, timeMul);
        foreach (var made in _squeezes)
        {
            if (made.Shape == shape)
            {
                return;
            }
        }

        if (body is not null)
        {
            AddSqueeze(shape);
        }
    }

    private void AddSqueeze((float Strength, float TimeMul) shape)
    {
        var (x, y) = Tweens.Squeeze(body!, shape.Strength, shape.TimeMul, 1, 1);
        _squeezes.Add((shape, x, y));
    }

    /// <summary>
    /// Makes, for a spare that is stocked ahead of need, the flash and the squeeze of a hit as they would be made at its first hit, and the
    /// fades of frost and thaw as its first slowing would make them. Made for a node that is not alive, a tween waits, done, until it is run
    /// again.
    /// </summary>
    private void PrepareLooks()
    {
        MakeFlash(HitFlashIntensity);
        PrepareSqueeze(HitSqueeze, HitSqueeze);
        if (canFreeze)
        {
            _frosting ??= (freezeColor, MakeFrostFade(freezeColor, FrostEase));
            _thawing ??= (Color.White, MakeFrostFade(Color.White, ThawEase));
        }
    }

    /// <summary>Its tweens were killed with its last life, and are kept with what they were made for, to run again.</summary>
    private void RewindLooks(EnemyScript fresh)
    {
        (tintDepth, squeezeStrengthMul, freezeColor, currentFreezeColor, lastCachedColor) =
            (fresh.tintDepth, fresh.squeezeStrengthMul, fresh.freezeColor, fresh.currentFreezeColor, fresh.lastCachedColor);
        (lastTweenStartime, _flashStrength, _frostFade) = (fresh.lastTweenStartime, fresh._flashStrength, fresh._frostFade);
    }

    protected virtual void HitFlash(float intensity)
    {
        if (_flash is not null && intensity == _flashIntensity)
        {
            _flash.Rerun();
            return;
        }

        _flash?.Kill();
        MakeFlash(intensity);
    }

    private void MakeFlash(float intensity)
    {
        _flashIntensity = intensity;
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

    private void OnSlowStart() => FadeFrost(ref _frosting, freezeColor, FrostEase);

    private void OnSlowEnd() => FadeFrost(ref _thawing, Color.White, ThawEase);

    /// <param name="fade">The fade that last went this way, which runs again if it went to the same colour.</param>
    private void FadeFrost(ref (Color To, Tween Tween)? fade, Color color, Ease ease)
    {
        _frostFade?.Kill();
        if (fade is { } made && made.To == color)
        {
            made.Tween.Rerun();
        }
        else
        {
            fade = (color, MakeFrostFade(color, ease));
        }

        _frostFade = fade.Value.Tween;
    }

    private Tween MakeFrostFade(Color color, Ease ease) =>
        Tween.Value(this, () => currentFreezeColor, value => currentFreezeColor = value, color, FrostFadeSeconds).Eased(ease);

    private void ApplyTint()
    {
        var tint = Color.Lerp(currentFreezeColor, Color.Red, _flashStrength);
        if (tint != lastCachedColor)
        {
            lastCachedColor = tint;
            tintedSpriteRenderers?.Tint(tint, tintDepth);
        }
    }
}
