namespace BrindleDash.Game.Battle;

/// <summary>A gun of the hero, who ticks it on every fixed step of a run.</summary>
public abstract class WeaponScript<T> : Component
    where T : BulletScript
{
    private const float ShortestPeriod = 0.005f;

    public float cadenceMul = 3;
    public float playerBulletSpeed = 10;
    public UpgradeData cadencyUpgradeData = null!;
    public UpgradeData? damageUpgradeData;
    public Template<T> bullet = null!;
    public Node shootingPos = null!;
    public Node bulletParent = null!;

    private float timer;

    /// <summary>Answers whether it fired.</summary>
    public bool Tick()
    {
        timer += Time.Delta;
        if (timer <= GetTimeToShoot())
        {
            return false;
        }

        timer = 0;
        Shoot();
        return true;
    }

    public float GetUpgradedCadency() => Math.Max(cadenceMul * cadencyUpgradeData.value, ShortestPeriod);

    public float GetAdditionalDamage() => damageUpgradeData?.valueAccumulative ?? 0;

    public abstract void Shoot();

    public abstract float GetTimeToShoot();

    /// <summary>Builds, as the hero comes into the battle, as many of its shots' hit effects as may be on show.</summary>
    public void StockHitEffects()
    {
        var shot = bullet.Build();
        shot.Get<T>().StockFx(bulletParent);
        shot.DestroyNow();
    }
}
