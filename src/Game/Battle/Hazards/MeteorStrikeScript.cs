using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

public sealed class MeteorStrikeScript : FallingHazard
{
    private const float DeadlySeconds = 0.2f;

    protected override IEnumerator<Wait> FireInternal()
    {
        yield return Fall();
        Land();
        meteor.SetActive(false);
        yield return Wait.Seconds(DeadlySeconds);
        areaDmg.SetActive(false);
        SoundManager.Instance.PlaySound(SoundManager.SFXType.RockStrike);
        Node.Destroy(AftermathSeconds);
    }
}
