/*
 * Drops a meteor and makes its landing deadly for a fifth of a second, then leaves a second of
 * aftermath before the node goes.
 */
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

public sealed class MeteorStrikeScript : FallingHazard
{
    private const float DeadlySeconds = 0.2f;

    /// <summary>
    /// Follows Strike's waits: with the default fall, 0.7 + 0.2 + 1 = 1.9 seconds.
    /// </summary>
    public override float Seconds => fallTime + DeadlySeconds + AftermathSeconds;

    protected override Wait? Strike(int step)
    {
        switch (step)
        {
            case 0:
                return Fall();
            case 1:
                Land();
                meteor.SetActive(false);
                return Wait.Seconds(DeadlySeconds);
            default:
                areaDmg.SetActive(false);
                SoundManager.Instance.PlaySound(SoundManager.SFXType.RockStrike);
                Node.Destroy(AftermathSeconds);
                return null;
        }
    }
}
