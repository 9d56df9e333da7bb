/*
 * Sends its deaths to OnChestDied, with CorpseSeconds in place of the time passed in.
 */
namespace BrindleDash.Game.StageMode;

public sealed class Chest : AEnemy
{
    protected override void OnDied(float time) => OnChestDied(CorpseSeconds);
}
