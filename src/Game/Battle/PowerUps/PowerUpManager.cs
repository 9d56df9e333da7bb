using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>Drops pickups, counts the active power-ups down and adds up their bonuses.</summary>
public sealed class PowerUpManager : Component
{
    /// <summary>
    /// Pickups built as the battle loads. Each enemy that falls may drop one, so nothing bounds them but the field: it has held no more than six
    /// at once in the heaviest fights, where the hammer strikes a whole crowd at once. More than this are built as they come.
    /// </summary>
    public const int PickupsStocked = 8;

    /// <summary>
    /// Hammers falling at once: the one that a power-up brings and those of pickups gathered while it falls. Nothing bounds them but how fast the
    /// hero gathers; more than this are built as they come.
    /// </summary>
    public const int MostHammersStocked = 3;

    public required Template<PowerUpScript> powerupPrefab;
    public required IntVariable currentLevel;
    public required Config config;
    public required Template<BigHammerScript> bigHammerPrefab;

    /// <summary>What a pickup leaves as it goes.</summary>
    public required Template pickupBurst;
    public readonly List<PowerUpData> activePowerups = [];
    public readonly List<PowerUpScript> spawnedPowerups = new(PickupsStocked);
    public Func<bool>? canSpawnPowerup;

    private Action<PowerUpScript>? _forget;
    private (Action<PowerUpScript>? Own, Action<PowerUpScript> Both)? _withForgetting;

    private bool CanSpawn => canSpawnPowerup?.Invoke() ?? true;

    private LevelDefinition Level => config.PlayedAt(currentLevel.Value);

    public void ActivatePowerup(PowerUpData powerUp)
    {
        if (!activePowerups.Contains(powerUp))
        {
            activePowerups.Add(powerUp);
        }

        powerUp.Start();
        SoundManager.Instance.PlaySound(SoundManager.SFXType.PowerupTaken);
        Events.singleton.onPowerupActivated.Raise(powerUp);
        if (powerUp.hammer)
        {
            bigHammerPrefab.Spawn(Node);
        }
    }

    public void OnEnemyDeathPowerupSpawn(EnemyScript enemy)
    {
        if (CanSpawn && enemy is { canDropPowerup: true } and not BossEnemyScript && Random.Value <= Level.enemyPowerupDropChance)
        {
            DropFromPool(enemy.Node.Position);
        }
    }

    public void OnBossPowerupSpawn(Vector2 position)
    {
        if (CanSpawn)
        {
            DropFromPool(position);
        }
    }

    public void SpawnPowerup(PowerUpData powerUp, Vector2 position)
    {
        var pickup = powerupPrefab.Spawn(Parents.singleton.movableEntities, position);
        pickup.SetPowerup(powerUp);
        pickup.onDestroy = WithForgetting(pickup.onDestroy);
        spawnedPowerups.Add(pickup);
    }

    public void ClearSpawnedPowerups()
    {
        foreach (var pickup in spawnedPowerups)
        {
            pickup.Vanish();
        }

        spawnedPowerups.Clear();
    }

    public void ResetAll() => activePowerups.ForEach(powerUp => powerUp.Finish());

    public void GiveRevivePowerup()
    {
        ActivatePowerup(config.playerConfig.revivePowerup);
        config.playerConfig.revivePowerup.SetTimeLeft(config.playerConfig.revivePowerupTime);
    }

    // Asked on every volley, so in loops: a query over the list would make an enumerator each time.
    public int GetShootingLinesBouns()
    {
        var sum = 0;
        foreach (var powerUp in activePowerups)
        {
            sum += powerUp.shootingLinesBonus;
        }

        return sum;
    }

    public int GetGoldMulBonus()
    {
        var product = 1;
        foreach (var powerUp in activePowerups)
        {
            product *= powerUp.goldDropMultiplier;
        }

        return product;
    }

    public int GetDamageMulBonus()
    {
        var product = 1;
        foreach (var powerUp in activePowerups)
        {
            product *= powerUp.damageMultiplier;
        }

        return product;
    }

    public bool IsPiercing() => activePowerups.Exists(powerUp => powerUp.pierce);

    public bool IsFrost() => activePowerups.Exists(powerUp => powerUp.freeze);

    // Built as the battle loads: whatever the field can hold is there before a run asks for it.
    protected override void OnFirstFrame()
    {
        powerupPrefab.Stock(PickupsStocked);
        PassingEffect.Stock(pickupBurst, PickupsStocked);
        bigHammerPrefab.Stock(MostHammersStocked);
    }

    protected override void OnFrame()
    {
        for (var index = activePowerups.Count - 1; index >= 0; index--)
        {
            activePowerups[index].Tick();
        }

        activePowerups.RemoveAll(static powerUp => !powerUp.active);
    }

    private void DropFromPool(Vector2 position)
    {
        if (Level.powerupPool is { Count: > 0 } pool)
        {
            SpawnPowerup(Random.Pick(pool), position);
        }
    }

    /// <summary>The pickup's own callback and then this manager's, put together once: each pickup has the same own callback.</summary>
    private Action<PowerUpScript> WithForgetting(Action<PowerUpScript>? own)
    {
        if (_withForgetting is not { } joined || !ReferenceEquals(joined.Own, own))
        {
            _withForgetting = joined = (own, (own + (_forget ??= gone => spawnedPowerups.Remove(gone)))!);
        }

        return joined.Both;
    }
}
