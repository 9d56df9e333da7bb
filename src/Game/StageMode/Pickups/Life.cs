/*
 * Heals the hero on touch, after which the base destroys it.
 */
namespace BrindleDash.Game.StageMode;

public sealed class Life : ACollectibles<CollectibleData>
{
    public override void OnCollect(Player player) => player.Heal();
}
