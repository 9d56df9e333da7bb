using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>The words that a boss's phases are written in.</summary>
internal static class Tactics
{
    public const float ArrivalHeight = 2.1f;

    private const float LifePerLevel = 620;
    private const float FirstLife = 210;

    private static readonly float[] PhaseThresholds = [100, 66, 33];

    public static EntityBehaviour Follow => new EntityFollowBehaviour { speedMultiplier = new Vector2(0.25f, 0) };

    public static EntityBehaviour Dodge => new EntityAvoidBehaviour { speedMultiplier = 0.25f, minDistance = 0 };

    public static EntityBehaviour Wander => new EntityMoveRandomBehaviour { decisionTime = 1.1f, speedMultiplier = 0.45f };

    public static EntityBehaviour Roar => new EntityAnimatedActionBehaviour
    {
        animationTriggerName = Gesture.Roar.Trigger,
        actionEventIndex = Gesture.Roar.EventIndex,
        controlSelf = true,
    };

    /// <summary>Holds no lock, so that a sequence which ends in it can be left.</summary>
    public static EntityBehaviour Rest => new EntityBehaviourSequence();

    public static EntityBehaviour Strike(Template<AShooter> cannon, int times = 1, string from = Gesture.Middle) =>
        Attack(Gesture.Strike, cannon, times, from);

    public static EntityBehaviour Cast(Template<AShooter> cannon, int times = 1, string from = Gesture.Middle) => Attack(Gesture.Cast, cannon, times, from);

    public static EntityBehaviour Summon(Template ally, string at = Gesture.Middle) => new EntityAnimatedSpawnBehaviour
    {
        prefab = ally.As<Component>(),
        canonSocket = at,
        socketAttachment = EntityAnimatedSpawn.EScocketAttachment.Position,
    };

    /// <summary>Summons something to the place that its template names.</summary>
    public static EntityBehaviour CallIn(Template ally) => Summon(ally, EntityAnimatedBehaviour.WorldSocket);

    /// <summary>All at once, inside the boss's end of the field.</summary>
    public static Pattern Together(float seconds, params EntityBehaviour[] behaviours) => new()
    {
        time = seconds,
        m_behaviours = [.. behaviours, new EntityMoveInAreaBehaviour { minPos = new Vector2(-2.1f, 1.4f), maxPos = new Vector2(2.1f, 2.5f) }],
    };

    /// <summary>One after another. The last step must be one that holds no lock.</summary>
    public static Pattern InTurn(float seconds, params EntityBehaviour[] steps) => new() { time = seconds, m_isSequence = true, m_behaviours = [.. steps] };

    /// <summary>A boss with a list of patterns for each third of its life. In the last it picks them at random.</summary>
    public static Template<ABoss> Boss<T>(string name, Func<BossLook> look, Func<Pattern[][]> phases, bool hasDrones = false)
        where T : ABoss, new() => new(name, node =>
    {
        var boss = new T
        {
            speed = 3,
            m_distToStop = ArrivalHeight,
            m_phases = [.. phases().Select(Third)],
            m_startingPattern = hasDrones ? Together(0, CallIn(Allies.DroneKeeper)) : null,
            m_spawnOnDeath = Loot.BossHoard,
            m_stageMinLifeMulitplier = 1,
            m_score = 500,
            m_baseCoins = 60 + 20 * Math.Min(ApplicationManager.datas.level, StageList.Count),
            m_powerUpLootChance = 50,
            deathEffect = false,
        };
        node.At(0, Battlefield.ViewTop + 2.5f).Hostile(boss, LifePerLevel, radius: 1.2f).OnLayer(Layers.Boss).With(look().Furnish);
        boss.m_baseLife = FirstLife;
    });

    private static Phase Third(Pattern[] patterns, int index) =>
        new() { lifePercentage = PhaseThresholds[index], patterns = patterns, randomPhase = index == PhaseThresholds.Length - 1 };

    private static EntityAnimatedAttackBehaviour Attack(Gesture gesture, Template<AShooter> cannon, int times, string socket) => new()
    {
        Name = cannon.Name,
        animationTriggerName = gesture.Trigger,
        actionEventIndex = gesture.EventIndex,
        canonPrefab = cannon,
        canonSocket = socket,
        loops = times,
        controlSelf = true,
    };
}
