namespace BrindleDash.Game.Battle;

/// <summary>Shows that an enemy was healed.</summary>
public sealed class EnemyFXScript : Component
{
    private const float FadeSeconds = 0.1f;
    private const float ShownSeconds = 1;

    /// <summary>On a node of its own that starts inactive.</summary>
    public required ParticleEmitter healedFx;
    public required SpriteRenderer healRing;

    // Made at the first glow, or as a spare is stocked, and run again at every later one, in this life or the next.
    private Routine? _glow;
    private Tween? _ringIn;
    private Tween? _ringOut;

    public void PlayHealFx()
    {
        if (healedFx.Node.IsActive)
        {
            return;
        }

        _glow = _glow?.Restart() ?? StartRoutine(new Steps(Glow));
    }

    // Its parts are its own, and rewind themselves.
    protected override bool Rewind(Component fresh) => true;

    // A spare has them made as it is stocked. Made for a node that is not alive, they wait until they are run again.
    protected override void OnStocked() => (_glow, _ringIn, _ringOut) = (KeepRoutine(new Steps(Glow)), MakeFade(1), MakeFade(0));

    private Wait? Glow(int step)
    {
        if (step == 0)
        {
            healedFx.Node.SetActive(true);
            healedFx.Loops = false;
            healedFx.Play();
            Fade(ref _ringIn, 1);
            return Wait.Seconds(ShownSeconds);
        }

        Fade(ref _ringOut, 0);
        healedFx.Node.SetActive(false);
        return null;
    }

    private void Fade(ref Tween? fade, float alpha)
    {
        if (fade is null)
        {
            fade = MakeFade(alpha);
        }
        else
        {
            fade.Rerun();
        }
    }

    private Tween MakeFade(float alpha) => healRing.TweenAlpha(alpha, FadeSeconds).Eased(Ease.InOutSine);
}
