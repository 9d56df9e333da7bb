using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

public sealed class LighteningStrikeScript : Hazard
{
    public const float WarningSeconds = 0.5f;

    private const float DeadlySeconds = 0.1f;

    public required ParticleEmitter particleFx;

    protected override IEnumerator<Wait> FireInternal()
    {
        yield return Wait.Seconds(WarningSeconds);
        particleFx.Loops = false;
        particleFx.Play();
        areaDmg.SetActive(true);
        yield return Wait.Seconds(DeadlySeconds);
        areaDmg.SetActive(false);
        SoundManager.Instance.PlaySound(SoundManager.SFXType.LightningStrike);
        Node.Destroy(AftermathSeconds);
    }
}
