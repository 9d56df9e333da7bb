/*
 * Rolls for a new drone about once a second while its boss lives. RollForDrone adds up the stage,
 * the boss's lost health and the seconds since a drone was lost, and weighs the sum against a
 * random number below 100. Drones report their end through DroneDied, which resets those seconds;
 * when the manager is destroyed, it tells both drones to die.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Keeps up to two drones beside its boss, the more eagerly the weaker the boss and the higher the stage.</summary>
public sealed class BossDroneManager : BossObject
{
    /// <summary>Each of the three reasons to call a drone adds up to about a third of the chance.</summary>
    private const int MostPerReason = 33;
    private const float SecondsBetweenRolls = 1;
    private const float SecondDroneUrge = 50;

    private static readonly Vector2 RightSpawn = new(2.73f, 6);

    public required Template<BossDrone> m_dronePrefab;

    private BossDrone? m_leftDrone;
    private BossDrone? m_rightDrone;
    private int m_stageDifficulty = 1;
    private float m_timeSinceLastChance;
    private float m_timeSinceLastDroneKilled;

    public override void Die() => Node.Destroy(DeathSeconds);

    public void DroneDied() => m_timeSinceLastDroneKilled = 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Level 0 gives 1, and from level 32 on it stays at 33.
        m_stageDifficulty = Math.Min(MostPerReason, ApplicationManager.datas.level + 1);
    }

    protected override void OnFrame()
    {
        // Capped, so that a long wait adds no more than 33 to the urge.
        m_timeSinceLastDroneKilled = Math.Min(MostPerReason, m_timeSinceLastDroneKilled + Time.Delta);
        m_timeSinceLastChance += Time.Delta;
        if (m_timeSinceLastChance > SecondsBetweenRolls && owner is { isDead: false } boss)
        {
            m_timeSinceLastChance = 0;
            RollForDrone(boss);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_leftDrone?.Manager_Died();
        m_rightDrone?.Manager_Died();
    }

    private void RollForDrone(ABoss boss)
    {
        var (hasLeft, hasRight) = (m_leftDrone is { IsAlive: true }, m_rightDrone is { IsAlive: true });
        // At difficulty 10, with 0.4 of the health left and 15 seconds since a loss, this is 10 +
        // 20 + 15 = 45: a first drone comes on a roll below 45, but a second is ruled out, as it
        // needs 50.
        var urge = m_stageDifficulty + (1 - boss.HealthPercent) * 100 / 3 + m_timeSinceLastDroneKilled;
        if ((hasLeft && hasRight) || ((hasLeft || hasRight) && urge < SecondDroneUrge) || urge <= Random.Range(0, 100))
        {
            return;
        }

        // With one drone alive the free side is filled; with none, a roll of about even odds picks
        // the side.
        if (hasRight || (!hasLeft && Random.Range(0, 100) <= 50))
        {
            m_leftDrone = Spawn(boss, RightSpawn with { X = -RightSpawn.X });
        }
        else
        {
            m_rightDrone = Spawn(boss, RightSpawn);
        }
    }

    private BossDrone Spawn(ABoss boss, Vector2 position)
    {
        var drone = m_dronePrefab.Spawn(EntitiesParents.singleton.enemiesParent, position);
        drone.Setup(boss.Node, this);
        return drone;
    }
}
