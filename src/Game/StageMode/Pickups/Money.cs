/*
 * Gives the hero a fixed amount on touch, set by m_baseValue.
 */
namespace BrindleDash.Game.StageMode;

public sealed class Money : ACollectibles<CollectibleData>
{
    public int m_baseValue;

    public int value => m_baseValue;

    public override void OnCollect(Player player) => player.GiveMoney(value);
}
