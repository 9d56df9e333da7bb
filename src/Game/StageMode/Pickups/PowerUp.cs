/*
 * Hands the hero the drawn type's power and duration. At least one available type is required.
 */
namespace BrindleDash.Game.StageMode;

public sealed class PowerUp : ACollectibles<PowerUpData>
{
    /// <summary>
    /// Counts from the last member, 8 + 1 = 9, so CadencyUp must stay last.
    /// </summary>
    public const int TypeCount = (int)Type.CadencyUp + 1;

    /// <summary>The save file keeps a level for each, in this order.</summary>
    public enum Type
    {
        PowerDrink,
        SpeedBoots,
        Magnet,
        Invincibility,
        LifePotion,
        IronBoots,
        ExplosiveArrow,
        AutoGuidedArrow,
        CadencyUp,
    }

    public override void OnCollect(Player player) => player.GetPowerUp(m_type!.typeId, m_type.duration);

    protected override void OnCreated()
    {
        // The base draws m_type, which the next line needs.
        base.OnCreated();
        Log.Info($"TYPE : {m_type!.typeId}");
    }
}
