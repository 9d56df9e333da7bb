/*
 * Strikes one spot with lightning in the three steps that Fire runs: a warning with the area still
 * off, a tenth of a second of deadly area, and an aftermath before the node is destroyed.
 */
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

public sealed class LighteningStrikeScript : Hazard
{
    public const float WarningSeconds = 0.5f;

    private const float DeadlySeconds = 0.1f;

    public required ParticleEmitter particleFx;

    /// <summary>
    /// The sum of the waits in Strike, 0.5 + 0.1 + 1 = 1.6 seconds; Summoner sizes its stock by it.
    /// </summary>
    public override float Seconds => WarningSeconds + DeadlySeconds + AftermathSeconds;

    protected override Wait? Strike(int step)
    {
        switch (step)
        {
            case 0:
                return Wait.Seconds(WarningSeconds);
            case 1:
                particleFx.Loops = false;
                particleFx.Play();
                areaDmg.SetActive(true);
                return Wait.Seconds(DeadlySeconds);
            default:
                areaDmg.SetActive(false);
                SoundManager.Instance.PlaySound(SoundManager.SFXType.LightningStrike);
                Node.Destroy(AftermathSeconds);
                return null;
        }
    }
}
