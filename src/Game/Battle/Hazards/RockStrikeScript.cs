using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>A rock stays deadly where it lands, until something else, such as an <see cref="Aoe"/>, removes it.</summary>
public sealed class RockStrikeScript : FallingHazard
{
    /// <summary>A rock that nothing removes lies until the ground has carried it off the field.</summary>
    public override float Seconds => fallTime + (Node.Find<Aoe>()?.Seconds ?? float.PositiveInfinity);

    protected override Wait? Strike(int step)
    {
        if (step == 0)
        {
            return Fall();
        }

        App.instance.game.camera.Shake(time: 0.1f, strength: 0.2f);
        SoundManager.Instance.PlaySound(SoundManager.SFXType.RockStrike);
        Land();
        return null;
    }
}
