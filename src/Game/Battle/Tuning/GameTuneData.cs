/*
 * Groups a run's balancing values with a countdown of plays that OnNextPlay lowers and restarts.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The tunable values that a run reads.</summary>
public sealed class GameTuneData : DataAsset
{
    public int updateLevelBalancingPerPlays = 4;
    public int playsLeftToUpdateLevelBalance;
    public required GameTuneFloatValue enemyLifePointsMul;
    public required GameTuneFloatValue enemySpeedMul;
    public required GameTuneIntValue numberOfWavesAdd;

    public void OnNextPlay()
    {
        // Loading leaves 0, so the first play restarts the count at 4; the next three give 3, 2
        // and 1, and the fourth restarts it.
        if (--playsLeftToUpdateLevelBalance <= 0)
        {
            playsLeftToUpdateLevelBalance = updateLevelBalancingPerPlays;
        }
    }

    protected override void OnLoaded() => playsLeftToUpdateLevelBalance = 0;
}
